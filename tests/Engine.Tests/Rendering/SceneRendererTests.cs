/*
 * Checks which renderables SceneRenderer draws and in what order. Each Probe adds its name to a
 * shared list when it is rendered, so the list is the draw order. Objects are added in a mixed
 * order to keep creation order from giving the right answer by chance.
 */
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Tests.Rendering;

public class SceneRendererTests
{
    private sealed class Probe : Component, IRenderable
    {
        public List<string>? Order { get; set; }
        public int SortingGroup { get; set; }
        public int SortingOrder { get; set; }
        public bool DrawsChildren { get; set; }
        public void Render(RenderContext context) => Order?.Add(Name);
    }

    private static Probe Add(List<string> order, string name, GameObject? parent = null, int group = 0, int sortingOrder = 0)
    {
        var go = new GameObject(name, parent);
        return go.AddComponent(new Probe { Order = order, SortingGroup = group, SortingOrder = sortingOrder });
    }

    [Fact]
    public void Draws_by_group_then_order_then_hierarchy_depth_first()
    {
        var fx = new RenderFixture();
        var order = new List<string>();
        var room = Add(order, "Room");
        Add(order, "Counter", room.GameObject);
        Add(order, "Shelf", room.GameObject);
        Add(order, "Overlay", group: 2);
        Add(order, "Client", room.GameObject, sortingOrder: 5);
        Add(order, "Floor", sortingOrder: -1);
        Add(order, "Hud", group: 1, sortingOrder: -100);
        // Moves Shelf before Counter, so among equal sorting values the hierarchy decides, not
        // creation. Client is in the same room but its order 5 puts it after them, and Hud's −100
        // counts only within group 1, so it still follows group 0.
        room.Transform.GetChild(1).SetSiblingIndex(0);
        fx.Scene.Load();

        fx.Draw();

        Assert.Equal(["Floor", "Room", "Shelf", "Counter", "Client", "Hud", "Overlay"], order);
    }

    [Fact]
    public void Skips_hidden_objects_disabled_renderables_and_the_subtree_of_one_that_draws_its_children()
    {
        var fx = new RenderFixture();
        var order = new List<string>();
        var hiddenParent = Add(order, "HiddenParent");
        Add(order, "UnderHidden", hiddenParent.GameObject);
        Add(order, "Disabled").Enabled = false;
        var canvas = Add(order, "Canvas");
        // Canvas itself is still rendered, but the walk stops there. Probe does not render its
        // children, so Button stays out of the list.
        canvas.DrawsChildren = true;
        Add(order, "Button", canvas.GameObject);
        Add(order, "Shown");
        fx.Scene.Load();
        hiddenParent.GameObject.SetActive(false);

        fx.Draw();
        // The second draw must repeat the same names, which shows that skipping holds from frame
        // to frame.
        fx.Draw();

        Assert.Equal(["Canvas", "Shown", "Canvas", "Shown"], order);
    }
}
