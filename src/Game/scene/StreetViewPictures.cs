using Candlewick.Engine;
using Candlewick.Game.Scenes.Art;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Scenes;

/// <summary>
/// Hands the display its two pictures of the street outside the shop's window when a day first opens it.
/// They are crops of the city's pictures, a few tenths of a second to paint, so they are begun on other
/// cores when the scene is built and taken only when the first day starts behind its fade, never on the
/// way to the main menu.
/// </summary>
public sealed class StreetViewPictures : Component
{
    public static void Add(UIPanel hud)
    {
        ArtLibrary.Prepare([StreetViewArt.DAY, StreetViewArt.NIGHT]);
        hud.GameObject.AddComponent<StreetViewPictures>();
    }

    protected override void OnEnable()
    {
        if (GetComponent<UIPanel>() is not { } hud || GetComponentInParent<GameCanvas>() is not { } game) return;
        hud.MainRoomCityDay ??= game.GetSprite(StreetViewArt.DAY);
        hud.MainRoomCityNight ??= game.GetSprite(StreetViewArt.NIGHT);
    }
}
