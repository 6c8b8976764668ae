/*
 * Follows units of ingredients as they move between shelf, hand and board, using BoardRig's stock
 * of two 7s, one 8 and one 9. Most tests call Take and Drop directly, and the last one goes
 * through mouse input and frame steps instead. Stock falls when a unit is laid on a place, not
 * when it is picked up, and the expected numbers below rest on that.
 */
using Candlewick.Engine.Input;
using Candlewick.Engine.Rendering;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Ritual;

/// <summary>The shelf and the board: where each unit of an ingredient is after every action.</summary>
public sealed class BoardTests
{
    /// <summary>
    /// The numbers are the stock of 7, the stock of 8, and the ingredient on places 1 and 2, where
    /// 0 means empty. Taking 7 from the shelf leaves its stock at 2, because the unit in the hand
    /// is still counted. Laying it gives 1.
    /// </summary>
    [Theory]
    [InlineData("take from the shelf", 2, 1, 0, 0)]
    [InlineData("drop on an empty place", 1, 1, 7, 0)]
    [InlineData("drop on an occupied place", 2, 0, 8, 0)]
    [InlineData("drop elsewhere", 2, 1, 0, 0)]
    [InlineData("take from a place", 2, 1, 0, 0)]
    [InlineData("clear the board", 2, 1, 0, 0)]
    [InlineData("choose the circle again", 2, 1, 0, 0)]
    [InlineData("call the order off", 2, 1, 0, 0)]
    [InlineData("complete the ritual", 1, 0, 0, 0)]
    public void Every_action_moves_units_between_stock_and_board_and_only_completion_spends_them(string action, int seven, int eight, int onPlace1, int onPlace2)
    {
        var b = new BoardRig();
        switch (action)
        {
            case "take from the shelf":
                b.Take(7);
                break;
            case "drop on an empty place":
                b.Lay(7, 1);
                break;
            // The second drop pushes the 7 back into stock (1 to 2) and uses the only 8 (1 to 0).
            case "drop on an occupied place":
                b.Lay(7, 1);
                b.Lay(8, 1);
                break;
            case "drop elsewhere":
                b.Take(7);
                b.Ritual.Drop(BoardRig.Elsewhere);
                break;
            case "take from a place":
                b.Lay(7, 1);
                b.OnPlace(1)!.Take();
                break;
            case "clear the board":
                b.Lay(7, 1);
                b.Lay(8, 2);
                b.Ritual.ClearIngredientsButton();
                break;
            case "choose the circle again":
                b.Lay(7, 1);
                b.Rig.Choose(BoardRig.VARIANT);
                break;
            case "call the order off":
                b.Lay(7, 1);
                b.Ritual.RitualFailButton(true);
                break;
            // RitualStart has to be true for the completion to act. No chalk is laid, so this
            // ritual fails, yet both units are spent.
            case "complete the ritual":
                GameManager.RitualStart = true;
                b.Lay(7, 1);
                b.Lay(8, 2);
                b.Ritual.CompleteRitualButton();
                b.Ritual.EndOrder();
                break;
        }
        Assert.Equal((seven, eight), (BoardRig.Stock(7), BoardRig.Stock(8)));
        Assert.Equal(onPlace1, b.OnPlace(1)?.GetIngredientNum() ?? 0);
        Assert.Equal(onPlace2, b.OnPlace(2)?.GetIngredientNum() ?? 0);
    }

    /// <summary>
    /// Taking the 8 does not reserve it, so the drop has to look at the stock again. With the stock
    /// set to 0 in mid-drag, the place stays empty, the stock does not go below 0 and the hand is
    /// emptied.
    /// </summary>
    [Fact]
    public void The_last_unit_sold_while_in_the_hand_cannot_be_laid_down()
    {
        var b = new BoardRig();
        b.Take(8);
        GameManager.InventoryIngredients[8] = 0;
        b.Ritual.Drop(b.PlaceAt(2));
        Assert.Equal(0, BoardRig.Stock(8));
        Assert.Null(b.OnPlace(2));
        Assert.Equal(0, GameManager.DraggedIngredient);
    }

    /// <summary>
    /// One 7 lies on the board and one is left in stock, hence "(x2)". The 9 is laid first but
    /// listed second, since the list goes by place number. GetIngredintsOnBoard rebuilds the list,
    /// so it is called again after each change.
    /// </summary>
    [Fact]
    public void The_description_counts_stock_and_board_and_the_note_list_follows_the_places()
    {
        var b = new BoardRig();
        b.Lay(9, 2);
        b.Lay(7, 1);
        b.Ritual.SetDescriptionText(7);
        Assert.Contains("(x2)", b.Ritual.DescriptionText!.Value);
        Assert.Contains("<sprite name=PropertyIcon_3>", b.Ritual.DescriptionText.Value);

        b.Ritual.GetIngredintsOnBoard();
        Assert.Equal([7, 9], GameManager.IngredientsOnBoard);
        b.OnPlace(1)!.Take();
        b.Ritual.Drop(BoardRig.Elsewhere);
        b.Ritual.GetIngredintsOnBoard();
        Assert.Equal([9], GameManager.IngredientsOnBoard);
    }

    /// <summary>
    /// Ingredient 8 has a single unit, so taking it empties the shelf spot. No frame is stepped
    /// before the first checks: hiding and the plain return must happen within the call itself.
    /// After a clear, three frames catch the fade partway.
    /// </summary>
    [Fact]
    public void The_last_unit_leaves_the_shelf_at_once_returns_without_a_fade_and_fades_in_after_a_clear()
    {
        var b = new BoardRig();
        var item = b.Ritual.ShelfItem(8)!;
        var picture = item.GetComponent<SpriteRenderer>()!;
        b.Take(8);
        Assert.False(picture.Enabled);
        b.Ritual.Drop(BoardRig.Elsewhere);
        Assert.True(picture.Enabled);
        Assert.Equal(1f, picture.Color.A);

        b.Lay(8, 2);
        Assert.False(picture.Enabled);
        b.Ritual.ClearIngredientsButton();
        b.Rig.Step(3);
        Assert.InRange(picture.Color.A, 0.01f, 0.99f);
        b.Rig.StepSeconds(Activities.IngredientPrefabScript.FADE_TIME + 0.05f);
        Assert.Equal(1f, picture.Color.A);
    }

    /// <summary>
    /// Two frames start the fade and switching the panel off interrupts it. The picture must not
    /// keep the half-faded alpha it had at that moment.
    /// </summary>
    [Fact]
    public void A_fade_cut_off_by_leaving_the_room_ends_opaque()
    {
        var b = new BoardRig();
        var picture = b.Ritual.ShelfItem(8)!.GetComponent<SpriteRenderer>()!;
        b.Lay(8, 2);
        b.Ritual.ClearIngredientsButton();
        b.Rig.Step(2);
        b.Ritual.GameObject.SetActive(false);
        b.Rig.Step();
        b.Ritual.GameObject.SetActive(true);
        b.Rig.Step();
        Assert.Equal(1f, picture.Color.A);
        Assert.True(picture.Enabled);
    }

    /// <summary>
    /// Each input change is followed by a step so that a frame can read it. The button is usable
    /// with one ingredient laid although the order asks for two, so it does not promise success.
    /// </summary>
    [Fact]
    public void With_the_mouse_an_ingredient_is_pressed_on_the_shelf_carried_and_let_go_over_a_place()
    {
        var b = new BoardRig();
        var rig = b.Rig;
        rig.Input.MoveMouse(rig.ScreenOf(b.Ritual.ShelfItem(7)!.Transform.Position));
        rig.Step();
        rig.Input.PressMouse(MouseButton.Left);
        rig.Step();
        Assert.Equal(7, GameManager.DraggedIngredient);
        rig.Input.MoveMouse(rig.ScreenOf(b.PlaceAt(1)));
        rig.Step(2);
        Assert.Equal(b.PlaceAt(1).X, b.Ritual.DraggedIngredient!.Transform.Position.X, 0.05f);
        rig.Input.ReleaseMouse(MouseButton.Left);
        rig.Step();

        Assert.Equal(7, b.OnPlace(1)?.GetIngredientNum());
        Assert.Equal(1, BoardRig.Stock(7));
        Assert.True(b.Ritual.CompleteRitualBtn!.Interactable);
        Assert.False(b.Ritual.DraggedIngredient.ActiveSelf);
    }
}
