namespace Candlewick.Game;

/// <summary>Marker for the game assembly (used to find its content and its types).</summary>
public static class GameAssembly
{
}
