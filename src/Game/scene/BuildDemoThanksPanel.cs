using Candlewick.Engine;
using Candlewick.Game.Menus;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>
    /// The end-of-demo screen, and beside it the other platform services on an object that is always shown:
    /// the achievements client and the web-form poster.
    /// </summary>
    internal static DemoThanksPanel BuildDemoThanksPanel(GameObject screen)
    {
        var panel = Panel<DemoThanksPanel>(screen, nameof(DemoThanksPanel));
        DemoThanksLayout.Fill(panel.GameObject, panel);
        var services = new GameObject("PlatformServices", screen);
        services.AddComponent<GoogleServicesScript>();
        services.AddComponent<GoogleFormsSubmitter>();
        return panel;
    }
}
