using Candlewick.Engine;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The one way into the game for every host (the desktop, the headless host, benchmarks): installs
/// the game's own picture generator and builds the scene.
/// </summary>
public static class GameEntry
{
    /// <summary>Set to "1" to play the engine's demo scene instead of the game.</summary>
    public const string DEMO_VARIABLE = "CANDLEWICK_DEMO";

    public static Scene BuildScene()
    {
        ArtLibrary.Install();
        return DemoScene.Build();
    }
}
