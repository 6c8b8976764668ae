/*
 * Follows an answer's money from the preview on its button to the payout when it is pressed. Each
 * test sets the game state and the answer rows, shows an event so that the dialog fills its slots,
 * then presses a slot and compares the money with what was previewed. Haggled money joins the
 * first answer that pays and is then used up. The later tests cover costs the player can't meet,
 * sums filled into texts, and an event shown while effects are still running.
 */
using Candlewick.Game.State;
using Candlewick.Game.Tests.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Dialog;

public sealed class AnswerMoneyTests : DialogTest
{
    private const string COIN = " <sprite name=Coin>";

    /// <summary>
    /// Steps are split by "$" and their arguments by ";". Outside a ritual order the haggled money
    /// joins the sum: 20 + 4 = 24, and 5 - 9 = -4. During one, step 18 pays nothing, so "34$18;20"
    /// gives the refund 12, the bonus 5 and the haggled 3, which is 20.
    /// </summary>
    [Theory]
    // effects, during a ritual order, haggled money → paid (the money line shows it)
    [InlineData("18;20$1;2", false, 0, 20)]
    [InlineData("18;20", false, 4, 24)]
    [InlineData("18;5", false, -9, -4)]
    [InlineData("18;-7", false, 0, -7)]
    [InlineData("18;20", true, 4, 0)]
    [InlineData("34$18;20", true, 3, 20)]
    [InlineData("1;2", false, 6, 0)]
    public void A_paying_answer_moves_the_previewed_money_exactly_once(string effects, bool ritual, int haggled, int paid)
    {
        // During the ritual order one required property was laid with a 12-coin ingredient: the refund is 12, the bonus 5.
        if (ritual)
        {
            GM.RitualProperties = [4];
            GM.IngredientsText[5] = new Ingredients(5, 4, 12, 0);
            GM.RitualIngredientsToReturnCost = [5];
        }
        GM.Money = 50;
        GM.HaggleMoney = haggled;
        Serve(7);
        Answer(10, 100, effects, text: "Done");

        Dialog.SetEvent(10);
        // A negative sum brings its own minus sign, so only a gain needs the plus; a sum of zero
        // adds no line at all.
        var line = paid == 0 ? "" : "\r\n(" + (paid > 0 ? "+" : "") + paid + COIN + ")";
        Assert.Equal("Done" + line, Slot(100).AnswerText.Value);
        // Working out the preview must leave no amount pending, or the press could pay it a second
        // time.
        Assert.Equal(0, GM.MoneyAdd);

        Slot(100).AnswerButton();

        Assert.Equal(50 + paid, GM.Money);
        // Haggled money is used up only by an answer that pays; otherwise it stays for a later
        // one.
        Assert.Equal(paid != 0 ? 0 : haggled, GM.HaggleMoney);
        Assert.Equal(0, GM.MoneyAdd);
        var popUps = Game.Calls.Where(c => c.StartsWith("AddNewItems", StringComparison.Ordinal)).ToList();
        Assert.Equal(paid != 0 ? [$"AddNewItems(3,4,money {paid})"] : [], popUps);
        Assert.Equal(paid != 0 ? 1 : 0, Count("PlaySound(21,0.8)"));
    }

    /// <summary>
    /// The first answer pays nothing and leads to event 20 with the 6 still held; the second then
    /// previews and pays 10 + 6 = 16.
    /// </summary>
    [Fact]
    public void Haggled_money_waits_through_answers_that_pay_nothing()
    {
        GM.HaggleMoney = 6;
        Serve(7);
        Answer(10, 100, "1;1", next: 20);
        Answer(20, 200, "18;10");

        Choose(10, 100);
        Assert.Equal((0, 6), (GM.Money, GM.HaggleMoney));
        Assert.Equal([200], Offered);
        Assert.Equal("Answer 200\r\n(+16" + COIN + ")", Slot(200).AnswerText.Value);

        Slot(200).AnswerButton();
        Assert.Equal((16, 0), (GM.Money, GM.HaggleMoney));
    }

    /// <summary>
    /// Step 34 brings the refund of 12 and the bonus of 5. The ingredients' pop-up must show money
    /// 0 and a second one the full 17, so the player doesn't see the same coins announced twice.
    /// </summary>
    [Fact]
    public void Ingredients_pop_up_without_the_money_which_pops_up_once_whole()
    {
        GM.RitualProperties = [4];
        GM.IngredientsText[5] = new Ingredients(5, 4, 12, 0);
        GM.RitualIngredientsToReturnCost = [5];
        Serve(7);
        Answer(10, 100, "34$22;5003");

        Choose(10, 100);

        Assert.Equal(["AddNewItems(3,4,money 0)", "AddNewItems(3,4,money 17)"], Game.Calls.Where(c => c.StartsWith("AddNewItems", StringComparison.Ordinal)));
        Assert.Equal(17, GM.Money);
    }

    /// <summary>
    /// Having exactly the cost is enough: 7 coins pay 7 and leave 0, while 6 are refused.
    /// </summary>
    [Theory]
    // money held → the answer can be chosen
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void A_cost_the_player_cannot_meet_fades_the_answer_and_refuses_it(int money, bool pressable)
    {
        GM.Money = money;
        Serve(7);
        Answer(10, 100, "18;-7");

        Dialog.SetEvent(10);
        var slot = Slot(100);
        Assert.Equal(pressable, slot.Pressable);
        Assert.Equal(pressable, slot.GetComponent<Candlewick.Engine.UI.Button>()!.Interactable);
        Assert.Equal(pressable ? 1f : 0.7f, slot.AnswerText.Color.A);

        // Called directly, past the button's Interactable flag, so the refusal has to come from
        // AnswerButton itself.
        slot.AnswerButton();
        Assert.Equal(pressable ? money - 7 : money, GM.Money);
        Assert.Equal(!pressable, DialogShown);
        if (!pressable) Assert.Empty(Game.Calls);
    }

    /// <summary>
    /// The money needed is the sum owed, not the 500 in the effect: with 15 owed, 15 coins are
    /// enough and 14 are not.
    /// </summary>
    [Theory]
    // placeholder, amount owed, money → the answer can be chosen
    [InlineData("{:TAX:}", 15, 14, false)]
    [InlineData("{:TAX:}", 15, 15, true)]
    [InlineData("{:PAY_CREDIT:}", 30, 29, false)]
    [InlineData("{:PAY_CREDIT:}", 30, 40, true)]
    public void A_payment_placeholder_shows_the_sum_and_needs_the_money_for_it(string placeholder, int owed, int money, bool pressable)
    {
        GM.Money = money;
        GM.TaxMoney = owed;
        GM.CreditMoney = owed;
        Event(10, "The collector wants " + placeholder + ".");
        Answer(10, 100, "18;-500", text: $"Pay {placeholder}, twice: {placeholder}");

        Dialog.SetEvent(10);

        // Each occurrence of the placeholder must be replaced, which is why the answer's text
        // holds it twice.
        var sum = owed + COIN;
        Assert.Equal($"Pay {sum}, twice: {sum}", Slot(100).AnswerText.Value);
        Assert.Equal(pressable, Slot(100).Pressable);
        // Event texts fill in only the tax.
        Assert.Equal("The collector wants " + (placeholder == "{:TAX:}" ? sum : placeholder) + ".", Dialog.EventText.Value);
    }

    /// <summary>
    /// Event 20 is shown between the two payments, and its own answer previews 3. The total must
    /// still be 10 + 5 = 15; a preview that cleared the running sum would leave 5, and one that
    /// added to it would give 18.
    /// </summary>
    [Fact]
    public void An_event_shown_part_way_through_an_answers_effects_takes_nothing_from_its_payment()
    {
        // The ritual start hands the screen a new event to show while the answer's steps are still running.
        GM.Hooks = new NestingHooks(Game, () => Dialog.SetEvent(20));
        Serve(7);
        Answer(10, 100, "18;10$16$18;5", next: 0);
        Answer(20, 200, "18;3");

        Choose(10, 100);

        Assert.Equal(15, GM.Money);
    }

    /// <summary>The recording game, except that the ritual start runs an action.</summary>
    private sealed class NestingHooks(FakeGame game, Action onRitualStart) : IGameHooks
    {
        public IHeadsUpDisplay Hud => game;
        public IMusicPlayer Music => game;
        public void PlaySound(int index, float volume) => game.PlaySound(index, volume);
        /// <summary>
        /// Runs the given action in place of the fake's own method, so the ritual start isn't
        /// passed on to the fake.
        /// </summary>
        public void StartRitualOrder() => onRitualStart();
    }
}
