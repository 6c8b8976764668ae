namespace Candlewick.Engine;

/// <summary>
/// A component that knows where its object shows on screen (in the game's pixel space, origin top
/// left): user-interface rectangles, sprites. Pointer tools aim at the centre.
/// </summary>
public interface IScreenBounds
{
    bool TryGetScreenRect(out Rect rect);
}
