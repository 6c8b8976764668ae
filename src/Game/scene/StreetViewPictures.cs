using Candlewick.Engine;
using Candlewick.Game.Scenes.Art;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Scenes;

/// <summary>
/// Hands the display its two pictures of the street outside the shop's window when a day first opens it.
/// They are crops of the city's pictures, a few tenths of a second to paint, so they are begun on other
/// cores once the main menu is up and taken only when the first day starts behind its fade, never on the
/// way to the main menu.
/// </summary>
public sealed class StreetViewPictures : Component
{
    public static void Add(UIPanel hud, GameCanvas game)
    {
        PaintAfterFirstFrame.Add(game.GameObject, StreetViewArt.DAY, StreetViewArt.NIGHT);
        hud.GameObject.AddComponent<StreetViewPictures>();
    }

    protected override void OnEnable()
    {
        if (GetComponent<UIPanel>() is not { } hud || GetComponentInParent<GameCanvas>() is not { } game) return;
        hud.MainRoomCityDay ??= game.GetSprite(StreetViewArt.DAY);
        hud.MainRoomCityNight ??= game.GetSprite(StreetViewArt.NIGHT);
    }
}
