using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.RaylibBackend;
using Candlewick.Game.Scenes;
using Candlewick.Engine.Services;
using Candlewick.Game.Activities;
using Candlewick.Game.Menus;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Bench;

/// <summary>
/// Screenshots for looking the game over: the main menu as it opens, then every room with the menu put
/// away, then every panel the scene has built, each opened over the shop. Written as PNGs to a folder.
/// </summary>
internal static class Screenshots
{
    public const string ARGUMENT = "--screenshots";

    private static readonly (string Name, Vector2 At)[] Rooms =
    [
        ("RoomMain", GameScene.MAIN_POSITION), ("RoomRitual", GameScene.RITUAL_POSITION), ("RoomGrow", GameScene.GROW_POSITION),
        ("City", GameScene.CITY_POSITION), ("RoomTrader", GameScene.TRADER_POSITION), ("RoomBank", GameScene.BANK_POSITION),
        ("RoomTavern", GameScene.TAVERN_POSITION),
    ];

    public static int Take(string folder, string language)
    {
        Directory.CreateDirectory(folder);
        using var platform = new RaylibPlatform();
        platform.Window.Open(new WindowOptions(1280, 720, "screenshots", VSync: false, Resizable: false));
        var host = new GameHost(platform, GameEntry.BuildScene, new HostOptions { MaxFps = 0 });
        void Play(float seconds)
        {
            for (var t = 0f; t < seconds; t += 1f / 60f) host.Step(1f / 60f);
        }
        void Shot(string name) => platform.Renderer.Screenshot(Path.Combine(folder, name + ".png"));

        Play(2f);
        // Every label follows the settings' language within a frame, as after a switch in the settings.
        SaveLoadScript.NodesData.Language = SystemLanguage.GameCode(language);
        Play(0.2f);
        Shot("menu");
        var screen = host.Scene.AllObjects().Select(o => o.GetComponent<GameCanvas>()).First(c => c != null)!;
        var panels = screen.Transform.Children.Select(t => t.GameObject).Where(o => o.Name.EndsWith("Panel", StringComparison.Ordinal)).ToList();
        foreach (var panel in panels) panel.SetActive(false);
        screen.Darkness?.GameObject.SetActive(false);

        var camera = Camera.Main!;
        foreach (var (name, at) in Rooms)
        {
            var room = host.Scene.AllObjects().Single(o => o.Name == name && o.Transform.Parent == null);
            room.SetActive(true);
            camera.Transform.Position = new Vector3(at, camera.Transform.Position.Z);
            Play(0.3f);
            Shot(name);
            if (name == "City")
            {
                var night = host.Scene.AllObjects().Single(o => o.Name == "CityNight");
                night.SetActive(true);
                Play(0.3f);
                Shot("CityNight");
                night.SetActive(false);
            }
        }

        camera.Transform.Position = new Vector3(GameScene.MAIN_POSITION, camera.Transform.Position.Z);
        foreach (var panel in panels)
        {
            if (panel.Transform.ChildCount == 0) continue;
            panel.SetActive(true);
            // Panels the game fills as it opens them are opened its way, so they show what a player sees.
            panel.GetComponent<CreditPanel>()?.SetPanel();
            var end = panel.GetComponent<EndPanel>();
            end?.SetEndGame(1);
            // The ending's text fades in after a wait.
            Play(end != null ? EndPanel.TEXT_WAIT + EndPanel.TEXT_FADE_IN + 0.5f : 0.5f);
            Shot("panel-" + panel.Name);
            panel.SetActive(false);
        }
        return 0;
    }
}
