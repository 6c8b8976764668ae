using Candlewick.Engine.Services;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Playthrough;

/// <summary>
/// A careless player's first week through the real screens: every client is answered with the first or the
/// last answer offered, every panel that opens is closed with Escape, every ritual is called off, and each
/// night the day is ended. However the days and the screens that land on them go, the week must run on to
/// its end or to an ending (such a shopkeeper may well be run out of town), and an ending must lead back to
/// the main menu: no day may stall, nothing may throw, no picture may fall back, and the scene must not grow
/// from one dawn to the next.
/// </summary>
public sealed class FirstWeekTests
{
    private const int DAYS = 7;

    [Theory]
    [InlineData(7, false)]
    [InlineData(11, false)]
    [InlineData(7, true)]
    [InlineData(23, true)]
    public void A_week_of_quick_answers_runs_day_after_day_without_an_error(int seed, bool firstAnswer)
    {
        GameCanvas.ResetPictureCounts();
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = seed });
        var screen = () => (GameCanvas)GameManager.CanvasGame!;
        var player = new CarelessPlayer(game, firstAnswer);
        NewGame.StartDay(game);

        var objectsAtDawn = new List<int>();
        for (var day = 1; day <= DAYS && !CarelessPlayer.EndingShown; day++)
        {
            Assert.True(game.RunUntil(player.ServeOrEndTheDay, 400),
                $"day {GameManager.DayNum} stalled: order {GameManager.CurrentOrder}, event {screen().DialogPanel!.EventNum}, " +
                $"interfaces {Candlewick.Game.Input.UIManager.GetAllInterfacesCount()}, room {GameManager.RoomType}, night {GameManager.IsNight}, " +
                $"dialog {screen().DialogPanel!.GameObject.ActiveInHierarchy} [{string.Join(",", screen().DialogPanel!.Answers.Where(a => a.GameObject.ActiveInHierarchy).Select(a => a.AnswerNum + ":" + a.Pressable))}], " +
                $"final {GameManager.GameFinal}, end panel {screen().EndPanel?.GameObject.ActiveInHierarchy}, blocked {GameManager.ControlBlocked}, state {GameManager.GameState}");
            Assert.True(game.RunUntil(CarelessPlayer.DayOpen, 15), $"day {GameManager.DayNum} did not open");
            objectsAtDawn.Add(game.Scene.AllObjects().Count());
        }
        // The figures of the clients met on earlier days are let go: the scene does not grow day by day.
        if (objectsAtDawn.Count > 2) Assert.InRange(objectsAtDawn[^1] - objectsAtDawn[0], -60, 30);

        if (CarelessPlayer.EndingShown)
        {
            Assert.True(game.RunUntil(() =>
            {
                if (game.Find("NextButton") != null) game.ClickObject("NextButton");
                return screen().MainMenuPanel!.ActiveInHierarchy && !GameManager.ControlBlocked;
            }, 30), "the ending did not lead back to the main menu");
        }
        else Assert.True(GameManager.DayNum > DAYS, $"the week ended on day {GameManager.DayNum}");
        Assert.Empty(game.Log.Where(l => l.Level == LogLevel.Error).Select(l => l.Message));
        Assert.Equal(0, GameCanvas.GenericPictureFallbacks);
    }
}
