using Candlewick.Game.Input;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// The card opens like a book over the room, whose controls step aside until it closes.
public sealed partial class IngredientDescriptionPanel
{
    public const float BOOK_SOUND_VOLUME = 0.4f;

    protected override void OnEnable()
    {
        GM.Hooks.PlaySound(GM.SOUND_BOOK_OPEN, BOOK_SOUND_VOLUME);
        GM.Hooks.Hud.DisableUI();
    }

    protected override void OnDisable()
    {
        GM.Hooks.PlaySound(GM.SOUND_BOOK_CLOSE, BOOK_SOUND_VOLUME);
        GM.Hooks.Hud.SetRoomArrows(false, false);
    }

    /// <summary>Closes the card.</summary>
    public void CloseButton()
    {
        GM.Hooks.PlaySound(GM.SOUND_INTERFACE_CLOSE, GM.SOUND_INTERFACE_CLOSE_VOLUME);
        UIManager.CloseInterface(GameObject);
    }
}
