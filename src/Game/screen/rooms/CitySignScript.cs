using Candlewick.Engine;
using Candlewick.Engine.UI;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen.Rooms;

/// <summary>A signpost in the street: clicking it walks the way its arrow points, as the pad's arrows do.</summary>
public sealed class CitySignScript : Component, IPointerClickHandler
{
    public RoomArrow Arrow;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (GM.CanvasGame is not GameCanvas { UIPanel: { } hud }) return;
        switch (Arrow)
        {
            case RoomArrow.Left: hud.ArrowLeftButton(); break;
            case RoomArrow.Right: hud.ArrowRightButton(); break;
            case RoomArrow.Up: hud.ArrowUpButton(); break;
            default: hud.ArrowDownButton(); break;
        }
    }
}
