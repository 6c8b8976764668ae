using Candlewick.Engine.Input;

namespace Candlewick.Testing;

public sealed partial class HeadlessGame
{
    /// <summary>Holds a key down from the next frame on ("Enter", "Escape", "Space", "W", "Left", ...).</summary>
    public void Press(string key) => _input.Press(InputNames.ParseKey(key));

    public void Release(string key) => _input.Release(InputNames.ParseKey(key));

    /// <summary>Presses a key for one frame, then releases it for one frame.</summary>
    public void Tap(string key)
    {
        Press(key);
        Step();
        Release(key);
        Step();
    }
}
