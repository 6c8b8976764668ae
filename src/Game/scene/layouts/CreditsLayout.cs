using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Menus;
using static Candlewick.Game.Menus.MenuWidgets;
using Color = Candlewick.Engine.Color;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The credits: a dark backdrop, and over it a parchment with the title and a window through which the
/// credits' text rolls up. The whole parchment fades in as one.
/// </summary>
public static class CreditsLayout
{
    public const float WINDOW_W = 1000f;
    public const float WINDOW_H = 640f;
    private const float ROLL_BOX_H = 1400f;
    private static readonly Color Backdrop = new(0.05f, 0.035f, 0.07f, 1f);

    public static void Fill(GameObject panel, CreditsPanel credits)
    {
        var darkness = Cover("Darkness", panel);
        Tint(darkness, Backdrop);
        credits.Darkness = darkness;

        var content = Cover("Panel", panel);
        credits.Panel = content.AddComponent<CanvasGroup>();
        var frame = Frame(content, 1160f, 880f, "UI_CREDITS");
        var window = Node("Window", frame, 0f, -50f, WINDOW_W, WINDOW_H);
        window.AddComponent<RectMask>();
        var roll = Label("CreditsText", window, "UI_CREDITS_TEXT", 0f, 0f, WINDOW_W - 60f, ROLL_BOX_H, 34f);
        roll.Color = DarkInk;
        roll.Alignment = TextAnchor.Top;
        roll.RaycastTarget = false;
        var rolling = panel.AddComponent<CreditsRoll>();
        rolling.Window = window.GetComponent<RectTransform>();
        rolling.Roll = roll;
    }
}
