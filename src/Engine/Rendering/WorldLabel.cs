using System.Numerics;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// Text standing in the world at its object's position: its size is in world units (scaled with the
/// object and the camera), anchored by <see cref="Anchor"/>. It does not turn with the object.
/// </summary>
public sealed class WorldLabel : Component, IRenderable
{
    private string _text = "";

    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            Fonts.RequireCharacters(_text);
        }
    }

    public FontFace Font { get; set; } = Fonts.Label;

    /// <summary>Height of a line in world units.</summary>
    public float Size { get; set; } = 0.4f;

    public Color Color { get; set; } = Color.White;
    public TextAnchor Anchor { get; set; } = TextAnchor.Center;
    public int SortingGroup { get; set; }
    public int SortingOrder { get; set; }

    public void Render(RenderContext context)
    {
        if (_text.Length == 0 || Color.A <= 0f) return;
        var scale = Math.Abs(Transform.LossyScale.Y);
        var pixels = Size * scale * context.PixelsPerUnit;
        if (pixels < 1f) return;
        var at = context.WorldToScreen(Transform.Position);
        context.DrawText(Font, _text, RenderContext.Snap(at), pixels, Color, Anchor);
    }

    /// <summary>The label's size in world units.</summary>
    public Vector2 Measure(RenderContext context) => context.MeasureText(Font, _text, Size * context.PixelsPerUnit) / context.PixelsPerUnit;
}
