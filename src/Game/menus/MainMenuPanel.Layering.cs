using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>
/// Panels opened over the main menu lift the game screen's canvas so that they draw over the menu, and put it
/// back when they close with their own buttons.
/// </summary>
public static class MainMenuLayering
{
    public const int OVER_MENU_ORDER = 4;

    /// <summary>Lifts the game screen's canvas while the main menu shows.</summary>
    public static void Raise()
    {
        if (MenuShown()) SetOrder(OVER_MENU_ORDER);
    }

    /// <summary>Puts the game screen's canvas back to its resting order.</summary>
    public static void Lower() => SetOrder(0);

    public static bool MenuShown() => (GameManager.CanvasGame as GameCanvas)?.MainMenuPanel is { ActiveSelf: true };

    public static int CurrentOrder() => ScreenCanvas()?.SortingOrder ?? 0;

    private static void SetOrder(int order)
    {
        var canvas = ScreenCanvas();
        if (canvas != null) canvas.SortingOrder = order;
    }

    private static Canvas? ScreenCanvas()
    {
        var screen = GameManager.CanvasGame as GameCanvas;
        return screen?.GetComponent<Canvas>() ?? screen?.MainMenuPanel?.GetComponentInParent<Canvas>();
    }
}
