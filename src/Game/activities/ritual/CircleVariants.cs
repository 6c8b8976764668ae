using System.Numerics;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Activities.Ritual;

/// <summary>
/// The circle drawings of the ritual table, built from the circles' shared geometry so the check points lie
/// on the very lines the guide picture shows. Every type has two drawings (the second turned by half a
/// polygram corner), and the tutorial has its own drawing of type 2.
/// </summary>
public static class CircleVariants
{
    /// <summary>The outer ring's radius on the table, in world units (the view is 9 units high).</summary>
    public const float RADIUS = 3f;

    /// <summary>Chalk cannot go beyond this radius: the rim (border) starts here.</summary>
    public const float DRAWABLE_RADIUS = RADIUS * 1.12f;

    /// <summary>On-line check points: spacing along the lines and their radius, wide enough to bridge the gaps of a stroke chain.</summary>
    public const float ON_SPACING = 0.2f;
    public const float ON_RADIUS = 0.2f;

    /// <summary>Off-line check points on a grid, kept clear of every line by the stroke's radius, their own and a margin.</summary>
    public const float BAD_GRID = 0.35f;
    public const float BAD_RADIUS = 0.1f;
    public const float BAD_CLEARANCE = 0.1f + BAD_RADIUS + 0.25f;

    /// <summary>Finished parts: each traced line is cut into this many arcs, of which groups take every other one.</summary>
    private const int ARCS_PER_LINE = 8;
    public const int PART_GROUPS = 4;
    private const int CHUNK_POINTS = 5;

    public const int TUTORIAL_TYPE = -2;

    private static readonly Lazy<IReadOnlyList<CircleVariant>> Built = new(BuildAll);

    /// <summary>Every drawing, in variant-number order.</summary>
    public static IReadOnlyList<CircleVariant> All => Built.Value;

    /// <summary>Starts building the drawings on another core; <see cref="All"/> waits for it if still running.</summary>
    public static void Prepare()
    {
        if (!Built.IsValueCreated) ThreadPool.QueueUserWorkItem(_ => _ = Built.Value);
    }

    // Placing the off-line points measures every grid point against every line: the drawings are built
    // side by side, which keeps the start of the game short.
    private static CircleVariant[] BuildAll()
    {
        var wanted = new List<(int Type, float Rotation)>();
        for (var type = 1; type <= CircleGeometry.TYPES; type++)
        {
            var corners = CircleGeometry.For(type).PolygramCorners.Count;
            wanted.Add((type, 0f));
            wanted.Add((type, MathF.PI / corners));
        }
        wanted.Add((TUTORIAL_TYPE, 0f));
        var all = new CircleVariant[wanted.Count];
        Parallel.For(0, wanted.Count, i => all[i] = Build(wanted[i].Type, wanted[i].Rotation));
        return all;
    }

    public static CircleVariant Build(int circleType, float rotation)
    {
        var geometry = CircleGeometry.For(circleType);
        var lines = new List<Vector2[]>();
        var traced = new List<Vector2[]>();
        foreach (var line in geometry.Lines)
        {
            var points = line.Points.Select(p => OnTable(p, rotation)).ToList();
            if (line.Closed) points.Add(points[0]);
            lines.Add([.. points]);
            if (line.Closed) traced.Add([.. points]);
        }
        var onPoints = new List<Vector2>();
        foreach (var line in traced) onPoints.AddRange(Resample(line, ON_SPACING, false));
        var places = geometry.Places.Select(p => OnTable(p, rotation)).ToList();
        return new CircleVariant(circleType, rotation, lines, traced, onPoints, BadPoints(lines), places, PartGroupsOf(traced));
    }

    /// <summary>Points along a polyline no further apart than <paramref name="spacing"/>, evenly per segment; the last point only when asked.</summary>
    public static List<Vector2> Resample(IReadOnlyList<Vector2> line, float spacing, bool withLast)
    {
        var points = new List<Vector2>();
        for (var i = 0; i + 1 < line.Count; i++)
        {
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(line[i], line[i + 1]) / spacing));
            for (var k = 0; k < steps; k++) points.Add(Vector2.Lerp(line[i], line[i + 1], k / (float)steps));
        }
        if (withLast && line.Count > 0) points.Add(line[^1]);
        return points;
    }

    internal static float DistanceTo(IReadOnlyList<Vector2[]> lines, Vector2 p)
    {
        var best = float.MaxValue;
        foreach (var line in lines)
            for (var i = 0; i + 1 < line.Length; i++) best = MathF.Min(best, Geometry.SegmentDistance(p, line[i], line[i + 1]));
        return best;
    }

    private static Vector2 OnTable(Vector2 unit, float rotation) => Vector2.Transform(unit, Matrix3x2.CreateRotation(rotation)) * RADIUS;

    private static List<Vector2> BadPoints(IReadOnlyList<Vector2[]> lines)
    {
        var bad = new List<Vector2>();
        var reach = DRAWABLE_RADIUS - BAD_RADIUS;
        var steps = (int)(reach / BAD_GRID);
        for (var row = -steps; row <= steps; row++)
            for (var col = -steps; col <= steps; col++)
            {
                var p = new Vector2(col * BAD_GRID, row * BAD_GRID);
                if (p.Length() <= reach && DistanceTo(lines, p) >= BAD_CLEARANCE) bad.Add(p);
            }
        return bad;
    }

    // Group g takes arc 2g of every traced line, so the four groups pre-draw half of each line between them.
    private static List<IReadOnlyList<Vector2[]>> PartGroupsOf(IReadOnlyList<Vector2[]> traced)
    {
        var groups = new List<IReadOnlyList<Vector2[]>>();
        for (var g = 0; g < PART_GROUPS; g++)
        {
            var chunks = new List<Vector2[]>();
            foreach (var line in traced)
            {
                var points = Resample(line, ON_SPACING, true);
                var arc = points.Count / ARCS_PER_LINE;
                if (arc < 2) continue;
                chunks.AddRange(Chunks(points.GetRange(2 * g * arc, arc + 1)));
            }
            groups.Add(chunks);
        }
        return groups;
    }

    /// <summary>Short strokes along a path, each starting on the last-but-one point of the one before (a stroke's edge stops short of its last point).</summary>
    public static IEnumerable<Vector2[]> Chunks(List<Vector2> arc)
    {
        for (var start = 0; ; start += CHUNK_POINTS - 2)
        {
            var end = Math.Min(start + CHUNK_POINTS, arc.Count);
            yield return [.. arc.GetRange(start, end - start)];
            if (end >= arc.Count) yield break;
        }
    }
}
