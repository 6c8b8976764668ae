using Candlewick.Game.Activities;

namespace Candlewick.Game.Screen;

// The trader's talk opens his shop.
public sealed partial class GameCanvas
{
    public void OpenTrader(bool artifacts) =>
        TradePanel?.SetPanel(artifacts ? TradePanel.TradeTypes.Artifacts : TradePanel.TradeTypes.Ingredients);
}
