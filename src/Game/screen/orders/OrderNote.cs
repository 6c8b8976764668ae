using System.Globalization;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

/// <summary>
/// The order note's rich text: the circle to draw, then each required property marked green when an
/// ingredient carrying it is held or already lies on the board, red when not. The heads-up display and
/// the trader's copy of the note show the same text.
/// </summary>
public static class OrderNote
{
    public const string MARK_AT_HAND = "197B2255";
    public const string MARK_MISSING = "85181855";

    private const string NOTE_FORMAT = "<b>{0}</b>\r\n<sprite name=Circles_{1}> {2}\r\n\r\n<b>{3}</b>\r\n{4}";
    // The transparent "!" on both sides widen the highlight around the icon.
    private const string PROPERTY_FORMAT = "<mark=#{1}><color=#00000000>!</color><sprite name=PropertyIcon_{0}><color=#00000000>!</color></mark>";

    /// <summary>The note for the ritual under way, or null when none is (the note then keeps what it shows).</summary>
    public static string? Build()
    {
        // A story request can start the board while the running order is one without a ritual: it has no
        // circle to name, so the note is left as it is.
        if (GM.CurrentOrder <= 0 || !GM.RitualStart || !GM.OrdersText.TryGetValue(GM.CurrentOrder, out var order)
            || !order.SuccessRitual.HasRitual) return null;
        var marks = GM.RitualProperties.Select(p =>
            string.Format(CultureInfo.InvariantCulture, PROPERTY_FORMAT, p, IsAtHand(p) ? MARK_AT_HAND : MARK_MISSING));
        var circle = order.SuccessRitual.Circle;
        return string.Format(
            CultureInfo.InvariantCulture,
            NOTE_FORMAT,
            Localize.getLocalization("SUMMON_TYPE"),
            circle,
            Localize.getLocalization("CIRCLE_TYPE_" + circle.ToString(CultureInfo.InvariantCulture)),
            Localize.getLocalization("ELEMENTS"),
            string.Join(' ', marks));
    }

    /// <summary>Whether a held ingredient (one or more of it) or one on the board carries the property.</summary>
    public static bool IsAtHand(int property)
    {
        foreach (var (num, count) in GM.InventoryIngredients)
            if (count >= 1 && Carries(num, property)) return true;
        foreach (var num in GM.IngredientsOnBoard)
            if (Carries(num, property)) return true;
        return false;
    }

    // An ingredient the table no longer lists (an old save after a data change) carries nothing.
    private static bool Carries(int ingredient, int property) =>
        GM.IngredientsText.TryGetValue(ingredient, out var record) && record.Properties.Contains(property);
}
