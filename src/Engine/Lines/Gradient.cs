namespace Candlewick.Engine.Lines;

public readonly record struct GradientColorKey(Color Color, float Time);

public readonly record struct GradientAlphaKey(float Alpha, float Time);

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
    public IReadOnlyList<GradientAlphaKey> AlphaKeys => _alphaKeys;

    /// <summary>Takes copies of the keys, ordered by time.</summary>
    public void SetKeys(ReadOnlySpan<GradientColorKey> colorKeys, ReadOnlySpan<GradientAlphaKey> alphaKeys)
    {
        _colorKeys = colorKeys.Length > 0 ? [.. colorKeys] : [new(Color.White, 0f)];
        _alphaKeys = alphaKeys.Length > 0 ? [.. alphaKeys] : [new(1f, 0f)];
        Array.Sort(_colorKeys, static (a, b) => a.Time.CompareTo(b.Time));
        Array.Sort(_alphaKeys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public Color Evaluate(float t)
    {
        var color = EvaluateColor(t);
        color.A = EvaluateAlpha(t);
        return color;
    }

    private Color EvaluateColor(float t)
    {
        var keys = _colorKeys;
        if (t <= keys[0].Time) return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].Time) continue;
            var span = keys[i].Time - keys[i - 1].Time;
            return span <= 0f ? keys[i].Color : Color.Lerp(keys[i - 1].Color, keys[i].Color, (t - keys[i - 1].Time) / span);
        }
        return keys[^1].Color;
    }

    private float EvaluateAlpha(float t)
    {
        var keys = _alphaKeys;
        if (t <= keys[0].Time) return keys[0].Alpha;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].Time) continue;
            var span = keys[i].Time - keys[i - 1].Time;
            return span <= 0f ? keys[i].Alpha : keys[i - 1].Alpha + (keys[i].Alpha - keys[i - 1].Alpha) * (t - keys[i - 1].Time) / span;
        }
        return keys[^1].Alpha;
    }
}
