namespace Candlewick.Engine.Lines;

public readonly record struct GradientColorKey(Color Color, float Time) : ITimedKey;

public readonly record struct GradientAlphaKey(float Alpha, float Time) : ITimedKey;

/// <summary>
/// A colour ramp over 0..1 from colour keys and alpha keys, each blended linearly between its
/// neighbours and held flat before the first key and after the last. A gradient with no keys is
/// opaque white.
/// </summary>
public sealed class Gradient
{
    private GradientColorKey[] _colorKeys = [new(Color.White, 0f)];
    private GradientAlphaKey[] _alphaKeys = [new(1f, 0f)];

    public IReadOnlyList<GradientColorKey> ColorKeys => _colorKeys;

    /// <summary>Moves on whenever the keys change, so that a line drawn with the gradient knows to build itself again.</summary>
    internal int Version { get; private set; }
    public IReadOnlyList<GradientAlphaKey> AlphaKeys => _alphaKeys;

    /// <summary>Takes copies of the keys, ordered by time.</summary>
    public void SetKeys(ReadOnlySpan<GradientColorKey> colorKeys, ReadOnlySpan<GradientAlphaKey> alphaKeys)
    {
        _colorKeys = colorKeys.Length > 0 ? [.. colorKeys] : [new(Color.White, 0f)];
        _alphaKeys = alphaKeys.Length > 0 ? [.. alphaKeys] : [new(1f, 0f)];
        Array.Sort(_colorKeys, static (a, b) => a.Time.CompareTo(b.Time));
        Array.Sort(_alphaKeys, static (a, b) => a.Time.CompareTo(b.Time));
        Version++;
    }

    public Color Evaluate(float t)
    {
        TimedKeys.Locate(_colorKeys, t, out var c0, out var c1, out var cf);
        TimedKeys.Locate(_alphaKeys, t, out var a0, out var a1, out var af);
        var color = Color.Lerp(_colorKeys[c0].Color, _colorKeys[c1].Color, cf);
        color.A = _alphaKeys[a0].Alpha + (_alphaKeys[a1].Alpha - _alphaKeys[a0].Alpha) * af;
        return color;
    }
}
