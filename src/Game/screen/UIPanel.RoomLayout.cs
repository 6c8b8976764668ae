using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen.Rooms;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// The display laid out for the room the player is in: arrows, counters, note, icons, the room's greeting,
// the tutorial's progress through the rooms, and the glows that point somewhere useful.
public sealed partial class UIPanel : Component
{
    // Battle events the battle itself shows again; coming back to the shop does not repeat them.
    private static readonly int[] BattleRepeatedEvents = [1216, 1219, 1222];

    public GameObject? GlowLeftButton;
    public GameObject? GlowRightButton;
    public GameObject? GlowUpButton;
    public GameObject? GlowDownButton;
    public GameObject? GlowShopButton;

    /// <summary>Shown in the ritual room: the order's sheet. Shown elsewhere: the way out.</summary>
    public GameObject? IconOrder;
    public GameObject? IconExit;

    /// <summary>Lays out the display for <see cref="GM.RoomType"/>.</summary>
    public void SetRoomArrows(bool resetGamepadCursor, bool withoutDialog)
    {
        var canvas = GameScreen;
        var room = GM.RoomType;
        canvas?.SetGamepadCursor(resetGamepadCursor);
        DropGardenTools(canvas);
        BtnEndDay?.SetActive(GM.IsNight && room == GM.RoomTypes.Main);
        MenuBtn?.SetActive(true);

        var layout = RoomLayout.For(room);
        if (layout.TutorialStep is { } step && GM.Training == step.From)
        {
            GM.Training = step.To;
            canvas?.GetComponent<Activities.Training>()?.SetTraining();
        }
        foreach (var hidden in layout.Hides) HideRoom(canvas, hidden);
        if (layout.ShowsRitualScreen) canvas?.RitualPanel?.GameObject.SetActive(true);
        SetCounters(layout.Counters);
        LayOutNote(layout.Note);
        var arrows = RoomArrowRules.For(room, GM.Training, GM.CurrentOrder, GM.RitualStart);
        SetArrow(BtnArrowLeft, arrows.Left);
        SetArrow(BtnArrowRight, arrows.Right);
        SetArrow(BtnArrowUp, arrows.Up);
        SetArrow(BtnArrowDown, arrows.Down);
        if (layout.IconOrder is { } order)
        {
            IconOrder?.SetActive(order);
            IconExit?.SetActive(!order);
        }
        if (room == GM.RoomTypes.Main && ClientWaits() && !withoutDialog) canvas?.DialogPanel?.SetEvent(GM.CurrentEventNum);
        if (layout.EntryEvent != 0) canvas?.DialogPanel?.SetEvent(layout.EntryEvent);
        if (layout.HandCursor) canvas?.SetCursorState(1);
        SetRoomArrowsGlow();
    }

    /// <summary>Lights the arrows that lead somewhere useful: to the trader for a missing ingredient, to a ripe bed, on to the ritual.</summary>
    public void SetRoomArrowsGlow()
    {
        GlowLeftButton?.SetActive(false);
        GlowRightButton?.SetActive(false);
        GlowUpButton?.SetActive(false);
        GlowDownButton?.SetActive(false);
        if (RoomArrowRules.IsBattle(GM.CurrentOrder)) return;
        var need = CheckNeedIngredients();
        var ripe = GM.GrowIngredient.Values.Any(bed => bed.GrewUp);
        switch (GM.RoomType)
        {
            case GM.RoomTypes.Main:
                GlowShopButton?.SetActive(need && GM.ScenarioPhase != 6);
                GlowLeftButton?.SetActive(IsUsable(BtnArrowLeft) && need);
                GlowRightButton?.SetActive(IsUsable(BtnArrowRight));
                GlowDownButton?.SetActive(ripe);
                break;
            case GM.RoomTypes.Ritual:
                GlowShopButton?.SetActive(need && GM.ScenarioPhase != 6);
                GlowLeftButton?.SetActive(ripe || need);
                break;
            case GM.RoomTypes.Grow:
                GlowUpButton?.SetActive(true);
                break;
            case GM.RoomTypes.Trader or GM.RoomTypes.Bank or GM.RoomTypes.Tavern:
                GlowLeftButton?.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// Whether the running ritual order asks for a property that no ingredient in stock carries; ingredients
    /// already laid on the board do not count. Stock of an ingredient the table does not know is passed over.
    /// </summary>
    public bool CheckNeedIngredients()
    {
        if (GM.CurrentOrder <= 0 || !GM.RitualStart) return false;
        foreach (var property in GM.RitualProperties)
        {
            var covered = GM.InventoryIngredients.Any(stock => stock.Value >= 1
                && GM.IngredientsText.TryGetValue(stock.Key, out var row) && row.Properties.Contains(property));
            if (!covered) return true;
        }
        return false;
    }

    /// <summary>Clears the display for a panel that takes the whole screen; the next layout brings it back.</summary>
    public void DisableUI()
    {
        MenuBtn?.SetActive(false);
        MoneyPanel?.SetActive(false);
        ReputationPanel?.SetActive(false);
        HasCreditPanel?.SetActive(false);
        SatisfactionIcon?.GameObject.SetActive(false);
        BtnArrowLeft?.SetActive(false);
        BtnArrowRight?.SetActive(false);
        BtnArrowUp?.SetActive(false);
        BtnArrowDown?.SetActive(false);
    }

    /// <summary>The shop shortcut is shut during the story's last act.</summary>
    public void SetShopButton()
    {
        var button = ShopBtn?.GetComponent<Button>();
        if (button != null) button.Interactable = GM.ScenarioPhase != 6;
    }

    public void BtnArrowLeftInteractable(bool active)
    {
        var button = BtnArrowLeft?.GetComponent<Button>();
        if (button != null) button.Interactable = active;
    }

    partial void RefreshShopButton() => SetShopButton();

    // The counters with the room: money, satisfaction and reputation, and the credit while one runs.
    private void SetCounters(bool shown)
    {
        MoneyPanel?.SetActive(shown);
        SatisfactionIcon?.GameObject.SetActive(shown);
        ReputationPanel?.SetActive(shown);
        HasCreditPanel?.SetActive(shown && GM.CreditMoney > 0);
    }

    private void LayOutNote(NoteMode mode)
    {
        if (NotePanel == null || NoteBtn == null) return;
        if (mode == NoteMode.Hidden)
        {
            NotePanel.SetActive(false);
            NoteBtn.SetActive(false);
            return;
        }
        if (GetNoteButtonActive()) return;
        NoteBtn.SetActive(false);
        NotePanel.SetActive(GM.RitualStart);
        SetShopButton();
    }

    // The client at the counter speaks again when the player comes back to the shop.
    private static bool ClientWaits() =>
        GM.CurrentClient.Count > 0 && GM.DialogStart && !BattleRepeatedEvents.Contains(GM.CurrentEventNum);

    private static void SetArrow(GameObject? arrow, ArrowState state)
    {
        if (arrow == null) return;
        arrow.SetActive(state.Shown);
        var button = arrow.GetComponent<Button>();
        if (button != null) button.Interactable = state.Usable;
    }

    private static void HideRoom(GameCanvas? canvas, GM.RoomTypes room)
    {
        // A tool carried out of the garden is put down first, so its loop sound stops with it.
        if (room == GM.RoomTypes.Grow) DropGardenTools(canvas);
        if (RoomObject(room) is not { } left) return;
        left.SetActive(false);
        // Behind the room change's darkness: the room's large pictures go until it is shown again.
        Scenes.LazySprite.LetGoIn(left);
    }

    // Every layout ends any carrying of the watering tools; each tool's drop is safe to repeat.
    private static void DropGardenTools(GameCanvas? canvas)
    {
        if (canvas?.RoomGrow != null)
        {
            foreach (var tool in canvas.RoomGrow.GetComponentsInChildren<LeikaScript>(true)) tool.Drop();
        }
        GM.LeikaActive = false;
        GM.BankaActive = false;
    }
}
