using Candlewick.Engine.Input;

namespace Candlewick.Game.Input.Dispatch;

/// <summary>Reads the frame's edges of the interface actions into the dispatcher's buttons.</summary>
public static class DispatchButtonsReader
{
    public static DispatchButtons Read(GameInputActions.UIActions ui)
    {
        var buttons = DispatchButtons.None;
        Add(ref buttons, DispatchButtons.Cancel, ui.Cancel.WasPerformedThisFrame());
        Add(ref buttons, DispatchButtons.Submit, ui.Submit.WasPerformedThisFrame());
        Add(ref buttons, DispatchButtons.SubmitReleased, ui.Submit.WasReleasedThisFrame());
        Add(ref buttons, DispatchButtons.North, ui.GamepadButtonNorth.WasPerformedThisFrame());
        // The use action is E on the keyboard and South on the pad, which is the pad's Submit as well and there
        // presses what the cursor is on: only a use without a Submit is the keyboard's key.
        Add(ref buttons, DispatchButtons.Use, ui.UseButton.WasPerformedThisFrame() && !ui.Submit.WasPerformedThisFrame());
        Add(ref buttons, DispatchButtons.West, ui.GamepadButtonWest.WasPerformedThisFrame());
        Add(ref buttons, DispatchButtons.WestPressed, ui.GamepadButtonWest.WasPressedThisFrame());
        Add(ref buttons, DispatchButtons.TradePressed, ui.Trade.WasPressedThisFrame());
        Add(ref buttons, DispatchButtons.ClickPressed, ui.Click.WasPressedThisFrame());
        Add(ref buttons, DispatchButtons.ClickReleased, ui.Click.WasReleasedThisFrame());
        // A machine without a touch screen has no first touch.
        var touch = InputSystem.Main.Touchscreen;
        Add(ref buttons, DispatchButtons.Touch, touch.Present && touch.PrimaryTouch.InProgress);
        Add(ref buttons, DispatchButtons.MiddleClickPressed, ui.MiddleClick.WasPressedThisFrame());
        Add(ref buttons, DispatchButtons.ArrowLeft, ui.RoomArrowLeft.WasPerformedThisFrame());
        Add(ref buttons, DispatchButtons.ArrowRight, ui.RoomArrowRight.WasPerformedThisFrame());
        Add(ref buttons, DispatchButtons.ArrowUp, ui.RoomArrowUp.WasPerformedThisFrame());
        Add(ref buttons, DispatchButtons.ArrowDown, ui.RoomArrowDown.WasPerformedThisFrame());
        Add(ref buttons, DispatchButtons.LB, ui.GamepadLB.WasPerformedThisFrame());
        Add(ref buttons, DispatchButtons.RB, ui.GamepadRB.WasPerformedThisFrame());
        Add(ref buttons, DispatchButtons.LT, ui.GamepadLT.WasPerformedThisFrame());
        Add(ref buttons, DispatchButtons.RT, ui.GamepadRT.WasPerformedThisFrame());
        return buttons;
    }

    /// <summary>
    /// Only ever sets bits: an action that did not fire leaves the caller's value as it was, so the
    /// order of the calls does not matter.
    /// </summary>
    private static void Add(ref DispatchButtons buttons, DispatchButtons button, bool fired)
    {
        if (fired) buttons |= button;
    }
}
