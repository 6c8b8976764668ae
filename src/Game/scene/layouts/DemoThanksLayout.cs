/*
 * Builds the end-of-demo screen in one call: Fill tints the panel, frames it, adds the text and
 * three buttons bound to methods of the panel script, then hands that script the two link buttons,
 * their container and the row step.
 */
using Candlewick.Engine;
using Candlewick.Game.Menus;
using static Candlewick.Game.Menus.MenuWidgets;
using Color = Candlewick.Engine.Color;

namespace Candlewick.Game.Scenes;

/// <summary>The end-of-demo screen over a dark ground: a parchment with the thanks, the two links and the way back to the menu.</summary>
public static class DemoThanksLayout
{
    /// <summary>
    /// The middle button sits at 0 and the others at +104 and -104. At 88 high they keep 16 units
    /// between them, so a taller button needs a larger step.
    /// </summary>
    public const float BUTTONS_STEP = 104f;
    private static readonly Color Ground = new(0.05f, 0.035f, 0.07f, 0.92f);

    public static void Fill(GameObject panel, DemoThanksPanel thanks)
    {
        Tint(panel, Ground);
        var frame = Frame(panel, 900f, 760f, "UI_THE_END");
        Label("Thanks", frame, "UI_DEMO_THANKS", 0f, 170f, 780f, 160f, 32f).Color = DarkInk;
        var buttons = Node("Buttons", frame, 0f, -130f, 520f, 330f);
        var store = Button("StoreButton", buttons, "UI_STORE_PAGE", 0f, BUTTONS_STEP, 480f, 88f, thanks.SteamGamePageButton);
        var feedback = Button("FeedbackButton", buttons, "UI_FEEDBACK", 0f, 0f, 480f, 88f, thanks.GoogleFormButton);
        var exit = Button("ExitButton", buttons, "UI_MAIN_MENU", 0f, -BUTTONS_STEP, 480f, 88f, thanks.ExitButton);
        (thanks.StoreButton, thanks.FeedbackButton, thanks.Buttons, thanks.ButtonsStep) = (store.GameObject, feedback.GameObject, buttons, BUTTONS_STEP);
        Column(store, feedback, exit);
        SelectFirst(panel, exit);
    }
}
