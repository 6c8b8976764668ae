using Candlewick.Engine;
using Candlewick.Engine.Input;
using Candlewick.Game.Input;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// Pointer and pad play: pad input switches to pad play, only a touch switches back (a mouse or the keyboard
// never does); the pad's button hints follow the pad's kind.
public sealed partial class GameCanvas
{
    public InputAction GetUINavigation() => controls.UI.Navigate;

    public System.Numerics.Vector2 GetUINavigationValue() => controls.UI.Navigate.ReadVector2();

    public GameInputActions GetNewInput() => controls;

    private static Gamepad? ConnectedPad => InputSystem.Main.CurrentGamepad is { Connected: true } pad ? pad : null;

    // A real button held (triggers past their press point) or a stick off centre once its dead zone is out.
    private static bool PadInUse(Gamepad pad) => pad.IsAnyButtonPressed() || pad.IsStickOffCentre();

    private void UpdateInputMode()
    {
        if (!SelectOnInput.IsGamepadInterface)
        {
            if (ConnectedPad is { } pad && PadInUse(pad))
            {
                SelectOnInput.IsGamepadInterface = true;
                SetGamepadCursor(true);
                ShowPadHints(GameManager.CurrentGamepadType);
                SetAll(KeyHints, false);
            }
            return;
        }
        var touch = InputSystem.Main.Touchscreen;
        if (touch.Present && touch.PrimaryTouch.InProgress)
        {
            SelectOnInput.IsGamepadInterface = false;
            SetGamepadCursor(true);
            SetAll(GamepadButtons, false);
            SetAll(GamepadPSButtons, false);
            SetAll(KeyHints, true);
        }
    }

    private void UpdateGamepadKind()
    {
        if (!SelectOnInput.IsGamepadInterface) return;
        if (ConnectedPad is { } pad && PadInUse(pad))
        {
            GameManager.CurrentGamepadType = SelectOnInput.GetGamepadType(pad);
        }
        if (GameManager.CurrentGamepadType != oldGamepadType)
        {
            ShowPadHints(GameManager.CurrentGamepadType);
            oldGamepadType = GameManager.CurrentGamepadType;
        }
    }

    // The PlayStation hints for a PlayStation pad, the Xbox-style ones for every other kind.
    private void ShowPadHints(GamepadType kind)
    {
        var playStation = kind == GamepadType.PlayStation;
        SetAll(GamepadButtons, !playStation);
        SetAll(GamepadPSButtons, playStation);
    }

    private static void SetAll(List<GameObject?> objects, bool shown)
    {
        foreach (var item in objects) item?.SetActive(shown);
    }
}
