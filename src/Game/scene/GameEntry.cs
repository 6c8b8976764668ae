using Candlewick.Engine;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Input;
using Candlewick.Game.Screen.Audio;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The one way into the game for every host (the desktop, the headless host, benchmarks): installs
/// the game's own picture generator and builds the scene (the demonstration when asked for).
/// </summary>
public static class GameEntry
{
    /// <summary>
    /// Starts, on other cores, the work the first screens wait for: the pictures they show, the ritual
    /// table's drawings, the input map and the menu's music. A desktop calls it as soon as its pictures'
    /// disk cache is set, so that this runs while it reads its preferences; building the scene calls it
    /// too, and a second call starts nothing new.
    /// </summary>
    public static void Prepare()
    {
        ArtLibrary.Install();
        CircleVariants.Prepare();
        GameInputActions.Prepare();
        GameAudioLibrary.PrepareMenuTrack();
    }

    public static Scene BuildScene()
    {
        Prepare();
        return GameScene.ForLaunch()();
    }

    /// <summary>The engine's demonstration scene, with the game's pictures.</summary>
    public static Scene BuildDemo()
    {
        ArtLibrary.Install();
        return DemoScene.Build();
    }
}
