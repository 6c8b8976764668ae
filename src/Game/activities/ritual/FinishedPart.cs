using System.Numerics;
using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>One short stroke of a circle's finished parts, in its circle's own space; mastery lays it as chalk.</summary>
public sealed class FinishedPart : Component
{
    public Vector2[] Points = [];

    /// <summary>The points on the table as the chalk lies there (world space).</summary>
    public List<Vector2> WorldPoints()
    {
        var world = new List<Vector2>(Points.Length);
        foreach (var p in Points) world.Add(Transform.TransformPoint(p));
        return world;
    }
}
