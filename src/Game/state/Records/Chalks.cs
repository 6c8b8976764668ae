namespace Candlewick.Game.State;

/// <summary>The price of a circle book or of an artifact.</summary>
public sealed class Chalks
{
    public Chalks(int cost) => Cost = cost;

    public int Cost;
}
