using Candlewick.Engine.Audio;

namespace Candlewick.Game.Screen.Audio;

/// <summary>
/// The game's sounds and music by number. A file in the content's audio folder named "sound_N" or
/// "music_N" (ogg, wav or mp3) replaces the clip the game makes of its own: short sounds synthesised
/// into memory, music composed in code and streamed as it plays.
/// </summary>
public sealed class GameAudioLibrary
{
    public GameAudioLibrary()
    {
        Sounds = new ClipList<AudioClip>(SoundCatalog.COUNT, MakeSound);
        Music = new ClipList<AudioClip>(MusicCatalog.COUNT, MakeTrack);
    }

    /// <summary>Sound number n is entry n; 31 to 38 are footsteps.</summary>
    public IReadOnlyList<AudioClip> Sounds { get; }

    /// <summary>Track number n is entry n.</summary>
    public IReadOnlyList<AudioClip> Music { get; }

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
        return AudioFiles.Find(name) ?? AudioClip.FromGenerator(name, Composer.Compose(MusicCatalog.Plans[number]));
    }
}
