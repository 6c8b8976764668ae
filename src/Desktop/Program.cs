/*
 * Starts the desktop game and turns the outcome into the exit code: 1 when preparation declines or
 * an InvalidOperationException arrives while the window is not open, otherwise what the host's run
 * returns.
 */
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
            // The game's scene is built on another core while the window opens; the demonstration after it.
            return new GameHost(platform, () => GameEntry.BuildForDesktop(DataFolder.Ensure(), DesktopServices.LoadPreferences), options).Run();
        }
        catch (InvalidOperationException e) when (!platform.Window.IsOpen)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        finally
        {
            // Finally runs before the using variables are disposed, platform first and then
            // services, so the log file is closed last, after the mixer and the window.
            ArtLibrary.UseDiskCache(null);
            AudioMixer.Shutdown();
        }
    }
}
