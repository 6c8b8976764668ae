namespace Candlewick.Engine.Input;

/// <summary>The keyboard as the frame sees it: held keys and the keys that went down or up since the last frame.</summary>
public sealed class Keyboard
{
    private readonly InputSystem _system;

    internal Keyboard(InputSystem system) => _system = system;

    public bool IsHeld(Key key) => _system.Current.IsKeyDown(key);

    public bool WasPressedThisFrame(Key key) => _system.Current.IsKeyDown(key) && !_system.Previous.IsKeyDown(key);

    public bool WasReleasedThisFrame(Key key) => !_system.Current.IsKeyDown(key) && _system.Previous.IsKeyDown(key);
}
