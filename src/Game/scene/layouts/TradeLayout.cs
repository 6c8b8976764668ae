using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.State;
using R = Candlewick.Game.Scenes.RitualLayout;
using W = Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The trader's shop: a wide parchment frame with the title and the purse on top, the grid of goods on the
/// left, the chosen goods' page with the buy and sell buttons beside it, the copy of the order note at the
/// right (ingredient shop only) and the close button under them. Canvas units, 1920 x 1080.
/// </summary>
public static class TradeLayout
{
    public const int COLUMNS = 8;
    /// <summary>Room for every circle book, every ingredient, the pot and the flask at once, with the seeds after them.</summary>
    public const int ROWS = 7;
    public const float CELL = 110f;
    public const float CELL_STEP = 118f;

    private static readonly Vector2 FrameSize = new(1800f, 1060f);
    private static readonly Vector2 PaneSize = new(420f, CELL_STEP * ROWS);
    private const float GRID_X = -288f;
    private const float PANE_X = 410f;
    private const float CONTENT_Y = -3f;

    public static void Fill(GameObject panel, TradePanel trade)
    {
        var frame = PanelStyle.Framed(R.Box(panel, "Frame", Vector2.Zero, FrameSize, Color.White)).GameObject;
        // The frame takes the pointer so that a click beside the goods does not reach the room under the shop.
        frame.GetComponent<Image>()!.RaycastTarget = true;
        var title = Ink(R.Label(frame, "Title", new Vector2(0f, FrameSize.Y / 2f - 60f), new Vector2(900f, 80f), W.TITLE_SIZE));
        trade.Title = R.Localized(title, "UI_TRADER");
        Purse(frame, trade);

        var goods = W.Node("TradeTransform", frame, 0f, CONTENT_Y, FrameSize.X - 280f, PaneSize.Y);
        trade.TradeTransform = goods.GetComponent<RectTransform>();
        var cells = TradeGrid.Fill(goods, new Vector2(GRID_X, 0f), trade);
        trade.Grid = cells[0].Transform.Parent!.GameObject;
        var (buy, sell) = Pane(goods, trade);
        Note(frame, trade);

        var close = W.Button("CloseButton", frame, "UI_CLOSE", 0f, -FrameSize.Y / 2f + 50f, 300f, 64f, trade.CloseButton);
        TradeGrid.Link(cells, buy, sell, close);
        var keeper = panel.AddComponent<SelectOnInput>();
        keeper.selectedObject = cells[0].GameObject;
    }

    // The coins the player holds, at the frame's top right.
    private static void Purse(GameObject frame, TradePanel trade)
    {
        var top = FrameSize.Y / 2f - 60f;
        var coin = R.Box(frame, "Coin", new Vector2(FrameSize.X / 2f - 250f, top), new Vector2(60f, 60f), Color.White);
        coin.Picture = PanelStyle.Sprite(frame, "Coin");
        var money = Ink(R.Label(frame, "MoneyText", new Vector2(FrameSize.X / 2f - 140f, top), new Vector2(160f, 70f), 44f));
        money.Alignment = TextAnchor.Left;
        trade.MoneyText = money;
    }

    // The chosen goods: picture, page, and the two priced buttons at its foot.
    private static (Button Buy, Button Sell) Pane(GameObject goods, TradePanel trade)
    {
        var pane = PanelStyle.Framed(R.Box(goods, "DescriptionPanel", new Vector2(PANE_X, 0f), PaneSize, Color.White), PanelStyle.DARK_PANEL).GameObject;
        trade.DescriptionPanel = pane;
        trade.SelectedIcon = R.Box(pane, "SelectedIcon", new Vector2(0f, PaneSize.Y / 2f - 130f), new Vector2(190f, 190f), Color.White);
        var text = R.Label(pane, "DescriptionText", new Vector2(0f, -40f), new Vector2(PaneSize.X - 60f, 330f), 26f);
        text.Alignment = TextAnchor.TopLeft;
        text.Wrap = true;
        trade.DescriptionText = text;

        var foot = -PaneSize.Y / 2f + 60f;
        var buy = PricedButton(pane, "BtnBuy", "UI_BUY", -100f, foot, trade.BuyButton, out var buyText);
        var sell = PricedButton(pane, "BtnSell", "UI_SELL", 100f, foot, trade.SellButton, out var sellText);
        trade.BtnBuy = buy;
        trade.BtnBuyText = buyText;
        trade.BtnSell = sell;
        trade.BtnSellText = sellText;
        pane.SetActive(false);
        return (buy, sell);
    }

    private static Button PricedButton(GameObject pane, string name, string key, float x, float y, Action onClick, out Localize label)
    {
        var size = new Vector2(190f, 68f);
        var face = R.Box(pane, name, new Vector2(x, y), size, Color.White);
        face.RaycastTarget = true;
        var button = PanelStyle.Faced(face.GameObject.AddComponent<Button>(), face);
        button.OnClick.AddListener(onClick);
        var text = R.Label(face.GameObject, "Label", Vector2.Zero, size - new Vector2(16f, 8f), 28f);
        label = R.Localized(text, key);
        return button;
    }

    // The order note beside the goods, as the heads-up display shows it.
    private static void Note(GameObject frame, TradePanel trade)
    {
        var noteSize = new Vector2(300f, PaneSize.Y);
        var note = PanelStyle.Framed(R.Box(frame, "NotePanel", new Vector2(FrameSize.X / 2f - 230f, CONTENT_Y), noteSize, Color.White), PanelStyle.DARK_PANEL).GameObject;
        trade.NotePanel = note;
        var header = R.Label(note, "OrderText", new Vector2(0f, noteSize.Y / 2f - 50f), new Vector2(noteSize.X - 40f, 50f), 32f);
        R.Localized(header, "UI_ORDER");
        trade.OrderText = header.GameObject;
        var text = R.Label(note, "NoteText", new Vector2(0f, -30f), new Vector2(noteSize.X - 50f, noteSize.Y - 150f), 26f);
        text.Alignment = TextAnchor.TopLeft;
        text.Wrap = true;
        trade.NoteText = text;
    }

    private static Text Ink(Text text)
    {
        text.Color = W.DarkInk;
        return text;
    }
}
