using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Tests.Art;

public sealed class ArtDiskCacheTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("candlewick-art-cache-");

    public void Dispose()
    {
        // Detached before the folder goes, so that the library does not keep using a deleted
        // folder in later tests.
        ArtLibrary.UseDiskCache(null);
        _data.Delete(true);
    }

    /// <summary>
    /// Single throws when there is no file or more than one, so this also checks that one write
    /// makes one file.
    /// </summary>
    private static string OnlyFile(ArtDiskCache cache) => Directory.GetFiles(cache.Folder).Single();

    /// <summary>A sliced frame, a cursor with its hot spot and a room at its own scale come back exactly as painted.</summary>
    [Theory]
    [InlineData("UI_Panel")]
    [InlineData("Cursor_Sponge")]
    [InlineData("ROOM_BANK")]
    public void A_kept_picture_reads_back_with_its_pixels_and_placement(string name)
    {
        var painted = ArtLibrary.Draw(name)!;
        var cache = new ArtDiskCache(_data.FullName);
        Assert.Null(cache.Read(name));
        cache.Write(name, painted);
        cache.Flush();

        // A second cache on the same folder has to get the picture from disk, not from anything
        // the first one holds. It also shows that opening the cache keeps pictures of the same
        // build.
        var read = new ArtDiskCache(_data.FullName).Read(name)!;
        Assert.Equal(painted.Image.Pixels, read.Image.Pixels);
        Assert.Equal((painted.Image.Width, painted.Image.Height), (read.Image.Width, read.Image.Height));
        Assert.Equal((painted.PixelsPerUnit, painted.Pivot, painted.Border, painted.HotSpot), (read.PixelsPerUnit, read.Pivot, read.Border, read.HotSpot));
    }

    [Fact]
    public void A_cut_off_or_foreign_file_is_painted_again_not_shown()
    {
        var cache = new ArtDiskCache(_data.FullName);
        cache.Write("Coin", ArtLibrary.Draw("Coin")!);
        cache.Flush();
        var path = OnlyFile(cache);
        var whole = File.ReadAllBytes(path);

        // Half a file may still begin correctly, so the reader has to notice the missing rest and
        // answer null instead of throwing.
        File.WriteAllBytes(path, whole[..(whole.Length / 2)]);
        Assert.Null(cache.Read("Coin"));
        File.WriteAllBytes(path, [.. "not a picture at all, just some text"u8]);
        Assert.Null(cache.Read("Coin"));
    }

    [Fact]
    public void Opening_clears_other_builds_pictures_and_nothing_outside_the_cache_folder()
    {
        // The file lies beside the cache folder, where a clean-up that starts one level too high
        // would delete it.
        var saves = Path.Combine(_data.FullName, "saves.txt");
        File.WriteAllText(saves, "day 3");
        var stale = Directory.CreateDirectory(Path.Combine(_data.FullName, ArtDiskCache.FOLDER_NAME, "an-older-build"));
        File.WriteAllText(Path.Combine(stale.FullName, "Coin.pic"), "old");

        var cache = new ArtDiskCache(_data.FullName);

        Assert.False(Directory.Exists(stale.FullName));
        Assert.True(File.Exists(saves));
        Assert.StartsWith(Path.Combine(_data.FullName, ArtDiskCache.FOLDER_NAME), cache.Folder);
    }

    /// <summary>Any name makes one file of its own inside the cache's folder, whatever characters it holds.</summary>
    [Fact]
    public void Names_with_path_characters_stay_inside_the_folder_and_apart()
    {
        var cache = new ArtDiskCache(_data.FullName);
        var piece = ArtLibrary.Draw("Coin")!;
        // The slash is character 002f, so "a/b" and "a~002fb" would share a file if slashes were
        // escaped that way and the tilde were left alone. The first name tries to climb out of the
        // folder.
        string[] names = ["../../escape", "a/b", "a~002fb", "Client_3"];
        foreach (var name in names) cache.Write(name, piece);
        cache.Flush();

        var files = Directory.GetFiles(cache.Folder);
        Assert.Equal(names.Length, files.Length);
        Assert.Empty(Directory.GetFiles(_data.FullName, "*.pic", SearchOption.TopDirectoryOnly));
        foreach (var name in names) Assert.NotNull(cache.Read(name));
    }

    /// <summary>
    /// The window's street is painted from the city's picture. Once the library has let the city go (the
    /// engine took it as a texture), painting the street does not keep a second copy of its pixels here.
    /// </summary>
    [Fact]
    public void Painting_the_street_from_a_city_let_go_keeps_no_copy_of_the_city()
    {
        ArtLibrary.UseDiskCache(_data.FullName);
        ArtLibrary.Forget("ROOM_CITY_DAY");
        var street = StreetViewArt.Draw(false);
        Assert.True(street.Image.AlphaAt(street.Width / 4, street.Height / 4) > 0.9f);
        Assert.False(ArtLibrary.Holds("ROOM_CITY_DAY"));
    }

    [Fact]
    public void The_library_keeps_what_it_paints_in_its_disk_cache()
    {
        var cache = ArtLibrary.UseDiskCache(_data.FullName)!;
        // A kind no other test asks for, so the library paints it here rather than answering from memory.
        var piece = ArtLibrary.Get("Client_917_Hit")!;
        cache.Flush();

        Assert.Equal(piece.Image.Pixels, cache.Read("Client_917_Hit")!.Image.Pixels);
        Assert.Null(ArtLibrary.Get("No such picture"));
        cache.Flush();
        // Still the one file: a name nobody can draw returns null and leaves nothing on disk.
        Assert.Single(Directory.GetFiles(cache.Folder));
    }
}
