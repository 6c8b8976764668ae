/*
 * Checks the game's texts in both directions: keys the game can ask for must have a text, and
 * event texts must belong to a table row. The first test builds the wanted keys from the campaign
 * tables, from fixed lists and from literals that SourceKeys finds in the game's sources, then
 * asks the campaign for each in both languages. The second compares the placeholders and tags of
 * each text across languages and limits where the two coin sums may stand. The third walks the
 * texts back to the events and answers they name. Each test gathers its problems and hands them to
 * Lint.Clean at the end, so one run shows them together.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Candlewick.Game.Tests.Content;

/// <summary>Every text the game or the tables can ask for is written in both languages, with matching placeholders and tags.</summary>
public sealed partial class LocalizationLintTests : ContentLintTest
{
    private static readonly string[] Languages = ["en_US", "ru_RU"];

    // The heads-up display's and the panels' keys.
    private static readonly string[] InterfaceKeys =
    [
        "DAY", "LVL", "LEVEL", "LEVEL_MAX", "SUMMON_TYPE", "ELEMENTS", "HAGGLE", "HAGGLE_OVER", "HAGGLING_TIME", "TAVERN_CLOSED",
        "PAY_CREDIT", "PAY_CREDIT_BUTTON", "TAKE_CREDIT_BUTTON", "POT", "POT_DESCRIPTION", "FLASK", "FLASK_DESCRIPTION",
        "PLANT", "NO_PLANT", "PLACE", "NO_PLACE", "IN_STOCK", "IS_GROWN", "DRAW_CIRCLE", "PLACE_INGREDIENTS", "RITUAL_COMPLETE",
        "SET_SUMMON_TYPE", "NO_CURRENT_SUMMON",
    ];

    /// <summary>
    /// The numbering has gaps, so the steps are listed. A step missing here is still demanded if
    /// the sources hold its key as a literal, because SourceKey matches quoted TRAINING_ keys too.
    /// </summary>
    private static readonly int[] TrainingSteps = [2, 3, 4, 5, 8, 9];
    private const int RECORD_TRACKS = 5;

    /// <summary>
    /// Each alternative has exactly one capture group, and SourceKeys takes the one that succeeded;
    /// an alternative without a group would make its First call throw. A getLocalization call
    /// matches only when a lone literal fills the brackets, so keys joined from parts must be
    /// demanded from the tables instead.
    /// </summary>
    [GeneratedRegex(@"getLocalization\(""([^""]+)""\)|_KEY\s*=\s*""([A-Z][A-Z0-9_]+)""|LocalizeKey\s*=\s*""([^""]+)""|""(UI_[A-Z0-9_]+)""|""(TRAINING_[0-9]+)""")]
    private static partial Regex SourceKey();

    /// <summary>
    /// Matches one brace group or one angle tag without nesting: "&lt;b&gt;{0}&lt;/b&gt;" yields
    /// three tokens.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Group 2 succeeds only for answer keys. The pattern is anchored at both ends, so a key with
    /// any other suffix does not match and the row check passes over it.
    /// </summary>
    [GeneratedRegex(@"^EVENT_(-?[0-9]+)(?:_ANSWER_(-?[0-9]+))?$")]
    private static partial Regex EventKey();

    [Fact]
    public void Every_key_the_tables_or_the_code_can_build_has_a_text_in_both_languages()
    {
        var keys = new SortedDictionary<string, string>(StringComparer.Ordinal);
        // TryAdd keeps the first reason given for a key. The tables are read before the sources,
        // so a key found in both is reported with its table reason. Upper-casing folds spellings
        // that differ only in case.
        void Need(string key, string why) => keys.TryAdd(key.ToUpperInvariant(), why);
        foreach (var e in Graph.NamedEvents()) Need($"EVENT_{e}", "an event");
        foreach (var a in C.Answers.Values) Need($"EVENT_{a.EventNum}_ANSWER_{a.AnswerNum}", "an answer");
        foreach (var n in C.Ingredients.Keys) Described($"INGREDIENT_{n}", "an ingredient");
        foreach (var p in C.Ingredients.Values.SelectMany(i => i.Properties).Distinct()) Described($"PROPERTY_{p}", "a property");
        foreach (var n in C.Seeds.Keys) Described($"INGREDIENT_GROW_{n}", "a seed");
        foreach (var n in C.Circles.Keys)
        {
            Described($"CIRCLE_{n}", "a circle book");
            Need($"CIRCLE_TYPE_{n}", "a circle's summon type");
        }
        foreach (var n in C.Artifacts.Keys) Described($"ARTIFACT_{n}", "an artifact");
        foreach (var n in C.Endings) Need($"FINAL_{n}", "an ending");
        foreach (var s in C.Statuses.Keys) Need($"STATUS_{s}", "a status");
        foreach (var step in TrainingSteps) Need($"TRAINING_{step}", "a lesson step");
        for (var track = 1; track <= RECORD_TRACKS; track++) Need($"TRACK_{track}_NAME", "a record's track");
        foreach (var key in InterfaceKeys) Need(key, "the interface");
        // Comes last so that a file name serves as the reason only for keys that nothing above has
        // asked for.
        foreach (var (key, file) in SourceKeys()) Need(key, file);

        var problems = new List<string>();
        foreach (var (key, why) in keys)
        {
            var missing = Languages.Where(l => !C.HasText(key, l)).ToList();
            if (missing.Count > 0) problems.Add($"{key} ({why}) has no {string.Join(" or ", missing)} text");
        }
        Lint.Clean(problems, "localization");

        // Things with a name and a longer text need two keys: ingredient 5 asks for INGREDIENT_5
        // and INGREDIENT_5_DESCRIPTION.
        void Described(string key, string why)
        {
            Need(key, why);
            Need(key + "_DESCRIPTION", why);
        }
    }

    [Fact]
    public void Placeholders_match_across_languages_and_the_coin_sums_stand_only_where_the_game_fills_them()
    {
        var problems = new List<string>();
        foreach (var (key, texts) in C.Texts)
        {
            // A language without the text counts as having no tokens. A missing translation is
            // therefore reported here only if the other language's text holds a placeholder or
            // tag; the key test covers the rest.
            var sets = Languages.Select(l => texts.TryGetValue(l, out var t) ? Tokens(t) : "").Distinct().ToList();
            if (sets.Count > 1) problems.Add($"{key}: the languages hold different placeholders or tags ({string.Join(" / ", sets)})");
            // Joining the languages means a coin sum in just one of them is enough to trigger the
            // checks below.
            var all = string.Join(" ", texts.Values);
            if (all.Contains("{:TAX:}", StringComparison.Ordinal) && !TaxShown(key)) problems.Add($"{key}: {{:TAX:}} is filled in only in events 1280 and 1330 and the answers of 1280");
            if (all.Contains("{:PAY_CREDIT:}", StringComparison.Ordinal) && !LoanShown(key)) problems.Add($"{key}: {{:PAY_CREDIT:}} is filled in only in the answers of 1115 and 1275");
            // Tags are left out here: they need only match across languages, while a brace group
            // must also be one of the three known forms, so "{1}" is reported.
            foreach (var token in Placeholder().Matches(all).Select(m => m.Value).Where(t => t[0] == '{').Distinct())
                if (token is not ("{0}" or "{:TAX:}" or "{:PAY_CREDIT:}")) problems.Add($"{key}: {token} is no placeholder the game fills");
        }
        Lint.Clean(problems, "placeholders");
    }

    [Fact]
    public void Every_event_and_answer_text_belongs_to_a_row_of_the_tables()
    {
        var named = Graph.NamedEvents();
        var problems = new List<string>();
        foreach (var key in C.Texts.Keys)
        {
            var m = EventKey().Match(key);
            // Keys that name no event or answer are outside this test.
            if (!m.Success) continue;
            var eventNum = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            if (!m.Groups[2].Success)
            {
                if (!named.Contains(eventNum)) problems.Add($"{key}: no order, answer or scene shows event {eventNum}");
                continue;
            }
            var answerNum = int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
            // Answers are looked up by their own number, so the row's event must be compared as
            // well: a key can name an existing answer under the wrong event.
            if (!C.Answers.TryGetValue(answerNum, out var row) || row.EventNum != eventNum) problems.Add($"{key}: answer {answerNum} is not a row under event {eventNum}");
        }
        Lint.Clean(problems, "texts without a row");
    }

    /// <summary>
    /// Sorting lets a translation change the word order, while repeats still count: "{0} {0}"
    /// differs from "{0}".
    /// </summary>
    private static string Tokens(string text) => string.Join(" ", Placeholder().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// Event 1280 may show the tax in its own text and its answers, event 1330 in its own text
    /// only.
    /// </summary>
    private static bool TaxShown(string key) => key is "EVENT_1280" or "EVENT_1330" || key.StartsWith("EVENT_1280_ANSWER_", StringComparison.Ordinal);

    private static bool LoanShown(string key) =>
        key.StartsWith("EVENT_1115_ANSWER_", StringComparison.Ordinal) || key.StartsWith("EVENT_1275_ANSWER_", StringComparison.Ordinal);

    // The keys the game's code names as they stand, found in its sources.
    private static IEnumerable<(string Key, string File)> SourceKeys()
    {
        // The sources are expected in src/Game beside the campaign's root folder, hence the step
        // up to its parent.
        var source = Path.Combine(Path.GetDirectoryName(C.Root)!, "src", "Game");
        Assert.True(Directory.Exists(source), $"no game sources at {source}");
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            // Build output under obj also holds .cs files, which are not the game's own sources.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)) continue;
            foreach (Match m in SourceKey().Matches(File.ReadAllText(file)))
            {
                // Group 0 is the whole match, quotes and call included, so it is skipped to reach
                // the bare key.
                var key = m.Groups.Cast<Group>().Skip(1).First(g => g.Success).Value;
                yield return (key, Path.GetFileName(file));
            }
        }
    }
}
