/*
 * Lets the arrow move by real physics steps and checks that its touches set and clear
 * GM.HagglingProcess and GM.HagglingFinish, the flags that say what a stop lands on. The zones are
 * put at known places after opening and before the start, so the order of touches is fixed.
 * RunUntil then steps frame by frame to each change of a flag, and fails if it does not come in
 * time.
 */
using Candlewick.Engine.Animation;
using Candlewick.Engine.Physics2D;
using Candlewick.Game.Activities;
using Candlewick.Game.Scenes.Layouts.Haggle;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Haggle;

/// <summary>The arrow through the real physics and its real hop: the touches it reports, and a stop on a zone scored once.</summary>
public sealed class HaggleArrowTests : HaggleScene
{
    private float ArrowX => Haggling.Arrow!.Transform.LocalPosition.X;

    /// <summary>
    /// Zip ends with the shorter list, so zones beyond the given places stay where they are. Level
    /// 1 shows two zones, which two places cover.
    /// </summary>
    private void PlaceZones(params float[] xs)
    {
        foreach (var (zone, x) in ShownZones.Zip(xs)) zone.Transform.LocalPosition = zone.Transform.LocalPosition with { X = x };
    }

    [Fact]
    public void The_arrow_sweeps_right_over_the_zones_and_the_finish_mark_and_turns_at_the_end()
    {
        Open();
        PlaceZones(-100f, 150f);
        var (first, second) = (ShownZones.First(), ShownZones.Last());
        Haggling.StartHaggleButton();

        RunUntil(() => GM.HagglingProcess);
        Assert.Equal((first.GetNum(), 1), (GM.HaggleActiveNum, GM.HagglingType));
        // The arrow comes from the left, so the touch begins while it is still short of the zone's
        // middle at -100 and ends beyond it.
        Assert.InRange(ArrowX, -100f - HaggleZones.Width(1), -100f);
        RunUntil(() => !GM.HagglingProcess);
        Assert.InRange(ArrowX, -100f, -100f + HaggleZones.Width(1));
        RunUntil(() => GM.HagglingProcess);
        Assert.Equal(second.GetNum(), GM.HaggleActiveNum);
        RunUntil(() => GM.HagglingFinish);
        RunUntil(() => !GM.HagglingFinish);
        // Below 300 after the finish mark means that the arrow has turned. The sweep takes 740 /
        // (3.5 * 120), about 1.76 seconds, and the way back to 300 a little more, which the range
        // below allows for.
        RunUntil(() => ArrowX < 300f);

        // A full sweep of 740 bar units at 3.5 world units a second, 120 bar units to one.
        Assert.InRange(Haggling.TimeLeft, 10f - 2.3f, 10f - 1.8f);
        Assert.True(Haggling.Arrow!.Velocity.X < 0f);
        Assert.InRange(ArrowX, -TradingGamePanel.ARROW_END, TradingGamePanel.ARROW_END + 10f);
    }

    [Fact]
    public void A_stop_on_a_zone_hops_once_wins_its_coin_and_the_moved_zone_leaves_the_arrow()
    {
        Open();
        PlaceZones(-100f, 150f);
        var zone = ShownZones.First();
        Haggling.StartHaggleButton();
        RunUntil(() => GM.HagglingProcess);
        Game.Calls.Clear();

        Haggling.StopHaggleButton();
        // The second press falls within the hop and must be ignored; the single coin and single
        // sound below show that it was.
        Haggling.StopHaggleButton();
        Run(0.1f);
        var stoppedAt = ArrowX;
        Assert.True(Haggling.Arrow!.GetComponent<Animator>()!.IsInState(TradingGamePanel.UP_TRIGGER));
        Assert.Equal(0, Haggling.Money);
        RunUntil(() => !Haggling.IsStopping);

        Assert.Equal(1, Haggling.Money);
        Assert.Equal(["PlaySound(20,0.8)"], Game.Calls);
        Assert.Equal(stoppedAt, ArrowX);
        // The hit zone has been moved away, which is why the flag and the touch must both be gone
        // although the arrow stands where it stopped.
        Assert.NotEqual(-100f, zone.Transform.LocalPosition.X);
        Assert.False(GM.HagglingProcess);
        Assert.False(zone.GetComponent<BoxCollider2D>()!.IsTouching(Haggling.Arrow.GetComponent<BoxCollider2D>()!));
        // One more second of running shows that the stop is not scored again and that the arrow
        // goes on to the right.
        Run(1f);
        Assert.Equal(1, Haggling.Money);
        Assert.True(ArrowX > stoppedAt);
    }

    [Fact]
    public void The_bar_keeps_clear_of_the_rooms_whose_colliders_share_its_physics_world()
    {
        Open(3);
        // The distance from the origin to the far edge of a room one spacing away. The top of each
        // box must lie below that edge, or the arrow's touches could mix with those of the rooms.
        var rooms = Candlewick.Game.Scenes.GameScene.ROOM_SPACING_Y + Candlewick.Game.Scenes.GameScene.ROOM_HEIGHT / 2f;

        foreach (var box in Haggling.SliderGame!.GetComponentsInChildren<BoxCollider2D>())
            Assert.True(box.Bounds.YMax < -rooms, $"{box.GameObject.Name} reaches {box.Bounds.YMax}");
    }
}
