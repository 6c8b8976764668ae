using System.Text.RegularExpressions;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Content;

/// <summary>
/// The town's people come back in the order their words tell. A visit that speaks of an earlier one
/// ("is back", "again", the sprite she was given last time) cannot join a day's order pools until that
/// earlier visit is over, whatever the player answered, declined or called off on the way; and once it
/// is over, the later visit can come.
/// </summary>
public sealed partial class StoryChainTests : ContentLintTest
{
    /// <summary>One step of a character's story: <c>After</c> follows <c>Before</c>, or only its success.</summary>
    private sealed record Link(string Who, int Before, int After, bool AfterSuccess = false);

    private static Link[] Chain(string who, int before, params int[] after) => [.. after.Select(a => new Link(who, before, a))];

    private static Link[] AfterSuccess(string who, int before, params int[] after) => [.. after.Select(a => new Link(who, before, a, true))];

    // Each character's first visit, and the visits whose words take it as read.
    private static readonly Link[] Chains =
    [
        .. Chain("Agatha Brindle", 406, 1, 289), .. AfterSuccess("Agatha Brindle", 1, 100),
        .. Chain("Constable Hobb", 5, 27, 51, 101, 288),
        .. AfterSuccess("Tobias Finch", 301, 300),
        .. Chain("Widow Marrow", 2, 102), .. AfterSuccess("Widow Marrow", 102, 30),
        .. Chain("Pim Nettles", 17, 22, 103),
        .. Chain("Farmer Tamsett", 18, 21), .. AfterSuccess("Farmer Tamsett", 21, 106),
        .. Chain("the Misses Plum", 15, 283),
        .. Chain("Zofia Lark", 370, 109),
        .. Chain("Ned Ferrow", 41, 107),
        .. Chain("Gideon Slate", 12, 45),
        .. Chain("Miss Dunn", 3, 23, 40, 286),
        .. Chain("Mr. Pennywhistle", 7, 38, 54),
        .. Chain("Professor Vane", 33, 52),
        .. Chain("Tilly Cotter", 4, 28, 286),
        .. Chain("Mrs. Pike", 6, 32, 34, 105),
        .. Chain("Jenny Wick", 14, 35, 47), .. AfterSuccess("Jenny Wick", 14, 110),
        .. Chain("Mr. Greaves", 8, 37, 43, 108),
        .. Chain("Rosalind Hart", 10, 31), .. Chain("Rosalind Hart", 31, 284),
        .. Chain("Captain Rook", 16, 29, 39, 46),
        .. Chain("Nan Ashby", 25, 42, 111),
        .. Chain("Percival Dray", 9, 36, 44, 289),
        .. Chain("Hetty Bloom", 11, 24),
        .. Chain("Miss Quarrie", 399, 53, 328),
    ];

    private static readonly Lazy<Dictionary<int, List<(Answers End, List<StatScript> Steps)>>> _endings =
        new(() => C.Orders.Values.ToDictionary(o => o.OrderNum, o => OrderEndings.Of(C, o).ToList()));

    [Fact]
    public void No_later_visit_can_be_formed_before_the_earlier_one_is_over()
    {
        var problems = new List<string>();
        foreach (var link in Chains)
        {
            var after = C.Orders[link.After];
            var label = $"{link.Who}: order {link.After} after {link.Before}{(link.AfterSuccess ? "'s success" : "")}";
            var gates = GatesOf(link);
            if (StoryGraph.CodeOrders.Contains(link.After)) problems.Add($"{label}: the day's list places it by itself");
            foreach (var source in SchedulersOf(link)) problems.Add($"{label}: {source} schedules it");
            if (gates.Count == 0) { problems.Add($"{label}: nothing only the earlier visit gives is there to gate on"); continue; }

            var before = NewStates(after, gates, reached: false);
            if (before.Count < 0) { problems.Add($"{label}: its conditions name too many states to check"); continue; }
            string? early = null;
            before.Each(state => early ??= InPools(link.After) ? state : null);
            if (early != null) problems.Add($"{label}: it can be drawn first ({early})");

            var later = false;
            NewStates(after, gates, reached: true).Each(_ => later |= InPools(link.After));
            if (!later) problems.Add($"{label}: it can never come, even after the earlier visit");
        }
        Lint.Clean(problems, "story order");
    }

    [Fact]
    public void A_day_saved_before_the_flags_existed_gets_those_of_the_first_visits_it_had_finished()
    {
        var problems = new List<string>();
        foreach (var link in Chains)
        {
            foreach (var (_, flag) in GatesOf(link).Where(g => g.Kind == GM.STAT_STATUS_ADD && -g.Id is > 1000 and < 3000))
            {
                SaveLoadScript.SaveGameCreate(false);
                GameController.ResetSettings();
                GM.StatusesText = C.Statuses;
                GM.FinishedOrders.Add(link.Before);
                var snapshot = SaveLoadScript.GetSaveDataText(SaveLoadScript.Nodes, true);
                var nodes = new NodesV2();
                if (!SaveLoadScript.LoadMob(nodes, snapshot, true, false) || !nodes.StatsProgress.ContainsKey(flag))
                    problems.Add($"{link.Who}: a day with order {link.Before} finished resumes without status {flag}");
            }
        }
        Lint.Clean(problems, "old save");
    }

    [Fact]
    public void Every_visit_whose_words_speak_of_an_earlier_one_follows_it_in_a_chain()
    {
        // The first lines of a start text, in both languages: "is back", "again", "as ever".
        var follows = Chains.Select(l => l.After).ToHashSet();
        var problems = new List<string>();
        foreach (var order in C.Orders.Values.Where(o => o.Active == 1))
        {
            foreach (var language in C.Languages)
            {
                if (!C.Texts.TryGetValue("EVENT_" + order.StartEventNum, out var texts) || !texts.TryGetValue(language, out var text)) continue;
                var opening = text.Split('\n')[0];
                if (ComesBack().IsMatch(opening) && !follows.Contains(order.OrderNum))
                    problems.Add($"order {order.OrderNum} ({language}) opens with \"{opening}\" but follows no earlier visit");
            }
        }
        Lint.Clean(problems, "returning visits");
    }

    [GeneratedRegex(@"\bis back\b|\bagain\b|\bas ever\b|\bснова\b|\bопять\b|\bкак всегда\b", RegexOptions.IgnoreCase)]
    private static partial Regex ComesBack();

    // The states a day can be formed in, with the gates held unset (or reached) and everything else free.
    private static ConditionStates NewStates(Orders after, List<(int Kind, int Id)> gates, bool reached)
    {
        GM.OrdersText = C.Orders;
        GM.StatusesText = C.Statuses;
        GM.DayNum = 3;
        GM.ScenarioPhase = 0;
        GM.ReputationLevel = 10;
        GM.FinishedOrders.Clear();
        GM.FinishedOrdersRepeat.Clear();
        GM.DelayedOrders.Clear();
        var states = new ConditionStates([after.Conditions]);
        foreach (var (kind, id) in gates)
        {
            var value = kind == GM.STAT_STATUS_ADD ? (reached ? C.Statuses[id] : ConditionStates.ABSENT) : reached ? 1 : 0;
            states.Holding(kind, id, value);
        }
        return states;
    }

    private static bool InPools(int orderNum)
    {
        var pools = OrderPools.Gather();
        return pools.Fresh.Contains(orderNum) || pools.Repeatable.Contains(orderNum) || pools.Filler.Contains(orderNum) || pools.EvenDay.Contains(orderNum);
    }

    // Whether an ending files the order as done: neither declined for another day (36) nor put off (17).
    private static bool Files(Orders order, List<StatScript> steps) =>
        !steps.Any(s => s.Key == GM.STAT_ORDER_REPEAT && s.Value == order.OrderNum || s.Key == GM.STAT_NEXT_ORDER && s.Value / 100 == order.OrderNum);

    private static bool Qualifies(Link link, Orders order, (Answers End, List<StatScript> Steps) ending) =>
        order.OrderNum == link.Before && Files(order, ending.Steps) && (!link.AfterSuccess || ending.End.EventNum == order.SuccessRitual.Event);

    // What a path of effect steps gives for good: statuses it raises, artifacts it hands over.
    private static IEnumerable<(int Kind, int Id)> Gives(IEnumerable<StatScript> steps)
    {
        foreach (var s in steps)
        {
            if (s.Key == GM.STAT_STATUS_ADD) yield return (GM.STAT_STATUS_ADD, s.Value);
            if (s.Key == GM.STAT_ARTIFACT_ADD && s.Value % 10 == 1) yield return (GM.STAT_ARTIFACT_HAS, s.Value / 10);
        }
    }

    // Answers the rooms and scenes show outside any order can give things too.
    private static IEnumerable<Answers> LooseAnswers()
    {
        var owned = Graph.Owned.Values.SelectMany(e => e).ToHashSet();
        return C.Answers.Values.Where(a => !owned.Contains(a.EventNum));
    }

    /// <summary>The statuses and artifacts that only the earlier visit's own ending hands out, and the shop never sells.</summary>
    private static List<(int Kind, int Id)> GatesOf(Link link)
    {
        var gates = new HashSet<(int Kind, int Id)>();
        var elsewhere = new HashSet<(int Kind, int Id)>(Gives(LooseAnswers().SelectMany(a => a.Stats)));
        foreach (var (num, endings) in _endings.Value)
            foreach (var ending in endings)
                (Qualifies(link, C.Orders[num], ending) ? gates : elsewhere).UnionWith(Gives(ending.Steps));
        gates.ExceptWith(elsewhere);
        gates.RemoveWhere(g => g.Kind == GM.STAT_ARTIFACT_HAS && (C.Artifacts.TryGetValue(g.Id, out var price) && price.Cost > 0 || GM.Artifacts.Contains(g.Id)));
        gates.RemoveWhere(g => g.Kind == GM.STAT_STATUS_ADD && !C.Statuses.ContainsKey(g.Id));
        return [.. gates];
    }

    // Everything else that could put the later visit on a day's list through code 17 (putting itself off
    // for two days does not count: it has come by then).
    private static IEnumerable<string> SchedulersOf(Link link)
    {
        bool Schedules(IEnumerable<StatScript> steps) => steps.Any(s => s.Key == GM.STAT_NEXT_ORDER && s.Value / 100 == link.After);
        foreach (var (num, endings) in _endings.Value.Where(e => e.Key != link.After))
            foreach (var ending in endings.Where(e => !Qualifies(link, C.Orders[num], e) && Schedules(e.Steps)))
                yield return $"answer {ending.End.AnswerNum} of order {num}";
        foreach (var answer in LooseAnswers().Where(a => Schedules(a.Stats)))
            yield return $"answer {answer.AnswerNum}";
    }
}
