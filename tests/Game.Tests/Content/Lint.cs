namespace Candlewick.Game.Tests.Content;

/// <summary>Reports every fault a lint check found at once, one per line, rather than the first alone.</summary>
public static class Lint
{
    public static void Clean(IEnumerable<string> problems, string what)
    {
        // Two paths to one fault report it once.
        var list = problems.Distinct().ToList();
        if (list.Count > 0) Assert.Fail($"{what}: {list.Count} problem(s)\n  " + string.Join("\n  ", list));
    }
}
