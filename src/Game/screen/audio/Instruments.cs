namespace Candlewick.Game.Screen.Audio;

/// <summary>
/// The band of the shop's music, each a recipe of partials: a plucked lute, a soft pad, a round bass,
/// a small bell, a frame drum and a shaker.
/// </summary>
internal static class Instruments
{
    public const int RATE = 44100;

    private static int Frames(double seconds) => Math.Max(1, (int)(seconds * RATE));

    private static (double Left, double Right) Pan(double pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        return (Math.Cos(angle), Math.Sin(angle));
    }

    private static MusicNote Note(long start, double freq, double velocity, double pan, double[] ratios, Func<int, double> amp,
        Func<int, double> decay, double attack, double hold, double release)
    {
        var (left, right) = Pan(pan);
        var count = ratios.Length;
        return new MusicNote
        {
            Start = start,
            Freqs = [.. ratios.Select(r => freq * r)],
            Amps = [.. Enumerable.Range(0, count).Select(k => velocity * amp(k))],
            Decays = [.. Enumerable.Range(0, count).Select(decay)],
            Attack = Frames(attack),
            Hold = Frames(hold),
            Release = Frames(release),
            GainLeft = left,
            GainRight = right,
        };
    }

    /// <summary>A plucked string: bright at the pluck, its upper partials dying first; it rings past its written length.</summary>
    public static MusicNote Lute(long start, double freq, double seconds, double velocity, double pan) =>
        Note(start, freq, velocity, pan, [1, 2, 3, 4, 5, 6], k => Math.Sin(Math.PI * (k + 1) * 0.23) / Math.Pow(k + 1, 0.9),
            k => 1.8 + 1.3 * k, 0.004, Math.Min(seconds + 0.6, 2.2), 0.3);

    /// <summary>A soft pad: two slightly detuned voices of few partials, swelling in and out.</summary>
    public static MusicNote Pad(long start, double freq, double seconds, double velocity, double pan) =>
        Note(start, freq, velocity, pan, [1, 0.997, 2.004, 2, 3, 4.006], k => 1.0 / Math.Pow(k / 2 + 1, 2),
            _ => 0.12, Math.Min(0.8, seconds / 3), seconds, 1.1);

    /// <summary>A round bass: fundamental with a little of the octave and twelfth.</summary>
    public static MusicNote Bass(long start, double freq, double seconds, double velocity) =>
        Note(start, freq, velocity, 0, [1, 2, 3], k => k switch { 0 => 1, 1 => 0.35, _ => 0.12 },
            k => 1.1 + 1.5 * k, 0.01, Math.Min(seconds, 1.8), 0.3);

    /// <summary>A small bell: inharmonic partials with a long ring.</summary>
    public static MusicNote Bell(long start, double freq, double velocity, double pan) =>
        Note(start, freq, velocity, pan, [1, 2.01, 2.76, 4.07, 5.43], k => 1.0 / (1 + 0.9 * k),
            k => 1.0 * (1 + 0.7 * k), 0.002, 3.2, 0.5);

    /// <summary>A frame drum: a soft low thump.</summary>
    public static MusicNote Drum(long start, double velocity) =>
        Note(start, 82, velocity, 0, [1, 1.5, 0.7], k => k switch { 0 => 1, 1 => 0.45, _ => 0.6 },
            k => k switch { 0 => 14, 1 => 22, _ => 9 }, 0.002, 0.35, 0.1);

    /// <summary>A shaker: a short hiss of noise.</summary>
    public static MusicNote Shaker(long start, double velocity, double pan, int seed)
    {
        var (left, right) = Pan(pan);
        return new MusicNote
        {
            Start = start,
            Freqs = [],
            Amps = [],
            Decays = [],
            Attack = Frames(0.004),
            Hold = Frames(0.07),
            Release = Frames(0.04),
            NoiseAmp = velocity,
            NoiseDecay = 40,
            NoiseSeed = seed,
            GainLeft = left,
            GainRight = right,
        };
    }
}
