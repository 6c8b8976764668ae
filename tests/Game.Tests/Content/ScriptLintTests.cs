/*
 * Checks the scripts attached to answers, from single codes up to the story rules they must keep.
 * StatCodeRules judges each condition item and effect step, and two theories pin those rules down
 * with parsed samples judged against the real campaign. The remaining tests look at whole answers:
 * those the game scripts itself, those that close a ritual, and those open to the player during
 * the lesson. The lesson test first sets the game's static progress, because
 * GameController.CheckStat decides which answers are on offer.
 */
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Content;

/// <summary>The answers' condition and effect columns, and the answers the game scripts itself.</summary>
public sealed class ScriptLintTests : ContentLintTest
{
    /// <summary>
    /// Serves both as the index into the saved progress and as the value of the steps that set or
    /// remove the lesson's status.
    /// </summary>
    private const int TUTORIAL_STATUS = 2;
    private const int TUTORIAL_ORDER = 301;

    // The story's great rituals hand over to the story instead of paying.
    private static readonly int[] NoPayOrders = [401, 403, 404, 405];

    [Fact]
    public void Conditions_hold_only_condition_codes_and_effects_only_effect_codes_with_values_that_decode()
    {
        var problems = new List<string>();
        foreach (var a in C.Answers.Values)
        {
            // A rule returns null for a sound item, so the pattern matches only when there is a
            // fault to report.
            foreach (var c in a.Conditions.SelectMany(g => g))
                if (StatCodeRules.Condition(c, C) is { } bad) problems.Add($"answer {a.AnswerNum} (event {a.EventNum}), condition {c}: {bad}");
            foreach (var step in a.Stats)
                if (StatCodeRules.Effect(step, C) is { } bad) problems.Add($"answer {a.AnswerNum} (event {a.EventNum}), effect {step}: {bad}");
        }
        Lint.Clean(problems, "answer scripts");
    }

    /// <summary>
    /// The second argument is a piece of the expected message, or null where the step must be
    /// accepted. Several pairs sit on either side of a limit, such as sounds 39 and 40 or tracks 15
    /// and 16. Others show the packing: 44;262 is artifact 26 with the unknown operation 2, and
    /// 17;99902 is order 999 with a delay of 2. Accepted cases also depend on the campaign having
    /// the rows they name.
    /// </summary>
    [Theory]
    [InlineData("13;1", null)]
    [InlineData("13;39", null)]
    [InlineData("13;0", "sound")]
    [InlineData("13;40", "sound")]
    [InlineData("14;15", null)]
    [InlineData("14;16", "track")]
    [InlineData("22;-5003", null)]
    [InlineData("22;99001", "ingredient 99")]
    [InlineData("44;261", null)]
    [InlineData("44;31", "not one that answers hand out")]
    [InlineData("44;240", null)]
    [InlineData("44;262", "operation")]
    [InlineData("35;10", "ending 10")]
    [InlineData("17;99902", "order 999")]
    [InlineData("42;1031", "figure 103")]
    [InlineData("27;0", null)]
    [InlineData("27;9", "type 9")]
    [InlineData("32;1", "no effect")]
    public void An_effect_step_is_judged_by_its_decoded_value(string step, string? fault)
    {
        var parsed = ScriptGrammar.ParseSteps(step)[0];
        Judged(StatCodeRules.Effect(parsed, C), fault);
    }

    /// <summary>
    /// The last case is an effect code, money, put where a condition belongs. The first shows that
    /// a negative status survives decoding: -4601 is status -46.
    /// </summary>
    [Theory]
    [InlineData("8;-4601", null)]
    [InlineData("8;9901", "status 99")]
    [InlineData("10;1004", null)]
    [InlineData("33;11", "level 11")]
    [InlineData("45;11", "artifact 11")]
    [InlineData("39;2", "flag")]
    [InlineData("18;5", "no condition")]
    public void A_condition_item_is_judged_by_its_decoded_value(string item, string? fault)
    {
        // Conditions parse into groups of items; each sample is the only item of its only group.
        var parsed = ScriptGrammar.ParseConditions(item)[0][0];
        Judged(StatCodeRules.Condition(parsed, C), fault);
    }

    [Fact]
    public void The_scripted_answers_carry_only_what_the_game_reads()
    {
        var problems = new List<string>();
        // An answer without a row yields null, and the checks below then pass over it.
        Answers? Get(int num) => C.Answers.TryGetValue(num, out var a) ? a : null;
        foreach (var num in StoryGraph.EffectlessAnswers)
            if (Get(num) is { } a && (a.Stats.Count > 0 || a.NextEventNum > 0)) problems.Add($"answer {num}'s effects and next event would be ignored");
        // These two are not among the effectless answers, so only their effect steps are forbidden
        // here; a next event is not reported.
        foreach (var num in new[] { 1603, 1608 })
            if (Get(num) is { } a && a.Stats.Count > 0) problems.Add($"answer {num} hands over to the story; its effects would pay or end the wrong order");
        // One group must consist solely of the jar's absence test. A group that mixes it with
        // another item does not count, as the answer might then be offered for the other reason.
        if (Get(ArtifactUses.TALLY_JAR_ANSWER) is { } jar && !jar.Conditions.Any(g => g.All(c => c.Key == GM.STAT_ARTIFACT_HAS_NOT && c.Value == ArtifactUses.TALLY_JAR)))
            problems.Add("answer 1594 must be offered only without the tally jar (46;25), or the jar is handed over twice");
        if (Get(1593) is { } lesson && !lesson.Stats.Any(s => s.Key == GM.STAT_STATUS_ADD && s.Value == TUTORIAL_STATUS))
            problems.Add("answer 1593 must set the lesson's status 2");
        Lint.Clean(problems, "scripted answers");
    }

    [Fact]
    public void A_ritual_is_paid_through_the_refund_with_reputation_and_never_with_money_steps()
    {
        var problems = new List<string>();
        foreach (var order in C.Orders.Values.Where(StoryGraph.IsRitualOrder))
        {
            // Only the answers directly under the success event are examined, not those of events
            // further on.
            var closing = C.AnswersOfEvent(order.SuccessRitual.Event);
            // The money step is skipped while a ritual's essences are set.
            problems.AddRange(closing.Where(a => a.Stats.Any(s => s.Key == GM.STAT_MONEY_ADD))
                .Select(a => $"answer {a.AnswerNum} pays order {order.OrderNum}'s ritual with 18, which the game skips; pay with 34"));
            // The skip comes after the money check, so the great rituals are excused from paying
            // but still may not carry a money step.
            if (NoPayOrders.Contains(order.OrderNum)) continue;
            // The refund and the positive reputation must be on the same answer, and one such
            // answer is enough. A success event without answers is reported too.
            if (!closing.Any(a => a.Stats.Any(s => s.Key == GM.STAT_INGREDIENT_COST_RETURN) && a.Stats.Any(s => s.Key == GM.STAT_REPUTATION_ADD && s.Value > 0)))
                problems.Add($"order {order.OrderNum}'s success event {order.SuccessRitual.Event} has no answer that pays (34) and gives reputation (1)");
        }
        Lint.Clean(problems, "ritual pay");
    }

    [Fact]
    public void While_the_lesson_runs_its_order_cannot_be_declined_and_the_trader_only_sells()
    {
        GM.StatusesText = C.Statuses;
        // Marks the lesson as running. This must precede the CheckStat calls, or the filters below
        // would pick the answers offered outside the lesson.
        SaveLoadScript.Nodes.StatsProgress[TUTORIAL_STATUS] = 1;
        var problems = new List<string>();
        var lesson = Graph.Owned[TUTORIAL_ORDER];
        // Keeps the answers on offer during the lesson that lead to no further event, which are
        // those that can close the order.
        foreach (var e in lesson)
            foreach (var a in C.AnswersOfEvent(e).Where(a => GameController.CheckStat(a.Conditions) && a.NextEventNum <= 0))
            {
                // The success and fail events come after the ritual, so closing there is allowed,
                // provided the answer also removes the lesson's status.
                var ritualEnd = e == C.Orders[TUTORIAL_ORDER].SuccessRitual.Event || e == C.Orders[TUTORIAL_ORDER].FailEventNum;
                if (!ritualEnd) problems.Add($"answer {a.AnswerNum} of event {e} ends order 301 before its ritual while the lesson runs");
                else if (!a.Stats.Any(s => s.Key == GM.STAT_STATUS_REMOVE && s.Value == TUTORIAL_STATUS)) problems.Add($"answer {a.AnswerNum} ends order 301 without ending the lesson (7;2)");
            }
        // Event 178 is the trader's. Each answer still on offer there must open the trade, which
        // leaves no way to walk out.
        foreach (var a in C.AnswersOfEvent(178).Where(a => GameController.CheckStat(a.Conditions)))
            if (!a.Stats.Any(s => s.Key == GM.STAT_TRADE_START)) problems.Add($"answer {a.AnswerNum} lets the player leave the trader during the lesson");
        Lint.Clean(problems, "the lesson");
    }

    private static void Judged(string? problem, string? fault)
    {
        // With a fault expected, a null problem is replaced by "(accepted)", so the failure
        // message says that the rule let the item through.
        if (fault == null) Assert.Null(problem);
        else Assert.Contains(fault, problem ?? "(accepted)");
    }
}
