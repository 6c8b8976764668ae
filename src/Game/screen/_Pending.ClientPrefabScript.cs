using Candlewick.Engine;

namespace Candlewick.Game.Screen;

// Stand-in for a client figure, until the clients land: the client types it can play; it does nothing here.
public sealed partial class ClientPrefabScript : Component
{
    public List<int> ClientTypes = [];

    /// <summary>Ends the figure's order and sends it walking off.</summary>
    public void SetEndOrder(bool stay) { }
}
