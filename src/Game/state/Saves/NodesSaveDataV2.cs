using Candlewick.Engine.Services;

namespace Candlewick.Game.State;

/// <summary>The save time of a loaded day snapshot.</summary>
public sealed class NodesSaveDataV2
{
    public NodesSaveDataV2() => SaveTime = SystemServices.Current.LocalNow;

    public NodesSaveDataV2(DateTime saveTime) => SaveTime = saveTime;

    public DateTime SaveTime;
}
