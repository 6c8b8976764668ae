using Candlewick.Engine;

namespace Candlewick.Game.Screen;

// Stand-in for the client figure; its owner replaces it.
public sealed partial class ClientPrefabScript : Component
{
    public void SetFail() { }
}
