using Candlewick.Engine;

namespace Candlewick.Game.Screen;

// Stand-in for the buttons the keys and the pad reach, until the panel itself lands; they do nothing here.
public sealed partial class TavernClosedPanel : Component
{
    /// <summary>Closes the tavern's notice.</summary>
    public void CloseButton() { }
}
