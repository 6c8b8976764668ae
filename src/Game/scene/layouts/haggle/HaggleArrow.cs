using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Physics2D;
using Candlewick.Game.Activities;
using W = Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes.Layouts.Haggle;

/// <summary>
/// The haggling arrow: a needle across the bar under a marker. On "Up" the marker hops and flashes, and the
/// hop's end has the stop scored.
/// </summary>
public static class HaggleArrow
{
    public const float NEEDLE_WIDTH = 6f;
    public const float MARKER_Y = 66f;
    public const float HOP = 28f;
    public const float HOP_TIME = 0.3f;

    // A red that stands out on the dark bar and on the golden zones alike.
    private static readonly Color Needle = new(0.85f, 0.16f, 0.12f, 1f);

    public static Rigidbody2D Build(GameObject bar, TradingGamePanel game)
    {
        var arrow = W.Node("Arrow", bar, -TradingGamePanel.ARROW_END, 0f, 48f, 120f);
        W.Tint(W.Node("Needle", arrow, 0f, 0f, NEEDLE_WIDTH, 88f), Needle);
        var marker = W.Node("Marker", arrow, 0f, MARKER_Y, 44f, 44f);
        W.Picture(marker, "Icon_Arrow_Down", tint: Needle);
        TradingGameLayout.Animated(marker);
        var result = W.Text("StopResultText", arrow, 0f, MARKER_Y + 44f, 200f, 50f, 36f);
        result.GameObject.SetActive(false);
        game.StopResultText = result;

        TradingGameLayout.Trigger(arrow, new Vector2(NEEDLE_WIDTH, TradingGameLayout.ZONE_HEIGHT));
        arrow.AddComponent<ArrowHaggling>();
        Hop(arrow.AddComponent<Animator>());
        return arrow.AddComponent<Rigidbody2D>();
    }

    // Idle until "Up"; the hop plays once and its last moment calls the arrow's ArrowClicked.
    private static void Hop(Animator animator)
    {
        animator.AddState("Idle");
        var up = new AnimationClip(TradingGamePanel.UP_TRIGGER)
            .SetCurve(AnimatedProperty.PositionY, new AnimationCurve(new(0f, MARKER_Y), new(HOP_TIME * 0.4f, MARKER_Y + HOP), new(HOP_TIME, MARKER_Y)), "Marker")
            .SetCurve(AnimatedProperty.ColorR, new AnimationCurve(new(0f, Needle.R), new(HOP_TIME * 0.4f, 1f), new(HOP_TIME, Needle.R)), "Marker")
            .SetCurve(AnimatedProperty.ColorG, new AnimationCurve(new(0f, Needle.G), new(HOP_TIME * 0.4f, 0.85f), new(HOP_TIME, Needle.G)), "Marker")
            .AddEvent(HOP_TIME, nameof(ArrowHaggling.ArrowClicked));
        animator.AddState(TradingGamePanel.UP_TRIGGER, up);
        animator.AddAnyStateTransition(TradingGamePanel.UP_TRIGGER, TradingGamePanel.UP_TRIGGER);
        animator.AddExitTransition(TradingGamePanel.UP_TRIGGER, "Idle");
    }
}
