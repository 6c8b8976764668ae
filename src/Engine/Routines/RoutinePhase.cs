namespace Candlewick.Engine;

/// <summary>The three moments of a frame at which waiting routines are resumed.</summary>
internal enum RoutinePhase
{
    Fixed,
    Frame,
    EndOfFrame,
}
