namespace Candlewick.Game.Activities.Ritual;

/// <summary>The ritual's three tools: 1 hand (ingredients), 2 chalk, 3 sponge.</summary>
public static class CursorModes
{
    public const int HAND = 1;
    public const int CHALK = 2;
    public const int SPONGE = 3;

    /// <summary>A mode asked for directly: anything past the sponge is the hand again.</summary>
    public static int Normalize(int mode) => mode >= 4 ? HAND : mode;

    /// <summary>A mode stepped to from another (the pad's triggers): below the hand wraps to the sponge, past the sponge to the hand.</summary>
    public static int Wrap(int mode) => mode <= 0 ? SPONGE : mode >= 4 ? HAND : mode;
}
