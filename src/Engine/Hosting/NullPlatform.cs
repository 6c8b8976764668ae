using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Hosting;

/// <summary>No window, nothing drawn: the platform of the headless host and of benchmarks of the game's logic.</summary>
public sealed class NullPlatform : IPlatform
{
    public NullWindow Window { get; } = new();
    public NullRenderer Renderer { get; } = new();

    /// <summary>Fills the frame's input in place of devices (the headless host's simulated input).</summary>
    public Action<Letterbox>? Input { get; set; }

    IWindow IPlatform.Window => Window;
    IRenderer IPlatform.Renderer => Renderer;

    public void PollInput(in Letterbox letterbox) => Input?.Invoke(letterbox);
}
