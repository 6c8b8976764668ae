/*
 * Checks the numbered story events that UIPanel.SetGameEvent plays in the shop. Number 1 hands
 * over the summons jar, 6 and 7 go straight to a dialog event, and the others play a scene with
 * figures that ends in one. UntilEvent steps the clock until the wanted dialog event shows and
 * returns the time it took, which the tests hold against the scene's length. The two long tests
 * play scenes in story order on one stage, so each scene starts from where the one before left the
 * figures.
 */
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Story;

public sealed class StoryEventTests : StoryScene
{
    [Theory]
    // story event → the dialog event it ends in, and after how long; on an empty stage the scenes skip
    // their figures' steps and still reach their event
    [InlineData(6, 1217, 0f)]
    [InlineData(7, 1220, 0f)]
    [InlineData(2, 1177, 3f)]
    [InlineData(3, 1178, 3f)]
    [InlineData(4, 1180, 3.4f)]
    [InlineData(5, 1206, 3.2f)]
    [InlineData(8, 1225, 3.5f)]
    public void Each_story_event_ends_in_its_dialog_event_even_with_nobody_on_stage(int num, int shown, float after)
    {
        Hud.SetGameEvent(num);
        // A scene may end late by up to SLACK but not early, so the expected time is the lower
        // bound itself.
        Assert.InRange(UntilEvent(shown), after, after + SLACK);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(1)]
    public void Other_numbers_and_the_jar_show_no_dialog(int num)
    {
        Hud.SetGameEvent(num);
        // Five seconds outlast the longest scene above, 3.5, so a dialog that was merely delayed
        // would be seen.
        Run(5f);
        Assert.False(Dialog.GameObject.ActiveSelf);
        Assert.Equal(num == 1 ? [UIPanel.SUMMONS_ARTIFACT] : [], GM.Artifacts);
    }

    [Fact]
    public void The_jar_is_handed_over_once_and_fades_in()
    {
        Hud.SetGameEvent(1);
        Assert.True(Hud.ArtifactSummons!.GameObject.ActiveSelf);
        Assert.Equal(0f, Hud.ArtifactSummons.Color.A);
        // The extra step lets the fade reach exactly 1 despite rounding in the summed steps.
        Run(UIPanel.ARTIFACT_SUMMONS_FADE + STEP);
        Assert.Equal(1f, Hud.ArtifactSummons.Color.A);
        Hud.SetGameEvent(1);
        Assert.Equal([UIPanel.SUMMONS_ARTIFACT], GM.Artifacts);
    }

    [Fact]
    public void Agathas_gossip_is_cut_short_by_Mr_Tell_and_Wren_who_speaks_and_runs_out_with_Agatha_after_her()
    {
        var agatha = Arrive(AGATHA)[0];

        // Scene 1: Agatha steps aside to the window; Tell and Wren come in behind her.
        Hud.SetGameEvent(2);
        Assert.InRange(UntilEvent(1177), 3f, 3f + SLACK);
        // The dialog event can show while the newcomers are still walking, so their places are
        // read once they have arrived.
        RunUntil(() => GM.CurrentClient.OfType<ClientPrefabScript>().All(Arrived));
        var tell = ShopFigure(TELL)!;
        var wren = ShopFigure(WREN)!;
        Assert.Equal([agatha, tell, wren], GM.CurrentClient);
        // A walker halts at its mark or slightly to the right of it, hence a range that begins at
        // the mark and reaches up by OVERSHOOT.
        Assert.InRange(agatha.Transform.Position.X, 7.65f, 7.65f + OVERSHOOT);
        Assert.Equal((-1, 2), (Facing(agatha), SortingOf(agatha)));
        Assert.InRange(tell.Transform.Position.X, -5.1f, -5.1f + OVERSHOOT);
        Assert.InRange(wren.Transform.Position.X, -7.6f, -7.6f + OVERSHOOT);

        // Scene 2: Wren walks up to the counter.
        Hud.SetGameEvent(3);
        Assert.InRange(UntilEvent(1178), 3f, 3f + SLACK);
        RunUntil(() => Arrived(wren));
        Assert.InRange(wren.Transform.Position.X, 4.1f, 4.1f + OVERSHOOT);
        Assert.Equal((1, 3), (Facing(wren), SortingOf(wren)));

        // Scene 3: Wren runs out, Agatha 0.4 s behind; Tell alone stays.
        Hud.SetGameEvent(4);
        // Half of Agatha's 0.4 second delay: Wren has already left her mark at 4.1 while Agatha
        // still stands at hers.
        Run(0.2f);
        Assert.True(wren.Transform.Position.X < 4.1f);
        Assert.InRange(agatha.Transform.Position.X, 7.65f, 7.65f + OVERSHOOT);
        // The scene takes 3.4 seconds, and 0.2 of them were run above.
        Assert.InRange(UntilEvent(1180), 3.2f, 3.2f + SLACK);
        Assert.Equal([tell], GM.CurrentClient);
        // Both are off the client list when the event shows, but their figures may still be
        // running out and are hidden later.
        RunUntil(() => !wren.GameObject.ActiveSelf && !agatha.GameObject.ActiveSelf, 8f);
        Assert.True(tell.GameObject.ActiveSelf);
    }

    [Fact]
    public void Mr_Tell_arrives_for_the_battle_and_after_it_Wren_and_the_Warden_go_home_in_green_smoke()
    {
        GM.CurrentOrder = 401;
        GM.MaxOrdersCount = 5;
        var wren = Arrive(WREN)[0];
        var warden = Summon(WARDEN);

        // Scene 4: the Warden stays on as Daila, Wren steps aside, Tell comes in, and order 403 begins.
        Hud.SetGameEvent(5);
        // These changes are checked before the clock moves, so the call itself must make them; the
        // walking and the dialog come after.
        Assert.Equal(warden.GameObject, Hud.Daila);
        Assert.Equal([401], GM.FinishedOrders);
        Assert.Equal((403, 6), (GM.CurrentOrder, GM.MaxOrdersCount));
        Assert.InRange(UntilEvent(1206), 3.2f, 3.2f + SLACK);
        RunUntil(() => GM.CurrentClient.OfType<ClientPrefabScript>().All(Arrived));
        var tell = ShopFigure(TELL)!;
        Assert.Equal([wren, tell], GM.CurrentClient);
        Assert.InRange(wren.Transform.Position.X, 3.65f, 3.65f + OVERSHOOT);
        Assert.Equal((-1, 2), (Facing(wren), SortingOf(wren)));

        // Scene 5: green smoke with the success sound; Wren and the Warden vanish, and Tell gets up.
        Game.Calls.Clear();
        Hud.SetGameEvent(8);
        Assert.Equal(new Candlewick.Engine.Color(0f, 1f, 0f, 1f), Hud.SummonSmoke!.StartColor);
        Assert.True(Hud.SummonSmoke.GameObject.ActiveSelf);
        Assert.Contains("PlaySound(1,0.8)", Game.Calls);
        Run(0.5f + STEP);
        Assert.False(wren.GameObject.ActiveSelf);
        Assert.False(warden.GameObject.ActiveSelf);
        Assert.Null(Hud.Daila);
        Assert.Equal([tell], GM.CurrentClient);
        // About 1.5 seconds into the scene Tell is up, but the phase must still be 0. It changes
        // by the time the dialog event shows, at 3.5 seconds.
        Run(1f + 2 * STEP);
        Assert.Equal("Up", PoseOf(tell.GameObject));
        Assert.Equal(0, GM.ScenarioPhase);
        UntilEvent(1225);
        Assert.Equal(UIPanel.AFTER_BATTLE_PHASE, GM.ScenarioPhase);
        Assert.False(Hud.SummonSmoke.GameObject.ActiveSelf);
    }
}
