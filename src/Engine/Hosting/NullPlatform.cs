using Candlewick.Engine.Backend;
using Candlewick.Engine.Input;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Hosting;

/// <summary>No window, nothing drawn: the platform of the headless host and of benchmarks of the game's logic.</summary>
public sealed class NullPlatform : IPlatform
{
    public NullWindow Window { get; } = new();
    public NullRenderer Renderer { get; init; } = new();

    /// <summary>Fills the frame's input in place of devices (the headless host's simulated input); none leaves it at rest.</summary>
    public IInputSource? Input { get; set; }

    /// <summary>The letterbox of the last poll.</summary>
    public Letterbox LastLetterbox { get; private set; }

    IWindow IPlatform.Window => Window;
    IRenderer IPlatform.Renderer => Renderer;

    public void PollInput(in Letterbox letterbox, InputSnapshot snapshot)
    {
        LastLetterbox = letterbox;
        Input?.Poll(snapshot);
    }
}
