using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The game's scene, built in code: the camera, the seven rooms side by side, the game screen with its
/// data loader, saves and tutorial, and the game-screen canvas whose panels stack in sibling order.
/// Each panel is built in its own file, so that each can grow on its own.
/// </summary>
public static partial class GameScene
{
    /// <summary>
    /// Half the view's height in world units. On a 16:9 screen the view is 16 units wide, the width every
    /// room is drawn for; a wider window sees more of the room's surroundings, a narrower one less.
    /// </summary>
    public const float ORTHOGRAPHIC_SIZE = 4.5f;

    /// <summary>The interface is laid out for this screen and scaled to the real one.</summary>
    public static readonly Vector2 REFERENCE_RESOLUTION = new(1920f, 1080f);

    /// <summary>Drawing layers: the world below, the interface above it.</summary>
    public const int WORLD_GROUP = 0;
    public const int INTERFACE_GROUP = 10;

    public static Engine.Scene Build()
    {
        var scene = new Engine.Scene();
        BuildCamera();
        var rooms = BuildRooms();
        new GameObject("EventSystem").AddComponent<EventSystem>();

        var screen = new GameObject("GameCanvas");
        var canvas = screen.AddComponent<Canvas>();
        canvas.SortingGroup = INTERFACE_GROUP;
        screen.AddComponent<CanvasScaler>().ReferenceResolution = REFERENCE_RESOLUTION;
        screen.AddComponent<RectTransform>();
        var lang = screen.AddComponent<LangSystem>();
        LangSystem.FillFromContent(lang);
        screen.AddComponent<SaveLoadScript>();
        screen.AddComponent<Training>();
        screen.AddComponent<UIManager>();
        screen.AddComponent<DisplayRestore>();
        var game = screen.AddComponent<GameCanvas>();

        rooms.AssignTo(game);
        BuildAudio(game);
        BuildPanels(screen, game);
        // Client, passer-by and creature templates need the display and the shop and street rooms.
        FigureStage.Install(game);
        BuildOverlays(screen, game);
        FillLists(game);
        return scene;
    }

    private static void BuildCamera()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = ORTHOGRAPHIC_SIZE;
        camera.Background = new Color(0.09f, 0.06f, 0.11f);
    }

    // The panels in sibling order, which is their stacking order: a panel that can open over another comes later.
    private static void BuildPanels(GameObject screen, GameCanvas game)
    {
        game.MainMenuPanel = BuildMainMenuPanel(screen);
        game.UIPanel = BuildUIPanel(screen);
        game.RitualPanel = BuildRitualPanel(screen);
        game.DialogPanel = BuildDialogPanel(screen);
        game.TrainingPanel = BuildTrainingPanel(screen);
        game.BookPanel = BuildBookPanel(screen);
        game.BrushColorPanel = BuildBrushColorPanel(screen);
        game.TradePanel = BuildTradePanel(screen);
        game.CreditPanel = BuildCreditPanel(screen);
        game.GrowPanel = BuildGrowPanel(screen);
        game.IngredientDescriptionPanel = BuildIngredientDescriptionPanel(screen);
        game.GrammofonPanel = BuildGrammofonPanel(screen);
        game.TradingGamePanel = BuildTradingGamePanel(screen);
        game.TavernClosedPanel = BuildTavernClosedPanel(screen);
        game.MenuPanel = BuildMenuPanel(screen);
        game.SettingsPanel = BuildSettingsPanel(screen);
        game.CreditsPanel = BuildCreditsPanel(screen);
        game.FinalsPanel = BuildFinalsPanel(screen);
        game.EndPanel = BuildEndPanel(screen);
        game.SavesPanel = BuildSavesPanel(screen);
        game.SaveSlotsPanel = BuildSaveSlotsPanel(screen);
        game.DeleteConfirmPanel = BuildDeleteConfirmPanel(screen);
        game.LoadConfirmPanel = BuildLoadConfirmPanel(screen);
        game.DemoThanksPanel = BuildDemoThanksPanel(screen);
    }
}
