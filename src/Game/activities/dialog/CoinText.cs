using System.Globalization;

namespace Candlewick.Game.Activities.Dialog;

/// <summary>Sums of money as the dialog writes them: the number and the coin picture.</summary>
public static class CoinText
{
    public const string PAY_CREDIT = "{:PAY_CREDIT:}";
    public const string TAX = "{:TAX:}";

    /// <summary>"12 &lt;sprite name=Coin&gt;"; the number is written the same in every language.</summary>
    public static string Of(int amount) => amount.ToString(CultureInfo.InvariantCulture) + " <sprite name=Coin>";

    /// <summary>Every <paramref name="placeholder"/> in <paramref name="text"/> becomes the sum with its coin.</summary>
    public static string Fill(string text, string placeholder, int amount) => text.Replace(placeholder, Of(amount), StringComparison.Ordinal);

    /// <summary>The line an answer's payment adds under its text: a plus before gains, the minus sign alone before costs.</summary>
    public static string PaymentLine(int amount) => "\r\n(" + (amount >= 1 ? "+" : "") + Of(amount) + ")";
}
