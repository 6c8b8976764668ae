namespace Candlewick.Engine.Audio;

/// <summary>
/// A sound or a piece of music: short clips keep their samples in memory, long ones are streamed from
/// a file or from a generator. Clips are compared by identity (a source "holds the clip of sound 13").
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, AudioClipKind kind, double length, int sampleRate, int channels)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        Kind = kind;
        Length = length;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }
    public AudioClipKind Kind { get; }

    /// <summary>Seconds in one pass of the clip.</summary>
    public double Length { get; }

    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Interleaved samples in -1..1, for <see cref="AudioClipKind.Samples"/>.</summary>
    public float[]? Samples { get; private init; }

    /// <summary>The file to stream, for <see cref="AudioClipKind.File"/>.</summary>
    public string? FilePath { get; private init; }

    /// <summary>The sample source, for <see cref="AudioClipKind.Generated"/>.</summary>
    public ISampleGenerator? Generator { get; private init; }

    /// <summary>A reader over the clip's samples, for the kinds that have them in code (not files).</summary>
    public ISampleGenerator? Reader => Generator ?? (Samples is { } s ? new SampleBufferGenerator(s, SampleRate, Channels) : null);

    public static AudioClip FromSamples(string name, float[] samples, int sampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(samples);
        return new AudioClip(name, AudioClipKind.Samples, samples.Length / channels / (double)sampleRate, sampleRate, channels) { Samples = samples };
    }

    /// <summary>16-bit PCM is kept as floats: the devices mix in float anyway.</summary>
    public static AudioClip FromPcm16(string name, ReadOnlySpan<short> samples, int sampleRate, int channels = 1)
    {
        var floats = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++) floats[i] = samples[i] / 32768f;
        return FromSamples(name, floats, sampleRate, channels);
    }

    public static AudioClip FromGenerator(string name, ISampleGenerator generator)
    {
        ArgumentNullException.ThrowIfNull(generator);
        return new AudioClip(name, AudioClipKind.Generated, generator.LengthFrames / (double)generator.SampleRate, generator.SampleRate, generator.Channels)
        {
            Generator = generator,
        };
    }

    /// <summary>A file streamed by the device; its length, rate and channels come from its header.</summary>
    public static AudioClip FromFile(string name, string path, double length, int sampleRate, int channels) =>
        new(name, AudioClipKind.File, length, sampleRate, channels) { FilePath = path };

    public override string ToString() => Name;
}
