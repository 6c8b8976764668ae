/*
 * Boots the real game headless, puts it in play, shows the demo's closing panel over it and drives
 * that panel by click, key and pad. Show sets the stage and Use sends a key or a pad button, while
 * EndingsGame supplies clicking, waiting and the sound log. The link settings and the language are
 * static, so the links test sets them before Show, and Dispose puts them back for the next test.
 */
using Candlewick.Engine;
using Candlewick.Engine.Input;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Endings;

/// <summary>The end-of-demo screen over play: the pause under it, its links and the way back to the menu.</summary>
public sealed class DemoThanksTests : IDisposable
{
    private readonly EndingsGame _game = new();

    private DemoThanksPanel Thanks => _game.Screen.DemoThanksPanel!;

    /// <summary>
    /// Turns the panel on directly instead of through UIManager, which is why the interface count
    /// drops to 0 once the display closes, though the panel is visible.
    /// </summary>
    private void Show()
    {
        _game.PlayDay();
        Thanks.GameObject.SetActive(true);
    }

    [Fact]
    public void Shown_it_pauses_the_game_and_closes_the_display_and_its_exit_leads_to_the_main_menu()
    {
        Show();
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(_game.Screen.UIPanel!.GameObject.ActiveSelf);
        Assert.Equal(0, UIManager.GetAllInterfacesCount());

        _game.Press("ExitButton");
        // Time resumes on the click itself, before the transition to the menu has run, so this
        // check has to come before Settle.
        Assert.Equal(1f, Time.TimeScale);
        _game.Settle();

        Assert.False(Thanks.GameObject.ActiveSelf);
        Assert.True(_game.Screen.MainMenuPanel!.ActiveSelf);
        Assert.Equal(GameManager.States.MainMenu, GameManager.GameState);
        Assert.Contains((GameManager.SOUND_CLICK, GameManager.SOUND_CLICK_VOLUME), _game.Sounds.Played);
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("pad:Start")]
    public void Cancel_leaves_the_day_stopped_under_it(string input)
    {
        Show();
        Use(input);
        // Thirty frames give a wrongly opened pause menu or a started transition time to show up
        // before the checks.
        _game.Game.Step(30);

        Assert.False(_game.Screen.MenuPanel!.ActiveSelf);
        Assert.Equal(GameManager.States.Game, GameManager.GameState);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(Thanks.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("Down", "Enter")]
    [InlineData("pad:DpadDown", "pad:South")]
    public void Its_exit_is_reached_by_selection_and_pressed(string push, string press)
    {
        Show();

        Use(push);
        _game.Game.Step();
        Assert.Equal("ExitButton", Engine.UI.EventSystem.Current!.CurrentSelectedGameObject?.Name);
        Use(press);
        _game.Settle();

        Assert.True(_game.Screen.MainMenuPanel!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData("ru_RU", "https://forms.example.org/ru")]
    [InlineData("en_US", "https://forms.example.org/other")]
    public void The_links_open_the_store_page_by_number_and_the_feedback_form_by_language(string language, string form)
    {
        DemoLinks.StorePagePrefix = "https://store.example.org/app/";
        DemoLinks.FeedbackFormRussian = "https://forms.example.org/ru";
        DemoLinks.FeedbackFormOther = "https://forms.example.org/other";
        SaveLoadScript.NodesData.Language = language;
        // The number is above int.MaxValue (2147483647) yet fits a uint, so the link check fails
        // if the app number is ever narrowed to a signed int.
        Thanks.SteamAppNum = 4000000123;
        Show();

        _game.Press("StoreButton");
        _game.Press("FeedbackButton");

        Assert.Equal(["https://store.example.org/app/4000000123/", form], _game.Game.System.OpenedUrls);
    }

    [Fact]
    public void Unconfigured_links_leave_their_buttons_out()
    {
        Show();

        Assert.Null(_game.Game.Find("StoreButton"));
        Assert.Null(_game.Game.Find("FeedbackButton"));
        Assert.Null(Thanks.StorePage());
        Assert.NotNull(_game.Game.Find("ExitButton"));
    }

    // Taps a key, or a pad button ("pad:South") with a pad plugged in first.
    private void Use(string input)
    {
        if (!input.StartsWith("pad:", StringComparison.Ordinal))
        {
            _game.Game.Tap(input);
            return;
        }
        // The pattern also matches a null pad, so the first pad input plugs one in and a second,
        // as in DpadDown then South, reuses it.
        if (InputSystem.Main.CurrentGamepad is not { Connected: true }) _game.Game.ConnectGamepad("Xbox Wireless Controller");
        _game.Game.TapPad(input[4..]);
    }

    public void Dispose()
    {
        DemoLinks.StorePagePrefix = DemoLinks.FeedbackFormRussian = DemoLinks.FeedbackFormOther = "";
        SaveLoadScript.NodesData.Language = "en_US";
        _game.Dispose();
    }
}
