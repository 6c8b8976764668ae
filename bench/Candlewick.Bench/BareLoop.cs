using System.Diagnostics;
using System.Numerics;
using Candlewick.Engine.Assets;
using Candlewick.Engine.Rendering;
using Raylib_cs;

namespace Candlewick.Bench;

/// <summary>
/// The same frame drawn straight with Raylib-cs: the floor our renderer is measured against. It draws
/// in whatever window is open, so that both loops can take turns in one.
/// </summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private readonly Workload _work;
    private readonly Font _regular;
    private readonly Font _bold;
    private readonly Font _serif;
    private readonly Texture2D[] _textures;
    private readonly PlacedText[] _text;

    public BareLoop(Workload work)
    {
        _work = work;
        _regular = LoadFont("DejaVuSans");
        _bold = LoadFont("DejaVuSans-Bold");
        // The game's third font, loaded so that both sides load as much; the busy frame draws in the other two.
        _serif = LoadFont("EBGaramond12-Regular");
        _textures = new Texture2D[Workload.PictureNames.Length];
        for (var i = 0; i < _textures.Length; i++)
        {
            var image = Raylib.GenImageColor(128, 128, new Raylib_cs.Color((byte)(i * 30), (byte)100, (byte)200, (byte)255));
            _textures[i] = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
        }
        _text = Place(work, _regular, _bold);
    }

    /// <summary>A stretch of text where the bare loop draws it: worked out once, as a hand-written loop would.</summary>
    private readonly record struct PlacedText(string Text, Vector2 At, Raylib_cs.Color Color, bool Bold);

    /// <summary>Seconds to open a window and load what the bare loop draws with, in a window of its own.</summary>
    public static double StartUpSeconds(Workload work)
    {
        var clock = Stopwatch.StartNew();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Workload.WIDTH, Workload.HEIGHT, "bare");
        // The loop is disposed at the end of this statement, because its textures and fonts must
        // be released while the window still exists.
        using (var loop = new BareLoop(work)) loop.DrawFrame();
        var seconds = clock.Elapsed.TotalSeconds;
        Raylib.CloseWindow();
        return seconds;
    }

    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.DarkGray);
        for (var i = 0; i < _work.Sprites.Length; i++)
        {
            // Sprite 8 starts again at texture 0, the same cycle in which BenchScene hands out its
            // pictures.
            var texture = _textures[i % _textures.Length];
            var at = _work.Sprites[i];
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(at.X, at.Y, Workload.SPRITE_SIZE, Workload.SPRITE_SIZE), Vector2.Zero, 0f, Raylib_cs.Color.White);
        }
        var gold = new Raylib_cs.Color((byte)255, (byte)204, (byte)26, (byte)255);
        foreach (var line in _work.Polylines)
            for (var p = 1; p < line.Length; p++) Raylib.DrawLineEx(line[p - 1], line[p], Workload.LINE_WIDTH, gold);
        foreach (var t in _text) Raylib.DrawTextEx(t.Bold ? _bold : _regular, t.Text, t.At, Workload.TEXT_SIZE, 0f, t.Color);
        Raylib.EndDrawing();
    }

    /// <summary>A frame as still as a menu: a picture over the window and the lines of text, nothing else.</summary>
    public void DrawQuietFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.DarkGray);
        var texture = _textures[0];
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(0, 0, Workload.WIDTH, Workload.HEIGHT), Vector2.Zero, 0f, Raylib_cs.Color.White);
        foreach (var t in _text) Raylib.DrawTextEx(t.Bold ? _bold : _regular, t.Text, t.At, Workload.TEXT_SIZE, 0f, t.Color);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var texture in _textures) Raylib.UnloadTexture(texture);
        Raylib.UnloadFont(_regular);
        Raylib.UnloadFont(_bold);
        Raylib.UnloadFont(_serif);
    }

    private static Font LoadFont(string name)
    {
        var codepoints = Fonts.Codepoints.ToArray();
        var font = Raylib.LoadFontEx(ContentFolder.PathOf($"fonts/{name}.ttf"), Fonts.BASE_SIZE, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    private static PlacedText[] Place(Workload work, Font regular, Font bold)
    {
        var placed = new List<PlacedText>();
        for (var i = 0; i < work.Text.Length; i++)
        {
            var at = Workload.TextPosition(i);
            foreach (var segment in work.Text[i])
            {
                var c = segment.Color ?? Candlewick.Engine.Color.White;
                // The casts cut fractions off: a channel of 0.85 gives 216.75 and is stored as
                // 216.
                placed.Add(new PlacedText(segment.Text, at, new Raylib_cs.Color((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)255), segment.Bold));
                // Size and spacing must match those in DrawFrame, or the next segment would
                // overlap this one or leave a gap.
                at.X += Raylib.MeasureTextEx(segment.Bold ? bold : regular, segment.Text, Workload.TEXT_SIZE, 0f).X;
            }
        }
        return [.. placed];
    }
}
