namespace Candlewick.Game.Screen.Audio;

/// <summary>
/// Sounds that loop for as long as their owner keeps them (the garden's watering tools). Everything in
/// them is periodic over the loop: noise is filtered round the loop, so the filter's state at the end
/// is the state at the start, tones have whole cycles, and droplets that run past the end wrap to the
/// start. The last sample therefore leads into the first like any other pair of neighbours.
/// </summary>
internal static class LoopBuilder
{
    public static float[] Water(double seconds, int seed, double low, double high, int droplets, double dropletPitch, double trickle)
    {
        var random = new Random(seed);
        var n = (int)Math.Round(seconds * ClipBuilder.RATE);
        var noise = new double[n];
        for (var i = 0; i < n; i++) noise[i] = random.NextDouble() * 2 - 1;

        var output = new double[n];
        var hp = 1 - Math.Exp(-Math.Tau * low / ClipBuilder.RATE);
        var lp = 1 - Math.Exp(-Math.Tau * high / ClipBuilder.RATE);
        double fast = 0, slow = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < n; i++)
            {
                fast += lp * (noise[i] - fast);
                slow += hp * (fast - slow);
                output[i] = fast - slow;
            }
        }

        // The flow swells and ebbs a whole number of times per loop.
        for (var i = 0; i < n; i++)
        {
            var u = i / (double)n;
            var flow = 1 + trickle * (0.5 * Math.Sin(Math.Tau * 3 * u) + 0.3 * Math.Sin(Math.Tau * 7 * u + 1.3));
            output[i] *= flow;
        }

        for (var d = 0; d < droplets; d++)
        {
            var start = random.Next(n);
            var length = (int)(ClipBuilder.RATE * (0.015 + random.NextDouble() * 0.03));
            var pitch = dropletPitch * (0.7 + random.NextDouble() * 0.8);
            var amp = 0.4 + random.NextDouble() * 0.6;
            var phase = 0.0;
            for (var i = 0; i < length; i++)
            {
                var u = i / (double)length;
                phase += Math.Tau * pitch * (1 + 1.5 * u) / ClipBuilder.RATE;
                output[(start + i) % n] += amp * Math.Sin(Math.PI * u) * (1 - u) * Math.Sin(phase);
            }
        }

        var peak = output.Max(Math.Abs);
        var samples = new float[n];
        for (var i = 0; i < n; i++) samples[i] = (float)(output[i] / peak * 0.7);
        return samples;
    }
}
