using Candlewick.Game.Activities;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Playthrough;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Hosting;

/// <summary>
/// The real game held still where a player looks longest: a frame that only shows what is there allocates
/// nothing, so the collector has nothing to do while the game idles. The stretch is long enough for
/// passers-by to come out in the street and walk, which must make nothing either.
/// </summary>
public sealed class SteadyFrameTests
{
    private const int FRAMES = 300;
    private const int TRADE_ANSWER = 1700;
    private const int CIRCLE = 2;

    public enum Moment { ClientAtTheCounter, CircleDrawn, TradersShop }

    [Theory]
    [InlineData(Moment.ClientAtTheCounter)]
    [InlineData(Moment.CircleDrawn)]
    [InlineData(Moment.TradersShop)]
    public void Steady_frames_allocate_nothing(Moment moment)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
        NewGame.StartDay(game);
        var screen = (GameCanvas)GameManager.CanvasGame!;
        var stays = Reach(game, screen, moment);
        // Words typed out and every buffer grown to its size.
        game.StepSeconds(5);
        Assert.True(stays(), "the moment was over before the frames were counted");

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(FRAMES);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(stays(), "the moment was over while the frames were counted");
        Assert.Equal(0, allocated);
    }

    // Plays to the moment and answers what shows it is still there.
    private static Func<bool> Reach(HeadlessGame game, GameCanvas screen, Moment moment)
    {
        var dialog = screen.DialogPanel!;
        Assert.True(game.RunUntil(() => dialog.GameObject.ActiveInHierarchy && RitualByHand.Offered(dialog).Count > 0, 30), "no client came to the counter");
        if (moment == Moment.ClientAtTheCounter) return () => dialog.GameObject.ActiveInHierarchy;

        DayOneTalk.ToTheRitualNote(game, screen);

        if (moment == Moment.CircleDrawn)
        {
            RitualByHand.IntoTheRitualRoom(game);
            game.ClickObject("BookButton");
            Assert.True(game.RunUntil(() => screen.BookPanel!.GameObject.ActiveInHierarchy, 2), "the book did not open");
            Assert.True(RitualByHand.ChooseInBook(game, screen, CIRCLE), "the circle was not chosen");
            RitualByHand.ChalkCircleInUse(game, screen.RitualPanel!);
            return () => GameManager.RoomType == GameManager.RoomTypes.Ritual;
        }

        game.ClickObject("ShopBtn");
        Assert.True(game.RunUntil(() => GameManager.RoomType == GameManager.RoomTypes.Trader && !GameManager.ControlBlocked, 5), "the trader's room did not open");
        Assert.True(game.RunUntil(() => dialog.GameObject.ActiveInHierarchy && dialog.EventNum == TradePanel.TRADER_EVENT, 5), "the trader did not speak");
        game.ClickObject(dialog.Answers.Single(a => a.GameObject.ActiveInHierarchy && a.AnswerNum == TRADE_ANSWER).GameObject.Name);
        var shop = screen.TradePanel!;
        Assert.True(game.RunUntil(() => shop.GameObject.ActiveInHierarchy, 2), "the trader's shop did not open");
        return () => shop.GameObject.ActiveInHierarchy;
    }
}
