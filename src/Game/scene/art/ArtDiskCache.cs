using System.IO.Compression;
using System.Numerics;
using System.Text;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// Pictures painted on an earlier run, kept in a folder so the next start reads them instead of painting
/// again. Each build of the game keeps its own subfolder (the art may have changed with it) and clears the
/// others. A file that cannot be read is painted afresh; files are written whole or not at all.
/// </summary>
public sealed class ArtDiskCache
{
    /// <summary>The cache's own folder inside the data folder; everything in it belongs to the cache.</summary>
    public const string FOLDER_NAME = "picture-cache";

    private const uint MAGIC = 0x31505743; // "CWP1"
    private readonly string _folder;
    private readonly object _writing = new();
    private Task _writes = Task.CompletedTask;

    public ArtDiskCache(string dataFolder)
    {
        var root = Path.Combine(dataFolder, FOLDER_NAME);
        var version = typeof(ArtDiskCache).Assembly.ManifestModule.ModuleVersionId.ToString("N");
        _folder = Path.Combine(root, version);
        ClearOthers(root, _folder);
    }

    public string Folder => _folder;

    /// <summary>The picture kept for a name, or null when there is none or it is unreadable.</summary>
    public ArtPiece? Read(string name)
    {
        var path = PathOf(name);
        if (!File.Exists(path)) return null;
        try
        {
            using var file = File.OpenRead(path);
            using var reader = new BinaryReader(file);
            if (reader.ReadUInt32() != MAGIC) return null;
            int width = reader.ReadInt32(), height = reader.ReadInt32();
            if (width <= 0 || height <= 0 || width > 8192 || height > 8192) return null;
            var ppu = reader.ReadSingle();
            var pivot = new Vector2(reader.ReadSingle(), reader.ReadSingle());
            var border = new SliceBorder(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            var hotSpot = new Vector2(reader.ReadSingle(), reader.ReadSingle());
            var image = new PixelImage(width, height);
            using (var pixels = new ZLibStream(file, CompressionMode.Decompress)) pixels.ReadExactly(image.Pixels);
            return new ArtPiece(image) { PixelsPerUnit = ppu, Pivot = pivot, Border = border, HotSpot = hotSpot };
        }
        catch (Exception e) when (e is IOException or InvalidDataException or EndOfStreamException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Keeps a painted picture, written in the background; a failed write only means painting it again next
    /// time. The writes go one after another: each compressor's buffers are native memory that the thread
    /// writing keeps for itself afterwards, and a write on every pool thread at once (a first start paints
    /// many pictures side by side) would leave that much on each.
    /// </summary>
    public void Write(string name, ArtPiece piece)
    {
        var path = PathOf(name);
        lock (_writing) _writes = _writes.ContinueWith(_ => WriteNow(path, piece), TaskScheduler.Default);
    }

    /// <summary>Waits for the writes under way (tests, and a game about to quit).</summary>
    public void Flush()
    {
        Task pending;
        lock (_writing) pending = _writes;
        pending.Wait();
    }

    private void WriteNow(string path, ArtPiece piece)
    {
        var temporary = path + "." + Environment.ProcessId + ".part";
        try
        {
            Directory.CreateDirectory(_folder);
            using (var file = File.Create(temporary))
            using (var writer = new BinaryWriter(file))
            {
                writer.Write(MAGIC);
                writer.Write(piece.Image.Width);
                writer.Write(piece.Image.Height);
                writer.Write(piece.PixelsPerUnit);
                writer.Write(piece.Pivot.X);
                writer.Write(piece.Pivot.Y);
                writer.Write(piece.Border.Left);
                writer.Write(piece.Border.Bottom);
                writer.Write(piece.Border.Right);
                writer.Write(piece.Border.Top);
                writer.Write(piece.HotSpot.X);
                writer.Write(piece.HotSpot.Y);
                writer.Flush();
                using var pixels = new ZLibStream(file, CompressionLevel.Fastest);
                pixels.Write(piece.Image.Pixels);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temporary); }
            catch (IOException) { }
        }
    }

    /// <summary>A file name for any picture name: letters, digits, '_' and '-' as they are, anything else as its code.</summary>
    private string PathOf(string name)
    {
        var safe = new StringBuilder(name.Length);
        foreach (var ch in name)
        {
            if (char.IsAsciiLetterOrDigit(ch) || ch is '_' or '-') safe.Append(ch);
            else safe.Append('~').Append(((int)ch).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
        }
        return Path.Combine(_folder, safe + ".pic");
    }

    private static void ClearOthers(string root, string keep)
    {
        if (!Directory.Exists(root)) return;
        foreach (var folder in Directory.GetDirectories(root))
        {
            if (Path.GetFullPath(folder) == Path.GetFullPath(keep)) continue;
            try { Directory.Delete(folder, true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}
