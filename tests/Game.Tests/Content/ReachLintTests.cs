/*
 * Proves that the campaign's content can be reached in play, using the sets StoryGraph collects by
 * walking from the starting orders and events. Orders, events and endings are checked directly
 * against those sets. Artifacts and statuses are read from the effect steps of reachable answers,
 * whose packed values are decoded here. Essences are checked without the graph, by comparing what
 * orders may ask for at a level with the ingredients on sale at that level.
 */
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Content;

/// <summary>What a player can reach: every order and event, all nine endings, every meaningful artifact, every essence.</summary>
public sealed class ReachLintTests : ContentLintTest
{
    // Crystals are on sale from level 2, rare relics from level 5, everything else from the start.
    private static readonly Dictionary<int, int> SaleLevel = new() { [2] = 2, [3] = 5 };

    // The story's great rituals need the Circle of Ashes, whose book comes at level 4.
    private const int GREAT_RITUAL_LEVEL = 4;
    /// <summary>
    /// These orders' own essences are tested at GREAT_RITUAL_LEVEL; a number without an order row
    /// is skipped there.
    /// </summary>
    private static readonly int[] GreatRituals = [401, 403, 404, 405];

    [Fact]
    public void Every_order_comes_into_play_and_every_event_with_answers_can_be_shown()
    {
        var problems = new List<string>();
        problems.AddRange(C.Orders.Keys.Where(o => !Graph.ReachableOrders.Contains(o)).Select(o => $"order {o} is neither drawn, placed by the game nor scheduled by a reachable answer"));
        // Only events that have answers are keys of AnswersOf, so an unreachable event without
        // answers is not reported.
        problems.AddRange(C.AnswersOf.Keys.Where(e => !Graph.ReachableEvents.Contains(e)).Select(e => $"event {e} is never shown"));
        Lint.Clean(problems, "reach");
    }

    [Fact]
    public void The_story_reaches_each_of_the_nine_endings()
    {
        // ReachableAnswers also holds the scripted answers whose effects the game ignores. An
        // ending on one of those would count here, but ScriptLintTests reports such answers if
        // they carry any effects.
        var reached = Graph.ReachableAnswers.SelectMany(a => a.Stats).Where(s => s.Key == GM.STAT_FINAL).Select(s => s.Value).ToHashSet();
        // The second argument of Range is a count; it equals the last ending only because the
        // range starts at 1.
        var problems = Enumerable.Range(1, StatCodeRules.LAST_ENDING).Where(e => !reached.Contains(e)).Select(e => $"no reachable answer plays ending {e}");
        Lint.Clean(problems, "endings");
    }

    [Fact]
    public void Every_artifact_the_game_gives_a_meaning_can_be_obtained()
    {
        // The last digit is the operation and the rest the artifact: 261 gives artifact 26, while
        // 240 takes 24 back and so does not count.
        var granted = Graph.ReachableAnswers.SelectMany(a => a.Stats)
            .Where(s => s.Key == GM.STAT_ARTIFACT_ADD && s.Value % 10 == 1).Select(s => s.Value / 10).ToHashSet();
        // The tally jar is credited for reaching its answer, with no artifact step needed.
        if (Graph.ReachableAnswers.Any(a => a.AnswerNum == ArtifactUses.TALLY_JAR_ANSWER)) granted.Add(ArtifactUses.TALLY_JAR);
        var problems = new List<string>();
        problems.AddRange(ArtifactUses.InPlay.Where(a => !granted.Contains(a)).Select(a => $"artifact {a} is not sold and no reachable answer hands it over"));
        problems.AddRange(ArtifactUses.InPlay.Where(a => !C.Artifacts.ContainsKey(a)).Select(a => $"artifact {a} has no row"));
        // An artifact without a row has already been reported by the line above, so the lookup
        // just passes over it.
        problems.AddRange(ArtifactUses.InPlay.Where(a => C.Artifacts.TryGetValue(a, out var row) && row.Cost > 0).Select(a => $"artifact {a} is priced, but the shop never sells it"));
        Lint.Clean(problems, "artifacts");
    }

    [Fact]
    public void Every_essence_an_order_can_ask_for_is_carried_by_an_ingredient_on_sale_at_that_level()
    {
        var problems = new List<string>();
        // Both ends are included, so levels 0 to 10 are each tested with their own pool.
        for (var level = 0; level <= StatCodeRules.TOP_LEVEL; level++)
            foreach (var p in RitualRequirement.PropertyPool(level).Where(p => !OnSale(p, level)))
                problems.Add($"at level {level} orders ask for property {p}, which no ingredient on sale carries");
        foreach (var order in GreatRituals.Where(C.Orders.ContainsKey))
            foreach (var p in C.Orders[order].SuccessRitual.Properties.Where(p => !OnSale(p, GREAT_RITUAL_LEVEL)))
                problems.Add($"order {order} asks for property {p}, which no ingredient on sale at level {GREAT_RITUAL_LEVEL} carries");
        Lint.Clean(problems, "essences");
    }

    [Fact]
    public void Every_status_or_artifact_a_condition_waits_for_can_come_about()
    {
        var effects = Graph.ReachableAnswers.SelectMany(a => a.Stats).ToList();
        // The value of these two steps is the bare status number, unlike the packed values of the
        // conditions below.
        var set = effects.Where(s => s.Key is GM.STAT_STATUS_ADD or GM.STAT_STATUS_DECREASE).Select(s => s.Value).ToHashSet();
        // The jar is added without looking for its answer, since the artifact test already
        // requires that answer to be reachable.
        var owned = effects.Where(s => s.Key == GM.STAT_ARTIFACT_ADD && s.Value % 10 == 1).Select(s => s.Value / 10)
            .Concat(ArtifactUses.Sold).Append(ArtifactUses.TALLY_JAR).ToHashSet();
        var problems = new List<string>();
        var scripts = C.Orders.Values.Select(o => (Where: $"order {o.OrderNum}", o.Conditions))
            .Concat(C.Answers.Values.Select(a => (Where: $"answer {a.AnswerNum}", a.Conditions)));
        // The groups are flattened, so each item must be attainable by itself, even where another
        // item in its group could be met.
        foreach (var (where, conditions) in scripts)
            foreach (var c in conditions.SelectMany(g => g))
            {
                // Undoes the packing, which depends on the code: with HAS, -4601 / 100 gives
                // status -46, because integer division drops the fraction towards zero. Conditions
                // on a status being absent or low fall to null and are not checked.
                var status = c.Key switch
                {
                    GM.STAT_STATUS_PROGRESS_HAS_X => c.Value / 100,
                    GM.STAT_STATUS_PROGRESS_IS_X or GM.STAT_STATUS_PROGRESS_MORE_X => c.Value / 1000,
                    _ => (int?)null,
                };
                if (status is { } s && !set.Contains(s)) problems.Add($"{where} waits for status {s} ({c}), which no reachable answer sets");
                if (c.Key == GM.STAT_ARTIFACT_HAS && !owned.Contains(c.Value)) problems.Add($"{where} waits for artifact {c.Value}, which cannot be had");
            }
        Lint.Clean(problems, "conditions that can come true");
    }

    /// <summary>
    /// A type missing from SaleLevel gets 0 and so counts as sold from the start. Type 3 is refused
    /// at level 4 and accepted at level 5.
    /// </summary>
    private static bool OnSale(int property, int level) =>
        C.Ingredients.Values.Any(i => i.Properties.Contains(property) && level >= SaleLevel.GetValueOrDefault(i.IngredientType));
}
