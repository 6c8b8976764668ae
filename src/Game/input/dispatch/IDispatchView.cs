using Candlewick.Game.State;

namespace Candlewick.Game.Input.Dispatch;

/// <summary>
/// What the dispatcher looks at besides the buttons. Each answer is asked for only when a row needs it, so a
/// frame without input reads nothing.
/// </summary>
public interface IDispatchView
{
    GameManager.States State { get; }

    GameManager.RoomTypes Room { get; }

    /// <summary>The depth of the interface stack, the base screen included.</summary>
    int Depth { get; }

    int CursorState { get; }

    int Training { get; }

    /// <summary>The pad is being played with (rather than the pointer).</summary>
    bool GamepadMode { get; }

    /// <summary>The red pill, artifact 26, is owned: it ends the game.</summary>
    bool OwnsPill { get; }

    /// <summary>The new game's intro is running on the main menu.</summary>
    bool IntroRunning { get; }

    /// <summary>The haggling game is stopped: its close button shows.</summary>
    bool HaggleCloseShown { get; }

    bool NoteButtonShown { get; }

    bool SpongeShown { get; }

    /// <summary>The fade overlay is up (a fade runs or the screen is dark).</summary>
    bool FadeShown { get; }

    /// <summary>The settings show, over the main menu or the pause menu.</summary>
    bool SettingsShown { get; }

    bool Shows(ShownPanel panel);
}
