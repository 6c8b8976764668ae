using System.Numerics;

namespace Candlewick.Engine.UI;

/// <summary>
/// The pointer as the handlers see it. Positions are screen pixels (y down). One instance per event
/// system is reused for every event, so handlers must not keep it.
/// </summary>
public sealed class PointerEventData : UIEventData
{
    public PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>This frame's wheel turn (y: away from the player is positive).</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The object under the pointer (a control's or a world object's).</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public GameObject? PointerPress { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>A press handler may clear this so that a drag starts with the first move (a slider's knob).</summary>
    public bool UseDragThreshold { get; set; } = true;
}
