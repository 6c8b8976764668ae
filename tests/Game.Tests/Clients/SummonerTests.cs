/*
 * Drives Hud.SetSummoner through simulated time and checks which creatures come on show, where
 * they stand and how they leave. A request first raises smoke, and the figures join
 * GM.CurrentSummoner only once the smoke's lead time has passed, so the tests run the clock for
 * SHOWN before they look. Figures that have left stay under the summoners' parent and are used
 * again, which the pool counts check. Tests that end an order first bring a client in with
 * ClientAtCounter.
 */
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Clients;

public sealed class SummonerTests : FigureScene
{
    /// <summary>
    /// The smoke's lead plus two steps to spare, so a creature has already been out for a moment
    /// when this run ends.
    /// </summary>
    private const float SHOWN = UIPanel.SUMMON_SMOKE_LEAD + 2 * STEP;

    /// <summary>
    /// Copies the list on every read, so a result kept in a variable still holds the creatures
    /// after GM.CurrentSummoner has been emptied.
    /// </summary>
    private List<SummonerPrefabScript> Current => [.. GM.CurrentSummoner.OfType<SummonerPrefabScript>()];

    private List<SummonerPrefabScript> Pool => [.. Hud.SummonersParent!.Children.Select(c => c.GameObject.GetComponent<SummonerPrefabScript>()).OfType<SummonerPrefabScript>()];

    /// <summary>
    /// Several requested types stand at x = 4 + 2.5 × their index in the request, so 31 at index 2
    /// is at 9 even though 999 before it shows nothing. A request for one type stands at 5.5
    /// instead.
    /// </summary>
    public static TheoryData<int[]?, bool, string> Requests => new()
    {
        // request, success → the creatures shown (type at x, y), then the sound
        { [21], true, "21@5.5,-5.4 PlaySound(1,0.8)" },
        { [21, 31], true, "21@4,-5.4 31@6.5,-5.4 PlaySound(1,0.8)" },
        // A type no template has is skipped; the others keep their request's place.
        { [21, 999, 31], true, "21@4,-5.4 31@9,-5.4 PlaySound(1,0.8)" },
        // A failed summoning has no animator and floats higher, except that of the fourth circle.
        { [-1], false, "-1@5.5,-3.9 PlaySound(2,0.8)" },
        { [-4], false, "-4@5.5,-5.4 PlaySound(2,0.8)" },
        { [999], true, "PlaySound(1,0.8)" },
        { [], false, "PlaySound(2,0.8)" },
        { null, true, "PlaySound(1,0.8)" },
    };

    /// <summary>
    /// Nothing may be on show right after the call, only smoke. A null or empty request still gives
    /// smoke and sound but no creature.
    /// </summary>
    [Theory]
    [MemberData(nameof(Requests))]
    public void A_ritual_shows_one_creature_per_requested_type_in_coloured_smoke(int[]? request, bool success, string shown)
    {
        Hud.SetSummoner(request?.ToList(), success);
        Assert.Empty(Current);
        var smoke = Hud.SummonSmoke!;
        Assert.True(smoke.GameObject.ActiveSelf);
        Assert.Equal(success ? new Color(0f, 1f, 0f, 1f) : new Color(1f, 0f, 0f, 1f), smoke.StartColor);

        Run(SHOWN);
        var creatures = Current.Select(c => $"{c.SummonerType}@{c.Transform.LocalPosition.X:0.#},{c.Transform.LocalPosition.Y:0.#}");
        var sounds = Game.Calls.Where(c => c.StartsWith("PlaySound", StringComparison.Ordinal)).Distinct();
        Assert.Equal(shown, string.Join(' ', creatures.Concat(sounds)));
        // Later places sort lower: for [21, 999, 31] the orders are 3 - 0 = 3 and 3 - 2 = 1, while
        // a lone creature has 3. With nothing on show the body never runs, so a null request is
        // not searched.
        for (var p = 0; p < Current.Count; p++) Assert.Equal(3 - (Current.Count == 1 ? 0 : Array.IndexOf(request!, Current[p].SummonerType)), Current[p].GetComponent<FigureSorting>()!.SortingOrder);

        Run(2.5f);
        Assert.False(smoke.GameObject.ActiveSelf);
    }

    [Fact]
    public void Several_figures_of_one_type_each_show_once_before_any_repeats()
    {
        var first = Hud.Summoners.FindIndex(t => t!.SummonerType == 21);
        Hud.Summoners.Add(CreatureFigure.Template(21));
        Hud.Summoners.Add(CreatureFigure.Template(21));
        // GetNum is compared with these template indices, since the type alone cannot tell the
        // three figures apart.
        int[] all = [first, Hud.Summoners.Count - 2, Hud.Summoners.Count - 1];
        var shown = new List<int>();
        for (var round = 0; round < 3; round++)
        {
            Hud.SetSummoner([21], true);
            Run(SHOWN);
            shown.Add(Current.Single().GetNum());
            Assert.Equal(shown, GM.FinishedSummoners);
            Current.Single().GameObject.SetActive(false);
        }
        Assert.Equal(all, shown.Order());

        // The fourth starts the cycle again with only the new choice remembered.
        Hud.SetSummoner([21], true);
        Run(SHOWN);
        Assert.Equal([Current.Single().GetNum()], GM.FinishedSummoners);
        Assert.Equal(3, Pool.Count);
    }

    [Fact]
    public void Creatures_walk_off_behind_the_client_at_the_counter_one_after_another()
    {
        var client = ClientAtCounter();
        Hud.SetSummoner([21, 31], true);
        Run(SHOWN);
        var creatures = Current;
        Game.Calls.Clear();

        EndOrder();
        var setOff = new float[2];
        var start = Clock;
        RunUntil(() =>
        {
            // The condition doubles as a probe: it notes when each creature is first more than
            // 0.01 left of its place, 4 for the first and 6.5 for the second. Zero in setOff means
            // not yet set off.
            for (var k = 0; k < 2; k++)
                if (setOff[k] == 0f && creatures[k].Transform.LocalPosition.X < 4f + 2.5f * k - 0.01f) setOff[k] = Clock - start;
            return creatures.All(c => !c.GameObject.ActiveSelf);
        });
        Assert.InRange(setOff[0], 0f, 0.05f);
        Assert.InRange(setOff[1], 0.5f, 0.55f);
        Assert.All(creatures, c => Assert.InRange(c.Transform.Position.X, -14.7f - OVERSHOOT, -14.7f));
        Assert.Empty(GM.CurrentSummoner);
        // Walked off, not removed in smoke.
        Assert.False(Hud.SummonSmoke2!.GameObject.ActiveSelf);
        Assert.DoesNotContain(Game.Calls, c => c.StartsWith("PlaySound", StringComparison.Ordinal));
        RunUntil(() => !client.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_failed_summoning_vanishes_in_smoke_of_its_colour_when_the_client_leaves()
    {
        ClientAtCounter();
        Hud.SetSummoner([-2], false);
        Run(SHOWN);
        var failed = Current.Single();
        Game.Calls.Clear();

        EndOrder();
        Assert.True(Hud.SummonSmoke2!.GameObject.ActiveSelf);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), Hud.SummonSmoke2.StartColor);
        Assert.Equal(["PlaySound(2,1)"], Game.Calls);
        Run(SHOWN);
        Assert.False(failed.GameObject.ActiveSelf);
        Assert.Empty(GM.CurrentSummoner);
        Run(2.5f);
        Assert.False(Hud.SummonSmoke2.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_invisible_summoning_fades_out_by_itself_and_stays_when_the_client_leaves()
    {
        ClientAtCounter();
        GM.SummoneInvisible = 1;
        Hud.SetSummoner([21], true);
        Run(SHOWN);
        var creature = Current.Single();
        var sprite = creature.GetComponentInChildren<SpriteRenderer>()!;
        EndOrder();
        Run(1.4f);
        // The creature has been out for about 1.4 s, short of the 1.5 s at which fading begins,
        // and ending the order has not moved it from 5.5.
        Assert.Equal(5.5f, creature.Transform.LocalPosition.X);
        Assert.True(sprite.Color.A > 1f);
        // The fade starts 1.5 s after the creature came out and takes a second.
        Run(0.6f);
        // About 2 s after coming out, the one-second fade is half done: 1 - (2 - 1.5) = 0.5, with
        // 0.1 allowed either way.
        Assert.InRange(sprite.Color.A, 0.4f, 0.6f);
        Run(0.6f);
        Assert.False(creature.GameObject.ActiveSelf);

        // Shown again, it comes back at full strength before it fades anew.
        GM.SummoneInvisible = 0;
        Hud.SetSummoner([21], true);
        Run(SHOWN);
        Assert.Same(creature, Current.Single());
        Assert.True(sprite.Color.A >= 1f, $"alpha {sprite.Color.A}");
    }

    [Fact]
    public void A_creature_still_walking_off_is_summoned_again_only_once_it_has_gone()
    {
        ClientAtCounter();
        Hud.SetSummoner([21], true);
        Run(SHOWN);
        var creature = Current.Single();
        EndOrder();
        Run(1f);
        // Type 21 is asked for at index 1 while its figure is still leaving, so 31 appears alone
        // first and 21 later takes the place kept for it, x = 4 + 2.5 = 6.5.
        Hud.SetSummoner([31, 21], true);
        Run(SHOWN);
        Assert.Equal([31], Current.Select(c => c.SummonerType));
        Assert.True(creature.Transform.LocalPosition.X < 2f);

        RunUntil(() => Current.Contains(creature));
        Assert.Equal((6.5f, -5.4f), (creature.Transform.LocalPosition.X, creature.Transform.LocalPosition.Y));
        Assert.True(creature.GameObject.ActiveSelf);
        Assert.Equal(2, Pool.Count);
    }

    [Theory]
    // order, favourite colour used, favourite music played → glow, notes, sorting order of the creature
    [InlineData(7, true, true, true, true, 3)]
    [InlineData(7, false, false, false, false, 3)]
    [InlineData(401, true, true, false, false, 3)]
    [InlineData(403, true, true, false, false, 5)]
    public void The_glow_and_the_notes_answer_the_client_s_favourites_except_in_the_story_s_summonings(int order, bool colour, bool music, bool glows, bool notes, int sorting)
    {
        GM.CurrentOrder = order;
        GM.CurrentEventNum = 1215;
        GM.ClientFavoriteColor = colour;
        GM.ClientFavoriteMusic = music;
        GM.ClientFavoriteColorNum = 3;
        Hud.SetSummoner([21], true);
        Run(SHOWN);
        Assert.Equal(glows, Hud.SummonerGlow!.IsInState("Glow"));
        // Alpha is zeroed on both sides so that only the colour is compared, whatever strength the
        // glow has at that moment.
        if (glows) Assert.Equal(Game.Brush with { A = 0f }, Hud.SummonerGlowSprites[0].Color with { A = 0f });
        Assert.Equal(notes, Hud.SummonNotes!.ActiveSelf);
        Assert.Equal(sorting, Current.Single().GetComponent<FigureSorting>()!.SortingOrder);
        Run(2.5f);
        Assert.False(Hud.SummonNotes.ActiveSelf);
    }

    /// <summary>
    /// A sprite at zero or below takes at most 1, so a value of 1000 gives 1; a sprite already
    /// above zero takes the value unchanged, so 0.5 becomes 1000.
    /// </summary>
    [Theory]
    // alpha before, value → alpha after
    [InlineData(0f, 1000f, 1f)]
    [InlineData(-0.5f, 1000f, 1f)]
    [InlineData(0.5f, 1000f, 1000f)]
    [InlineData(0f, 0.3f, 0.3f)]
    [InlineData(0.8f, 0.3f, 0.3f)]
    public void Setting_the_alpha_reaches_every_sprite_below_but_not_the_figure_itself(float before, float value, float after)
    {
        var root = new GameObject("Root");
        var own = root.AddComponent<SpriteRenderer>();
        own.Color = own.Color.WithAlpha(0.25f);
        var child = new GameObject("Child", root).AddComponent<SpriteRenderer>();
        var grandchild = new GameObject("Grandchild", child.GameObject).AddComponent<SpriteRenderer>();
        child.Color = new Color(0.2f, 0.4f, 0.6f, before);
        grandchild.Color = new Color(0.2f, 0.4f, 0.6f, before);

        SummonerPrefabScript.SetAlphaRecursive(root.Transform, value);

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, after), child.Color);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, after), grandchild.Color);
        Assert.Equal(0.25f, own.Color.A);
    }

    /// <summary>
    /// Takes order 7 for figure 4 and steps until that figure has arrived, then clears the recorded
    /// calls so that sounds of the arrival stay out of the caller's checks.
    /// </summary>
    private ClientPrefabScript ClientAtCounter()
    {
        AddOrder(7, "4");
        TakeOrder(7);
        RunUntil(() => ShopFigure(4) is { } c && Arrived(c));
        Game.Calls.Clear();
        return ShopFigure(4)!;
    }
}
