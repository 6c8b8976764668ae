using System.Numerics;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Rooms;

/// <summary>Panning the view in the wide rooms with a finger, a pen or the pad's right stick.</summary>
public sealed class CameraPanTests : ShopGame
{
    private float _centre;

    private void InRoom(GM.RoomTypes room, Engine.GameObject roomObject)
    {
        GM.RoomType = room;
        roomObject.SetActive(true);
        _centre = roomObject.Transform.Position.X;
        Camera.Position = Camera.Position with { X = _centre };
        Hud.SetScreenLimit(_centre);
        Host.Input.HasTouchscreen = true;
    }

    [Fact]
    public void A_finger_drags_the_view_from_its_second_frame_and_stops_at_the_limits()
    {
        InRoom(GM.RoomTypes.City, Screen.City!);
        Host.Input.Touch(0, new Vector2(900f, 500f));
        Host.Step();
        Assert.Equal(_centre, Camera.Position.X, 4);

        // The view follows the finger: moving it left by 100 pixels moves the view right.
        Host.Input.Touch(0, new Vector2(800f, 500f));
        Host.Step();
        Assert.Equal(_centre + 100f * UIPanel.CAMERA_DRAG, Camera.Position.X, 4);

        Host.Input.Touch(0, new Vector2(-2000f, 500f));
        Host.Step();
        Assert.Equal(_centre + 3.2f, Camera.Position.X, 4);

        // A second finger, or lifting the first, stops the pan.
        Host.Input.Touch(1, new Vector2(0f, 0f));
        Host.Input.Touch(0, new Vector2(1500f, 500f));
        Host.Step();
        Assert.Equal(_centre + 3.2f, Camera.Position.X, 4);
    }

    [Fact]
    public void The_right_stick_pushes_the_view_a_fixed_step_each_frame()
    {
        InRoom(GM.RoomTypes.Grow, Screen.RoomGrow!);
        Host.ConnectGamepad("Xbox Wireless Controller");
        Host.SetStick("Right", -1f, 0f);
        Host.Step(3);
        Assert.Equal(_centre - 3 * UIPanel.CAMERA_DRAG_GAMEPAD, Camera.Position.X, 3);
        Host.Step(100);
        Assert.Equal(_centre - 3.2f, Camera.Position.X, 4);
    }

    [Theory]
    // what holds the view still: a watering can in hand, an ingredient carried over the board, the chalk in hand, the shop
    [InlineData("can")]
    [InlineData("ingredient")]
    [InlineData("chalk")]
    [InlineData("shop")]
    public void The_view_stays_while_the_hand_is_busy_or_outside_the_wide_rooms(string busy)
    {
        if (busy == "can")
        {
            InRoom(GM.RoomTypes.Grow, Screen.RoomGrow!);
            GM.LeikaActive = true;
        }
        else if (busy == "shop") InRoom(GM.RoomTypes.Main, Screen.RoomMain!);
        else
        {
            InRoom(GM.RoomTypes.Ritual, Screen.RoomRitual!);
            var ritual = Screen.RitualPanel!;
            if (busy == "ingredient")
            {
                ritual.DraggedIngredient = new Engine.GameObject("DraggedIngredient", ritual.GameObject);
            }
            else GM.CursorState = 2;
        }
        Host.Input.Touch(0, new Vector2(900f, 500f));
        Host.Step();
        Host.Input.Touch(0, new Vector2(500f, 500f));
        Host.Step();
        GM.LeikaActive = false;
        GM.CursorState = 1;
        Assert.Equal(_centre, Camera.Position.X, 4);
    }
}
