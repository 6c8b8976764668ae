namespace Candlewick.Game.State;

/// <summary>The letter case a localized label applies to its text.</summary>
public enum TextStyle
{
    None = 0,
    Upper = 1,
    Lower = 2,
}
