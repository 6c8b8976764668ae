/*
 * Checks where the game goes once an answer has been chosen: on to the next event, over to another
 * screen, or to the end of the order. Each test serves order 7, chooses an answer through the
 * dialog, then reads the game state and whether the dialog is still shown. The haggle answer and
 * the playlist get tests of their own.
 */
using Candlewick.Engine;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Dialog;

public sealed class AnswerRoutingTests : DialogTest
{
    public enum After { NextEvent, Hidden, OrderEnded }

    /// <summary>
    /// The current event number and the event on screen can differ. In the Trader room the dialog
    /// moves on to event 20 while the number stays 5; with step 31 the number becomes 20 but the
    /// dialog hides. Steps 26, 38 and 43 hide it with no next event and without finishing the
    /// order, which a plain answer in that position does.
    /// </summary>
    [Theory]
    // room, effects, next event → current event number after, what follows
    [InlineData(GM.RoomTypes.Main, "1;1", 20, 20, After.NextEvent)]
    [InlineData(GM.RoomTypes.Trader, "1;1", 20, 5, After.NextEvent)]
    [InlineData(GM.RoomTypes.Main, "31", 20, 20, After.Hidden)]
    [InlineData(GM.RoomTypes.Main, "26", 0, 5, After.Hidden)]
    [InlineData(GM.RoomTypes.Main, "38", 0, 5, After.Hidden)]
    [InlineData(GM.RoomTypes.Main, "43", 0, 5, After.Hidden)]
    [InlineData(GM.RoomTypes.Main, "1;1", 0, 5, After.OrderEnded)]
    public void After_its_effects_an_answer_shows_the_next_event_hands_over_or_ends_the_order(
        GM.RoomTypes room, string effects, int next, int eventAfter, After after)
    {
        GM.RoomType = room;
        GM.CurrentEventNum = 5;
        Serve(7);
        Answer(10, 100, effects, next: next);
        Answer(20, 200);

        Choose(10, 100);

        Assert.Equal(eventAfter, GM.CurrentEventNum);
        Assert.Equal(after == After.NextEvent, DialogShown);
        if (after == After.NextEvent) Assert.Equal([200], Offered);
        Assert.Equal(after == After.OrderEnded ? [7] : [], GM.FinishedOrders);
    }

    [Fact]
    public void The_haggle_answer_opens_the_haggling_game_in_place_of_the_dialog()
    {
        var canvas = new GameObject("GameCanvas").AddComponent<GameCanvas>();
        canvas.TradingGamePanel = new GameObject("TradingGamePanel", canvas.GameObject).AddComponent<TradingGamePanel>();
        // Hidden first, so that finding it active later proves the answer opened it.
        canvas.TradingGamePanel.GameObject.SetActive(false);
        GM.CanvasGame = canvas;
        GM.RitualSuccess = true;
        GM.HaggleMoney = 4;
        Serve(7);
        Answer(10, 100);

        Choose(10, AnswerOffer.HAGGLE);

        Assert.True(canvas.TradingGamePanel.GameObject.ActiveSelf);
        Assert.True(UIManager.CheckIsHighInterface(canvas.TradingGamePanel.GameObject));
        Assert.False(DialogShown);
        Assert.Empty(GM.FinishedOrders);
        // Opening the game settles nothing yet: the ritual still counts as successful, no coins
        // are paid and the haggled 4 are still held.
        Assert.True(GM.RitualSuccess);
        Assert.Equal((0, 4), (GM.Money, GM.HaggleMoney));
    }

    /// <summary>
    /// Starting from [3], the playlist must be exactly [1] and NewMusicTracks empty once the answer
    /// has led on to event 20.
    /// </summary>
    [Fact]
    public void Music_steps_sort_the_playlist_after_the_answer()
    {
        GM.MusicTracks = [3];
        Serve(7);
        Answer(10, 100, "15$14;2", next: 20);
        Answer(20, 200);

        Choose(10, 100);

        Assert.Equal([1], GM.MusicTracks);
        Assert.Empty(GM.NewMusicTracks);
    }
}
