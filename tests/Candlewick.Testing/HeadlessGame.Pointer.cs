using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Input;

namespace Candlewick.Testing;

public sealed partial class HeadlessGame
{
    /// <summary>Moves the mouse to a point in window pixels (origin top left).</summary>
    public void MouseTo(float x, float y) => _input.MoveMouse(new Vector2(x, y));

    public void MouseDown() => _input.PressMouse(MouseButton.Left);

    public void MouseUp() => _input.ReleaseMouse(MouseButton.Left);

    /// <summary>Turns the mouse wheel for one frame, in notches: positive turns it away, which shows what lies above.</summary>
    public void Wheel(float notches)
    {
        _input.Scroll(new Vector2(0f, notches));
        Step();
    }

    /// <summary>Moves there, presses for a frame and releases for a frame.</summary>
    public void Click(float x, float y)
    {
        MouseTo(x, y);
        Step();
        MouseDown();
        Step();
        MouseUp();
        Step();
    }

    /// <summary>Clicks the centre of the named active object: a UI control or a world object.</summary>
    public void ClickObject(string name)
    {
        var target = Find(name) ?? throw new InvalidOperationException($"No active object named '{name}'.");
        var centre = ScreenCentreOf(target);
        Click(centre.X, centre.Y);
    }

    /// <summary>Where an object shows on screen: its rectangle's centre for UI, its position through the camera otherwise.</summary>
    public static Vector2 ScreenCentreOf(GameObject target)
    {
        foreach (var component in target.Components)
        {
            if (component is IScreenBounds bounds && bounds.TryGetScreenRect(out var rect)) return rect.Center;
        }
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
        return camera.WorldToScreenPoint(target.Transform.Position);
    }
}
