using Candlewick.Engine.Services;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities.Dialog;

/// <summary>Which answers an event offers, in slot order.</summary>
public static class AnswerOffer
{
    /// <summary>The built-in answer that opens the haggling game; it has no row in the answers table.</summary>
    public const int HAGGLE = -100;

    /// <summary>
    /// The answers of <paramref name="eventNum"/> whose conditions hold, in table order, then the haggle
    /// answer where it applies. An empty list makes the event a ritual request. Answers beyond the
    /// <paramref name="slots"/> are dropped with a warning (keeping the haggle answer's slot), since
    /// there is no button to show them on.
    /// </summary>
    public static List<int> For(int eventNum, int slots)
    {
        var offered = new List<int>();
        foreach (var answer in GM.AnswersText.Values)
            if (answer.EventNum == eventNum && GameController.CheckStat(answer.Conditions)) offered.Add(answer.AnswerNum);
        if (offered.Count == 0) return offered;

        var haggle = HaggleOffered();
        var room = Math.Max(0, haggle ? slots - 1 : slots);
        if (offered.Count > room)
        {
            Log.Warning($"Event {eventNum} offers {offered.Count} answers but the dialog has room for {room}; the rest are left out.");
            offered.RemoveRange(room, offered.Count - room);
        }
        if (haggle && slots > 0) offered.Add(HAGGLE);
        return offered;
    }

    // After a successful ritual in the shop, until the haggling game has been played.
    private static bool HaggleOffered() =>
        GM.RitualSuccess && !GM.TradingSuccess && GM.RoomType == GM.RoomTypes.Main && !DialogOrders.IsFinalStory(GM.CurrentOrder);
}
