namespace Candlewick.Engine.Animation;

/// <summary>A drawn thing an animation may fade and flip through pictures: a sprite, an image.</summary>
public interface IAnimationTarget
{
    float Alpha { get; set; }

    /// <summary>Shows the picture of this name.</summary>
    void SetPicture(string pictureName);
}
