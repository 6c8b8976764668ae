/*
 * Pins down when component handlers run as objects are loaded, shown, hidden, instantiated and
 * destroyed, and how transforms combine. Journal components write "Name:Handler" lines into a
 * shared list, and SceneFixture loads the scene and runs frames. Tests often clear the list after
 * loading, so that the assertion covers just the step under test. The last two tests look at
 * sibling order and world positions instead.
 */
namespace Candlewick.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Loading_runs_every_created_handler_before_any_enabled_handler_and_skips_hidden_objects()
    {
        var fx = new SceneFixture();
        var log = new List<string>();
        var a = new GameObject("A");
        a.AddComponent(new Journal { Lines = log });
        var hidden = new GameObject("Hidden", a);
        hidden.AddComponent(new Journal { Lines = log });
        hidden.SetActive(false);
        // Adding components before the scene is loaded runs no handlers; they wait for Load.
        Assert.Empty(log);

        fx.Load();

        // A hidden object still gets Awake, so it is set up before it is first shown, but it gets
        // no OnEnable.
        Assert.Equal(["A:Awake", "Hidden:Awake", "A:OnEnable"], log);
    }

    [Fact]
    public void Showing_and_hiding_runs_handlers_parent_first_and_only_on_real_transitions()
    {
        var fx = new SceneFixture();
        var log = new List<string>();
        var parent = new GameObject("Parent");
        parent.AddComponent(new Journal { Lines = log });
        var child = new GameObject("Child", parent);
        child.AddComponent(new Journal { Lines = log });
        var hiddenChild = new GameObject("HiddenChild", parent);
        hiddenChild.AddComponent(new Journal { Lines = log });
        hiddenChild.SetActive(false);
        fx.Load();
        log.Clear();

        parent.SetActive(false);
        // The repeated call must add no lines. HiddenChild is missing from the log as well, since
        // it was already inactive and its state does not change.
        parent.SetActive(false);
        Assert.Equal(["Parent:OnDisable", "Child:OnDisable"], log);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);

        log.Clear();
        // Child is already inactive through its parent, so this changes ActiveSelf without running
        // a handler. It also keeps Child out of the log when the parent is shown again.
        child.SetActive(false);
        Assert.Empty(log);
        parent.SetActive(true);
        Assert.Equal(["Parent:OnEnable"], log);
    }

    [Fact]
    public void Start_runs_once_before_the_first_frame_in_execution_order_and_waits_for_hidden_objects()
    {
        var fx = new SceneFixture();
        var log = new List<string>();
        var screen = new GameObject("Screen");
        screen.AddComponent(new Journal { Lines = log });
        var save = new GameObject("Save");
        // Save is created after Screen but has the lower execution order, so its Start comes
        // first.
        save.AddComponent(new Journal { Lines = log, ExecutionOrder = -10 });
        var later = new GameObject("Later");
        later.AddComponent(new Journal { Lines = log });
        later.SetActive(false);
        fx.Load();
        log.Clear();

        fx.Frames(2);
        Assert.Equal(["Save:Start", "Screen:Start"], log);

        log.Clear();
        later.SetActive(true);
        // Two frames are run so that a Start repeated in the second would show up in the log.
        fx.Frames(2);
        Assert.Equal(["Later:OnEnable", "Later:Start"], log);
    }

    [Fact]
    public void A_template_runs_its_created_and_enabled_handlers_inside_the_call()
    {
        var fx = new SceneFixture();
        fx.Load();
        var log = new List<string>();
        var parent = new GameObject("Parent");

        var made = fx.Scene.Instantiate(() =>
        {
            var root = new GameObject("Figure");
            root.AddComponent(new Journal { Lines = log });
            new GameObject("Head", root).AddComponent(new Journal { Lines = log });
            // Handlers must wait until the factory has returned, so that they see the whole tree.
            // They have all run by the time Instantiate returns, with each Awake before the first
            // OnEnable.
            Assert.Empty(log);
            return root;
        }, parent.Transform);

        Assert.Equal(["Figure:Awake", "Head:Awake", "Figure:OnEnable", "Head:OnEnable"], log);
        Assert.Same(parent.Transform, made.Transform.Parent);
    }

    [Fact]
    public void Destroy_happens_at_the_end_of_the_frame()
    {
        var fx = new SceneFixture();
        var log = new List<string>();
        var go = new GameObject("Doomed");
        go.AddComponent(new Journal { Lines = log });
        fx.Load();
        fx.Frames(1);
        log.Clear();

        go.Destroy();
        // Destroy marks the object at once, so Alive is already false, but it stays active in the
        // scene until the frame ends. Code that runs later in the same frame can still meet it.
        Assert.True(go.ActiveInHierarchy);
        Assert.False(go.Alive);
        fx.Frames(1);

        Assert.Equal(["Doomed:OnDisable", "Doomed:OnDestroy"], log);
        Assert.True(go.IsDestroyed);
        Assert.DoesNotContain(go, fx.Scene.Roots);
    }

    /// <summary>
    /// The index is the object's place after the move: 1 turns A, B, C into A, C, B. An index of 99
    /// is accepted and means the end.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "C", "A", "B" })]
    [InlineData(1, new[] { "A", "C", "B" })]
    [InlineData(99, new[] { "A", "B", "C" })]
    public void Sibling_index_past_the_last_puts_the_object_last(int index, string[] expected)
    {
        _ = new SceneFixture();
        var parent = new GameObject("P");
        new GameObject("A", parent);
        new GameObject("B", parent);
        var c = new GameObject("C", parent);
        c.Transform.SetSiblingIndex(index);
        Assert.Equal(expected, parent.Transform.Children.Select(t => t.GameObject.Name));
    }

    [Fact]
    public void World_position_follows_parent_scale_and_rotation_and_can_be_set_back()
    {
        _ = new SceneFixture();
        var parent = new GameObject("P");
        parent.Transform.LocalPosition = new(10, 0, 0);
        parent.Transform.LocalScale = new(-2, 2, 1);
        parent.Transform.LocalRotation = 90;
        var child = new GameObject("C", parent);
        child.Transform.LocalPosition = new(1, 0, 0);

        // Scale applies first, then rotation, then translation: (1, 0) becomes (−2, 0), a turn of
        // 90 degrees makes it (0, −2), and adding (10, 0) gives (10, −2). Turning before scaling
        // would give y = 2.
        var world = child.Transform.Position;
        Assert.Equal(10f, world.X, 3);
        Assert.Equal(-2f, world.Y, 3);

        // The setter has to undo the parent's mirroring and rotation to find the local position
        // that gives this world point.
        child.Transform.Position = new(3, 4, 0);
        Assert.Equal(3f, child.Transform.Position.X, 3);
        Assert.Equal(4f, child.Transform.Position.Y, 3);
    }
}
