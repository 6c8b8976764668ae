namespace Candlewick.Game.State;

/// <summary>The hooks before the game screen exists: every call does nothing.</summary>
public sealed class NoGameHooks : IGameHooks, IHeadsUpDisplay, IMusicPlayer
{
    public static NoGameHooks Instance { get; } = new();
}
