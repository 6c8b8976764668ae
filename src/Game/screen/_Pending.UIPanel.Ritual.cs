namespace Candlewick.Game.Screen;

// Stand-ins for the heads-up display's room and final-battle calls the ritual makes; their owners replace them.
public sealed partial class UIPanel
{
    public void StopFinalBattleTimer() { }
}
