using System.Globalization;

namespace Candlewick.Engine.Services;

/// <summary>
/// Dates and times as the player reads them (the current culture) and as stored texts are read
/// back (exact patterns in the "en-US" culture, whatever the player's system uses).
/// </summary>
public static class DateText
{
    /// <summary>The culture stored date texts are parsed in.</summary>
    public static CultureInfo StoredCulture { get; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The general date and time pattern ("G") of the current culture.</summary>
    public static string General(DateTime time) => time.ToString("G", CultureInfo.CurrentCulture);

    /// <summary>The short date pattern ("d") of the current culture.</summary>
    public static string ShortDate(DateTime time) => time.ToString("d", CultureInfo.CurrentCulture);

    /// <summary>The short time pattern ("t") of the current culture.</summary>
    public static string ShortTime(DateTime time) => time.ToString("t", CultureInfo.CurrentCulture);

    /// <summary>Parses <paramref name="text"/> against exactly one of <paramref name="patterns"/> in "en-US".</summary>
    public static bool TryParseExact(string? text, string[] patterns, out DateTime time) =>
        DateTime.TryParseExact(text, patterns, StoredCulture, DateTimeStyles.None, out time);
}
