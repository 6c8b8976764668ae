using Candlewick.Engine;
using Candlewick.Game.Menus;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>
    /// The end-of-demo screen, and with it the other platform services on a root object of their own, which is
    /// always shown and takes no part in the panels' stacking: the achievements client and the web-form poster.
    /// </summary>
    internal static DemoThanksPanel BuildDemoThanksPanel(GameObject screen)
    {
        var panel = Panel<DemoThanksPanel>(screen, nameof(DemoThanksPanel));
        DemoThanksLayout.Fill(panel.GameObject, panel);
        var services = new GameObject("PlatformServices");
        services.AddComponent<GoogleServicesScript>();
        services.AddComponent<GoogleFormsSubmitter>();
        return panel;
    }
}
