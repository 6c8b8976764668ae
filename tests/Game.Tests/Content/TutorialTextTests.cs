using System.Text.RegularExpressions;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Dialog;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Content;

/// <summary>
/// Aunt Ottilie's notebook tells the truth about what the player holds: the lesson's hints name the
/// essence the first ritual needs and the ingredients that carry it, and never say the player lacks an
/// essence that the things handed over before the lesson already carry.
/// </summary>
public sealed class TutorialTextTests : ContentLintTest
{
    private const int LESSON_STATUS = 2;
    private static readonly int[] HintSteps = [2, 3, 4, 5, 8, 9];

    // How each language says "you hold nothing that carries it".
    private static readonly Dictionary<string, string[]> NothingHeld = new()
    {
        ["en_US"] = ["nothing with", "you have no", "you hold no"],
        ["ru_RU"] = ["нет ничего", "у вас нет"],
    };

    [Fact]
    public void The_lessons_hints_agree_with_what_the_player_holds_and_what_the_first_ritual_needs()
    {
        var needed = C.Orders[DialogOrders.TUTORIAL].SuccessRitual.Properties;
        var problems = new List<string>();
        Assert.NotEmpty(needed);
        foreach (var held in HeldWhenTheLessonStarts())
        {
            var carried = held.Where(n => C.Ingredients[n].Properties.Intersect(needed).Any()).ToList();
            foreach (var language in C.Languages)
            {
                foreach (var step in HintSteps)
                {
                    var key = "TRAINING_" + step;
                    Assert.True(C.HasText(key, language), $"{key} has no {language} text");
                    var hint = C.Texts[key][language];
                    foreach (var (num, _) in C.Ingredients.Where(i => Names(hint, "INGREDIENT_" + i.Key, language)))
                        if (!C.Ingredients[num].Properties.Intersect(needed).Any()) problems.Add($"{key} ({language}) names ingredient {num}, which the first ritual does not need");
                    for (var p = 1; C.Texts.ContainsKey("PROPERTY_" + p); p++)
                        if (Names(hint, "PROPERTY_" + p, language) && !needed.Contains(p)) problems.Add($"{key} ({language}) names essence {p}, which the first ritual does not need");
                    if (carried.Count > 0 && NothingHeld[language].Any(w => hint.Contains(w, StringComparison.OrdinalIgnoreCase)))
                        problems.Add($"{key} ({language}) says nothing held carries the essence, yet ingredient {carried[0]} was handed over before the lesson: \"{hint}\"");
                }
            }
        }
        Assert.Contains(TradePanel.TUTORIAL_INGREDIENT, C.Ingredients.Where(i => i.Value.Properties.Intersect(needed).Any()).Select(i => i.Key));
        Lint.Clean(problems, "tutorial hints");
    }

    // What every way into the lesson (the answer that sets its status) has handed the player by then.
    private static IEnumerable<HashSet<int>> HeldWhenTheLessonStarts()
    {
        var ways = C.Orders.Values.SelectMany(o => OrderEndings.Of(C, o))
            .Where(e => e.Steps.Any(s => s.Key == GM.STAT_STATUS_ADD && s.Value == LESSON_STATUS)).ToList();
        Assert.NotEmpty(ways);
        return ways.Select(w => w.Steps.Where(s => s.Key == GM.STAT_INGREDIENT_ADD && s.Value > 0).Select(s => s.Value / 1000).ToHashSet());
    }

    // A name counts when all its words stand together, give or take a Russian case ending; the circles'
    // names ("Circle of the Hearth") are taken out first, as they borrow the essences' words.
    private static bool Names(string hint, string key, string language)
    {
        if (!C.HasText(key, language)) return false;
        for (var circle = 1; C.HasText("CIRCLE_" + circle, language); circle++)
            hint = hint.Replace(C.Texts["CIRCLE_" + circle][language], "", StringComparison.OrdinalIgnoreCase);
        var words = C.Texts[key][language].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(w => Regex.Escape(language == "ru_RU" && w.Length >= 5 ? w[..^1] : w) + @"\w*");
        return Regex.IsMatch(hint, @"\b" + string.Join(@"\s+", words), RegexOptions.IgnoreCase);
    }
}
