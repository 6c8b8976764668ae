using Candlewick.Engine.Backend;
using Candlewick.Game.Scenes;
using Candlewick.Game.Scenes.Art;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Rooms;

/// <summary>
/// The rooms whose texts speak of someone behind the counter show that person, and as the same figure the
/// shop sees when they call: Zofia Lark at her stall, Mr. Pettigrew at the bank, Jenny Wick at the tavern.
/// </summary>
public sealed class RoomKeeperTests
{
    [Theory]
    // room, keeper's object, picture, the client kind they play in the shop
    [InlineData("RoomTrader", "Trader", "TRADER", ClientArt.TRADER_KIND)]
    [InlineData("RoomBank", "Banker", "BANKER", ClientArt.BANKER_KIND)]
    [InlineData("RoomTavern", "Landlady", "LANDLADY", ClientArt.LANDLADY_KIND)]
    public void Each_room_shows_its_keeper_as_the_client_they_play(string room, string keeper, string picture, int kind)
    {
        var game = HeadlessGame.Boot();
        var roomObject = game.Scene.AllObjects().Single(o => o.Name == room && o.Transform.Parent == null);
        var sprites = roomObject.GetComponentsInChildren<LazySprite>(true).Where(s => s.PictureName == picture).ToList();
        Assert.Single(sprites);
        var figure = sprites[0].GameObject;
        Assert.Contains(keeper, new[] { figure.Name, figure.Transform.Parent?.GameObject.Name });

        // The room's picture is the client's standing figure, or its upper part over a counter: row for
        // row from the hat down, it is inked where the client's figure is.
        var shown = ArtLibrary.Draw(picture)!.Image;
        var client = ClientArt.Standing(kind).Image;
        int from = FirstInked(shown), to = FirstInked(client), rows = Math.Min(shown.Height - from, client.Height - to);
        var differ = 0;
        for (var r = 0; r < rows; r++)
            for (var x = 0; x < shown.Width; x++)
                if (Math.Abs(Alpha(shown, x, from + r) - Alpha(client, x, to + r)) > 8) differ++;
        Assert.True(differ < rows, $"the {keeper.ToLowerInvariant()} differs from client kind {kind} in {differ} pixels");
    }

    private static int Alpha(PixelImage image, int x, int y) => image.Pixels[(y * image.Width + x) * 4 + 3];

    private static int FirstInked(PixelImage image) =>
        Enumerable.Range(0, image.Height).First(y => Enumerable.Range(0, image.Width).Any(x => Alpha(image, x, y) > 0));
}
