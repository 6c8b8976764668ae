namespace Candlewick.Game.Screen;

/// <summary>
/// The achievements' identifiers at the achievements service, one per achievement. They are configuration:
/// each starts as its own name, which the local achievements store as they are; an empty one is never reported.
/// </summary>
public static class GPS
{
    public static string achievement_neophyte { get; set; } = nameof(achievement_neophyte);
    public static string achievement_adept { get; set; } = nameof(achievement_adept);
    public static string achievement_summoner { get; set; } = nameof(achievement_summoner);
    public static string achievement_farmer { get; set; } = nameof(achievement_farmer);
    public static string achievement_alchemist { get; set; } = nameof(achievement_alchemist);
    public static string achievement_clumsy { get; set; } = nameof(achievement_clumsy);
    public static string achievement_philophonist { get; set; } = nameof(achievement_philophonist);
    public static string achievement_generosity_itself { get; set; } = nameof(achievement_generosity_itself);
    public static string achievement_hardened { get; set; } = nameof(achievement_hardened);
    public static string achievement_rich_man { get; set; } = nameof(achievement_rich_man);
    public static string achievement_cultist { get; set; } = nameof(achievement_cultist);
    public static string achievement_slave { get; set; } = nameof(achievement_slave);
    public static string achievement_prisoner { get; set; } = nameof(achievement_prisoner);
    public static string achievement_outcast { get; set; } = nameof(achievement_outcast);
    public static string achievement_loner { get; set; } = nameof(achievement_loner);
    public static string achievement_knockout { get; set; } = nameof(achievement_knockout);
    public static string achievement_awakening { get; set; } = nameof(achievement_awakening);

    /// <summary>How many endings have an achievement.</summary>
    public const int ENDINGS = 9;

    /// <summary>The achievement of ending <paramref name="ending"/>, counted from 1; looked up each time, as the identifiers are configuration.</summary>
    public static string Ending(int ending) => ending switch
    {
        1 => achievement_hardened,
        2 => achievement_rich_man,
        3 => achievement_cultist,
        4 => achievement_slave,
        5 => achievement_prisoner,
        6 => achievement_outcast,
        7 => achievement_loner,
        8 => achievement_knockout,
        9 => achievement_awakening,
        _ => throw new ArgumentOutOfRangeException(nameof(ending), ending, "Endings are counted from 1 to 9."),
    };

}
