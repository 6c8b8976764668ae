using Candlewick.Engine;
using Candlewick.Game.Screen;
using Candlewick.Game.Screen.Audio;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>
    /// The music object with its source and the game's tracks and sounds, and the sound host that carries
    /// one source per playing sound. Clips are made when first played, so this costs nothing at start-up.
    /// </summary>
    private static void BuildAudio(GameCanvas game)
    {
        game.UseAudio(new GameObject("GameMusic"), new GameAudioLibrary());
        game.GameSound = new GameObject("GameSound");
    }
}
