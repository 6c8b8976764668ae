namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The environment switch that launches the engine's small demonstration scene instead of the game.</summary>
    public const string DEMO_VARIABLE = "CANDLEWICK_DEMO";

    /// <summary>Whether this launch shows the demonstration (<see cref="DEMO_VARIABLE"/> is "1").</summary>
    public static bool DemoRequested => Environment.GetEnvironmentVariable(DEMO_VARIABLE) == "1";

    /// <summary>The scene a launch builds: the game, or the demonstration.</summary>
    public static Func<Engine.Scene> ForLaunch() => DemoRequested ? DemoScene.Build : Build;

    /// <summary>
    /// The game's scene makes no texture or font until it is drawn, so it can be built while the window
    /// opens; the demonstration measures its labels as it builds them.
    /// </summary>
    public static bool BuildsWhileWindowOpens => !DemoRequested;
}
