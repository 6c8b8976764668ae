using System.Numerics;
using Candlewick.Engine.Backend;
using Raylib_cs;

namespace Candlewick.Engine.RaylibBackend;

/// <summary>
/// Draws through Raylib's batch (rlgl): quads and triangles with any texture and per-vertex colour,
/// glyphs from our font atlases. The frame is drawn into a render texture of the game's size, which
/// is then stretched into the window's letterbox.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    private const int MAX_CLIP_DEPTH = 32;
    private const int TRIANGLES_PER_BATCH = 1000;

    private readonly Dictionary<int, RaylibFont> _fonts = [];
    private readonly ScreenRect[] _clips = new ScreenRect[MAX_CLIP_DEPTH];
    private int _clipDepth;
    private int _nextFontId = 1;
    private RenderTexture2D _target;
    private bool _hasTarget;

    // The graphics context belongs to the thread that opened the window: textures and fonts are made
    // there only. A call from elsewhere fails here, with its reason, rather than deep in the driver.
    private readonly int _thread = Environment.CurrentManagedThreadId;

    private void OnRenderThread(string what)
    {
        if (Environment.CurrentManagedThreadId != _thread)
            throw new InvalidOperationException($"{what} was asked for off the render thread; build such a scene on the main thread.");
    }

    public TextureHandle WhiteTexture => new((int)Rlgl.GetTextureIdDefault(), 1, 1);

    public TextureHandle CreateTexture(PixelImage image)
    {
        OnRenderThread("A texture");
        fixed (byte* pixels = image.Pixels)
        {
            var raw = new Image { Data = pixels, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(raw);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return new TextureHandle((int)texture.Id, texture.Width, texture.Height);
        }
    }

    public void DestroyTexture(TextureHandle texture)
    {
        if (texture.IsValid && texture.Id != WhiteTexture.Id) Rlgl.UnloadTexture((uint)texture.Id);
    }

    public FontHandle LoadFont(string ttfPath, int baseSize, ReadOnlySpan<int> codepoints)
    {
        OnRenderThread("A font");
        var codes = codepoints.ToArray();
        var font = Raylib.LoadFontEx(ttfPath, baseSize, codes, codes.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var id = _nextFontId++;
        _fonts[id] = new RaylibFont(font);
        return new FontHandle(id, font.BaseSize);
    }

    public void DestroyFont(FontHandle font)
    {
        if (!_fonts.Remove(font.Id, out var loaded)) return;
        // Glyphs already queued in this frame's batch still point at the atlas: draw them first.
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadFont(loaded.Font);
    }

    public GlyphMetrics GetGlyph(FontHandle font, int codepoint) =>
        _fonts.TryGetValue(font.Id, out var loaded) ? loaded.Metrics(codepoint) : default;

    public void BeginFrame(int width, int height, Color clear)
    {
        if (!_hasTarget || _target.Texture.Width != width || _target.Texture.Height != height)
        {
            if (_hasTarget) Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            _hasTarget = true;
        }
        _clipDepth = 0;
        // Triangles come in either winding (a clockwise fill, a line bending both ways): show both faces.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(clear.ToRaylib());
    }

    public void EndFrame(in Letterbox letterbox)
    {
        while (_clipDepth > 0) PopClip();
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        var (x, y, w, h) = letterbox.Viewport;
        // Bars only where the frame leaves some; a frame covering the window needs no clearing under it.
        if (x > 0f || y > 0f || w < letterbox.WindowWidth || h < letterbox.WindowHeight) Raylib.ClearBackground(Raylib_cs.Color.Black);
        var texture = _target.Texture;
        // The frame is copied, not blended: its alpha is a by-product of blending translucent pictures
        // into it, and blending by it would darken them once more.
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom-up: a negative source height turns the image the right way.
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), new Rectangle(x, y, w, h), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
    }

    public void DrawQuad(TextureHandle texture, in Quad quad)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture((uint)texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Normal3f(0f, 0f, 1f);
        var emitter = new Emitter();
        // Raylib's quads wind counter-clockwise on screen: top-left, bottom-left, bottom-right, top-right.
        emitter.Emit(quad.TopLeft);
        emitter.Emit(quad.BottomLeft);
        emitter.Emit(quad.BottomRight);
        emitter.Emit(quad.TopRight);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void DrawTriangles(TextureHandle texture, ReadOnlySpan<Vertex> vertices)
    {
        // Raylib's batch forgets a texture set before it changes to triangles, so textured triangles
        // go in as quads with their last corner twice, as Raylib draws its own shapes. Untextured ones
        // (lines, particles) keep three corners a triangle.
        var textured = texture.Id != WhiteTexture.Id;
        var count = vertices.Length - vertices.Length % 3;
        for (var start = 0; start < count; start += TRIANGLES_PER_BATCH * 3)
        {
            var end = Math.Min(count, start + TRIANGLES_PER_BATCH * 3);
            Rlgl.CheckRenderBatchLimit((end - start) / 3 * 4);
            Rlgl.SetTexture((uint)texture.Id);
            Rlgl.Begin(textured ? DrawMode.Quads : DrawMode.Triangles);
            Rlgl.Normal3f(0f, 0f, 1f);
            var emitter = new Emitter();
            for (var i = start; i < end; i += 3)
            {
                emitter.Emit(vertices[i]);
                emitter.Emit(vertices[i + 1]);
                emitter.Emit(vertices[i + 2]);
                if (textured) emitter.Emit(vertices[i + 2]);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    public void DrawGlyph(FontHandle font, int codepoint, Vector2 lineTopLeft, float size, Color color)
    {
        if (!_fonts.TryGetValue(font.Id, out var loaded)) return;
        var f = loaded.Font;
        var i = loaded.IndexOf(codepoint, out _);
        var rec = f.Recs[i];
        var glyph = f.Glyphs[i];
        var scale = size / f.BaseSize;
        float pad = f.GlyphPadding;
        var atlas = f.Texture;
        float u0 = (rec.X - pad) / atlas.Width, v0 = (rec.Y - pad) / atlas.Height;
        float u1 = (rec.X + rec.Width + pad) / atlas.Width, v1 = (rec.Y + rec.Height + pad) / atlas.Height;
        var x = lineTopLeft.X + (glyph.OffsetX - pad) * scale;
        var y = lineTopLeft.Y + (glyph.OffsetY - pad) * scale;
        var quad = Quad.Rect(x, y, (rec.Width + 2 * pad) * scale, (rec.Height + 2 * pad) * scale, color, u0, v0, u1, v1);
        DrawQuad(new TextureHandle((int)atlas.Id, atlas.Width, atlas.Height), quad);
    }

    public void RasterizeText(PixelImage target, FontHandle font, string text, Vector2 topLeft, float size, Color color)
    {
        if (!_fonts.TryGetValue(font.Id, out var loaded)) return;
        fixed (byte* pixels = target.Pixels)
        {
            var image = new Image { Data = pixels, Width = target.Width, Height = target.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.ImageDrawTextEx(ref image, loaded.Font, text, topLeft, (int)size, 0f, color.ToRaylib());
        }
    }

    public void PushClip(ScreenRect rect)
    {
        if (_clipDepth >= MAX_CLIP_DEPTH) throw new InvalidOperationException("Clips nested too deep.");
        var clip = _clipDepth > 0 ? rect.Intersect(_clips[_clipDepth - 1]) : rect;
        _clips[_clipDepth++] = clip;
        Raylib.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);
    }

    public void PopClip()
    {
        if (_clipDepth == 0) return;
        _clipDepth--;
        if (_clipDepth == 0)
        {
            Raylib.EndScissorMode();
            return;
        }
        var clip = _clips[_clipDepth - 1];
        Raylib.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);
    }

    public bool Screenshot(string pngPath)
    {
        if (!_hasTarget) return false;
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            // The frame's alpha is a by-product of blending translucent pictures; the picture shown is opaque.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            var folder = Path.GetDirectoryName(Path.GetFullPath(pngPath));
            if (folder != null) Directory.CreateDirectory(folder);
            return Raylib.ExportImage(image, pngPath) && File.Exists(pngPath);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values) Raylib.UnloadFont(font.Font);
        _fonts.Clear();
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
    }

    /// <summary>
    /// Feeds vertices to the batch, setting colour and texture coordinate only when they change: the
    /// batch keeps both between vertices, and each call into it costs a trip across to native code.
    /// </summary>
    private struct Emitter
    {
        private Raylib_cs.Color _color;
        private Vector2 _uv;
        private bool _started;

        public void Emit(in Vertex v)
        {
            var c = v.Color.ToRaylib();
            if (!_started || c.R != _color.R || c.G != _color.G || c.B != _color.B || c.A != _color.A)
            {
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                _color = c;
            }
            if (!_started || v.Uv != _uv)
            {
                Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
                _uv = v.Uv;
            }
            _started = true;
            Rlgl.Vertex2f(v.Position.X, v.Position.Y);
        }
    }
}
