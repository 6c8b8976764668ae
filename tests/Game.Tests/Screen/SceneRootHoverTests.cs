/*
 * Checks which object under the cursor is picked for hovering. The table test passes
 * ChooseHoverTarget a ready list of hits, while the pad test boots the game and lets the camera
 * and real colliders supply it. Thing builds the objects for both and names each after its kind,
 * so a pick can be compared by name. Carrying something suppresses the pick in both paths.
 */
using Candlewick.Engine;
using Candlewick.Engine.Physics2D;
using Candlewick.Game.Activities;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Screen;

public class SceneRootHoverTests : SceneRootTest
{
    // Hits are listed first hit first: bed, tool, ink, shelf, placed, rim (tagged circle border), other.
    [Theory]
    [InlineData("bed", "bed")]
    [InlineData("tool ink", "tool")]
    [InlineData("placed rim", "placed")]
    [InlineData("rim placed", "placed")]
    [InlineData("other placed", "placed")]
    [InlineData("rim ink", "ink")]
    [InlineData("rim shelf", "shelf")]
    [InlineData("rim other", "")]
    [InlineData("other ink", "")]
    [InlineData("rim", "")]
    [InlineData("", "")]
    public void Hover_pick_rules(string hits, string picked)
    {
        // The objects are created in a fresh, empty scene; no game is booted.
        _ = new Engine.Scene();
        var objects = hits.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Thing).ToList();

        // In these rows a placed ingredient is picked even behind a rim or another object.
        // Otherwise the rim is skipped and the next hit decides: "rim ink" gives the ink, but
        // "other ink" gives nothing because the plain object blocks it.
        var target = GameCanvas.ChooseHoverTarget(objects, false);

        Assert.Equal(picked, target?.GameObject.Name ?? "");
    }

    [Fact]
    public void Nothing_is_picked_while_carrying()
    {
        _ = new Engine.Scene();

        Assert.Null(GameCanvas.ChooseHoverTarget([Thing("bed")], true));
    }

    [Fact]
    public void The_pad_cursor_picks_through_the_camera_and_carrying_clears_the_pick()
    {
        var game = new SceneRootGame();
        game.PlayIn(GameManager.RoomTypes.Ritual);
        // The rim has the higher priority and is hit first, so the pick below must reach through
        // it.
        var rim = Collider("rim", 2);
        var placed = Collider("placed", 1);
        game.EnterPadPlay();
        Assert.Same(placed.GetComponent<IngredientPlacePrefabScript>(), game.Canvas.HoverTarget);

        game.Canvas.GamepadRitualObject();
        // The pick is renewed as a frame runs, so a step is needed after picking up and again
        // after dropping.
        game.Step();
        Assert.Null(game.Canvas.HoverTarget);

        game.Canvas.GamepadDropObject();
        game.Step();
        Assert.Same(placed.GetComponent<IngredientPlacePrefabScript>(), game.Canvas.HoverTarget);
        // Confirms that the object in front really carried the border tag; without it the test
        // would prove a different rule.
        Assert.True(rim.CompareTag(GameCanvas.CIRCLE_BORDER_TAG));
    }

    // A box at the view's centre, where the pad cursor rests; higher priority is hit first.
    private static GameObject Collider(string kind, int priority)
    {
        var go = Thing(kind);
        // Both boxes have the same size and place, so QueryPriority alone decides their order.
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new System.Numerics.Vector2(2f, 2f);
        box.QueryPriority = priority;
        return go;
    }

    private static GameObject Thing(string kind)
    {
        // A kind without a case, such as "other", stays a bare object with neither component nor
        // tag.
        var go = new GameObject(kind);
        switch (kind)
        {
            case "bed": go.AddComponent<GardenBedPrefabScript>(); break;
            case "tool": go.AddComponent<LeikaScript>(); break;
            case "ink": go.AddComponent<InkScript>(); break;
            case "shelf": go.AddComponent<IngredientPrefabScript>(); break;
            case "placed": go.AddComponent<IngredientPlacePrefabScript>(); break;
            case "rim": go.Tag = GameCanvas.CIRCLE_BORDER_TAG; break;
        }
        return go;
    }
}
