using Candlewick.Engine;

namespace Candlewick.Game.Screen;

// Placeholder until the client figures land on this branch: the client types a figure can play.
public sealed partial class ClientPrefabScript : Component
{
    public List<int> ClientTypes = [];
}
