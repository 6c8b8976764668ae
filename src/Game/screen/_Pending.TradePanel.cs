using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the buttons the keys and the pad reach, until the panel itself lands; they do nothing here.
public sealed partial class TradePanel : Component
{
    /// <summary>Sells the chosen item.</summary>
    public void SellButton() { }

    /// <summary>Buys the chosen item.</summary>
    public void BuyButton() { }

    /// <summary>Closes the shop.</summary>
    public void CloseButton() { }
}
