using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.State;

public sealed partial class GameController
{
    /// <summary>The street figures of a new game, in the order the passers-by are drawn from.</summary>
    internal static IEnumerable<int> NewGameStreetClients =>
        Enumerable.Range(0, 23)
            .Concat(Enumerable.Range(24, 26))
            .Concat(Enumerable.Range(52, 14))
            .Concat(Enumerable.Range(67, 8))
            .Concat([76, 86, 95, 99, 102]);

    /// <summary>
    /// Builds a new game's state. Collections are replaced by new ones, not emptied. A load runs this
    /// first and then reads the saved fields over it. The scene's own fields, the per-order working
    /// fields and what the main menu sets itself are left alone.
    /// </summary>
    public static void ResetSettings()
    {
        var hud = GM.Hooks.Hud;
        GM.InventoryIngredients = [];
        GM.InventoryIngredientGrow = [];
        GM.GrowIngredient = [];
        GM.FindIngredients = [];
        GM.RitualCirclesSuccessCount = [];
        GM.RitualCirclesLevel = [];

        GM.InventoryPotsCount = 0;
        GM.InventoryFlasksCount = 0;

        GM.DayNum = 1;
        GM.CalendarDayNum = 1;
        GM.Money = 20;
        GM.MoneyAdd = 0;

        GM.SummonsNeedMax = 100;
        GM.SummonsNeed = GM.SummonsNeedMax;
        hud.SetSummonNums();

        GM.IngredientSearchReturn = false;
        GM.CreditMoney = 0;
        GM.CreditDays = 0;
        GM.TaxMoney = 200;
        GM.Reputation = 0;
        GM.ReputationLevel = 0;
        GM.SatisfactionLevel = 3;
        GM.HagglingLevel = 1;
        GM.ScenarioPhase = 0;

        GM.DelayedOrders = [];
        GM.OrderNewStartEvent = [];
        GM.CurrentOrdersList = [];
        GM.FinishedOrders = [];
        GM.FinishedOrdersRepeat = [];
        GM.FinishedOrdersRepeatTrash = [];
        GM.FinishedOrdersRemove = [];
        GM.RitualProperties = [];
        GM.RitualPropertiesPlace = [];
        GM.RitualIngredientsToReturnCost = [];
        GM.FinishedClients = [];
        GM.FinishedSummoners = [];
        GM.IngredientsOnBoard = [];
        GM.CurrentDrawCircles = [];
        GM.DrawedCircles = [];

        GM.RitualStart = false;
        GM.IngredientSearchType = 0;
        GM.IngredientSearchCount = 0;
        GM.BrushColorNum = 0;
        GM.BrushColor = GM.Hooks.GetBrushColor(0);

        GM.CurrentClient = [];
        GM.CurrentSummoner = [];
        GM.IngredientsAdd = [];

        GM.Circles = [2];
        GM.RitualCirclesSuccessCount.Add(2, 0);
        GM.RitualCirclesLevel.Add(2, 1);

        GM.Artifacts = [];

        GM.StreetClients = [.. NewGameStreetClients];

        GM.DialogStart = false;
        GM.RitualSuccess = false;
        GM.IsNight = false;
        GM.SklankaInvisibleBought = false;
        GM.KompasBought = false;

        hud.CalendarVisible(false);
        hud.KompasVisible(false);
        hud.FlakonInvisibleVisible(false);
        hud.FuflofonVisible(false);
        hud.RedPillVisible(false);
        hud.ArtifactSummonsVisible(false);
    }
}
