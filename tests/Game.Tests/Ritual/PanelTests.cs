/*
 * Opens the book and the colour panel through UIManager, presses their buttons by calling the
 * methods, and checks the ritual panel and GameManager afterwards. An open panel borrows the
 * cursor as a hand and gives back the earlier tool on closing, so tests pick a tool before
 * opening. The ink tests switch the ritual panel off and on to make it read the artifacts again.
 */
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Ritual;

/// <summary>The book of circles, the tools, the chalk colour panel and the ink bar.</summary>
public sealed class PanelTests
{
    /// <summary>
    /// The owned circles are set before opening, because the entries are filled when the book
    /// opens.
    /// </summary>
    private static BookPanel OpenBook(RitualRig rig, params int[] owned)
    {
        GameManager.Circles = [.. owned];
        var book = rig.Canvas.BookPanel!;
        UIManager.OpenInterface(book.GameObject, true);
        return book;
    }

    [Fact]
    public void The_book_shows_the_owned_circles_with_the_first_ones_page_and_keeps_walkers_still()
    {
        var rig = new RitualRig();
        // The sponge is neither the hand nor the tool that choosing a circle gives, so finding it
        // again after closing proves it was restored.
        rig.Ritual.SetCursor(CursorModes.SPONGE);
        var book = OpenBook(rig, 2, 3);

        Assert.Equal(GameManager.States.Book, GameManager.GameState);
        Assert.Equal([true, true, false, false, false], book.CircleObjects.Select(e => e.GameObject.ActiveSelf));
        Assert.Equal([2, 3], book.CircleObjects.Take(2).Select(e => e.Num));
        Assert.Equal(2, book.SelectedCircleNum);
        Assert.True(book.SelectedCircleDetail!.ActiveSelf);
        // The stored level 1 is shown as 0, with three successes needed for the next.
        Assert.EndsWith("0 (0/3)", book.SelectedCircleLevel!.Value);
        Assert.Equal(CursorModes.HAND, GameManager.CursorState);

        // Turning to another page only changes what the book shows. SelectedCircleType stays 0
        // until SelectCircleButton is pressed.
        book.CircleObjects[1].Toggle!.IsOn = true;
        Assert.Equal(3, book.SelectedCircleNum);
        book.CloseButton();
        Assert.Equal(GameManager.States.Game, GameManager.GameState);
        Assert.Equal(CursorModes.SPONGE, GameManager.CursorState);
        Assert.Equal(0, GameManager.SelectedCircleType);
    }

    /// <summary>
    /// The player owns type 2, and training turns the choice into -2, the same type with its sign
    /// reversed.
    /// </summary>
    [Fact]
    public void Choosing_in_the_tutorial_draws_the_tutorial_circle()
    {
        var rig = new RitualRig();
        GameManager.IsTraining = true;
        var book = OpenBook(rig, 2);
        book.SelectCircleButton();
        rig.Settle();

        Assert.Equal(-2, GameManager.SelectedCircleType);
        Assert.Equal(-2, rig.Ritual.VariantInUse()!.CircleType);
        Assert.True(rig.Ritual.VariantInUse()!.GameObject.ActiveSelf);
        Assert.False(book.GameObject.ActiveSelf);
        Assert.Equal(CursorModes.CHALK, GameManager.CursorState);
    }

    /// <summary>
    /// Seven circles meet five entries: the surplus is left out without an error, and the first
    /// page is still selected.
    /// </summary>
    [Fact]
    public void More_owned_circles_than_entries_fill_the_entries_there_are()
    {
        var rig = new RitualRig();
        var book = OpenBook(rig, 1, 2, 3, 4, 5, 6, 7);
        Assert.All(book.CircleObjects, e => Assert.True(e.GameObject.ActiveSelf));
        Assert.Equal(1, book.SelectedCircleNum);
    }

    /// <summary>
    /// SetCursor is handed the number after the sponge's and has to arrive at the hand. With the
    /// hand in use, the guide gives way to the ingredient places, and only the hand's own button is
    /// disabled.
    /// </summary>
    [Fact]
    public void The_middle_click_step_from_the_sponge_is_the_hand_and_hides_the_guide()
    {
        var rig = new RitualRig();
        var circle = rig.Choose(2);
        rig.Ritual.SetCursor(CursorModes.SPONGE);
        Assert.True(circle.CircleIcon!.ActiveSelf);
        rig.Ritual.SetCursor(GameManager.CursorState + 1);

        Assert.Equal(CursorModes.HAND, GameManager.CursorState);
        Assert.False(circle.CircleIcon.ActiveSelf);
        Assert.True(circle.IngredientsPlace!.ActiveSelf);
        Assert.Equal([false, true, true], rig.Ritual.CursorButtons.Select(b => b.Interactable));
    }

    [Fact]
    public void Applying_a_colour_sets_the_chalk_and_cancelling_leaves_it_and_both_give_back_the_tool()
    {
        var rig = new RitualRig();
        // The chalk colour is the player's choice and outlives a game: start this test from the first one.
        GameManager.BrushColorNum = 0;
        rig.Ritual.SetCursor(CursorModes.CHALK);
        var colours = rig.Canvas.BrushColorPanel!;
        UIManager.OpenInterface(colours.GameObject, true);
        Assert.Equal(CursorModes.HAND, GameManager.CursorState);
        // Switching a toggle only marks a colour. BrushColorNum changes on ApplyButton, so
        // cancelling leaves it at 0.
        colours.Grid!.Transform.GetChild(3).GameObject.GetComponent<Toggle>()!.IsOn = true;
        colours.CancelButton();
        Assert.Equal((0, CursorModes.CHALK), (GameManager.BrushColorNum, GameManager.CursorState));

        UIManager.OpenInterface(colours.GameObject, true);
        colours.Grid.Transform.GetChild(3).GameObject.GetComponent<Toggle>()!.IsOn = true;
        colours.ApplyButton();
        Assert.Equal(3, GameManager.BrushColorNum);
        Assert.Equal(GameScene.BRUSH_COLORS[3], GameManager.BrushColor);
        Assert.Equal(GameManager.BrushColor, rig.Ritual.GetBrushColor()!.Color);
        Assert.Equal(CursorModes.CHALK, GameManager.CursorState);
    }

    /// <summary>
    /// Artifact 1 gives a line length of 80 and artifact 2 gives 120. With both, the larger wins
    /// and they are not added up. The full bar is 360 high without them and 350 with either.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 50, "BrushColor1", 360f)]
    [InlineData(new[] { 1 }, 80, "BrushColor2", 350f)]
    [InlineData(new[] { 2 }, 120, "BrushColor3", 350f)]
    [InlineData(new[] { 1, 2 }, 120, "BrushColor3", 350f)]
    public void The_ink_bar_and_its_fill_follow_the_chalk_artifacts(int[] artifacts, int max, string bar, float full)
    {
        var rig = new RitualRig();
        GameManager.Artifacts = [.. artifacts, 14];
        rig.Ritual.GameObject.SetActive(false);
        rig.Ritual.GameObject.SetActive(true);

        Assert.Equal(max, GameManager.CurrentDrawLineLength);
        var inUse = rig.Ritual.GetBrushColor()!;
        Assert.Equal(bar, inUse.GameObject.Name);
        Assert.Equal(full, RitualPanel.GetBrushColorSize());
        Assert.True(rig.Ritual.Ink!.ActiveSelf);

        // Nothing here asks for a refill: the panel fills a short bar by itself as frames pass.
        // The last frame may overshoot, so up to 15 above full is accepted.
        inUse.RectTransform.SizeDelta = new(inUse.RectTransform.SizeDelta.X, 100f);
        rig.StepSeconds(RitualPanel.REFILL_TIME + 0.05f);
        Assert.InRange(inUse.RectTransform.SizeDelta.Y, full, full + 15f);
    }

    /// <summary>
    /// Leaving after 0.1 seconds stops the refill partway. After the return a whole REFILL_TIME is
    /// allowed, so the test holds even if the refill begins anew.
    /// </summary>
    [Fact]
    public void A_refill_cut_off_by_leaving_the_room_starts_again_on_return()
    {
        var rig = new RitualRig();
        var bar = rig.Ritual.GetBrushColor()!.RectTransform;
        bar.SizeDelta = new(bar.SizeDelta.X, 100f);
        rig.StepSeconds(0.1f);
        rig.Ritual.GameObject.SetActive(false);
        rig.Step();
        rig.Ritual.GameObject.SetActive(true);
        rig.StepSeconds(RitualPanel.REFILL_TIME + 0.05f);
        Assert.True(bar.SizeDelta.Y >= RitualPanel.GetBrushColorSize());
    }
}
