using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the buttons the keys and the pad reach, until the panel itself lands; they do nothing here.
public sealed partial class TradingGamePanel : Component
{
    /// <summary>Whether the game is stopped, its close button showing.</summary>
    public bool GetCloseBtnActive() => false;

    /// <summary>Stops the running pointer.</summary>
    public void StopHaggleButton() { }

    /// <summary>Starts the pointer again.</summary>
    public void StartHaggleButton() { }

    /// <summary>Closes the haggling game.</summary>
    public void CloseButton() { }
}
