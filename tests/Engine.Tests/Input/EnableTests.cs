/*
 * Covers what happens when an action's enabled state and its controls disagree. Navigate, a Value
 * action with initialStateCheck on, picks up a control that is already held, while Submit, a
 * Button with it off, ignores the held control until it is pressed anew. Disable takes effect at
 * once, whereas Enable shows its result in the next Frame.
 */
using System.Numerics;

namespace Candlewick.Engine.Tests.Input;

/// <summary>Enabling and disabling actions while their controls are held.</summary>
public sealed class EnableTests
{
    [Fact]
    public void Value_action_enabled_over_a_held_key_performs_in_the_first_update()
    {
        var rig = new InputRig();
        var navigate = rig["Navigate"];
        rig.Press("key:W");
        rig.Frame();
        navigate.Disable();
        // W is still down in this frame, so the zero that follows comes from the action being
        // disabled and not from the key.
        rig.Frame();
        Assert.Equal(Vector2.Zero, navigate.ReadVector2());

        navigate.Enable();
        rig.Frame();

        Assert.True(navigate.WasPerformedThisFrame());
        Assert.Equal(Vector2.UnitY, navigate.ReadVector2());
    }

    [Fact]
    public void Button_action_enabled_over_a_held_key_waits_for_a_fresh_press()
    {
        var rig = new InputRig();
        var submit = rig["Submit"];
        submit.Disable();
        rig.Press("key:Enter");
        rig.Frame();

        submit.Enable();
        // Two frames make sure that the held key is not merely picked up one update late.
        rig.Frame(2);
        Assert.False(submit.WasPerformedThisFrame() || submit.IsPressed());
        // The ignored press must not produce a release edge either; only the next press starts a
        // normal cycle.
        rig.Release("key:Enter");
        rig.Frame();
        Assert.False(submit.WasReleasedThisFrame());

        rig.Press("key:Enter");
        rig.Frame();
        Assert.True(submit.WasPressedThisFrame() && submit.WasPerformedThisFrame());
    }

    [Fact]
    public void Disabling_a_held_action_cancels_it_and_it_reads_at_rest()
    {
        var rig = new InputRig();
        var submit = rig["Submit"];
        var canceled = 0;
        submit.Canceled += _ => canceled++;
        rig.Press("pad:South");
        rig.Frame();

        // No Frame follows: Canceled is raised inside Disable itself, and the this-frame flags set
        // by the earlier press are cleared with it.
        submit.Disable();

        Assert.Equal(1, canceled);
        Assert.False(submit.IsPressed() || submit.WasPressedThisFrame() || submit.WasPerformedThisFrame());
        Assert.False(rig.Actions.Maps[0].Actions.All(a => a.Enabled));
        // Disabling one action leaves the others on, and the map counts as enabled while any of
        // its actions is.
        Assert.True(rig.Actions.Maps[0].Enabled);
    }

    [Fact]
    public void A_listener_that_disables_its_action_stops_the_evaluation()
    {
        var rig = new InputRig();
        var navigate = rig["Navigate"];
        var performed = 0;
        // Started is raised before Performed, so disabling here lands in the middle of the
        // evaluation. Performed must then be dropped, although D has already given the action a
        // value.
        navigate.Started += _ => navigate.Disable();
        navigate.Performed += _ => performed++;
        rig.Press("key:D");
        rig.Frame();
        Assert.Equal(0, performed);
        Assert.False(navigate.Enabled);
    }
}
