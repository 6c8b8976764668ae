using System.Globalization;

namespace Candlewick.Game.State;

/// <summary>
/// Numbers in data and stored texts: always the invariant culture, so a German or Turkish system
/// reads and writes the same texts as any other.
/// </summary>
public static class InvariantNumber
{
    /// <summary>A decimal integer with an optional sign and surrounding spaces.</summary>
    public static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// A finite float. A "," is read as the decimal point, as texts written under a comma culture
    /// hold it.
    /// </summary>
    public static bool TryParseFloat(string text, out float value) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The general format, which reads back to the same float.</summary>
    public static string Format(float value) => value.ToString("G", CultureInfo.InvariantCulture);
}
