/*
 * A pointer press that passes the shelf items' click test opens the canvas's colour panel.
 */
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities;

// The ink pot opens the chalk colours.
public sealed partial class InkScript : IPointerDownHandler
{
    public void Click()
    {
        // Nothing opens when the canvas is not a GameCanvas or its panel is null.
        if (GameManager.CanvasGame is GameCanvas { BrushColorPanel: { } colours }) UIManager.OpenInterface(colours.GameObject, true);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (IngredientPrefabScript.ClickedThisFrame()) Click();
    }
}
