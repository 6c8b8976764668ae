/*
 * Gives a Rect's X, Y corner as a vector: lower-left in canvas units, top-left in screen pixels.
 */
using System.Numerics;

namespace Candlewick.Engine.UI;

internal static class RectExtensions
{
    public static Vector2 Min(this Rect rect) => new(rect.X, rect.Y);
}
