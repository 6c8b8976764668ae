using Candlewick.Engine;
using Candlewick.Game.Scenes.Art;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Playthrough;

/// <summary>The street outside the shop's window through a day: daylight while clients come, night fading in when the last has gone.</summary>
public sealed class ShopWindowTests
{
    [Fact]
    public void The_window_shows_the_day_street_and_fades_to_the_night_street_before_the_night_comes()
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
        NewGame.StartDay(game);
        var hud = ((GameCanvas)GameManager.CanvasGame!).UIPanel!;
        var day = hud.StreetCity1!;
        var night = hud.StreetCity2!;

        // The view sits in the shop, over its window, and shows the city room's day.
        Assert.Same(game.Find("RoomMain")!.Transform, day.Transform.Parent);
        Assert.Equal(StreetViewArt.DAY, day.Picture?.Name);
        Assert.True(day.GameObject.ActiveInHierarchy);
        Assert.False(night.GameObject.ActiveSelf);

        // The last order is done: the night street fades in over 0.5 s, and the night comes 1 s after.
        GameManager.CurrentOrdersList.Clear();
        hud.SetClient();
        Assert.True(night.GameObject.ActiveSelf);
        Assert.Equal(StreetViewArt.NIGHT, night.Picture?.Name);
        game.StepSeconds(0.25);
        Assert.InRange(night.Color.A, 0.4f, 0.6f);
        Assert.False(GameManager.IsNight);
        game.StepSeconds(0.35);
        Assert.False(night.GameObject.ActiveSelf);
        Assert.Equal(StreetViewArt.NIGHT, day.Picture?.Name);
        Assert.Equal(Color.White, day.Color);
        Assert.False(GameManager.IsNight);
        game.StepSeconds(0.85);
        Assert.False(GameManager.IsNight);
        Assert.True(game.RunUntil(() => GameManager.IsNight, 0.2));
    }
}
