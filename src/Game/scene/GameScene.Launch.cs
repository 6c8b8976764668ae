namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The environment switch that launches the engine's small demonstration scene instead of the game.</summary>
    public const string DEMO_VARIABLE = "CANDLEWICK_DEMO";

    /// <summary>The scene a launch builds: the game, or the demonstration when <see cref="DEMO_VARIABLE"/> is "1".</summary>
    public static Func<Engine.Scene> ForLaunch() =>
        Environment.GetEnvironmentVariable(DEMO_VARIABLE) == "1" ? DemoScene.Build : Build;
}
