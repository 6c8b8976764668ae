using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.State;

public sealed class LocalizeTests : StateTest
{
    /// <summary>
    /// Counts the writes that come through ILabelText. The explicit interface member raises Writes,
    /// while a test that sets Text on the class itself leaves the count alone, so Writes tells how
    /// often the label rendered.
    /// </summary>
    private sealed class PlainText : Component, IPlainText
    {
        public string Text { get; set; } = "scene text";
        public object? Font { get; set; } = "serif";
        public float FontSize { get; set; } = 20f;
        public int Writes { get; private set; }
        string ILabelText.Text { get => Text; set { Text = value; Writes++; } }
    }

    private sealed class RichText : Component, IRichText
    {
        public string Text { get; set; } = "";
        public object? Font { get; set; } = "rich";
        /// <summary>
        /// The size starts with a fraction so that a restored size of 36 can be told from the size
        /// the scene gave.
        /// </summary>
        public float FontSize { get; set; } = 36.5f;
    }

    private readonly Scene _scene = new();
    private readonly FrameLoop _loop;

    public LocalizeTests()
    {
        _loop = new FrameLoop(_scene);
        // Keys compare by ordinal, so "greeting" is not in this table. A label finds it all the
        // same, whereas getLocalization does not. Each key lacks some language on purpose: ONLY_RU
        // has no en_US, and ONLY_FR has neither fallback language.
        GameManager.LocalizeText = new(StringComparer.Ordinal)
        {
            ["GREETING"] = new(StringComparer.Ordinal) { ["ru_RU"] = "привет", ["en_US"] = "hello" },
            ["ONLY_RU"] = new(StringComparer.Ordinal) { ["ru_RU"] = "только" },
            ["ONLY_FR"] = new(StringComparer.Ordinal) { ["fr_FR"] = "seul" },
            ["PAY_CREDIT"] = new(StringComparer.Ordinal) { ["de_DE"] = "Zahle {0}" },
        };
    }

    /// <summary>
    /// Builds the object before the scene is loaded; the caller sets the language, loads and runs
    /// the frames. The prefix and postfix show whether a text was rendered: a rendered one reads
    /// "&lt;hello&gt;", an untouched one stays "scene text".
    /// </summary>
    private (Localize Label, PlainText Text) Label(string key, TextStyle style = TextStyle.None)
    {
        var go = new GameObject("label");
        var text = go.AddComponent(new PlainText());
        var label = go.AddComponent(new Localize { LocalizeKey = key, textStyle = style, prefix = "<", postfix = ">" });
        return (label, text);
    }

    private void Frame() => _loop.RunFrame(1f / 60f);

    /// <summary>
    /// With de_DE, GREETING falls to en_US, ONLY_RU falls on to ru_RU, and ONLY_FR has neither, so
    /// the scene's text stays without prefix or postfix. The second frame matters to the count: a
    /// miss is logged once, not again on the next frame.
    /// </summary>
    [Theory]
    // language, key → shown text, error lines
    [InlineData("en_US", "greeting", "<hello>", 0)]
    [InlineData("de_DE", "GREETING", "<hello>", 1)]
    [InlineData("de_DE", "ONLY_RU", "<только>", 1)]
    [InlineData("de_DE", "ONLY_FR", "scene text", 1)]
    [InlineData("de_DE", "MISSING", "scene text", 1)]
    [InlineData("de_DE", "", "scene text", 1)]
    public void A_label_falls_back_to_en_US_then_ru_RU_and_otherwise_keeps_its_text(string language, string key, string shown, int errors)
    {
        SaveLoadScript.NodesData.Language = language;
        var (_, text) = Label(key);
        _scene.Load();
        Frame();
        Frame();
        Assert.Equal(shown, text.Text);
        Assert.Equal(errors, Errors);
    }

    /// <summary>
    /// No language is set at first, so the label must wait without writing. Once en_US is set, two
    /// frames give one write, and a later change to ru_RU is picked up by the next frame without a
    /// call to the label.
    /// </summary>
    [Fact]
    public void A_label_renders_once_the_language_is_known_and_follows_a_change()
    {
        var (_, text) = Label("GREETING", TextStyle.Upper);
        _scene.Load();
        Frame();
        Assert.Equal(("scene text", 0), (text.Text, text.Writes));

        SaveLoadScript.NodesData.Language = "en_US";
        Frame();
        Frame();
        Assert.Equal(("<HELLO>", 1), (text.Text, text.Writes));

        SaveLoadScript.NodesData.Language = "ru_RU";
        Frame();
        Assert.Equal("<ПРИВЕТ>", text.Text);
    }

    /// <summary>
    /// The label shows the en_US text while the setting says de_DE. Comparing the language shown
    /// with the language set would find a difference on every frame, and five frames would then
    /// write more than once.
    /// </summary>
    [Fact]
    public void A_label_on_fallback_does_not_render_again_while_the_language_stays()
    {
        SaveLoadScript.NodesData.Language = "de_DE";
        var (_, text) = Label("GREETING");
        _scene.Load();
        for (var i = 0; i < 5; i++) Frame();
        Assert.Equal(1, text.Writes);
    }

    /// <summary>
    /// Setting "greeting" over "GREETING" writes nothing, so the count stays at 1. The key
    /// "only_ru" makes the second write and the new postfix the third, each at once and without a
    /// frame; the postfix replaces "&gt;" and the prefix stays.
    /// </summary>
    [Fact]
    public void A_new_key_in_another_case_is_the_same_key()
    {
        SaveLoadScript.NodesData.Language = "en_US";
        var (label, text) = Label("GREETING");
        _scene.Load();
        Frame();
        label.SetLocalizationKey("greeting");
        Assert.Equal(1, text.Writes);
        label.SetLocalizationKey("only_ru");
        label.SetPostfix(" 5");
        Assert.Equal(("<только 5", 3), (text.Text, text.Writes));
    }

    /// <summary>
    /// Where both kinds of text sit on one object, only the plain one is written. Font and size are
    /// changed after the load, so the language change has to bring back what the label found at
    /// loading: "serif", and 36 out of 36.5.
    /// </summary>
    [Fact]
    public void The_plain_text_wins_and_a_rich_label_restores_a_whole_font_size()
    {
        SaveLoadScript.NodesData.Language = "en_US";
        var both = new GameObject("both");
        var plain = both.AddComponent(new PlainText());
        var richBeside = both.AddComponent(new RichText());
        both.AddComponent(new Localize { LocalizeKey = "GREETING" });
        var richOnly = new GameObject("rich");
        var rich = richOnly.AddComponent(new RichText());
        richOnly.AddComponent(new Localize { LocalizeKey = "GREETING" });
        _scene.Load();
        plain.Font = "changed";
        rich.FontSize = 10f;
        SaveLoadScript.NodesData.Language = "ru_RU";
        Frame();

        Assert.Equal(("привет", "", "serif"), (plain.Text, richBeside.Text, plain.Font));
        Assert.Equal(("привет", 36f), (rich.Text, rich.FontSize));
    }

    [Fact]
    public void A_label_without_a_key_in_the_scene_does_not_throw()
    {
        SaveLoadScript.NodesData.Language = "en_US";
        var go = new GameObject("label");
        var text = go.AddComponent(new PlainText());
        go.AddComponent(new Localize());
        _scene.Load();
        Frame();
        Assert.Equal("scene text", text.Text);
        Assert.Contains(Log.Lines, l => l.Message == " ключ локализации пуст");
    }

    /// <summary>
    /// Unlike a label, getLocalization takes the key as written and tries no other language. A miss
    /// returns a marker text and logs one error; a null language leaves a gap of two spaces in it.
    /// The placeholder {0} comes back unfilled.
    /// </summary>
    [Theory]
    [InlineData("de_DE", "PAY_CREDIT", "Zahle {0}")]
    [InlineData("de_DE", "GREETING", "!!! В локализации для ключа GREETING нет языка de_DE !!! ")]
    [InlineData(null, "GREETING", "!!! В локализации для ключа GREETING нет языка  !!! ")]
    [InlineData("en_US", "greeting", "!!! В локализации нет ключа greeting !!! ")]
    public void The_lookup_from_code_has_no_fallback_and_marks_what_is_missing(string? language, string key, string text)
    {
        SaveLoadScript.NodesData.Language = language;
        Assert.Equal(text, Localize.getLocalization(key));
        Assert.Equal(text.StartsWith("!!!", StringComparison.Ordinal) ? 1 : 0, Errors);
        // containsLocalizationKey looks at the key alone: GREETING is contained even under de_DE,
        // where the lookup gives the marker.
        Assert.Equal(key == "PAY_CREDIT" || key == "GREETING", Localize.containsLocalizationKey(key));
    }

    [Fact]
    public void A_stored_language_shows_in_the_marker_as_written_and_the_log_quotes_it_cut_short()
    {
        // The two tags take 27 and 15 characters, so the language is 1000042 long, the number the
        // cut log line gives at its end.
        var hostile = "<sprite name=/etc/hostname><color=#FF0000>" + new string('x', 1_000_000);
        SaveLoadScript.NodesData.Language = hostile;

        var marker = Localize.getLocalization("GREETING");
        Localize.getLocalization("GREETING");

        // The marker is compared after parsing, as a reader would see it: the tags in the language
        // must come out as plain text, with no sprite and no colour.
        var runs = Engine.UI.RichTextParser.Parse(marker);
        Assert.DoesNotContain(runs, r => r.Kind != Engine.UI.TextRunKind.Text || r.Style.Color != null);
        Assert.Equal("!!! В локализации для ключа GREETING нет языка " + hostile + " !!! ", string.Concat(runs.Select(r => r.TextOf(marker).ToString())));
        Assert.Equal(2, Errors);
        Assert.All(Log.Lines, l => Assert.True(l.Message.Length < 500, "a line quotes the language whole"));
        Assert.EndsWith("[cut: 1000042 characters in all]", Log.Lines[^1].Message);
    }

    /// <summary>
    /// Positions count from 1, so 3 of 3 goes forward to 1 and 1 goes back to 3. An empty code is
    /// passed over, which takes position 1 to 3, and a single language stays where it is. The
    /// switch also stores the code it lands on.
    /// </summary>
    [Theory]
    // list, position, forward → new position, language
    [InlineData(new[] { "ru_RU", "en_US", "de_DE" }, 3, true, 1, "ru_RU")]
    [InlineData(new[] { "ru_RU", "en_US", "de_DE" }, 1, false, 3, "de_DE")]
    [InlineData(new[] { "ru_RU", "en_US", "de_DE" }, 1, true, 2, "en_US")]
    [InlineData(new[] { "ru_RU", "", "de_DE" }, 1, true, 3, "de_DE")]
    [InlineData(new[] { "ru_RU" }, 1, false, 1, "ru_RU")]
    public void The_switch_wraps_round_the_offered_languages(string[] codes, int position, bool plus, int newPosition, string language)
    {
        LangSystem._langArray.AddRange(codes);
        var system = new LangSystem { _langIndex = position };
        system.SwitchButton(plus);
        Assert.Equal((newPosition, language), (system._langIndex, SaveLoadScript.NodesData.Language));
    }

    /// <summary>
    /// An empty list must change neither position nor language. SetLanguage then looks for the
    /// stored code in the list: tr_TR is not there and leaves position 1, en_US is the second entry
    /// and gives 2.
    /// </summary>
    [Fact]
    public void The_switch_without_languages_does_nothing_and_set_language_keeps_an_unknown_code_out()
    {
        var system = new LangSystem();
        SaveLoadScript.NodesData.Language = "tr_TR";
        system.SwitchButton(true);
        Assert.Equal((1, "tr_TR"), (system._langIndex, SaveLoadScript.NodesData.Language));

        LangSystem._langArray.AddRange(["ru_RU", "en_US"]);
        system.SetLanguage();
        Assert.Equal(1, system._langIndex);
        SaveLoadScript.NodesData.Language = "en_US";
        system.SetLanguage();
        Assert.Equal(2, system._langIndex);
    }
}
