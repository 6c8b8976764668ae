using Candlewick.Engine.Backend;

namespace Candlewick.Engine.Rendering;

/// <summary>
/// The renderer pictures and fonts are made with. The host installs the backend's; until then (and in
/// tests that never start a host) it is a renderer that draws nothing.
/// </summary>
public static class Graphics
{
    private static IRenderer _renderer = new NullRenderer();

    public static IRenderer Renderer
    {
        get => _renderer;
        set
        {
            if (ReferenceEquals(_renderer, value)) return;
            // The old renderer lets go of its atlases before the new one takes over.
            Fonts.Reset();
            Pictures.Clear();
            _renderer = value;
        }
    }
}
