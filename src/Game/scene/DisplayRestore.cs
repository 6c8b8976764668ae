using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

/// <summary>On the first frame, once the window is open, gives it the size and mode the player chose last time.</summary>
public sealed class DisplayRestore : Component
{
    protected override void Start() => SettingsPanel.RestoreDisplay();
}
