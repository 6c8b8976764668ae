using Candlewick.Engine;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using W = Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes.Layouts;

/// <summary>The notice on the tavern's door: a parchment with the message and a button that closes it.</summary>
public static class TavernClosedLayout
{
    public static void Fill(GameObject panel, TavernClosedPanel notice)
    {
        var frame = W.Frame(panel, 820f, 420f, "UI_TAVERN");
        var text = W.Label("Txt", frame, TavernClosedPanel.TAVERN_CLOSED_KEY, 0f, 20f, 720f, 180f);
        text.Color = W.DarkInk;
        notice.Txt = text.GetComponent<Localize>();
        var close = W.Button("CloseButton", frame, "UI_CLOSE", 0f, -140f, 300f, 84f, notice.CloseButton);
        W.SelectFirst(panel, close);
    }
}
