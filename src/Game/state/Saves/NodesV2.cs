namespace Candlewick.Game.State;

/// <summary>The open game slot: the statuses' progress (negative keys are story flags) and the slot's text.</summary>
public sealed class NodesV2
{
    public NodesSaveDataV2 SavesData = new();
    /// <summary>Status number → progress, saved with every day.</summary>
    public OrderedDictionary<int, int> StatsProgress = [];
    /// <summary>The whole game record as last written.</summary>
    public string SaveDataStr = "";
}
