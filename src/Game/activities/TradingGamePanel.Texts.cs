using System.Globalization;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities;

// The texts: the time left, the winnings in red or green, and the result at the end.
public sealed partial class TradingGamePanel
{
    public const string TIME_KEY = "HAGGLING_TIME";
    public const string OVER_KEY = "HAGGLE_OVER";
    private const string COIN = " <sprite name=Coin>";

    /// <summary>"Time left: 7": whole seconds, halves to even, never below 0.</summary>
    public static string TimeLine(float seconds) =>
        Localize.getLocalization(TIME_KEY) + " " + Math.Round(Math.Max(0f, seconds), MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    /// <summary>A sum of coins won or lost: red when lost, green with its plus when not (0 shows as +0).</summary>
    public static string Signed(int money) => money < 0 ? Red(money) : Green(money);

    /// <summary>The result shown when the game is over.</summary>
    public static string FinishLine(int money) => Localize.getLocalization(OVER_KEY) + "\r\n\r\n" + Signed(money) + COIN;

    private static string Red(int money) => "<b><color=#851818>" + money.ToString(CultureInfo.InvariantCulture) + "</color></b>";

    private static string Green(int money) => "<b><color=#197B22>+" + money.ToString(CultureInfo.InvariantCulture) + "</color></b>";

    private void SetTimeText()
    {
        if (TimeText != null) TimeText.Value = TimeLine(_time);
    }

    private void SetMoneyText()
    {
        if (MoneyText != null) MoneyText.Value = Signed(_money) + COIN;
    }
}
