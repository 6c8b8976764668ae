namespace Candlewick.Game.Screen;

// Stand-in for the client figure's reaction to a failed ritual; its owner replaces it.
public sealed partial class ClientPrefabScript
{
    public void SetFail() { }
}
