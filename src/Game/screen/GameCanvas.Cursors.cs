using System.Numerics;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Input;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// The tool cursors (hand, chalk, sponge) for the pointer and for the pad, and the pad cursor's movement.
public sealed partial class GameCanvas
{
    /// <summary>Where the sponge picture's working corner lies, in its pixels from the top left.</summary>
    public static readonly Vector2 SPONGE_HOT_SPOT = new(18f, 16f);

    /// <summary>The pad cursor slows to this share of its speed while the chalk is drawing.</summary>
    public const float DRAWING_SPEED_FACTOR = 0.4f;

    /// <summary>
    /// Sets the tool: 1 hand, 2 chalk, 3 sponge; 4 or more wraps to 1 so stepping upwards cycles. Asking for
    /// the current tool changes nothing, not even the chalk picture after an artifact was bought.
    /// </summary>
    public void SetCursorState(int stateNum)
    {
        if (stateNum >= 4) stateNum = 1;
        if (stateNum == GameManager.CursorState) return;
        GameManager.CursorState = stateNum;
        switch (stateNum)
        {
            case 1:
                SetCursorPictures(0, Vector2.Zero, 0);
                break;
            case 2:
                SetCursorPictures(ChalkCursorIndex(GameManager.Artifacts), Vector2.Zero, 1);
                break;
            case 3:
                SetCursorPictures(2, SPONGE_HOT_SPOT, 2);
                break;
        }
    }

    /// <summary>The chalk pointer picture for the owned artifacts: the better chalk (2) wins over the first (1).</summary>
    public static int ChalkCursorIndex(List<int> artifacts) => artifacts.Contains(2) ? 4 : artifacts.Contains(1) ? 3 : 1;

    /// <summary>
    /// Shows the pad cursor exactly in pad play, in the garden or the ritual room, with no panel over the
    /// game screen. With <paramref name="resetPos"/> a cursor that has just appeared starts at the centre.
    /// </summary>
    public void SetGamepadCursor(bool resetPos)
    {
        if (GamepadCursor == null) return;
        var cursor = GamepadCursor.GameObject;
        var wasShown = cursor.ActiveSelf;
        var show = GameManager.RoomType is GameManager.RoomTypes.Grow or GameManager.RoomTypes.Ritual
            && UIManager.GetAllInterfacesCount() <= 1
            && SelectOnInput.IsGamepadInterface
            && GameManager.GameState == GameManager.States.Game;
        cursor.SetActive(show);
        if (resetPos && show && !wasShown) GamepadCursor.RectTransform.AnchoredPosition = Vector2.Zero;
    }

    public bool GetCursorVisible() => SoftwareCursor.Visible;

    public void SetCursorVisible(bool active) => SoftwareCursor.Visible = active;

    public Engine.Transform? GetGamepadCursorTransform() => GamepadCursor?.Transform;

    /// <summary>
    /// Moves the pad cursor by the cursor stick, per frame: slower while drawing with Submit held, kept
    /// inside the screen. The screen's extent is taken in the cursor's own canvas units, so the cursor
    /// reaches every edge whatever the window's size.
    /// </summary>
    private void MoveGamepadCursor()
    {
        var stick = controls.UI.GamepadCursorNavigate.ReadVector2();
        if (stick == Vector2.Zero) return;
        var drawing = GameManager.CursorState == 2 && controls.UI.Submit.IsPressed();
        var rect = GamepadCursor!.RectTransform;
        var canvas = rect.Canvas?.ScreenArea.Size ?? new Vector2(GameManager.ScreenWidth, GameManager.ScreenHeight);
        rect.AnchoredPosition = MovedCursor(rect.AnchoredPosition, stick, drawing, SaveLoadScript.NodesData.GamepadCursorSpeedSensitivity, canvas);
    }

    /// <summary>One frame's step of the pad cursor from <paramref name="position"/> (canvas units from the centre).</summary>
    public static Vector2 MovedCursor(Vector2 position, Vector2 stick, bool drawing, float speedSetting, Vector2 screenExtent)
    {
        var factor = drawing ? DRAWING_SPEED_FACTOR : 1f;
        var half = screenExtent / 2f;
        var x = Clamp(position.X + factor * speedSetting * (stick.X * CURSOR_SPEED_GAMEPAD), -half.X, half.X);
        var y = Clamp(position.Y + factor * speedSetting * (stick.Y * CURSOR_SPEED_GAMEPAD), -half.Y, half.Y);
        return new Vector2(x, y);
    }

    private void SetCursorPictures(int pointerIndex, Vector2 hotSpot, int padIndex)
    {
        SoftwareCursor.Picture = Entry(CursorSprites, pointerIndex);
        SoftwareCursor.HotSpot = hotSpot;
        if (GamepadCursor != null) GamepadCursor.Picture = Entry(GamepadCursorImages, padIndex);
    }

    private static Picture? Entry(List<Picture?> pictures, int index) => index < pictures.Count ? pictures[index] : null;
}
