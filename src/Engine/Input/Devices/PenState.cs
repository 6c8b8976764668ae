using System.Numerics;

namespace Candlewick.Engine.Input;

/// <summary>A drawing pen: present at all, position in game pixels (y down), tip on the surface, pressure 0..1.</summary>
public record struct PenState(bool Present, Vector2 Position, bool Tip, float Pressure);
