using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Hosting;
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

    private const int FIRST_ORDER = 394;
    private const int CARD_INGREDIENT = 5;
    private const int SAVED_DAYS = 6;
    private const int MONEY_AT_START = 20;
    private const int MONEY_A_DAY = 15;

    /// <summary>How long the credits roll before their picture is taken: their first lines are up by then.</summary>
    private const float CREDITS_ROLLED = 4f;

    /// <summary>
    /// Each name must match exactly one root object in the scene, as Take looks it up with Single,
    /// which throws on none or several.
    /// </summary>
    private static readonly (string Name, Vector2 At)[] Rooms =
    [
        ("RoomMain", GameScene.MAIN_POSITION), ("RoomRitual", GameScene.RITUAL_POSITION), ("RoomGrow", GameScene.GROW_POSITION),
        ("City", GameScene.CITY_POSITION), ("RoomTrader", GameScene.TRADER_POSITION), ("RoomBank", GameScene.BANK_POSITION),
        ("RoomTavern", GameScene.TAVERN_POSITION),
    ];

    public static int Take(ShotRequest request)
    {
        using var platform = request.OpenWindow("screenshots");
        var host = new GameHost(platform, GameEntry.BuildScene, new HostOptions { MaxFps = 0 });
        void Play(float seconds)
        {
            for (var t = 0f; t < seconds; t += 1f / 60f) host.Step(1f / 60f);
        }
        void Shot(string name) => platform.Renderer.Screenshot(request.PathOf(name));

        Play(2f);
        // Every label follows the settings' language within a frame, as after a switch in the settings.
        SaveLoadScript.NodesData.Language = SystemLanguage.GameCode(request.Language);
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
        // The panels show a new game's state, as on its first morning, not the menu's empty one.
        GameController.ResetSettings();
        foreach (var panel in panels)
        {
            if (panel.Transform.ChildCount == 0) continue;
            // The pause menu and the end-of-demo screen stop the clock as they open, and only their own
            // buttons start it again: each panel after them opens with the clock running, as in play.
            Time.TimeScale = 1f;
            panel.SetActive(true);
            // Panels the game fills as it opens them are opened its way, so they show what a player sees.
            panel.GetComponent<CreditPanel>()?.SetPanel();
            panel.GetComponent<IngredientDescriptionPanel>()?.SetIngredient(CARD_INGREDIENT);
            // The artifacts' shop needs no order on the counter; the ingredients' shows in the played day.
            panel.GetComponent<TradePanel>()?.SetPanel(TradePanel.TradeTypes.Artifacts);
            panel.GetComponent<GrowPanel>()?.SetPanel(1, 1);
            panel.GetComponent<UIPanel>()?.UpdateParameters();
            if (panel.GetComponent<SaveSlotsPanel>() is { } days) ShowSavedDays(days);
            // The dialog as the first client of a new game opens it.
            panel.GetComponent<DialogPanel>()?.SetEvent(GameManager.OrdersText[FIRST_ORDER].StartEventNum);
            var end = panel.GetComponent<EndPanel>();
            end?.SetEndGame(1);
            // The ending's text fades in after a wait; the credits fade in and roll their text up into view.
            Play(end != null ? EndPanel.TEXT_WAIT + EndPanel.TEXT_FADE_IN + 0.5f
                : panel.GetComponent<CreditsPanel>() != null ? CreditsPanel.FADE_IN + CREDITS_ROLLED
                : 0.5f);
            Shot("panel-" + panel.Name);
            if (panel.GetComponent<FinalsPanel>() != null) ShootReachedEndings(panel, Play, Shot);
            panel.SetActive(false);
            // Reading the saved days' rows put their day and money into the live state.
            if (panel.GetComponent<SaveSlotsPanel>() != null) GameController.ResetSettings();
        }
        return 0;
    }

    // The day list as a ledger of a few days shows it, each morning a little richer; the days are the bench's
    // own, in memory, and never saved.
    private static void ShowSavedDays(SaveSlotsPanel list)
    {
        var days = GameManager.SaveData;
        days.Clear();
        for (var day = 1; day <= SAVED_DAYS; day++)
        {
            GameManager.DayNum = day;
            GameManager.Money = MONEY_AT_START + day * MONEY_A_DAY;
            days[day] = DaySnapshot.Write(new NodesV2());
        }
        // Shown again, the list makes its rows from the days.
        list.GameObject.SetActive(false);
        list.GameObject.SetActive(true);
    }

    // The gallery again with every other ending reached, so both faces of its cards are seen; the reached
    // endings are the bench's own and are put back, never saved.
    private static void ShootReachedEndings(GameObject gallery, Action<float> play, Action<string> shot)
    {
        var data = SaveLoadScript.NodesData;
        var reached = data.GameFinals;
        data.GameFinals = [1, 3, 5, 7, 9];
        gallery.SetActive(false);
        gallery.SetActive(true);
        play(0.5f);
        shot("panel-" + gallery.Name + "-reached");
        data.GameFinals = reached;
    }
}
