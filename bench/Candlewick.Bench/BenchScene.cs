using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Bench;

/// <summary>The workload as a scene of our engine: sprites, world labels and polylines drawn as triangle strips.</summary>
internal static class BenchScene
{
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
            var centre = work.Sprites[i] + new Vector2(Workload.SPRITE_SIZE / 2f);
            go.Transform.Position = ToWorld(centre);
            var sprite = go.AddComponent<SpriteRenderer>();
            sprite.Picture = Pictures.GetOrGenerate(Workload.PictureNames[i % Workload.PictureNames.Length]);
            sprite.Size = new Vector2(size, size);
        }
        for (var i = 0; i < work.Text.Length; i++)
        {
            var go = new GameObject("Text");
            go.Transform.Position = ToWorld(Workload.TextPosition(i));
            var label = go.AddComponent<WorldLabel>();
            label.Text = work.Text[i];
            label.Size = Workload.TEXT_SIZE / 100f;
            label.Anchor = TextAnchor.TopLeft;
        }
        var lines = new GameObject("Lines").AddComponent<Polylines>();
        lines.Lines = work.Polylines;
        return scene;
    }

    private static Vector3 ToWorld(Vector2 screen) => new((screen.X - Workload.WIDTH / 2f) / 100f, (Workload.HEIGHT / 2f - screen.Y) / 100f, 0f);

    /// <summary>Screen-space polylines, each segment a quad of two triangles, into one reused buffer.</summary>
    private sealed class Polylines : Component, IRenderable
    {
        private Vertex[] _vertices = [];

        public Vector2[][] Lines { get; set; } = [];
        public int SortingGroup => 0;
        public int SortingOrder => 10;

        public void Render(RenderContext context)
        {
            var colour = new Color(1f, 0.8f, 0.1f);
            foreach (var line in Lines)
            {
                var needed = (line.Length - 1) * 6;
                if (_vertices.Length < needed) _vertices = new Vertex[needed];
                var n = 0;
                for (var p = 1; p < line.Length; p++)
                {
                    var a = line[p - 1];
                    var b = line[p];
                    var along = b - a;
                    if (along == Vector2.Zero) continue;
                    var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (Workload.LINE_WIDTH / 2f);
                    _vertices[n++] = new Vertex(a - side, Vector2.Zero, colour);
                    _vertices[n++] = new Vertex(b - side, Vector2.Zero, colour);
                    _vertices[n++] = new Vertex(b + side, Vector2.Zero, colour);
                    _vertices[n++] = new Vertex(a - side, Vector2.Zero, colour);
                    _vertices[n++] = new Vertex(b + side, Vector2.Zero, colour);
                    _vertices[n++] = new Vertex(a + side, Vector2.Zero, colour);
                }
                context.DrawTriangles(_vertices.AsSpan(0, n));
            }
        }
    }
}
