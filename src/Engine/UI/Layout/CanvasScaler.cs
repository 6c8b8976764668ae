namespace Candlewick.Engine.UI;

/// <summary>
/// Scales a canvas laid out for <see cref="ReferenceResolution"/> to the game's pixel space. The scale
/// follows the width at <see cref="MatchWidthOrHeight"/> 0 and the height at 1, blended in between on a
/// logarithmic scale (so a half way match treats doubling the width like doubling the height). The game
/// switches the match at run time by the screen's ratio.
/// </summary>
public sealed class CanvasScaler : Component
{
    private float _match;

    public System.Numerics.Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>0 matches the width, 1 the height; clamped to 0..1.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set => _match = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Screen pixels per canvas unit for the current screen size.</summary>
    public float ScaleFactor => ScaleFor(Screen.Width, Screen.Height);

    public float ScaleFor(float screenWidth, float screenHeight)
    {
        var reference = ReferenceResolution;
        if (reference.X <= 0f || reference.Y <= 0f || screenWidth <= 0f || screenHeight <= 0f) return 1f;
        var byWidth = MathF.Log2(screenWidth / reference.X);
        var byHeight = MathF.Log2(screenHeight / reference.Y);
        return MathF.Pow(2f, byWidth + (byHeight - byWidth) * _match);
    }
}
