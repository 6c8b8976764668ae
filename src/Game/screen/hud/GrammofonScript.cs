using Candlewick.Engine;
using Candlewick.Engine.UI;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

/// <summary>The gramophone in the shop: a click opens the playlist.</summary>
public sealed class GrammofonScript : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData eventData)
    {
        if (GM.CanvasGame is GameCanvas canvas && canvas.controls?.UI.Click.WasPerformedThisFrame() == true) canvas.GrammofonPanel?.SetPanel();
    }
}
