/*
 * Implements the action map's callback interface by logging each call as text, so a test can
 * compare the callbacks and their order with a list of strings. The handlers all pass through
 * Record, which appends to Calls.
 */
using Candlewick.Engine.Input;
using Candlewick.Game.Input;

namespace Candlewick.Game.Tests.Input;

/// <summary>Writes down every callback as "Action:Phase".</summary>
internal sealed class RecordingReceiver : GameInputActions.IUIActions
{
    /// <summary>
    /// Entries stay in order of arrival and pile up over frames. The receiver never empties the
    /// list, so a test that wants only later callbacks clears it first.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Each handler passes its own name as a literal and does not take it from the context. The log
    /// thus tells which method was called, and an action wired to the wrong handler would show up
    /// under the wrong name.
    /// </summary>
    public void OnNavigate(InputActionContext context) => Record("Navigate", context);
    public void OnSubmit(InputActionContext context) => Record("Submit", context);
    public void OnCancel(InputActionContext context) => Record("Cancel", context);
    public void OnPoint(InputActionContext context) => Record("Point", context);
    public void OnClick(InputActionContext context) => Record("Click", context);
    public void OnScrollWheel(InputActionContext context) => Record("ScrollWheel", context);
    public void OnRightClick(InputActionContext context) => Record("RightClick", context);
    public void OnMiddleClick(InputActionContext context) => Record("MiddleClick", context);
    public void OnUseButton(InputActionContext context) => Record("UseButton", context);
    public void OnGamepadLB(InputActionContext context) => Record("GamepadLB", context);
    public void OnGamepadRB(InputActionContext context) => Record("GamepadRB", context);
    public void OnGamepadLT(InputActionContext context) => Record("GamepadLT", context);
    public void OnGamepadRT(InputActionContext context) => Record("GamepadRT", context);
    public void OnGamepadButtonNorth(InputActionContext context) => Record("GamepadButtonNorth", context);
    public void OnGamepadButtonWest(InputActionContext context) => Record("GamepadButtonWest", context);
    public void OnChit(InputActionContext context) => Record("Chit", context);
    public void OnChit1(InputActionContext context) => Record("Chit1", context);
    public void OnRoomArrowLeft(InputActionContext context) => Record("RoomArrowLeft", context);
    public void OnRoomArrowRight(InputActionContext context) => Record("RoomArrowRight", context);
    public void OnRoomArrowUp(InputActionContext context) => Record("RoomArrowUp", context);
    public void OnRoomArrowDown(InputActionContext context) => Record("RoomArrowDown", context);
    public void OnTrade(InputActionContext context) => Record("Trade", context);
    public void OnGamepadCursorNavigate(InputActionContext context) => Record("GamepadCursorNavigate", context);
    public void OnCameraNavigate(InputActionContext context) => Record("CameraNavigate", context);

    /// <summary>
    /// The phase comes from the context at the time of the call, so one key press can leave two
    /// entries, such as "Submit:Started" and "Submit:Performed".
    /// </summary>
    private void Record(string action, InputActionContext context) => Calls.Add($"{action}:{context.Phase}");
}
