using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Scenes.Art;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Screen;

namespace Candlewick.Game.Tests.Rooms;

public sealed class StreetSignpostTests
{
    // Where the game's own art holds a picture (the figures stand on their feet); the tests' stand-ins are centred.
    private static Vector2 ArtPivot(string? name)
    {
        if (name == null) return new Vector2(0.5f, 0.5f);
        var old = Pictures.Generator;
        try
        {
            ArtLibrary.Install();
            return Pictures.Generator(name).Pivot;
        }
        finally
        {
            Pictures.Generator = old;
        }
    }

    // The height a thing is drawn over in the world, from the lowest to the highest of its pictures.
    private static (float Low, float High) Height(GameObject thing)
    {
        var ys = thing.GetComponentsInChildren<SpriteRenderer>(true).Where(r => r.Picture != null || r.Size != null).SelectMany(r =>
        {
            var size = r.Size ?? r.Picture!.WorldSize;
            var pivot = ArtPivot(r.Picture?.Name);
            var b = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
            var toWorld = r.Transform.LocalToWorld;
            return new[] { new Vector2(b.X, b.Y), new Vector2(b.XMax, b.YMax) }.Select(c => Vector2.Transform(c, toWorld).Y);
        }).ToList();
        return (ys.Min(), ys.Max());
    }

    [Fact]
    public void The_side_signposts_hang_clear_over_the_heads_of_the_passers_by()
    {
        GameController.ResetSettings();
        var game = new SceneRootGame();
        game.PlayIn(GameManager.RoomTypes.City);
        var hud = game.Canvas.UIPanel!;
        game.Canvas.City!.SetActive(true);
        // People walk the street while orders are still to come.
        GameManager.CurrentOrdersList = [999_999];
        hud.SetStreetClients();
        game.Step(60 * 60);

        var walkers = hud.StreetClientsParent!.Children.Select(c => c.GameObject).ToList();
        Assert.True(walkers.Count >= 5, $"only {walkers.Count} passers-by came in a minute");
        var tallest = walkers.Max(w => Height(w).High);
        foreach (var side in new[] { "SignpostLeft", "SignpostRight" })
        {
            var sign = Height(game.Canvas.City.Transform.Find(side)!.GameObject);
            Assert.True(sign.Low > tallest, $"{side} reaches down to {sign.Low}, under a passer-by's head at {tallest}");
        }
    }
}
