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
    /// table's drawings, the input map and the menu's music. Building the scene calls it; a second call
    /// starts again only what is not done yet.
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

    /// <summary>
    /// How a desktop loads the game (on another core while its window opens): painted pictures are kept in
    /// the data folder between runs, the first screens' work is begun, and the preferences are read while
    /// it runs, before the scene is built.
    /// </summary>
    public static Scene BuildForDesktop(string dataFolder, Action loadPreferences)
    {
        ArtLibrary.UseDiskCache(dataFolder);
        Prepare();
        loadPreferences();
        return GameScene.ForLaunch()();
    }

    /// <summary>The engine's demonstration scene, with the game's pictures.</summary>
    public static Scene BuildDemo()
    {
        ArtLibrary.Install();
        return DemoScene.Build();
    }
}
