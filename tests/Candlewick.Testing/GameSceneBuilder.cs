using Candlewick.Engine;

namespace Candlewick.Testing;

/// <summary>The scene the desktop plays, built the same way for the headless host.</summary>
internal static class GameSceneBuilder
{
    public static Scene Default() => Game.Scenes.GameEntry.BuildScene();
}
