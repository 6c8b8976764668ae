using System.Collections;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Input;

// One push of the keys or the stick moves the selection one step along the links; the game screen lets the
// next push through only once the keys or the stick are back at rest. With nothing selected, the push
// selects a control of the panel on top instead, so the keyboard can walk the menus as a pad does.
public sealed partial class UINavi
{
    public const string NAVIGATION_WARNING = "Please make sure your explicit navigation is configured correctly.";

    private static readonly Func<GameObject, bool> IsUsable = static target => target.ActiveInHierarchy && target.GetComponent<Selectable>() is { } control && control.IsInteractable();

    protected override void Update()
    {
        var events = EventSystem.Current;
        if (events == null) return;
        // A selection hidden under the keys (an answer gone with the dialog's next step) counts as none, or
        // no control would take the next push and the keyboard could not act at all.
        var selected = events.CurrentSelectedGameObject is { ActiveInHierarchy: true } shown ? shown : null;
        // Only the selected control moves the selection on; with nothing selected, the remembered first
        // control of the panel takes the push when it is shown.
        if (selected != null && selected != GameObject) return;
        var first = events.FirstSelectedGameObject;
        if (selected == null && first != null && first != GameObject && first.ActiveInHierarchy) return;
        if (GameManager.CanvasGame is not GameCanvas game) return;
        var navigate = game.GetUINavigation();
        var push = navigate.WasPerformedThisFrame() ? navigate.ReadVector2() : Vector2.Zero;
        if (GameManager.MenuMoving || push == Vector2.Zero) return;

        Selectable? target;
        if (selected == null)
        {
            // A control under a covering panel, or one that cannot be pressed, leaves the push to another.
            if (GetComponent<Selectable>() is not { Interactable: true } own || !OnTopPanel()) return;
            target = own;
            GameManager.MenuMoving = true;
        }
        else
        {
            // The push is spent even when it leads nowhere: nothing moves until the keys are released.
            GameManager.MenuMoving = true;
            if (DirectionOf(push) is not { } direction) return;
            target = Walk(GetLink(direction), direction, IsUsable, true)?.GetComponent<Selectable>();
            if (target == null) return;
        }
        StartRoutine(DelaySelect(target));
    }

    /// <summary>Selects the control at the end of the frame, if it is still shown; otherwise warns and selects nothing.</summary>
    public IEnumerator DelaySelect(Selectable? select)
    {
        yield return Wait.EndOfFrame;
        if (select != null && select.GameObject is { Alive: true, ActiveInHierarchy: true }) EventSystem.Current?.SetSelectedGameObject(select.GameObject);
        else Log.Warning(NAVIGATION_WARNING);
    }

    // Sideways before up and down, and only towards a link that is set: a diagonal push on a column goes down it.
    private SelectDirection? DirectionOf(Vector2 push)
    {
        if (push.X < 0f && Left != null) return SelectDirection.Left;
        if (push.X > 0f && Right != null) return SelectDirection.Right;
        if (push.Y < 0f && Down != null) return SelectDirection.Down;
        if (push.Y > 0f && Up != null) return SelectDirection.Up;
        return null;
    }

    // Only the panel the player sees on top answers.
    private bool OnTopPanel() => GameObject.GetComponentInParent<SelectOnInput>() is { } keeper && SelectOnInput.IsOnTop(keeper.GameObject);
}
