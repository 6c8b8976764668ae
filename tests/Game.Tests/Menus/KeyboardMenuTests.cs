using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Menus;

/// <summary>A player with only a keyboard walks the main menu with the arrows and opens a screen with Enter.</summary>
public sealed class KeyboardMenuTests
{
    [Fact]
    public void The_first_arrow_push_selects_a_menu_button_the_next_walk_on_and_Enter_presses_it()
    {
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        var game = HeadlessGame.Boot();
        game.StepSeconds(1);
        var events = EventSystem.Current!;
        Assert.Null(events.CurrentSelectedGameObject);

        game.Tap("Down");
        game.Step();
        Assert.Equal("PlayButton", events.CurrentSelectedGameObject?.Name);

        // A held push selects once; released and pushed again, the selection walks the menu's links.
        game.Press("Down");
        game.Step(10);
        game.Release("Down");
        game.Step();
        var next = events.CurrentSelectedGameObject?.Name;
        Assert.NotEqual("PlayButton", next);
        Assert.NotNull(next);

        game.Tap("Up");
        Assert.Equal("PlayButton", events.CurrentSelectedGameObject?.Name);
        game.Tap("Enter");
        game.StepSeconds(0.5);
        Assert.True(((GameCanvas)GameManager.CanvasGame!).SavesPanel!.GameObject.ActiveInHierarchy, "Enter did not press Play");
    }
}
