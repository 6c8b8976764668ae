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
    /// The file <paramref name="name"/> + <paramref name="extension"/> in one of the content's folders, or null
    /// when the name is not a plain file name. Names come from data and settings (a rich-text picture tag, a
    /// stored language joined to a picture's name), and joining a rooted name or one with separators or ".."
    /// would open files outside the folder.
    /// </summary>
    public static string? FileIn(string folder, string name, string extension) =>
        IsPlainName(name) ? Path.Combine(Root, folder, name + extension) : null;

    /// <summary>A name without separators, drive marks, "..", control characters or a root.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0
        && !name.Contains("..", StringComparison.Ordinal)
        && name.IndexOfAny(NotInNames) < 0
        && !Path.IsPathRooted(name);

    // Both separators on every system: a name that is harmless here must be harmless on the others too.
    private static readonly char[] NotInNames = [.. Path.GetInvalidFileNameChars().Union(['/', '\\', ':']).Union(Enumerable.Range(0, 32).Select(c => (char)c))];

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
