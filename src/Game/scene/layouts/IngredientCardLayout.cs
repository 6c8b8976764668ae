using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Activities;
using W = Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes.Layouts;

/// <summary>The ingredient card: a parchment with the ingredient's picture in a dark frame on the left, its text on the right and the close button below.</summary>
public static class IngredientCardLayout
{
    public static void Fill(GameObject panel, IngredientDescriptionPanel card)
    {
        var frame = W.Frame(panel, 1040f, 660f, "UI_INGREDIENT");
        var well = W.Node("IconFrame", frame, -300f, 20f, 300f, 300f);
        W.Picture(well, PanelStyle.DARK_PANEL, sliced: true);
        card.SelectedIcon = W.Picture(W.Node("SelectedIcon", well, 0f, 0f, 240f, 240f), "INGREDIENT_1");
        var text = W.Text("DescriptionText", frame, 150f, 20f, 560f, 400f, 34f);
        text.Color = W.DarkInk;
        text.Alignment = TextAnchor.TopLeft;
        card.DescriptionText = text;
        var close = W.Button("CloseButton", frame, "UI_CLOSE", 0f, -245f, 320f, 84f, card.CloseButton);
        W.SelectFirst(panel, close);
    }
}
