/*
 * Checks how TableLoader.Load turns tab-separated text files into the static tables of GameManager
 * and the language list of LangSystem. TableFixtures.Loader supplies a full set of files, and a
 * test swaps one of them by a named argument or on the loader itself. Localization is read first,
 * then orders, answers, ingredients and their properties, with the finals near the end. That order
 * matters to the tests: a row that does not read ends the run, so earlier tables stay filled and
 * later ones empty, while a repeated key is logged and the run goes on.
 */
using Candlewick.Engine.Assets;
using Candlewick.Engine.Services;
using Candlewick.Game.State;
using Candlewick.Game.Tests.State.Fixtures;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.State;

public sealed class TableLoaderTests : StateTest
{
    private static string[] ErrorLines => [.. Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message)];

    [Fact]
    public void The_fixture_tables_load_into_records_in_file_order()
    {
        TableLoader.Load(TableFixtures.Loader());

        Assert.Equal([1, 7], GM.OrdersText.Keys);
        var first = GM.OrdersText[1];
        Assert.Equal((1, 0, 10, 11, "3,7", 0, 12), (first.Active, first.Type, first.StartEventNum, first.FailEventNum,
            string.Join(",", first.ClientType), first.Conditions.Count, first.SuccessRitual.Event));
        Assert.Equal(2, GM.OrdersText[7].Conditions.Count);
        Assert.Equal([100, 101], GM.AnswersText.Keys);
        Assert.Equal(2, GM.AnswersText[100].Stats.Count);
        Assert.Equal([1, 2], GM.IngredientsText.Keys);
        Assert.Equal([4, 2], GM.IngredientsText[1].Properties);
        Assert.Equal([3], GM.IngredientsText[2].Properties);
        Assert.Equal((1, 3), (GM.IngredientGrowText[1].IngredientNum, GM.IngredientGrowText[1].Time));
        Assert.Equal(40, GM.MagicCirclesText[3].Cost);
        Assert.Equal([3, 5], GM.ArtifactsText.Keys);
        Assert.Equal(100, GM.ArtifactsText[3].Cost);
        Assert.Equal([new(15, 5), new(-46, 1)], GM.StatusesText);
        Assert.Equal([1, 2], GM.FinalsText);
    }

    [Fact]
    public void Repeated_keys_keep_the_first_row_and_are_logged_as_written()
    {
        TableLoader.Load(TableFixtures.Loader());

        // The list is exact and in loading order, so another repeated key in the fixtures would
        // break it. The fifth message concerns a pair, not a row key: ingredient 1 lists property
        // 4 twice, and the property is kept once.
        Assert.Equal(
            [
                "Ключ локализации 'EVENT_1' уже существует",
                "Ключ заказа '7' уже существует",
                "Ключ ответа '100' уже существует",
                "Ключ ингредиента '1' уже существует",
                "У ингредиента '1' уже есть свойство '4'",
                "Ключ артефакта '3' уже существует",
                "Ключ финала '1' уже существует",
            ],
            ErrorLines);
        Assert.Equal(5, GM.IngredientsText[1].Cost);
        Assert.Equal(0, GM.OrdersText[7].Active);
    }

    [Fact]
    public void Localization_texts_follow_the_header_with_line_breaks_and_spaces_kept()
    {
        TableLoader.Load(TableFixtures.Loader());

        Assert.Equal(["ru_RU", "en_US", "fr_FR"], LangSystem._langArray);
        // There is no en_US entry: a language without a text for the key is left out instead of
        // being stored as an empty string.
        Assert.Equal([new("ru_RU", "Привет"), new("fr_FR", "Salut")], GM.LocalizeText["EVENT_1"]);
        Assert.Equal("Да\r\nнет", GM.LocalizeText["EVENT_2"]["ru_RU"]);
        Assert.Equal("Yes\r\nno", GM.LocalizeText["EVENT_2"]["en_US"]);
        Assert.Equal(("  Круг ", "Circle  "), (GM.LocalizeText["CIRCLE_2"]["ru_RU"], GM.LocalizeText["CIRCLE_2"]["en_US"]));
    }

    [Fact]
    public void Keys_are_upper_cased_with_invariant_rules_on_a_Turkish_system()
    {
        UseCulture("tr-TR");
        // Turkish casing turns i into a dotted capital İ, so upper-casing by the system culture
        // would file this text under a key that a lookup of TITLE_ICE misses.
        TableLoader.Load(TableFixtures.Loader(localization: TableFixtures.Lines(TableFixtures.LOCALIZATION_HEADER, "title_ice\tЛёд\tIce")));
        Assert.True(GM.LocalizeText.ContainsKey("TITLE_ICE"));
    }

    [Fact]
    public void A_second_run_and_a_byte_order_mark_leave_one_clean_language_list()
    {
        // The mark sits directly before the first header cell and must not leak into the codes.
        // Loading twice with the same loader shows that the lists are rebuilt, not appended to.
        var loader = TableFixtures.Loader(localization: "\uFEFF" + TableFixtures.Localization);
        TableLoader.Load(loader);
        TableLoader.Load(loader);
        Assert.Equal(["ru_RU", "en_US", "fr_FR"], LangSystem._langArray);
        Assert.Equal(2, GM.OrdersText.Count);
    }

    [Fact]
    public void A_second_localization_file_is_filed_under_its_own_header_and_adds_only_new_codes()
    {
        var loader = TableFixtures.Loader();
        // The first text column is en_US here but ru_RU in the first file, so columns must be
        // matched to this file's own header. As en_US is already listed, de_DE alone joins the
        // end.
        loader.LocalizationFiles.Add(new TextAsset("More.txt", TableFixtures.Lines("LocalizeString\ten_US\tde_DE", "MORE\tMore\tMehr")));
        TableLoader.Load(loader);
        Assert.Equal(["ru_RU", "en_US", "fr_FR", "de_DE"], LangSystem._langArray);
        Assert.Equal([new("en_US", "More"), new("de_DE", "Mehr")], GM.LocalizeText["MORE"]);
    }

    /// <summary>
    /// The kept count is the number of rows before the bad one. A non-number, a short row, a line
    /// of blanks and a number beyond the int range each spoil a later row and leave 1. In '3;z' the
    /// first row itself fails on its second list item, and no half-read order is stored, which
    /// leaves 0.
    /// </summary>
    [Theory]
    // A bad row stops its table there and leaves the later tables empty: (orders text, orders kept).
    [InlineData("1\t1\t0\t3\t10\t11\t\t0\r\n2\tx\t0\t3\t10\t11\t\t0\r\n", 1)]
    [InlineData("1\t1\t0\t3\t10\t11\t\t0\r\n2\t1\t0\r\n", 1)]
    [InlineData("1\t1\t0\t3\t10\t11\t\t0\r\n   \r\n2\t1\t0\t3\t10\t11\t\t0\r\n", 1)]
    [InlineData("1\t1\t0\t3\t10\t11\t3;z\t0\r\n", 0)]
    [InlineData("1\t1\t0\t3\t10\t11\t\t0\r\n99999999999\t1\t0\t3\t10\t11\t\t0\r\n", 1)]
    // Bare LF line ends read as one line, whose columns run on into the next rows.
    [InlineData("1\t1\t0\t3\t10\t11\t\t0\n2\t1\t0\t3\t10\t11\t\t0\n", 0)]
    public void A_row_that_does_not_read_stops_the_loading_with_file_line_and_reason(string orders, int kept)
    {
        TableLoader.Load(TableFixtures.Loader(orders: orders));

        Assert.Equal(kept, GM.OrdersText.Count);
        // Answers and finals come after the orders and are not reached; the localization came
        // before them and stays loaded, as the last check shows.
        Assert.Empty(GM.AnswersText);
        Assert.Empty(GM.FinalsText);
        Assert.Single(ErrorLines, e => e.StartsWith("Orders.txt, line ", StringComparison.Ordinal));
        Assert.NotEmpty(GM.LocalizeText);
    }

    [Fact]
    public void A_bare_LF_file_is_reported()
    {
        TableLoader.Load(TableFixtures.Loader(finals: "1\n2\n"));
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Warning && l.Message.StartsWith("Finals.txt", StringComparison.Ordinal));
    }

    /// <summary>
    /// The fixtures know ingredients 1 and 2, so a property for 9 has no owner. The second case
    /// lacks the property column. Both fail on the first row, since rows count from 1.
    /// </summary>
    [Theory]
    [InlineData("x\t9\t4\r\n")]
    [InlineData("x\t1\r\n")]
    public void A_property_of_an_unknown_ingredient_or_a_short_row_stops_the_later_tables(string properties)
    {
        TableLoader.Load(TableFixtures.Loader(properties: properties));
        Assert.Empty(GM.IngredientGrowText);
        Assert.Single(ErrorLines, e => e.StartsWith("IngredientProperties.txt, line 1:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_text_beyond_the_last_language_stops_the_loading()
    {
        TableLoader.Load(TableFixtures.Loader(localization: TableFixtures.Lines(TableFixtures.LOCALIZATION_HEADER, "OK\ta", "KEY\ta\tb\tc\td")));
        Assert.Single(ErrorLines, e => e.StartsWith("Localization.txt, line 3:", StringComparison.Ordinal));
        Assert.True(GM.LocalizeText.ContainsKey("OK"));
        Assert.Empty(GM.OrdersText);
    }

    [Fact]
    public void Without_a_localization_file_nothing_loads()
    {
        var loader = TableFixtures.Loader();
        loader.LocalizationFiles.Clear();
        TableLoader.Load(loader);
        Assert.Equal(["Файлы локализаций отсутствует"], ErrorLines);
        Assert.Empty(GM.OrdersText);
        Assert.Empty(LangSystem._langArray);
    }

    /// <summary>
    /// A missing table file is skipped without ending the run, whereas missing localization files
    /// stop everything, as the test before this one shows.
    /// </summary>
    [Fact]
    public void A_table_without_a_file_stays_empty_and_the_others_load()
    {
        var loader = TableFixtures.Loader();
        loader.AnswersFile = null;
        TableLoader.Load(loader);
        Assert.Empty(GM.AnswersText);
        Assert.Equal(2, GM.FinalsText.Count);
    }
}
