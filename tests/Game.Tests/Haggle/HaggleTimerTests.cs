/*
 * Checks the clock of the haggling game: how its seconds are written, when it starts, and how its
 * end meets a stop in progress. Time passes in frames of 0.02 seconds through Run and RunUntil. A
 * stop under way delays the end of the game until it is scored, so the clock may fall below zero
 * meanwhile.
 */
using Candlewick.Game.Activities;
using Candlewick.Game.Tests.Dialog;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Haggle;

/// <summary>The ten seconds: how they show, and how running out ends the game, never in the middle of a stop.</summary>
public sealed class HaggleTimerTests : HaggleScene
{
    /// <summary>
    /// Halves go to the even number, so 9.5 shows 10 but 8.5 shows 8. Below zero the text stays at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(10f, "10")]
    [InlineData(9.5f, "10")]
    [InlineData(8.5f, "8")]
    [InlineData(7.51f, "8")]
    [InlineData(0.4f, "0")]
    [InlineData(-0.3f, "0")]
    public void The_time_shows_whole_seconds_halves_to_even_and_never_below_zero(float seconds, string shown)
    {
        DialogTest.Text(TradingGamePanel.TIME_KEY, "Time left:");

        Assert.Equal("Time left: " + shown, TradingGamePanel.TimeLine(seconds));
    }

    [Fact]
    public void The_clock_stands_before_the_start_and_runs_out_ten_seconds_after_it()
    {
        Open();
        Run(2f);
        Assert.Equal(10f, Haggling.TimeLeft);

        Haggling.StartHaggleButton();
        // 9.9 and then 0.2 seconds test both sides of the limit without relying on the exact frame
        // in which ten seconds are reached.
        Run(9.9f);
        Assert.True(Haggling.IsHaggling);
        Run(0.2f);

        Assert.False(Haggling.IsHaggling);
        Assert.True(GM.TradingSuccess);
        Assert.True(Haggling.GetCloseBtnActive());
        Assert.Equal("The bargain is struck\r\n\r\n<b><color=#197B22>+0</color></b> <sprite name=Coin>", Haggling.HaggleFinishText!.Value);
    }

    [Theory]
    [InlineData("", "hit2", 2)]
    [InlineData("", "miss", -1)]
    [InlineData("miss", "miss", -2)]
    public void Time_running_out_during_a_stop_ends_the_game_once_the_stop_is_scored(string before, string last, int money)
    {
        Open();
        Haggling.StartHaggleButton();
        // Dropping empty entries turns "" into no stops at all instead of one with an empty name.
        foreach (var stop in before.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Stop(stop);
        RunUntil(() => Haggling.TimeLeft < 0.2f);

        Haggling.StopHaggleButton();
        Frame();
        Fake(last);
        // With the frame above this makes 0.24 seconds, more than the 0.2 left at the stop, so the
        // clock is past zero while the hop still runs.
        Run(0.22f);
        Assert.True(Haggling.TimeLeft < 0f);
        Assert.True(Haggling.IsHaggling && Haggling.IsStopping);
        // Enough for the hop to end; only then are the coins counted and the game closed off.
        Run(0.4f);

        Assert.Equal(money, Haggling.Money);
        Assert.False(Haggling.IsHaggling);
        Assert.Equal(TradingGamePanel.FinishLine(money), Haggling.HaggleFinishText!.Value);
    }
}
