using Candlewick.Engine;

namespace Candlewick.Game.Scenes.Art;

/// <summary>The colour a fill lays at a pixel: solid, or a gradient across the picture.</summary>
public interface IPaint
{
    Color At(float x, float y);
}

public readonly struct Solid(Color color) : IPaint
{
    public Color At(float x, float y) => color;
}

/// <summary>From one colour at (x0, y0) to another at (x1, y1), held beyond the ends.</summary>
public readonly struct Linear(float x0, float y0, Color from, float x1, float y1, Color to) : IPaint
{
    public Color At(float x, float y)
    {
        float dx = x1 - x0, dy = y1 - y0;
        var t = ((x - x0) * dx + (y - y0) * dy) / MathF.Max(1e-6f, dx * dx + dy * dy);
        return Color.Lerp(from, to, Math.Clamp(t, 0f, 1f));
    }
}

/// <summary>From one colour at the centre to another at the radius and beyond.</summary>
public readonly struct Radial(float cx, float cy, float radius, Color inner, Color outer) : IPaint
{
    public Color At(float x, float y)
    {
        float dx = x - cx, dy = y - cy;
        return Color.Lerp(inner, outer, Math.Clamp(MathF.Sqrt(dx * dx + dy * dy) / radius, 0f, 1f));
    }
}
