/*
 * Checks the two-minute countdown of the final battle and the fall of the bell that ends it.
 * SetFinalBattleTimer starts it, stepping the scene's clock moves it on, and at zero the player is
 * brought back to the shop, the bell falls and BELL_FALLS_EVENT shows in the dialog. It can end
 * early through StopFinalBattleTimer or by the HUD being switched off, and after either a new
 * start begins at 2:00 again. Long waits after such an end prove that nothing is still pending.
 */
using Candlewick.Engine.Animation;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Story;

public sealed class CountdownTests : StoryScene
{
    private string Shown => Hud.FinalBattleTimerText!.Value;

    [Theory]
    [InlineData(120, "2:00")]
    [InlineData(60, "1:00")]
    [InlineData(5, "0:05")]
    [InlineData(1, "0:01")]
    [InlineData(0, "0:00")]
    [InlineData(-1, "0:00")]
    public void The_countdown_reads_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, UIPanel.CountdownText(seconds));

    [Fact]
    public void Two_minutes_count_down_with_a_beat_on_every_new_second_and_end_on_the_bell_though_nobody_is_there()
    {
        Hud.SetFinalBattleTimer();
        Assert.True(Hud.FinalBattleTimerShown);
        Assert.Equal("2:00", Shown);
        var pulse = Hud.FinalBattleTimer!.GetComponent<Animator>()!;
        // elapsed seconds → the text then
        var checkpoints = new Dictionary<float, string> { [0.6f] = "2:00", [60.5f] = "1:00", [115.8f] = "0:05", [119.7f] = "0:01" };
        var seen = new Dictionary<float, string>();
        var start = Clock;
        var beats = 0;
        var wasBeating = false;
        // wasBeating stays false through this step, so the loop's first look still counts the beat
        // that has just begun. Without that the total would be 120.
        Frame();
        Assert.True(pulse.IsInState("Go"), "the first beat comes with the first step");
        RunUntil(() =>
        {
            // Each beat enters the pulse afresh; it fades within the second.
            var beating = pulse.IsInState("Go");
            if (beating && !wasBeating) beats++;
            wasBeating = beating;
            foreach (var at in checkpoints.Keys)
                if (!seen.ContainsKey(at) && Clock - start >= at) seen[at] = Shown;
            return Dialog.GameObject.ActiveSelf && Dialog.EventNum == UIPanel.BELL_FALLS_EVENT;
        }, 125f);
        // The time left is shown rounded up to a whole second: after 60.5 seconds 59.5 are left,
        // which reads 1:00, and after 119.7 the last 0.3 reads 0:01. The checkpoints lie between
        // the changes, so a step more or less does not matter.
        Assert.Equal(checkpoints, seen);
        // 2:00 down to 0:00.
        Assert.Equal(121, beats);
        Assert.Equal("0:00", Shown);
        Assert.True(Hud.FinalBattleTimerShown);
        Assert.False(Hud.Meteorite!.ActiveSelf);
    }

    [Fact]
    public void A_second_start_while_the_countdown_shows_does_nothing_and_a_stop_takes_it_away()
    {
        Hud.SetFinalBattleTimer();
        Run(10f);
        // A restart would put the text back to 2:00; it stays at 1:50 because the countdown is
        // already showing.
        Hud.SetFinalBattleTimer();
        Assert.Equal("1:50", Shown);
        Hud.StopFinalBattleTimer();
        Assert.False(Hud.FinalBattleTimerShown);
        // Longer than the 110 seconds left, so a countdown that was hidden but still running would
        // bring up the dialog.
        Run(200f);
        Assert.False(Dialog.GameObject.ActiveSelf);
        Assert.Equal("1:50", Shown);

        Hud.SetFinalBattleTimer();
        Assert.Equal("2:00", Shown);
    }

    [Theory]
    [InlineData(GM.RoomTypes.Main)]
    [InlineData(GM.RoomTypes.Ritual)]
    public void When_time_runs_out_the_player_is_brought_to_the_shop_and_the_bell_falls_on_Wren_and_the_Warden(GM.RoomTypes room)
    {
        var (wren, tell) = (Arrive(WREN, TELL)[0], ShopFigure(TELL)!);
        Hud.Daila = Summon(WARDEN).GameObject;
        GM.CurrentOrder = 403;
        GM.RitualStart = true;
        Hud.NoteBtn!.SetActive(true);
        UIManager.OpenInterface(Hud.GameObject, false);
        UIManager.OpenInterface(Screen.GrammofonPanel!.GameObject, true);
        GM.RoomType = room;
        if (room == GM.RoomTypes.Ritual) UIManager.OpenInterface(Screen.BookPanel!.GameObject, true);
        Hud.SetFinalBattleTimer();
        // Stops just short of zero to show that the open panels are left alone until time is up.
        // The calls are cleared after it, so the sound found later belongs to the fall.
        Run(FINAL_SECONDS - 0.1f);
        Assert.True(Screen.GrammofonPanel.GameObject.ActiveSelf);
        Game.Calls.Clear();

        var bell = Hud.Meteorite!;
        var path = new List<System.Numerics.Vector3>();
        var darkWhileFalling = false;
        RunUntil(() =>
        {
            if (bell.ActiveSelf)
            {
                path.Add(bell.Transform.Position);
                // Gathers over the whole fall: one dark step is enough to fail. The darkness must
                // be gone before the bell appears.
                darkWhileFalling |= Screen.Darkness!.GameObject.ActiveSelf;
            }
            return Dialog.GameObject.ActiveSelf && Dialog.EventNum == UIPanel.BELL_FALLS_EVENT;
        }, 5f);

        Assert.Equal(GM.RoomTypes.Main, GM.RoomType);
        Assert.False(GM.RitualStart);
        Assert.False(Screen.GrammofonPanel.GameObject.ActiveSelf);
        Assert.False(Screen.BookPanel!.GameObject.ActiveSelf);
        // The HUD opened above is the one interface left; the gramophone panel and, in the ritual
        // room, the book are closed.
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.False(Hud.NoteBtn.ActiveSelf);
        Assert.False(darkWhileFalling);
        // From over Tell to over Wren, five units up, in one second.
        Assert.InRange(path.Count, 49, 51);
        // The tolerance is wider than at the end of the path, as the bell may already have moved
        // when it is first sampled.
        Assert.Equal(tell.Transform.Position.X, path[0].X, 0.2f);
        Assert.Equal(wren.Transform.Position.X, path[^1].X, 0.001f);
        Assert.Equal(wren.Transform.Position.Y + UIPanel.METEORITE_HEIGHT, path[^1].Y, 0.001f);
        Assert.Contains("PlaySound(30,0.7)", Game.Calls);
        Assert.False(bell.ActiveSelf);
        Assert.Equal("Down", PoseOf(wren.GameObject));
        // The Warden goes down a step after Wren, so her pose is read after one more frame.
        Frame();
        Assert.Equal("Down", PoseOf(Hud.Daila));
        Assert.Equal("0:00", Shown);
    }

    [Fact]
    public void Play_left_in_the_bells_fall_comes_back_with_no_countdown_bell_or_kept_creature()
    {
        Arrive(WREN, TELL);
        Hud.Daila = Summon(WARDEN).GameObject;
        Hud.SetFinalBattleTimer();
        RunUntil(() => Hud.Meteorite!.ActiveSelf, FINAL_SECONDS + 5f);
        Hud.GameObject.SetActive(false);
        Hud.GameObject.SetActive(true);
        Assert.False(Hud.FinalBattleTimerShown);
        Assert.False(Hud.Meteorite!.ActiveSelf);
        Assert.Null(Hud.Daila);
        // The fall takes one second, so an event left waiting by the interrupted scene would show
        // within these three.
        Run(3f);
        Assert.False(Dialog.GameObject.ActiveSelf);
        Hud.SetFinalBattleTimer();
        Assert.Equal("2:00", Shown);
    }

    private const float FINAL_SECONDS = UIPanel.FINAL_BATTLE_TIME;
}
