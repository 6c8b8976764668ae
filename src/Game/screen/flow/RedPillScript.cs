using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>The red pill in the shop: clicking it starts the ninth ending.</summary>
public sealed class RedPillScript : Component, IPointerClickHandler
{
    public const int PILL_ENDING = 9;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (GameManager.CanvasGame is not GameCanvas canvas) return;
        if (canvas.controls?.UI.Click.WasPerformedThisFrame() == true) canvas.SetFinal(PILL_ENDING);
    }
}
