/*
 * Plays clients on the stepped stage as they enter the shop, queue at the counter, open the
 * order's dialog and walk out. A test adds an order, takes it up, which starts one ISetClient
 * routine per client, and runs frames until a figure has appeared or arrived. Order, room, game
 * state and the list of current clients are static in GameManager, so an order must be added
 * before it is taken. Positions are allowed one step beyond the mark, because a figure stops on
 * the first step that reaches or passes it.
 */
using Candlewick.Engine.Services;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Clients;

public sealed class ClientWalkTests : FigureScene
{
    [Fact]
    public void Three_clients_are_sent_one_after_another_queue_up_and_only_the_first_opens_the_dialog_then_leave_in_turn()
    {
        AddOrder(7, "4$9$12", 1000);
        TakeOrder(7);
        var sent = new float[3];
        RunUntil(() =>
        {
            // 0 stands for not yet sent, so the time kept is that of the first check at which the
            // figure exists.
            for (var k = 0; k < 3; k++)
                if (sent[k] == 0f && ShopFigure(new[] { 4, 9, 12 }[k]) != null) sent[k] = Clock;
            return sent.All(s => s > 0f) && GM.CurrentClient.OfType<ClientPrefabScript>().All(Arrived);
        });
        // The sends fall due at 0.8, 1.6 and 2.4 s, and 0.03 s covers the 0.02 s frame.
        for (var k = 0; k < 3; k++) Assert.InRange(sent[k], 0.8f * (k + 1), 0.8f * (k + 1) + 0.03f);
        var clients = new[] { ShopFigure(4)!, ShopFigure(9)!, ShopFigure(12)! };
        Assert.Equal(clients, GM.CurrentClient);
        for (var k = 0; k < 3; k++)
        {
            // Queue places lie 2.5 apart, at -5.1, -7.6 and -10.1, and the sorting orders fall
            // with them: 4, 3, 2.
            Assert.InRange(clients[k].Transform.Position.X, -5.1f - 2.5f * k, -5.1f - 2.5f * k + OVERSHOOT);
            Assert.Equal(4 - k, clients[k].GetComponent<FigureSorting>()!.SortingOrder);
        }
        Assert.True(Dialog.GameObject.ActiveSelf);
        Assert.Equal(1000, Dialog.EventNum);
        Assert.True(GM.DialogStart);
        // The last client started publishes its favourites.
        Assert.Equal((clients[2].FavoriteColorNum, clients[2].FavoriteMusicNum), (GM.ClientFavoriteColorNum, GM.ClientFavoriteMusicNum));

        // This empties GM.CurrentClient, so from here on the figures are followed through the
        // local array.
        EndOrder();
        var left = new float[3];
        var start = Clock;
        RunUntil(() =>
        {
            // A figure counts as gone once it is 0.1 left of its place. That takes a few frames,
            // hence the 0.1 s of slack in the check below.
            for (var k = 0; k < 3; k++)
                if (left[k] == 0f && clients[k].Transform.Position.X < -5.1f - 2.5f * k - 0.1f) left[k] = Clock - start;
            return clients.All(c => !c.GameObject.ActiveSelf);
        });
        // Each sets off 1.5 s after the one before it, and walks out at 3.5 a second facing left.
        for (var k = 0; k < 3; k++) Assert.InRange(left[k], 1.5f * k, 1.5f * k + 0.1f);
        Assert.All(clients, c => Assert.InRange(c.Transform.Position.X, -14.7f - OVERSHOOT, -14.7f));
        Assert.All(clients, c => Assert.False(c.IsEndingOrder));
        Assert.All(clients, c => Assert.True(c.Transform.LocalScale.X < 0f));
    }

    /// <summary>
    /// 1.5 and 2.0 share the place at -5.1, the narrower 1.3 brings it in to -4.3, and the wider
    /// 2.1 moves it out to -6.1.
    /// </summary>
    [Theory]
    [InlineData(1.3f, -4.3f)]
    [InlineData(1.5f, -5.1f)]
    [InlineData(2.0f, -5.1f)]
    [InlineData(2.1f, -6.1f)]
    public void The_counter_place_follows_the_screen_ratio(float ratio, float counterX)
    {
        GM.ScreenSize = ratio;
        AddOrder(7, "4");
        TakeOrder(7);
        RunUntil(() => ShopFigure(4) is { } c && Arrived(c));
        Assert.InRange(ShopFigure(4)!.Transform.Position.X, counterX, counterX + OVERSHOOT);
    }

    [Theory]
    // room, sent to open the order, queue place → the dialog opens
    [InlineData(GM.RoomTypes.Main, true, 0, true)]
    [InlineData(GM.RoomTypes.Grow, true, 0, false)]
    [InlineData(GM.RoomTypes.Main, false, 0, false)]
    [InlineData(GM.RoomTypes.Main, true, 1, false)]
    public void Only_the_first_client_of_an_order_opens_its_dialog_and_only_in_the_shop(GM.RoomTypes room, bool startOrder, int place, bool opens)
    {
        AddOrder(7, "4");
        GM.CurrentOrder = 7;
        GM.CurrentEventNum = 1000;
        GM.RoomType = room;
        // Set beforehand so that the last check can show it being cleared, also in the rows where
        // no dialog opens.
        GM.RitualSuccess = true;
        Hud.StartRoutine(Hud.ISetClient(place, 4, startOrder));
        // DialogStart is raised in all four rows, even where no dialog is shown, so it can end the
        // wait for each of them.
        RunUntil(() => GM.DialogStart);
        Assert.Equal(opens, Dialog.GameObject.ActiveSelf);
        Assert.False(GM.RitualSuccess);
    }

    [Fact]
    public void A_client_walking_in_stands_still_while_the_book_is_open_but_one_walking_out_keeps_going()
    {
        AddOrder(7, "4");
        TakeOrder(7);
        var client = RunUntilSent(4);
        // At 3.5 a second this covers about 1 of the 9.1 units from the door at -14.2 to the
        // counter, so the figure is caught in mid-walk.
        Run(0.3f);
        GM.GameState = GM.States.Book;
        // Two frames let the stop take effect before the position is noted; after that it must not
        // change at all.
        Run(0.04f);
        var x = client.Transform.Position.X;
        Run(1f);
        Assert.Equal(x, client.Transform.Position.X);
        GM.GameState = GM.States.Game;
        RunUntil(() => Arrived(client));

        GM.GameState = GM.States.Book;
        EndOrder();
        // Half a second at 3.5 a second covers about 1.75, well over the 1 unit asked for.
        Run(0.5f);
        Assert.True(client.Transform.Position.X < -5.1f - 1f);
        RunUntil(() => !client.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_figure_still_walking_out_is_reused_for_the_next_order_once_it_has_left()
    {
        AddOrder(7, "4");
        AddOrder(8, "4", 1001);
        TakeOrder(7);
        var client = RunUntilSent(4);
        RunUntil(() => Arrived(client));
        EndOrder();
        TakeOrder(8);
        // The new client is due after 0.8 s, but the way out from -5.1 to -14.7 takes about 2.7 s,
        // so the figure is still leaving at this point.
        Run(1f);
        // Still on its way out: the next order's client waits for it.
        Assert.True(client.GameObject.ActiveSelf);
        Assert.Empty(GM.CurrentClient);
        // It is sent again in the step it leaves the shop, from the door.
        RunUntil(() => GM.CurrentClient.Count > 0);
        Assert.Equal([client], GM.CurrentClient);
        Assert.True(client.GameObject.ActiveSelf);
        Assert.InRange(client.Transform.LocalPosition.X, -14.2f, -14.2f + OVERSHOOT);
        Assert.True(client.Transform.LocalScale.X > 0f);
        // One figure under the parent shows that the second order used the same object again and
        // built no other.
        Assert.Single(Figures(Hud.ClientsParent!));
        RunUntil(() => Dialog.EventNum == 1001);
    }

    [Fact]
    public void One_figure_playing_two_kinds_of_an_order_never_walks_into_the_next_order()
    {
        AddOrder(7, "4$9");
        AddOrder(8, "30", 1001);
        // Figure 23 plays both kinds of order 7, so two sends aim at one figure, yet the current
        // list may hold it only once.
        TakeOrder(7, 23, 23);
        var first = RunUntilSent(23);
        RunUntil(() => Arrived(first));
        Assert.Equal([first], GM.CurrentClient);

        EndOrder();
        GM.DialogStart = false;
        TakeOrder(8);
        var second = RunUntilSent(30);
        RunUntil(() => !first.GameObject.ActiveSelf && Arrived(second));
        // Gives a leftover send time to show itself after the first figure has gone.
        Run(2f);
        // The late send of the earlier order is dropped: the figure stays hidden and out of the new order.
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Equal([second], GM.CurrentClient);
        Assert.Equal(second.FavoriteColorNum, GM.ClientFavoriteColorNum);
        Assert.Equal(1001, Dialog.EventNum);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_figure_called_while_marked_leaving_serves_only_at_the_counter(int place, bool serves)
    {
        AddOrder(7, "4");
        GM.CurrentOrder = 7;
        GM.CurrentEventNum = 1000;
        var client = RunUntilSent(4, () => Hud.StartRoutine(Hud.ISetClient(place, 4, true)));
        // Stopping the routines and emptying the list undoes the first send, so the results below
        // come from StartOrder. Place 0 serves and place 1 is hidden, and the leaving mark is
        // cleared in both.
        client.StopAllRoutines();
        GM.CurrentClient.Clear();
        client.SetEndOrderActive(true);
        client.StartOrder(place, true);
        Assert.Equal(serves, client.GameObject.ActiveSelf);
        Assert.Equal(serves, GM.CurrentClient.Contains(client));
        Assert.False(client.IsEndingOrder);
        if (serves) RunUntil(() => Dialog.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_story_walk_goes_right_to_its_mark_and_turns_as_told()
    {
        AddOrder(7, "4");
        TakeOrder(7);
        var client = RunUntilSent(4);
        RunUntil(() => Arrived(client));
        client.ClientGo(-1f, -1, 2);
        // The figure still stands idle when told to go, so without these frames Arrived would hold
        // before it had set off.
        Run(0.1f);
        RunUntil(() => Arrived(client));
        Assert.InRange(client.Transform.Position.X, -1f, -1f + OVERSHOOT);
        Assert.True(client.Transform.LocalScale.X < 0f);
        Assert.Equal(2, client.GetComponent<FigureSorting>()!.SortingOrder);

        // A mark behind the figure: it only turns about and stops at once.
        client.ClientGo(-3f, 1, 3);
        Run(0.1f);
        Assert.InRange(client.Transform.Position.X, -1f, -1f + OVERSHOOT);
        Assert.True(client.Transform.LocalScale.X > 0f);
    }

    [Fact]
    public void A_failed_ritual_drops_the_face_for_a_moment()
    {
        AddOrder(7, "4");
        TakeOrder(7);
        var client = RunUntilSent(4);
        RunUntil(() => Arrived(client));
        var sprite = client.GetComponentInChildren<Engine.Rendering.SpriteRenderer>()!;
        var standing = sprite.Picture;
        client.SetFail();
        Run(0.1f);
        Assert.NotSame(standing, sprite.Picture);
        // Compared by reference: 1.7 s after the failure, the very picture noted before must be
        // back.
        Run(1.6f);
        Assert.Same(standing, sprite.Picture);
        Assert.True(client.ClientHeadAnimator!.IsInState("Calm"));
    }

    [Fact]
    public void A_figure_number_the_display_lacks_is_skipped_with_one_warning()
    {
        Log.Reset();
        AddOrder(7, "4");
        GM.CurrentOrder = 7;
        Hud.StartRoutine(Hud.ISetClient(0, 500, true));
        Hud.StartRoutine(Hud.ISetClient(1, 500, true));
        // Long enough for both sends, due at 0.8 and 1.6 s, so a second warning would have been
        // logged by now.
        Run(2f);
        Assert.Empty(Figures(Hud.ClientsParent!));
        Assert.Single(Log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("500"));
    }

    /// <summary>
    /// With no send action the caller must have sent the client already, or the wait fails at its
    /// limit. A figure that exists but is hidden does not count as sent.
    /// </summary>
    private ClientPrefabScript RunUntilSent(int clientNum, Action? send = null)
    {
        send?.Invoke();
        RunUntil(() => ShopFigure(clientNum) is { GameObject.ActiveSelf: true });
        return ShopFigure(clientNum)!;
    }
}
