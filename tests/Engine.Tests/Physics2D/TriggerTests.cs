/*
 * Checks when trigger callbacks are raised as colliders move, hide, show or are destroyed.
 * PhysicsFixture gives its colliders a logger that writes to one shared list, and TakeLog empties
 * that list, so an assertion sees only what happened since the last take. Enters wait for the next
 * physics step, whereas hiding raises its exits inside the call. ChalkCounter and EraseOnEnter
 * stand for game code that counts overlaps or changes the scene from within a callback.
 */
using System.Numerics;
using Candlewick.Engine.Physics2D;

namespace Candlewick.Engine.Tests.Physics2D;

public class TriggerTests
{
    [Fact]
    public void Triggers_without_bodies_enter_and_exit_after_a_teleport_at_the_next_physics_step()
    {
        var fx = new PhysicsFixture();
        var sponge = fx.Add<CircleCollider2D>("Sponge", new Vector2(10f, 0f), c => c.Radius = 0.3f);
        fx.Add<EdgeCollider2D>("Chalk", Vector2.Zero, e =>
        {
            e.SetPoints([new(0f, 0f), new(1f, 0f)]);
            e.EdgeRadius = 0.1f;
        });
        fx.Load();
        fx.Steps();
        // The first step starts from a scene without overlaps, so later lines come from the moves
        // alone.
        Assert.Empty(fx.TakeLog());

        sponge.Transform.Position = new Vector3(0.5f, 0.35f, 0f);
        // Setting a position raises nothing by itself; the overlap is found at the next step.
        Assert.Empty(fx.TakeLog());
        fx.Steps();
        // The sponge is 0.35 from the segment, within 0.3 + 0.1 = 0.4. Both sides are told, the
        // collider added first before the other.
        Assert.Equal(["Sponge+Chalk", "Chalk+Sponge"], fx.TakeLog());

        // Moving within the overlap raises nothing; moving away raises the exit once.
        sponge.Transform.Position = new Vector3(0.8f, 0.2f, 0f);
        fx.Steps();
        Assert.Empty(fx.TakeLog());
        sponge.Transform.Position = new Vector3(-5f, 0f, 0f);
        // The second step shows that the exit is not repeated.
        fx.Steps(2);
        Assert.Equal(["Sponge-Chalk", "Chalk-Sponge"], fx.TakeLog());
    }

    [Fact]
    public void Two_solid_colliders_raise_nothing_and_a_parent_move_carries_its_child_collider()
    {
        var fx = new PhysicsFixture();
        var holder = new GameObject("Holder");
        fx.Add<CircleCollider2D>("Solid", Vector2.Zero, trigger: false);
        // Neither this collider nor Solid is a trigger, so their overlap must stay silent.
        var child = fx.Add<CircleCollider2D>("Child", new Vector2(5f, 0f), trigger: false, parent: holder);
        var zone = fx.Add<BoxCollider2D>("Zone", new Vector2(0f, 5f), b => b.Size = new Vector2(2f, 2f));
        fx.Load();

        // Moving the parent by -5 takes the child from x = 5 to the origin, right onto Solid.
        holder.Transform.Position = new Vector3(-5f, 0f, 0f);
        fx.Steps();
        Assert.Empty(fx.TakeLog());

        holder.Transform.Position = new Vector3(-5f, 5f, 0f);
        fx.Steps();
        // The child now sits at (0, 5), the centre of Zone. One trigger in the pair is enough for
        // both to be told.
        Assert.Equal(["Child+Zone", "Zone+Child"], fx.TakeLog());
        Assert.True(child.IsTouching(zone));
    }

    /// <summary>
    /// Each row holds a label, a way to take the collider out and the matching way to bring it
    /// back. The parent row needs a collider whose object has a parent.
    /// </summary>
    public static TheoryData<string, Action<Collider2D>, Action<Collider2D>> Removals => new()
    {
        { "hide", c => c.GameObject.SetActive(false), c => c.GameObject.SetActive(true) },
        { "hide parent", c => c.Transform.Parent!.GameObject.SetActive(false), c => c.Transform.Parent!.GameObject.SetActive(true) },
        { "switch off", c => c.Enabled = false, c => c.Enabled = true },
    };

    [Theory]
    [MemberData(nameof(Removals))]
    public void Hiding_a_collider_exits_inside_the_call_and_showing_it_enters_again(string how, Action<Collider2D> hide, Action<Collider2D> show)
    {
        var fx = new PhysicsFixture();
        var board = new GameObject("Board");
        fx.Add<CircleCollider2D>("Check", Vector2.Zero);
        // A single point makes a disc at the origin, on top of Check.
        var edge = fx.Add<EdgeCollider2D>("Chalk", Vector2.Zero, e => e.SetPoints([new(0f, 0f)]), parent: board);
        fx.Load();
        fx.Steps();
        // Discards the first enters so that the next take holds only the exits.
        fx.TakeLog();

        hide(edge);
        // No step has run since the call, so the exits were raised within it, the hidden side
        // first.
        Assert.Equal(["Chalk-Check", "Check-Chalk"], fx.TakeLog());
        fx.Steps();
        Assert.Empty(fx.TakeLog());

        show(edge);
        // Showing does not enter at once; the pair is found again by the following step. Sorting
        // the lines there leaves the order of the two sides open.
        Assert.Empty(fx.TakeLog());
        fx.Steps();
        Assert.True(fx.TakeLog().Order().SequenceEqual(["Chalk+Check", "Check+Chalk"]), how);
    }

    [Fact]
    public void A_removed_collider_exits_and_a_counter_reset_on_show_counts_right_after_hide_and_show_in_one_frame()
    {
        var fx = new PhysicsFixture();
        var check = fx.Add<CircleCollider2D>("Check", Vector2.Zero, c => c.Radius = 0.2f);
        var counter = check.GameObject.AddComponent<ChalkCounter>();
        var first = fx.Add<EdgeCollider2D>("Stroke1", Vector2.Zero, e => e.SetPoints([new(-1f, 0f), new(1f, 0f)]));
        first.GameObject.Tag = "ChalkLine";
        var second = fx.Add<EdgeCollider2D>("Stroke2", Vector2.Zero, e => e.SetPoints([new(0f, -1f), new(0f, 1f)]));
        second.GameObject.Tag = "ChalkLine";
        fx.Load();
        fx.Steps();
        Assert.Equal(2, counter.Entered);

        first.Destroy();
        // Destroy takes effect later: the count still stands at 2 right after the call and drops
        // to 1 once a frame has run.
        Assert.Equal(2, counter.Entered);
        fx.Steps();
        Assert.Equal(1, counter.Entered);

        check.GameObject.SetActive(false);
        // Hiding raises the exit from Stroke2 during the call, and showing then resets the counter
        // to 0. The step enters Stroke2 again and gives 1; an exit held back until that step would
        // pull the count down to 0.
        check.GameObject.SetActive(true);
        fx.Steps();
        Assert.Equal(1, counter.Entered);
    }

    [Fact]
    public void A_callback_may_remove_colliders_that_are_still_waiting_for_their_enter()
    {
        var fx = new PhysicsFixture();
        var sponge = fx.Add<CircleCollider2D>("Sponge", new Vector2(9f, 0f), c => c.Radius = 1f);
        var strokes = Enumerable.Range(0, 3).Select(i =>
        {
            // The points lie at x = 0, 0.2 and 0.4, so a sponge of radius 1 placed at 0.2 covers
            // them all in the same step.
            var s = fx.Add<EdgeCollider2D>($"S{i}", new Vector2(i * 0.2f, 0f), e => e.SetPoints([Vector2.Zero]));
            s.GameObject.AddComponent<EraseOnEnter>();
            return s;
        }).ToArray();
        fx.Load();
        fx.Steps();

        sponge.Transform.Position = new Vector3(0.2f, 0f, 0f);
        fx.Steps();

        Assert.All(strokes, s => Assert.False(s.GameObject.ActiveSelf));
        // Only the sponge is left in the world, since hidden strokes are taken out of it.
        Assert.Equal(1, fx.World.ColliderCount);
        // Only the stroke that was told of the sponge hears it leave; the others never entered.
        var log = fx.TakeLog();
        // The log was never emptied, so it spans the whole test: one enter pair and one exit pair,
        // although three strokes were overlapped.
        Assert.Equal(2, log.Count(l => l.Contains('+')));
        Assert.Equal(2, log.Count(l => l.Contains('-')));
        // Turning each plus into a minus must give exactly the exit lines, so whoever heard an
        // enter also hears the matching exit.
        Assert.Equal(log.Where(l => l.Contains('+')).Order().Select(l => l.Replace('+', '-')), log.Where(l => l.Contains('-')).Order());
    }

    private sealed class ChalkCounter : Component, ITriggerEnter2D, ITriggerExit2D
    {
        public int Entered { get; private set; }

        /// <summary>
        /// Resetting on both sides makes the count start from 0 on show, whichever comes first on
        /// hide, the reset or the exit callbacks.
        /// </summary>
        protected internal override void OnEnable() => Entered = 0;
        protected internal override void OnDisable() => Entered = 0;

        public void OnTriggerEnter2D(Collider2D other)
        {
            if (other.CompareTag("ChalkLine")) Entered++;
        }

        public void OnTriggerExit2D(Collider2D other)
        {
            if (other.CompareTag("ChalkLine")) Entered--;
        }
    }

    /// <summary>A stroke that the sponge wipes: it hides itself and every other stroke it is told of.</summary>
    private sealed class EraseOnEnter : Component, ITriggerEnter2D
    {
        public void OnTriggerEnter2D(Collider2D other)
        {
            if (other.Name != "Sponge") return;
            // Picks strokes by name across the whole scene, this one included, and not just those
            // touched. Sponge also starts with S and has to be excluded. The array fixes the
            // selection before the first object is hidden.
            foreach (var go in Scene.Current!.AllObjects().Where(o => o.Name.StartsWith('S') && o.Name != "Sponge").ToArray())
                go.SetActive(false);
        }
    }
}
