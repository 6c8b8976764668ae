using System.Numerics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.UI;

/// <summary>How a label draws its laid-out pieces: marks first, behind everything, then glyphs and pictures.</summary>
public partial class Text
{
    /// <summary>How far apart, as a share of the size, the two strokes of a drawn-heavier bold run stand.</summary>
    private const float EMBOLDEN = 0.035f;

    protected internal override void Draw(RenderContext context, Canvas canvas)
    {
        var label = DrawnColor;
        if (label.A <= 0f || _value.Length == 0) return;
        EnsureLayout();
        var scale = canvas.ScaleFactor;
        var r = RectTransform.ScreenRect;
        var pieces = _layout.Pieces;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.Style.Mark is not { } mark) continue;
            context.FillRect(r.X + piece.X * scale, r.Y + piece.Top * scale, piece.Width * scale, piece.Size * scale, mark.WithAlpha(mark.A * label.A));
        }
        var renderer = context.Renderer;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var at = new Vector2(r.X + piece.X * scale, r.Y + piece.Top * scale);
            var size = piece.Size * scale;
            if (piece.Kind == TextRunKind.Sprite)
            {
                var picture = piece.SpriteName != null ? SpriteSource(piece.SpriteName) : null;
                if (picture != null) context.DrawPicture(picture, Quad.Rect(at.X, at.Y, size, size, Color.White.WithAlpha(label.A)));
                continue;
            }
            var color = piece.Style.Color is { } own ? own.WithAlpha(own.A * label.A).Clamped() : label;
            if (color.A <= 0f) continue;
            var handle = (piece.Style.Bold ? _boldFont : _font).Handle;
            var glyphScale = size / handle.BaseSize;
            // A bold run in a label whose bold face is its plain one is drawn twice, a hair apart: heavier, same letters.
            var heavier = piece.Style.Bold && ReferenceEquals(_boldFont, _font) ? MathF.Max(1f, size * EMBOLDEN) : 0f;
            foreach (var rune in _value.AsSpan(piece.Start, piece.Length).EnumerateRunes())
            {
                if (rune.Value != ' ')
                {
                    renderer.DrawGlyph(handle, rune.Value, RenderContext.Snap(at), size, color);
                    if (heavier > 0f) renderer.DrawGlyph(handle, rune.Value, RenderContext.Snap(at with { X = at.X + heavier }), size, color);
                }
                at.X += renderer.GetGlyph(handle, rune.Value).Advance * glyphScale;
            }
        }
    }
}
