using System.Globalization;
using Candlewick.Engine.Services;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.State;

/// <summary>
/// Base of the state tests: the game state, the records, the language list, the log, the store and
/// the random source are process-wide, so each test starts them afresh.
/// </summary>
public abstract class StateTest : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo _uiCulture = CultureInfo.CurrentUICulture;
    private readonly ISystem _system = SystemServices.Current;
    private readonly Func<Random> _shuffle = GameController.ShuffleGenerator;

    protected StateTest()
    {
        Log.Reset();
        Candlewick.Engine.Input.InputSystem.Main = new Candlewick.Engine.Input.InputSystem();
        Prefs.Store = new InMemoryPreferences();
        Rng.Reseed(1234);
        Game = new FakeGame();
        GameManager.Hooks = Game;
        System = new DummySystem();
        SystemServices.Current = System;
        LangSystem._langArray.Clear();
        SaveLoadScript.NodesData = new NodesDataV2();
        SaveLoadScript.Nodes = new NodesV2();
        GameManager.SaveData = [];
        GameManager.LastSaveNum = 0;
        GameManager.ReputationLevelTypes = new() { [1] = 4, [2] = 6, [3] = 7, [4] = 9, [5] = 10, [6] = 11, [7] = 12, [8] = 13, [9] = 14, [10] = 15 };
        GameManager.MusicTracks = [];
        GameManager.NewMusicTracks = [];
        GameManager.IngredientsText = [];
        GameManager.StatusesText = [];
        GameManager.LocalizeText = new(StringComparer.Ordinal);
        GameController.ResetSettings();
        // The pad kind outlives a game (a screen sets it when a pad is used); start every test without one.
        GameManager.CurrentGamepadType = Candlewick.Game.Input.GamepadType.Unknown;
        Game.Calls.Clear();
    }

    protected FakeGame Game { get; }

    protected DummySystem System { get; }

    protected static int Errors => Log.Lines.Count(l => l.Level == LogLevel.Error);

    /// <summary>Runs the rest of the test under <paramref name="name"/> as the system culture.</summary>
    protected static void UseCulture(string name) =>
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        CultureInfo.CurrentUICulture = _uiCulture;
        SystemServices.Current = _system;
        GameManager.Hooks = new NoGameHooks();
        GameController.ShuffleGenerator = _shuffle;
        GC.SuppressFinalize(this);
    }
}
