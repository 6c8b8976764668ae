/*
 * Puts the game's static state into a recognisable played day and flattens that state to one
 * string, so tests can save, reset and reload it and then compare strings. Both methods work
 * directly on GameManager and SaveLoadScript.Nodes. A field set in Arrange but left out of
 * Describe goes uncompared, so the two lists must grow together.
 */
using Candlewick.Engine;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.State.Fixtures;

/// <summary>Every saved field at a value the new-game reset does not give it, and a text view to compare states.</summary>
internal static class PlayedDay
{
    /// <summary>
    /// Assigns whole new collections instead of adding to old ones, so a second call gives the same
    /// state. SaveLoadScript.Nodes must be set beforehand.
    /// </summary>
    public static void Arrange()
    {
        GM.DayNum = 7;
        GM.Money = -35;
        SaveLoadScript.Nodes.StatsProgress = new() { [12] = 3, [-46] = 1, [5] = -2 };
        // The zero entry tells a key with value 0 from a missing key: the text reads 345:2,12:0.
        GM.DelayedOrders = new() { [345] = 2, [12] = 0 };
        GM.OrderNewStartEvent = new() { [345] = 120 };
        // Unsorted, with 3 twice, so a reload that sorts or drops duplicates changes the text.
        GM.FinishedOrders = [41, 3, 3];
        GM.FinishedOrdersRepeat = [5];
        GM.FinishedOrdersRepeatTrash = [6, 8];
        GM.Circles = [2, 4];
        GM.Artifacts = [31, 7];
        GM.CalendarDayNum = 28;
        GM.SummonsNeed = 61;
        GM.SummonsNeedMax = 120;
        GM.Reputation = 13;
        GM.ReputationLevel = 4;
        GM.SatisfactionLevel = 1;
        GM.ScenarioPhase = 5;
        GM.CreditMoney = 300;
        GM.CreditDays = 3;
        GM.TaxMoney = 250;
        GM.InventoryPotsCount = 2;
        GM.InventoryFlasksCount = 1;
        GM.InventoryIngredients = new() { [1] = 3, [17] = 0 };
        GM.InventoryIngredientGrow = new() { [4] = 2 };
        GM.FinishedClients = [9, 1];
        GM.FinishedSummoners = [2];
        GM.StreetClients = [102, 0];
        GM.BrushColorNum = 3;
        // The channels include a number whose text form has an exponent (1E-05) and one above 1.
        GM.BrushColor = new Color(0.1f, 1e-05f, 2.5f, 0.75f);
        GM.MusicTracks = [4, 0];
        GM.GrowIngredient = new() { [4] = new GrowIngredient(12, 1, 2.5f, false, 1.5f), [9] = new GrowIngredient(30, 2, 0f, true, 0.125f) };
        GM.SklankaInvisibleBought = true;
        GM.KompasBought = true;
        GM.SummonsCount = 44;
        GM.RitualCirclesSuccessCount = new() { [2] = 5, [4] = 0 };
        GM.RitualCirclesLevel = new() { [2] = 3, [4] = 1 };
    }

    /// <summary>Every saved field as text, to compare two states in one assertion.</summary>
    public static string Describe()
    {
        // Both helpers keep enumeration order, so equal entries enumerated in another order give
        // different text. An empty collection gives empty text.
        static string L(IEnumerable<int> items) => string.Join(",", items);
        static string M(IEnumerable<KeyValuePair<int, int>> map) => string.Join(",", map.Select(e => $"{e.Key}:{e.Value}"));
        // Numbers here use the current culture, so compare only texts made under the same one.
        var garden = string.Join(",", GM.GrowIngredient.Select(b =>
            $"{b.Key}:{b.Value.IngredientNum}/{b.Value.IngredientType}/{b.Value.TimeBeforeGrewUp:R}/{b.Value.GrewUp}/{b.Value.Fertilizer:R}"));
        return string.Join(" | ",
            GM.DayNum, GM.Money, M(SaveLoadScript.Nodes.StatsProgress), M(GM.DelayedOrders), M(GM.OrderNewStartEvent),
            L(GM.FinishedOrders), L(GM.FinishedOrdersRepeat), L(GM.FinishedOrdersRepeatTrash), L(GM.Circles), L(GM.Artifacts),
            GM.CalendarDayNum, GM.SummonsNeed, GM.SummonsNeedMax, GM.Reputation, GM.ReputationLevel, GM.SatisfactionLevel,
            GM.ScenarioPhase, GM.CreditMoney, GM.CreditDays, GM.TaxMoney, GM.InventoryPotsCount, GM.InventoryFlasksCount,
            M(GM.InventoryIngredients), M(GM.InventoryIngredientGrow), L(GM.FinishedClients), L(GM.FinishedSummoners),
            L(GM.StreetClients), GM.BrushColorNum, GM.BrushColor.R.ToString("R"), GM.BrushColor.G.ToString("R"),
            GM.BrushColor.B.ToString("R"), GM.BrushColor.A.ToString("R"), L(GM.MusicTracks), garden,
            GM.SklankaInvisibleBought, GM.KompasBought, GM.SummonsCount, M(GM.RitualCirclesSuccessCount), M(GM.RitualCirclesLevel));
    }
}
