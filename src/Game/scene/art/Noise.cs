namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// Seeded value noise: the grain of wood, plaster, paper and chalk. Pure functions of position and
/// seed, so every picture comes out the same in every run.
/// </summary>
public static class Noise
{
    /// <summary>A number in 0..1 fixed by the lattice point and the seed.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / 16777215f;
        }
    }

    /// <summary>Smoothly interpolated lattice noise in 0..1.</summary>
    public static float Value(float x, float y, int seed)
    {
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        var a = Hash(ix, iy, seed);
        var b = Hash(ix + 1, iy, seed);
        var c = Hash(ix, iy + 1, seed);
        var d = Hash(ix + 1, iy + 1, seed);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Octaves of value noise, each twice as fine and half as strong, in 0..1.</summary>
    public static float Fractal(float x, float y, int seed, int octaves = 3)
    {
        float sum = 0f, weight = 0.5f, total = 0f;
        for (var i = 0; i < octaves; i++)
        {
            sum += Value(x, y, seed + i * 31) * weight;
            total += weight;
            x *= 2f;
            y *= 2f;
            weight *= 0.5f;
        }
        return sum / total;
    }
}
