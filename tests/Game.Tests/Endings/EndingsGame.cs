using System.Numerics;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Endings;

/// <summary>The real game booted headless to its main menu, with its sounds caught and its process-wide state fresh.</summary>
internal sealed class EndingsGame : IDisposable
{
    public EndingsGame(IReadOnlyDictionary<string, string>? preferences = null)
    {
        // Canvases of scenes booted by earlier tests would still take the pointer.
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        GameManager.ControlBlocked = false;
        GameManager.GameFinal = false;
        GameManager.GameState = GameManager.States.MainMenu;
        Game = HeadlessGame.Boot(new HeadlessOptions { Width = 1920, Height = 1080, Preferences = preferences });
        Sounds = new SoundLog(Screen);
        GameManager.Hooks = Sounds;
    }

    public HeadlessGame Game { get; }

    public SoundLog Sounds { get; }

    public GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;

    public EndPanel End => Screen.EndPanel!;

    public FinalsPanel Gallery => Screen.FinalsPanel!;

    public ButtonFinal Card(int finalNum) => Gallery.GameObject.GetComponentsInChildren<ButtonFinal>(true).Single(c => c.FinalNum == finalNum);

    /// <summary>Puts the player in play with the heads-up display open, as a day's start would.</summary>
    public void PlayDay()
    {
        UIManager.CloseInterface(Screen.MainMenuPanel!);
        UIManager.OpenInterface(Screen.UIPanel!.GameObject, false);
        GameManager.GameState = GameManager.States.Game;
    }

    /// <summary>Steps until no transition runs and the screen is clear.</summary>
    public void Settle() => Assert.True(Game.RunUntil(() => !GameManager.ControlBlocked && !Screen.GetDarkness()!.ActiveSelf, 5), "the transition did not end");

    /// <summary>Clicks the middle of a shown control.</summary>
    public void Press(string name)
    {
        var control = Game.Find(name) ?? throw new InvalidOperationException($"No shown control '{name}'.");
        var centre = control.GetComponent<RectTransform>()!.ScreenRect.Center;
        Game.Click(centre.X, centre.Y);
    }

    /// <summary>Clicks the middle of a control found under a shown parent (names repeat across the gallery's cards).</summary>
    public void Press(Engine.Component control)
    {
        Vector2 centre = control.GetComponent<RectTransform>()!.ScreenRect.Center;
        Game.Click(centre.X, centre.Y);
    }

    public void Dispose()
    {
        Game.Scene.Unload();
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        UIManager.Reset();
        SelectOnInput.Reset();
        GameManager.ControlBlocked = false;
        Engine.Time.TimeScale = 1f;
    }
}

/// <summary>The screen's own hooks, with every one-shot sound written down as it plays.</summary>
internal sealed class SoundLog(GameCanvas screen) : IGameHooks
{
    public List<(int Sound, float Volume)> Played { get; } = [];

    public LangSystem? LangSystem => ((IGameHooks)screen).LangSystem;

    public IHeadsUpDisplay Hud => ((IGameHooks)screen).Hud;

    public IMusicPlayer Music => screen;

    public void PlaySound(int index, float volume) => Played.Add((index, volume));

    public void SetFinal(int ending) => screen.SetFinal(ending);
}
