using Candlewick.Engine.Services;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities.Dialog;

// Choosing the answer: its effects, its payment, and then the next event, a panel or the end of the order.
public sealed partial class AnswerButtonScript
{
    private const int SOUND_PAYMENT = 21;
    private const float SOUND_PAYMENT_VOLUME = 0.8f;

    private DialogPanel Dialog => GetComponentInParent<DialogPanel>()
        ?? throw new InvalidOperationException($"Answer slot {GameObject.Name} is not inside a dialog.");

    /// <summary>Applies the chosen answer. A faded answer (one the player cannot pay for) does nothing.</summary>
    public void AnswerButton()
    {
        if (!_pressable) return;
        GM.Hooks.PlaySound(GM.SOUND_CLICK, GM.SOUND_CLICK_VOLUME);
        var dialog = Dialog;
        var followUp = ScriptedAnswers.Run(_answerNum, dialog);
        if (followUp == AnswerFollowUp.Stop) return;

        GM.MoneyAdd = 0;
        var answer = Record;
        if (answer != null) ApplyEffects(answer);
        if (followUp == AnswerFollowUp.EffectsOnly) return;
        if (answer != null) GetMoney();
        Pay();

        if (answer != null)
        {
            if (EffectScript.Has(answer.Stats, GM.STAT_ADD_MUSIC, GM.STAT_REMOVE_ALL_MUSIC)) GameController.MusicSort();
            if (answer.NextEventNum > 0)
            {
                // Outside the shop the client's event stays the one to come back to.
                if (GM.RoomType == GM.RoomTypes.Main) GM.CurrentEventNum = answer.NextEventNum;
                if (EffectScript.Has(answer.Stats, GM.STAT_INGREDIENT_SEARCH_TAKE)) dialog.Hide();
                else dialog.SetEvent(answer.NextEventNum);
                return;
            }
            // The shop or the bank opened by a step takes over.
            if (EffectScript.Has(answer.Stats, GM.STAT_TRADE_START, GM.STAT_TAKE_CREDIT, GM.STAT_TRADE_ARTIFACT_START))
            {
                dialog.Hide();
                return;
            }
        }
        if (_answerNum == AnswerOffer.HAGGLE)
        {
            if (ScreenParts.Haggling is { } haggling) UIManager.OpenInterface(haggling, true);
            dialog.Hide();
            return;
        }
        EndOrder(dialog);
    }

    private static void ApplyEffects(Answers answer)
    {
        foreach (var step in answer.Stats)
            if (!AnswerMoney.Ignores(step)) GameController.SetStat(step.Key, step.Value);
        if (GM.IngredientsAdd.Count == 0) return;
        // The pop-up shows the ingredients only: the money pops up once, whole, when it is paid.
        var pending = GM.MoneyAdd;
        GM.MoneyAdd = 0;
        GM.Hooks.Hud.AddNewItems(GM.Hooks.CameraPosition);
        GM.MoneyAdd = pending;
        ScreenParts.Hud?.SetNoteText();
    }

    // Haggled money is paid with the first answer that pays anything, and then spent.
    private static void Pay()
    {
        GM.MoneyAdd = AnswerMoney.WithHaggle(GM.MoneyAdd);
        if (GM.MoneyAdd == 0) return;
        var hud = GM.Hooks.Hud;
        hud.AddNewItems(GM.Hooks.CameraPosition);
        GM.Money += GM.MoneyAdd;
        GM.Hooks.PlaySound(SOUND_PAYMENT, SOUND_PAYMENT_VOLUME);
        GM.MoneyAdd = 0;
        GM.HaggleMoney = 0;
        hud.UpdateParameters();
    }

    // The order is served: filed, the garden grows a step, the client leaves and the next order is taken up.
    // With no order running (at night, in the tavern) there is nothing to end, so the dialog only closes.
    private static void EndOrder(DialogPanel dialog)
    {
        if (!GM.OrdersText.TryGetValue(GM.CurrentOrder, out var order))
        {
            Log.Warning($"Answer ends order {GM.CurrentOrder}, which has no record; the dialog only closes.");
            dialog.Hide();
            return;
        }
        OrderFiling.File(order);
        ScreenParts.Hud?.UpdateGrowIngredients();
        GM.FinishedOrdersRemove.Clear();
        if (!GM.GameFinal)
            foreach (var client in GM.CurrentClient.OfType<ClientPrefabScript>()) client.SetEndOrder(false);
        GM.CurrentClient.Clear();
        GM.DialogStart = false;
        GM.RitualSuccess = false;
        ScreenParts.Hud?.SetClient();
        dialog.Hide();
    }
}
