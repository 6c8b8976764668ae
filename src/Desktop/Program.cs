using Candlewick.Engine;
using Candlewick.Engine.Audio;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.RaylibBackend;
using Candlewick.Engine.RaylibBackend.Audio;
using Candlewick.Engine.Services;
using Candlewick.Game.Scenes;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Desktop;

public static class Program
{
    public static int Main()
    {
        if (!DesktopLaunch.Prepare()) return 1;
        StartUpProfile.Begin("candlewick");
        using var services = DesktopServices.Install();
        using var platform = new RaylibPlatform();
        var options = new HostOptions { BuildWhileWindowOpens = GameScene.BuildsWhileWindowOpens }.WithEnvironment();
        AudioMixer.Start(new RaylibAudioDevice());
        try
        {
            return new GameHost(platform, LoadGame, options).Run();
        }
        catch (InvalidOperationException e) when (!platform.Window.IsOpen)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        finally
        {
            ArtLibrary.UseDiskCache(null);
            AudioMixer.Shutdown();
        }
    }

    // Runs on another core while the window opens: the host builds the scene meanwhile.
    private static Scene LoadGame()
    {
        // Painted pictures are kept between runs, so later starts read them back instead of painting.
        ArtLibrary.UseDiskCache(DataFolder.Ensure());
        GameEntry.Prepare();
        DesktopServices.LoadPreferences();
        return GameEntry.BuildScene();
    }
}
