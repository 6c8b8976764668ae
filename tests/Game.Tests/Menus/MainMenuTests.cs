/*
 * Tests the main menu by calling its handlers directly instead of clicking: what opening it
 * resets, its links and exit, the timed intro of a new game, and resuming a saved day. Run and
 * RunUntil, from the base class, advance the clock. Results are read from the static GameManager,
 * from the panels and from Game.Calls, where calls into the game are recorded as text. Since
 * opening the menu changes state and records calls itself, tests set up leftovers before ShowMenu
 * and clear the record after it where that matters.
 */
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Flow;

namespace Candlewick.Game.Tests.Menus;

public sealed class MainMenuTests : FlowScene
{
    /// <summary>
    /// The recorded form of the call that starts the menu's track. It is compared as exact text, so
    /// a changed argument or its formatting fails the tests; the first argument is the track
    /// number.
    /// </summary>
    private const string MENU_MUSIC = "NewMusicTrack(0,1,False,1)";

    private void ShowMenu()
    {
        // Opening the panel is what runs the menu's setup: it puts the playlist back to [0], sets
        // the state to MainMenu and starts the menu music.
        UIManager.OpenInterface(Screen.MainMenuPanel!, true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Showing_the_menu_resets_the_playlist_and_shows_the_endings_only_once_one_is_reached(bool reached)
    {
        GameManager.MusicTracks = [4, 5];
        GameManager.NewMusicTracks = [6];
        GameManager.GameState = GameManager.States.Game;
        if (reached) SaveLoadScript.NodesData.GameFinals = [2];
        ShowMenu();
        Assert.Equal(reached, Menu.FinalsBtn!.ActiveSelf);
        Assert.Equal([0], GameManager.MusicTracks);
        Assert.Empty(GameManager.NewMusicTracks);
        Assert.Equal(GameManager.States.MainMenu, GameManager.GameState);
        // Compares the whole record, so a second start of the music would fail too.
        Assert.Equal([MENU_MUSIC], Game.Calls);
        Assert.Equal(1, GameManager.CursorState);
    }

    [Fact]
    public void The_quiet_track_volume_is_made_once_and_kept_afterwards()
    {
        ShowMenu();
        Assert.Equal(MainMenuScript.QUIET_TRACK_VOLUME, GameManager.MusicTracksVolume[MainMenuScript.QUIET_TRACK]);
        // A value unlike the default, so that a second setup overwriting it would show.
        GameManager.MusicTracksVolume[MainMenuScript.QUIET_TRACK] = 0.2f;
        UIManager.CloseInterface(Screen.MainMenuPanel!);
        ShowMenu();
        Assert.Equal(0.2f, GameManager.MusicTracksVolume[MainMenuScript.QUIET_TRACK]);
    }

    [Theory]
    [InlineData(GameManager.States.MainMenu, "https://example.org/shop", "https://example.org/shop")]
    [InlineData(GameManager.States.Game, "https://example.org/shop", null)]
    [InlineData(GameManager.States.MainMenu, "", null)]
    [InlineData(GameManager.States.MainMenu, "file:///etc/passwd", null)]
    public void Social_links_open_configured_web_addresses_only_from_the_menu(GameManager.States state, string address, string? opened)
    {
        SocialLinks.VkPage = SocialLinks.TelegramChannel = address;
        try
        {
            GameManager.GameState = state;
            Menu.ButtonVk();
            Menu.ButtonTg();
            // Both links hold the same address and both buttons were pressed, so an accepted
            // address appears twice and a refused one leaves the list empty.
            Assert.Equal(opened == null ? [] : [opened, opened], System.OpenedUrls);
        }
        finally
        {
            // The links are static, so they are emptied even when the assertion fails.
            SocialLinks.VkPage = SocialLinks.TelegramChannel = "";
        }
    }

    [Fact]
    public void Exit_quits_after_the_click()
    {
        Menu.ExitButton();
        Assert.True(System.QuitRequested);
        Assert.Equal([$"PlaySound({GameManager.SOUND_CLICK},{GameManager.SOUND_CLICK_VOLUME})"], Game.Calls);
    }

    // Skip requests by time; the intro enters the game when it ends, about 19.7 s without a skip.
    [Theory]
    [InlineData(-1f, 19.7f)]
    [InlineData(0.3f, 19.7f)] // during the panel's fade: not heard
    [InlineData(1.0f, 17.62f)] // during the first wait: the 0.7 s left and the first picture's fade are dropped
    [InlineData(2.0f, 18.6f)] // during the first picture's fade: its 1.1 s left are dropped
    [InlineData(18.0f, 18.0f)] // during the last wait: into the game at once
    public void A_skip_ends_the_wait_or_fade_under_way(float skipAt, float entered)
    {
        ShowMenu();
        Menu.NewGameButton();
        Assert.True(Menu.GetStartCutscene());
        var time = RunUntil(() => GameManager.GameState == GameManager.States.Game, 25f, () =>
        {
            // Half a step either way picks out the one step nearest skipAt, so a single skip is
            // sent. The case with -1 matches no step and gives the unskipped time.
            if (MathF.Abs(Clock - skipAt) < STEP / 2) Menu.StartGame();
        });
        // Worked from the 19.7 s total: a skip at 1.0 s drops 0.7 s of waiting and a fade of about
        // 1.4 s, giving roughly 17.6; one at 2.0 s drops the 1.1 s left of that fade, giving 18.6.
        Assert.InRange(time, entered - 0.05f, entered + 0.05f);
        Assert.False(Menu.GetStartCutscene());
        Assert.False(Menu.StartGameButton!.ActiveSelf);
    }

    [Fact]
    public void Each_intro_picture_is_looked_up_as_it_begins_to_fade_in_not_before()
    {
        var images = new[] { Menu.StartArt1!, Menu.StartArt2!, Menu.StartArt3!, Menu.StartArt4! }.Select(a => a.GameObject.AddComponent<Image>()).ToArray();
        ShowMenu();
        Menu.NewGameButton();
        // The panel fades in for 0.5 s and waits 1.2 s; then the first picture fades in.
        Run(1.6f);
        Assert.All(images, image => Assert.Null(image.Picture));
        // Now at 1.8 s, just past the 1.7 s at which the first fade begins.
        Run(0.2f);
        Assert.Equal("Intro_1", images[0].Picture?.Name);
        Assert.Null(images[1].Picture);
        // Two skips are needed: this one ends the first picture's fade, the next ends the wait
        // after it. The short run between them lets each be taken separately.
        Menu.StartGame();
        Run(0.1f);
        Menu.StartGame();
        Run(0.1f);
        Assert.Equal("Intro_2", images[1].Picture?.Name);
    }

    /// <summary>The intro's screen-sized pictures are let go once the day has begun, and a second new game shows them afresh.</summary>
    [Fact]
    public void The_intro_lets_its_pictures_go_once_the_day_has_begun_and_a_new_game_shows_them_again()
    {
        var images = new[] { Menu.StartArt1!, Menu.StartArt2!, Menu.StartArt3!, Menu.StartArt4! }.Select(a => a.GameObject.AddComponent<Image>()).ToArray();
        ShowMenu();
        Menu.NewGameButton();
        RunUntil(() => GameManager.GameState == GameManager.States.Game, 25f);
        // Kept while the pictures are still in place; they are let go later, by the time the menu
        // panel has closed.
        var shown = images.Select(i => i.Picture).ToArray();
        Assert.All(shown, Assert.NotNull);
        RunUntil(() => !Screen.MainMenuPanel!.ActiveSelf);

        Assert.All(images, image => Assert.Null(image.Picture));
        Assert.All(MainMenuScript.IntroPictures, name => Assert.False(Scenes.Art.ArtLibrary.Holds(name)));

        ShowMenu();
        Menu.NewGameButton();
        RunUntil(() => images[0].Picture != null, 5f);
        Assert.Equal("Intro_1", images[0].Picture!.Name);
        // The name alone would also match a picture that had been held on to; a different object
        // shows it was made afresh.
        Assert.NotSame(shown[0], images[0].Picture);
    }

    [Fact]
    public void A_skip_during_a_wait_shows_the_next_picture_at_once_then_waits_in_full()
    {
        ShowMenu();
        Menu.NewGameButton();
        Run(1.0f);
        Menu.StartGame();
        Run(0.1f);
        Assert.Equal(1f, Menu.StartArt1!.Alpha);
        // Brings the time since the skip to 3.0 s with the second picture still hidden. The next
        // 0.2 s must see it start, which places the full wait between 3.0 and 3.2 s.
        Run(2.9f);
        Assert.Equal(0f, Menu.StartArt2!.Alpha);
        Run(0.2f);
        Assert.True(Menu.StartArt2.Alpha > 0f);
    }

    [Fact]
    public void The_intro_stands_still_while_the_game_is_paused()
    {
        ShowMenu();
        Menu.NewGameButton();
        Run(2.2f);
        var alpha = Menu.StartArt1!.Alpha;
        // The fade began at 1.7 s and lasts about 1.4 s, so 0.5 s in, an even fade stands near
        // 0.36. Being midway matters: a finished fade would stand still without any pause.
        Assert.InRange(alpha, 0.2f, 0.6f);
        Engine.Time.TimeScale = 0f;
        try
        {
            Run(5f);
            Assert.Equal(alpha, Menu.StartArt1.Alpha);
        }
        finally
        {
            Engine.Time.TimeScale = 1f;
        }
        Run(0.2f);
        Assert.True(Menu.StartArt1.Alpha > alpha);
    }

    [Fact]
    public void Skipping_every_step_enters_day_one_of_a_new_game_behind_the_fade()
    {
        GameManager.SummonsCount = 7;
        GameManager.TipsGive = true;
        ShowMenu();
        // Drops the menu music that ShowMenu recorded, so the one found below was started on
        // entering the day.
        Game.Calls.Clear();
        Menu.NewGameButton();
        // Asks for a skip at every step. The panel's opening 0.5 s fade does not hear it, hence
        // the lower bound; the waits and fades after it collapse.
        var time = RunUntil(() => GameManager.GameState == GameManager.States.Game, 25f, Menu.StartGame);
        Assert.InRange(time, 0.5f, 1f);
        Assert.True(GameManager.IsTraining);
        Assert.Equal(0, GameManager.Training);
        Assert.Equal(0, GameManager.SummonsCount);
        Assert.False(GameManager.TipsGive);
        Assert.Equal([0], GameManager.MusicTracks);
        Assert.Contains("NewMusicTrack(11,1,False,1)", Game.Calls);
        Assert.Equal(MENU_MUSIC, Game.Calls.Last(c => c.StartsWith("NewMusicTrack", StringComparison.Ordinal)));
        Assert.True(GameManager.FirstOrder);

        // Entered from the menu: no half-second pause, the menu closes in the dark and the day clears.
        Assert.InRange(RunUntil(() => !GameManager.ControlBlocked), 0.27f, 0.35f);
        Assert.False(Screen.MainMenuPanel!.ActiveSelf);
        RunUntil(() => !Screen.GetDarkness()!.ActiveSelf);
        Assert.Equal(1, GameManager.DayNum);
        Assert.Equal("UIPanel", Shown());
    }

    [Theory]
    [InlineData(3, "NewMusicTrack(3,1,False,2)")]
    [InlineData(null, "RemoveMusic(1)")]
    public void Resuming_a_day_restores_its_snapshot_and_its_music(int? track, string music)
    {
        GameManager.DayNum = 6;
        GameManager.Money = 64;
        GameManager.SummonsCount = 9;
        GameManager.MusicTracks = track is int t ? [t] : [];
        GameManager.SaveData = new() { [6] = DaySnapshot.Write(new NodesV2()) };
        // The snapshot above must be written first, while the values and playlist are live: this
        // reset and ShowMenu follow, and ShowMenu alone would turn the playlist into [0].
        GameController.ResetSettings();
        // Set after the reset, so that resuming has something to clear.
        GameManager.GrowPlant = true;
        ShowMenu();
        Game.Calls.Clear();

        Assert.True(Menu.ContinueButton(1, 6));
        Assert.Equal((6, 64, 9), (GameManager.DayNum, GameManager.Money, GameManager.SummonsCount));
        Assert.False(GameManager.IsTraining);
        Assert.False(GameManager.GrowPlant);
        Assert.Equal(GameManager.States.Game, GameManager.GameState);
        Assert.Contains("SetArtifacts", Game.Calls);
        Assert.Contains("SetSummonNums", Game.Calls);
        Assert.Contains(music, Game.Calls);
        Assert.DoesNotContain(MENU_MUSIC, Game.Calls);
        Assert.False(GameManager.FirstOrder);
    }

    [Theory]
    [InlineData(7)] // a day the slot does not hold
    [InlineData(6)] // a snapshot with a field that does not read
    public void A_day_that_does_not_read_leaves_the_player_on_the_menu_and_the_slot_as_it_was(int day)
    {
        GameManager.DayNum = 6;
        var fields = DaySnapshot.Write(new NodesV2()).Split('$');
        // Spoils one field of an otherwise whole snapshot, so day 6 is found but fails to read,
        // while day 7 is not found at all.
        fields[14] = "lots";
        GameManager.SaveData = new() { [6] = string.Join('$', fields) };
        GameManager.LastSaveNum = 1;
        Prefs.SetString(SaveLoadScript.SlotKey(1), SlotText.Write(GameManager.SaveData));
        var stored = Prefs.GetString(SaveLoadScript.SlotKey(1));
        ShowMenu();
        // Differs from the 6 in the snapshot, so a load that stopped halfway would show in the
        // values checked below.
        GameManager.DayNum = 1;
        GameManager.Reputation = 3;

        Assert.False(Menu.ContinueButton(1, day));
        // Gives a wrongly started change of screen time to show itself.
        Run(2f);
        Assert.Equal(GameManager.States.MainMenu, GameManager.GameState);
        Assert.Equal((1, 3), (GameManager.DayNum, GameManager.Reputation));
        Assert.Equal("MainMenuPanel", Shown());
        Assert.False(GameManager.ControlBlocked);
        Assert.Equal(stored, Prefs.GetString(SaveLoadScript.SlotKey(1)));
        Assert.True(Errors > 0);
    }

    [Fact]
    public void Panels_over_the_menu_lift_the_screen_canvas_until_closed_with_their_own_button()
    {
        ShowMenu();
        Menu.PlayButton();
        Assert.Equal(MainMenuLayering.OVER_MENU_ORDER, MainMenuLayering.CurrentOrder());
        Assert.True(Screen.UIDarkness.ActiveSelf);
        Screen.SavesPanel!.CloseButton();
        // Closing through the panel's own button has to lower the canvas again, not just hide the
        // panel.
        Assert.Equal(0, MainMenuLayering.CurrentOrder());
        Assert.Equal("MainMenuPanel", Shown());
    }
}
