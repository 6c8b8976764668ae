/*
 * Holds the written plans from which the music is composed. GameAudioLibrary finds a plan by
 * number or name, and when no audio file replaces that track, Composer turns the plan into notes
 * that a MusicGenerator streams. The menu's plan may be read on another thread, so the table must
 * stay unchanged once built.
 */
namespace Candlewick.Game.Screen.Audio;

/// <summary>
/// The game's fifteen tracks. 0 is the main menu and the gramophone's first record; 1, 2, 9 and 10
/// are the other records; 11 the intro; 3, 8, 4, 7, 5, 6, 12, 13 and 14 the nine endings.
/// Each has its own key, mode, tempo and band.
/// </summary>
internal static class MusicCatalog
{
    /// <summary>
    /// Sizes the library's music list and bounds "music_N" names, so it must equal the number of
    /// plans below.
    /// </summary>
    public const int COUNT = 15;

    /// <summary>
    /// Order matters: a track is composed from the plan at its index, while a lookup by name goes
    /// through the plan's own number, so the two must agree. Rounds hold scale degrees from 0, the
    /// tonic. Tempo and round length decide how much is heard: at 84 beats a minute, eight bars of
    /// four beats last about 22.9 seconds, so four rounds make 91.
    /// </summary>
    public static readonly IReadOnlyList<TrackPlan> Plans =
    [
        new(0, "CandlelitCounter", 62, Mode.Dorian, 84, 4, 2, [0, 6, 3, 4, 0, 3, 6, 4], [3, 4, 0, 5, 3, 6, 4, 4], LuteStyle.Tune, 0.7, 2, false),
        new(1, "MarketMorning", 67, Mode.Mixolydian, 100, 4, 2, [0, 6, 3, 0, 0, 6, 3, 4], [3, 0, 6, 3, 1, 3, 4, 6], LuteStyle.Tune, 0.8, 2, false),
        new(2, "DustyWaltz", 57, Mode.Aeolian, 96, 3, 2, [0, 5, 2, 6, 0, 3, 4, 4], [5, 2, 3, 0, 5, 3, 6, 4], LuteStyle.Tune, 0.6, 1, false),
        new(3, "QuietDawn", 65, Mode.Lydian, 66, 4, 2, [0, 1, 0, 4, 0, 1, 5, 4], [3, 1, 0, 4, 5, 1, 4, 4], LuteStyle.Arpeggio, 0.5, 0, true),
        new(4, "CellarShadows", 64, Mode.Phrygian, 60, 4, 2, [0, 1, 0, 6, 0, 1, 5, 6], [5, 6, 1, 0, 3, 1, 6, 1], LuteStyle.Tune, 0.45, 1, true),
        new(5, "OpenShutters", 60, Mode.Ionian, 92, 4, 2, [0, 5, 3, 4, 0, 5, 1, 4], [3, 4, 2, 5, 3, 0, 1, 4], LuteStyle.Tune, 0.75, 2, false),
        new(6, "RainOnTheSign", 59, Mode.Aeolian, 76, 4, 2, [0, 3, 6, 2, 0, 5, 6, 4], [5, 6, 0, 3, 5, 3, 4, 4], LuteStyle.Arpeggio, 0.5, 1, false),
        new(7, "LanternProcession", 63, Mode.Lydian, 70, 3, 2, [0, 1, 4, 0, 5, 1, 4, 4], [3, 1, 5, 4, 0, 1, 3, 4], LuteStyle.Tune, 0.55, 1, true),
        new(8, "AshAndSalt", 62, Mode.HarmonicMinor, 64, 4, 2, [0, 3, 4, 0, 5, 3, 1, 4], [5, 2, 3, 4, 0, 5, 1, 4], LuteStyle.Tune, 0.5, 0, true),
        new(9, "CopperKettle", 58, Mode.Dorian, 104, 4, 2, [0, 3, 0, 6, 0, 3, 6, 4], [3, 4, 6, 0, 3, 4, 6, 6], LuteStyle.Arpeggio, 0.7, 2, false),
        new(10, "TavernJig", 64, Mode.Dorian, 112, 2, 3, [0, 6, 0, 4, 0, 6, 3, 4], [3, 0, 6, 4, 3, 0, 6, 4], LuteStyle.Tune, 0.85, 2, false),
        new(11, "ThresholdOfNight", 61, Mode.Phrygian, 58, 4, 2, [0, 1, 0, 1, 5, 6, 1, 0], [3, 1, 6, 0, 5, 1, 6, 6], LuteStyle.Arpeggio, 0.4, 0, true),
        new(12, "EmberLullaby", 67, Mode.Aeolian, 68, 3, 2, [0, 5, 3, 6, 0, 5, 6, 4], [3, 6, 0, 5, 3, 5, 6, 4], LuteStyle.Tune, 0.5, 0, true),
        new(13, "HomewardRoad", 69, Mode.Mixolydian, 88, 4, 2, [0, 6, 3, 0, 5, 6, 3, 4], [3, 0, 6, 0, 3, 4, 6, 6], LuteStyle.Tune, 0.7, 1, false),
        new(14, "LastCandle", 66, Mode.Dorian, 62, 4, 2, [0, 3, 0, 6, 0, 3, 5, 4], [3, 5, 6, 0, 3, 1, 6, 4], LuteStyle.Arpeggio, 0.35, 0, true),
    ];
}
