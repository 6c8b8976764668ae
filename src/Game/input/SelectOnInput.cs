using System.Collections;
using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Input;

/// <summary>
/// Keeps the event system's selection on a usable control of the panel on top. It sits on every stacked
/// panel and on the dialog. The rules run in pointer mode too, so the panel's first control is remembered
/// and becomes the highlighted selection as soon as the player picks up a pad.
/// </summary>
public sealed partial class SelectOnInput : Component
{
    // The panel whose keeper owns the selection; none while no panel has taken it.
    private static GameObject? activeGO;

    /// <summary>The control selected when this panel takes the selection.</summary>
    public GameObject? selectedObject;

    /// <summary>When false the keeper stands aside in gamepad mode (the panel is driven by pad buttons instead).</summary>
    public bool WorkingOnGamepad = true;

    /// <summary>When the first control cannot be used, look for one along the navigation links instead.</summary>
    public bool UseSelectDirection;

    /// <summary>The direction of that search.</summary>
    public SelectDirection SelectDirection;

    /// <summary>
    /// The input mode: true while the player navigates by keyboard or pad (a selection shows and moves), false
    /// while a pointer or touch is used. The game screen sets it from the devices used each frame.
    /// </summary>
    public static bool IsGamepadInterface { get; set; }

    /// <summary>Remembers the object as first selected and selects it in gamepad mode (clears the selection otherwise).</summary>
    public static void SetSelectedButton(GameObject? selected)
    {
        var events = EventSystem.Current;
        if (events == null) return;
        events.FirstSelectedGameObject = selected;
        events.SetSelectedGameObject(IsGamepadInterface ? selected : null);
    }

    public void SetSelectedObject(GameObject? selected) => selectedObject = selected;

    public GameObject? GetSelectedObject() => selectedObject;

    /// <summary>At the end of this frame, remembers the object as first selected and selects it in gamepad mode.</summary>
    public IEnumerator SetButton(GameObject? selected)
    {
        yield return Wait.EndOfFrame;
        SetSelectedButton(selected);
    }

    /// <summary>Forgets the owner and the input mode, for a fresh scene.</summary>
    internal static void Reset()
    {
        activeGO = null;
        IsGamepadInterface = false;
    }

    protected override void OnEnable()
    {
        // A dialog over an open panel leaves the selection with that panel.
        if (UIManager.GetAllInterfacesCount() > 1 && GetComponent<IDialogPanel>() != null) return;
        activeGO = GameObject;
        if (!StandsAside) StartRoutine(SetButton(selectedObject));
    }

    protected override void OnDisable()
    {
        activeGO = null;
        var events = EventSystem.Current;
        if (events == null) return;
        // A control shown elsewhere belongs to another panel and keeps the selection.
        var current = events.CurrentSelectedGameObject;
        if (current != null && current != selectedObject && IsShownOutsideThisPanel(current)) return;
        events.FirstSelectedGameObject = null;
        events.SetSelectedGameObject(null);
    }

    protected override void Update()
    {
        if (StandsAside) return;
        if (activeGO == null && IsOnTop(GameObject)) activeGO = GameObject;
        if (activeGO != GameObject) return;
        var events = EventSystem.Current;
        if (events == null) return;

        var first = events.FirstSelectedGameObject;
        if (first == null && events.CurrentSelectedGameObject == null)
        {
            StartRoutine(SetButton(selectedObject));
        }
        else if (selectedObject != null && IsUsableButton(selectedObject) && selectedObject != first)
        {
            StartRoutine(SetButton(selectedObject));
        }
        else if (UseSelectDirection && IsUnusableFirstControl(selectedObject) && selectedObject == first)
        {
            var found = WalkToUsable(selectedObject, SelectDirection);
            if (found != null) StartRoutine(SetButton(found));
        }

        var current = events.CurrentSelectedGameObject;
        if (IsGamepadInterface && current is not { ActiveInHierarchy: true } && first != null) events.SetSelectedGameObject(first);
    }

    private bool StandsAside => IsGamepadInterface && !WorkingOnGamepad;

    /// <summary>
    /// Whether the panel is the one the player sees on top: high on the stack, or the dialog with no panel
    /// over it. The dialog is never on the stack: shown under a panel it leaves the selection to it, and
    /// when that panel closes (the shop, the bank, the haggling) it must take it up, or a pad has no answer
    /// to move to. A screen shown over an empty stack (the end-of-demo screen closes the display under it)
    /// is on top once it has taken the selection.
    /// </summary>
    public static bool IsOnTop(GameObject panel) =>
        UIManager.CheckIsHighInterface(panel)
        || (panel.GetComponent<IDialogPanel>() != null && UIManager.GetAllInterfacesCount() <= 1)
        || (UIManager.GetAllInterfacesCount() == 0 && panel == activeGO);

    /// <summary>Follows the links from an object until one can be used; a dead end or a loop finds nothing.</summary>
    internal static GameObject? WalkToUsable(GameObject? start, SelectDirection direction) =>
        UINavi.Walk(start, direction, IsUsableSelectable, false);

    // "Usable" asks for the object's own flag, not its parents', plus an interactable control.
    private static bool IsUsableButton(GameObject? target) =>
        target != null && target.ActiveSelf && target.GetComponent<Button>() is { Interactable: true };

    // Hidden, or a button that cannot be pressed; a shown object without a button is not held back.
    private static bool IsUnusableFirstControl(GameObject? target) =>
        target == null || !target.ActiveSelf || target.GetComponent<Button>() is { Interactable: false };

    // A shown object without any control still counts as usable.
    private static readonly Func<GameObject, bool> IsUsableSelectable = static target =>
        target.ActiveSelf && target.GetComponent<Selectable>() is null or { Interactable: true };

    // While this panel is being hidden its own controls still read as shown, so they are excluded here.
    private bool IsShownOutsideThisPanel(GameObject target)
    {
        if (!target.ActiveInHierarchy) return false;
        for (var t = target.Transform; t != null; t = t.Parent)
        {
            if (t == Transform) return false;
        }
        return true;
    }
}
