using Candlewick.Engine.Input;

namespace Candlewick.Engine.Backend;

/// <summary>What a host needs from the machine: a window, a renderer and the input devices.</summary>
public interface IPlatform
{
    IWindow Window { get; }
    IRenderer Renderer { get; }

    /// <summary>
    /// Writes this frame's devices into <paramref name="snapshot"/>. Pointer positions arrive in window
    /// pixels and are mapped into the game's pixel space through <paramref name="letterbox"/>.
    /// </summary>
    void PollInput(in Letterbox letterbox, InputSnapshot snapshot);
}
