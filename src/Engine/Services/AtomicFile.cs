namespace Candlewick.Engine.Services;

/// <summary>
/// Replaces a file so that it holds either its old or its new bytes, never a mix: the bytes go to a
/// temporary file in the same folder, are flushed to the disk, and the temporary file is renamed over
/// the target. A temporary file left by a crash is simply overwritten by the next write.
/// </summary>
internal static class AtomicFile
{
    public static string TempPath(string path) => path + ".tmp";

    /// <summary>Writes <paramref name="bytes"/> to <paramref name="path"/>; throws IOException or UnauthorizedAccessException.</summary>
    public static void Write(string path, byte[] bytes)
    {
        var temp = TempPath(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Harmless: the next write overwrites it and the reader never looks at it.
        }
    }
}
