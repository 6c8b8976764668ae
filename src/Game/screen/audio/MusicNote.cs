namespace Candlewick.Game.Screen.Audio;

/// <summary>
/// One note of a composed track, ready to render: a few decaying partials (or a noise burst), an
/// envelope in frames, and its place in the stereo field. It sounds for <see cref="Tail"/> frames
/// from <see cref="Start"/>, wrapping round the end of the track into its start.
/// </summary>
internal sealed class MusicNote
{
    public required long Start { get; init; }
    public required double[] Freqs { get; init; }
    public required double[] Amps { get; init; }

    /// <summary>Fall of each partial, per second.</summary>
    public required double[] Decays { get; init; }

    public required int Attack { get; init; }

    /// <summary>Frame at which the release starts; the note ends <see cref="Release"/> frames later.</summary>
    public required int Hold { get; init; }

    public required int Release { get; init; }
    public double NoiseAmp { get; init; }
    public double NoiseDecay { get; init; }
    public int NoiseSeed { get; init; }
    public double GainLeft { get; init; } = Math.Sqrt(0.5);
    public double GainRight { get; init; } = Math.Sqrt(0.5);

    public int Tail => Hold + Release;

    /// <summary>The envelope at <paramref name="t"/> frames into the note: a rise, a hold and a linear fall to silence.</summary>
    public double Envelope(long t)
    {
        var rise = t < Attack ? t / (double)Attack : 1;
        return t < Hold ? rise : rise * Math.Max(0, 1 - (t - Hold) / (double)Release);
    }
}
