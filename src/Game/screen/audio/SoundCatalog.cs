/*
 * Pairs each sound number with a delegate that synthesizes its samples, so sounds are computed
 * from recipes and not loaded as recordings. A caller picks an entry, passes a seed such as the
 * one SeedOf derives from its number, and gets back the float samples from Make. Most entries
 * point straight at a SoundRecipes method; the rest wrap a shared recipe or LoopBuilder.Water in a
 * lambda that fixes its extra arguments. Building the table runs no recipe: synthesis happens when
 * Make is called.
 */
namespace Candlewick.Game.Screen.Audio;

/// <summary>One of the game's sounds: its number, a name, what the game plays it for, and how it is made.</summary>
internal sealed record SoundEntry(int Number, string Name, string PlayedFor, Func<int, float[]> Make, bool Loops = false);

/// <summary>
/// The game's sounds by number, as the shop, the garden, the panels and the figures ask for them.
/// Numbers 31 to 38 are the footsteps that figures name in their step lists.
/// </summary>
internal static class SoundCatalog
{
    /// <summary>
    /// ClientFigure repeats this bound as FIRST_STEP_SOUND and fills every client's step list with
    /// 31 to 38, so moving the footsteps means changing both places.
    /// </summary>
    public const int FIRST_FOOTSTEP = 31;
    /// <summary>
    /// Inclusive, so the range holds 38 - 31 + 1 = 8 footsteps. ClientFigure.LAST_STEP_SOUND has to
    /// stay equal to it.
    /// </summary>
    public const int LAST_FOOTSTEP = 38;
    /// <summary>
    /// Comes to 39, which matches Entries only because numbers start at 0, have no gaps and end
    /// with the footsteps. A sound added as 39 would not be counted unless this expression changes
    /// too.
    /// </summary>
    public const int COUNT = LAST_FOOTSTEP + 1;

    /// <summary>Seconds of the watering loops: long enough that their pattern does not show.</summary>
    private const double LOOP_SECONDS = 2.4;

    /// <summary>
    /// Kept in number order without gaps, so an entry's position equals its Number; append or
    /// renumber with that in mind. Numbers also feed SeedOf, so renumbering a sound changes its
    /// random variation. The intro stings do not follow picture order: pictures one to four are 29,
    /// 26, 28 and 27. Their arguments are a MIDI root and semitone intervals: in 26, root 45 gives
    /// a bell at 110 Hz, and the chord starts an octave higher at 220 Hz.
    /// </summary>
    public static readonly IReadOnlyList<SoundEntry> Entries =
    [
        new(0, "ItemDrop", "an ingredient laid on the ritual board", SoundRecipes.ItemDrop),
        new(1, "RitualSuccess", "the creature appears after a good ritual", SoundRecipes.RitualSuccess),
        new(2, "RitualFail", "a failed summoning", SoundRecipes.RitualFail),
        new(3, "ItemTake", "an ingredient taken up", SoundRecipes.ItemTake),
        new(4, "BookOpen", "the circle book, the trader or the ingredient card opens", SoundRecipes.BookOpen),
        new(5, "BookClose", "those panels close", SoundRecipes.BookClose),
        new(6, "Chime", "story and dialog effects", SoundRecipes.Chime),
        new(7, "DoorBell", "story and dialog effects", SoundRecipes.DoorBell),
        new(8, "Sparkle", "story and dialog effects", SoundRecipes.Sparkle),
        new(9, "FlaskBed", "a flask set into a garden bed", SoundRecipes.FlaskBed),
        new(10, "ItemSelect", "a goods cell chosen in the shop or the planting panel", SoundRecipes.ItemSelect),
        new(11, "HarvestPlant", "a plant harvested or planted", SoundRecipes.HarvestPlant),
        new(12, "PotBed", "a pot set into a garden bed", SoundRecipes.PotBed),
        new(13, "WateringCan", "the watering can pouring (loops)",
            seed => LoopBuilder.Water(LOOP_SECONDS, seed, 400, 5000, 40, 1400, 0.5), Loops: true),
        new(14, "InterfaceClose", "a panel's close button", SoundRecipes.InterfaceClose),
        new(15, "Click", "a button", SoundRecipes.Click),
        new(16, "HarvestCrystal", "a crystal harvested", SoundRecipes.HarvestCrystal),
        new(17, "ChalkScratch", "story and dialog effects", SoundRecipes.ChalkScratch),
        new(18, "PaperRustle", "story and dialog effects", SoundRecipes.PaperRustle),
        new(19, "Jar", "the jar pouring in the garden (loops)",
            seed => LoopBuilder.Water(LOOP_SECONDS, seed, 150, 1800, 70, 700, 0.3), Loops: true),
        new(20, "CoinJingle", "a sale, a haggling hit, credit taken", SoundRecipes.CoinJingle),
        new(21, "CoinsCounted", "a purchase, a haggling miss, a payment, a payout", SoundRecipes.CoinsCounted),
        new(22, "LockedLatch", "a locked ending card", SoundRecipes.LockedLatch),
        new(23, "TipJarLow", "the tip jar", seed => SoundRecipes.TipJar(seed, 0.9, 3)),
        new(24, "TipJarMid", "the tip jar", seed => SoundRecipes.TipJar(seed, 1.0, 4)),
        new(25, "TipJarHigh", "the tip jar", seed => SoundRecipes.TipJar(seed, 1.12, 5)),
        new(26, "IntroStingTwo", "the intro's second picture", seed => SoundRecipes.IntroSting(seed, 45, [0, 7, 15])),
        new(27, "IntroStingFour", "the intro's fourth picture", seed => SoundRecipes.IntroSting(seed, 38, [0, 7, 16, 19])),
        new(28, "IntroStingThree", "the intro's third picture", seed => SoundRecipes.IntroSting(seed, 41, [0, 6, 15])),
        new(29, "IntroStingOne", "the intro's first picture", seed => SoundRecipes.IntroSting(seed, 43, [0, 7, 12, 15])),
        new(30, "MeteoriteRumble", "the final battle's meteorite", SoundRecipes.MeteoriteRumble),
        new(31, "StepSoft", "a light footstep", seed => SoundRecipes.Footstep(seed, 180, 0.30, 0.3)),
        new(32, "StepSoftLow", "a light footstep", seed => SoundRecipes.Footstep(seed, 160, 0.35, 0.25)),
        new(33, "StepShoe", "a shoe on the boards", seed => SoundRecipes.Footstep(seed, 210, 0.25, 0.5)),
        new(34, "StepShoeLow", "a shoe on the boards", seed => SoundRecipes.Footstep(seed, 195, 0.28, 0.45)),
        new(35, "StepBoot", "a heavy boot", seed => SoundRecipes.Footstep(seed, 120, 0.4, 0.6)),
        new(36, "StepBootLow", "a heavy boot", seed => SoundRecipes.Footstep(seed, 105, 0.45, 0.55)),
        new(37, "StepHeel", "a heel or a hoof", seed => SoundRecipes.Footstep(seed, 340, 0.15, 0.95)),
        new(38, "StepHeelHigh", "a heel or a hoof", seed => SoundRecipes.Footstep(seed, 390, 0.12, 1.0)),
    ];

    /// <summary>Each sound's own seed, so that changing one recipe never changes another sound.</summary>
    public static int SeedOf(int number) => 7919 * (number + 1);
}
