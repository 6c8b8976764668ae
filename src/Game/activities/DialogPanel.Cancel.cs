using Candlewick.Game.Activities.Dialog;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// Calling off the running order from its ritual request.
public sealed partial class DialogPanel
{
    /// <summary>Calls the order off: satisfaction drops, the ritual is undone and the order's fail event shows.</summary>
    public void CancelOrderButton()
    {
        if (!CancelOrderBtn.ActiveSelf) return;
        if (GM.CurrentOrder == DialogOrders.TUTORIAL && GM.Training > 0) return;
        GM.Hooks.PlaySound(GM.SOUND_CLICK, GM.SOUND_CLICK_VOLUME);
        GM.SatisfactionLevel--;
        if (GM.SatisfactionLevel <= 0) GM.CurrentOrdersList.Insert(0, DialogOrders.DISSATISFIED);
        GM.CurrentSummoner.Clear();
        GM.Hooks.Hud.UpdateParameters();
        ScreenParts.Ritual?.RitualFailButton(true);
        SetEvent(GM.CurrentEventNum);
        ScreenParts.Hud?.SetNote(false);
        GM.Hooks.Hud.SetRoomArrows(true, false);
    }
}
