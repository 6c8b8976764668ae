namespace Candlewick.Game.Tests.Content;

/// <summary>Base of the lint tests: the real campaign and its story graph, read once, over a fresh game state.</summary>
public abstract class ContentLintTest : Candlewick.Game.Tests.State.StateTest
{
    private static readonly Lazy<StoryGraph> _graph = new(() => new StoryGraph(Campaign.Real));

    protected static Campaign C => Campaign.Real;

    protected static StoryGraph Graph => _graph.Value;
}
