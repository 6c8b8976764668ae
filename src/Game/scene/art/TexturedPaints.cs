using Candlewick.Engine;

namespace Candlewick.Game.Scenes.Art;

/// <summary>Two colours mixed by fractal noise: plaster, soil, fur, cloth, stone.</summary>
public readonly struct Mottled(Color a, Color b, float scale, int seed) : IPaint
{
    public Color At(float x, float y) => Color.Lerp(a, b, Noise.Fractal(x / scale, y / scale, seed));
}

/// <summary>Another paint with its brightness shaken by fine grain (paper, chalk, wood fibre).</summary>
public readonly struct Grained<T>(T inner, float amount, float scaleX, float scaleY, int seed) : IPaint where T : struct, IPaint
{
    public Color At(float x, float y)
    {
        var c = inner.At(x, y);
        var k = 1f + amount * (Noise.Value(x / scaleX, y / scaleY, seed) - 0.5f) * 2f;
        return new Color(c.R * k, c.G * k, c.B * k, c.A);
    }
}
