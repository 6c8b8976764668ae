namespace Candlewick.Game.State;

// The data tables, filled once by the loader when the game screen is created and afterwards only
// read. Their order is the file order, which the rules walk.
public static partial class GameManager
{
    /// <summary>Upper-case key → language code → text.</summary>
    public static OrderedDictionary<string, OrderedDictionary<string, string>> LocalizeText { get; set; } = new(StringComparer.Ordinal);
    public static OrderedDictionary<int, Orders> OrdersText { get; set; } = [];
    public static OrderedDictionary<int, Answers> AnswersText { get; set; } = [];
    public static OrderedDictionary<int, Ingredients> IngredientsText { get; set; } = [];
    public static OrderedDictionary<int, TradeIngredientGrow> IngredientGrowText { get; set; } = [];
    public static OrderedDictionary<int, Chalks> MagicCirclesText { get; set; } = [];
    public static OrderedDictionary<int, Chalks> ArtifactsText { get; set; } = [];
    /// <summary>Status number → progress that counts as reached.</summary>
    public static OrderedDictionary<int, int> StatusesText { get; set; } = [];
    public static List<int> FinalsText { get; set; } = [];
}
