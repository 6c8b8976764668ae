using Candlewick.Engine.Backend;
using Candlewick.Engine.RaylibBackend;

namespace Candlewick.Bench;

/// <summary>
/// What a screenshot mode was asked for: its folder, then, in any order, "--language ru" (a culture name)
/// and "--size 1920x1080" (the window; 1280x720 unless told).
/// </summary>
internal sealed record ShotRequest(string Folder, string Language, int Width, int Height)
{
    public const string LANGUAGE = "--language";
    public const string SIZE = "--size";

    /// <summary>The request in the arguments after the mode's own; null when they are not one.</summary>
    public static ShotRequest? Parse(ReadOnlySpan<string> args)
    {
        if (args.Length == 0 || args[0].StartsWith('-')) return null;
        var request = new ShotRequest(args[0], "en", 1280, 720);
        for (var k = 1; k < args.Length; k += 2)
        {
            if (k + 1 >= args.Length) return null;
            var value = args[k + 1];
            switch (args[k])
            {
                case LANGUAGE:
                    request = request with { Language = value };
                    break;
                case SIZE when value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0:
                    request = request with { Width = width, Height = height };
                    break;
                default:
                    return null;
            }
        }
        return request;
    }

    /// <summary>Opens the window the pictures are taken in, and makes the folder they go to.</summary>
    public RaylibPlatform OpenWindow(string title)
    {
        Directory.CreateDirectory(Folder);
        var platform = new RaylibPlatform();
        platform.Window.Open(new WindowOptions(Width, Height, title, VSync: false, Resizable: false));
        return platform;
    }

    public string PathOf(string name) => Path.Combine(Folder, name + ".png");
}
