using Candlewick.Engine.Assets;

namespace Candlewick.Engine.Hosting;

/// <summary>What every windowed executable does before it opens its window.</summary>
public static class DesktopLaunch
{
    /// <summary>
    /// Finds the content folder (the repository's when run from a build folder) and makes sure there
    /// is a display; without one it prints the reason and answers false, and the caller exits with 1.
    /// </summary>
    public static bool Prepare()
    {
        var missing = DisplayCheck.MissingDisplayMessage();
        if (missing != null)
        {
            Console.Error.WriteLine(missing);
            return false;
        }
        ContentFolder.Root = ContentFolder.FindUpwards(AppContext.BaseDirectory) ?? ContentFolder.Root;
        return true;
    }
}
