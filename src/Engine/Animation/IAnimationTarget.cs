namespace Candlewick.Engine.Animation;

/// <summary>A drawn thing an animation may fade, tint and flip through pictures: a sprite, an image.</summary>
public interface IAnimationTarget
{
    float Alpha { get; set; }

    /// <summary>The tint; a target without one answers white at its alpha and takes only the alpha.</summary>
    Color Color
    {
        get => Color.White.WithAlpha(Alpha);
        set => Alpha = value.A;
    }

    /// <summary>Shows the picture of this name.</summary>
    void SetPicture(string pictureName);
}
