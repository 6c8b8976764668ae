using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// The ritual order from start to outcome: the table reset, the tools, the completion and its bookkeeping.
public sealed partial class RitualPanel
{
    private const float FADED_BOARD_ALPHA = 60f / 255f;

    private static GameCanvas? Game => GM.CanvasGame as GameCanvas;

    protected override void Awake()
    {
        foreach (var circle in MagicCircles) circle.GameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        SetShown(Table, true);
        SetShown(Ink, GM.Artifacts.Contains(14));
        SetShown(NeedPaint, false);
        SetInkColor();
        GM.CurrentDrawLineLength = GameCanvas.GetLineMaxLength();
        SetCompleteRitualButton();
        SetCursorButtons();
        if (VariantInUse() != null) SetCompletePercentText();
    }

    protected override void OnDisable()
    {
        SetSpongeCollider(false);
        // A stroke held while the room changed ends here, so it cannot pick up drawing when the room comes back.
        if (_currentStroke != null && _currentStroke.GameObject.ActiveSelf && !_currentStroke.GetEndDraw()) _currentStroke.SetEndLine(false);
        GetIngredintsOnBoard();
        // The refill dies with the screen; a new one may start when it is shown again.
        _refillRoutine = null;
        SetShown(Table, false);
    }

    /// <summary>A ritual order begins: the table is cleared and no circle is chosen.</summary>
    public void StartOrder()
    {
        SetShown(CircleErrorParent, false);
        SetShown(DraggedIngredient, false);
        SetShown(CircleBoard, false);
        HideStrokes();
        SetShown(IngredientsBoard, false);
        foreach (var circle in MagicCircles) circle.GameObject.SetActive(false);
        GM.CurrentDrawCircles.Clear();
        GM.SelectedCircleType = 0;
        SetCompletePercentText();
        SetCompleteRitualButton();
    }

    /// <summary>Opens the book of circles.</summary>
    public void CircleButton()
    {
        if (Game?.BookPanel is { } book) UIManager.OpenInterface(book.GameObject, true);
    }

    /// <summary>Switches the tool: the guide picture shows except in hand mode, the buttons and board follow.</summary>
    public void SetCursor(int state)
    {
        state = CursorModes.Normalize(state);
        if (Math.Abs(GM.SelectedCircleType) > 0) VariantInUse()?.SetCircleIcon(state != CursorModes.HAND);
        if (Game is { } game) game.SetCursorState(state);
        else GM.CursorState = state;
        SetCursorButtons();
    }

    public void NextCursor(int num) => SetCursor(CursorModes.Wrap(num));

    /// <summary>The tool buttons (the current one disabled), the board faded outside hand mode, the places shown in it.</summary>
    public void SetCursorButtons()
    {
        var mode = GM.CursorState;
        for (var i = 0; i < CursorButtons.Count; i++) CursorButtons[i].Interactable = mode != i + 1;
        var hand = mode == CursorModes.HAND;
        foreach (var placed in BoardIngredients())
            if (placed.Icon != null) placed.Icon.Color = Color.White.WithAlpha(hand ? 1f : FADED_BOARD_ALPHA);
        SetShown(Brush1, false);
        SetShown(Brush2, false);
        SetShown(Brush3, false);
        VariantInUse()?.SetIngredientsPlace(hand);
    }

    /// <summary>
    /// The complete button: books the outcome once per ritual (a second press in the same frame, or one
    /// with nothing running, does nothing), records the drawing used and ends the tutorial's first ritual.
    /// </summary>
    public void CompleteRitualButton()
    {
        if (CompleteRitualBtn is { Interactable: false } || !GM.RitualStart) return;
        GM.FirstOrder = false;
        if (GM.Training == 10)
        {
            GM.Training = 0;
            Game?.UIPanel?.BtnArrowLeftInteractable(true);
            Game?.GetComponent<Training>()?.SetTraining();
        }
        if (IsSuccess()) SuccessButton();
        else
        {
            GM.SummonsFail = true;
            GM.SatisfactionLevel = RitualOutcome.SatisfactionAfterFailure(GM.CurrentOrder, GM.SatisfactionLevel);
            if (GM.SatisfactionLevel <= 0) GM.CurrentOrdersList.Insert(0, RitualOutcome.LOST_TRUST_ORDER);
            GM.Hooks.Hud.UpdateParameters();
            RitualFailButton(false);
        }
        if (GM.CurrentDrawCircles.TryGetValue(GM.SelectedCircleType, out var variant))
        {
            if (!GM.DrawedCircles.TryGetValue(GM.SelectedCircleType, out var used)) GM.DrawedCircles[GM.SelectedCircleType] = used = [];
            used.Add(variant);
        }
        GM.CurrentDrawCircles.Clear();
        GM.IsTraining = false;
    }

    /// <summary>The order's ritual is met: its circle (a tutorial circle as its own type), a finished drawing, every required property on its place.</summary>
    public bool IsSuccess()
    {
        if (!GM.OrdersText.TryGetValue(GM.CurrentOrder, out var order) || order.SuccessRitual is not { Event: >= 1 } ritual) return false;
        if (ritual.Circle != Math.Abs(GM.SelectedCircleType) || _percent < GM.COMPLETE_PERCENT_BASE) return false;
        var places = GM.RitualPropertiesPlace;
        for (var i = 0; i < places.Count; i++)
        {
            if (i >= GM.RitualProperties.Count) return false;
            if (BoardChild(places[i]) is not { ActiveSelf: true } child || child.GetComponent<IngredientPlacePrefabScript>() is not { } placed) return false;
            if (!GM.IngredientsText.TryGetValue(placed.GetIngredientNum(), out var ingredient) || !ingredient.Properties.Contains(GM.RitualProperties[i])) return false;
        }
        return true;
    }

    /// <summary>Books a success: summons, satisfaction, mastery, the creatures, and back to the shop.</summary>
    public void SuccessButton()
    {
        var ritual = GM.OrdersText[GM.CurrentOrder].SuccessRitual;
        var hud = GM.Hooks.Hud;
        if (RitualOutcome.CountsTowardsSummons(GM.CurrentOrder, GM.SummonsNeed, GM.ScenarioPhase))
        {
            GM.SummonsNeed--;
            hud.SetSummonNums();
        }
        GM.SatisfactionLevel = RitualOutcome.SatisfactionAfterSuccess(GM.SatisfactionLevel);
        GM.SummonsCount++;
        Mastery.CountSuccess(Math.Abs(GM.SelectedCircleType), GM.RitualCirclesSuccessCount, GM.RitualCirclesLevel, GM.RitualCirclesLevelTypes);
        hud.UpdateParameters();
        Game?.UIPanel?.StopFinalBattleTimer();
        GM.RitualStart = false;
        GM.RitualSuccess = true;
        GM.CurrentEventNum = ritual.Event;
        GM.SummoneInvisible = ritual.Invisible;
        Game?.UIPanel?.SetSummoner(ritual.Creature, true);
        Game?.UIPanel?.ArrowLeftButton();
    }

    /// <summary>Books a failure. From the dialog's call-off the board goes back to the stock and the table clears at once.</summary>
    public void RitualFailButton(bool returnIngredients)
    {
        GM.RitualStart = false;
        foreach (var figure in GM.CurrentClient)
            if (figure is ClientPrefabScript client) client.SetFail();
        if (returnIngredients) ReturnBoardIngredients();
        if (GM.OrdersText.TryGetValue(GM.CurrentOrder, out var order)) GM.CurrentEventNum = order.FailEventNum;
        if (returnIngredients)
        {
            EndOrder();
            return;
        }
        Game?.UIPanel?.SetSummoner(RitualOutcome.FailedSummon(GM.SelectedCircleType), false);
        Game?.UIPanel?.ArrowLeftButton();
    }

    /// <summary>Clears the table at the end of an order; what lies on the board is not returned.</summary>
    public void EndOrder()
    {
        SetShown(CircleErrorParent, false);
        SetShown(DraggedIngredient, false);
        ClearCircle();
        HideBoardIngredients();
    }

    internal SpriteRenderer? DraggedPicture => DraggedIngredient?.GetComponent<SpriteRenderer>();
}
