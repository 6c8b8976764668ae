/*
 * Drives the open credit panel with simulated input and checks the loan that results. The
 * constructor opens the panel with no debt and no money; a test then sets a sum, confirms or
 * cancels, and looks at the state left behind. AssertLent holds the outcome common to the
 * borrowing tests. Input is read as frames pass, so presses and releases are followed by steps of
 * the host before results are read.
 */
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Tests.Rooms;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Bank;

/// <summary>The credit panel driven as a player drives it: the mouse, the keyboard and the pad.</summary>
public sealed class CreditInputTests : ShopGame
{
    private const string PAD = "Xbox Wireless Controller";

    private CreditPanel Credit => Screen.CreditPanel!;

    public CreditInputTests()
    {
        // These values are static, so they are set before the panel opens. Starting from zero
        // money lets AssertLent compare the purse with the loan directly.
        GM.CreditMoney = 0;
        GM.Money = 0;
        Credit.SetPanel();
        Host.Step();
    }

    private void AssertLent(int amount)
    {
        Assert.False(Credit.GameObject.ActiveSelf);
        Assert.Equal(amount, GM.Money);
        // The debt booked is worked out by CreditPanel.Booked and need not equal the coins handed
        // over.
        Assert.Equal(CreditPanel.Booked(amount), GM.CreditMoney);
        Assert.Equal(CreditPanel.BANK_EVENT, Screen.DialogPanel!.EventNum);
    }

    [Fact]
    public void The_mouse_sets_the_sum_on_the_slider_and_borrows_it()
    {
        Host.ClickObject("SliderTake");
        // The click lands in the middle of the slider, hence half the steps.
        Assert.Equal(CreditPanel.TAKE_STEPS / 2, Credit.SliderTake!.Value);
        Host.ClickObject("BtnTake");
        AssertLent(CreditPanel.TAKE_STEPS / 2 * CreditPanel.TAKE_STEP);
    }

    [Fact]
    public void The_arrow_keys_step_the_sum_and_Enter_borrows_it()
    {
        Host.Press("Right");
        Host.StepSeconds(0.5);
        Host.Release("Right");
        Host.Step();
        // The exact count depends on the repeat timing, so the test accepts a range and then
        // expects a loan for the count actually reached.
        var steps = (int)Credit.SliderTake!.Value;
        Assert.InRange(steps, 5, 10);
        Host.Tap("Enter");
        AssertLent(steps * CreditPanel.TAKE_STEP);
    }

    [Fact]
    public void Held_right_the_stick_climbs_to_the_top_and_stays_there_and_West_borrows()
    {
        Host.ConnectGamepad(PAD);
        Host.SetStick("Left", 1f, 0f);
        // Held longer than the climb takes, so the slider must stop at its top value and not run
        // over or wrap.
        Host.StepSeconds(3);
        Host.SetStick("Left", 0f, 0f);
        Host.Step();
        Assert.Equal(CreditPanel.TAKE_STEPS, Credit.SliderTake!.Value);
        Host.TapPad("West");
        AssertLent(CreditPanel.TAKE_STEPS * CreditPanel.TAKE_STEP);
    }

    [Fact]
    public void A_selected_slider_is_stepped_only_by_the_panels_repeat()
    {
        // One frame's push is shorter than a repeat step: a slider that took the push itself would move.
        EventSystem.Current!.SetSelectedGameObject(Credit.SliderTake!.GameObject);
        Host.Press("Right");
        Host.Step();
        Host.Release("Right");
        Host.Step();
        Assert.Equal(0, Credit.SliderTake.Value);
    }

    [Fact]
    public void In_pad_play_the_selection_rests_on_the_button_and_South_presses_it()
    {
        Host.ConnectGamepad(PAD);
        Host.TapPad("DpadUp");
        Host.StepSeconds(0.1);
        // Sets a sum of one step directly, so this test does not depend on how the stick moves the
        // slider.
        Credit.SliderChange(1);
        Host.Step(2);
        Assert.Same(Credit.BtnTake!.GameObject, EventSystem.Current!.CurrentSelectedGameObject);
        Host.TapPad("South");
        AssertLent(CreditPanel.TAKE_STEP);
    }

    [Theory]
    [InlineData("Escape", false)]
    [InlineData("East", true)]
    public void Cancel_leaves_the_panel_for_the_banker(string button, bool pad)
    {
        if (pad)
        {
            Host.ConnectGamepad(PAD);
            Host.TapPad(button);
        }
        else Host.Tap(button);
        Assert.False(Credit.GameObject.ActiveSelf);
        // One interface left means that the credit panel has gone from the count and only the
        // dialog remains.
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.Equal(0, GM.CreditMoney);
        Assert.True(Screen.DialogPanel!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("East")]
    [InlineData("West")]
    public void In_pad_play_the_banker_s_answers_take_the_selection_back(string button)
    {
        Host.ConnectGamepad(PAD);
        Credit.SliderChange(1);
        // East cancels and West borrows; both ways out must hand the selection over.
        Host.TapPad(button);
        Assert.False(Credit.GameObject.ActiveSelf);
        // Gives the dialog a few frames to take the selection. Any of its answers will do.
        Host.Step(3);
        var selected = EventSystem.Current!.CurrentSelectedGameObject;
        Assert.NotNull(selected);
        Assert.Contains(Screen.DialogPanel!.Answers, a => a.GameObject == selected);
    }
}
