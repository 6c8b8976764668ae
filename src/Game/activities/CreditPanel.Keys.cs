using Candlewick.Game.Input;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// With the pointer in use nothing holds the selection, so the keyboard's Enter reaches the panel here; in
// pad play the selected button takes Submit itself.
public sealed partial class CreditPanel
{
    protected override void Update()
    {
        if (SelectOnInput.IsGamepadInterface || GM.ControlBlocked || !UIManager.CheckIsHighInterface(GameObject)) return;
        if (Game?.controls?.UI.Submit.WasPerformedThisFrame() == true) ApplyButton();
    }
}
