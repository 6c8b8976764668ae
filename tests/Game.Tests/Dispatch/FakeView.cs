/*
 * Supplies the dispatcher with a screen made of plain values, so ButtonDispatcher.Decide can be
 * tested without booting the game. Yes-or-no conditions are packed into one flags value, and each
 * boolean property reads its own bit from it.
 */
using Candlewick.Game.Input.Dispatch;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Dispatch;

/// <summary>The conditions besides panels and buttons that the dispatcher asks about.</summary>
[Flags]
public enum Cond
{
    None = 0,
    /// <summary>
    /// Each condition needs a bit of its own, so that a table row can combine several with |.
    /// </summary>
    Pad = 1 << 0,
    Pill = 1 << 1,
    Intro = 1 << 2,
    HaggleStopped = 1 << 3,
    NoteShown = 1 << 4,
    Sponge = 1 << 5,
    Fade = 1 << 6,
    Settings = 1 << 7,
}

/// <summary>A game screen described by plain values, for the dispatcher's tables.</summary>
internal sealed record FakeView(
    GameManager.States State,
    GameManager.RoomTypes Room = GameManager.RoomTypes.Main,
    int Depth = 1,
    ShownPanel Panels = ShownPanel.None,
    Cond Conds = Cond.None,
    int CursorState = 1,
    int Training = 0) : IDispatchView
{
    public bool GamepadMode => Conds.HasFlag(Cond.Pad);
    public bool OwnsPill => Conds.HasFlag(Cond.Pill);
    public bool IntroRunning => Conds.HasFlag(Cond.Intro);
    public bool HaggleCloseShown => Conds.HasFlag(Cond.HaggleStopped);
    public bool NoteButtonShown => Conds.HasFlag(Cond.NoteShown);
    public bool SpongeShown => Conds.HasFlag(Cond.Sponge);
    public bool FadeShown => Conds.HasFlag(Cond.Fade);
    public bool SettingsShown => Conds.HasFlag(Cond.Settings);

    /// <summary>
    /// True when at least one of the asked panels is shown, whereas HasFlag would demand them all;
    /// asking for None gives false.
    /// </summary>
    public bool Shows(ShownPanel panel) => (Panels & panel) != 0;
}
