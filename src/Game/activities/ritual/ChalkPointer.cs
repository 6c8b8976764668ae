using System.Numerics;
using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities.Ritual;

/// <summary>
/// The ritual's pointer this frame: the press (Click with a mouse, pen or touch; Submit in pad play), the
/// aim on screen (the pointer, or the pad cursor) and the point on the table under it.
/// </summary>
public readonly record struct ChalkPointer(bool Pressed, bool Held, bool Released, Vector2 Aim, Vector3 World)
{
    public const string BORDER_TAG = GameCanvas.CIRCLE_BORDER_TAG;

    public static ChalkPointer Read()
    {
        if (GameManager.CanvasGame is not GameCanvas { controls: { } controls } game) return default;
        var pad = SelectOnInput.IsGamepadInterface;
        var press = pad ? controls.UI.Submit : controls.UI.Click;
        var aim = pad && game.GamepadCursor != null ? game.GamepadCursor.RectTransform.ScreenRect.Center : controls.UI.Point.ReadVector2();
        var world = Camera.Main?.ScreenToWorldPoint(aim) ?? Vector3.Zero;
        return new ChalkPointer(press.WasPressedThisFrame(), press.IsPressed(), press.WasReleasedThisFrame(), aim, new Vector3(world.X, world.Y, 0f));
    }

    /// <summary>Whether the aim is over the rim round the circle, where chalk cannot go.</summary>
    public bool OnBorder => TableQuery.FirstTagged(new Vector2(World.X, World.Y), 0f, BORDER_TAG) != null;
}
