using Candlewick.Engine;

namespace Candlewick.Game.Menus;

// Stand-in for the buttons the keys and the pad reach, until the panel itself lands; they do nothing here.
public sealed partial class SettingsPanel : Component
{
    /// <summary>Saves the settings and closes them.</summary>
    public void OkButton(bool isClose) { }
}
