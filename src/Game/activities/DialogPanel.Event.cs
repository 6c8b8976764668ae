using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Input;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

/// <summary>
/// The event dialog, the hub of play: every conversation is a numbered event shown here with one button
/// per answer the player may give. It is switched on and off directly, not through the interface stack.
/// </summary>
public sealed partial class DialogPanel : Component, IDialogPanel
{
    /// <summary>The event's text.</summary>
    public Text EventText = null!;

    /// <summary>The answer slots in slot order; slot 0 holds the first answer.</summary>
    public List<AnswerButtonScript> Answers = [];

    /// <summary>The button that calls off the running order.</summary>
    public GameObject CancelOrderBtn = null!;

    /// <summary>The cancel button's label, refreshed with the texts after a language switch.</summary>
    public Text? CancelOrderText;

    private const string CANCEL_ORDER_KEY = "UI_CANCEL_ORDER";

    private int _eventNum = -1;

    /// <summary>The event now shown, or -1 before the first.</summary>
    public int EventNum => _eventNum;

    /// <summary>Told after the shown texts or answers change, so that the box fits them before the next draw.</summary>
    public event Action? Changed;

    /// <summary>Shows event <paramref name="eventNum"/>: its text and its answers, or the ritual request when it has none.</summary>
    public void SetEvent(int eventNum)
    {
        _eventNum = eventNum;
        EventTextUpdate();
        var offered = AnswerOffer.For(eventNum, Answers.Count);
        for (var k = 0; k < offered.Count; k++) Answers[k].SetAnswer(eventNum, offered[k]);
        if (offered.Count == 0) ShowRitualRequest(eventNum);
        else CancelOrderBtn.SetActive(false);
        for (var k = offered.Count; k < Answers.Count; k++) Answers[k].GameObject.SetActive(false);
        GameObject.SetActive(true);
        Changed?.Invoke();
    }

    /// <summary>Rebuilds the event's text and the texts of the shown answers, as after a language switch.</summary>
    public void EventTextUpdate()
    {
        if (CancelOrderText != null) CancelOrderText.Value = Localize.getLocalization(CANCEL_ORDER_KEY);
        if (_eventNum <= 0) return;
        EventText.Value = CoinText.Fill(Localize.getLocalization("EVENT_" + _eventNum), CoinText.TAX, GM.TaxMoney);
        foreach (var slot in Answers)
            if (slot.GameObject.ActiveSelf) slot.AnswerTextUpdate();
        Changed?.Invoke();
    }

    /// <summary>Closes the dialog.</summary>
    public void Hide() => GameObject.SetActive(false);

    // An event without answers asks for the current order's ritual. Shown again while the ritual runs
    // (the client greeted anew), it starts nothing and only shows the call-off button and the note.
    // The room's layout is redone without its greeting: that would show the counter client's event over
    // the request being shown now (a story step's request would only take on its second call).
    private void ShowRitualRequest(int eventNum)
    {
        var hud = ScreenParts.Hud;
        if (!GM.RitualStart)
        {
            if (eventNum == StoryEvents.FINAL_BATTLE) GM.ScenarioPhase = StoryEvents.FINAL_BATTLE_PHASE;
            if (StoryEvents.StartsCountdown(eventNum)) hud?.SetFinalBattleTimer();
            GameController.SetStat(GM.STAT_RITUAL_START, 0);
            if (GM.CurrentOrder == DialogOrders.TUTORIAL && GM.Training == 1)
            {
                GM.Training = 2;
                ScreenParts.Tutorial?.SetTraining();
            }
            GM.Hooks.Hud.SetRoomArrows(true, withoutDialog: true);
        }
        CancelOrderBtn.SetActive(!DialogOrders.IsFinalStory(GM.CurrentOrder));
        hud?.SetNote(true);
    }
}
