using System.Numerics;

namespace Candlewick.Engine.Lines;

/// <summary>
/// Turns a polyline into triangles: one quad per segment, a fan on the outer side of every bend and
/// a half disc on each end. Width and colour follow the fraction of the length travelled.
/// </summary>
internal static class LineTessellator
{
    public static void Build(LineMesh mesh, List<Vector3> points, in Matrix3x2 toWorld, float startWidth, float endWidth,
        Gradient gradient, int roundVertices)
    {
        var total = 0f;
        for (var i = 1; i < points.Count; i++) total += Vector2.Distance(Flat(points[i - 1], toWorld), Flat(points[i], toWorld));

        var travelled = 0f;
        var previous = Flat(points[0], toWorld);
        var previousDir = Vector2.Zero;
        var firstDir = Vector2.Zero;
        for (var i = 1; i < points.Count; i++)
        {
            var current = Flat(points[i], toWorld);
            var length = Vector2.Distance(previous, current);
            if (length <= 1e-6f) continue;
            var dir = (current - previous) / length;
            var t0 = total > 0f ? travelled / total : 0f;
            var t1 = total > 0f ? (travelled + length) / total : 1f;
            var w0 = Width(startWidth, endWidth, t0);
            var c0 = gradient.Evaluate(t0);
            if (previousDir != Vector2.Zero)
            {
                // Round the outer side of the bend: the right side on a left turn and back.
                var side = previousDir.X * dir.Y - previousDir.Y * dir.X > 0f ? -1f : 1f;
                AddArc(mesh, previous, w0 / 2f, c0, Normal(previousDir) * side, Normal(dir) * side, roundVertices);
            }
            else
            {
                firstDir = dir;
            }
            AddQuad(mesh, previous, current, Normal(dir), w0, Width(startWidth, endWidth, t1), c0, gradient.Evaluate(t1));
            travelled += length;
            previous = current;
            previousDir = dir;
        }

        if (previousDir == Vector2.Zero)
        {
            // Every point in one place: a round dot, as a press without movement leaves.
            var w = Width(startWidth, endWidth, 0f);
            AddArc(mesh, previous, w / 2f, gradient.Evaluate(0f), Vector2.UnitY, -Vector2.UnitY, roundVertices * 2);
            AddArc(mesh, previous, w / 2f, gradient.Evaluate(0f), -Vector2.UnitY, Vector2.UnitY, roundVertices * 2);
            return;
        }
        // Half discs: behind the first point and ahead of the last.
        AddArc(mesh, Flat(points[0], toWorld), startWidth / 2f, gradient.Evaluate(0f), Normal(firstDir), -Normal(firstDir), roundVertices);
        AddArc(mesh, previous, endWidth / 2f, gradient.Evaluate(1f), -Normal(previousDir), Normal(previousDir), roundVertices);
    }

    private static Vector2 Flat(Vector3 p, in Matrix3x2 m) => Vector2.Transform(new Vector2(p.X, p.Y), m);

    private static float Width(float start, float end, float t) => start + (end - start) * t;

    /// <summary>The left-hand normal of a unit direction.</summary>
    private static Vector2 Normal(Vector2 dir) => new(-dir.Y, dir.X);

    private static void AddQuad(LineMesh mesh, Vector2 a, Vector2 b, Vector2 normal, float wa, float wb, Color ca, Color cb)
    {
        var a0 = mesh.AddVertex(a + normal * (wa / 2f), ca);
        var a1 = mesh.AddVertex(a - normal * (wa / 2f), ca);
        var b0 = mesh.AddVertex(b + normal * (wb / 2f), cb);
        var b1 = mesh.AddVertex(b - normal * (wb / 2f), cb);
        mesh.AddTriangle(a0, a1, b0);
        mesh.AddTriangle(b0, a1, b1);
    }

    /// <summary>
    /// A fan around <paramref name="center"/> turning the short way from one unit direction to the
    /// other; opposite directions turn counter-clockwise.
    /// </summary>
    private static void AddArc(LineMesh mesh, Vector2 center, float radius, Color color, Vector2 from, Vector2 to, int steps)
    {
        if (steps <= 0 || radius <= 0f) return;
        var a0 = MathF.Atan2(from.Y, from.X);
        var sweep = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
        if (MathF.Abs(sweep) < 1e-4f) return;
        if (MathF.Abs(MathF.Abs(sweep) - MathF.PI) < 1e-4f) sweep = MathF.PI;
        var c = mesh.AddVertex(center, color);
        var last = mesh.AddVertex(center + from * radius, color);
        for (var i = 1; i <= steps; i++)
        {
            var angle = a0 + sweep * i / steps;
            var next = mesh.AddVertex(center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, color);
            mesh.AddTriangle(c, last, next);
            last = next;
        }
    }
}
