/*
 * Checks who is told about selection changes and Cancel, what happens to a destroyed selection,
 * and how a control's state tints its graphic. SelectionLog is added beside the buttons and writes
 * to the scene's shared log, so the order of messages between two objects can be compared.
 */
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

internal sealed class SelectionLog : Component, ISelectHandler, IDeselectHandler, ICancelHandler
{
    public List<string> Log { get; set; } = [];
    public void OnSelect(UIEventData e) => Log.Add(Name + ":select");
    public void OnDeselect(UIEventData e) => Log.Add(Name + ":deselect");
    public void OnCancel(UIEventData e) => Log.Add(Name + ":cancel");
}

public sealed class SelectionTests
{
    [Fact]
    public void Selecting_sends_deselect_then_select_and_Cancel_goes_to_the_selected_object_only()
    {
        using var ui = new UITestScene();
        var a = ui.MakeControl<Button>("a", ui.Canvas.GameObject, 0, 0, 100, 100);
        var b = ui.MakeControl<Button>("b", ui.Canvas.GameObject, 200, 0, 100, 100);
        a.GameObject.AddComponent(new SelectionLog { Log = ui.Log });
        b.GameObject.AddComponent(new SelectionLog { Log = ui.Log });
        ui.Events.FirstSelectedGameObject = a.GameObject;
        ui.Frame();

        ui.Cancel.WasPerformedThisFrame = true;
        ui.Frame();
        b.Select();
        // Selecting the object that is already selected sends nothing, so the log holds a single
        // b:select.
        b.Select();
        ui.Events.SetSelectedGameObject(null);
        ui.Cancel.WasPerformedThisFrame = true;
        // Nothing is selected in this frame, so Cancel reaches nobody. FirstSelectedGameObject
        // still names a, yet a is not selected again.
        ui.Frame();

        Assert.Equal(["a:select", "a:cancel", "a:deselect", "b:select", "b:deselect"], ui.Log);
        Assert.Same(a.GameObject, ui.Events.FirstSelectedGameObject);
    }

    [Fact]
    public void A_destroyed_selection_reads_as_none()
    {
        using var ui = new UITestScene();
        var a = ui.MakeControl<Button>("a", ui.Canvas.GameObject, 0, 0, 100, 100);
        ui.Frame();
        a.Select();
        a.GameObject.Destroy();
        ui.Frame();
        Assert.Null(ui.Events.CurrentSelectedGameObject);
    }

    [Fact]
    public void The_target_graphic_is_tinted_by_state_without_touching_its_colour()
    {
        using var ui = new UITestScene();
        var button = ui.MakeControl<Button>("button", ui.Canvas.GameObject, 0, 0, 100, 100);
        // The colours stand for normal, highlighted, pressed, selected and disabled. Each has a
        // different red, so one channel tells which state was drawn.
        button.Colors = new ColorBlock(new Color(1f, 0f, 0f), new Color(0.8f, 0f, 0f), new Color(0.6f, 0f, 0f), new Color(0.4f, 0f, 0f), new Color(0.2f, 0f, 0f));
        ui.Frame();
        var graphic = button.TargetGraphic!;
        var seen = new List<float>();
        void Look() => seen.Add(MathF.Round(graphic.DrawnColor.R, 2));

        Look();
        ui.PointAt(50, 50);
        Look();
        ui.Pointer.PrimaryHeld = true;
        ui.PointAt(50, 50);
        Look();
        ui.Pointer.PrimaryHeld = false;
        ui.PointAt(500, 500);            // the press selected it; the pointer has left
        Look();
        button.Interactable = false;
        // No frame runs after Interactable changes, so the drawn colour must follow at once.
        Look();

        Assert.Equal([1f, 0.8f, 0.6f, 0.4f, 0.2f], seen);
        // The tint goes into DrawnColor alone; the graphic's own colour stays white through all
        // five states.
        Assert.Equal(Color.White, graphic.Color);
    }
}
