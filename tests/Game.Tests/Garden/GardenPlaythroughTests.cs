using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Playthrough;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Garden;

/// <summary>A player's garden through the real screens: down to the garden, a seed planted and watered, the day ended, the produce picked.</summary>
public sealed class GardenPlaythroughTests
{
    private const int SEED = 1;
    private const int GROWS = 3;

    private readonly HeadlessGame _game;

    public GardenPlaythroughTests()
    {
        GameCanvas.ResetPictureCounts();
        _game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
    }

    private GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;

    [Fact]
    public void A_seed_planted_and_watered_at_night_is_picked_the_next_morning()
    {
        NewGame.StartDay(_game);
        // The player has bought a pot, a packet of seeds, the watering can and the gardener's almanac.
        GameManager.InventoryPotsCount = 1;
        GameManager.InventoryIngredientGrow[SEED] = 1;
        GameManager.Artifacts.AddRange([RoomGrow.CAN_ARTIFACT, GardenGrowth.PLANT_BONUS_ARTIFACT]);
        ServeTheDay();

        GoDown();
        _game.ClickObject("Pot_1");
        Assert.True(_game.RunUntil(() => Screen.GrowPanel!.GameObject.ActiveSelf, 1), "the planting panel did not open");
        _game.ClickObject("BtnGrow");
        Assert.False(Screen.GrowPanel!.GameObject.ActiveSelf);
        var planting = GameManager.GrowIngredient[1];
        Assert.Equal(GROWS, planting.IngredientNum);

        // The can carried over the pot and tipped until the pot has had a good drink.
        var garden = Screen.RoomGrow!.GetComponent<RoomGrow>()!;
        var pot = garden.Pots[0].Transform.Position;
        MouseAt(garden.Leika!.Transform.Position);
        _game.MouseDown();
        _game.Step();
        Assert.True(GameManager.LeikaActive, "the can was not picked up");
        Assert.True(_game.RunUntil(() =>
        {
            MouseAt(pot + new System.Numerics.Vector3(1.0f, 1.3f, 0f));
            return planting.Fertilizer >= 1.2f;
        }, 5), $"the pot was not watered; it has {planting.Fertilizer}");
        _game.MouseUp();
        _game.Step();

        // A growing pot shows its card: what grows there, and how much of it the shop holds.
        _game.ClickObject("Pot_1");
        Assert.True(_game.RunUntil(() => Screen.IngredientDescriptionPanel!.GameObject.ActiveInHierarchy, 1), "the growing pot showed no card");
        _game.Tap("Escape");
        Assert.True(_game.RunUntil(() => !Screen.IngredientDescriptionPanel!.GameObject.ActiveInHierarchy, 1), "the card did not close");

        _game.ClickObject("BtnArrowUp");
        Assert.True(_game.RunUntil(() => GameManager.RoomType == GameManager.RoomTypes.Main && !GameManager.ControlBlocked && _game.Find("BtnEndDay") != null, 5), "not back in the shop");
        _game.ClickObject("BtnEndDay");
        Assert.True(_game.RunUntil(() => GameManager.DayNum == 2 && !GameManager.ControlBlocked, 10), "the next day did not start");
        Assert.True(planting.GrewUp);

        // The morning's first client talks at the counter; her dialog leaves the arrow down free.
        GoDown();
        Assert.True(garden.Pots[0].Ingredient!.GameObject.ActiveInHierarchy);
        _game.ClickObject("Pot_1");
        Assert.Equal(1, GameManager.InventoryIngredients.GetValueOrDefault(GROWS));
        Assert.Empty(GameManager.GrowIngredient);
        Assert.Equal(0, GameCanvas.GenericPictureFallbacks);
    }

    private void GoDown()
    {
        // The arrow answers once the morning's fade has cleared from over it.
        Assert.True(_game.RunUntil(() => _game.Find("BtnArrowDown")?.GetComponent<Button>() is { Interactable: true } && !GameManager.ControlBlocked
            && !Screen.GetDarkness()!.ActiveSelf, 10), "no way down to the garden");
        _game.ClickObject("BtnArrowDown");
        Assert.True(_game.RunUntil(() => GameManager.RoomType == GameManager.RoomTypes.Grow && !GameManager.ControlBlocked && !Screen.GetDarkness()!.ActiveSelf, 5), $"the garden did not open: room {GameManager.RoomType}, blocked {GameManager.ControlBlocked}, order {GameManager.CurrentOrder}, dialog {Screen.DialogPanel!.GameObject.ActiveSelf}, stack {Candlewick.Game.Input.UIManager.GetAllInterfacesCount()}");
    }

    private void MouseAt(System.Numerics.Vector3 world)
    {
        var at = Engine.Camera.Main!.WorldToScreenPoint(world);
        _game.MouseTo(at.X, at.Y);
        _game.Step();
    }

    // Each client is answered with the last answer offered, or called off, until the night comes.
    private void ServeTheDay() => Assert.True(_game.RunUntil(() =>
    {
        if (GameManager.IsNight) return true;
        if (!Screen.DialogPanel!.GameObject.ActiveInHierarchy) return false;
        var answer = Screen.DialogPanel.Answers.Select(a => a.GameObject).LastOrDefault(o => o.ActiveInHierarchy && o.GetComponent<Button>() is { Interactable: true });
        if (answer != null) _game.ClickObject(answer.Name);
        else if (_game.Find("CancelOrderBtn") != null) _game.ClickObject("CancelOrderBtn");
        return GameManager.IsNight;
    }, 240), "night did not come");
}
