/*
 * Checks when a button answers a click, Submit or a directional push. The tests set the scene's
 * actions by hand and run a frame before they change a button or send input, so the button is
 * already in place. Listeners count the presses, and PushRecorder notes the pushes that reach its
 * object.
 */
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

public sealed class ButtonTests
{
    public enum Refusal { None, NotInteractable, GroupNotInteractable, SubmitDisabled }

    /// <summary>
    /// With no refusal the click and the Submit both count, which makes 2. Turning off the Submit
    /// action leaves only the click, which makes 1.
    /// </summary>
    [Theory]
    [InlineData(Refusal.None, 2)]
    [InlineData(Refusal.NotInteractable, 0)]
    [InlineData(Refusal.GroupNotInteractable, 0)]
    [InlineData(Refusal.SubmitDisabled, 1)]
    public void A_refused_button_takes_neither_click_nor_Submit(Refusal refusal, int expectedPresses)
    {
        using var ui = new UITestScene();
        // The button sits in a panel so that a CanvasGroup on the parent can refuse input while
        // the button's own Interactable stays true.
        var panel = ui.Make("panel", ui.Canvas.GameObject, 0, 0, 1000, 1000);
        var button = ui.MakeControl<Button>("button", panel, 0, 0, 400, 400);
        var presses = 0;
        button.OnClick.AddListener(() => presses++);
        ui.Frame();
        // Submit goes to the current selection, so without this line it would not test the button.
        ui.Events.SetSelectedGameObject(button.GameObject);
        switch (refusal)
        {
            case Refusal.NotInteractable: button.Interactable = false; break;
            case Refusal.GroupNotInteractable: panel.AddComponent<CanvasGroup>().Interactable = false; break;
            case Refusal.SubmitDisabled: ui.Submit.Enabled = false; break;
        }

        ui.ClickAt(100, 100);
        ui.PressSubmit();

        Assert.Equal(expectedPresses, presses);
        // The button was selected before it was refused, so this also shows that Disabled takes
        // precedence over Selected.
        Assert.Equal(refusal is Refusal.NotInteractable or Refusal.GroupNotInteractable ? SelectionState.Disabled : SelectionState.Selected, button.CurrentState);
    }

    [Fact]
    public void A_hidden_selected_button_ignores_Submit()
    {
        using var ui = new UITestScene();
        var button = ui.MakeControl<Button>("button", ui.Canvas.GameObject, 0, 0, 400, 400);
        var presses = 0;
        button.OnClick.AddListener(() => presses++);
        ui.Frame();
        button.Select();
        // Hiding does not clear the selection, so Submit still has a target and must pass it by.
        button.GameObject.SetActive(false);
        ui.PressSubmit();
        Assert.Equal(0, presses);
        Assert.Same(button.GameObject, ui.Events.CurrentSelectedGameObject);
    }

    [Fact]
    public void A_push_reaches_the_selected_control_once_while_held_and_not_at_all_with_the_action_off()
    {
        using var ui = new UITestScene();
        var a = ui.MakeControl<Button>("a", ui.Canvas.GameObject, 0, 0, 100, 100);
        var pushes = a.GameObject.AddComponent<PushRecorder>().Pushes;
        ui.Events.FirstSelectedGameObject = a.GameObject;
        ui.Frame();

        ui.Move.Value = new(0, 1);
        ui.Frame();
        ui.Frame();                  // held: one move per push
        // The value goes from up to right without returning to zero: a new direction counts as a
        // new push.
        ui.Move.Value = new(1, 0);
        ui.Frame();
        // Turned off before the value changes, so the push to the left must leave no entry.
        ui.Move.Enabled = false;
        ui.Move.Value = new(-1, 0);
        ui.Frame();

        Assert.Equal([MoveDirection.Up, MoveDirection.Right], pushes);
        // A push moves no selection by itself.
        Assert.Same(a.GameObject, ui.Events.CurrentSelectedGameObject);
    }

    private sealed class PushRecorder : Component, IMoveHandler
    {
        public List<MoveDirection> Pushes { get; } = [];

        public void OnMove(MoveEventData eventData) => Pushes.Add(eventData.MoveDir);
    }
}
