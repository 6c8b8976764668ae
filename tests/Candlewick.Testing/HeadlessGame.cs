namespace Candlewick.Testing;

/// <summary>Plays the real game without a window: fixed 1/60 s frames, simulated input, nothing drawn.</summary>
public sealed partial class HeadlessGame
{
}
