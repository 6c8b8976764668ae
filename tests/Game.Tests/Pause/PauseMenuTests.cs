/*
 * Drives the pause menu and the settings panel opened over it, or over the main menu, and checks
 * what each way out restores. Most tests enter play in the ritual room, pause with a key or pad
 * press, leave by Cancel, a button or the exit fade, and then compare time scale, game state and
 * cursor. Time, GameManager, UIManager and SaveLoadScript are static, so the assertions read them
 * directly, while saved settings are read from the game's Preferences under "Data".
 */
using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Dispatch;

namespace Candlewick.Game.Tests.Pause;

/// <summary>The pause menu and the settings over it, driven by the keys and the pad on the real game screen.</summary>
public sealed class PauseMenuTests : IDisposable
{
    private readonly DispatchGame _game = new();

    private GameObject Pause => _game.Screen.MenuPanel!;
    private MenuPanel PauseMenu => Pause.GetComponent<MenuPanel>()!;
    private SettingsPanel Settings => _game.Screen.SettingsPanel!;

    /// <summary>
    /// Cursor state 2 differs from the 1 that the pause sets, so a resume that left the pause's
    /// cursor in place would show up in the assertions.
    /// </summary>
    private void PlayWithChalk()
    {
        _game.PlayIn(GameManager.RoomTypes.Ritual);
        _game.Screen.SetCursorState(2);
    }

    [Theory]
    [InlineData("key:Escape")]
    [InlineData("pad:Start")]
    public void Cancel_pauses_and_cancel_again_resumes_with_the_state_and_the_cursor_as_they_were(string cancel)
    {
        PlayWithChalk();

        _game.Tap(cancel);
        Assert.True(Pause.ActiveSelf);
        Assert.Equal((0f, GameManager.States.Menu, 1), (Time.TimeScale, GameManager.GameState, GameManager.CursorState));
        // Time stands still while paused.
        var elapsed = Time.Elapsed;
        _game.Game.StepSeconds(0.5);
        Assert.Equal(elapsed, Time.Elapsed);

        _game.Tap(cancel);
        Assert.False(Pause.ActiveSelf);
        Assert.Equal((1f, GameManager.States.Game, 2), (Time.TimeScale, GameManager.GameState, GameManager.CursorState));
        // Play itself counts as one interface, so a count of 1 shows that the pause has taken
        // itself off again.
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.False(_game.Quit);
    }

    [Fact]
    public void The_resume_button_takes_the_pointer_back_to_play()
    {
        PlayWithChalk();
        _game.Tap("key:Escape");

        _game.Game.ClickObject("ReturnButton");

        Assert.False(Pause.ActiveSelf);
        Assert.Equal((1f, GameManager.States.Game), (Time.TimeScale, GameManager.GameState));
    }

    [Fact]
    public void With_the_pad_the_pause_opens_on_resume_and_South_takes_it()
    {
        PlayWithChalk();
        _game.Tap("pad:Start");
        _game.Game.Step(2);
        Assert.Equal("ReturnButton", Engine.UI.EventSystem.Current?.CurrentSelectedGameObject?.Name);

        _game.Tap("pad:South");

        Assert.False(Pause.ActiveSelf);
        Assert.Equal((1f, GameManager.States.Game), (Time.TimeScale, GameManager.GameState));
    }

    [Fact]
    public void Settings_over_the_pause_close_on_cancel_saving_them_and_the_next_cancel_resumes()
    {
        PlayWithChalk();
        _game.Tap("key:Escape");
        PauseMenu.SettingsButton();
        Assert.True(Settings.GameObject.ActiveSelf);
        Assert.Equal(GameManager.States.Menu, GameManager.GameState);
        // Changed in the record itself and not through the slider, so the text under "Data" can
        // hold it only if closing the settings saves. The music volume is the first field of that
        // text, with "$" after it.
        SaveLoadScript.NodesData.MusicVolume = 0.125f;

        _game.Tap("key:Escape");
        // The first Escape closes just the upper panel: the pause stays active and time stays at 0
        // until the second one.
        Assert.False(Settings.GameObject.ActiveSelf);
        Assert.True(Pause.ActiveSelf);
        Assert.Equal((0f, GameManager.States.Menu), (Time.TimeScale, GameManager.GameState));
        Assert.StartsWith("0.125$", _game.Game.Preferences["Data"]);

        _game.Tap("key:Escape");
        Assert.False(Pause.ActiveSelf);
        Assert.Equal((1f, GameManager.States.Game, 2), (Time.TimeScale, GameManager.GameState, GameManager.CursorState));
    }

    [Fact]
    public void A_language_switch_over_the_pause_rebuilds_the_shown_display_and_is_saved_on_the_way_out()
    {
        PlayWithChalk();
        _game.Tap("key:Escape");
        PauseMenu.SettingsButton();
        var language = SaveLoadScript.NodesData.Language;
        // A ritual under way, so the display's order note has text to rebuild; the note's label is given
        // here, as the display's own layout may not set it.
        GameManager.CurrentOrder = GameManager.OrdersText.Keys.First();
        GameManager.RitualStart = true;
        var hud = _game.Screen.UIPanel!;
        hud.NoteText ??= new GameObject("NoteText", hud.GameObject).AddComponent<Engine.UI.Text>();
        // A text the note would not build, so the equality below holds only if the language switch
        // rewrote the label.
        hud.NoteText.Value = "stale";

        Settings.LanguageChange(true);
        // Closing the settings is the step that stores the new language, so the check on "Data"
        // has to come after it.
        _game.Tap("key:Escape");

        var switched = SaveLoadScript.NodesData.Language!;
        Assert.NotEqual(language, switched);
        Assert.Equal(global::Candlewick.Game.Screen.OrderNote.Build(), hud.NoteText.Value);
        Assert.Contains("$" + switched + "$", _game.Game.Preferences["Data"]);
    }

    [Fact]
    public void Exit_restarts_time_at_once_and_fades_to_the_main_menu_ignoring_presses_on_the_way()
    {
        PlayWithChalk();
        _game.Tap("key:Escape");

        PauseMenu.ExitButton();
        // Read before any frame is stepped, so the time scale must be back at 1 when ExitButton
        // returns, without waiting for the fade.
        Assert.Equal(1f, Time.TimeScale);
        // Mid-fade, the settings refuse to open over what is about to become the main menu.
        _game.Game.Step();
        PauseMenu.SettingsButton();
        Assert.False(Settings.GameObject.ActiveSelf);

        // The darkness object going inactive marks the end of the fade. Only then are the main
        // menu, its state and the interface count settled enough to check.
        Assert.True(_game.Game.RunUntil(() => !_game.Screen.GetDarkness()!.ActiveSelf, 2));
        Assert.True(_game.Screen.MainMenuPanel!.ActiveSelf);
        Assert.False(Pause.ActiveSelf);
        Assert.Equal(GameManager.States.MainMenu, GameManager.GameState);
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
    }

    [Theory]
    [InlineData("key:Escape")]
    [InlineData("pad:East")]
    public void Settings_from_the_main_menu_close_on_cancel_without_quitting(string cancel)
    {
        var menu = _game.Screen.MainMenuPanel!.GetComponent<MainMenuScript>()!;
        menu.SettingsButton();
        Assert.True(Settings.GameObject.ActiveSelf);
        Assert.Equal(GameManager.States.Menu, GameManager.GameState);
        // Over the main menu the settings raise the layering order, and closing them must bring it
        // back to 0, which is checked after Cancel.
        Assert.Equal(MainMenuLayering.OVER_MENU_ORDER, MainMenuLayering.CurrentOrder());

        _game.Tap(cancel);

        Assert.False(Settings.GameObject.ActiveSelf);
        Assert.False(_game.Quit);
        Assert.Equal(GameManager.States.MainMenu, GameManager.GameState);
        Assert.Equal(0, MainMenuLayering.CurrentOrder());
        Assert.True(_game.Game.Preferences.ContainsKey("Data"));

        // Back on the bare main menu, Cancel quits again.
        _game.Tap(cancel);
        Assert.True(_game.Quit);
    }

    /// <summary>
    /// xUnit calls this after each case. The two fields are static, so a new test instance does not
    /// reset them by itself.
    /// </summary>
    public void Dispose()
    {
        // A ritual left under way would give later tests an order note to rebuild.
        GameManager.CurrentOrder = 0;
        GameManager.RitualStart = false;
        _game.Dispose();
    }
}
