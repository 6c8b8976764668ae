using System.Numerics;

namespace Candlewick.Engine;

/// <summary>
/// An orthographic camera looking down the z axis. Screen points are window pixels of the game's
/// pixel space with the origin at the top left and y down; world y points up.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Cameras = [];

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The main camera: the first shown camera tagged "MainCamera", else the first shown one.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var camera in Cameras)
            {
                if (!camera.IsActiveAndEnabled) continue;
                if (camera.CompareTag("MainCamera")) return camera;
                first ??= camera;
            }
            return first;
        }
    }

    public float Aspect => Screen.Width / (float)Screen.Height;

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => 2f * OrthographicSize / Screen.Height;

    protected internal override void Awake() => Cameras.Add(this);
    protected internal override void OnDestroy() => Cameras.Remove(this);

    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var p = Transform.Position;
        var k = UnitsPerPixel;
        return new Vector3(p.X + (screen.X - Screen.Width / 2f) * k, p.Y - (screen.Y - Screen.Height / 2f) * k, 0f);
    }

    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var p = Transform.Position;
        var k = UnitsPerPixel;
        return new Vector2((world.X - p.X) / k + Screen.Width / 2f, Screen.Height / 2f - (world.Y - p.Y) / k);
    }

    /// <summary>The ray through a screen point: for this camera its direction has x and y of 0.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var world = ScreenToWorldPoint(screen);
        return new Ray(new Vector3(world.X, world.Y, Transform.Position.Z), Vector3.UnitZ);
    }

    /// <summary>The world rectangle the camera shows.</summary>
    public Rect ViewRect
    {
        get
        {
            var p = Transform.Position;
            var h = OrthographicSize * 2f;
            var w = h * Aspect;
            return new Rect(p.X - w / 2f, p.Y - h / 2f, w, h);
        }
    }

    internal static void ResetAll() => Cameras.Clear();
}
