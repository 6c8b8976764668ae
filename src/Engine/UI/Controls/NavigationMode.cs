namespace Candlewick.Engine.UI;

public enum NavigationMode
{
    /// <summary>A push moves nothing (the game's own navigation links do it).</summary>
    None,

    /// <summary>A push follows the control's links.</summary>
    Explicit,
}
