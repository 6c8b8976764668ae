using System.Numerics;
using Candlewick.Engine;

namespace Candlewick.Game.State;

/// <summary>
/// What the rules, the reset and the saves ask of the game screen and its panels. The screen
/// implements it and installs itself in <see cref="GameManager.Hooks"/>; every member does nothing
/// by default, so the state layer runs (and is tested) without a screen.
/// </summary>
public interface IGameHooks
{
    /// <summary>The data loader on the game screen object, which holds the current language position.</summary>
    LangSystem? LangSystem => null;

    IHeadsUpDisplay Hud => NoGameHooks.Instance;

    IMusicPlayer Music => NoGameHooks.Instance;

    /// <summary>Colour <paramref name="index"/> of the scene's chalk colour list.</summary>
    Color GetBrushColor(int index) => Color.White;

    /// <summary>A one-shot sound of the game screen's sound list.</summary>
    void PlaySound(int index, float volume) { }

    /// <summary>The centre of the view, where money pop-ups rise.</summary>
    Vector2 CameraPosition => Vector2.Zero;

    /// <summary>Starts ending <paramref name="ending"/>.</summary>
    void SetFinal(int ending) { }

    /// <summary>Applies the owned artifacts' effects anew.</summary>
    void SetArtifacts() { }

    /// <summary>Plays the save indicator: the day is written.</summary>
    void SaveGame() { }

    /// <summary>Tells the player at once that the day could not be written.</summary>
    void SaveFailed() { }

    /// <summary>Prepares the ritual board for the current order.</summary>
    void StartRitualOrder() { }

    /// <summary>Opens the trader on its artifacts (true) or its ingredients (false).</summary>
    void OpenTrader(bool artifacts) { }

    /// <summary>Opens the bank's credit panel.</summary>
    void OpenCredit() { }
}
