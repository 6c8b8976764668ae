/*
 * Checks which object receives pointer events when canvases, siblings, overlays and world objects
 * compete for the same point. Most scenes put handlers that write to ui.Log on the objects, so one
 * list shows the order of events across all of them. The pointer keeps its place between calls, so
 * a later move also produces the exit from the earlier object. WorldRaycaster is replaced by a
 * function where a test needs a fixed world target, while WorldPointerTests leaves the default in
 * place and sets up a camera and colliders.
 */
using System.Numerics;
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

public sealed class EventRoutingTests
{
    [Fact]
    public void The_topmost_control_takes_the_click_by_canvas_order_then_sibling_order()
    {
        using var ui = new UITestScene();
        // The upper canvas comes first in the hierarchy, so only its sorting order puts it on top.
        var upper = ui.MakeCanvas("Upper", 5);
        upper.Transform.SetSiblingIndex(0);
        ui.MakeBox("low", ui.Canvas.GameObject, 0, 0, 400, 400);
        ui.MakeBox("later", ui.Canvas.GameObject, 100, 100, 400, 400);
        ui.MakeBox("top", upper.GameObject, 300, 300, 400, 400);

        // The first point lies on low alone, the second on low and later, the third on all three
        // boxes, so each click adds one more rival that must win.
        ui.ClickAt(50, 50);
        ui.ClickAt(200, 200);
        ui.ClickAt(350, 350);

        Assert.Equal(["low:click", "later:click", "top:click"], ui.Log.Where(e => e.EndsWith(":click")));
    }

    [Fact]
    public void Controls_above_block_the_world_and_the_world_takes_the_pointer_elsewhere()
    {
        using var ui = new UITestScene();
        var world = new GameObject("world");
        world.AddComponent(new EventLog { Log = ui.Log });
        // The world answers at every point, so a click that misses it was stopped by the UI.
        ui.Events.WorldRaycaster = _ => world;
        ui.MakeBox("panel", ui.Canvas.GameObject, 0, 0, 400, 400);

        ui.ClickAt(100, 100);
        Assert.DoesNotContain(ui.Log, e => e.StartsWith("world"));
        Assert.True(ui.Events.IsPointerOverUI);

        ui.ClickAt(900, 900);
        // The skipped entries belong to the first click on the panel. The exit from the panel
        // comes before the world object is entered.
        Assert.Equal(["panel:exit", "world:enter", "world:down", "world:up", "world:click"], ui.Log.SkipWhile(e => e != "panel:exit"));
        Assert.False(ui.Events.IsPointerOverUI);
    }

    [Fact]
    public void A_shown_overlay_blocks_everything_under_it_even_when_transparent()
    {
        using var ui = new UITestScene();
        var world = new GameObject("world");
        world.AddComponent(new EventLog { Log = ui.Log });
        ui.Events.WorldRaycaster = _ => world;
        var button = ui.MakeControl<Button>("button", ui.Canvas.GameObject, 0, 0, 400, 400);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var fadeCanvas = ui.MakeCanvas("Fade", 10);
        var fade = ui.Make("Darkness", fadeCanvas.GameObject, 0, 0, 1920, 1080);
        // The overlay is a plain Box without a log handler, so ui.Log stays empty while it
        // swallows both clicks.
        fade.AddComponent<Box>().Color = Color.Clear;
        var group = fade.AddComponent<CanvasGroup>();
        group.Alpha = 0f;

        ui.ClickAt(100, 100);
        ui.ClickAt(900, 900);
        Assert.Equal(0, clicks);
        Assert.Empty(ui.Log);

        // A group that lets the pointer through no longer blocks; a hidden overlay neither.
        group.BlocksRaycasts = false;
        ui.ClickAt(100, 100);
        // Blocking is switched on again so that the next click can reach the world just because
        // the overlay is hidden.
        group.BlocksRaycasts = true;
        fade.SetActive(false);
        ui.ClickAt(900, 900);
        Assert.Equal(1, clicks);
        Assert.Contains("world:click", ui.Log);
    }

    [Fact]
    public void The_release_reaches_the_pressed_world_object_after_its_collider_went_off_but_no_click()
    {
        using var ui = new UITestScene();
        var world = new GameObject("ingredient");
        world.AddComponent(new EventLog { Log = ui.Log });
        var colliderOn = true;
        ui.Events.WorldRaycaster = _ => colliderOn ? world : null;

        ui.Pointer.PrimaryHeld = true;
        ui.PointAt(500, 500);
        // In the release frame the raycast finds nothing, so the object gets its exit first. The
        // release still goes to the object remembered from the press, but a click also needs the
        // pointer to be over it.
        colliderOn = false;
        ui.Pointer.PrimaryHeld = false;
        ui.PointAt(500, 500);

        Assert.Equal(["ingredient:enter", "ingredient:down", "ingredient:exit", "ingredient:up"], ui.Log);
    }

    [Fact]
    public void A_parent_stays_entered_while_the_pointer_is_over_its_children()
    {
        using var ui = new UITestScene();
        var list = ui.MakeBox("list", ui.Canvas.GameObject, 0, 0, 500, 500);
        ui.MakeBox("row", list, 0, 0, 500, 100);

        ui.PointAt(250, 300);  // the list only
        ui.PointAt(250, 50);   // a row of the list
        ui.PointAt(250, 300);  // back to the list
        ui.PointAt(900, 900);  // away

        // Moving onto the row gives no list:exit, and moving back gives no second list:enter,
        // because the row is a child of the list.
        Assert.Equal(["list:enter", "row:enter", "row:exit", "list:exit"], ui.Log);
    }

    [Fact]
    public void A_press_off_a_button_released_on_it_does_not_click_it()
    {
        using var ui = new UITestScene();
        var button = ui.MakeControl<Button>("button", ui.Canvas.GameObject, 0, 0, 400, 400);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        ui.Pointer.PrimaryHeld = true;
        ui.PointAt(900, 900);
        ui.Pointer.PrimaryHeld = false;
        ui.PointAt(100, 100);   // pressed elsewhere, released on the button
        Assert.Equal(0, clicks);

        // A full click on the same button counts, which shows that the zero above came from where
        // the press began.
        ui.ClickAt(100, 100);
        Assert.Equal(1, clicks);
    }
}

/// <summary>
/// Leaves WorldRaycaster unset, so the default lookup has to turn the screen point into a world
/// point through the camera and find the collider there.
/// </summary>
public sealed class WorldPointerTests
{
    [Fact]
    public void By_default_the_world_object_under_the_pointer_is_found_through_the_camera_and_its_collider()
    {
        using var ui = new UITestScene();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>().OrthographicSize = 5f;
        var jar = new GameObject("jar");
        jar.AddComponent(new EventLog { Log = ui.Log });
        // The collider sits on a child; the handler on the parent still takes the click.
        var body = new GameObject("body", jar);
        body.AddComponent<Candlewick.Engine.Physics2D.BoxCollider2D>().Size = new Vector2(1f, 1f);
        var rim = new GameObject("rim");
        rim.AddComponent<Candlewick.Engine.Physics2D.BoxCollider2D>().Size = new Vector2(10f, 10f);

        ui.ClickAt(960, 540);          // the middle of the screen: the jar, over the rim that takes no pointer
        // With 5 as half the view height, 1080 pixels show 10 units, or 108 pixels each. 300
        // pixels is about 2.8 units from the middle: outside the body, which reaches 0.5, and
        // inside the rim, which reaches 5.
        ui.ClickAt(960 + 300, 540);    // only the rim

        Assert.Equal(["jar:enter", "jar:down", "jar:up", "jar:click", "jar:exit"], ui.Log);
    }
}
