using System.Numerics;

namespace Candlewick.Engine.Physics2D;

/// <summary>Marks a component whose object takes pointer events on its colliders.</summary>
public interface IWorldPointerTarget
{
}

/// <summary>
/// Finds the world object a screen point is over, for pointer events: the first collider under the
/// point, in query order, whose object accepts them. Colliders of other objects (a rim, a check
/// point) do not swallow the point.
/// </summary>
public static class WorldPointer
{
    private static readonly List<Collider2D> Hits = [];

    /// <summary>
    /// The topmost accepting object under the screen point through <see cref="Camera.Main"/>; by
    /// default an object accepts when one of its components is an <see cref="IWorldPointerTarget"/>.
    /// </summary>
    public static GameObject? Pick(Vector2 screenPoint, Func<GameObject, bool>? accepts = null)
    {
        var camera = Camera.Main;
        var world = PhysicsWorld.Current;
        if (camera == null || world == null) return null;
        var ray = camera.ScreenPointToRay(screenPoint);
        world.OverlapPointAll(new Vector2(ray.Origin.X, ray.Origin.Y), Hits);
        GameObject? picked = null;
        foreach (var hit in Hits)
        {
            var go = hit.GameObject;
            if (accepts != null ? accepts(go) : go.GetComponent<IWorldPointerTarget>() != null)
            {
                picked = go;
                break;
            }
        }
        Hits.Clear();
        return picked;
    }
}
