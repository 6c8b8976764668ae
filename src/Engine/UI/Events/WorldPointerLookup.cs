using System.Numerics;
using Candlewick.Engine.Physics2D;

namespace Candlewick.Engine.UI;

/// <summary>The event system's default way to find the world object under the pointer: the physics world's point query.</summary>
internal static class WorldPointerLookup
{
    private static readonly Func<GameObject, bool> Accepts = TakesPointer;

    public static GameObject? Pick(Vector2 screenPoint) => WorldPointer.Pick(screenPoint, Accepts);

    /// <summary>A collider counts when its object or a parent handles pointer events (the handler may sit above the collider).</summary>
    private static bool TakesPointer(GameObject gameObject)
    {
        for (var t = gameObject.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (!component.IsActiveAndEnabled) continue;
                if (component is IPointerEnterHandler or IPointerExitHandler or IPointerDownHandler or IPointerUpHandler
                    or IPointerClickHandler or IScrollHandler or IDragHandler or IWorldPointerTarget)
                    return true;
            }
        }
        return false;
    }
}
