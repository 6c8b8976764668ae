using Candlewick.Engine;

namespace Candlewick.Game.Screen;

// The day's order list, formed at every day start.
public sealed partial class GameCanvas : Component
{
    /// <summary>Forms the day's order list; the day start calls it before the first client is sent.</summary>
    public void FormOrders() => DayOrderList.Form();

    /// <summary>Shuffles the list in place with a generator made for the call.</summary>
    public static void Shuffle<T>(IList<T> list) => ListShuffle.Shuffle(list);
}
