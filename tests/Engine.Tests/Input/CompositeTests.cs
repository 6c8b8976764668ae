/*
 * Compares composites in the default mode (Navigate, CameraNavigate) with the one in mode=2
 * (CursorNavigate). Each test sets keys or sticks on a rig, runs a frame and reads the resulting
 * vector. Stick tilts pass through StickDeadZone first, so the values that reach a composite
 * differ from the raw ones set here.
 */
using System.Numerics;
using Candlewick.Engine.Input;

namespace Candlewick.Engine.Tests.Input;

/// <summary>2D composites: digital parts are on or off and normalised, analog parts pass through.</summary>
public sealed class CompositeTests
{
    /// <summary>
    /// Steps are summed per axis and then normalised: W and D give (1,1), which becomes
    /// (0.7071,0.7071). W and S cancel out. Up and W both feed the up part and still count as one
    /// step, not two.
    /// </summary>
    [Theory]
    [InlineData("key:W key:D", 0.7071f, 0.7071f)]
    [InlineData("key:A key:S", -0.7071f, -0.7071f)]
    [InlineData("key:W key:S", 0f, 0f)]
    [InlineData("key:Up key:W", 0f, 1f)]
    [InlineData("stick:Left:0.6,0.6", 0.7071f, 0.7071f)]
    public void Digital_composite_reads_a_unit_vector(string inputs, float x, float y)
    {
        var rig = new InputRig();
        foreach (var input in inputs.Split(' ')) rig.Press(input);
        rig.Frame();
        var value = rig["Navigate"].ReadVector2();
        Assert.Equal(x, value.X, 3);
        Assert.Equal(y, value.Y, 3);
    }

    [Fact]
    public void A_partial_tilt_steps_fully_in_a_digital_composite_and_partly_in_an_analog_one()
    {
        var rig = new InputRig();
        rig.Sim.SetStick(Stick.Left, new Vector2(0f, 0.6f));
        rig.Frame();

        // The dead zone turns 0.6 into (0.6 - 0.125) / 0.8, about 0.594. That presses the digital
        // part fully, while the analog composite passes 0.594 on. The range check keeps this
        // comparison from agreeing on a wrong dead-zone result.
        var expected = StickDeadZone.Apply(new Vector2(0f, 0.6f)).Y;
        Assert.Equal(Vector2.UnitY, rig["Navigate"].ReadVector2());
        Assert.Equal(new Vector2(0f, expected), rig["CursorNavigate"].ReadVector2());
        Assert.InRange(expected, 0.55f, 0.65f);
    }

    [Fact]
    public void A_tilt_below_the_press_point_moves_an_analog_composite_only()
    {
        var rig = new InputRig();
        // After the dead zone 0.4 is about 0.344, too little to press a digital part but enough to
        // give the analog composite a non-zero value.
        rig.Sim.SetStick(Stick.Left, new Vector2(-0.4f, 0f));
        rig.Frame();
        Assert.Equal(Vector2.Zero, rig["Navigate"].ReadVector2());
        Assert.True(rig["CursorNavigate"].WasPerformedThisFrame());
        Assert.True(rig["CursorNavigate"].ReadVector2().X < 0f);
    }

    [Fact]
    public void Part_names_are_read_without_regard_to_case()
    {
        // The camera composite spells its right part "Right".
        var rig = new InputRig();
        // A raw 0.3 is about 0.22 after the dead zone and stays below the press point, so the
        // later step comes from the tilt to 0.9.
        rig.Sim.SetStick(Stick.Right, new Vector2(0.3f, 0f));
        rig.Frame();
        Assert.Equal(Vector2.Zero, rig["CameraNavigate"].ReadVector2());
        // CameraNavigate has only left and right parts, so the 0.2 of upward tilt has nothing to
        // drive and the result is exactly (1,0).
        rig.Sim.SetStick(Stick.Right, new Vector2(0.9f, 0.2f));
        rig.Frame();
        Assert.Equal(Vector2.UnitX, rig["CameraNavigate"].ReadVector2());
    }
}
