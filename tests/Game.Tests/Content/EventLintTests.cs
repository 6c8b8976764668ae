/*
 * Checks the loaded campaign's orders, events and answers against the rules the dialog needs. The
 * tests gather breaches as lines of text and hand the list to Lint.Clean at the end, so one run
 * reports them together. C holds the tables and Graph says which events each order owns. The test
 * of answers on offer also writes to the game state: ConditionStates puts each event's states
 * there, and GameController.CheckStat decides which answers pass.
 */
using Candlewick.Game.Scenes.Layouts;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Content;

/// <summary>
/// The dialog graph: every event exists and either offers answers or is its order's ritual request,
/// every answer leads somewhere that exists, and in no state does an event strand the player.
/// </summary>
public sealed class EventLintTests : ContentLintTest
{
    // The campaign keeps to four answers at once; the haggle answer takes one of them on a ritual's success event.
    private const int ANSWER_SLOTS = 4;
    /// <summary>
    /// Success events of these ritual orders keep all four slots, because no haggle answer is
    /// counted for them.
    /// </summary>
    private static readonly int[] NoHaggleOrders = [401, 403, 404, 405];

    [Fact]
    public void Every_named_event_exists_and_each_answerless_one_is_a_ritual_request_of_its_own_order()
    {
        var problems = new List<string>();
        var orderEvents = C.Orders.Values.SelectMany(o => StoryGraph.OrderEvents(o).Select(e => (Event: e, Order: o))).ToList();
        foreach (var e in Graph.NamedEvents())
        {
            if (!C.EventExists(e)) { problems.Add($"event {e} has neither answers nor a text"); continue; }
            if (C.HasAnswers(e) || StoryGraph.BattleRequests.Contains(e)) continue;
            foreach (var (_, order) in orderEvents.Where(x => x.Event == e))
                problems.Add($"event {e} has no answers, yet order {order.OrderNum} uses it as a start, fail or success event");
            // Answers listed in ScriptedNext are passed over here; the events it gives for them
            // are checked further down, where answers are required.
            foreach (var answer in C.Answers.Values.Where(a => a.NextEventNum == e && !StoryGraph.ScriptedNext.ContainsKey(a.AnswerNum)))
            {
                var owners = Graph.OwnersOf(answer.EventNum).ToList();
                // The empty case needs its own test, since Any is false on an empty list: an
                // answer in an event no order owns may not lead to a ritual request either.
                if (owners.Count == 0 || owners.Any(o => !StoryGraph.IsRitualOrder(C.Orders[o])))
                    problems.Add($"answer {answer.AnswerNum} leads to the answerless event {e} from outside a ritual order (event {answer.EventNum})");
            }
        }
        // What the rooms, the scenes and the countdown show is read as text, never as a ritual request.
        foreach (var e in StoryGraph.RoomEvents.Concat(StoryGraph.ScriptedNext.Values).Append(StoryGraph.COUNTDOWN_END))
            if (!C.HasAnswers(e) && !StoryGraph.BattleRequests.Contains(e)) problems.Add($"event {e}, which the game shows itself, has no answers");
        foreach (var (num, order) in C.Orders)
        {
            // An answerless event among an order's own counts as its ritual request, so a ritual
            // order needs at least one.
            if (StoryGraph.IsRitualOrder(order) && !Graph.Owned[num].Any(e => !C.HasAnswers(e)))
                problems.Add($"ritual order {num} never reaches a ritual request");
            if (order.FailEventNum > 0 && !C.HasAnswers(order.FailEventNum)) problems.Add($"order {num}'s fail event {order.FailEventNum} has no answers");
            if (order.SuccessRitual.Event > 0 && !C.HasAnswers(order.SuccessRitual.Event)) problems.Add($"order {num}'s success event {order.SuccessRitual.Event} has no answers");
        }
        Lint.Clean(problems, "events");
    }

    [Fact]
    public void No_two_orders_share_an_event()
    {
        // A shared event shows one client's words to another's order, and ends or pays the wrong one.
        var problems = Graph.Owned.SelectMany(o => o.Value.Select(e => (Event: e, Order: o.Key)))
            .GroupBy(x => x.Event).Where(g => g.Count() > 1)
            .Select(g => $"event {g.Key} belongs to orders {string.Join(", ", g.Select(x => x.Order).Order())}");
        Lint.Clean(problems, "shared events");
    }

    [Fact]
    public void Every_answer_leads_to_an_event_that_exists()
    {
        // Zero means no next event and passes; a negative number is always reported, and a
        // positive one must exist.
        var problems = C.Answers.Values
            .Where(a => a.NextEventNum < 0 || a.NextEventNum > 0 && !C.EventExists(a.NextEventNum))
            .Select(a => $"answer {a.AnswerNum} of event {a.EventNum} leads to event {a.NextEventNum}, which does not exist");
        Lint.Clean(problems, "next events");
    }

    [Fact]
    public void In_every_state_each_event_offers_an_answer_and_no_more_than_its_slots_hold()
    {
        Assert.True(DialogLayout.SLOT_COUNT >= ANSWER_SLOTS, "the dialog has fewer slots than the campaign's answers need");
        // ConditionStates reads status thresholds from this table when constructed, and loading
        // the campaign left the game with an empty one, so it is set before the loop.
        GM.StatusesText = C.Statuses;
        var successEvents = C.Orders.Values.Where(o => StoryGraph.IsRitualOrder(o) && !NoHaggleOrders.Contains(o.OrderNum))
            .Select(o => o.SuccessRitual.Event).ToHashSet();
        var problems = new List<string>();
        foreach (var (e, answers) in C.AnswersOf)
        {
            var slots = successEvents.Contains(e) ? ANSWER_SLOTS - 1 : ANSWER_SLOTS;
            // All the event's answers share one set of states, so each answer is also judged at
            // the thresholds of the others.
            var states = new ConditionStates(answers.Select(a => a.Conditions));
            if (states.Count < 0) { problems.Add($"event {e}: its conditions name too many states to check"); continue; }
            string? stranded = null, crowded = null;
            states.Each(state =>
            {
                var passing = answers.Count(a => GameController.CheckStat(a.Conditions));
                // Only the first failing state is kept, so an event gives at most one line of each
                // kind however many states fail.
                if (passing == 0) stranded ??= state;
                if (passing > slots) crowded ??= $"{passing} answers pass ({state}), {slots} slots";
            });
            if (stranded != null) problems.Add($"event {e}: no answer passes when {stranded}");
            if (crowded != null) problems.Add($"event {e}: {crowded}");
        }
        Lint.Clean(problems, "answers on offer");
    }

    [Fact]
    public void The_rooms_answers_always_lead_on_or_open_a_panel()
    {
        int[] panels = [GM.STAT_TRADE_START, GM.STAT_TAKE_CREDIT, GM.STAT_TRADE_ARTIFACT_START];
        var roomEvents = new HashSet<int>();
        var queue = new Queue<int>(StoryGraph.RoomEvents);
        while (queue.Count > 0)
        {
            var e = queue.Dequeue();
            // Add returns false for an event already seen, which ends the walk when answers lead
            // back to earlier events.
            if (!roomEvents.Add(e)) continue;
            foreach (var a in C.AnswersOfEvent(e).Where(a => a.NextEventNum > 0)) queue.Enqueue(a.NextEventNum);
        }
        // Room events run without an order, so an answer with no next event has nothing to end and
        // must open one of the panels above.
        var problems = roomEvents.SelectMany(C.AnswersOfEvent)
            .Where(a => a.NextEventNum <= 0 && !a.Stats.Any(s => panels.Contains(s.Key)))
            .Select(a => $"answer {a.AnswerNum} of room event {a.EventNum} ends an order that is not running");
        Lint.Clean(problems, "room answers");
    }
}
