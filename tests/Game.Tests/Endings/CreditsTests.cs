/*
 * Opens the credits with a click on the main menu's button, then steps the clock or sends presses
 * to see when they close. OpenByClick and MenuBack check the two opposite states, credits shown
 * with the menu hidden and the reverse, and the tests move between them. The interface count and
 * the UI controls show that closing leaves the menu usable again.
 */
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Endings;

/// <summary>The credits opened from the main menu: their timing, the two presses that close them, and the controls behind them.</summary>
public sealed class CreditsTests : IDisposable
{
    private readonly EndingsGame _game = new();

    private Engine.GameObject Credits => _game.Screen.CreditsPanel!;

    private CreditsPanel Panel => Credits.GetComponent<CreditsPanel>()!;

    private bool MenuBack() => !Credits.ActiveSelf && _game.Screen.MainMenuPanel!.ActiveSelf;

    private void OpenByClick()
    {
        _game.Press("CreditsButton");
        Assert.True(Credits.ActiveSelf);
        Assert.False(_game.Screen.MainMenuPanel!.ActiveSelf);
    }

    [Fact]
    public void Without_input_they_fade_in_roll_and_close_after_sixteen_and_a_half_seconds()
    {
        OpenByClick();
        var ui = _game.Screen.controls.UI;
        Assert.Equal(GameManager.States.Credits, GameManager.GameState);
        Assert.True(Panel.Darkness!.ActiveSelf);
        Assert.False(ui.Navigate.Enabled || ui.Submit.Enabled);
        var text = Credits.GetComponent<CreditsRoll>()!.Roll!.RectTransform;
        var start = text.AnchoredPosition.Y;

        _game.Game.StepSeconds(1.6);
        Assert.Equal(1f, Panel.Panel!.Alpha);
        // The steps add up to 16.1 seconds here, with the credits still open, and to 16.6 after
        // the next half second, which places the closing between the two.
        _game.Game.StepSeconds(14.5);
        Assert.True(Credits.ActiveSelf);
        Assert.True(text.AnchoredPosition.Y > start);
        _game.Game.StepSeconds(0.5);

        Assert.True(MenuBack());
        Assert.True(ui.Navigate.Enabled && ui.Submit.Enabled);
        Assert.Equal((GameManager.States.MainMenu, 1), (GameManager.GameState, UIManager.GetAllInterfacesCount()));
    }

    [Theory]
    [InlineData("key")]
    [InlineData("mouse")]
    public void The_opening_click_does_not_count_the_first_press_is_heard_and_the_second_closes(string how)
    {
        OpenByClick();
        void PressOnce()
        {
            if (how == "key") _game.Game.Tap("Escape");
            else _game.Game.Click(100, 100);
        }

        _game.Game.Step(3);
        // If the opening click had counted, this press would be the second and would close the
        // credits, failing the next check.
        PressOnce();
        Assert.True(Credits.ActiveSelf);
        Assert.True(Panel._escPressed);
        PressOnce();

        Assert.True(MenuBack());
        // The press that closes the credits must not also count as a request to quit.
        Assert.False(_game.Game.System.QuitRequested);
    }

    [Fact]
    public void Credits_opened_again_are_not_closed_by_the_earlier_timer()
    {
        OpenByClick();
        _game.Game.StepSeconds(10);
        _game.Game.Tap("Escape");
        _game.Game.Tap("Escape");
        Assert.True(MenuBack());

        OpenByClick();
        // A timer left from the first opening would fire 6.5 seconds into this one. At 10 seconds
        // the credits are still open, and at 17 their own timer has closed them.
        _game.Game.StepSeconds(10);
        Assert.True(Credits.ActiveSelf);
        _game.Game.StepSeconds(7);
        Assert.True(MenuBack());
    }

    public void Dispose() => _game.Dispose();
}
