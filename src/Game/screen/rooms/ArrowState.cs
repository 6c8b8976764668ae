namespace Candlewick.Game.Screen.Rooms;

/// <summary>One room arrow's look: hidden, shown but shut, or shown and usable.</summary>
public readonly record struct ArrowState(bool Shown, bool Usable)
{
    public static readonly ArrowState Hidden = new(false, false);

    public static ArrowState ShownIf(bool usable) => new(true, usable);
}
