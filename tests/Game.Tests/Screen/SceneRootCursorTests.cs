/*
 * Checks how the chosen tool and the owned artifacts shape the cursor, the chalk, the haggling
 * level and the widgets. Tests of pictures boot a SceneRootGame and go through SetCursorState,
 * which updates GameManager.CursorState, the software pointer and the pad cursor together. Tests
 * of plain artifact rules skip the boot, fill GameManager.Artifacts and call static GameCanvas
 * methods, with a FakeGame as hooks where widgets are switched. Since booting empties the artifact
 * list, it must be filled after the boot.
 */
using System.Numerics;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Scenes;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.State;

namespace Candlewick.Game.Tests.Screen;

public class SceneRootCursorTests : SceneRootTest
{
    // Pointer picture and pad picture index for each step from a starting tool.
    [Theory]
    [InlineData(1, 2, 2, 1, 1, 0f, 0f)]
    [InlineData(1, 3, 3, 2, 2, 18f, 16f)]
    [InlineData(2, 4, 1, 0, 0, 0f, 0f)]
    [InlineData(3, 7, 1, 0, 0, 0f, 0f)]
    [InlineData(3, 2, 2, 1, 1, 0f, 0f)]
    public void Cursor_state_sets_the_tool_and_both_cursor_pictures(int from, int asked, int state, int pointer, int pad, float hotX, float hotY)
    {
        var game = new SceneRootGame();
        game.Canvas.SetCursorState(from);

        game.Canvas.SetCursorState(asked);

        // Asking beyond tool 3 goes back to 1, as 4 and 7 show. Without chalk artifacts, tool n
        // uses picture n - 1 in both lists, and only tool 3 moves the hot spot away from the
        // corner.
        Assert.Equal(state, GameManager.CursorState);
        Assert.Same(game.Canvas.CursorSprites[pointer], SoftwareCursor.Picture);
        Assert.Equal(new Vector2(hotX, hotY), SoftwareCursor.HotSpot);
        Assert.Same(game.Canvas.GamepadCursorImages[pad], game.Canvas.GamepadCursor!.Picture);
    }

    [Theory]
    [InlineData(new[] { 1 }, 3)]
    [InlineData(new[] { 2 }, 4)]
    [InlineData(new[] { 1, 2 }, 4)]
    public void The_chalk_pointer_shows_the_owned_chalk(int[] artifacts, int picture)
    {
        var game = new SceneRootGame();
        // Set before the tool changes, because the chalk picture is chosen at that moment. The pad
        // picture stays at index 1 whichever chalk is owned.
        GameManager.Artifacts = [.. artifacts];

        game.Canvas.SetCursorState(2);

        Assert.Same(game.Canvas.CursorSprites[picture], SoftwareCursor.Picture);
        Assert.Same(game.Canvas.GamepadCursorImages[1], game.Canvas.GamepadCursor!.Picture);
    }

    [Fact]
    public void Asking_for_the_current_tool_changes_no_picture_even_after_new_chalk()
    {
        var game = new SceneRootGame();
        game.Canvas.SetCursorState(2);
        GameManager.Artifacts = [2];

        // Tool 2 is already in hand, so the call changes nothing and the plain chalk picture stays
        // although better chalk is now owned.
        game.Canvas.SetCursorState(2);

        Assert.Same(game.Canvas.CursorSprites[1], SoftwareCursor.Picture);
    }

    [Fact]
    public void An_unknown_tool_is_kept_without_a_picture_change()
    {
        var game = new SceneRootGame();
        game.Canvas.SetCursorState(3);

        // Unlike 4 or 7, 0 is stored as it is; the picture of tool 3 stays because none belongs to
        // 0.
        game.Canvas.SetCursorState(0);

        Assert.Equal(0, GameManager.CursorState);
        Assert.Same(game.Canvas.CursorSprites[2], SoftwareCursor.Picture);
    }

    /// <summary>
    /// Artifact 2 outranks 1 in either order, and artifacts such as 7 and 8 leave the plain chalk
    /// with its length of 50.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1, 50)]
    [InlineData(new[] { 1 }, 3, 80)]
    [InlineData(new[] { 2 }, 4, 120)]
    [InlineData(new[] { 2, 1 }, 4, 120)]
    [InlineData(new[] { 7, 8 }, 1, 50)]
    public void Chalk_artifacts_choose_the_chalk_picture_and_the_chalk_per_ritual(int[] artifacts, int picture, int length)
    {
        GameManager.Artifacts = [.. artifacts];

        Assert.Equal(picture, GameCanvas.ChalkCursorIndex(GameManager.Artifacts));
        Assert.Equal(length, GameCanvas.GetLineMaxLength());
    }

    /// <summary>
    /// Artifact 8 outranks 7 in either order. Without either, the level keeps its earlier value, so
    /// 3 stays 3 with no artifacts.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7 }, 1, 2)]
    [InlineData(new[] { 8 }, 1, 3)]
    [InlineData(new[] { 8, 7 }, 1, 3)]
    [InlineData(new[] { 1, 12 }, 1, 1)]
    [InlineData(new int[0], 3, 3)]
    public void Artifacts_set_the_haggling_level_or_leave_it(int[] artifacts, int before, int after)
    {
        GameManager.Hooks = new FakeGame();
        GameManager.Artifacts = [.. artifacts];
        GameManager.HagglingLevel = before;

        GameCanvas.SetArtifacts();

        Assert.Equal(after, GameManager.HagglingLevel);
    }

    [Fact]
    public void Artifacts_switch_the_six_widgets_in_order()
    {
        var hud = new FakeGame();
        GameManager.Hooks = hud;
        GameManager.Artifacts = [13, 24, 26];

        GameCanvas.SetArtifacts();

        // Widgets that are not owned are switched off explicitly, so each call sets all six
        // whatever they showed before.
        Assert.Equal(["Fuflofon(False)", "Calendar(True)", "FlakonInvisible(False)", "Kompas(True)", "ArtifactSummons(False)", "RedPill(True)"], hud.Calls);
    }

    [Fact]
    public void Credit_factor_and_chalk_colours()
    {
        var game = new SceneRootGame();

        Assert.Equal(1.05f, GameCanvas.GetCreditCoeff());
        Assert.Equal(GameScene.BRUSH_COLORS[3], game.Canvas.GetBrushColor(3));
        Assert.Equal(GameScene.BRUSH_COLORS[0], GameManager.Hooks.GetBrushColor(0));
        // An index one past the last colour gives white instead of throwing.
        Assert.Equal(Engine.Color.White, game.Canvas.GetBrushColor(GameScene.BRUSH_COLORS.Length));
    }

    [Fact]
    public void A_game_save_plays_the_save_icon()
    {
        var game = new SceneRootGame();

        SaveLoadScript.Save(SaveLoadScript.Nodes, true);
        game.Step();

        Assert.True(game.Canvas.SaveGameIcon!.IsInState("Save"));
        // Runs through fade in, hold and fade out. The extra 0.1 s, about six frames, covers the
        // part of a frame lost when the cast cuts off the fraction.
        game.Step((int)((2f * GameScene.SAVE_ICON_FADE + GameScene.SAVE_ICON_HOLD + 0.1f) / SceneRootGame.FRAME));
        Assert.True(game.Canvas.SaveGameIcon.IsInState("Idle"));
    }
}
