/*
 * Checks the settings record, a single string in Prefs under "Data" that holds music volume, sound
 * volume, language, endings and cursor speed, separated by $. Tests fill either the string or
 * SaveLoadScript.NodesData, call Save, Load or StartUp, and compare the other side. The last test
 * runs a whole scene to show that settings are ready before other components start.
 */
using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Game.State;
using Candlewick.Game.Tests.State.Fixtures;

namespace Candlewick.Game.Tests.State;

public sealed class SettingsTests : StateTest
{
    /// <summary>
    /// Read anew on each use, because tests replace the NodesData object and a kept reference would
    /// go stale.
    /// </summary>
    private static NodesDataV2 Data => SaveLoadScript.NodesData;

    private static string Stored => Prefs.GetString("Data");

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_record_round_trips_with_a_point_whatever_the_culture(string culture)
    {
        // de-DE and tr-TR write a decimal comma, so the expected text below fails if the writer
        // follows the culture.
        UseCulture(culture);
        Data.MusicVolume = 0.25f;
        Data.SoundVolume = 1e-05f;
        Data.Language = "de_DE";
        Data.GameFinals = [3, 1];
        Data.GamepadCursorSpeedSensitivity = 2.5f;
        SaveLoadScript.Save(SaveLoadScript.Nodes, false);
        Assert.Equal("0.25$1E-05$de_DE$3;1$2.5", Stored);

        // An empty record, so the values compared below can come only from the stored text.
        SaveLoadScript.NodesData = new NodesDataV2();
        SaveLoadScript.Load(SaveLoadScript.Nodes, false, 0, false);
        Assert.Equal((0.25f, 1e-05f, "de_DE", "3,1", 2.5f),
            (Data.MusicVolume, Data.SoundVolume, Data.Language, string.Join(",", Data.GameFinals!), Data.GamepadCursorSpeedSensitivity));
    }

    /// <summary>
    /// In the "loud" case the music volume, the x among the endings and NaN each log an error and
    /// are replaced or skipped. 1e50 is too large for a float and gives 0.5. A speed of 0.05
    /// becomes 1 without an error, @ stands for no endings, and extra fields are ignored.
    /// </summary>
    [Theory]
    // stored → music, sound, language, endings, speed, error lines
    [InlineData("0.8$0.3$ru_RU$2;5", 0.8f, 0.3f, "ru_RU", "2,5", 1f, 0)]
    [InlineData("0.8$0.3$ru_RU$@$2.5", 0.8f, 0.3f, "ru_RU", "", 2.5f, 0)]
    [InlineData("0.8$0.3$ru_RU$@$0.05", 0.8f, 0.3f, "ru_RU", "", 1f, 0)]
    [InlineData("0,8$0.3$ru_RU$@$1", 0.8f, 0.3f, "ru_RU", "", 1f, 0)]
    [InlineData("loud$0.3$ru_RU$1;x;4$NaN", 0.5f, 0.3f, "ru_RU", "1,4", 1f, 3)]
    [InlineData("1e50$0.3$$$ru_RU$$@$2$junk$more", 0.5f, 0.3f, "ru_RU", "", 2f, 1)]
    // A record without a language gets the default one, so labels can render.
    [InlineData("0.8$0.3$@", 0.8f, 0.3f, "en_US", "", 1f, 1)]
    public void The_reader_keeps_a_default_for_each_field_that_does_not_read(string stored, float music, float sound, string language, string endings, float speed, int errors)
    {
        Prefs.SetString("Data", stored);
        SaveLoadScript.StartUp();
        Assert.Equal((music, sound, language, endings, speed),
            (Data.MusicVolume, Data.SoundVolume, Data.Language, string.Join(",", Data.GameFinals!), Data.GamepadCursorSpeedSensitivity));
        Assert.Equal(errors, Errors);
        Assert.Equal(stored, Stored);
    }

    /// <summary>
    /// The offered code need not match the culture's own: uk-UA takes ru_RU and pt-PT takes br_BR.
    /// With no match the result is en_US, even in the last case, where it is not offered.
    /// </summary>
    [Theory]
    // system culture, offered codes → language
    [InlineData("de-DE", "ru_RU,en_US,de_DE", "de_DE")]
    [InlineData("uk-UA", "ru_RU,en_US", "ru_RU")]
    [InlineData("zh-Hant-TW", "cn_CN", "cn_CN")]
    [InlineData("pt-PT", "br_BR", "br_BR")]
    [InlineData("tr-TR", "ru_RU,en_US", "en_US")]
    [InlineData("sv-SE", "ru_RU", "en_US")]
    public void The_first_start_picks_the_system_language_when_the_tables_offer_it(string culture, string offered, string language)
    {
        System.SystemCulture = culture;
        LangSystem._langArray.AddRange(offered.Split(','));
        SaveLoadScript.StartUp();
        // Nothing was stored beforehand, so the first start also writes the defaults.
        Assert.Equal($"0.5$0.5${language}$@$1", Stored);
        Assert.Empty(Data.GameFinals!);
    }

    [Fact]
    public void An_empty_language_is_never_written()
    {
        Data.Language = "";
        Data.GameFinals = [];
        SaveLoadScript.Save(SaveLoadScript.Nodes, false);
        // An empty field would be dropped on reading and shift the later ones, so the language
        // falls back to en_US and the empty list becomes @. The zeros are the values of a record
        // that has not been through StartUp.
        Assert.Equal("0$0$en_US$@$0", Stored);
    }

    /// <summary>
    /// Records what the settings look like at the moment an ordinary component starts.
    /// </summary>
    private sealed class GameScreen : Component
    {
        public List<string> Seen { get; } = [];

        protected override void Start() =>
            Seen.Add($"finals {(SaveLoadScript.NodesData.GameFinals == null ? "missing" : "ready")}, language {SaveLoadScript.NodesData.Language}");
    }

    [Fact]
    public void The_save_component_starts_first_and_applies_language_and_volume()
    {
        Prefs.SetString("Data", "0.8$0.3$en_US$4$1");
        GameManager.TrackVolume = 0.5f;
        _ = new Scene();
        // The game screen is made first, so only the start order can put the save component before it.
        var canvas = new GameObject("GameCanvas");
        var screen = canvas.AddComponent(new GameScreen());
        var loader = TableFixtures.Loader();
        canvas.AddComponent(loader);
        Game.Languages = loader;
        new GameObject("Save").AddComponent(new SaveLoadScript());
        Scene.Current!.Load();
        // Loading the scene does not start components yet; the settings are read in the first
        // frame.
        Assert.Null(SaveLoadScript.NodesData.Language);

        new FrameLoop(Scene.Current).RunFrame(1f / 60f);

        Assert.Equal(["finals ready, language en_US"], screen.Seen);
        // en_US is the second language in the fixture's header, and positions count from 1.
        Assert.Equal(2, loader._langIndex);
        // Stored music volume 0.8 times track volume 0.5.
        Assert.Equal(0.4f, Game.Volume);
        Assert.Equal([4], SaveLoadScript.NodesData.GameFinals);
    }
}
