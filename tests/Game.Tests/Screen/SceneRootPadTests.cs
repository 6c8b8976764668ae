/*
 * Checks pad play: what enters and leaves it, which button hints it shows, and when and how the
 * pad cursor appears and moves. Tests boot a SceneRootGame, put it in a room with PlayIn, usually
 * enter pad play with EnterPadPlay, then change the simulated input and step. Input and stick
 * changes take effect only when a frame runs, so a Step must stand between an action and its
 * check. The pad-play flag, pad type and cursor speed live in static classes and not in the test.
 */
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Input;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Screen;

public class SceneRootPadTests : SceneRootTest
{
    /// <summary>
    /// The kinds of input the theories go through; Do turns each into simulated input, and a value
    /// without a case there would simulate nothing.
    /// </summary>
    public enum Act { PadButton, StickOut, StickInDeadZone, Trigger, MouseMove, MouseClick, Key }

    [Theory]
    [InlineData(Act.PadButton, true)]
    [InlineData(Act.StickOut, true)]
    [InlineData(Act.Trigger, true)]
    [InlineData(Act.StickInDeadZone, false)]
    [InlineData(Act.MouseMove, false)]
    [InlineData(Act.MouseClick, false)]
    [InlineData(Act.Key, false)]
    public void Only_pad_input_enters_pad_play(Act act, bool padPlay)
    {
        var game = new SceneRootGame();
        var slot = game.Input.ConnectGamepad("Xbox Wireless Controller");
        // A frame runs with the pad merely connected; the rows expecting false show that
        // connecting alone does not enter pad play.
        game.Step();

        Do(game, act, slot);
        game.Step();

        Assert.Equal(padPlay, SelectOnInput.IsGamepadInterface);
    }

    [Theory]
    [InlineData(Act.MouseMove)]
    [InlineData(Act.MouseClick)]
    [InlineData(Act.Key)]
    public void Pointer_and_keys_never_leave_pad_play(Act act)
    {
        var game = new SceneRootGame();
        game.EnterPadPlay();

        Do(game, act, 0);
        // Three frames, so that a switch that comes a little late is caught too.
        game.Step(3);

        Assert.True(SelectOnInput.IsGamepadInterface);
    }

    [Fact]
    public void A_touch_leaves_pad_play_and_hides_the_pad_hints()
    {
        var game = new SceneRootGame();
        var hint = AddHint(game, game.Canvas.GamepadButtons);
        game.EnterPadPlay();
        // The hint must be seen shown first, or its being hidden at the end would prove nothing.
        Assert.True(hint.ActiveSelf);

        game.Input.HasTouchscreen = true;
        game.Input.Touch(0, new Vector2(300f, 300f));
        game.Step();

        Assert.False(SelectOnInput.IsGamepadInterface);
        Assert.False(hint.ActiveSelf);
    }

    /// <summary>
    /// A pad of unknown make gets the Xbox hints.
    /// </summary>
    [Theory]
    [InlineData("Xbox Wireless Controller", true, false)]
    [InlineData("DualSense Wireless Controller", false, true)]
    [InlineData("Generic USB Joypad", true, false)]
    public void Pad_hints_follow_the_pad_kind(string product, bool xboxHints, bool playStationHints)
    {
        var game = new SceneRootGame();
        var xbox = AddHint(game, game.Canvas.GamepadButtons);
        var playStation = AddHint(game, game.Canvas.GamepadPSButtons);
        var keyboard = AddHint(game, game.Canvas.KeyboardButtons);

        game.EnterPadPlay(product);

        Assert.Equal(xboxHints, xbox.ActiveSelf);
        Assert.Equal(playStationHints, playStation.ActiveSelf);
        Assert.False(keyboard.ActiveSelf);
    }

    [Fact]
    public void Picking_up_another_kind_of_pad_swaps_the_hints()
    {
        var game = new SceneRootGame();
        var xbox = AddHint(game, game.Canvas.GamepadButtons);
        var playStation = AddHint(game, game.Canvas.GamepadPSButtons);
        game.EnterPadPlay("Xbox Wireless Controller");

        var sony = game.Input.ConnectGamepad("DualSense Wireless Controller");
        // The first pad stays connected throughout; a press on the second is what makes the hints
        // follow it.
        game.Input.PressPad(PadButton.East, sony);
        game.Step();

        Assert.Equal(GamepadType.PlayStation, GameManager.CurrentGamepadType);
        Assert.False(xbox.ActiveSelf);
        Assert.True(playStation.ActiveSelf);
    }

    /// <summary>
    /// The conditions must hold together: a tool room, the Game state and no open panel. Each false
    /// row breaks just one of them.
    /// </summary>
    [Theory]
    [InlineData(GameManager.RoomTypes.Ritual, GameManager.States.Game, false, true)]
    [InlineData(GameManager.RoomTypes.Grow, GameManager.States.Game, false, true)]
    [InlineData(GameManager.RoomTypes.Main, GameManager.States.Game, false, false)]
    [InlineData(GameManager.RoomTypes.Ritual, GameManager.States.Menu, false, false)]
    [InlineData(GameManager.RoomTypes.Ritual, GameManager.States.Game, true, false)]
    public void The_pad_cursor_shows_in_pad_play_in_the_tool_rooms_with_no_panel_open(GameManager.RoomTypes room, GameManager.States state, bool panelOpen, bool shown)
    {
        var game = new SceneRootGame();
        game.PlayIn(room);
        // Set after PlayIn, which puts the state to Game itself.
        GameManager.GameState = state;
        if (panelOpen) UIManager.OpenInterface(game.Canvas.TradePanel!.GameObject, true);

        game.EnterPadPlay();

        Assert.Equal(shown, game.Canvas.GamepadCursor!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_pad_cursor_reappears_at_the_centre_only_when_asked()
    {
        var game = new SceneRootGame();
        game.PlayIn(GameManager.RoomTypes.Ritual);
        game.EnterPadPlay();
        var cursor = game.Canvas.GamepadCursor!;
        cursor.RectTransform.AnchoredPosition = new Vector2(100f, 50f);

        // The cursor is already visible, so even a call asking for the centre leaves it where it
        // is.
        game.Canvas.SetGamepadCursor(true);
        Assert.Equal(new Vector2(100f, 50f), game.CursorAt);

        // Passing through the shop hides the cursor; coming back with false shows it again at its
        // old place.
        GameManager.RoomType = GameManager.RoomTypes.Main;
        game.Canvas.SetGamepadCursor(false);
        GameManager.RoomType = GameManager.RoomTypes.Ritual;
        game.Canvas.SetGamepadCursor(false);
        Assert.Equal(new Vector2(100f, 50f), game.CursorAt);

        // The same round trip with true on the return is the one case that puts the cursor back at
        // the centre.
        GameManager.RoomType = GameManager.RoomTypes.Main;
        game.Canvas.SetGamepadCursor(false);
        GameManager.RoomType = GameManager.RoomTypes.Ritual;
        game.Canvas.SetGamepadCursor(true);
        Assert.Equal(Vector2.Zero, game.CursorAt);
    }

    /// <summary>
    /// The edge is 960 at each size because the cursor moves in interface units, not pixels. At
    /// 1280 x 1024 the interface is matched by width, so it is still 1920 units wide and half of
    /// that is 960.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 960f)]
    [InlineData(1280, 720, 960f)]
    [InlineData(1280, 1024, 960f)]
    public void The_pad_cursor_stops_at_the_screen_edge_in_its_own_units(int width, int height, float edge)
    {
        var game = new SceneRootGame(width, height);
        game.PlayIn(GameManager.RoomTypes.Ritual);
        SaveLoadScript.NodesData.GamepadCursorSpeedSensitivity = 1f;
        game.EnterPadPlay();

        game.Input.SetStick(Stick.Left, new Vector2(1f, 0f));
        // At speed 1 the cursor moves 10 units a frame, so 150 frames would carry it 1500 units,
        // well past the edge.
        game.Step(150);

        Assert.Equal(edge, game.CursorAt.X, 3);
        Assert.Equal(0f, game.CursorAt.Y, 3);
    }

    /// <summary>
    /// Drawing needs both the chalk, tool 2, and the held button. Only then does the step fall from
    /// 10 to 4; the chalk alone or the button with tool 3 keeps the full step.
    /// </summary>
    [Theory]
    [InlineData(1, false, 10f)]
    [InlineData(2, false, 10f)]
    [InlineData(2, true, 4f)]
    [InlineData(3, true, 10f)]
    public void The_pad_cursor_slows_while_the_chalk_draws(int tool, bool submitHeld, float step)
    {
        var game = new SceneRootGame();
        game.PlayIn(GameManager.RoomTypes.Ritual);
        SaveLoadScript.NodesData.GamepadCursorSpeedSensitivity = 1f;
        game.EnterPadPlay();
        game.Canvas.SetCursorState(tool);
        if (submitHeld) game.Input.PressPad(PadButton.South);
        // Lets the button and the tool take effect before the stick moves, so the single frame
        // below measures one step from the centre.
        game.Step();

        game.Input.SetStick(Stick.Left, new Vector2(1f, 0f));
        game.Step();

        Assert.Equal(step, game.CursorAt.X, 3);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_navigation_debounce_clears_once_the_stick_is_back(bool stickHeld, bool stillMoving)
    {
        var game = new SceneRootGame();
        var slot = game.EnterPadPlay();
        game.Input.SetStick(Stick.Left, new Vector2(0f, 1f), slot);
        game.Step();
        // Set by hand as if a menu move had just been made. It clears only with the stick at rest,
        // so holding the stick keeps the next move blocked.
        GameManager.MenuMoving = true;

        if (!stickHeld) game.Input.SetStick(Stick.Left, Vector2.Zero, slot);
        game.Step(2);

        Assert.Equal(stillMoving, GameManager.MenuMoving);
    }

    /// <summary>
    /// Each axis moves by stick * 10 * speed and is then held to half the screen. 955 + 1 * 10 * 2
    /// is 975 and stops at 960, -538 - 10 stops at -540, and 10 + 0.5 * 10 * 0.5 gives 12.5.
    /// </summary>
    [Theory]
    [InlineData(955f, 0f, 1f, 0f, 2f, 960f, 0f)]
    [InlineData(0f, -538f, 0f, -1f, 1f, 0f, -540f)]
    [InlineData(10f, 10f, 0.5f, 0.5f, 0.5f, 12.5f, 12.5f)]
    public void Cursor_steps_are_clamped_to_half_the_screen(float x, float y, float sx, float sy, float speed, float ex, float ey)
    {
        var moved = GameCanvas.MovedCursor(new Vector2(x, y), new Vector2(sx, sy), false, speed, new Vector2(1920f, 1080f));

        Assert.Equal(new Vector2(ex, ey), moved);
    }

    /// <summary>
    /// Adds a hidden hint to one of the canvas's hint lists. It must be called before the switch
    /// under test, which goes through the list.
    /// </summary>
    private static GameObject AddHint(SceneRootGame game, List<GameObject?> list)
    {
        // Hidden as the screen's creation leaves every hint.
        var hint = new GameObject("Hint" + list.Count, game.Canvas.GameObject);
        hint.SetActive(false);
        list.Add(hint);
        // An empty entry follows the hint, so the switching code must cope with nulls in the list.
        list.Add(null);
        return hint;
    }

    /// <summary>
    /// Only sets the simulated input; the caller must step the game for it to be read. The slot
    /// matters to the pad acts alone, so mouse and key tests may pass 0.
    /// </summary>
    private static void Do(SceneRootGame game, Act act, int slot)
    {
        switch (act)
        {
            case Act.PadButton: game.Input.PressPad(PadButton.North, slot); break;
            case Act.StickOut: game.Input.SetStick(Stick.Right, new Vector2(0.6f, 0f), slot); break;
            // About 0.06 from the centre, small enough to count as a stick at rest, unlike the 0.6
            // above.
            case Act.StickInDeadZone: game.Input.SetStick(Stick.Left, new Vector2(0.05f, 0.03f), slot); break;
            case Act.Trigger: game.Input.SetTrigger(Stick.Left, 1f, slot); break;
            case Act.MouseMove: game.Input.MoveMouse(new Vector2(700f, 400f)); break;
            case Act.MouseClick: game.Input.PressMouse(MouseButton.Left); break;
            case Act.Key: game.Input.Press(Key.Space); break;
        }
    }
}
