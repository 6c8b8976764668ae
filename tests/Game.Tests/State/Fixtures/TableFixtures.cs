/*
 * Supplies small tab-separated tables and a LangSystem filled with them, so loader tests need no
 * content files. Loader takes each table from its argument or, when that is null, from the fixture
 * of the same name, so a test passes only the table it wants to change. Several tables hold
 * repeated keys, empty cells or padded text, so editing a row can change what a test covers.
 */
using Candlewick.Engine.Assets;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.State.Fixtures;

/// <summary>Tiny data tables, two to four rows each, with the CR LF line ends the loader reads.</summary>
internal static class TableFixtures
{
    /// <summary>
    /// The last line is ended too: Lines("1", "2") gives "1\r\n2\r\n".
    /// </summary>
    public static string Lines(params string[] lines) => string.Join("\r\n", lines) + "\r\n";

    public const string LOCALIZATION_HEADER = "LocalizeString\tru_RU\ten_US\tfr_FR";

    /// <summary>
    /// Covers an empty en_US cell, a lower-case key, padding around key and text, rows with fewer
    /// cells than the header, and EVENT_1 twice.
    /// </summary>
    public static readonly string Localization = Lines(
        LOCALIZATION_HEADER,
        "EVENT_1\tПривет\t\tSalut",
        "event_2\tДа$нет\tYes$no\t",
        "  CIRCLE_2\t  Круг \tCircle  ",
        "EVENT_1\tдубль\tdouble");

    /// <summary>
    /// 07 and 7 are the same number once parsed, so the last two rows collide. The second row also
    /// has an empty group between its two $ signs.
    /// </summary>
    public static readonly string Orders = Lines(
        "1\t1\t0\t3$7\t10\t11\t\t12$3;4$1",
        "07\t0\t2\t5\t20\t21\t3;5#32;2$$45;12\t0$0$2$0$1",
        "7\t1\t1\t1\t30\t31\t\t0");

    /// <summary>
    /// Neither of the first two columns is unique alone; only the pairs 10/100, 10/101 and 11/100
    /// are.
    /// </summary>
    public static readonly string Answers = Lines(
        "10\t100\t11\t\t18;-5$13;4",
        "10\t101\t0\t30;1\t18;",
        "11\t100\t0\t\t");

    public static readonly string Ingredients = Lines(
        "1\t1\t5\t10",
        "2\t2\t3\t4",
        "1\t9\t9\t9");

    /// <summary>
    /// Rows a and d differ only in their first cell.
    /// </summary>
    public static readonly string Properties = Lines(
        "a\t1\t4",
        "b\t2\t3",
        "c\t1\t2",
        "d\t1\t4");

    public static readonly string Seeds = Lines("1\t1\t2\t3", "2\t2\t4\t5");
    public static readonly string Circles = Lines("2\t0", "3\t40");
    public static readonly string Artifacts = Lines("3\t100", "5\t250", "3\t1");
    public static readonly string Statuses = Lines("15\t5", "-46\t1");
    public static readonly string Finals = Lines("1", "2", "1");

    /// <summary>A loader holding the tables above, any of which a test may replace.</summary>
    public static LangSystem Loader(
        string? localization = null, string? orders = null, string? answers = null, string? ingredients = null,
        string? properties = null, string? seeds = null, string? circles = null, string? artifacts = null,
        string? statuses = null, string? finals = null) => new()
        {
            LocalizationFiles = [new TextAsset("Localization.txt", localization ?? Localization)],
            OrdersFile = new TextAsset("Orders.txt", orders ?? Orders),
            AnswersFile = new TextAsset("Answers.txt", answers ?? Answers),
            IngredientsFile = new TextAsset("Ingredients.txt", ingredients ?? Ingredients),
            IngredientPropertiesFile = new TextAsset("IngredientProperties.txt", properties ?? Properties),
            IngredientGrowFile = new TextAsset("IngredientGrow.txt", seeds ?? Seeds),
            MagicCirclesFile = new TextAsset("MagicCircles.txt", circles ?? Circles),
            ArtifactsFile = new TextAsset("Artifacts.txt", artifacts ?? Artifacts),
            StatusFile = new TextAsset("Statuses.txt", statuses ?? Statuses),
            FinalFile = new TextAsset("Finals.txt", finals ?? Finals),
        };
}
