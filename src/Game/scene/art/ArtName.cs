using System.Globalization;

namespace Candlewick.Game.Scenes.Art;

/// <summary>Reads the parts of a picture name: "INGREDIENT_12" is the prefix "INGREDIENT_" and the number 12.</summary>
public static class ArtName
{
    /// <summary>The whole rest of the name after the prefix as a number (sign allowed), nothing else behind it.</summary>
    public static bool Number(string name, string prefix, out int number)
    {
        number = 0;
        return name.StartsWith(prefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
    }

    /// <summary>The number in a range: names outside it are not the family's and fall through.</summary>
    public static bool Number(string name, string prefix, int min, int max, out int number) =>
        Number(name, prefix, out number) && number >= min && number <= max;

    /// <summary>The text after the prefix, when the name has it.</summary>
    public static bool Rest(string name, string prefix, out string rest)
    {
        rest = name.StartsWith(prefix, StringComparison.Ordinal) ? name[prefix.Length..] : "";
        return rest.Length > 0;
    }

    /// <summary>Names prefix+from .. prefix+to, for the families' example lists.</summary>
    public static string[] Range(string prefix, int from, int to) =>
        [.. Enumerable.Range(from, to - from + 1).Select(i => prefix + i.ToString(CultureInfo.InvariantCulture))];
}
