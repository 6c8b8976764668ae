using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes.Layouts.Haggle;
using W = Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes.Layouts;

/// <summary>
/// The haggling game: a parchment with the rules, the clock, the winnings between their bounds, the bar
/// with its coin zones, the finish mark and the arrow, and the start, stop and close buttons below.
/// </summary>
public static class TradingGameLayout
{
    /// <summary>
    /// The bar's middle below the screen's middle. The bar's colliders share the physics world with the
    /// rooms' (which lie within 25 units of the line through the middle), so the bar keeps well clear of it.
    /// </summary>
    public const float BAR_Y = -110f;
    public const float BAR_WIDTH = 800f;
    public const float ZONE_HEIGHT = 64f;
    public const float FINISH_X = 330f;

    private const float FRAME_W = 1300f;
    private const float FRAME_H = 780f;
    private const float BUTTONS_Y = -300f;
    private const float BUTTON_STEP = 360f;

    public static void Fill(GameObject panel, TradingGamePanel game)
    {
        var frame = W.Frame(panel, FRAME_W, FRAME_H, "UI_HAGGLING");
        foreach (var side in new[] { -1f, 1f }) W.Picture(W.Node("Scales", frame, side * 250f, FRAME_H / 2f - 60f, 64f, 64f), "Scales");
        Ink(W.Label("Hint", frame, "UI_HAGGLE_HINT", 0f, 250f, 1100f, 80f, 26f));
        game.TimeText = Ink(W.Text("TimeText", frame, 0f, 170f, 500f, 56f, 34f));
        game.MoneyMinText = Ink(W.Text("MoneyMinText", frame, -430f, 95f, 320f, 60f, 32f));
        game.MoneyText = Ink(W.Text("MoneyText", frame, 0f, 95f, 420f, 80f, 56f));
        game.MoneyMaxText = Ink(W.Text("MoneyMaxText", frame, 430f, 95f, 320f, 60f, 32f));
        game.HaggleFinishText = Ink(W.Text("HaggleFinishText", frame, 0f, 20f, 900f, 320f, 52f));
        game.HaggleFinishText.GameObject.SetActive(false);

        Bar(frame, game);

        var row = W.Node("Buttons", frame, 0f, BUTTONS_Y, FRAME_W - 100f, 100f);
        row.AddComponent<ShownRow>().Step = BUTTON_STEP;
        var start = W.Button("StartHaggleBtn", row, "UI_HAGGLE_START", 0f, 0f, 300f, 84f, game.StartButtonPressed);
        var stop = W.Button("StopHaggleBtn", row, "UI_HAGGLE_STOP", 0f, 0f, 340f, 96f, game.StopButtonPressed);
        var close = W.Button("CloseBtn", row, "UI_CLOSE", 0f, 0f, 300f, 84f, game.CloseButton);
        stop.GameObject.SetActive(false);
        game.StartHaggleBtn = start.GameObject;
        game.CloseBtn = close.GameObject;
        game.StopHaggleBtn = stop.GameObject;
        UINavi.Of(start).SetRight(close);
        UINavi.Of(close).SetLeft(start);
        W.SelectFirst(panel, start);
    }

    private static void Bar(GameObject frame, TradingGamePanel game)
    {
        var bar = W.Node("SliderGame", frame, 0f, BAR_Y, BAR_WIDTH + 20f, 170f);
        game.SliderGame = bar;
        W.Picture(W.Node("Track", bar, 0f, 0f, BAR_WIDTH, 44f), "UI_Slider_Track", sliced: true);
        foreach (var type in HaggleZones.TYPES) game.Haggles.Add(HaggleZones.Zone(bar, type));
        HaggleZones.Finish(bar, FINISH_X);
        game.Arrow = HaggleArrow.Build(bar, game);
    }

    private static Text Ink(Text text)
    {
        text.Color = W.DarkInk;
        return text;
    }

    /// <summary>A trigger box of the given size on a control, for the arrow and the zones it passes over.</summary>
    internal static void Trigger(GameObject target, Vector2 size)
    {
        var box = target.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
    }

    /// <summary>Lets an animation drive the picture of this control.</summary>
    internal static void Animated(GameObject target) => target.AddComponent<VisualAnimationTarget>();
}
