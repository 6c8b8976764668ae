using System.Numerics;
using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// What a renderable draws with: the renderer, the main camera's world-to-screen mapping (taken once
/// per frame), pixel snapping, the white texture and text helpers. Screen space is the game's pixel
/// space, origin top-left, y down; world y points up.
/// </summary>
public sealed class RenderContext
{
    private Vector2 _cameraPosition;
    private float _pixelsPerUnit = 1f;

    public RenderContext(IRenderer renderer) => Renderer = renderer;

    public IRenderer Renderer { get; private set; }

    /// <summary>The camera of this frame; null when the scene has none (the view is then 10 units tall, centred on the origin).</summary>
    public Camera? Camera { get; private set; }

    public int ScreenWidth { get; private set; } = Screen.Width;
    public int ScreenHeight { get; private set; } = Screen.Height;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => _pixelsPerUnit;

    public TextureHandle WhiteTexture => Renderer.WhiteTexture;

    /// <summary>Takes this frame's screen size and camera.</summary>
    public void Begin(IRenderer renderer, Camera? camera)
    {
        Renderer = renderer;
        Camera = camera;
        ScreenWidth = Screen.Width;
        ScreenHeight = Screen.Height;
        var p = camera?.Transform.Position ?? Vector3.Zero;
        _cameraPosition = new Vector2(p.X, p.Y);
        _pixelsPerUnit = ScreenHeight / (2f * (camera?.OrthographicSize ?? 5f));
    }

    public Vector2 WorldToScreen(Vector2 world) => new(
        (world.X - _cameraPosition.X) * _pixelsPerUnit + ScreenWidth / 2f,
        ScreenHeight / 2f - (world.Y - _cameraPosition.Y) * _pixelsPerUnit);

    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(new Vector2(world.X, world.Y));

    public Vector2 ScreenToWorld(Vector2 screen) => new(
        (screen.X - ScreenWidth / 2f) / _pixelsPerUnit + _cameraPosition.X,
        (ScreenHeight / 2f - screen.Y) / _pixelsPerUnit + _cameraPosition.Y);

    /// <summary>The nearest whole pixel: text and thin lines stay crisp when snapped.</summary>
    public static Vector2 Snap(Vector2 screen) => new(MathF.Round(screen.X), MathF.Round(screen.Y));

    public void DrawPicture(Picture picture, in Quad quad) => Renderer.DrawQuad(picture.Texture, quad);

    public void FillRect(float x, float y, float width, float height, Color color) =>
        Renderer.DrawQuad(WhiteTexture, Quad.Rect(x, y, width, height, color.Clamped()));

    /// <summary>Untextured triangles (three vertices each) with per-vertex colour.</summary>
    public void DrawTriangles(ReadOnlySpan<Vertex> vertices) => Renderer.DrawTriangles(WhiteTexture, vertices);

    public void DrawText(FontFace font, ReadOnlySpan<char> text, Vector2 position, float size, Color color, TextAnchor anchor = TextAnchor.TopLeft) =>
        TextLayout.Draw(Renderer, font, text, position, size, color, anchor);

    public Vector2 MeasureText(FontFace font, ReadOnlySpan<char> text, float size) => TextLayout.Measure(Renderer, font, text, size);

    /// <summary>
    /// A picture stretched over a rectangle with its 9-slice borders kept at <paramref name="borderScale"/>
    /// screen pixels per picture pixel (borders shrink when the rectangle is too small for them).
    /// </summary>
    public void DrawSliced(Picture picture, float x, float y, float width, float height, Color color, float borderScale = 1f)
    {
        var border = picture.Border;
        var tint = color.Clamped();
        if (border.IsEmpty)
        {
            Renderer.DrawQuad(picture.Texture, Quad.Rect(x, y, width, height, tint));
            return;
        }
        var fit = Math.Min(1f, Math.Min(width / Math.Max(1e-3f, (border.Left + border.Right) * borderScale), height / Math.Max(1e-3f, (border.Top + border.Bottom) * borderScale)));
        var k = borderScale * fit;
        Span<float> xs = [x, x + border.Left * k, x + width - border.Right * k, x + width];
        Span<float> ys = [y, y + border.Top * k, y + height - border.Bottom * k, y + height];
        Span<float> us = [0f, border.Left / picture.Width, 1f - border.Right / picture.Width, 1f];
        Span<float> vs = [0f, border.Top / picture.Height, 1f - border.Bottom / picture.Height, 1f];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                if (xs[col + 1] <= xs[col] || ys[row + 1] <= ys[row]) continue;
                Renderer.DrawQuad(picture.Texture, Quad.Rect(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row], tint, us[col], vs[row], us[col + 1], vs[row + 1]));
            }
    }
}
