/*
 * Plays the battle in which a summoned creature strikes Mr Tell. The constructor brings the two
 * figures into the shop and puts the summoning jar in place; a test then sets GM.CurrentEventNum,
 * summons, and runs the clock. The event number at the summoning decides whether there is a blow,
 * how Tell ends up and which event the dialog opens, so it must be set before Summon.
 */
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Story;

public sealed class BattleTests : StoryScene
{
    private const int KNIGHT = 61;

    private readonly ClientPrefabScript _wren;
    private readonly ClientPrefabScript _tell;

    /// <summary>
    /// The tuple is evaluated from left to right, so both figures have arrived before Tell is
    /// looked up. The artifact and its visible jar are needed for the case in which the jar breaks.
    /// </summary>
    public BattleTests()
    {
        (_wren, _tell) = (Arrive(WREN, TELL)[0], ShopFigure(TELL)!);
        GM.CurrentOrder = UIPanel.BATTLE_ORDER;
        GM.Artifacts = [UIPanel.SUMMONS_ARTIFACT];
        Hud.ArtifactSummonsVisible(true);
    }

    /// <summary>
    /// After 1215, 1218 and 1221 the creature stays and nothing follows. The other events bring a
    /// blow, and 1217 is the one among them that opens no dialog.
    /// </summary>
    [Theory]
    // the event when the creature comes → whether it strikes, Tell's pose, the event shown after the blow
    [InlineData(1215, false, "Idle", 0)]
    [InlineData(1218, false, "Idle", 0)]
    [InlineData(1221, false, "Idle", 0)]
    [InlineData(1216, true, "Hit", 1216)]
    [InlineData(1219, true, "Hit", 1219)]
    [InlineData(1217, true, "Hit", 0)]
    [InlineData(1222, true, "Down", 1222)]
    public void A_battle_creature_strikes_Mr_Tell_except_after_a_failed_summoning(int eventNum, bool strikes, string pose, int shown)
    {
        GM.CurrentEventNum = eventNum;
        var creature = Summon(KNIGHT);
        var path = new List<float>();
        Game.Calls.Clear();
        var start = Clock;
        RunUntil(() =>
        {
            // Positions are taken only while the creature is shown, so the last one is where it
            // was just before it vanished.
            if (creature.GameObject.ActiveSelf) path.Add(creature.Transform.Position.X);
            return Clock - start > 5f;
        }, 6f);

        Assert.Equal(strikes, !creature.GameObject.ActiveSelf);
        Assert.Equal(pose, PoseOf(_tell.GameObject));
        Assert.Equal(shown != 0, Dialog.GameObject.ActiveSelf);
        if (shown != 0) Assert.Equal(shown, Dialog.EventNum);
        if (!strikes) return;
        Assert.Empty(GM.CurrentSummoner);
        // It flew from its place to Tell in the second after its first.
        Assert.Equal(_tell.Transform.Position.X, path[^1], 0.01f);
        // Only Tell's fall costs the artifact, hides the jar and plays the breaking sound, once.
        Assert.Equal(eventNum == UIPanel.TELL_FALLS_EVENT, !GM.Artifacts.Contains(UIPanel.SUMMONS_ARTIFACT));
        Assert.Equal(eventNum == UIPanel.TELL_FALLS_EVENT, !Hud.ArtifactSummons!.GameObject.ActiveSelf);
        Assert.Equal(eventNum == UIPanel.TELL_FALLS_EVENT ? 1 : 0, Game.Calls.Count(c => c == "PlaySound(30,0.4)"));
        Assert.Equal("Idle", PoseOf(_wren.GameObject));
    }

    /// <summary>
    /// A canvas that is its own SortingCanvas sorts by itself; otherwise one above it decides. The
    /// sound marks the moment of breaking, when jar and digits must both be lifted, and both must
    /// be back once the dialog opens.
    /// </summary>
    [Fact]
    public void The_breaking_jar_is_lifted_over_the_screen_until_it_is_gone()
    {
        GM.CurrentEventNum = UIPanel.TELL_FALLS_EVENT;
        var jar = Hud.ArtifactSummons!.GetComponent<Canvas>()!;
        var digits = Hud.SummonNums[0].Transform.Parent!.GameObject.GetComponent<Canvas>()!;
        Assert.NotSame(jar, jar.SortingCanvas);
        Summon(KNIGHT);
        Game.Calls.Clear();

        RunUntil(() => Game.Calls.Contains("PlaySound(30,0.4)"), 6f);
        Assert.Same(jar, jar.SortingCanvas);
        Assert.Same(digits, digits.SortingCanvas);
        Assert.Equal((UIPanel.JAR_BREAK_ORDER, UIPanel.JAR_DIGITS_BREAK_ORDER), (jar.SortingOrder, digits.SortingOrder));

        UntilEvent(UIPanel.TELL_FALLS_EVENT);
        Assert.NotSame(jar, jar.SortingCanvas);
        Assert.NotSame(digits, digits.SortingCanvas);
    }

    [Fact]
    public void Two_creatures_make_one_battle()
    {
        GM.CurrentEventNum = UIPanel.TELL_FALLS_EVENT;
        Hud.SetSummoner([KNIGHT, 62], true);
        Game.Calls.Clear();
        Run(5f);
        Assert.Equal(1, Game.Calls.Count(c => c == "PlaySound(30,0.4)"));
        Assert.Empty(GM.CurrentSummoner);
    }

    /// <summary>
    /// The countdown starts at two minutes, so 30 seconds and then 100 would run past its end. The
    /// dialog still at 1216 and the hidden meteorite show that it was really stopped.
    /// </summary>
    [Fact]
    public void A_ritual_won_before_the_time_runs_out_stops_the_countdown_and_the_bell_never_falls()
    {
        Hud.SetFinalBattleTimer();
        Run(30f);
        // The success: the ritual stops the countdown, then its creature comes and strikes.
        GM.CurrentEventNum = 1216;
        Hud.StopFinalBattleTimer();
        Summon(KNIGHT);
        UntilEvent(1216);
        Assert.False(Hud.FinalBattleTimerShown);
        Run(100f);
        Assert.Equal(1216, Dialog.EventNum);
        Assert.False(Hud.Meteorite!.ActiveSelf);
        Assert.Equal("Idle", PoseOf(_wren.GameObject));
    }

    /// <summary>
    /// Ten seconds leave 1:50, and 130 more would use it up. Here nobody calls
    /// StopFinalBattleTimer, so the timer stays on screen with its time frozen instead of
    /// disappearing.
    /// </summary>
    [Fact]
    public void The_blow_stops_a_running_countdown_where_it_stands()
    {
        Hud.SetFinalBattleTimer();
        Run(10f);
        GM.CurrentEventNum = 1217;
        Summon(KNIGHT);
        Run(130f);
        Assert.True(Hud.FinalBattleTimerShown);
        Assert.Equal("1:50", Hud.FinalBattleTimerText!.Value);
        Assert.False(Dialog.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_blow_with_nobody_to_strike_still_goes_on_with_its_event()
    {
        // The figures are hidden before the list is cleared, because the loop finds them through
        // that list.
        foreach (var client in GM.CurrentClient.OfType<ClientPrefabScript>()) client.GameObject.SetActive(false);
        GM.CurrentClient.Clear();
        GM.CurrentEventNum = 1219;
        var creature = Summon(KNIGHT);
        UntilEvent(1219);
        Assert.False(creature.GameObject.ActiveSelf);
    }
}
