/*
 * Checks the generated sounds and music by reading their samples through the clip's reader,
 * without playing anything. Read fetches a stretch of frames, Rms measures its loudness, and Join
 * measures how smoothly the end of a clip meets its start. The remaining tests cover lookup by
 * name, preparing sounds ahead, and files that take the place of generated clips. Tests make their
 * own library, but ContentFolder.Root is shared static state that the file test changes and
 * restores.
 */
using Candlewick.Engine.Assets;
using Candlewick.Engine.Audio;
using Candlewick.Game.Screen.Audio;

namespace Candlewick.Game.Tests.Audio;

public class GameAudioLibraryTests
{
    /// <summary>
    /// The cases follow the catalogue's count, so a new entry is tested without a change here.
    /// </summary>
    public static TheoryData<int> SoundNumbers => [.. Enumerable.Range(0, SoundCatalog.COUNT)];
    public static TheoryData<int> TrackNumbers => [.. Enumerable.Range(0, MusicCatalog.COUNT)];

    /// <summary>
    /// Positions are in frames, while the buffer holds one value per channel for each frame,
    /// interleaved: 100 stereo frames fill 200 floats.
    /// </summary>
    private static float[] Read(AudioClip clip, long startFrame, int frames)
    {
        var buffer = new float[frames * clip.Channels];
        clip.Reader!.Fill(startFrame, buffer);
        return buffer;
    }

    private static double Rms(float[] samples) => Math.Sqrt(samples.Average(s => (double)s * s));

    /// <summary>How far the loop point jumps, against the average step between neighbouring samples near it.</summary>
    private static (double Jump, double TypicalStep) Join(AudioClip clip, int channel)
    {
        // A tenth of a second before the loop point gives the local average step. A fixed limit
        // would be too strict for loud, bright material and too loose for quiet material.
        var frames = clip.SampleRate / 10;
        var length = clip.Reader!.LengthFrames;
        var end = Read(clip, length - frames, frames);
        var start = Read(clip, 0, 1);
        var c = clip.Channels;
        var steps = 0.0;
        for (var i = 1; i < frames; i++) steps += Math.Abs(end[i * c + channel] - end[(i - 1) * c + channel]);
        // The jump runs from the last frame to frame 0, the two that become neighbours when the
        // clip repeats. There are frames - 1 steps between frames samples.
        return (Math.Abs(start[channel] - end[(frames - 1) * c + channel]), steps / (frames - 1));
    }

    [Theory]
    [MemberData(nameof(SoundNumbers))]
    public void Every_sound_is_a_short_audible_clip_that_never_clips(int number)
    {
        var clip = new GameAudioLibrary().Sounds[number];
        var samples = Read(clip, 0, (int)clip.Reader!.LengthFrames);

        Assert.Equal($"sound_{number}", clip.Name);
        Assert.InRange(clip.Length, 0.1, 4.0);
        // The peak must be strong enough to hear and still leave room below full scale.
        Assert.InRange(samples.Max(Math.Abs), 0.3f, 0.95f);
        Assert.True(Rms(samples) > 0.02, $"sound {number} is nearly silent");
    }

    [Theory]
    [InlineData(13)]
    [InlineData(19)]
    public void The_watering_loops_are_streamed_and_run_round_without_a_jump(int number)
    {
        var clip = new GameAudioLibrary().Sounds[number];

        Assert.Equal(AudioClipKind.Generated, clip.Kind);
        var (jump, step) = Join(clip, 0);
        // The jump need not be zero: up to four average steps passes as ordinary movement of the
        // wave.
        Assert.True(jump <= 4 * step, $"the loop jumps by {jump:F4}; neighbours differ by {step:F4}");
    }

    [Theory]
    [MemberData(nameof(TrackNumbers))]
    public void Every_track_lasts_one_to_two_minutes_is_audible_never_clips_and_loops_without_a_jump(int number)
    {
        var clip = new GameAudioLibrary().Music[number];

        Assert.Equal(AudioClipKind.Generated, clip.Kind);
        Assert.Equal(2, clip.Channels);
        Assert.InRange(clip.Length, Composer.MIN_SECONDS, Composer.MAX_SECONDS);
        var length = clip.Reader!.LengthFrames;
        // Three one-second windows, at the start, a third of the way in and at the very end, stand
        // in for the whole track, which saves rendering all of it.
        foreach (var at in new[] { 0, length / 3, length - clip.SampleRate })
        {
            var window = Read(clip, at, clip.SampleRate);
            Assert.True(Rms(window) > 0.02, $"track {number} is nearly silent at frame {at}");
            Assert.True(window.Max(Math.Abs) < 1f, $"track {number} reaches full scale at frame {at}");
        }
        for (var channel = 0; channel < 2; channel++)
        {
            var (jump, step) = Join(clip, channel);
            Assert.True(jump <= 4 * step, $"track {number} jumps by {jump:F4} at its loop; neighbours differ by {step:F4}");
        }
    }

    [Fact]
    public void A_track_reads_the_same_from_wherever_reading_starts_and_the_same_on_every_composition()
    {
        var track = new GameAudioLibrary().Music[5];
        var again = new GameAudioLibrary().Music[5];
        var length = track.Reader!.LengthFrames;

        // Across a block edge, and across the loop point where the end rings on into the start.
        foreach (var at in new[] { 5000L, length - 3000 })
        {
            // Starts 700 frames earlier and runs 700 + 8300 = 9000 frames, so both reads end on
            // the same frame. Near the end of the track they run 5300 frames past the loop point,
            // so the reader has to wrap round.
            var whole = Read(track, at - 700, 9000);
            var part = Read(track, at, 8300);
            // Equal to rounding: a phasor started elsewhere rounds differently.
            var largest = whole[(700 * 2)..].Zip(part, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(largest < 1e-5, $"reading from frame {at} differs by {largest}");
            // From the same starting frame a second library must match exactly, so composing may
            // not depend on unseeded chance.
            Assert.Equal(part, Read(again, at, 8300));
        }
        // Guards against a reader that gives the same samples for every track.
        Assert.NotEqual(Read(track, 44100, 4410), Read(new GameAudioLibrary().Music[6], 44100, 4410));
    }

    [Theory]
    [InlineData("sound_15", "sound_15")]
    [InlineData("Click", "sound_15")]
    [InlineData("StepHeelHigh", "sound_38")]
    [InlineData("music_14", "music_14")]
    [InlineData("CandlelitCounter", "music_0")]
    [InlineData("sound_39", null)]
    [InlineData("sound_-1", null)]
    [InlineData("music_", null)]
    [InlineData("Nothing", null)]
    public void Clips_are_found_by_file_name_or_by_the_game_s_name(string name, string? expected)
    {
        // An unknown name, a number outside the catalogue or a missing number must give null,
        // which the ?. carries through to the comparison.
        Assert.Equal(expected, new GameAudioLibrary().Named(name)?.Name);
    }

    [Fact]
    public void Preparing_sounds_ahead_makes_each_once_and_then_reports_all_made()
    {
        var library = new GameAudioLibrary();
        // Asking for sound 0 makes it, so preparing has one fewer left to make and must keep this
        // instance.
        var first = library.Sounds[0];
        var prepared = 0;
        while (library.PrepareNextSound()) prepared++;

        Assert.Equal(SoundCatalog.COUNT - 1, prepared);
        Assert.Same(first, library.Sounds[0]);
    }

    [Fact]
    public void A_file_in_the_audio_folder_replaces_the_clip_of_its_number()
    {
        var folder = Directory.CreateTempSubdirectory("candlewick-audio-");
        // Root is restored in the finally block even when an assertion fails; otherwise later
        // tests would look for their files in a deleted folder.
        var oldRoot = ContentFolder.Root;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "audio"));
            File.WriteAllBytes(Path.Combine(folder.FullName, "audio", "sound_7.wav"), TinyWav(8000, 4000));
            File.WriteAllBytes(Path.Combine(folder.FullName, "audio", "music_3.wav"), TinyWav(8000, 16000));
            ContentFolder.Root = folder.FullName;

            var library = new GameAudioLibrary();

            Assert.Equal(AudioClipKind.File, library.Sounds[7].Kind);
            // 4000 frames at 8000 a second last 0.5 seconds, and 16000 last 2. These lengths show
            // that the file was read.
            Assert.Equal(0.5, library.Sounds[7].Length, 3);
            Assert.Equal(AudioClipKind.File, library.Music[3].Kind);
            Assert.Equal(2.0, library.Music[3].Length, 3);
            // Neighbouring numbers have no file and must stay generated.
            Assert.Equal(AudioClipKind.Samples, library.Sounds[6].Kind);
            Assert.Equal(AudioClipKind.Generated, library.Music[4].Kind);
        }
        finally
        {
            ContentFolder.Root = oldRoot;
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A silent mono 16-bit wav of the given number of frames.</summary>
    private static byte[] TinyWav(int rate, int frames)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        // The u8 literals write bare bytes; a string would get a length prefix and spoil the
        // header.
        w.Write("RIFF"u8);
        // The size leaves out the first 8 bytes of the 44-byte header: 4000 frames give 36 + 8000
        // = 8036.
        w.Write(36 + frames * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        // The casts pick the two-byte overload; a plain int would write four bytes and shift every
        // later field.
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(frames * 2);
        w.Write(new byte[frames * 2]);
        w.Flush();
        return stream.ToArray();
    }
}
