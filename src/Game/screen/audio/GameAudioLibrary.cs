using Candlewick.Engine.Audio;

namespace Candlewick.Game.Screen.Audio;

/// <summary>
/// The game's sounds and music by number. A file in the content's audio folder named "sound_N" or
/// "music_N" (ogg, wav or mp3) replaces the clip the game makes of its own: short sounds synthesised
/// into memory, music composed in code and rendered as it plays, a little ahead, on another core.
/// </summary>
public sealed class GameAudioLibrary
{
    private readonly ClipList<AudioClip> _sounds = new(SoundCatalog.COUNT, MakeSound);
    private readonly ClipList<AudioClip> _music = new(MusicCatalog.COUNT, MakeTrack);

    /// <summary>Track 0 plays under the main menu from the first frame.</summary>
    private const int MENU_TRACK = 0;

    // The menu's track composed ahead on another core, for the first library that plays it.
    private static Task<MusicGenerator>? _menuTrack;

    /// <summary>Starts composing the menu's track on another core, so the first frame need not wait for it.</summary>
    public static void PrepareMenuTrack() => _menuTrack ??= Task.Run(() => Composer.Compose(MusicCatalog.Plans[MENU_TRACK]));

    /// <summary>Sound number n is entry n; 31 to 38 are footsteps.</summary>
    public IReadOnlyList<AudioClip> Sounds => _sounds;

    /// <summary>Track number n is entry n.</summary>
    public IReadOnlyList<AudioClip> Music => _music;

    /// <summary>
    /// Synthesises one more sound ahead of its first use; false once all are made. Called once a
    /// frame while the menu shows, it keeps the longer sounds from costing a frame when first played.
    /// </summary>
    public bool PrepareNextSound() => _sounds.MakeNext();

    /// <summary>
    /// A clip by its file name ("sound_15", "music_0") or by the name the game knows it by ("Click",
    /// "CandlelitCounter"); null for any other name.
    /// </summary>
    public AudioClip? Named(string name)
    {
        if (Number(name, "sound_", SoundCatalog.COUNT) is { } sound) return Sounds[sound];
        if (Number(name, "music_", MusicCatalog.COUNT) is { } track) return Music[track];
        if (SoundCatalog.Entries.FirstOrDefault(e => e.Name == name) is { } entry) return Sounds[entry.Number];
        if (MusicCatalog.Plans.FirstOrDefault(p => p.Name == name) is { } plan) return Music[plan.Number];
        return null;
    }

    private static int? Number(string name, string prefix, int count) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
        && n < count
            ? n
            : null;

    public static int FirstFootstep => SoundCatalog.FIRST_FOOTSTEP;
    public static int LastFootstep => SoundCatalog.LAST_FOOTSTEP;

    public static string SoundName(int number) => $"sound_{number}";
    public static string TrackName(int number) => $"music_{number}";

    private static AudioClip MakeSound(int number)
    {
        var name = SoundName(number);
        if (AudioFiles.Find(name) is { } file) return file;
        var entry = SoundCatalog.Entries[number];
        var samples = entry.Make(SoundCatalog.SeedOf(number));
        // Loops are streamed, so that the device runs them round without a gap.
        return entry.Loops
            ? AudioClip.FromGenerator(name, new SampleBufferGenerator(samples, ClipBuilder.RATE, 1))
            : AudioClip.FromSamples(name, samples, ClipBuilder.RATE);
    }

    private static AudioClip MakeTrack(int number)
    {
        var name = TrackName(number);
        if (AudioFiles.Find(name) is { } file) return file;
        var prepared = number == MENU_TRACK ? Interlocked.Exchange(ref _menuTrack, null)?.GetAwaiter().GetResult() : null;
        // Rendered ahead on another core, so that playing the music costs the game's frames a copy.
        return AudioClip.FromGenerator(name, new ReadAheadGenerator(prepared ?? Composer.Compose(MusicCatalog.Plans[number])));
    }
}
