using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>A coin zone on the haggling bar: its type is the coins a stop on it wins and the level from which it shows.</summary>
public sealed class HaggleScript : Component
{
    public const string TAG = "HagglingProcess";

    /// <summary>1, 2 or 3.</summary>
    public int HaggleType = 1;

    private int _num;

    public int GetHaggleType() => HaggleType;

    /// <summary>The zone's place in the game's list of zones.</summary>
    public int GetNum() => _num;

    public void SetNum(int num) => _num = num;
}
