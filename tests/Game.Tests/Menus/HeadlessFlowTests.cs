/*
 * Plays the game scene headless: the tests click shown controls by name, step frames until a
 * condition holds, then read the outcome from the static GameManager, the panels and the stored
 * preferences. The constructor boots a new scene for each test case, and Dispose puts back static
 * state that would outlive it. Press turns a control's name into a pointer click, and DayRunning
 * tells when a day has really begun. The tests run from a whole first day, saved and resumed, to
 * checks of layout and button faces.
 */
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Menus;

public sealed class HeadlessFlowTests : IDisposable
{
    private readonly HeadlessGame _game;

    public HeadlessFlowTests()
    {
        // Canvases of scenes booted by earlier tests would still take the pointer.
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        // Boots after the loop above, which would otherwise switch off this scene's own canvas as
        // well.
        _game = HeadlessGame.Boot(new HeadlessOptions { Scene = Scenes.GameScene.Build });
    }

    /// <summary>
    /// Inside this class the name hides the engine's Screen, which is why the layout test spells
    /// out Engine.Screen.
    /// </summary>
    private GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;

    // Clicks the middle of a shown control's rectangle on screen.
    private void Press(string name)
    {
        // A control that is not shown stops the test here with its name, not later as a null
        // reference.
        var control = _game.Find(name) ?? throw new InvalidOperationException($"No shown control '{name}'.");
        var centre = control.GetComponent<RectTransform>()!.ScreenRect.Center;
        _game.Click(centre.X, centre.Y);
    }

    /// <summary>
    /// The state turns to Game while the darkness still covers the screen, so the state alone would
    /// be too early a sign.
    /// </summary>
    private bool DayRunning() => GameManager.GameState == GameManager.States.Game && !Screen.GetDarkness()!.ActiveSelf;

    [Fact]
    public void The_main_menu_shows_the_town_at_night_from_its_first_frame()
    {
        var backdrop = _game.Find("MenuArt")!.GetComponent<Image>()!;

        Assert.Equal(Scenes.MainMenuLayout.BACKDROP, backdrop.Picture?.Name);
        Assert.Equal(1, Time.FrameCount);
    }

    [Fact]
    public void A_new_game_is_played_to_its_first_night_saved_and_resumed_from_the_slot_screens()
    {
        // Boot: the main menu alone on the stack, with its track.
        Assert.True(Screen.MainMenuPanel!.ActiveSelf);
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.Equal(GameManager.States.MainMenu, GameManager.GameState);
        Assert.Equal([0], GameManager.MusicTracks);
        Assert.Equal(0, GameManager.Hooks.Music.TrackNum);

        // New game in the first slot; the intro's skip button is clicked as soon as it shows.
        Press("PlayButton");
        Assert.True(Screen.SavesPanel!.GameObject.ActiveSelf);
        Press("Slot1");
        // The condition acts as well as tests: at each check it clicks the skip button if that is
        // shown, then reports whether the game was entered.
        Assert.True(_game.RunUntil(() =>
        {
            if (_game.Find("StartGameButton") != null) Press("StartGameButton");
            return GameManager.GameState == GameManager.States.Game;
        }, 5));
        Assert.True(_game.RunUntil(DayRunning, 2));
        Assert.Equal(1, GameManager.DayNum);
        Assert.Equal(1, GameManager.LastSaveNum);
        Assert.False(Screen.MainMenuPanel.ActiveSelf);

        // The first day's list: the welcome order is taken, the tutorial's ritual comes next, the farewell last.
        Assert.Equal(394, GameManager.CurrentOrder);
        Assert.Equal(301, GameManager.CurrentOrdersList[0]);
        Assert.Equal(395, GameManager.CurrentOrdersList[^1]);

        // Each order's closing answer asks for the next one; after the last the night comes, and ending it saves day 2.
        while (GameManager.CurrentOrder != 0) Screen.UIPanel!.SetClient();
        Assert.True(_game.RunUntil(() => GameManager.IsNight, 3));
        // Set just before the day ends, so the night works on known numbers: a CreditMoney of 100
        // becomes the 105 checked below.
        GameManager.CreditMoney = 100;
        GameManager.CreditDays = 3;
        Screen.UIPanel!.EndDayButton();
        Assert.True(_game.RunUntil(() => !GameManager.ControlBlocked && !Screen.GetDarkness()!.ActiveSelf, 3));
        Assert.Equal((2, 105), (GameManager.DayNum, GameManager.CreditMoney));
        Assert.True(_game.Preferences.ContainsKey(SaveLoadScript.SlotKey(1)));

        // Back to the menu and into the saved day through the day list.
        Screen.SetMainMenu();
        Assert.True(_game.RunUntil(() => !Screen.GetDarkness()!.ActiveSelf, 2));
        Assert.Equal(GameManager.States.MainMenu, GameManager.GameState);
        // Overwrites the live value, so the 105 checked after the load has to come from the save.
        GameManager.CreditMoney = 0;
        Press("PlayButton");
        var slot = Screen.SavesPanel.Slots[0];
        // The leading space keeps a label ending in 12 from passing as day 2.
        Assert.EndsWith(" 2", slot.DayNumText!.Value);
        Press("Slot1");
        Assert.True(Screen.SaveSlotsPanel!.GameObject.ActiveSelf);
        // Day 2 is the slot's latest day, so it loads at once, without the confirmation that an
        // earlier day brings up.
        Press("Row");
        Assert.True(_game.RunUntil(DayRunning, 2));
        Assert.Equal((2, 105), (GameManager.DayNum, GameManager.CreditMoney));
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
        Assert.True(Screen.UIPanel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_used_slot_is_deleted_through_its_confirmation()
    {
        // Stored before the saves panel opens, so that it finds slot 2 used. Slot keys count from
        // 1 and the Slots list from 0: slot 2 is Slots[1].
        Engine.Services.Prefs.SetString(SaveLoadScript.SlotKey(2), "2;;" + DaySnapshot.Write(new NodesV2()));
        Press("PlayButton");
        var slots = Screen.SavesPanel!.Slots;
        Assert.Equal([true, false, true], slots.Select(s => s.IsEmpty));
        // Only the used slot shows a delete button.
        Assert.Equal([false, true, false], slots.Select(s => s.FullSlot!.Transform.Find("Delete")!.GameObject.ActiveInHierarchy));
        Press("Delete");
        Assert.True(Screen.DeleteConfirmPanel!.GameObject.ActiveSelf);
        Press("Confirm");
        Assert.False(_game.Preferences.ContainsKey(SaveLoadScript.SlotKey(2)));
        Assert.True(Screen.SavesPanel.Slots[1].IsEmpty);
        Assert.False(Screen.DeleteConfirmPanel.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("MainMenuPanel")]
    [InlineData("SavesPanel")]
    [InlineData("SaveSlotsPanel")]
    [InlineData("DeleteConfirmPanel")]
    [InlineData("LoadConfirmPanel")]
    public void A_menu_screen_keeps_its_controls_on_screen_and_apart(string panel)
    {
        GameManager.SaveData = new() { [2] = DaySnapshot.Write(new NodesV2()), [3] = DaySnapshot.Write(new NodesV2()) };
        var shown = Screen.GameObject.Transform.Find(panel)!.GameObject;
        UIManager.OpenInterface(shown, true);
        var rects = shown.GetComponentsInChildren<Selectable>().Select(c => (c.GameObject.Name, Rect: c.RectTransform.ScreenRect)).ToList();
        // Without this a panel with no controls would pass, as the loops below would have nothing
        // to check.
        Assert.NotEmpty(rects);
        foreach (var (name, rect) in rects)
        {
            Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.XMax <= Engine.Screen.Width && rect.YMax <= Engine.Screen.Height, $"{name} off screen: {rect}");
        }
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var (a, b) = (rects[i].Rect, rects[j].Rect);
                // The comparisons are strict, so controls may touch: one spanning X 0 to 100 and
                // another 100 to 200 do not overlap, since 100 < 100 is false.
                var overlap = a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
                Assert.False(overlap, $"{rects[i].Name} overlaps {rects[j].Name}");
            }
        }
    }

    [Fact]
    public void A_button_shows_the_lit_face_under_the_pointer_or_selected_the_sunken_one_while_pressed_and_its_own_after()
    {
        var play = _game.Find("PlayButton")!;
        var face = play.GetComponent<Image>()!;
        var centre = play.GetComponent<RectTransform>()!.ScreenRect.Center;
        // Steps a frame before reading, so the face reflects the input given just before the call.
        string Shown()
        {
            _game.Step();
            return face.Picture!.Name;
        }

        Assert.Equal("UI_Button", Shown());
        _game.MouseTo(centre.X, centre.Y);
        Assert.Equal("UI_Button_Hover", Shown());
        _game.MouseDown();
        Assert.Equal("UI_Button_Pressed", Shown());
        // Dragged off and let go elsewhere: no click, and the pointer took the selection it lit along with it.
        _game.MouseTo(1f, 1f);
        _game.MouseUp();
        Assert.Equal("UI_Button", Shown());
        Assert.Null(EventSystem.Current!.CurrentSelectedGameObject);
        // The pad takes over: the selection it makes wears the ring, never the pointer's light.
        _game.ConnectGamepad("Xbox Wireless Controller");
        _game.TapPad("DpadDown");
        // Selects Play outright, so the result does not depend on where the pad press moved the
        // selection.
        EventSystem.Current.SetSelectedGameObject(play);
        Assert.Equal("UI_Button_Focus", Shown());
    }

    /// <summary>
    /// Runs after each test case, failed ones included. These values are static, so a night or a
    /// blocked control left behind would reach the next test.
    /// </summary>
    public void Dispose()
    {
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        GameManager.ControlBlocked = false;
        GameManager.FirstOrder = false;
        GameManager.IsNight = false;
        UIManager.Reset();
        SelectOnInput.Reset();
    }
}
