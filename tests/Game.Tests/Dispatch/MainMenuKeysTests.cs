using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Dispatch;

/// <summary>The keys and the pad on the real main menu, its intro and its slot screens.</summary>
public sealed class MainMenuKeysTests : IDisposable
{
    private readonly DispatchGame _game = new();

    private MainMenuScript Menu => _game.Screen.MainMenuPanel!.GetComponent<MainMenuScript>()!;

    [Theory]
    [InlineData("key:Escape")]
    [InlineData("pad:East")]
    [InlineData("pad:Start")]
    public void Cancel_on_the_bare_main_menu_quits(string cancel)
    {
        _game.Tap(cancel);

        Assert.True(_game.Quit);
    }

    [Fact]
    public void Nothing_is_dispatched_while_a_transition_blocks_the_controls()
    {
        GameManager.ControlBlocked = true;
        _game.Tap("key:Escape");
        Assert.False(_game.Quit);

        GameManager.ControlBlocked = false;
        _game.Tap("key:Escape");
        Assert.True(_game.Quit);
    }

    [Fact]
    public void Cancel_skips_the_intro_one_step_per_press_once_the_skip_button_shows()
    {
        _game.Game.ClickObject("PlayButton");
        _game.Game.ClickObject("Slot1");
        Assert.True(Menu.GetStartCutscene());
        CanvasGroup[] pictures = [Menu.StartArt1!, Menu.StartArt2!, Menu.StartArt3!, Menu.StartArt4!];

        // During the panel's fade the skip button is hidden: the press is lost, and the first wait runs in full.
        _game.Tap("key:Escape");
        Assert.False(Menu.StartGameButton!.ActiveSelf);
        Assert.True(_game.Game.RunUntil(() => Menu.StartGameButton.ActiveSelf, 1));
        _game.Game.StepSeconds(MainMenuScript.INTRO_FIRST_WAIT - 0.2);
        Assert.Equal(0f, pictures[0].Alpha);

        // Each press brings one picture in at once and the next waits its turn.
        for (var k = 0; k < pictures.Length; k++)
        {
            _game.Tap("key:Escape");
            Assert.True(_game.Game.RunUntil(() => pictures[k].Alpha == 1f, 0.1), $"picture {k + 1}");
            _game.Game.StepSeconds(0.5);
            if (k + 1 < pictures.Length) Assert.Equal(0f, pictures[k + 1].Alpha);
            Assert.Equal(GameManager.States.MainMenu, GameManager.GameState);
        }

        // The last press ends the intro's last wait and enters the game; nothing ever quit.
        _game.Tap("key:Escape");
        Assert.True(_game.Game.RunUntil(() => GameManager.GameState == GameManager.States.Game, 0.1));
        Assert.False(_game.Quit);
    }

    [Theory]
    // The screens opened over the main menu in order; each Cancel closes the top one, the last one quits.
    [InlineData("SavesPanel SaveSlotsPanel LoadConfirmPanel")]
    [InlineData("SavesPanel DeleteConfirmPanel")]
    public void Cancel_over_the_slot_screens_closes_the_top_one_first(string opened)
    {
        GameManager.SaveData = new() { [1] = DaySnapshot.Write(new NodesV2()), [2] = DaySnapshot.Write(new NodesV2()) };
        var screens = opened.Split(' ').Select(name => _game.Screen.GameObject.Transform.Find(name)!.GameObject).ToList();
        foreach (var screen in screens) UIManager.OpenInterface(screen, true);

        for (var top = screens.Count - 1; top >= 0; top--)
        {
            _game.Tap("key:Escape");
            Assert.Equal(screens.Select((s, i) => i < top), screens.Select(s => s.ActiveSelf));
            Assert.False(_game.Quit);
        }
        Assert.True(_game.Screen.MainMenuPanel!.ActiveSelf);
        _game.Tap("key:Escape");
        Assert.True(_game.Quit);
    }

    [Fact]
    public void North_on_the_chooser_offers_the_selected_slot_for_deletion_and_Cancel_closes_only_the_question()
    {
        Engine.Services.Prefs.SetString(SaveLoadScript.SlotKey(2), "2;;" + DaySnapshot.Write(new NodesV2()));
        _game.Game.ClickObject("PlayButton");
        var chooser = _game.Screen.SavesPanel!;
        var confirm = _game.Screen.DeleteConfirmPanel!;
        EventSystem.Current!.SetSelectedGameObject(chooser.Slots[1].GameObject);

        _game.Tap("pad:North");
        Assert.True(DispatchGame.Shown(confirm));
        Assert.Equal(2, GameManager.LastSaveNum);

        _game.Tap("pad:East");
        Assert.False(DispatchGame.Shown(confirm));
        Assert.True(DispatchGame.Shown(chooser));
        Assert.True(_game.Game.Preferences.ContainsKey(SaveLoadScript.SlotKey(2)));
    }

    [Fact]
    public void A_new_game_is_entered_and_its_intro_skipped_with_the_pad_alone()
    {
        var game = _game.Game;

        // The first press only wakes pad play; then South presses the selected buttons and East skips.
        _game.Tap("pad:South");
        game.Step(3);
        Assert.Equal("PlayButton", EventSystem.Current!.CurrentSelectedGameObject?.Name);
        _game.Tap("pad:South");
        game.Step(3);
        Assert.True(DispatchGame.Shown(_game.Screen.SavesPanel));
        Assert.Equal("Slot1", EventSystem.Current.CurrentSelectedGameObject?.Name);
        _game.Tap("pad:South");
        Assert.True(Menu.GetStartCutscene());
        Assert.True(game.RunUntil(() => Menu.StartGameButton!.ActiveSelf, 1));
        // One press per step: each waits for the picture it brought in.
        for (var press = 0; press < 5; press++)
        {
            _game.Tap("pad:East");
            game.StepSeconds(0.1);
        }

        Assert.True(game.RunUntil(() => GameManager.GameState == GameManager.States.Game && !_game.Screen.GetDarkness()!.ActiveSelf, 2));
        Assert.Equal(1, GameManager.DayNum);
        Assert.False(_game.Quit);

        // In the shop Start opens the pause menu.
        _game.Tap("pad:Start");
        Assert.True(_game.Screen.MenuPanel!.ActiveSelf);
    }

    public void Dispose() => _game.Dispose();
}
