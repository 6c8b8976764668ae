namespace Candlewick.Engine.Input;

/// <summary>How a 2D composite combines its four direction parts ("2DVector(mode=n)").</summary>
public enum CompositeMode
{
    /// <summary>Each part on or off by the press point, the vector scaled to length 1 (a diagonal is about 0.707 each way).</summary>
    DigitalNormalized = 0,

    /// <summary>Each part on or off by the press point, the vector not scaled (a diagonal is (1, 1)).</summary>
    Digital = 1,

    /// <summary>Each part's value passes unchanged, so a half tilt gives half the vector.</summary>
    Analog = 2,
}
