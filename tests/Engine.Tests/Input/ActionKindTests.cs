/*
 * Drives simulated controls through InputRig and compares the flags and events that Button, Value
 * and PassThrough actions report frame by frame. Each test builds its own rig, whose constructor
 * has already loaded and enabled the sample map and run one frame with the controls at rest.
 * Press, Release and the Sim setters only change the simulated devices; actions react when Frame
 * runs the system update. Every step is therefore change, Frame, then read, and the this-frame
 * flags must be read before the next Frame.
 */
using System.Numerics;

namespace Candlewick.Engine.Tests.Input;

/// <summary>What each kind of action reports over press, hold, release and rest, and which actions a control drives.</summary>
public sealed class ActionKindTests
{
    // Frames: press, hold, release, rest; flags per frame are pressed, released, performed, held.
    [Theory]
    [InlineData("Submit", "key:Enter")]
    [InlineData("Submit", "key:Space")]
    [InlineData("Submit", "pad:South")]
    [InlineData("Cancel", "key:Escape")]
    [InlineData("Cancel", "pad:East")]
    [InlineData("Cancel", "pad:Start")]
    [InlineData("GamepadLB", "pad:LB")]
    [InlineData("GamepadLT", "trigger:Left:0.8")]
    [InlineData("RoomArrowLeft", "pad:DpadLeft")]
    [InlineData("Click", "mouse:Left")]
    [InlineData("Navigate", "key:W")]
    [InlineData("Navigate", "stick:Left:0,1")]
    [InlineData("CameraNavigate", "stick:Right:-1,0")]
    public void Kind_reports_its_edges_once_per_press(string action, string input)
    {
        // The action is looked up once and kept, because the same object is updated in place by
        // each Frame. The second and fourth frames change no input, so they show that the edge
        // flags last a single frame.
        var rig = new InputRig();
        var a = rig[action];
        var frames = new List<string>();

        rig.Press(input);
        rig.Frame();
        frames.Add(Flags(a));
        rig.Frame();
        frames.Add(Flags(a));
        rig.Release(input);
        rig.Frame();
        frames.Add(Flags(a));
        rig.Frame();
        frames.Add(Flags(a));

        // Pass-through performs on the release too; the others perform on the press only.
        var releaseFrame = a.Type == Engine.Input.InputActionType.PassThrough ? ".RF." : ".R..";
        // With Enter on Submit, a Button, the four frames read "P.FH", "...H", ".R..", "....".
        // With the left mouse button on Click, a PassThrough, only the third differs and reads
        // ".RF.". The Value rows match the Button rows because an unchanged value does not perform
        // again while held.
        Assert.Equal(["P.FH", "...H", releaseFrame, "...."], frames);
    }

    /// <summary>
    /// Each flag has a fixed position and shows a dot when false, so one string compare checks all
    /// four at once. "P.FH" means pressed, performed and held, but not released.
    /// </summary>
    private static string Flags(Engine.Input.InputAction a) => string.Concat(
        a.WasPressedThisFrame() ? "P" : ".",
        a.WasReleasedThisFrame() ? "R" : ".",
        a.WasPerformedThisFrame() ? "F" : ".",
        a.IsPressed() ? "H" : ".");

    [Theory]
    [InlineData("key:Space", "Submit Trade")]
    [InlineData("key:A", "Navigate RoomArrowLeft")]
    [InlineData("key:Left", "Navigate RoomArrowLeft")]
    [InlineData("pad:DpadLeft", "RoomArrowLeft")]
    [InlineData("pad:South", "Submit UseButton")]
    [InlineData("key:Enter", "Submit")]
    [InlineData("stick:Left:0.7,0", "Navigate CursorNavigate")]
    [InlineData("key:E", "UseButton")]
    [InlineData("pad:West", "")]
    public void A_control_drives_exactly_the_actions_bound_to_it(string input, string expected)
    {
        var rig = new InputRig();
        rig.Press(input);
        rig.Frame();
        // Names are compared in the order the asset lists its actions, so "Submit Trade" passes
        // and "Trade Submit" would not. RemoveEmptyEntries turns the blank expectation for West
        // into an empty array instead of an array with one blank name.
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries), rig.PerformedNow());
    }

    /// <summary>
    /// An action counts as pressed while at least one of its bound controls is down, so overlapping
    /// presses make one long press.
    /// </summary>
    [Fact]
    public void A_control_bound_twice_and_a_second_bound_key_fire_once()
    {
        // Enter reaches Submit through the Submit usage and through its own binding.
        var rig = new InputRig();
        var performed = 0;
        // The handler counts over the whole test, whereas WasPerformedThisFrame would only show
        // the latest frame.
        rig["Submit"].Performed += _ => performed++;

        rig.Press("key:Enter");
        rig.Frame();
        // Space goes down while Enter still holds Submit, so no second Performed may come.
        // Releasing Enter afterwards leaves Space holding the action, which is why there is no
        // release edge either.
        rig.Press("key:Space");
        rig.Frame();
        rig.Release("key:Enter");
        rig.Frame();

        Assert.Equal(1, performed);
        Assert.True(rig["Submit"].IsPressed());
        Assert.False(rig["Submit"].WasReleasedThisFrame());
    }

    /// <summary>
    /// Navigate is read here through its keyboard composite, where W is up and D is right.
    /// </summary>
    [Fact]
    public void Value_performs_on_every_change_to_non_zero_and_cancels_at_rest()
    {
        var rig = new InputRig();
        var navigate = rig["Navigate"];
        var events = new List<string>();
        navigate.Started += c => events.Add("started");
        navigate.Performed += c => events.Add($"performed {c.Value.X:0.00},{c.Value.Y:0.00}");
        navigate.Canceled += c => events.Add("canceled");

        rig.Press("key:W");
        rig.Frame();
        rig.Press("key:D");
        rig.Frame();
        // This extra frame changes nothing and must add no event, which shows that a Value action
        // performs on a change of value and not on every frame it is held.
        rig.Frame();
        rig.Release("key:W");
        rig.Frame();
        rig.Release("key:D");
        rig.Frame();

        // W gives (0,1). Adding D gives (1,1), normalised to (0.71,0.71). Letting go of W leaves
        // (1,0), and letting go of D brings zero, which raises canceled instead of performed.
        // Started comes once, since the value does not return to rest in between.
        Assert.Equal(["started", "performed 0.00,1.00", "performed 0.71,0.71", "performed 1.00,0.00", "canceled"], events);
        Assert.Equal(Vector2.Zero, navigate.ReadVector2());
    }

    /// <summary>
    /// Separates the three events from the pressed state: started and canceled follow the trigger
    /// leaving and reaching rest, while performed follows the press.
    /// </summary>
    [Fact]
    public void Button_events_run_started_performed_then_canceled()
    {
        var rig = new InputRig();
        var events = new List<string>();
        var lt = rig["GamepadLT"];
        lt.Started += _ => events.Add("started");
        lt.Performed += _ => events.Add("performed");
        lt.Canceled += _ => events.Add("canceled");

        // Handlers run inside Frame, so each pull adds its events first and its "held" or "up"
        // entry after them. 0.3 leaves rest without pressing, giving "started", "up"; 0.6 presses,
        // giving "performed", "held". SetTrigger takes a Stick value to choose the left or right
        // trigger.
        foreach (var pull in new[] { 0.3f, 0.6f, 0.4f, 0.2f, 0f })
        {
            rig.Sim.SetTrigger(Engine.Input.Stick.Left, pull);
            rig.Frame();
            events.Add(lt.IsPressed() ? "held" : "up");
        }

        // 0.4 stays held (above the release point); 0.2 lets go; 0 comes to rest.
        Assert.Equal(["started", "up", "performed", "held", "held", "up", "canceled", "up"], events);
    }

    /// <summary>
    /// Point is a position with no resting state of interest, so what counts is whether the value
    /// differs from the previous frame.
    /// </summary>
    [Fact]
    public void Pass_through_performs_on_every_pointer_move()
    {
        var rig = new InputRig();
        var point = rig["Point"];
        var performedFrames = new List<bool>();
        foreach (var x in new[] { 10f, 10f, 12f, 0f })
        {
            rig.Sim.MoveMouse(new Vector2(x, 5f));
            rig.Frame();
            performedFrames.Add(point.WasPerformedThisFrame());
        }
        // The second 10 repeats the position and does not perform. The last move to x = 0 does,
        // and the value read afterwards is (0,5).
        Assert.Equal([true, false, true, true], performedFrames);
        Assert.Equal(new Vector2(0f, 5f), point.ReadVector2());
    }
}
