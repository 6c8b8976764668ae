/*
 * Resets the static log, cameras, screen size and renderer, then makes an empty scene for one
 * test. Some tests create it just for these resets.
 */
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Tests.Rendering;

/// <summary>A fresh scene at 1280×720 drawing into a <see cref="RecordingRenderer"/>.</summary>
internal sealed class RenderFixture
{
    public RenderFixture()
    {
        Log.Reset();
        Camera.ResetAll();
        Screen.SetSize(1280, 720);
        // Property initializers run before the constructor body, so Renderer already exists here.
        Graphics.Renderer = Renderer;
        Scene = new Candlewick.Engine.Scene();
        SceneRenderer = new SceneRenderer(Renderer);
    }

    public RecordingRenderer Renderer { get; } = new();
    public Candlewick.Engine.Scene Scene { get; }
    public SceneRenderer SceneRenderer { get; }

    /// <summary>
    /// The visible height is twice halfHeight: 3.6 shows 7.2 units on 720 px, or 100 px a unit.
    /// </summary>
    public Camera AddCamera(float x, float y, float halfHeight)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = new System.Numerics.Vector3(x, y, -10f);
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = halfHeight;
        return camera;
    }

    public void Draw() => SceneRenderer.Draw(Scene, Renderer);
}
