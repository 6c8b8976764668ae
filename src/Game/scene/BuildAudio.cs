using Candlewick.Engine;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>
    /// The music object (the music player gives it its source) and the sound host that carries one source
    /// per playing sound; the sound host is returned for the game screen.
    /// </summary>
    private static GameObject BuildAudio()
    {
        _ = new GameObject("GameMusic");
        return new GameObject("GameSound");
    }
}
