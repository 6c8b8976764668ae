using System.Collections;
using Candlewick.Engine;

namespace Candlewick.Game.Screen;

// Placeholder until the heads-up display's other parts (clients, garden, order list) land on this branch.
public sealed partial class UIPanel : Component
{
    private Routine? _streetClientsCoroutine;

    public void SetStreetClients() => _streetClientsCoroutine = null;

    public IEnumerator ISetClient(int num, int clientNum, bool startOrder)
    {
        yield break;
    }

    public void UpdateGrowIngredients() { }

    public void SetRitualData() { }
}
