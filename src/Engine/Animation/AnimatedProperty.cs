namespace Candlewick.Engine.Animation;

/// <summary>What a clip's curve drives: the local transform of its object, or the alpha or a colour channel of its picture.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,
    Rotation,
    // Alpha and the colour channels stay last: the animator sends everything from Alpha on to the picture.
    Alpha,
    ColorR,
    ColorG,
    ColorB,
}
