using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Dialog;
using Candlewick.Game.Tests.State;
using GM = Candlewick.Game.State.GameManager;
using Goods = Candlewick.Game.State.GameManager.ItemTypes;

namespace Candlewick.Game.Tests.Trade;

/// <summary>
/// The shop as the game lays it out, in a loaded scene over a fresh game state with small tables: five
/// circles, ingredients of every type, two plant seeds and two crystal seeds, and the curiosities the trader
/// can hold. The player owns circle 2 only and has no coins.
/// </summary>
public abstract class TradeTest : StateTest, IDisposable
{
    /// <summary>Ingredient number → (type, cost, essences).</summary>
    protected static readonly Dictionary<int, (int Type, int Cost, int[] Properties)> IngredientRows = new()
    {
        [1] = (4, 10, [1, 2]),
        [5] = (5, 3, [5, 10]),
        [7] = (1, 25, [7]),
        [8] = (2, 75, [3]),
        [9] = (3, 20, [4]),
        [10] = (2, 40, [6]),
    };

    private readonly Scene _scene;

    protected TradeTest()
    {
        DialogTest.ResetDialogState();
        DialogTest.Text("UI_BUY", "Buy");
        DialogTest.Text("UI_SELL", "Sell");
        GM.MagicCirclesText = new() { [1] = new(90), [2] = new(30), [3] = new(60), [4] = new(120), [5] = new(150) };
        GM.IngredientsText = [];
        foreach (var (num, row) in IngredientRows)
            GM.IngredientsText[num] = new Ingredients(num, row.Type, row.Cost, 1) { Properties = [.. row.Properties] };
        // Seeds 1 and 2 grow plants (7), seeds 3 and 4 crystals (8, 10).
        GM.IngredientGrowText = new() { [1] = new(1, 7, 12, 3), [2] = new(2, 7, 14, 3), [3] = new(3, 8, 40, 5), [4] = new(4, 10, 45, 5) };
        GM.ArtifactsText = [];
        foreach (var artifact in new[] { 3, 4, 5, 6, 7, 8, 13, 14, 15, 16, 21, 22, 23, 24 }) GM.ArtifactsText[artifact] = new(100 + artifact);
        GM.Circles = [2];
        GM.Artifacts = [];
        GM.ReputationLevel = 0;
        GM.InventoryIngredients = [];
        GM.InventoryIngredientGrow = [];
        GM.IngredientsOnBoard = [];
        GM.InventoryPotsCount = 0;
        GM.InventoryFlasksCount = 0;
        GM.KompasBought = false;
        GM.SklankaInvisibleBought = false;
        GM.RitualStart = false;

        _scene = new Scene();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<RectTransform>();
        var panel = new GameObject("TradePanel", canvas);
        panel.AddComponent<RectTransform>().Stretch();
        Shop = panel.AddComponent<TradePanel>();
        TradeLayout.Fill(panel, Shop);
        panel.SetActive(false);
        _scene.Load();
        // The base screen sits under the shop on the stack.
        UIManager.OpenInterface(new GameObject("Base", canvas), false);
    }

    protected TradePanel Shop { get; }

    protected bool ShopShown => Shop.GameObject.ActiveSelf;

    /// <summary>The goods in the grid's filled cells, in grid order.</summary>
    protected List<(int, Goods)> Shown => [.. Shop.Cells.Where(c => c.Num > 0).Select(c => (c.Num, c.ItemType))];

    protected void Open(TradePanel.TradeTypes type = TradePanel.TradeTypes.Ingredients) => Shop.SetPanel(type);

    /// <summary>Turns on the goods' cell, as a click on it does.</summary>
    protected void Choose(int num, Goods kind) => Shop.Cells.Single(c => c.Num == num && c.ItemType == kind).Toggle!.IsOn = true;

    protected int Count(string call) => Game.Calls.Count(c => c == call);

    protected static string Label(Localize label) => label.GetComponent<Text>()!.Value;

    void IDisposable.Dispose()
    {
        _scene.Unload();
        UIManager.Reset();
        Dispose();
    }
}
