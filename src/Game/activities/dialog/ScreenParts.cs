using Candlewick.Engine;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities.Dialog;

/// <summary>The other panels the dialog hands over to, reached through the game screen; none before it exists.</summary>
internal static class ScreenParts
{
    private static GameCanvas? Canvas => GM.CanvasGame as GameCanvas;

    public static UIPanel? Hud => Canvas?.UIPanel;

    public static RitualPanel? Ritual => Canvas?.RitualPanel;

    public static Training? Tutorial => Canvas?.GetComponent<Training>();

    public static GameObject? Haggling => Canvas?.TradingGamePanel?.GameObject;
}
