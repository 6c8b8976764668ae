/*
 * Exercises the settings panel in a headless game, opened from the main menu's own button and
 * worked by slider values, handler calls or stick pushes stepped through the frame loop. A change
 * shows at once in the shared NodesData record and in the live audio or texts, while the stored
 * preferences change only with OkButton. Window size and mode also wait for OK. Tests therefore
 * check the live record first and Stored after OK.
 */
using System.Globalization;
using Candlewick.Engine.Audio;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Dispatch;

namespace Candlewick.Game.Tests.Pause;

/// <summary>The settings opened from the main menu: every control applies at once, and OK writes the record.</summary>
public sealed class SettingsPanelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own game, and
    /// Dispose ends it.
    /// </summary>
    private readonly DispatchGame _game = new();

    private SettingsPanel Settings => _game.Screen.SettingsPanel!;
    /// <summary>
    /// Static state behind the panel, so tests set the values they depend on before calling Open.
    /// </summary>
    private static NodesDataV2 Data => SaveLoadScript.NodesData;
    /// <summary>
    /// The indexer throws if nothing has been saved under this key, so read it only after OK.
    /// </summary>
    private string Stored => _game.Game.Preferences["Data"];

    private void Open() => _game.Screen.MainMenuPanel!.GetComponent<MainMenuScript>()!.SettingsButton();

    [Fact]
    public void The_sliders_open_on_the_stored_values_and_the_music_slider_sets_the_music_at_once()
    {
        Data.MusicVolume = 0.3f;
        Data.SoundVolume = 0.7f;
        Data.GamepadCursorSpeedSensitivity = 2f;
        var music = _game.Screen.GameMusic!;
        music.Volume = 0.9f;

        // The music source stands at 0.9, apart from the stored 0.3, so a handler run by opening
        // the panel would show up as a changed volume.
        Open();
        // Opening sets the sliders but runs none of their handlers.
        Assert.Equal((0.3f, 0.7f, 20f), (Settings.MusicSlider!.Value, Settings.SoundSlider!.Value, Settings.GamepadCursorSpeedSlider!.Value));
        Assert.Equal(0.9f, music.Volume);

        // The source plays at track volume times setting: 0.8 * 0.25 = 0.2.
        GameManager.TrackVolume = 0.8f;
        Settings.MusicSlider.Value = 0.25f;

        Assert.Equal(0.25f, Data.MusicVolume);
        Assert.Equal(0.2f, music.Volume, 5);
    }

    [Fact]
    public void The_sound_slider_rescales_playing_sounds_and_brings_them_back_after_passing_through_silence()
    {
        Data.SoundVolume = 0.5f;
        Open();
        var sound = _game.Screen.GameSound!.AddComponent<AudioSource>();
        // The sound has a level of its own, 0.4, under a setting of 0.5, which makes 0.2. At 0.25
        // it becomes 0.1.
        sound.Volume = 0.5f * 0.4f;

        Settings.SoundSlider!.Value = 0.25f;
        Assert.Equal(0.1f, sound.Volume, 5);
        Assert.Equal(0.25f, Data.SoundVolume);

        // At zero the source's volume no longer tells its own level, and scaling by new over old
        // setting would divide by zero. The 0.4 must survive the silence for the volume to return
        // to 0.2.
        Settings.SoundSlider.Value = 0f;
        Assert.Equal(0f, sound.Volume);
        Settings.SoundSlider.Value = 0.5f;
        Assert.Equal(0.2f, sound.Volume, 5);
    }

    [Fact]
    public void With_the_pad_the_stick_steps_a_slider_and_walks_down_the_rows_to_the_language()
    {
        Data.MusicVolume = 0.5f;
        // A push up at the top of the main menu puts the game in pad play and moves nothing.
        _game.Game.ConnectGamepad(DispatchGame.PAD);
        Push(0f, 1f);
        Open();
        _game.Game.Step(2);
        Assert.Equal("MusicSlider", EventSystem.Current?.CurrentSelectedGameObject?.Name);

        // One push to the right moves the slider by a tenth, from 0.5 to 0.6.
        Push(1f, 0f);
        Assert.Equal(0.6f, Data.MusicVolume, 5);

        for (var row = 0; row < 3; row++) Push(0f, -1f);
        Assert.Equal(SettingsPanel.LANGUAGE_ROW, EventSystem.Current?.CurrentSelectedGameObject?.Name);
        // On the language row left and right step the language and keep the selection.
        var language = Data.Language;
        Push(1f, 0f);
        Assert.NotEqual(language, Data.Language);
        Assert.Equal(SettingsPanel.LANGUAGE_ROW, EventSystem.Current?.CurrentSelectedGameObject?.Name);
    }

    /// <summary>
    /// One complete push: the stick is held for two frames and then centred for two, so the next
    /// call counts as a new push and not as the same one still held.
    /// </summary>
    private void Push(float x, float y)
    {
        _game.Game.SetStick("Left", x, y);
        _game.Game.Step(2);
        _game.Game.SetStick("Left", 0f, 0f);
        _game.Game.Step(2);
    }

    [Theory]
    [InlineData("en-US", "1.5")]
    [InlineData("ru-RU", "1,5")]
    public void The_cursor_slider_holds_ten_times_the_speed_shown_in_the_culture_and_saved_with_a_point(string culture, string shown)
    {
        var before = CultureInfo.CurrentCulture;
        // Set before the panel opens, so the label is formatted in this culture throughout. The
        // finally block puts the old culture back even if an assertion fails.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Open();
            Settings.GamepadCursorSpeedSlider!.Value = 15f;

            Assert.Equal(1.5f, Data.GamepadCursorSpeedSensitivity);
            Assert.Equal(shown, Settings.GamepadCursorSpeedCountText!.Value);
            Settings.OkButton(false);
            // The speed is the last field of the stored record and has a point even under ru-RU,
            // where the label shows a comma. A comma in the record would make it depend on the
            // player's culture.
            Assert.EndsWith("$1.5", Stored);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_held_push_on_the_language_row_steps_once_and_only_OK_saves_the_language()
    {
        var languages = LangSystem._langArray.Where(code => code.Length > 0).ToList();
        // With a single language a step would end where it began and the test would prove nothing.
        Assert.True(languages.Count >= 2);
        Open();
        var first = Data.Language!;
        // There may be no record yet, so this can be null; the later comparison then checks that
        // there still is none.
        var storedBefore = _game.Game.Preferences.GetValueOrDefault("Data");
        _game.Game.ConnectGamepad(DispatchGame.PAD);

        // With nothing selected a push does nothing.
        EventSystem.Current!.SetSelectedGameObject(null);
        _game.Game.SetStick("Left", 1f, 0f);
        _game.Game.Step(3);
        _game.Game.SetStick("Left", 0f, 0f);
        _game.Game.Step();
        Assert.Equal(first, Data.Language);

        EventSystem.Current.SetSelectedGameObject(_game.Game.Find(SettingsPanel.LANGUAGE_ROW));
        var steps = new List<string>();
        // Push, release, push. With two languages A and B, starting at A, the steps read B, B, A:
        // the hold counts once, the release changes nothing, and the second push wraps round.
        foreach (var x in new[] { 1f, 0f, 1f })
        {
            _game.Game.SetStick("Left", x, 0f);
            // An even number of frames: with two languages a step every frame would end where it began.
            _game.Game.Step(4);
            steps.Add(Data.Language!);
        }

        var at = languages.IndexOf(first);
        var next = languages[(at + 1) % languages.Count];
        Assert.Equal([next, next, languages[(at + 2) % languages.Count]], steps);
        // The language has changed twice in memory by now, but nothing has been written yet.
        Assert.Equal(storedBefore, _game.Game.Preferences.GetValueOrDefault("Data"));

        _game.Game.SetStick("Left", 0f, 0f);
        Settings.OkButton(false);
        Assert.Contains("$" + steps[^1] + "$", Stored);
        Assert.False(Settings.GameObject.ActiveSelf);
        // Only the main menu is left on the interface stack.
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
    }

    [Fact]
    public void A_language_switch_rewrites_the_dialog_s_texts_at_once()
    {
        // A marker text that only a rewrite can remove, so the check does not pass on a label that
        // was already right.
        var cancel = _game.Screen.DialogPanel!.CancelOrderText!;
        cancel.Value = "stale";
        Open();

        Settings.LanguageChange(true);

        Assert.Equal(Localize.getLocalization("UI_CANCEL_ORDER"), cancel.Value);
        Assert.NotEqual("stale", cancel.Value);
    }

    [Fact]
    public void The_resolution_row_lists_the_window_s_sizes_and_wraps_round_and_only_clicks_with_none()
    {
        Open();
        var text = Settings.ResolutionText!;
        // The headless window stands on a 1920 x 1080 monitor at 60 Hz and opened at 1280 x 720.
        Assert.Equal(["1280x720x60", "1366x768x60", "1600x900x60", "1920x1080x60"], Settings._resolutions.Select(r => r.ToString()));
        Assert.Equal("1280x720x60", text.Value);

        // From the first size, a step back wraps to the last one.
        Settings.ResolutionChange(false);
        Assert.Equal("1920x1080x60", text.Value);
        // 60000 / 1001 is about 59.94 and is shown as 59, so the rate is cut off, not rounded. The
        // step forward from index 1 wraps to index 0.
        Settings._resolutions = [new(1280, 720, 60000, 1001), new(1920, 1080, 144, 1)];
        Settings._currentResolution = 1;
        Settings.ResolutionChange(true);
        Assert.Equal("1280x720x59", text.Value);
        // A rate the monitor does not tell (a virtual screen) is left out rather than shown as 0 Hz.
        Settings._resolutions = [new(1280, 720, 0, 1), new(1920, 1080, 60, 0)];
        // Index 0 is current, so this shows the second entry, whose rate has a zero denominator;
        // the next step wraps to the one with a zero numerator. Both drop the rate part.
        Settings.ResolutionChange(true);
        Assert.Equal("1920x1080", text.Value);
        Settings.ResolutionChange(true);
        Assert.Equal("1280x720", text.Value);

        Settings._resolutions = [];
        text.Value = "";
        // With no sizes there is no index to move to, so the step must leave the text alone and
        // not fail on the empty list.
        Settings.ResolutionChange(true);
        Assert.Equal("", text.Value);
    }

    [Fact]
    public void OK_gives_the_window_the_chosen_size_and_mode_the_picture_follows_and_the_next_start_restores_them()
    {
        Open();
        // One step back from 1280x720 wraps to 1920x1080. The choice reaches the window only
        // through OK, and two frames are run before its size is read.
        Settings.ResolutionChange(false);
        Settings.OkButton(false);
        _game.Game.Step(2);

        // A chosen size is the new pixel space, so the picture stays sharp.
        Assert.Equal((1920, 1080), (Engine.Screen.Width, Engine.Screen.Height));
        Assert.Equal(("1920", "1080", "0"), (_game.Game.Preferences["WindowWidth"], _game.Game.Preferences["WindowHeight"], _game.Game.Preferences["FullScreen"]));

        Open();
        Settings.FullScreenToggle!.IsOn = true;
        Settings.OkButton(false);
        Assert.True(Engine.Hosting.Display.Installed.FullScreen);

        // A copy of the preferences, which the second game starts from as a restart would.
        var stored = _game.Game.Preferences.ToDictionary();
        // The using declaration disposes the second game at the end of the test, before Dispose
        // ends the first.
        using var next = new DispatchGame(stored);
        next.Game.Step();
        Assert.True(Engine.Hosting.Display.Installed.FullScreen);
    }

    public void Dispose() => _game.Dispose();
}
