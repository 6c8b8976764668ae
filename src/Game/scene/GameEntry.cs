using Candlewick.Engine;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The one way into the game for every host (the desktop, the headless host, benchmarks): installs
/// the game's own picture generator and builds the scene (the demonstration when asked for).
/// </summary>
public static class GameEntry
{
    public static Scene BuildScene()
    {
        ArtLibrary.Install();
        return GameScene.ForLaunch()();
    }

    /// <summary>The engine's demonstration scene, with the game's pictures.</summary>
    public static Scene BuildDemo()
    {
        ArtLibrary.Install();
        return DemoScene.Build();
    }
}
