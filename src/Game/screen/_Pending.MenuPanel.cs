using Candlewick.Engine;

namespace Candlewick.Game.Menus;

// Stand-in for the buttons the keys and the pad reach, until the panel itself lands; they do nothing here.
public sealed partial class MenuPanel : Component
{
    /// <summary>Leaves the pause menu and resumes play.</summary>
    public void ReturnButton() { }
}
