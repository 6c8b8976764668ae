/*
 * Checks when a button accepts a click, a Submit or a move, with the scene's own pointer and
 * actions set by hand. Each test builds a scene, runs a frame so that the controls are live,
 * changes one condition and then sends input. Presses are counted through OnClick, which both a
 * click and a Submit raise.
 */
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

public sealed class ButtonTests
{
    public enum Refusal { None, NotInteractable, GroupNotInteractable, SubmitDisabled }

    /// <summary>
    /// The count adds one click and one Submit: 2 when nothing is refused, 1 when just the Submit
    /// action is off, 0 when the button itself or its group refuses both.
    /// </summary>
    [Theory]
    [InlineData(Refusal.None, 2)]
    [InlineData(Refusal.NotInteractable, 0)]
    [InlineData(Refusal.GroupNotInteractable, 0)]
    [InlineData(Refusal.SubmitDisabled, 1)]
    public void A_refused_button_takes_neither_click_nor_Submit(Refusal refusal, int expectedPresses)
    {
        using var ui = new UITestScene();
        var panel = ui.Make("panel", ui.Canvas.GameObject, 0, 0, 1000, 1000);
        var button = ui.MakeControl<Button>("button", panel, 0, 0, 400, 400);
        var presses = 0;
        button.OnClick.AddListener(() => presses++);
        ui.Frame();
        ui.Events.SetSelectedGameObject(button.GameObject);
        switch (refusal)
        {
            case Refusal.NotInteractable: button.Interactable = false; break;
            // The group sits on the parent, so the button's own Interactable stays true and the
            // refusal has to come down from the panel.
            case Refusal.GroupNotInteractable: panel.AddComponent<CanvasGroup>().Interactable = false; break;
            case Refusal.SubmitDisabled: ui.Submit.Enabled = false; break;
        }

        ui.ClickAt(100, 100);
        ui.PressSubmit();

        Assert.Equal(expectedPresses, presses);
        // The pointer still rests on the button after the click, so Selected takes precedence over
        // the hover state here.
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
        button.GameObject.SetActive(false);
        ui.PressSubmit();
        Assert.Equal(0, presses);
        // Hiding the button does not clear the selection; Submit still has a target, and that
        // target ignores it.
        Assert.Same(button.GameObject, ui.Events.CurrentSelectedGameObject);
    }

    [Fact]
    public void Moves_follow_only_explicit_links_and_stop_with_the_action()
    {
        using var ui = new UITestScene();
        var a = ui.MakeControl<Button>("a", ui.Canvas.GameObject, 0, 0, 100, 100);
        var b = ui.MakeControl<Button>("b", ui.Canvas.GameObject, 0, 200, 100, 100);
        var c = ui.MakeControl<Button>("c", ui.Canvas.GameObject, 200, 0, 100, 100);
        a.Navigation = new Navigation(NavigationMode.Explicit, Up: b);
        ui.Events.FirstSelectedGameObject = a.GameObject;
        ui.Frame();
        Assert.Same(a.GameObject, ui.Events.CurrentSelectedGameObject);

        ui.Move.Value = new(1, 0);   // c lies to the right, but there is no link
        ui.Frame();
        Assert.Same(a.GameObject, ui.Events.CurrentSelectedGameObject);

        // The value turns from right to up without passing through zero, and this must still count
        // as a new push.
        ui.Move.Value = new(0, 1);
        ui.Frame();
        ui.Frame();                  // held: one move per push
        Assert.Same(b.GameObject, ui.Events.CurrentSelectedGameObject);

        // The link to c gives the push to the right somewhere to go, so staying on b is due to the
        // disabled action and not to a missing link.
        b.Navigation = new Navigation(NavigationMode.Explicit, Right: c);
        ui.Move.Enabled = false;
        ui.Move.Value = new(1, 0);
        ui.Frame();
        Assert.Same(b.GameObject, ui.Events.CurrentSelectedGameObject);
    }
}
