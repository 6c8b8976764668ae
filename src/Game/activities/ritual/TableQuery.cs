using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Physics2D;

namespace Candlewick.Game.Activities.Ritual;

/// <summary>What lies at a point of the ritual table, asked of the physics world in its query order.</summary>
public static class TableQuery
{
    private static readonly List<Collider2D> Hits = [];

    /// <summary>The first object with the tag whose collider touches the disc (radius 0: the point), or null.</summary>
    public static GameObject? FirstTagged(Vector2 point, float radius, string tag)
    {
        PhysicsWorld.Current?.OverlapCircleAll(point, radius, Hits);
        GameObject? found = null;
        foreach (var hit in Hits)
        {
            if (hit.GameObject.CompareTag(tag))
            {
                found = hit.GameObject;
                break;
            }
        }
        Hits.Clear();
        return found;
    }
}
