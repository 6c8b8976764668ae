using Candlewick.Engine;

namespace Candlewick.Game.Menus;

// Stand-in for the buttons the keys and the pad reach, until the panel itself lands; they do nothing here.
public sealed partial class FinalsPanel : Component
{
    /// <summary>Closes the endings gallery.</summary>
    public void CloseButton() { }
}
