using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Input;
using Candlewick.Game.Screen.Rooms;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// Panning the view sideways in the wide rooms (the street, the ritual room, the garden): a finger or a pen
// drags the view, the pad's right stick pushes it; both stay within the room's limits. A mouse does not
// pan, so everything the player must reach lies within the room's middle sixteen units.
public sealed partial class UIPanel : Component
{
    public const float BASE_ORTHOGRAPHIC_SIZE = 4.5f;
    /// <summary>World units per pixel of drag at the base view size.</summary>
    public const float CAMERA_DRAG = 0.007f;
    /// <summary>World units per frame at full stick at the base view size.</summary>
    public const float CAMERA_DRAG_GAMEPAD = 0.08f;

    public float LeftLimit;
    public float RightLimit;

    private Camera? _camera;
    private Transform? _camTransform;
    private bool _dragging;
    private Vector2 _oldMousePos;
    private Vector2 _mousePos;

    /// <summary>The camera may pan this far either side of a room's centre.</summary>
    public void SetScreenLimit(float centerX) =>
        (LeftLimit, RightLimit) = ScreenLimits.Around(centerX, GM.StandartHorizontalBound, GM.HorizontalBound);

    private Transform? CameraTransform
    {
        get
        {
            if (_camTransform is { GameObject.Alive: true }) return _camTransform;
            _camera = Camera.Main;
            _camTransform = _camera?.Transform;
            return _camTransform;
        }
    }

    protected override void Update()
    {
        var camera = CameraTransform;
        if (camera == null || !MayPan())
        {
            _dragging = false;
            return;
        }
        var input = InputSystem.Main;
        var touch = input.Touchscreen;
        var oneTouch = touch.Present && touch.Touch(0).InProgress && !touch.Touch(1).InProgress;
        var pen = input.Pen.State;
        var penDown = pen.Present && pen.Pressure > 0f;
        var zoom = (_camera?.OrthographicSize ?? BASE_ORTHOGRAPHIC_SIZE) / BASE_ORTHOGRAPHIC_SIZE;
        if ((oneTouch || penDown) && !GM.LeikaActive && !GM.BankaActive)
        {
            _mousePos = oneTouch ? touch.Touch(0).Position : pen.Position;
            if (!_dragging)
            {
                _dragging = true;
                _oldMousePos = _mousePos;
            }
            PanBy(camera, (_oldMousePos.X - _mousePos.X) * CAMERA_DRAG * zoom);
            _oldMousePos = _mousePos;
            return;
        }
        var stick = GameScreen?.controls?.UI.CameraNavigate.ReadVector2() ?? Vector2.Zero;
        if (stick.X != 0f)
        {
            _dragging = true;
            PanBy(camera, stick.X * CAMERA_DRAG_GAMEPAD * zoom);
            return;
        }
        _dragging = false;
    }

    private void PanBy(Transform camera, float dx)
    {
        var p = camera.Position;
        var x = GameCanvas.Clamp(p.X + dx, LeftLimit, RightLimit);
        camera.Position = new Vector3(x, p.Y, p.Z);
    }

    // Not while an ingredient is carried over the board, a chalk line is drawn, or another tool is in hand.
    private static bool MayPan()
    {
        if (GM.GameState != GM.States.Game) return false;
        if (GM.RoomType == GM.RoomTypes.Ritual)
        {
            var ritual = GameScreen?.RitualPanel;
            if (ritual?.DraggedIngredient is { ActiveSelf: true } || ritual?.CurrentStroke?.GetDrawCircle() == true) return false;
            return GM.CursorState == 1;
        }
        return GM.RoomType is GM.RoomTypes.City or GM.RoomTypes.Grow;
    }
}
