using Candlewick.Engine.Assets;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.RaylibBackend;
using Candlewick.Game.Scenes;

namespace Candlewick.Desktop;

public static class Program
{
    public static int Main()
    {
        var missing = DisplayCheck.MissingDisplayMessage();
        if (missing != null)
        {
            Console.Error.WriteLine(missing);
            return 1;
        }
        ContentFolder.Root = ContentFolder.FindUpwards(AppContext.BaseDirectory) ?? ContentFolder.Root;
        using var services = DesktopServices.Install();
        using var platform = new RaylibPlatform();
        var options = new HostOptions().WithEnvironment();
        try
        {
            return new GameHost(platform, DemoScene.Build, options).Run();
        }
        catch (InvalidOperationException e) when (!platform.Window.IsOpen)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
