using Candlewick.Engine.Backend;
using Candlewick.Engine.Input;

namespace Candlewick.Engine.RaylibBackend;

/// <summary>The desktop: a Raylib window, renderer and devices (Raylib reads the devices when a frame is shown).</summary>
public sealed class RaylibPlatform : IPlatform, IDisposable
{
    public RaylibPlatform() => NativeHeap.ReturnLargeBlocks();

    public RaylibWindow Window { get; } = new();
    public RaylibRenderer Renderer { get; } = new();
    public RaylibInputSource Input { get; } = new();

    IWindow IPlatform.Window => Window;
    IRenderer IPlatform.Renderer => Renderer;

    public void PollInput(in Letterbox letterbox, InputSnapshot snapshot)
    {
        Input.Letterbox = letterbox;
        Input.Poll(snapshot);
    }

    public void Dispose()
    {
        if (!Window.IsOpen) return;
        Renderer.Dispose();
        Window.Close();
    }
}
