namespace Candlewick.Engine.Assets;

/// <summary>
/// Where the game's content lives (data tables, fonts, optional pictures and sounds). The host sets
/// it before the scene is built; by default it is the "content" folder beside the executable.
/// </summary>
public static class ContentFolder
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>
    /// Finds the repository's content folder by walking up from <paramref name="start"/>: what the
    /// desktop run from a build folder and the tests use.
    /// </summary>
    public static string? FindUpwards(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "data")) || File.Exists(Path.Combine(dir.FullName, "Candlewick.sln")) && Directory.Exists(candidate))
                return candidate;
        }
        return null;
    }
}
