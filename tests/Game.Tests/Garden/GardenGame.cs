using System.Numerics;
using Candlewick.Game.Scenes;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Rooms;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Garden;

/// <summary>The real scene put straight into the garden with every pot and flask bought and both watering tools owned.</summary>
public abstract class GardenGame : ShopGame
{
    protected GardenGame()
    {
        GM.InventoryPotsCount = 5;
        GM.InventoryFlasksCount = 5;
        GM.Artifacts.AddRange([RoomGrow.CAN_ARTIFACT, RoomGrow.JAR_ARTIFACT]);
        Garden = Screen.RoomGrow!.GetComponent<RoomGrow>()!;
        Enter();
    }

    protected RoomGrow Garden { get; }

    protected GardenBedPrefabScript Bed(int num) => num <= Garden.Pots.Count ? Garden.Pots[num - 1] : Garden.Flasks[num - Garden.Pots.Count - 1];

    /// <summary>Shows the garden afresh, as coming down the stairs does, with the camera on it.</summary>
    protected void Enter()
    {
        GM.RoomType = GM.RoomTypes.Grow;
        Screen.RoomGrow!.SetActive(false);
        Screen.RoomGrow.SetActive(true);
        Engine.Camera.Main!.Transform.Position = new Vector3(GameScene.GROW_POSITION, -10f);
        Hud.SetRoomArrows(true, false);
        Host.Step();
    }

    protected static GrowIngredient Plant(int bed, int ingredient, float left, bool ripe = false, float water = 0f)
    {
        var kind = GardenArtKind(ingredient);
        var planting = new GrowIngredient(ingredient, kind, left, ripe, water);
        GM.GrowIngredient[bed] = planting;
        return planting;
    }

    protected static int GardenArtKind(int ingredient) => GM.IngredientsText[ingredient].IngredientType;

    /// <summary>Where a point of the garden room shows in the window.</summary>
    protected static Vector2 ScreenOf(Vector3 world) => Engine.Camera.Main!.WorldToScreenPoint(world);

    protected void MouseAt(Vector3 world)
    {
        var at = ScreenOf(world);
        Host.MouseTo(at.X, at.Y);
        Host.Step();
    }
}
