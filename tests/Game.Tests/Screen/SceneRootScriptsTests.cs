/*
 * Checks where small scene scripts place their objects and what they do when shown. Column and
 * trader positions come from static calculations and are tested straight from tables. The other
 * tests create a game or scene, attach a script to a GameObject, then switch the object off and on
 * or call the script, and read the result from the object or its animator.
 */
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Screen;

public class SceneRootScriptsTests : SceneRootTest
{
    /// <summary>
    /// The camera position plus or minus the bound gives the edge: -3.2 - 8 = -11.2. Beyond the
    /// room it stops at 12.8 either way, so -6 - 8 = -14 becomes -12.8. A left column is not drawn
    /// inwards by a camera at 2: it stays at -8 instead of -6.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 8f, -8f)]
    [InlineData(false, 0f, 8f, 8f)]
    [InlineData(true, -3.2f, 8f, -11.2f)]
    [InlineData(true, -6f, 8f, -12.8f)]
    [InlineData(false, 6f, 8f, 12.8f)]
    [InlineData(true, 2f, 8f, -8f)]
    [InlineData(true, 0f, 14f, -12.8f)]
    [InlineData(false, 0f, 14f, 12.8f)]
    public void Columns_follow_the_view_edge_within_the_room(bool left, float cameraX, float bound, float x)
    {
        Assert.Equal(x, ColumnScript.ColumnX(left, cameraX, bound), 4);
    }

    /// <summary>
    /// The cases sit on both sides of the limits: 1.34 and 2.0 both still belong to the middle
    /// position.
    /// </summary>
    [Theory]
    [InlineData(1.25f, -3.85f)]
    [InlineData(1.3399f, -3.85f)]
    [InlineData(1.34f, -5.45f)]
    [InlineData(2.0f, -5.45f)]
    [InlineData(2.01f, -7.43f)]
    public void The_trader_stands_by_the_screen_ratio(float ratio, float x)
    {
        Assert.Equal(x, PositionTrader.TraderX(ratio));
    }

    [Fact]
    public void A_menu_column_on_a_narrow_screen_shifts_once_however_often_it_is_shown()
    {
        var game = new SceneRootGame(1280, 1024);
        var go = new GameObject("MenuColumn");
        var column = go.AddComponent<ColumnScript>();
        column.Left = true;
        column.IsMenu = true;
        column.Pos = 0.5f;

        // Showing the column three times must leave one shift in its position; adding the shift at
        // each showing would fail the check below.
        for (var i = 0; i < 3; i++)
        {
            go.SetActive(false);
            go.SetActive(true);
            game.Step();
        }

        Assert.Equal(-GameManager.HorizontalBound + 0.5f + ColumnScript.MENU_SHIFT_LEFT, go.Transform.LocalPosition.X, 4);
    }

    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, -1f)]
    public void A_shown_figure_restarts_its_animation_at_its_frame(bool random, float frame)
    {
        _ = new SceneRootGame();
        var go = new GameObject("Figure");
        var animator = go.AddComponent<Animator>();
        animator.AddState("Idle", new AnimationClip("Idle", true).SetCurve(AnimatedProperty.PositionX, AnimationCurve.Linear(2f, 0f, 2f)));
        var script = go.AddComponent<AnimRandomFrameScript>();
        script.RandomFrame = random;
        script.FrameNum = frame;

        // The fields are set before this switch, so the script sees them when the figure is shown
        // again.
        go.SetActive(false);
        go.SetActive(true);

        // In the random case the frame is -1, outside the accepted range, so a script that used it
        // unchanged would fail.
        if (random) Assert.InRange(animator.NormalizedTime, 0f, 1f);
        else Assert.Equal(frame, animator.NormalizedTime, 3);
    }

    [Fact]
    public void Deactivate_hides_its_own_object_only()
    {
        _ = new Engine.Scene();
        var parent = new GameObject("Parent");
        var child = new GameObject("Smoke", parent);

        child.AddComponent<DeactivateScript>().Deactivate();

        Assert.False(child.ActiveSelf);
        Assert.True(parent.ActiveSelf);
    }
}
