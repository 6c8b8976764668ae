namespace Candlewick.Game.Screen;

// Stand-ins for the heads-up display's room, creature and final-battle calls the ritual makes; their owners replace them.
public sealed partial class UIPanel
{
    public void SetSummoner(List<int> summoners, bool success) { }

    public void StopFinalBattleTimer() { }
}
