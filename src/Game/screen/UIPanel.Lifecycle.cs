using Candlewick.Engine;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// The display takes the camera when it is made, starts each game entry with no pop-up, note or shop
// visit left over, and lets go of the street's passers-by when play leaves the game screen.
public sealed partial class UIPanel : Component
{
    protected override void Awake()
    {
        _camera = Camera.Main;
        _camTransform = _camera?.Transform;
    }

    protected override void OnEnable()
    {
        if (AddItemsParent != null)
        {
            foreach (var popup in AddItemsParent.Children.ToList()) popup.GameObject.SetActive(false);
        }
        NoteBtn?.SetActive(false);
        NotePanel?.SetActive(false);
        ResetStory();
        GM.GoToShop = false;
        SetScreenLimit(0f);
    }

    // The display's routines end with it; the passer-by loop is started afresh on the next entry.
    protected override void OnDisable()
    {
        _streetClientsCoroutine?.Stop();
        _streetClientsCoroutine = null;
        _dragging = false;
    }
}
