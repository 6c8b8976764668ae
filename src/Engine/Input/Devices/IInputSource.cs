namespace Candlewick.Engine.Input;

/// <summary>
/// Where a frame's device state comes from: the window backend or the simulated input of the headless
/// host. Poll writes the complete state of this frame into the snapshot it is handed.
/// </summary>
public interface IInputSource
{
    void Poll(InputSnapshot snapshot);
}
