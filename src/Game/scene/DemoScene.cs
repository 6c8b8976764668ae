using System.Collections;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Scenes;

/// <summary>
/// A small scene that shows the engine at work until the game's own screens arrive: text in Latin and
/// Cyrillic, pictures generated from their names, a fade driven by a routine, and a gallery of every
/// screen control, chalk lines, sparks and an animated figure.
/// </summary>
public static class DemoScene
{
    /// <summary>A world unit is 100 game pixels on a 720-pixel-tall screen.</summary>
    private const float VIEW_HALF_HEIGHT = 3.6f;

    public static Scene Build()
    {
        var scene = new Scene();
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = VIEW_HALF_HEIGHT;
        camera.Background = new Color(0.12f, 0.08f, 0.14f);

        Label("Title", "Candlewick", new Vector3(0f, 3.18f, 0f), 0.5f, Fonts.Body, new Color(1f, 0.86f, 0.55f));
        Label("Latin", "The shop opens at dusk. Chalk, candles, salt and a little patience.", new Vector3(0f, 2.74f, 0f), 0.22f, Fonts.Body, Color.White);
        Label("Cyrillic", "Лавка открывается в сумерках. Мел, свечи, соль и немного терпения.", new Vector3(0f, 2.47f, 0f), 0.22f, Fonts.Body, Color.White);
        Label("Prices", "Цена: 1 250 ₽ — «недорого»", new Vector3(0f, 2.2f, 0f), 0.18f, Fonts.Bold, new Color(0.7f, 0.9f, 0.75f));

        DemoControls.Build();
        DemoWorld.Build();

        string[] wares = ["Candle Wick", "Moon Herb", "salt", "Raven_Feather", "ChalkCircle"];
        for (var i = 0; i < wares.Length; i++)
        {
            var ware = new GameObject(wares[i]);
            ware.Transform.Position = new Vector3((i - 2) * 2.2f, -2.3f, 0f);
            var sprite = ware.AddComponent<SpriteRenderer>();
            sprite.Picture = Pictures.GetOrGenerate(wares[i]);
            sprite.Size = new Vector2(0.7f, 0.7f);
            if (i == 2) ware.AddComponent<Sway>();
            Label(wares[i] + " Label", wares[i], new Vector3((i - 2) * 2.2f + 0.45f, -2.3f, 0f), 0.17f, Fonts.Label, new Color(0.85f, 0.8f, 0.9f)).GetComponent<WorldLabel>()!.Anchor = TextAnchor.Left;
        }

        Label("Actions", "", new Vector3(0f, -3.05f, 0f), 0.18f, Fonts.Label, new Color(1f, 0.86f, 0.55f)).AddComponent<DemoActionMonitor>();

        var curtain = new GameObject("Curtain");
        var cover = curtain.AddComponent<SpriteRenderer>();
        cover.Picture = Pictures.White;
        cover.Size = new Vector2(VIEW_HALF_HEIGHT * 2f * 4f, VIEW_HALF_HEIGHT * 2f);
        cover.Color = Color.Black;
        cover.SortingGroup = 100;
        curtain.AddComponent<Fade>();
        return scene;
    }

    private static GameObject Label(string name, string text, Vector3 position, float size, FontFace font, Color color)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var label = go.AddComponent<WorldLabel>();
        label.Text = text;
        label.Size = size;
        label.Font = font;
        label.Color = color;
        return go;
    }

    /// <summary>Lifts the black curtain over the first second, then lets it breathe faintly.</summary>
    private sealed class Fade : Component
    {
        private static readonly WaitForSeconds Pause = new(2f);

        protected override void Start() => StartRoutine(Run());

        private IEnumerator Run()
        {
            var cover = GetComponent<SpriteRenderer>()!;
            for (var t = 0f; t < 1f; t += Time.DeltaTime)
            {
                cover.Color = Color.Black.WithAlpha(1f - t);
                yield return null;
            }
            cover.Color = Color.Clear;
            while (true)
            {
                yield return Pause;
                for (var t = 0f; t < 1f; t += Time.DeltaTime)
                {
                    cover.Color = Color.Black.WithAlpha(0.25f * MathF.Sin(t * MathF.PI));
                    yield return null;
                }
            }
        }
    }

    /// <summary>Rocks a picture gently, to show that sprites turn with their object.</summary>
    private sealed class Sway : Component
    {
        protected override void Update() => Transform.LocalRotation = 12f * MathF.Sin((float)Time.Elapsed * 1.7f);
    }
}
