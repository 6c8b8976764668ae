namespace Candlewick.Engine.Particles;

public enum EmissionShapeKind
{
    /// <summary>From the emitter's point, spreading within <see cref="EmissionShape.Angle"/> of the direction.</summary>
    Cone,

    /// <summary>From anywhere along a segment across the direction, <see cref="EmissionShape.Radius"/> each way.</summary>
    Edge,
}

/// <summary>
/// Where particles start and which way they fly: along <see cref="Rotation"/> (degrees counter-clockwise
/// from the emitter object's +x), turning with the object.
/// </summary>
public sealed class EmissionShape
{
    public EmissionShapeKind Kind { get; set; } = EmissionShapeKind.Cone;

    /// <summary>Half the cone's opening in degrees.</summary>
    public float Angle { get; set; } = 25f;

    public float Radius { get; set; }

    public float Rotation { get; set; } = 90f;
}
