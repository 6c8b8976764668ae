using System.Numerics;

namespace Candlewick.Engine.Physics2D;

/// <summary>The queries of the current scene's physics world, for code that has no world at hand.</summary>
public static class Physics
{
    private static PhysicsWorld? World => PhysicsWorld.Current;

    public static Collider2D? OverlapPoint(Vector2 point, bool includeTriggers = true) =>
        World?.OverlapPoint(point, includeTriggers);

    public static Collider2D[] OverlapPointAll(Vector2 point, bool includeTriggers = true)
    {
        var results = new List<Collider2D>();
        World?.OverlapPointAll(point, results, includeTriggers);
        return [.. results];
    }

    public static Collider2D? OverlapCircle(Vector2 center, float radius, bool includeTriggers = true) =>
        World?.OverlapCircle(center, radius, includeTriggers);

    public static Collider2D[] OverlapCircleAll(Vector2 center, float radius, bool includeTriggers = true)
    {
        var results = new List<Collider2D>();
        World?.OverlapCircleAll(center, radius, results, includeTriggers);
        return [.. results];
    }

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, bool includeTriggers = true) =>
        World?.RaycastAll(origin, direction, distance, includeTriggers) ?? [];

    /// <summary>
    /// The colliders on a camera ray, seen in the plane: from the ray origin's (x, y) along its
    /// direction's (x, y). For the orthographic camera that direction is zero, so this is every
    /// collider under the screen point, in query order.
    /// </summary>
    public static RaycastHit2D[] GetRayIntersectionAll(Ray ray, float distance = float.PositiveInfinity) =>
        RaycastAll(new Vector2(ray.Origin.X, ray.Origin.Y), new Vector2(ray.Direction.X, ray.Direction.Y), distance);
}
