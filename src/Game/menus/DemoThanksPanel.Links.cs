namespace Candlewick.Game.Menus;

/// <summary>
/// The outside addresses of the end-of-demo screen. Each is configuration and empty until configured, which
/// turns its link off; they open only through the system's checked URL opener.
/// </summary>
public static class DemoLinks
{
    public const string RUSSIAN = "ru_RU";

    /// <summary>The store page's address up to the application number.</summary>
    public static string StorePagePrefix { get; set; } = "";

    /// <summary>The feedback form for players who play in Russian.</summary>
    public static string FeedbackFormRussian { get; set; } = "";

    /// <summary>The feedback form for every other language.</summary>
    public static string FeedbackFormOther { get; set; } = "";

    /// <summary>The feedback form for a settings language.</summary>
    public static string FeedbackForm(string? language) => language == RUSSIAN ? FeedbackFormRussian : FeedbackFormOther;
}
