using System.Numerics;
using Candlewick.Engine.Input;

namespace Candlewick.Engine.Tests.Input;

/// <summary>The input update runs every frame for the whole game, so a steady frame must allocate nothing.</summary>
public sealed class SteadyFrameTests
{
    [Fact]
    public void Updating_devices_and_actions_allocates_nothing()
    {
        var rig = new InputRig();
        rig.Sim.HasTouchscreen = true;
        var performed = 0;
        foreach (var action in rig.Actions) action.Performed += _ => performed++;

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // Every kind moves: keys, a composite, a stick, the pointer, a trigger, a touch.
                if (i % 2 == 0) rig.Sim.Press(Key.W); else rig.Sim.Release(Key.W);
                rig.Sim.SetStick(Stick.Left, new Vector2(i % 3 * 0.4f, 0.2f));
                rig.Sim.SetTrigger(Stick.Left, i % 4 * 0.3f);
                rig.Sim.MoveMouse(new Vector2(i, 2 * i));
                rig.Sim.Touch(0, new Vector2(i, i));
                rig.Frame();
                _ = rig["Navigate"].ReadValue<Vector2>() + new Vector2(rig["GamepadLT"].ReadValue<float>());
                _ = rig.System.CurrentGamepad?.IsAnyButtonPressed();
            }
        }

        Play(50);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(200);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(performed > 200);
    }
}
