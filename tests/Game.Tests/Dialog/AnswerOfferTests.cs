/*
 * Checks which answers the dialog offers for an event, and in what order. Each test adds answer
 * rows, shows the event and compares the numbers in the visible slots. An answer must belong to
 * the event and pass its conditions; the haggle answer may then follow, and the whole must fit the
 * slots.
 */
using Candlewick.Engine.Services;
using Candlewick.Game.Activities.Dialog;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Dialog;

public sealed class AnswerOfferTests : DialogTest
{
    /// <summary>
    /// Groups are split by "#" and one passing group is enough; within a group "$" joins conditions
    /// that must all hold. Both money limits are strict, so at exactly 50 coins answers 101, 102
    /// and 104 all drop out.
    /// </summary>
    [Theory]
    // money → the answers offered, in table order: 101 wants more than 50 coins, 102 fewer, 104 either (and reputation above -1)
    [InlineData(10, new[] { 100, 102, 104 })]
    [InlineData(80, new[] { 100, 101, 104 })]
    [InlineData(50, new[] { 100 })]
    public void An_answer_whose_condition_fails_is_not_offered(int money, int[] offered)
    {
        GM.Money = money;
        Answer(10, 100);
        Answer(10, 101, conditions: "20;50");
        Answer(10, 102, conditions: "21;50");
        // Belongs to event 11, so it must stay out although it has no condition.
        Answer(11, 103);
        Answer(10, 104, conditions: "21;50#20;50$3;-1");

        Dialog.SetEvent(10);

        Assert.Equal(offered, Offered);
        Assert.True(DialogShown);
        Assert.False(Dialog.CancelOrderBtn.ActiveSelf);
        Assert.Equal(offered.Select(a => "Answer " + a), Dialog.Answers.Take(offered.Length).Select(s => s.AnswerText.Value));
    }

    /// <summary>
    /// Three slots are filled, then only one is needed; the other two must not keep showing answers
    /// of event 10.
    /// </summary>
    [Fact]
    public void A_second_event_hides_the_slots_the_first_one_filled()
    {
        Answer(10, 100);
        Answer(10, 101);
        Answer(10, 102);
        Answer(20, 200);
        Dialog.SetEvent(10);
        Dialog.SetEvent(20);
        Assert.Equal([200], Offered);
        Assert.Equal("Event 20", Dialog.EventText.Value);
    }

    /// <summary>
    /// The first row meets each requirement and the others break one at a time. Orders 401, 403,
    /// 404 and 405 refuse haggling even after a successful ritual in the main room.
    /// </summary>
    [Theory]
    // ritual success, haggling played, room, order → haggle answer offered after the event's answers
    [InlineData(true, false, GM.RoomTypes.Main, 7, true)]
    [InlineData(false, false, GM.RoomTypes.Main, 7, false)]
    [InlineData(true, true, GM.RoomTypes.Main, 7, false)]
    [InlineData(true, false, GM.RoomTypes.Trader, 7, false)]
    [InlineData(true, false, GM.RoomTypes.Main, 401, false)]
    [InlineData(true, false, GM.RoomTypes.Main, 403, false)]
    [InlineData(true, false, GM.RoomTypes.Main, 404, false)]
    [InlineData(true, false, GM.RoomTypes.Main, 405, false)]
    public void The_haggle_answer_follows_a_successful_ritual_in_the_shop_until_haggling_is_played(
        bool ritualSuccess, bool tradingSuccess, GM.RoomTypes room, int order, bool haggle)
    {
        GM.RitualSuccess = ritualSuccess;
        GM.TradingSuccess = tradingSuccess;
        GM.RoomType = room;
        GM.CurrentOrder = order;
        Answer(10, 100);
        Answer(10, 101);

        Dialog.SetEvent(10);

        Assert.Equal(haggle ? [100, 101, AnswerOffer.HAGGLE] : [100, 101], Offered);
        if (haggle) Assert.Equal("Haggle <sprite name=Scales>", Dialog.Answers[2].AnswerText.Value);
    }

    /// <summary>
    /// Eight answers pass but only six slots exist. The haggle answer takes one of them, so the
    /// event keeps 100 to 104 and loses one more of its own.
    /// </summary>
    [Theory]
    // ritual success (haggle answer applies) → the answers kept
    [InlineData(false, 6)]
    [InlineData(true, 5)]
    public void More_passing_answers_than_slots_are_capped_with_a_warning(bool haggle, int kept)
    {
        GM.RitualSuccess = haggle;
        GM.CurrentOrder = 7;
        for (var a = 0; a < 8; a++) Answer(10, 100 + a);

        Dialog.SetEvent(10);

        var expected = Enumerable.Range(100, kept).ToList();
        if (haggle) expected.Add(AnswerOffer.HAGGLE);
        Assert.Equal(expected, Offered);
        // The warning must name the event, so that the rows to cut can be found.
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("Event 10", StringComparison.Ordinal));
    }
}
