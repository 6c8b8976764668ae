/*
 * Compares two views of the same table: what the event system finds under the pointer, and where
 * ChalkPointer says the border begins. Shelf items must lie on the border, or chalk could be drawn
 * over them.
 */
using System.Numerics;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities.Ritual;

namespace Candlewick.Game.Tests.Ritual;

/// <summary>The table as laid out: everything on it can be pointed at, and chalk goes only inside the circle.</summary>
public sealed class LayoutTests
{
    [Fact]
    public void Every_shelf_item_and_the_ink_pot_take_the_pointer_through_the_rim_and_past_the_controls()
    {
        var rig = new RitualRig();
        Game.State.GameManager.Artifacts = [14];
        // The artifacts change after the panel is up, so it is switched off and on to take them
        // in.
        rig.Ritual.GameObject.SetActive(false);
        rig.Ritual.GameObject.SetActive(true);
        var targets = rig.Ritual.Ingredients.Select(i => i.GameObject).Append(rig.Ritual.Ink!).ToList();
        foreach (var target in targets)
        {
            rig.Input.MoveMouse(rig.ScreenOf(target.Transform.Position));
            rig.Step();
            // Same demands the target itself, so a control or rim lying over it fails the test.
            Assert.Same(target, EventSystem.Current!.PointerOverObject);
            Assert.True(new ChalkPointer(true, true, false, default, target.Transform.Position).OnBorder, target.Name + " lies where chalk may go");
        }
    }

    [Fact]
    public void The_rim_starts_just_outside_the_drawable_circle()
    {
        var rig = new RitualRig();
        var centre = rig.Ritual.Table!.Transform.Position;
        // Steps of 0.05 radians test 126 directions around the circle, 0.05 inside and outside the
        // radius.
        for (var a = 0f; a < MathF.Tau; a += 0.05f)
        {
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            Assert.False(new ChalkPointer(true, true, false, default, centre + dir * (CircleVariants.DRAWABLE_RADIUS - 0.05f)).OnBorder);
            Assert.True(new ChalkPointer(true, true, false, default, centre + dir * (CircleVariants.DRAWABLE_RADIUS + 0.05f)).OnBorder);
        }
    }
}
