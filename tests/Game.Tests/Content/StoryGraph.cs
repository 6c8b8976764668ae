using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Content;

/// <summary>
/// The campaign as a graph: which orders can come into play, which events and answers a player can
/// see, and which orders each event belongs to. Edges are an answer's next event, the events the
/// game's scripted answers and scenes show, orders scheduled with code 17 and start events set with
/// code 29.
/// </summary>
public sealed class StoryGraph
{
    /// <summary>Orders the game puts on the day's list itself (the first day, the story, the bank, tax and the town).</summary>
    public static readonly int[] CodeOrders = [301, 369, 370, 371, 378, 381, 394, 395, 396, 397, 398, 399, 400, 401, 402, 403, 404, 405, 406];

    /// <summary>Events the rooms show on entering: the trader, the bank and the tavern.</summary>
    public static readonly int[] RoomEvents = [178, 1115, 1172];

    /// <summary>The battle's ritual requests, which the battle and the story scenes open without an answer of their own.</summary>
    public static readonly int[] BattleRequests = [1214, 1217, 1220, 1227];

    /// <summary>The drowned bell's fall, shown when the battle's countdown runs out.</summary>
    public const int COUNTDOWN_END = 1228;

    /// <summary>Events that a scripted answer leads to through a story scene instead of its next event.</summary>
    public static readonly Dictionary<int, int> ScriptedNext = new()
    {
        [1560] = 1177, [1561] = 1178, [1563] = 1180, [1589] = 1206, [1601] = 1217, [1603] = 1220, [1608] = 1225,
    };

    /// <summary>Scripted answers that hand the dialog over to another order (the story's final ritual and the battle's).</summary>
    public static readonly int[] OrderSwitches = [1589, 1601, 1603];

    /// <summary>Scripted answers whose effects the game ignores (no scripted answer's next event is shown).</summary>
    public static readonly int[] EffectlessAnswers = [1560, 1561, 1563, 1589, 1601];

    private readonly Campaign _c;

    public StoryGraph(Campaign campaign)
    {
        _c = campaign;
        foreach (var (num, order) in _c.Orders)
            if (order.Active == 1 && order.Type is >= 0 and <= 3) AddOrder(num);
        foreach (var num in CodeOrders) AddOrder(num);
        foreach (var e in RoomEvents) AddEvent(e);
        AddEvent(COUNTDOWN_END);
        while (_eventQueue.Count > 0) Visit(_eventQueue.Dequeue());
        foreach (var num in _c.Orders.Keys) Owned[num] = OwnEvents(num);
    }

    public HashSet<int> ReachableOrders { get; } = [];
    public HashSet<int> ReachableEvents { get; } = [];
    public List<Answers> ReachableAnswers { get; } = [];

    /// <summary>
    /// Each order's own events: its start, fail and success events and what their answers and the story
    /// scenes they start lead to, short of an answer that takes up another order.
    /// </summary>
    public Dictionary<int, HashSet<int>> Owned { get; } = [];

    private readonly Queue<int> _eventQueue = new();

    public static bool IsRitualOrder(Orders order) => order.SuccessRitual.Event >= 1;

    /// <summary>The orders whose own events include <paramref name="eventNum"/>.</summary>
    public IEnumerable<int> OwnersOf(int eventNum) => Owned.Where(o => o.Value.Contains(eventNum)).Select(o => o.Key);

    /// <summary>Every event the tables or the game name: order events, next events, new start events, scripted and room events.</summary>
    public SortedSet<int> NamedEvents()
    {
        var events = new SortedSet<int>(_c.AnswersOf.Keys);
        foreach (var order in _c.Orders.Values)
            foreach (var e in OrderEvents(order)) events.Add(e);
        foreach (var answer in _c.Answers.Values)
        {
            if (answer.NextEventNum > 0) events.Add(answer.NextEventNum);
            foreach (var step in answer.Stats.Where(s => s.Key == GM.STAT_ORDER_CHANGE_START_EVENT)) events.Add(step.Value / 1000);
        }
        events.UnionWith(ScriptedNext.Values);
        events.UnionWith(RoomEvents);
        events.UnionWith(BattleRequests);
        events.Add(COUNTDOWN_END);
        return events;
    }

    public static IEnumerable<int> OrderEvents(Orders order)
    {
        if (order.StartEventNum > 0) yield return order.StartEventNum;
        if (order.FailEventNum > 0) yield return order.FailEventNum;
        if (order.SuccessRitual.Event > 0) yield return order.SuccessRitual.Event;
    }

    private void AddOrder(int num)
    {
        if (!_c.Orders.TryGetValue(num, out var order) || !ReachableOrders.Add(num)) return;
        foreach (var e in OrderEvents(order)) AddEvent(e);
    }

    private void AddEvent(int eventNum)
    {
        if (eventNum > 0 && ReachableEvents.Add(eventNum)) _eventQueue.Enqueue(eventNum);
    }

    private void Visit(int eventNum)
    {
        foreach (var answer in _c.AnswersOfEvent(eventNum))
        {
            ReachableAnswers.Add(answer);
            // A scripted answer's scene shows its event; the answer's own next event is not shown.
            if (ScriptedNext.TryGetValue(answer.AnswerNum, out var scripted)) AddEvent(scripted);
            else AddEvent(answer.NextEventNum);
            if (EffectlessAnswers.Contains(answer.AnswerNum)) continue;
            foreach (var step in answer.Stats)
            {
                if (step.Key == GM.STAT_NEXT_ORDER) AddOrder(step.Value / 100);
                if (step.Key == GM.STAT_ORDER_CHANGE_START_EVENT) AddEvent(step.Value / 1000);
            }
        }
    }

    private HashSet<int> OwnEvents(int orderNum)
    {
        var own = new HashSet<int>();
        var queue = new Queue<int>(OrderEvents(_c.Orders[orderNum]));
        while (queue.Count > 0)
        {
            var e = queue.Dequeue();
            if (!own.Add(e)) continue;
            foreach (var answer in _c.AnswersOfEvent(e))
            {
                if (!ScriptedNext.TryGetValue(answer.AnswerNum, out var next)) next = answer.NextEventNum;
                else if (OrderSwitches.Contains(answer.AnswerNum)) continue;
                if (next > 0) queue.Enqueue(next);
            }
        }
        return own;
    }
}
