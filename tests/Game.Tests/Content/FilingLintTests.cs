using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Content;

/// <summary>
/// Orders that must not be lost: an order that hands out an artifact found nowhere else, and the two
/// orders whose outcome old saves are mended by, end only in ways that keep what depends on them.
/// </summary>
public sealed class FilingLintTests : ContentLintTest
{
    // Old saves that finished these orders get their outcome flag back: one of the pair must be set.
    private static readonly Dictionary<int, int[]> OutcomeFlags = new() { [41] = [-46, -1], [42] = [-45, -2] };

    [Fact]
    public void An_order_that_hands_out_an_artifact_or_an_outcome_ends_with_it_or_comes_round_again()
    {
        var problems = new List<string>();
        foreach (var (num, order) in C.Orders)
        {
            var endings = OrderEndings.Of(C, order).ToList();
            var grants = endings.SelectMany(e => e.Steps)
                .Where(s => s.Key == GM.STAT_ARTIFACT_ADD && s.Value % 10 == 1 && ArtifactUses.InPlay.Contains(s.Value / 10))
                .Select(s => s.Value).Distinct().ToList();
            foreach (var grant in grants)
                foreach (var (end, steps) in endings.Where(e => !Keeps(num, e.Steps) && !e.Steps.Any(s => s.Key == GM.STAT_ARTIFACT_ADD && s.Value == grant)))
                    problems.Add($"order {num} can end with answer {end.AnswerNum} without artifact {grant / 10} and is filed, so the artifact is lost");
            if (OutcomeFlags.TryGetValue(num, out var flags))
                foreach (var (end, _) in endings.Where(e => !Keeps(num, e.Steps) && !e.Steps.Any(s => s.Key == GM.STAT_STATUS_ADD && flags.Contains(s.Value))))
                    problems.Add($"order {num} can end with answer {end.AnswerNum} filed without one of the flags {string.Join(", ", flags)}");
        }
        Lint.Clean(problems, "orders that must not be lost");
    }

    [Fact]
    public void Declining_a_one_time_ritual_order_keeps_it_for_another_day()
    {
        var problems = new List<string>();
        foreach (var (num, order) in C.Orders.Where(o => o.Value.Active == 1 && o.Value.Type is 0 or 3 && StoryGraph.IsRitualOrder(o.Value)))
            foreach (var answer in C.AnswersOfEvent(order.StartEventNum).Where(a => a.NextEventNum <= 0 && !Keeps(num, a.Stats)))
                problems.Add($"declining order {num} with answer {answer.AnswerNum} files it for good");
        Lint.Clean(problems, "declines");
    }

    // Unfiled (36), scheduled again (17) or the game ends (35).
    private static bool Keeps(int order, List<StatScript> steps) => steps.Any(s =>
        s.Key == GM.STAT_ORDER_REPEAT && s.Value == order || s.Key == GM.STAT_NEXT_ORDER && s.Value / 100 == order || s.Key == GM.STAT_FINAL);
}
