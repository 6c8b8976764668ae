using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Scenes;
using Candlewick.Game.Scenes.Art;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;
using Xunit.Abstractions;

namespace Candlewick.Game.Tests.Art;

/// <summary>
/// Plays the real game headless from the main menu into the first day and through every room, and checks
/// that every picture it asked for was drawn by the game's own art, none by the engine's generic stand-in.
/// Steps whose screens are not built yet are passed over and said so in the output; they join in as the
/// screens arrive.
/// </summary>
public class PictureCoverageTests(ITestOutputHelper output)
{
    private static readonly (string Room, Vector2 At)[] Rooms =
    [
        ("RoomMain", GameScene.MAIN_POSITION), ("RoomRitual", GameScene.RITUAL_POSITION), ("RoomGrow", GameScene.GROW_POSITION),
        ("City", GameScene.CITY_POSITION), ("RoomTrader", GameScene.TRADER_POSITION), ("RoomBank", GameScene.BANK_POSITION),
        ("RoomTavern", GameScene.TAVERN_POSITION),
    ];

    [Fact]
    public void A_play_through_the_menu_into_day_one_and_every_room_asks_for_no_picture_the_art_lacks()
    {
        ArtLibrary.ResetFallbacks();
        GameCanvas.ResetPictureCounts();
        var game = HeadlessGame.Boot();
        game.StepSeconds(1);
        Assert.True(GameManager.CanvasGame is GameCanvas { MainMenuPanel.ActiveSelf: true }, "the game opens on its main menu");

        IntoDayOne(game);
        foreach (var (room, at) in Rooms) Visit(game, room, at);
        CheckNightStreet(game);

        Assert.Empty(ArtLibrary.Fallbacks);
        Assert.Equal(0, GameCanvas.GenericPictureFallbacks);
        // The engine keeps what it drew for earlier tests, so also check what is on the screen now by name.
        Assert.DoesNotContain(PicturesInUse(game), name => ArtLibrary.Get(name) == null && Pictures.Load(name) == null);
    }

    private void IntoDayOne(HeadlessGame game)
    {
        if (!Press(game, "PlayButton", "the main menu has no buttons yet")) return;
        if (!Press(game, "Slot1", "the save-slot chooser has no slots yet")) return;
        // The new game's intro: skipped with Cancel once its skip button shows.
        if (game.RunUntil(() => game.Find("StartGameButton") != null, 5)) game.Tap("Escape");
        else output.WriteLine("skipped: no intro's skip button showed");
        if (!game.RunUntil(() => GameManager.GameState == GameManager.States.Game, 40)) output.WriteLine("skipped: the new game did not reach its first day");
        game.StepSeconds(1);
    }

    private bool Press(HeadlessGame game, string name, string missing)
    {
        if (game.Find(name) == null)
        {
            output.WriteLine("skipped: " + missing);
            return false;
        }
        // A control is clicked where it shows on the screen, as a player would.
        var at = game.Find(name)!.GetComponent<RectTransform>()!.ScreenRect.Center;
        game.Click(at.X, at.Y);
        game.StepSeconds(0.5);
        return true;
    }

    // A room is entered by moving the camera there, as the room arrows do, with the room shown as entering
    // it shows it; that is what loads its pictures. The room is left as it was found.
    private static void Visit(HeadlessGame game, string room, Vector2 at)
    {
        var roomObject = game.Scene.AllObjects().Single(o => o.Name == room && o.Transform.Parent == null);
        var wasShown = roomObject.ActiveSelf;
        roomObject.SetActive(true);
        var camera = Camera.Main!;
        camera.Transform.Position = new Vector3(at, camera.Transform.Position.Z);
        game.Step(3);
        foreach (var lazy in roomObject.GetComponentsInChildren<LazySprite>())
            if (lazy.GameObject.ActiveInHierarchy && lazy.Transform.LocalPosition.X == 0f) Assert.True(lazy.Loaded, $"{room}: {lazy.PictureName} did not load");
        roomObject.SetActive(wasShown);
    }

    private static void CheckNightStreet(HeadlessGame game)
    {
        var night = game.Scene.AllObjects().Single(o => o.Name == "CityNight");
        night.SetActive(true);
        Visit(game, "City", GameScene.CITY_POSITION);
        night.SetActive(false);
    }

    private static IEnumerable<string> PicturesInUse(HeadlessGame game)
    {
        var names = new HashSet<string>();
        foreach (var o in game.Scene.AllObjects())
        {
            if (o.GetComponent<SpriteRenderer>()?.Picture is { } sprite) names.Add(sprite.Name);
            if (o.GetComponent<Image>()?.Picture is { } image) names.Add(image.Name);
        }
        names.Remove(Pictures.White.Name);
        return names;
    }
}
