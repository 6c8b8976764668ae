using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Menus;
using Candlewick.Game.State;
using static Candlewick.Game.Menus.MenuWidgets;
using Color = Candlewick.Engine.Color;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The ending screen over a dark ground: the ending's picture in a dark frame on the left, its text on a
/// parchment on the right (faded in as one), and the Next button under the text.
/// </summary>
public static class EndLayout
{
    public const float PICTURE_W = 1056f;
    public const float PICTURE_H = 594f;
    private static readonly Color Ground = new(0.05f, 0.035f, 0.07f, 1f);

    public static void Fill(GameObject panel, EndPanel end)
    {
        Tint(panel, Ground);

        var frame = Node("PictureFrame", panel, -400f, 20f, PICTURE_W + 44f, PICTURE_H + 44f);
        Picture(frame, PanelStyle.DARK_PANEL, sliced: true);
        var picture = Node("FinalImage", frame, 0f, 0f, PICTURE_W, PICTURE_H);
        end.FinalImage = picture.AddComponent<Image>();
        picture.SetActive(false);

        var textGround = Node("TextBG", panel, 570f, 60f, 640f, 880f);
        Picture(textGround, PanelStyle.PANEL, sliced: true);
        end.TextBG = textGround.AddComponent<CanvasGroup>();
        var text = Label("FinalText", textGround, EndPanel.FINAL_PREFIX + 1, 0f, 0f, 540f, 780f, 27f);
        text.Color = DarkInk;
        text.Alignment = TextAnchor.Center;
        end.FinalText = text.GetComponent<Localize>();

        var next = Button("NextButton", panel, "UI_NEXT", 570f, -445f, 320f, 84f, end.NextButton);
        end.NextBtn = next.GameObject;
        SelectFirst(panel, next);
    }
}
