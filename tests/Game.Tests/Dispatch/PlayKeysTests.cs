using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Dispatch;

/// <summary>The keys and the pad in play on the real game screen, through the handlers that exist.</summary>
public sealed class PlayKeysTests : IDisposable
{
    private readonly DispatchGame _game = new();

    private GameObject Pause => _game.Screen.MenuPanel!;

    [Theory]
    [InlineData("key:Escape")]
    [InlineData("pad:Start")]
    [InlineData("pad:East")]
    public void Cancel_on_the_bare_game_screen_opens_the_pause_menu_over_it(string cancel)
    {
        _game.PlayIn(GameManager.RoomTypes.City);

        _game.Tap(cancel);

        Assert.True(Pause.ActiveSelf);
        Assert.True(UIManager.CheckIsHighInterface(Pause));
        Assert.True(_game.Screen.UIDarkness.ActiveSelf);
        Assert.False(_game.Quit);
    }

    [Fact]
    public void Cancel_leaves_the_screen_alone_during_a_fade_and_while_the_controls_are_blocked()
    {
        _game.PlayIn(GameManager.RoomTypes.Main);
        var fade = _game.Screen.GetDarkness()!;

        // The two obstacles are tried one at a time: the fade is switched off again before
        // ControlBlocked is set, so each tap meets just one of them.
        fade.SetActive(true);
        _game.Tap("key:Escape");
        fade.SetActive(false);
        GameManager.ControlBlocked = true;
        _game.Tap("key:Escape");

        Assert.False(Pause.ActiveSelf);
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
    }

    [Theory]
    // the pad's North or its key, panel opened over the heads-up display ("" for none) → whether it ends the day
    [InlineData("pad:North", "", true)]
    [InlineData("key:E", "", true)]
    [InlineData("pad:North", "TradePanel", false)]
    [InlineData("key:E", "TradePanel", false)]
    [InlineData("pad:North", "EndPanel", false)]
    // The pad's South shares the keyboard's use action, but on the pad it presses what the cursor is on.
    [InlineData("pad:South", "", false)]
    public void North_ends_the_day_at_night_only_on_the_bare_shop(string north, string over, bool ends)
    {
        _game.PlayIn(GameManager.RoomTypes.Main);
        var hud = _game.Screen.UIPanel!;
        hud.BtnEndDay ??= new GameObject("BtnEndDay", hud.GameObject);
        hud.BtnEndDay.SetActive(true);
        GameManager.IsNight = true;
        if (over.Length > 0) UIManager.OpenInterface(_game.Screen.GameObject.Transform.Find(over)!.GameObject, true);
        // The ending screen shows with the heads-up display closed, its buttons still set.
        if (over == "EndPanel") UIManager.CloseInterface(hud.GameObject);
        var day = GameManager.DayNum;

        _game.Tap(north);

        Assert.Equal(ends, GameManager.ControlBlocked);
        Assert.Equal(ends ? day + 1 : day, GameManager.DayNum);
    }

    [Fact]
    public void The_end_day_button_names_the_key_that_ends_the_day_and_the_pad_button_once_a_pad_plays()
    {
        _game.PlayIn(GameManager.RoomTypes.City);
        var hints = _game.Screen.UIPanel!.BtnEndDay!.Transform.Find("Hints")!;
        string Shown() => string.Join(" ", hints.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name));
        var useKey = _game.Screen.GetNewInput().bindings.Single(b => b.Action == "UseButton" && b.Path.StartsWith("<Keyboard>/", StringComparison.Ordinal));

        Assert.Equal("KeyHint", Shown());
        Assert.Equal(useKey.Path["<Keyboard>/".Length..], hints.Find("KeyHint")!.Find("Key")!.GameObject.GetComponent<Text>()!.Value, ignoreCase: true);

        _game.Tap("pad:South");
        Assert.Equal("PadHint_Xbox_Y", Shown());
    }

    [Theory]
    // artifacts owned, room → whether LT starts the red pill's ending
    [InlineData(new[] { 26 }, GameManager.RoomTypes.Main, true)]
    [InlineData(new[] { 25 }, GameManager.RoomTypes.Main, false)]
    [InlineData(new[] { 26 }, GameManager.RoomTypes.City, false)]
    public void LT_ends_the_game_with_the_red_pill_in_the_shop(int[] artifacts, GameManager.RoomTypes room, bool ending)
    {
        _game.PlayIn(room);
        // Each failing row changes one condition of the passing one: artifact 25 instead of 26, or
        // the City instead of Main.
        GameManager.Artifacts = [.. artifacts];

        _game.Tap("pad:LT");

        Assert.Equal(ending, GameManager.GameFinal);
    }

    public void Dispose() => _game.Dispose();
}
