using System.Collections;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Input;

// A push of the keys or the stick with nothing selected selects a control of the panel on top, so that the
// keyboard can walk the menus as a pad does; once something is selected, the links carry the selection on.
// One push selects once: the game screen lets the next through when the push is released.
public sealed partial class UINavi
{
    public const string NAVIGATION_WARNING = "Please make sure your explicit navigation is configured correctly.";

    protected override void Update()
    {
        var events = EventSystem.Current;
        if (events == null || events.CurrentSelectedGameObject != null) return;
        var first = events.FirstSelectedGameObject;
        if (first != null && first != GameObject && first.ActiveInHierarchy) return;
        if (GameManager.MenuMoving || GameManager.CanvasGame is not GameCanvas game) return;
        var navigate = game.GetUINavigation();
        if (!navigate.WasPerformedThisFrame() || navigate.ReadVector2() == Vector2.Zero) return;
        if (GetComponent<Selectable>() is not { Interactable: true } own || !OnTopPanel()) return;
        GameManager.MenuMoving = true;
        StartRoutine(DelaySelect(own));
    }

    /// <summary>Selects the control at the end of the frame, if it is still shown; otherwise warns and selects nothing.</summary>
    public IEnumerator DelaySelect(Selectable? select)
    {
        yield return Wait.EndOfFrame;
        if (select != null && select.GameObject.ActiveInHierarchy) EventSystem.Current?.SetSelectedGameObject(select.GameObject);
        else Log.Warning(NAVIGATION_WARNING);
    }

    // Only the panel the player sees on top answers.
    private bool OnTopPanel() => GameObject.GetComponentInParent<SelectOnInput>() is { } keeper && SelectOnInput.IsOnTop(keeper.GameObject);
}
