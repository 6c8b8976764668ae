/*
 * Drives the display inside the running shop scene by writing the static game state, calling the
 * display's update methods and reading back texts, pictures, sizes and active flags. Pop-ups, the
 * tip jar's result and the artifact fade also need frames, so those tests step the host between
 * checks. Since the game state is static, some tests put fields back to zero or empty when they
 * finish.
 */
using Candlewick.Engine.Animation;
using Candlewick.Game.Screen;
using Candlewick.Game.Screen.Hud;
using Candlewick.Game.Tests.Rooms;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Hud;

/// <summary>The display's counters, pop-ups, widgets and the tip jar in the real scene.</summary>
public sealed class HudSceneTests : ShopGame
{
    /// <summary>
    /// The list is built afresh from the parent's children at each access, so pop-ups made by a
    /// later call show up, in child order.
    /// </summary>
    private List<AddItemPrefab> Popups => [.. Hud.AddItemsParent!.Children.Select(c => c.GameObject.GetComponent<AddItemPrefab>()!)];

    /// <summary>
    /// Sums up a pop-up as count@height plus the pictures that are on, such as "+5@-50 coin", so
    /// that one string comparison covers text, place and kind.
    /// </summary>
    private static string Describe(AddItemPrefab p) =>
        $"{p.CountText!.Value}@{p.Transform.LocalPosition.Y}{(p.Coin!.ActiveSelf ? " coin" : "")}{(p.Ingredient!.GameObject.ActiveSelf ? " item" : "")}";

    [Fact]
    public void The_counters_show_money_credit_satisfaction_and_reputation()
    {
        GM.Money = 42;
        GM.CreditMoney = 300;
        // A level below the first picture must show picture 0 and not fail on the index.
        GM.SatisfactionLevel = -1;
        GM.ReputationLevel = 0;
        GM.Reputation = 3;
        Hud.UpdateParameters();
        Assert.Equal(("42", "300"), (Hud.MoneyText!.Value, Hud.HasCreditText!.Value));
        Assert.Same(Hud.SatisfactionIcons[0], Hud.SatisfactionIcon!.Picture);
        Assert.Equal(GM.LocalizeText["LVL"]["en_US"] + "0", Hud.ReputationText!.Value);
        Assert.Equal(0.75f, Hud.RepProgressImage!.FillAmount, 5);

        GM.SatisfactionLevel = 4;
        GM.ReputationLevel = 10;
        Hud.UpdateParameters();
        Assert.Same(Hud.SatisfactionIcons[4], Hud.SatisfactionIcon.Picture);
        Assert.Equal(1f, Hud.RepProgressImage.FillAmount);
    }

    [Fact]
    public void The_summons_counter_writes_its_digits_and_sizes_its_bar()
    {
        GM.SummonsNeed = 25;
        GM.SummonsNeedMax = 100;
        Hud.SetSummonNums();
        Assert.Equal(["0", "2", "5"], Hud.SummonNums.Select(t => t.Value));
        // Dividing by the panel's scale brings the bar back to the units of the height formula,
        // where 25 of 100 gives 1.29.
        var size = Hud.ArtifactColor!.RectTransform.SizeDelta / UIPanel.SUMMONS_BAR_SCALE;
        Assert.Equal(1.7f, size.X, 4);
        Assert.Equal(1.29f, size.Y, 4);
    }

    [Fact]
    public void A_gain_rises_as_pop_ups_down_the_column_which_are_reused_once_they_have_faded()
    {
        GM.MoneyAdd = 5;
        GM.IngredientsAdd[4] = 2;
        // A count of zero still gets its own pop-up, labelled "0" without a plus.
        GM.IngredientsAdd[9] = 0;
        Hud.AddNewItems(default);
        Assert.Equal(["+5@-50 coin", "+2@-120 item", "0@-190 item"], Popups.Select(Describe));
        Assert.Empty(GM.IngredientsAdd);
        // The call empties IngredientsAdd but leaves MoneyAdd as it was, so the test zeroes it
        // before the next batch; otherwise a second coin would join it.
        Assert.Equal(5, GM.MoneyAdd);

        // Still rising, the three push a new loss further down and a fourth slot is made for it.
        GM.MoneyAdd = 0;
        GM.IngredientsAdd[4] = -3;
        Hud.AddNewItems(default);
        Assert.Equal(4, Popups.Count);
        // Three busy slots are passed at 50 each, which puts the loss at -50 - 150 = -200.
        Assert.Equal("-3@-200 item", Describe(Popups[3]));

        // They rise for about a second and a half, then fade out and hide.
        Host.StepSeconds(1.5);
        Assert.All(Popups, p => Assert.True(p.GameObject.ActiveSelf));
        // Pop-ups start at -50, so this asks for a rise of more than 40 while they are still
        // active.
        Assert.True(Popups[0].Transform.LocalPosition.Y > -50f + 40f);
        Assert.True(Host.RunUntil(() => Popups.All(p => !p.GameObject.ActiveSelf), 1.5));

        GM.MoneyAdd = 7;
        Hud.AddNewItems(default);
        // The count stays at four because the first hidden pop-up is taken again, back at its
        // starting height.
        Assert.Equal(4, Popups.Count);
        Assert.Equal("+7@-50 coin", Describe(Popups[0]));
        GM.MoneyAdd = 0;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_tip_jar_takes_a_coin_only_when_the_player_has_one_and_rattles_either_way(int money)
    {
        GM.Money = money;
        GM.TipsGive = false;
        Hud.UpdateParameters();
        Hud.SetCoinToJar();
        var paid = money > 0;
        // Read before the host steps, while the coin's pop-up still stands at its starting height
        // of -50.
        Assert.Equal(paid ? ["-1@-50 coin"] : [], Popups.Where(p => p.GameObject.ActiveSelf).Select(Describe));
        Host.Step();
        Assert.Equal(paid ? money - 1 : money, GM.Money);
        Assert.Equal(0, GM.MoneyAdd);
        Assert.Equal(paid, GM.TipsGive);
        Assert.Equal(paid ? 1 : 0, Sounds.Played.Count(s => s is >= 23 and <= 25));
        // Together with the line above, this shows that the one sound of a paid coin lies in 23 to
        // 25 and that nothing else played; without money there is silence.
        Assert.Equal(paid ? 1 : 0, Sounds.Played.Count);
        Assert.Equal(GM.Money.ToString(), Hud.MoneyText!.Value);
        Assert.True(Hud.MoneyJar!.GetComponent<Animator>()!.IsInState("Use"));
    }

    [Fact]
    public void A_click_on_the_jar_counts_only_in_a_frame_the_click_action_fired()
    {
        GM.Money = 3;
        Host.Step();
        // The handler is called directly, with no mouse press behind it in this frame, so no coin
        // may leave the player's purse.
        Hud.MoneyJar!.OnPointerClick(null!);
        Assert.Equal(3, GM.Money);

        // A real click in the tavern reaches the jar.
        GM.RoomType = GM.RoomTypes.Tavern;
        Screen.RoomTavern!.SetActive(true);
        var tavern = Screen.RoomTavern.Transform.Position;
        // The camera is centred on the tavern, keeping its own Z, before the jar there is clicked.
        Camera.Position = Camera.Position with { X = tavern.X, Y = tavern.Y };
        Host.ClickObject("MoneyJar");
        Assert.Equal(2, GM.Money);
    }

    [Fact]
    public void Owned_artifacts_show_their_widgets_and_the_summons_artifact_fades_in()
    {
        GM.Artifacts = [12, 25, 3];
        GameCanvas.SetArtifacts();
        var shown = new[] { ("Fuflofon", Hud.Fuflofon), ("Calendar", Hud.Calendar?.GameObject), ("FlakonInvisible", Hud.FlakonInvisible),
            ("Kompas", Hud.Kompas), ("ArtifactSummons", Hud.ArtifactSummons?.GameObject), ("RedPill", Hud.RedPill) }
            .Where(w => w.Item2!.ActiveSelf).Select(w => w.Item1);
        // Three ids turn on just two of the six widgets, and the names come out in the order of
        // the array above.
        Assert.Equal(["Fuflofon", "ArtifactSummons"], shown);

        Hud.ArtifactSummonsVisible(false);
        Assert.False(Hud.ArtifactSummons!.GameObject.ActiveSelf);
        Assert.Equal(0f, Hud.ArtifactSummons.Color.A);

        Hud.StartRoutine(Hud.IArtifactSummonsVisible());
        // Checked before any frame has run: starting the routine is enough to activate the widget,
        // and only the fade takes time.
        Assert.True(Hud.ArtifactSummons.GameObject.ActiveSelf);
        Host.StepSeconds(0.1);
        // The wide range leaves room for frame timing at 0.1 seconds; by 0.25 seconds the fade
        // must be complete.
        Assert.InRange(Hud.ArtifactSummons.Color.A, 0.3f, 0.7f);
        Host.StepSeconds(0.15);
        Assert.Equal(1f, Hud.ArtifactSummons.Color.A, 4);
        Assert.Equal(1f, Hud.ArtifactSummons.GetComponent<Engine.UI.CanvasGroup>()!.Alpha, 4);
        GM.Artifacts = [];
    }

    [Fact]
    public void The_menu_button_opens_the_pause_menu()
    {
        Hud.MenuButton();
        Assert.True(Screen.MenuPanel!.ActiveSelf);
    }
}
