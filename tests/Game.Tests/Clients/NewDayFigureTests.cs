/*
 * Plays an order with two clients to its end, starts a new day through Hud.SetGame, and checks
 * which figures and cached pictures survive. The order is then taken up again to show that a
 * removed figure can return.
 */
using Candlewick.Engine.Rendering;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Clients;

public sealed class NewDayFigureTests : FigureScene
{
    [Fact]
    public void A_new_day_lets_go_of_yesterdays_figures_and_their_pictures_but_not_of_one_still_on_show()
    {
        AddOrder(7, "4$9");
        TakeOrder(7);
        RunUntil(() => GM.CurrentClient.OfType<ClientPrefabScript>().Count() == 2 && GM.CurrentClient.OfType<ClientPrefabScript>().All(Arrived));
        var wentHome = ShopFigure(4)!;
        var stillShown = ShopFigure(9)!;
        // Fetched before the day changes so that the later reference checks can tell a kept
        // picture from a newly made one.
        var wentHomePicture = Pictures.GetOrGenerate("Client_4_Idle");
        var shownPicture = Pictures.GetOrGenerate("Client_9_Idle");
        EndOrder();
        RunUntil(() => !wentHome.GameObject.ActiveSelf && !stillShown.GameObject.ActiveSelf);
        // Both figures have left by now; switching this one back on makes being active the
        // difference between them when the day starts.
        stillShown.GameObject.SetActive(true);

        Hud.SetGame(false);
        Frame();

        Assert.True(wentHome.GameObject.IsDestroyed);
        Assert.Null(ShopFigure(4));
        Assert.Same(stillShown, ShopFigure(9));
        Assert.NotSame(wentHomePicture, Pictures.GetOrGenerate("Client_4_Idle"));
        Assert.Same(shownPicture, Pictures.GetOrGenerate("Client_9_Idle"));

        // The figure is built afresh when it is sent again.
        TakeOrder(7, 4);
        RunUntil(() => ShopFigure(4) is { } figure && Arrived(figure));
    }
}
