using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Tests.UI;

/// <summary>A UI test scene drawn into a test renderer, which makes the pictures and fonts while the test runs.</summary>
public abstract class DrawingTest : IDisposable
{
    private readonly SceneRenderer _sceneRenderer;

    private readonly IRenderer _renderer;

    private protected DrawingTest(IRenderer renderer)
    {
        _renderer = renderer;
        Graphics.Renderer = renderer;
        Ui = new UITestScene();
        _sceneRenderer = new SceneRenderer(renderer);
    }
    private protected UITestScene Ui { get; }

    /// <summary>Runs a frame, then draws the scene.</summary>
    private protected virtual void Draw()
    {
        Ui.Frame();
        _sceneRenderer.Draw(Ui.Scene, _renderer);
    }

    public void Dispose()
    {
        Ui.Dispose();
        Graphics.Renderer = new NullRenderer();
        GC.SuppressFinalize(this);
    }
}
