using Candlewick.Engine.Services;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>The texts of the slot screens: the day labels, a row's money and a slot's save time.</summary>
public static class SaveSlotTexts
{
    public const string DAY_KEY = "DAY";

    public static string DayLabel(int day) => string.Format("{0} {1}", Localize.getLocalization(DAY_KEY), day);

    public static string MoneyLabel(int money) => string.Format("<sprite name=Coin>{0}", money);

    /// <summary>The short date and time a day snapshot was saved at; empty when its time does not read.</summary>
    public static string SavedAt(string snapshot)
    {
        var nodes = new NodesV2 { SavesData = new NodesSaveDataV2(DateTime.MinValue) };
        if (!DaySnapshot.TryApply(snapshot, nodes, true) || nodes.SavesData.SaveTime == DateTime.MinValue) return "";
        var time = nodes.SavesData.SaveTime;
        return string.Format("{0} {1}", DateText.ShortDate(time), DateText.ShortTime(time));
    }
}
