using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Content;

/// <summary>
/// Every way an order's dialog can end: each path from its start event (or from its fail event, which
/// calling the order off shows at once) through the answers to one that ends the order, with the
/// effect steps taken on the way. A ritual request leads on to the order's success and fail events.
/// </summary>
public static class OrderEndings
{
    public static IEnumerable<(Answers End, List<StatScript> Steps)> Of(Campaign campaign, Orders order)
    {
        var results = new List<(Answers, List<StatScript>)>();
        foreach (var entry in new[] { order.StartEventNum, order.FailEventNum }.Where(e => e > 0))
            Walk(campaign, order, entry, [], [], results);
        return results;
    }

    private static void Walk(Campaign c, Orders order, int eventNum, List<StatScript> steps, HashSet<int> path, List<(Answers, List<StatScript>)> results)
    {
        if (!path.Add(eventNum)) return;
        var answers = c.AnswersOfEvent(eventNum);
        if (answers.Count == 0)
        {
            foreach (var next in new[] { order.SuccessRitual.Event, order.FailEventNum }.Where(e => e > 0))
                Walk(c, order, next, steps, path, results);
        }
        foreach (var answer in answers)
        {
            List<StatScript> taken = [.. steps, .. answer.Stats];
            if (answer.NextEventNum > 0 && !StoryGraph.ScriptedNext.ContainsKey(answer.AnswerNum)) Walk(c, order, answer.NextEventNum, taken, path, results);
            else results.Add((answer, taken));
        }
        path.Remove(eventNum);
    }
}
