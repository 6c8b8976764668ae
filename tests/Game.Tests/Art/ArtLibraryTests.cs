/*
 * Checks ArtLibrary as the running game uses it: installed behind the engine's picture lookup,
 * keeping what it paints, and shared between threads. It also checks placement that players would
 * notice, such as cursor hot spots and the pivot of a clock hand, and the time a room takes to
 * paint. The library, Pictures and Graphics hold static state, so a test that changes the engine's
 * lookup has to put it back.
 */
using System.Diagnostics;
using System.Numerics;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Tests.Art;

public class ArtLibraryTests
{
    [Fact]
    public void Installed_the_engine_lookup_draws_known_names_with_their_placement_and_counts_fallbacks()
    {
        // The generator is shared by the whole process, so it is kept here and restored in the
        // finally block even when a check fails.
        var old = Pictures.Generator;
        Graphics.Renderer = new NullRenderer();
        try
        {
            ArtLibrary.Install();
            // The list of fallbacks is shared too; names left by earlier tests would break the
            // check that it is empty.
            ArtLibrary.ResetFallbacks();

            var room = Pictures.GetOrGenerate("ROOM_MAIN");
            // For a sheet of 960 by 540 pixels this size means 50 pixels to a unit.
            Assert.Equal(new Vector2(19.2f, 10.8f), room.WorldSize);
            var client = Pictures.GetOrGenerate("Client_23");
            Assert.Equal(new Vector2(0.5f, 0f), client.Pivot);
            Assert.False(Pictures.GetOrGenerate("UI_Panel").Border.IsEmpty);
            Assert.Empty(ArtLibrary.Fallbacks);

            var stranger = Pictures.GetOrGenerate("No Such Picture");
            Assert.Equal(DefaultPictureGenerator.SIZE, stranger.Width);
            // The name is listed although the caller did get a picture, so missing art can be
            // found without anything failing.
            Assert.Equal(["No Such Picture"], ArtLibrary.Fallbacks);
        }
        finally
        {
            Pictures.Generator = old;
            Graphics.Renderer = new NullRenderer();
        }
    }

    [Fact]
    public void Pictures_are_drawn_once_and_kept()
    {
        var first = ArtLibrary.Get("Artifact_16");
        Assert.NotNull(first);
        // Compares references: an equal picture painted a second time would not pass.
        Assert.Same(first, ArtLibrary.Get("Artifact_16"));
        Assert.Null(ArtLibrary.Get("Artifact_none"));
    }

    /// <summary>A start begins painting on other threads; whoever asks meanwhile gets the one picture painted, never a second.</summary>
    [Fact]
    public void A_picture_asked_for_on_many_threads_while_being_prepared_is_painted_once()
    {
        ArtLibrary.Prepare(["Client_919_Up"]);
        var pieces = new ArtPiece?[8];
        // Each index writes to its own slot, so the array needs no lock.
        Parallel.For(0, pieces.Length, i => pieces[i] = ArtLibrary.Get("Client_919_Up"));
        // Needed because eight nulls would count as the same object and pass the next check.
        Assert.NotNull(pieces[0]);
        Assert.All(pieces, p => Assert.Same(pieces[0], p));
    }

    /// <summary>The hand and chalk point with their top-left corner, the sponge is held at (18, 16).</summary>
    [Theory]
    [InlineData("Cursor_Hand", 2, 2)]
    [InlineData("Cursor_Chalk", 2, 2)]
    [InlineData("Cursor_Chalk_1", 2, 2)]
    [InlineData("Cursor_Chalk_2", 2, 2)]
    [InlineData("Cursor_Sponge", 18, 16)]
    public void A_cursor_is_solid_at_its_hot_spot(string name, int x, int y)
    {
        var piece = ArtLibrary.Get(name)!;
        Assert.True(piece.Image.AlphaAt(x, y) > 0.9f);
        // The sponge must carry its hot spot explicitly. For the others the top-right pixel must
        // be clear, which rules out a filled square that would be solid at (2, 2) as well.
        if (name == "Cursor_Sponge") Assert.Equal(new Vector2(18, 16), piece.HotSpot);
        else Assert.Equal(0f, piece.Image.AlphaAt(piece.Image.Width - 1, 0));
    }

    [Fact]
    public void A_clock_hand_turns_about_its_pivot_at_the_base()
    {
        var hand = ArtLibrary.Get("Clock_Hand_Minute")!;
        // The pivot is a fraction measured from the bottom while pixel rows count from the top,
        // hence 1 - Y. In a picture 100 high, a pivot at 0.1 lies on row 90.
        var pivot = new Vector2(hand.Pivot.X * hand.Image.Width, (1f - hand.Pivot.Y) * hand.Image.Height);
        Assert.True(hand.Image.AlphaAt((int)pivot.X, (int)pivot.Y) > 0.9f);
        Assert.True(pivot.Y > hand.Image.Height * 0.8f, "the pivot sits at the hand's base, the tip points up");
    }

    [Fact]
    public void A_room_backdrop_is_painted_quickly()
    {
        // Painted once before the clock starts, so that compiling and first-time setup are not
        // charged to the rooms.
        RoomArt.Draw("ROOM_MAIN");
        var clock = Stopwatch.StartNew();
        foreach (var name in RoomArt.Names) RoomArt.Draw(name);
        // The limit applies to the average over the rooms, which evens out a short pause of the
        // machine.
        var each = clock.Elapsed.TotalMilliseconds / RoomArt.Names.Length;
        // Generous for a debug build on a busy machine; a release build paints one in a fraction of this.
        Assert.True(each < 1500, $"a room took {each:0} ms");
    }
}
