/*
 * Checks what booting the game's scene leaves behind: screen measures, shared tables, the opening
 * menu, the panel order, the room layout and which pictures are loaded. Each test builds its own
 * SceneRootGame, whose constructor resets the shared state, starts the host and steps one frame,
 * so the assertions read a scene that has already run. Much of what they read is static
 * (GameManager, UIManager, the current scene and camera), so the game has to be built before any
 * of it is looked at.
 */
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Screen;

public class SceneRootCreationTests : SceneRootTest
{
    /// <summary>
    /// The match flips somewhere between 1.25 and 1.67: the one row below that span expects 0, the
    /// three above it expect 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.7777778f, 1f)]
    [InlineData(1670, 1000, 1.67f, 1f)]
    [InlineData(1280, 1024, 1.25f, 0f)]
    [InlineData(2560, 1080, 2.3703704f, 1f)]
    public void Screen_ratio_sets_the_bounds_and_the_interface_match(int width, int height, float ratio, float match)
    {
        var game = new SceneRootGame(width, height);

        Assert.Equal(width, GameManager.ScreenWidth);
        Assert.Equal(ratio, GameManager.ScreenSize, 6);
        // The standard bound is the half-width of a 16:9 view, so it stays the same in every row,
        // while the next one follows the window: at 1280×1024 it is 1.25 times the orthographic
        // size.
        Assert.Equal(GameScene.ORTHOGRAPHIC_SIZE / 1080f * 1920f, GameManager.StandartHorizontalBound, 5);
        Assert.Equal(GameScene.ORTHOGRAPHIC_SIZE * width / height, GameManager.HorizontalBound, 4);
        Assert.Equal(match, game.Canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
        // Cross-multiplying whole numbers picks out exact 16:9 without rounding: 1920 × 9 and 1080
        // × 16 are both 17280. No other row qualifies, and here the two bounds must agree with no
        // tolerance.
        if (width * 9 == height * 16) Assert.Equal(GameManager.StandartHorizontalBound, GameManager.HorizontalBound);
    }

    [Fact]
    public void Stored_screen_size_wins_over_the_real_one()
    {
        // The window and the stored size differ in shape as well, so the bound tells them apart:
        // 4/3 of the orthographic size from the stored values, 16/9 from the window.
        _ = new SceneRootGame(1920, 1080, new Dictionary<string, string> { ["ScreenWidth"] = "1024", ["ScreenHeight"] = "768" });

        Assert.Equal(1024, GameManager.ScreenWidth);
        Assert.Equal(768, GameManager.ScreenHeight);
        Assert.Equal(GameScene.ORTHOGRAPHIC_SIZE / 768f * 1024f, GameManager.HorizontalBound, 5);
    }

    [Fact]
    public void Creation_fills_the_shared_tables_and_installs_the_screen()
    {
        var game = new SceneRootGame();

        // The constructor puts a NoGameHooks here before the boot, so finding the canvas shows
        // that creation replaced it.
        Assert.Same(game.Canvas, GameManager.Hooks);
        Assert.Same(game.Canvas, UIManager.Canvas);
        Assert.True(game.Canvas.controls.UI.enabled);
        // Sequences are compared in order, so a table with the right numbers in another order
        // fails too.
        Assert.Equal([4, 6, 7, 9, 10, 11, 12, 13, 14, 15], GameManager.ReputationLevelTypes.Values);
        Assert.Equal([2, 3, 4, 5], GameManager.RitualCirclesLevelTypes.Keys);
        Assert.Equal([3, 5, 7, 10], GameManager.RitualCirclesLevelTypes.Values);
        Assert.Empty(GameManager.SaveData);
        Assert.Equal(1, GameManager.CursorState);
        Assert.False(SelectOnInput.IsGamepadInterface);
        Assert.Equal(Engine.Services.SleepTimeout.Never, Engine.Services.SystemServices.Current.SleepTimeout);
    }

    [Fact]
    public void Start_opens_the_main_menu_after_the_settings_are_loaded()
    {
        var game = new SceneRootGame();

        Assert.True(game.Canvas.MainMenuPanel!.ActiveSelf);
        Assert.True(UIManager.CheckIsHighInterface(game.Canvas.MainMenuPanel));
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.False(game.Canvas.UIDarkness.ActiveSelf);
        // The save component's start ran first: it wrote the settings the menu reads.
        Assert.True(Engine.Services.Prefs.HasKey(SaveLoadScript.SETTINGS_KEY));
        Assert.False(string.IsNullOrEmpty(SaveLoadScript.NodesData.Language));
    }

    [Fact]
    public void Panels_and_overlays_are_siblings_in_stacking_order_and_hidden()
    {
        var game = new SceneRootGame();
        // The whole list is compared by position: a panel added, removed or moved on the canvas
        // must be changed here as well.
        string[] order =
        [
            "MainMenuPanel", "UIPanel", "RitualPanel", "DialogPanel", "TrainingPanel", "BookPanel", "BrushColorPanel",
            "TradePanel", "CreditPanel", "GrowPanel", "IngredientDescriptionPanel", "GrammofonPanel", "TradingGamePanel",
            "TavernClosedPanel", "MenuPanel", "SettingsPanel", "CreditsPanel", "FinalsPanel", "EndPanel", "SavesPanel",
            "SaveSlotsPanel", "DeleteConfirmPanel", "LoadConfirmPanel", "DemoThanksPanel",
            "UIDarkness", "UIBlocked", "Darkness", "GamepadCursor", "SaveGameIcon", "Notice",
        ];

        var children = game.Canvas.Transform.Children.Select(t => t.GameObject).ToList();

        Assert.Equal(order, children.Select(c => c.Name));
        // The main menu is open after the boot; the save icon is exempt, and its state is not
        // checked either way.
        Assert.All(children.Where(c => c.Name is not ("MainMenuPanel" or "SaveGameIcon")), c => Assert.False(c.ActiveSelf, c.Name));
        Assert.Equal(game.Canvas.Transform.Find("SettingsPanel")!.GameObject, game.Canvas.SettingsPanel!.GameObject);
        Assert.Equal(game.Canvas.Transform.Find("Darkness")!.GameObject, game.Canvas.Darkness!.GameObject);
    }

    [Fact]
    public void The_music_source_and_the_sound_host_are_wired()
    {
        var game = new SceneRootGame();

        Assert.Equal("GameMusic", game.Canvas.GetMusicPrefab()!.GameObject.Name);
        Assert.Equal("GameSound", game.Canvas.GetSoundPrefab()!.Name);
        Assert.NotEmpty(game.Canvas.Music);
        Assert.NotEmpty(game.Canvas.GetSounds());
    }

    [Fact]
    public void Rooms_lie_apart_with_the_shop_at_the_origin()
    {
        var game = new SceneRootGame();
        GameObject[] rooms = [game.Canvas.RoomMain!, game.Canvas.RoomRitual!, game.Canvas.RoomGrow!, game.Canvas.City!, game.Canvas.RoomTrader!, game.Canvas.RoomBank!, game.Canvas.RoomTavern!];

        Assert.Equal(System.Numerics.Vector3.Zero, game.Canvas.RoomMain!.Transform.Position);
        // Far enough apart that the widest view, panned to its limit, never shows a neighbour.
        foreach (var a in rooms)
            foreach (var b in rooms.Where(r => r != a))
            {
                var d = b.Transform.Position - a.Transform.Position;
                // Distance along one axis is enough, so two rooms in the same row pass on X alone
                // though their Y difference is 0.
                Assert.True(MathF.Abs(d.X) >= GameScene.ROOM_SPACING_X || MathF.Abs(d.Y) >= GameScene.ROOM_SPACING_Y, $"{a.Name} and {b.Name}");
            }
    }

    [Fact]
    public void Only_the_rooms_in_view_load_their_pictures()
    {
        var game = new SceneRootGame();

        var loaded = Engine.Scene.Current!.AllObjects().Select(go => go.GetComponent<LazySprite>()).OfType<LazySprite>().Where(s => s.Loaded).ToList();

        // Needed because Assert.All passes on an empty list: without it, a scene that loaded
        // nothing would succeed.
        Assert.NotEmpty(loaded);
        Assert.All(loaded, s => Assert.True(s.Transform.Position.X is > -30f and < 30f && s.Transform.Position.Y == 0f, s.GameObject.Name));
    }

    [Fact]
    public void Every_room_shows_its_backdrop_once_the_camera_is_there()
    {
        var game = new SceneRootGame(1280, 720);
        var camera = Engine.Camera.Main!;

        // The shop is not in this list: pictures around the origin load during the boot, and the
        // first check needs a room with none loaded yet.
        foreach (var room in new[] { game.Canvas.RoomRitual!, game.Canvas.RoomGrow!, game.Canvas.City!, game.Canvas.RoomTrader!, game.Canvas.RoomBank!, game.Canvas.RoomTavern! })
        {
            Assert.DoesNotContain(room.GetComponentsInChildren<LazySprite>(), s => s.Loaded);
            // Only X and Y move to the room; the camera keeps its own depth. The step after it
            // gives the pictures a frame in which to load.
            camera.Transform.Position = room.Transform.Position with { Z = camera.Transform.Position.Z };
            game.Step();
            // The room's own picture is seen; at 16:9 its dimmed surroundings lie just beyond the view.
            Assert.All(room.GetComponentsInChildren<LazySprite>().Where(s => s.GameObject.ActiveInHierarchy), s => Assert.Equal(!s.GameObject.Name.StartsWith("Surround", StringComparison.Ordinal), s.Loaded));
        }
    }
}
