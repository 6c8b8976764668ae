using System.Numerics;

namespace Candlewick.Game.Scenes.Art;

/// <summary>One drawn line of a circle: points in the unit circle, joined in order (and back to the first when closed).</summary>
public sealed record CircleLine(Vector2[] Points, bool Closed);

/// <summary>
/// The lines of each occult circle in a unit circle (centre 0, outer ring radius 1, y up): its rings,
/// its polygram, and small glyph marks in the band between the two outer rings. The pictures are drawn
/// from exactly these lines, so the ritual can lay its check points on what the player sees.
/// </summary>
public sealed class CircleGeometry
{
    public const int TYPES = 5;
    public const float OUTER = 1f;
    public const float BAND = 0.8f;
    public const float GLYPH_SIZE = 0.065f;
    private const int RING_SEGMENTS = 120;

    /// <summary>Glyph marks as strokes in a -1..1 box, "up" pointing away from the centre.</summary>
    private static readonly Vector2[][][] GlyphShapes =
    [
        [[new(0, -1), new(0, 1)], [new(-0.7f, 0.4f), new(0.7f, 0.4f)]],
        [[new(-0.8f, -1), new(0, 1), new(0.8f, -1)]],
        [[new(-0.8f, 1), new(0.8f, 1), new(-0.8f, -1), new(0.8f, -1)]],
        [[new(0, -1), new(0, 1)], [new(-0.8f, 0.2f), new(0, 1), new(0.8f, 0.2f)]],
        [[new(-0.8f, -0.8f), new(0.8f, 0.8f)], [new(-0.8f, 0.8f), new(0.8f, -0.8f)]],
        [[new(-0.8f, 1), new(-0.8f, -1), new(0.8f, -1)], [new(0.2f, 0.2f), new(0.8f, 0.2f)]],
        [[new(0, 1), new(-0.8f, -0.2f), new(0.8f, -0.2f), new(0, 1)]],
    ];

    // Built after the glyph shapes: static fields start in the order they are written.
    private static readonly CircleGeometry[] All = [.. Enumerable.Range(1, TYPES).Select(Build)];

    private CircleGeometry(int type, float[] rings, int corners, int step, float turn, Vector2[] places)
    {
        Type = type;
        Rings = rings;
        PolygramStep = step;
        var polygram = Geometry.Regular(0, 0, BAND, corners, turn).Select(FlipY).ToArray();
        PolygramCorners = polygram;
        Glyphs = [.. Geometry.Regular(0, 0, (OUTER + BAND) * 0.5f, corners, turn + MathF.PI / corners).Select(FlipY)];
        Places = places;
        var lines = new List<CircleLine>();
        foreach (var r in rings) lines.Add(new CircleLine(Geometry.Regular(0, 0, r, RING_SEGMENTS), true));
        AddPolygram(lines, polygram, step);
        for (var i = 0; i < Glyphs.Count; i++) lines.AddRange(GlyphStrokes(Glyphs[i], (type + i) % GlyphShapes.Length));
        Lines = lines;
    }

    /// <summary>The circle type 1 to 5 (a negative type, the tutorial's, has the lines of its positive).</summary>
    public int Type { get; }

    /// <summary>Ring radii, largest first.</summary>
    public IReadOnlyList<float> Rings { get; }

    /// <summary>The polygram's corners on the inner of the two outer rings, in angle order.</summary>
    public IReadOnlyList<Vector2> PolygramCorners { get; }

    /// <summary>The polygram joins every step-th corner: {n/step}.</summary>
    public int PolygramStep { get; }

    /// <summary>Centres of the glyph marks, in the band between the outer rings.</summary>
    public IReadOnlyList<Vector2> Glyphs { get; }

    /// <summary>The five ingredient places, inside the circle and clear of one another.</summary>
    public IReadOnlyList<Vector2> Places { get; }

    /// <summary>Every line drawn: first one closed line per ring (in ring order), then polygram edges and glyph strokes.</summary>
    public IReadOnlyList<CircleLine> Lines { get; }

    public static CircleGeometry For(int type)
    {
        var t = Math.Abs(type);
        if (t < 1 || t > TYPES) throw new ArgumentOutOfRangeException(nameof(type), type, "Circle types run from 1 to 5.");
        return All[t - 1];
    }

    /// <summary>Points along every line no further apart than <paramref name="spacing"/> (unit-circle lengths).</summary>
    public List<Vector2> Sample(float spacing)
    {
        var points = new List<Vector2>();
        foreach (var line in Lines)
        {
            var count = line.Closed ? line.Points.Length : line.Points.Length - 1;
            for (var i = 0; i < count; i++)
            {
                Vector2 a = line.Points[i], b = line.Points[(i + 1) % line.Points.Length];
                var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / spacing));
                for (var k = 0; k < steps; k++) points.Add(Vector2.Lerp(a, b, k / (float)steps));
            }
            if (!line.Closed) points.Add(line.Points[^1]);
        }
        return points;
    }

    /// <summary>How far a point lies from the nearest drawn line.</summary>
    public float DistanceToLines(Vector2 p)
    {
        var best = float.MaxValue;
        foreach (var line in Lines)
        {
            var count = line.Closed ? line.Points.Length : line.Points.Length - 1;
            for (var i = 0; i < count; i++)
                best = MathF.Min(best, Geometry.SegmentDistance(p, line.Points[i], line.Points[(i + 1) % line.Points.Length]));
        }
        return best;
    }

    // Types grow harder in the order the books are earned: hearth, thorns, millpond, ashes, gate.
    private static CircleGeometry Build(int type) => type switch
    {
        1 => new CircleGeometry(1, [OUTER, BAND, 0.32f], 6, 2, 0f, Cross(0.5f, MathF.PI / 4)),
        2 => new CircleGeometry(2, [OUTER, BAND], 4, 1, MathF.PI / 4, Cross(0.42f, 0f)),
        3 => new CircleGeometry(3, [OUTER, BAND], 5, 2, 0f, Ring5(0.5f, MathF.PI / 5)),
        4 => new CircleGeometry(4, [OUTER, BAND, 0.3f], 7, 3, 0f, Ring5(0.52f, 0f)),
        _ => new CircleGeometry(5, [OUTER, BAND, 0.46f, 0.16f], 8, 3, MathF.PI / 8, Ring5(0.6f, MathF.PI / 5)),
    };

    /// <summary>The centre and four places around it.</summary>
    private static Vector2[] Cross(float r, float turn) =>
        [Vector2.Zero, .. Geometry.Regular(0, 0, r, 4, turn).Select(FlipY)];

    /// <summary>Five places on a ring.</summary>
    private static Vector2[] Ring5(float r, float turn) => [.. Geometry.Regular(0, 0, r, 5, turn).Select(FlipY)];

    private static void AddPolygram(List<CircleLine> lines, Vector2[] corners, int step)
    {
        var n = corners.Length;
        // A star whose step divides the corner count falls apart into several closed figures ({6/2}: two triangles).
        var loops = Gcd(n, step);
        for (var start = 0; start < loops; start++)
        {
            var path = new List<Vector2>();
            for (var k = 0; k < n / loops; k++) path.Add(corners[(start + k * step) % n]);
            lines.Add(new CircleLine([.. path], true));
        }
    }

    private static int Gcd(int a, int b) => b == 0 ? a : Gcd(b, a % b);

    private static Vector2 FlipY(Vector2 screen) => new(screen.X, -screen.Y);

    private static IEnumerable<CircleLine> GlyphStrokes(Vector2 at, int shape)
    {
        var outward = Vector2.Normalize(at);
        var side = new Vector2(outward.Y, -outward.X);
        foreach (var stroke in GlyphShapes[shape])
            yield return new CircleLine([.. stroke.Select(p => at + (side * p.X + outward * p.Y) * GLYPH_SIZE)], false);
    }
}
