using Candlewick.Engine.Assets;
using Candlewick.Engine.Services;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Content;

/// <summary>
/// The repository's campaign as the game loads it, read once for all the lint tests. The game's
/// tables are handed fresh empty ones afterwards, so no later test writes into this copy.
/// </summary>
public sealed class Campaign
{
    private static readonly Lazy<Campaign> _loaded = new(Load);

    private Campaign(string root)
    {
        Root = root;
        Orders = GM.OrdersText;
        Answers = GM.AnswersText;
        Ingredients = GM.IngredientsText;
        Seeds = GM.IngredientGrowText;
        Circles = GM.MagicCirclesText;
        Artifacts = GM.ArtifactsText;
        Statuses = GM.StatusesText;
        Endings = GM.FinalsText;
        Texts = GM.LocalizeText;
        Languages = [.. LangSystem._langArray];
        foreach (var answer in Answers.Values)
        {
            if (!AnswersOf.TryGetValue(answer.EventNum, out var list)) AnswersOf[answer.EventNum] = list = [];
            list.Add(answer);
        }
    }

    public static Campaign Real => _loaded.Value;

    /// <summary>The content folder the tables came from; its parent is the repository.</summary>
    public string Root { get; }

    /// <summary>Every warning and error the loading logged.</summary>
    public List<string> Complaints { get; } = [];

    public OrderedDictionary<int, Orders> Orders { get; }
    public OrderedDictionary<int, Answers> Answers { get; }
    public OrderedDictionary<int, Ingredients> Ingredients { get; }
    public OrderedDictionary<int, TradeIngredientGrow> Seeds { get; }
    public OrderedDictionary<int, Chalks> Circles { get; }
    public OrderedDictionary<int, Chalks> Artifacts { get; }
    public OrderedDictionary<int, int> Statuses { get; }
    public List<int> Endings { get; }
    public OrderedDictionary<string, OrderedDictionary<string, string>> Texts { get; }
    public List<string> Languages { get; }

    /// <summary>The answers of each event, in table order.</summary>
    public Dictionary<int, List<Answers>> AnswersOf { get; } = [];

    public IReadOnlyList<Answers> AnswersOfEvent(int eventNum) => AnswersOf.TryGetValue(eventNum, out var list) ? list : [];

    public bool HasAnswers(int eventNum) => AnswersOf.ContainsKey(eventNum);

    /// <summary>An event exists when it has answers or a text of its own.</summary>
    public bool EventExists(int eventNum) => HasAnswers(eventNum) || Texts.ContainsKey("EVENT_" + eventNum);

    /// <summary>Whether the localization holds a text for the key in the language (blank counts as none).</summary>
    public bool HasText(string key, string language) =>
        Texts.TryGetValue(key, out var byLanguage) && byLanguage.TryGetValue(language, out var text) && !string.IsNullOrWhiteSpace(text);

    // Later tests fill the game's tables with their own rows; they must not write into this copy.
    private static void Detach()
    {
        GM.LocalizeText = new(StringComparer.Ordinal);
        GM.OrdersText = [];
        GM.AnswersText = [];
        GM.IngredientsText = [];
        GM.IngredientGrowText = [];
        GM.MagicCirclesText = [];
        GM.ArtifactsText = [];
        GM.StatusesText = [];
        GM.FinalsText = [];
        LangSystem._langArray.Clear();
    }

    private static Campaign Load()
    {
        var root = ContentFolder.FindUpwards(AppContext.BaseDirectory) ?? throw new InvalidOperationException("no content folder above the test build");
        var oldRoot = ContentFolder.Root;
        ContentFolder.Root = root;
        Log.Reset();
        try
        {
            var loader = new LangSystem();
            LangSystem.FillFromContent(loader);
            TableLoader.Load(loader);
            var campaign = new Campaign(root);
            foreach (var line in Log.Lines)
                if (line.Level != LogLevel.Info) campaign.Complaints.Add($"{line.Level}: {line.Message}");
            Detach();
            return campaign;
        }
        finally
        {
            ContentFolder.Root = oldRoot;
        }
    }
}
