using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Scenes;

/// <summary>Pictures the demo draws itself: a rounded frame for sliced panels.</summary>
internal static class DemoPictures
{
    private const int PANEL_SIZE = 32;
    private const int PANEL_BORDER = 10;
    private const float CORNER = 8f;
    private const float FRAME = 3f;

    private static Picture? _panel;
    private static IRenderer? _panelRenderer;

    /// <summary>A 32-pixel rounded panel with a lighter frame, sliced 10 pixels in from every edge.</summary>
    public static Picture Panel
    {
        get
        {
            // A new renderer (a fresh host) owns none of the old one's textures.
            if (_panel != null && ReferenceEquals(_panelRenderer, Graphics.Renderer)) return _panel;
            _panelRenderer = Graphics.Renderer;
            _panel = Pictures.FromImage("Demo Panel", DrawPanel());
            _panel.Border = new SliceBorder(PANEL_BORDER, PANEL_BORDER, PANEL_BORDER, PANEL_BORDER);
            return _panel;
        }
    }

    private static PixelImage DrawPanel()
    {
        var image = new PixelImage(PANEL_SIZE, PANEL_SIZE);
        for (var y = 0; y < PANEL_SIZE; y++)
            for (var x = 0; x < PANEL_SIZE; x++)
            {
                // Distance inside the rounded square: negative outside it.
                var dx = Math.Max(0f, Math.Abs(x + 0.5f - PANEL_SIZE / 2f) - (PANEL_SIZE / 2f - CORNER));
                var dy = Math.Max(0f, Math.Abs(y + 0.5f - PANEL_SIZE / 2f) - (PANEL_SIZE / 2f - CORNER));
                var depth = CORNER - MathF.Sqrt(dx * dx + dy * dy);
                if (depth <= 0f) continue;
                var edge = Math.Min(1f, depth);
                var frame = depth < FRAME;
                var i = (y * PANEL_SIZE + x) * 4;
                // A white frame round a grey middle: the tint gives the colour, the frame stays lighter.
                var grey = (byte)(frame ? 255 : 165);
                image.Pixels[i] = image.Pixels[i + 1] = image.Pixels[i + 2] = grey;
                image.Pixels[i + 3] = (byte)(255 * edge * (frame ? 1f : 0.92f));
            }
        return image;
    }
}
