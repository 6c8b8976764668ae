using Candlewick.Engine.Backend;

namespace Candlewick.Engine.RaylibBackend;

/// <summary>The desktop: a Raylib window and renderer. Raylib reads its devices when a frame is shown.</summary>
public sealed class RaylibPlatform : IPlatform, IDisposable
{
    public RaylibWindow Window { get; } = new();
    public RaylibRenderer Renderer { get; } = new();

    IWindow IPlatform.Window => Window;
    IRenderer IPlatform.Renderer => Renderer;

    public void PollInput(in Letterbox letterbox) { }

    public void Dispose()
    {
        if (!Window.IsOpen) return;
        Renderer.Dispose();
        Window.Close();
    }
}
