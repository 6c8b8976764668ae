using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using static Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes;

/// <summary>The day list of a ledger: a scrolling column of days, each with the money held that morning.</summary>
public static class SaveSlotsLayout
{
    public const float ROW_WIDTH = 620f;
    public const float ROW_HEIGHT = 96f;

    public static void Fill(GameObject panel, SaveSlotsPanel days)
    {
        var frame = Frame(panel, 820f, 860f, "UI_CHOOSE_DAY");
        var view = Node("ScrollView", frame, 0f, -10f, ROW_WIDTH + 40f, 560f);
        days.ScrollView = view.AddComponent<ScrollRect>();
        days.ScrollView.Horizontal = false;
        // A notch of the wheel turns the list on by one day, so a long ledger is not a long crank.
        days.ScrollView.ScrollSensitivity = ROW_HEIGHT;
        var viewport = MenuWidgets.Cover("Viewport", view);
        // An unseen face lets the wheel and a drag take hold between the rows too, not only on them.
        Tint(viewport, Color.Clear);
        days.ScrollView.Viewport = viewport.GetComponent<RectTransform>()!;
        var content = new GameObject("Content", viewport);
        var rect = content.AddComponent<RectTransform>();
        rect.AnchorMin = new(0f, 1f);
        rect.AnchorMax = new(1f, 1f);
        rect.Pivot = new(0.5f, 1f);
        rect.SizeDelta = new(0f, 0f);
        days.ScrollView.Content = rect;
        // Walked with the keys or the pad, the list keeps the selected day in view.
        view.AddComponent<ScrollRectSnapToSelected>();
        days.SlotsParent = content.Transform;
        days.RowHeight = ROW_HEIGHT;
        days.RowTemplate = static () => Row(null);
        // The list holds its first row from the start, so that the latest day is the control selected when
        // the list opens; the rows of older days are made from the template as a slot needs them.
        var latest = Row(content);
        Button("Back", frame, "UI_BACK", 0f, -350f, 320f, 80f, days.CloseButton);
        SelectFirst(panel, latest.GetComponent<Button>()!);
    }

    private static GameObject Row(GameObject? list)
    {
        SaveSlotDataButtonPrefab? row = null;
        var button = Button("Row", list, "", 0f, 0f, ROW_WIDTH, ROW_HEIGHT - 12f, () => row!.SlotButton());
        row = button.GameObject.AddComponent<SaveSlotDataButtonPrefab>();
        button.GameObject.AddComponent<UINavi>();
        row.DayText = Text("DayText", button.GameObject, -130f, 0f, 320f, 60f, BUTTON_TEXT_SIZE);
        row.MoneyText = Text("MoneyText", button.GameObject, 170f, 0f, 220f, 60f, BUTTON_TEXT_SIZE);
        row.MoneyText.RichText = true;
        return button.GameObject;
    }
}
