using System.Globalization;
using Candlewick.Engine.Services;

namespace Candlewick.Game.State;

/// <summary>
/// The save time of a day snapshot. It is written in one fixed en-US pattern, whatever the player's
/// culture, so that it always reads back; reading also accepts the older patterns and, last, a
/// text in the current culture.
/// </summary>
public static class SaveTime
{
    public const string PATTERN = "MM/dd/yyyy hh:mm:ss tt";

    private static readonly string[] Patterns = [PATTERN, "yyyy-MM-dd hh:mm:ss", "yyyy-MM-dd HH:mm:ss"];

    public static string Write(DateTime time) => time.ToString(PATTERN, DateText.StoredCulture);

    public static bool TryRead(string text, out DateTime time)
    {
        var cut = text.IndexOf('#');
        if (cut >= 0) text = text[..cut];
        return DateText.TryParseExact(text, Patterns, out time)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time);
    }
}
