using System.Globalization;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities.Ritual;

/// <summary>An ingredient's properties as inline pictures of rich text, in the order of its record.</summary>
public static class PropertyIcons
{
    public static IEnumerable<string> Of(int ingredient) =>
        GameManager.IngredientsText.TryGetValue(ingredient, out var record)
            ? record.Properties.Select(p => string.Format(CultureInfo.InvariantCulture, "<sprite name=PropertyIcon_{0}>", p))
            : [];

    /// <summary>The icons run together, as the shelf and the board show them.</summary>
    public static string Joined(int ingredient) => string.Concat(Of(ingredient));
}
