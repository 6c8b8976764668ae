using System.Numerics;
using Candlewick.Engine;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>
/// A decorative column that keeps to a screen edge: it follows the view's edge as the camera moves and
/// stops at the room's outer limit, so wide windows see the room framed rather than cut off.
/// </summary>
public sealed class ColumnScript : Component
{
    /// <summary>How far out the columns may go from the room's centre, in world units.</summary>
    public const float OUTER_LIMIT = 12.8f;

    /// <summary>On a narrow screen the main menu's columns move out by these amounts (left, right).</summary>
    public const float MENU_SHIFT_LEFT = -3f;
    public const float MENU_SHIFT_RIGHT = 4f;

    public bool Left;

    /// <summary>Horizontal offset added to the computed position.</summary>
    public float Pos;

    /// <summary>The column belongs to the main menu.</summary>
    public bool IsMenu;

    private float _posX = 1f;

    // The menu's narrow-screen shift, worked out from the scene's offset each time so reopening never adds it twice.
    private float _shift;

    protected override void OnEnable()
    {
        _posX = Left ? -1f : 1f;
        _shift = IsMenu && GameManager.ScreenSize < GameCanvas.MATCH_HEIGHT_RATIO ? (Left ? MENU_SHIFT_LEFT : MENU_SHIFT_RIGHT) : 0f;
    }

    protected override void Update()
    {
        var cameraX = GameCanvas.SceneCamera()?.Transform.Position.X ?? 0f;
        Transform.LocalPosition = new Vector3(ColumnX(Left, cameraX, GameManager.HorizontalBound) + Pos + _shift, 0f, 0f);
    }

    /// <summary>The column's x for a camera position: the view's edge, kept between that edge at rest and the outer limit.</summary>
    public static float ColumnX(bool left, float cameraX, float horizontalBound)
    {
        var x = cameraX + horizontalBound * (left ? -1f : 1f);
        return left ? GameCanvas.Clamp(x, -OUTER_LIMIT, -horizontalBound) : GameCanvas.Clamp(x, horizontalBound, OUTER_LIMIT);
    }
}
