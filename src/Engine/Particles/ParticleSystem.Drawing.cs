using System.Numerics;
using Candlewick.Engine.Lines;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Particles;

/// <summary>
/// Particles draw as small soft discs (a fan bright at the centre, fainter at the rim) of their size,
/// fading out over their lifetime, all in one call into a reused buffer. The look of the discs (how
/// pale, how see-through, how much they swell) belongs to the system, as a material would: smoke is
/// pale, wide and thin, sparks small and bright.
/// </summary>
public sealed partial class ParticleSystem : IRenderable
{
    private const int DISC_SIDES = 8;

    /// <summary>How much of a particle's alpha its rim keeps: the soft edge of a spark.</summary>
    private const float RIM_ALPHA = 0.3f;

    private static readonly Vector2[] Rim = MakeRim();
    private readonly RenderableTriangles _triangles = new();

    public int SortingGroup { get; set; }

    /// <summary>How far every particle's colour is taken toward white (0 keeps it, 1 is white).</summary>
    public float Lighten { get; set; }

    /// <summary>Multiplies every particle's colour, alpha included.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A particle's size at the end of its life, as a multiple of its size at birth; it grows evenly.</summary>
    public float EndSizeScale { get; set; } = 1f;

    /// <summary>A particle's colour at its age: its own, made paler and tinted, fading linearly to clear at the end of its life.</summary>
    private Color ColorAtAge(in Particle p)
    {
        var c = p.Color;
        var pale = new Color(c.R + (1f - c.R) * Lighten, c.G + (1f - c.G) * Lighten, c.B + (1f - c.B) * Lighten, c.A);
        var tinted = new Color(pale.R * Tint.R, pale.G * Tint.G, pale.B * Tint.B, pale.A * Tint.A);
        return tinted.WithAlpha(tinted.A * Math.Clamp(1f - p.Age / p.Lifetime, 0f, 1f));
    }

    public void Render(RenderContext context)
    {
        _triangles.Clear();
        _triangles.Reserve(_count * DISC_SIDES);
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var centre = ColorAtAge(p);
            if (centre.A <= 0f || p.Size <= 0f) continue;
            var rim = centre.WithAlpha(centre.A * RIM_ALPHA);
            var radius = p.Size / 2f * (1f + (EndSizeScale - 1f) * Math.Clamp(p.Age / p.Lifetime, 0f, 1f));
            for (var k = 0; k < DISC_SIDES; k++)
                _triangles.Add(context, p.Position, centre, p.Position + Rim[k] * radius, rim, p.Position + Rim[(k + 1) % DISC_SIDES] * radius, rim);
        }
        _triangles.Draw(context);
    }

    private static Vector2[] MakeRim()
    {
        var rim = new Vector2[DISC_SIDES];
        for (var k = 0; k < DISC_SIDES; k++)
        {
            var angle = k * 2f * MathF.PI / DISC_SIDES;
            rim[k] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return rim;
    }
}
