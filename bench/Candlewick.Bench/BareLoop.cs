using System.Diagnostics;
using System.Numerics;
using Candlewick.Engine.Assets;
using Candlewick.Engine.Rendering;
using Raylib_cs;

namespace Candlewick.Bench;

/// <summary>The same frame drawn straight with Raylib-cs: the floor our renderer is measured against.</summary>
internal static unsafe class BareLoop
{
    public static (double StartSeconds, double FrameSeconds) Run(Workload work, int frames)
    {
        var clock = Stopwatch.StartNew();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Workload.WIDTH, Workload.HEIGHT, "bare");
        var codepoints = Fonts.Codepoints.ToArray();
        var font = Raylib.LoadFontEx(ContentFolder.PathOf("fonts/DejaVuSans.ttf"), Fonts.BASE_SIZE, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var textures = new Texture2D[Workload.PictureNames.Length];
        for (var i = 0; i < textures.Length; i++)
        {
            var image = Raylib.GenImageColor(128, 128, new Raylib_cs.Color((byte)(i * 30), (byte)100, (byte)200, (byte)255));
            textures[i] = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
        }
        DrawFrame(work, font, textures);
        var start = clock.Elapsed.TotalSeconds;

        clock.Restart();
        for (var f = 0; f < frames; f++) DrawFrame(work, font, textures);
        var perFrame = clock.Elapsed.TotalSeconds / frames;

        foreach (var texture in textures) Raylib.UnloadTexture(texture);
        Raylib.UnloadFont(font);
        Raylib.CloseWindow();
        return (start, perFrame);
    }

    private static void DrawFrame(Workload work, Font font, Texture2D[] textures)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.DarkGray);
        for (var i = 0; i < work.Sprites.Length; i++)
        {
            var texture = textures[i % textures.Length];
            var at = work.Sprites[i];
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(at.X, at.Y, Workload.SPRITE_SIZE, Workload.SPRITE_SIZE), Vector2.Zero, 0f, Raylib_cs.Color.White);
        }
        for (var i = 0; i < work.Text.Length; i++) Raylib.DrawTextEx(font, work.Text[i], Workload.TextPosition(i), Workload.TEXT_SIZE, 0f, Raylib_cs.Color.White);
        foreach (var line in work.Polylines)
            for (var p = 1; p < line.Length; p++) Raylib.DrawLineEx(line[p - 1], line[p], Workload.LINE_WIDTH, Raylib_cs.Color.Gold);
        Raylib.EndDrawing();
    }
}
