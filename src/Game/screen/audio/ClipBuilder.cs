namespace Candlewick.Game.Screen.Audio;

/// <summary>
/// A short mono buffer that sounds are drawn into, layer by layer: struck partials (bells, glass,
/// wood, coins), gliding tones, and filtered noise (paper, chalk, water). Every random choice comes
/// from the builder's own seeded generator, so a sound is the same on every run.
/// </summary>
internal sealed class ClipBuilder
{
    public const int RATE = 44100;

    private readonly Random _random;

    public ClipBuilder(double seconds, int seed)
    {
        Samples = new float[(int)Math.Round(seconds * RATE)];
        _random = new Random(seed);
    }

    public float[] Samples { get; }
    public int Length => Samples.Length;

    public double Next(double min, double max) => min + _random.NextDouble() * (max - min);

    /// <summary>A struck partial: a sine with a short rise and an exponential fall (decay per second).</summary>
    public ClipBuilder Partial(double at, double freq, double amp, double decay, double attack = 0.002)
    {
        var start = (int)(at * RATE);
        var rise = Math.Max(1, attack * RATE);
        // A decaying phasor: one complex multiply a sample instead of a sine and an exponential.
        var phase = Next(0, Math.PI * 2);
        double re = amp * Math.Cos(phase), im = amp * Math.Sin(phase);
        var w = Math.Tau * freq / RATE;
        var r = Math.Exp(-decay / RATE);
        double cr = r * Math.Cos(w), ci = r * Math.Sin(w);
        for (var i = start; i < Length; i++)
        {
            var n = i - start;
            if (n > rise && Math.Abs(re) + Math.Abs(im) < 1e-5) break;
            Samples[i] += (float)(im * Math.Min(1, n / rise));
            var next = re * cr - im * ci;
            im = re * ci + im * cr;
            re = next;
        }
        return this;
    }

    /// <summary>A bell, glass or coin: partials at the given ratios of the base, higher ones fading faster.</summary>
    public ClipBuilder Struck(double at, double freq, double amp, double decay, params double[] ratios)
    {
        for (var k = 0; k < ratios.Length; k++)
            Partial(at, freq * ratios[k] * Next(0.997, 1.003), amp / (1 + k * 0.8), decay * (1 + k * 0.6));
        return this;
    }

    /// <summary>A tone gliding from one pitch to another over its length, fading in and out.</summary>
    public ClipBuilder Glide(double at, double length, double from, double to, double amp, double vibrato = 0)
    {
        var start = (int)(at * RATE);
        var count = Math.Min(Length - start, (int)(length * RATE));
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var u = i / (double)count;
            var freq = from * Math.Pow(to / from, u) * (1 + vibrato * Math.Sin(Math.Tau * 5.5 * i / RATE));
            phase += Math.Tau * freq / RATE;
            var env = Math.Sin(Math.PI * Math.Min(1, u * 4) / 2) * (1 - u) * (1 - u);
            Samples[start + i] += (float)(amp * env * Math.Sin(phase));
        }
        return this;
    }

    /// <summary>
    /// A burst of noise through a band (two one-pole filters), shaped by an envelope of the burst's
    /// progress 0..1: paper, brushes, chalk, water and the rumble of stone.
    /// </summary>
    public ClipBuilder Noise(double at, double length, double low, double high, double amp, Func<double, double> envelope)
    {
        var start = (int)(at * RATE);
        var count = Math.Min(Length - start, (int)(length * RATE));
        var hp = 1 - Math.Exp(-Math.Tau * low / RATE);
        var lp = 1 - Math.Exp(-Math.Tau * high / RATE);
        double slow = 0, fast = 0;
        for (var i = 0; i < count; i++)
        {
            fast += lp * (_random.NextDouble() * 2 - 1 - fast);
            slow += hp * (fast - slow);
            Samples[start + i] += (float)(amp * envelope(i / (double)count) * (fast - slow));
        }
        return this;
    }

    /// <summary>Scales the sound to the peak it should have, so every sound shares one loudness scale.</summary>
    public float[] Normalized(double peak)
    {
        var max = 0f;
        foreach (var s in Samples) max = Math.Max(max, Math.Abs(s));
        if (max > 0)
        {
            var gain = (float)(peak / max);
            for (var i = 0; i < Length; i++) Samples[i] *= gain;
        }
        // A short fade at the very end, so a clip cut in its tail never ends on a step.
        var fade = Math.Min(Length, RATE / 100);
        for (var i = 0; i < fade; i++) Samples[Length - 1 - i] *= i / (float)fade;
        return Samples;
    }

    /// <summary>Envelope: a quick rise, then a fall with the given steepness.</summary>
    public static Func<double, double> Hit(double steepness) => u => Math.Min(1, u * 40) * Math.Exp(-steepness * u);

    /// <summary>Envelope: a swell that rises to the middle and falls again.</summary>
    public static Func<double, double> Swell => u => Math.Sin(Math.PI * u);
}
