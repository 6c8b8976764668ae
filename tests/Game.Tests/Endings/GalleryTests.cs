/*
 * Opens the endings gallery over the main menu and checks its cards, its closing and its use with
 * a pad. OpenGallery writes the reached endings into NodesData and only then opens the panel, so
 * the cards show that record. Pressing a reached card leads through the ending screen and back,
 * while a locked one only rattles. The last test takes another path: it reaches an ending in play,
 * boots a second game from the first one's preferences and enters through the menu's button.
 */
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Endings;

/// <summary>The endings gallery over the main menu: reached and locked cards, closing, and the record across starts.</summary>
public sealed class GalleryTests : IDisposable
{
    /// <summary>
    /// The field is not readonly because the restart test replaces the game; Dispose then closes
    /// whichever one is current.
    /// </summary>
    private EndingsGame _game = new();

    private void OpenGallery(params int[] reached)
    {
        // The list is replaced, not added to, so a call without arguments opens a gallery with no
        // ending reached.
        SaveLoadScript.NodesData.GameFinals = [.. reached];
        UIManager.OpenInterface(_game.Gallery.GameObject, true);
    }

    [Fact]
    public void Cards_show_the_reached_endings_pictures_and_lock_the_rest()
    {
        OpenGallery(2, 7);

        Assert.Equal(GameManager.States.AllFinals, GameManager.GameState);
        Assert.Equal(MainMenuLayering.OVER_MENU_ORDER, MainMenuLayering.CurrentOrder());
        for (var n = 1; n <= 9; n++)
        {
            var card = _game.Card(n);
            var reached = n is 2 or 7;
            // A card shows either its picture or its lock: with 2 and 7 reached, card 2 gives
            // (true, false) and card 3 gives (false, true).
            Assert.Equal((reached, !reached), (card.FinalImage!.GameObject.ActiveSelf, card.Blocked!.ActiveSelf));
            if (reached) Assert.Equal("FINAL_" + n, card.FinalImage.Picture!.Name);
        }
        Assert.Equal(ButtonFinal.EndingTitle(7), _game.Card(7).Title!.Value);
    }

    [Fact]
    public void A_locked_card_rattles_its_lock_with_its_sound_and_a_reached_one_plays_its_ending_again()
    {
        OpenGallery(5);

        _game.Press(_game.Card(3));
        Assert.Contains((ButtonFinal.LOCKED_SOUND, ButtonFinal.LOCKED_SOUND_VOLUME), _game.Sounds.Played);
        Assert.True(_game.Card(3).Lock!.IsInState(ButtonFinal.LOCK_TRIGGER));
        // One second is enough for the lock's animation to fall back to Idle, and the press must
        // not have closed the gallery.
        _game.Game.StepSeconds(1);
        Assert.True(_game.Card(3).Lock!.IsInState("Idle"));
        Assert.True(_game.Gallery.GameObject.ActiveSelf);

        _game.Press(_game.Card(5));
        _game.Settle();
        Assert.True(_game.End.GameObject.ActiveSelf);
        Assert.False(_game.Gallery.GameObject.ActiveSelf);
        // The replay hides the menu as well as the gallery, so the way back has to bring up both.
        Assert.False(_game.Screen.MainMenuPanel!.ActiveSelf);
        Assert.Equal("FINAL_5", _game.End.FinalImage!.Picture!.Name);

        // Next leads back to the gallery over the menu.
        Assert.True(_game.Game.RunUntil(() => _game.End.NextBtn!.ActiveSelf, 4));
        // Escape acts as Next here, which works only once the button is shown. The six seconds
        // allowed below cover the text's fade, the wait after it and the transition.
        _game.Game.Tap("Escape");
        Assert.True(_game.Game.RunUntil(() => _game.Gallery.GameObject.ActiveSelf && !GameManager.ControlBlocked, 6));
        Assert.Equal(GameManager.States.AllFinals, GameManager.GameState);
    }

    [Fact]
    public void While_a_transition_runs_cards_and_the_close_button_ignore_presses()
    {
        OpenGallery(1);
        GameManager.ControlBlocked = true;

        // The handlers are called directly, on a reached card, a locked card and the close button,
        // so the test proves that they check the flag themselves and do not rely on clicks being
        // stopped earlier.
        _game.Card(1).FinalButton();
        _game.Card(2).FinalButton();
        _game.Gallery.CloseButton();

        Assert.Empty(_game.Sounds.Played);
        Assert.True(_game.Gallery.GameObject.ActiveSelf);
        Assert.False(_game.End.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("Escape")]
    public void Closing_clicks_lowers_the_screen_and_returns_to_the_menu(string how)
    {
        OpenGallery(1);

        if (how == "mouse") _game.Press("CloseButton");
        else _game.Game.Tap(how);

        Assert.False(_game.Gallery.GameObject.ActiveSelf);
        Assert.Contains((GameManager.SOUND_CLICK, GameManager.SOUND_CLICK_VOLUME), _game.Sounds.Played);
        // The menu is the one interface left, and the raised drawing order is back at 0.
        Assert.Equal((GameManager.States.MainMenu, 0, 1), (GameManager.GameState, MainMenuLayering.CurrentOrder(), UIManager.GetAllInterfacesCount()));
        Assert.False(_game.Game.System.QuitRequested);
    }

    [Fact]
    public void With_the_pad_the_stick_walks_the_grid_to_the_close_button_and_South_takes_each()
    {
        _game.Game.ConnectGamepad(Dispatch.DispatchGame.PAD);
        // The stick moves before the gallery opens, so the pad has already been used when the
        // first card is selected.
        Push(0f, 1f);
        OpenGallery();
        _game.Game.Step(2);
        Assert.Equal("Final1", Selected());

        // The cards lie three to a row: right from Final1 is Final2, and down from there is
        // Final5. Two more pushes down pass the last row and reach the close button.
        Push(1f, 0f);
        Push(0f, -1f);
        Assert.Equal("Final5", Selected());
        _game.Game.TapPad("South");
        Assert.Contains((ButtonFinal.LOCKED_SOUND, ButtonFinal.LOCKED_SOUND_VOLUME), _game.Sounds.Played);

        Push(0f, -1f);
        Push(0f, -1f);
        Assert.Equal("CloseButton", Selected());
        _game.Game.TapPad("South");
        Assert.False(_game.Gallery.GameObject.ActiveSelf);
        Assert.Equal(GameManager.States.MainMenu, GameManager.GameState);
    }

    /// <summary>
    /// The result is null when there is no event system or nothing is selected, so a comparison
    /// fails with a clear message instead of an exception.
    /// </summary>
    private static string? Selected() => Engine.UI.EventSystem.Current?.CurrentSelectedGameObject?.Name;

    // One push of the left stick and back to the centre.
    private void Push(float x, float y)
    {
        _game.Game.SetStick("Left", x, y);
        _game.Game.Step(2);
        // The return to the centre separates the pushes, so that two in the same direction count
        // as two moves; the frames after each change let the game read it.
        _game.Game.SetStick("Left", 0f, 0f);
        _game.Game.Step(2);
    }

    [Fact]
    public void An_ending_reached_in_one_run_is_unlocked_in_the_next()
    {
        _game.PlayDay();
        _game.Screen.SetFinal(6);
        _game.Settle();
        var stored = _game.Game.Preferences;
        // The first game must be disposed before the second boots, because Dispose unloads its
        // scene and resets shared statics that the new game relies on.
        _game.Dispose();

        _game = new EndingsGame(stored);
        Assert.Equal([6], SaveLoadScript.NodesData.GameFinals);
        Assert.True(_game.Game.Find("FinalsButton") != null, "the menu's endings button is hidden");
        _game.Press("FinalsButton");
        Assert.True(_game.Card(6).FinalImage!.GameObject.ActiveSelf);
        Assert.True(_game.Card(1).Blocked!.ActiveSelf);
    }

    public void Dispose() => _game.Dispose();
}
