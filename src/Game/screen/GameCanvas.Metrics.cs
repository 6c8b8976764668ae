using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// The screen's size and shape, which the camera limits, the columns, the trader's place and the interface
// scaling follow. The world view keeps its height and shows as much width as the window has.
public sealed partial class GameCanvas
{
    /// <summary>Below this width-to-height ratio the interface scales with the width, from it on with the height.</summary>
    public const float MATCH_HEIGHT_RATIO = 1.67f;

    /// <summary>The half-height of the view the bounds are computed for when the scene has no camera.</summary>
    public const float DEFAULT_ORTHOGRAPHIC_SIZE = 4.5f;

    /// <summary>
    /// Reads the screen size (the stored "ScreenWidth" and "ScreenHeight" win over the real one) and
    /// derives the ratio and the view's half-widths: as a 16:9 screen would show it, and as this one does.
    /// </summary>
    private static void SetScreenMetrics()
    {
        GameManager.ScreenWidth = Prefs.GetInt("ScreenWidth", Engine.Screen.Width);
        GameManager.ScreenHeight = Prefs.GetInt("ScreenHeight", Engine.Screen.Height);
        GameManager.ScreenSize = GameManager.ScreenWidth / (float)GameManager.ScreenHeight;
        var size = SceneCamera()?.OrthographicSize ?? DEFAULT_ORTHOGRAPHIC_SIZE;
        GameManager.StandartHorizontalBound = size / 1080f * 1920f;
        GameManager.HorizontalBound = size / GameManager.ScreenHeight * GameManager.ScreenWidth;
    }

    /// <summary>The interface scaler's match for a screen ratio: 0 follows the width, 1 the height.</summary>
    public static float CanvasMatch(float screenSize) => screenSize < MATCH_HEIGHT_RATIO ? 0f : 1f;

    /// <summary>The main camera, found also while the scene is still being created (before cameras count as shown).</summary>
    internal static Camera? SceneCamera()
    {
        if (Camera.Main is { } main) return main;
        var scene = Engine.Scene.Current;
        if (scene == null) return null;
        Camera? first = null;
        foreach (var go in scene.AllObjects())
        {
            var camera = go.GetComponent<Camera>();
            if (camera == null) continue;
            if (go.CompareTag("MainCamera")) return camera;
            first ??= camera;
        }
        return first;
    }

    /// <summary>
    /// Keeps a value within [min, max] without ever throwing: below min gives min, else above max gives
    /// max. When the range is inverted (a window so wide that an edge passes the limit) min wins.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
