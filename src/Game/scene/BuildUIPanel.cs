using Candlewick.Engine;
using Candlewick.Game.Scenes.Layouts;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The heads-up display over the rooms, shown in play.</summary>
    internal static UIPanel BuildUIPanel(GameObject screen)
    {
        var hud = Panel<UIPanel>(screen, nameof(UIPanel));
        HudLayout.Fill(hud.GameObject, hud);
        return hud;
    }
}
