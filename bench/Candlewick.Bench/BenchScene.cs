/*
 * Builds the shared Workload as engine objects that should land on the same pixels as the bare
 * loop's drawing. Sprites and lines go into world space at 100 pixels a unit through ToWorld,
 * while text stays in pixels on a canvas whose reference resolution is the frame size. Sorting
 * orders 10 and 20 put lines and then text on top, the order in which the bare loop draws.
 */
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Lines;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;

namespace Candlewick.Bench;

/// <summary>The workload as a scene of our engine: sprite renderers, line renderers and rich-text labels on a canvas.</summary>
internal static class BenchScene
{
    /// <summary>
    /// Half of 720 pixels at 100 pixels a unit: 3.6 units.
    /// </summary>
    private const float HALF_HEIGHT = Workload.HEIGHT / 200f;

    public static Scene Build(Workload work)
    {
        var scene = new Scene();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.OrthographicSize = HALF_HEIGHT;
        camera.Background = Color.Gray;
        var size = Workload.SPRITE_SIZE / 100f;
        for (var i = 0; i < work.Sprites.Length; i++)
        {
            var go = new GameObject("Sprite");
            // Workload stores top-left corners, but the transform takes the sprite's centre, hence
            // the shift of 24 pixels each way.
            var centre = work.Sprites[i] + new Vector2(Workload.SPRITE_SIZE / 2f);
            go.Transform.Position = ToWorld(centre);
            var sprite = go.AddComponent<SpriteRenderer>();
            sprite.Picture = Pictures.GetOrGenerate(Workload.PictureNames[i % Workload.PictureNames.Length]);
            sprite.Size = new Vector2(size, size);
        }
        var gold = new Gradient();
        gold.SetKeys([new GradientColorKey(Workload.Gold, 0f)], []);
        foreach (var points in work.Polylines)
        {
            var line = new GameObject("Line").AddComponent<LineRenderer>();
            line.SetPositions(points.Select(ToWorld).ToArray());
            line.StartWidth = line.EndWidth = Workload.LINE_WIDTH / 100f;
            // Square joins, so both loops draw one quad a segment.
            line.RoundVertices = 0;
            line.ColorGradient = gold;
            line.SortingOrder = 10;
        }
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>().SortingOrder = 20;
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(Workload.WIDTH, Workload.HEIGHT);
        for (var i = 0; i < work.Text.Length; i++)
        {
            var go = new GameObject("Text", canvas);
            var rect = go.AddComponent<RectTransform>();
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
            var at = Workload.TextPosition(i);
            rect.AnchoredPosition = new Vector2(at.X, -at.Y);
            rect.SizeDelta = new Vector2(Workload.WIDTH - at.X, Workload.LINE_HEIGHT);
            var label = go.AddComponent<Text>();
            label.Value = Workload.RichText(work.Text[i]);
            label.FontSize = Workload.TEXT_SIZE;
            label.Wrap = false;
        }
        return scene;
    }

    /// <summary>
    /// Moves the origin to the middle of the frame and turns y upwards: pixel (740, 260) becomes
    /// (1, 1).
    /// </summary>
    private static Vector3 ToWorld(Vector2 screen) => new((screen.X - Workload.WIDTH / 2f) / 100f, (Workload.HEIGHT / 2f - screen.Y) / 100f, 0f);
}
