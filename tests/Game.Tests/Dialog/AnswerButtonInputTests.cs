using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Tests.State;
using Candlewick.Testing;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Dialog;

/// <summary>The dialog's answer buttons played with the mouse and the keyboard through the headless host.</summary>
public sealed class AnswerButtonInputTests : StateTest
{
    [Theory]
    // money held (the answer costs 7), by Submit rather than a click → chosen
    [InlineData(3, false, false)]
    [InlineData(3, true, false)]
    [InlineData(10, false, true)]
    [InlineData(10, true, true)]
    public void A_faded_answer_refuses_clicks_and_Submit(int money, bool bySubmit, bool chosen)
    {
        DialogPanel dialog = null!;
        EventSystem events = null!;
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Scene = () =>
            {
                var scene = new Scene();
                var controls = new GameInputActions();
                controls.UI.Enable();
                events = new GameObject("EventSystem").AddComponent<EventSystem>();
                events.UseActions(controls.UI.Submit, controls.UI.Cancel, controls.UI.Navigate);
                dialog = DialogTest.BuildDialog();
                return scene;
            },
        });
        DialogTest.ResetDialogState();
        GM.Money = money;
        DialogTest.Serve(7);
        DialogTest.Answer(10, 100, "18;-7");
        dialog.SetEvent(10);
        game.Step();
        var slot = dialog.Answers[0].GameObject;

        if (bySubmit)
        {
            events.SetSelectedGameObject(slot);
            game.Tap("Space");
        }
        else
        {
            var r = slot.GetComponent<RectTransform>()!.ScreenRect;
            game.Click(r.X + r.Width / 2f, r.Y + r.Height / 2f);
        }

        var shown = dialog.GameObject.ActiveSelf;
        // The host's scene stays shown until unloaded, and its canvas would take the next test's pointer.
        game.Scene.Unload();
        Assert.Equal(chosen ? money - 7 : money, GM.Money);
        Assert.Equal(chosen ? [7] : [], GM.FinishedOrders);
        Assert.Equal(!chosen, shown);
    }
}
