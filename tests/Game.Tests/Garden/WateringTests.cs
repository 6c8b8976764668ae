/*
 * Moves the mouse or the pad cursor over the garden frame by frame and watches what the carried
 * tool does. GM.LeikaActive tells whether a tool is in hand, and a planting's Fertilizer tells how
 * much water reached it. A carry starts with the cursor on the tool and a press, lasts while the
 * button is held, and ends on release, on a panel opening or on leaving the room. MouseAt and
 * PadCursorAt each step one frame, so a loop of them is also the time spent pouring.
 */
using System.Numerics;
using Candlewick.Engine.Physics2D;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Garden;

/// <summary>Carrying the watering tools with the mouse in the real garden: pouring on the beds, turning at the edges, gliding home.</summary>
public sealed class WateringTests : GardenGame
{
    private LeikaScript Can => Garden.Leika!;

    /// <summary>
    /// Leaves the mouse button held down, so the caller has to release it before taking the can a
    /// second time.
    /// </summary>
    private void TakeCan()
    {
        MouseAt(Can.Transform.Position);
        Host.MouseDown();
        Host.Step();
        Assert.True(GM.LeikaActive);
    }

    // Held a little above a bed on the side away from where it pours, so the water falls on the bed.
    private void HoldOver(GardenBedPrefabScript bed, LeikaScript tool)
    {
        // A mirrored tool pours the other way, so the sideways offset changes sign: the can is
        // held 1.0 to the right of the bed, or 1.0 to the left once mirrored. The side is read
        // afresh on each call because the tool may turn on the way.
        var side = tool.IsMirrored ? -1f : 1f;
        var aim = bed.Transform.Position + (tool.LeikaType == LeikaScript.CAN ? new Vector3(1.0f * side, 1.3f, 0f) : new Vector3(0.8f * side, 1.0f, 0f));
        MouseAt(aim);
    }

    [Theory]
    // tool, bed, whether it is watered
    [InlineData(LeikaScript.CAN, 2, true)]
    [InlineData(LeikaScript.JAR, 7, true)]
    [InlineData(LeikaScript.JAR, 2, false)]
    [InlineData(LeikaScript.CAN, 7, false)]
    public void Each_tool_waters_only_its_kind_of_bed(int type, int num, bool watered)
    {
        var planting = Plant(num, num > 5 ? 32 : 6, 3f);
        // Plant only writes to the game state; showing the garden again lets the bed take the
        // planting up.
        Enter();
        var tool = type == LeikaScript.CAN ? Garden.Leika! : Garden.Banka!;
        MouseAt(tool.Transform.Position);
        Host.MouseDown();
        Host.Step();
        for (var i = 0; i < 90; i++) HoldOver(Bed(num), tool);
        // A drop adds 0.03 in a pot and 0.02 in a flask, so passing 0.3 takes more than ten or
        // fifteen drops.
        Assert.Equal(watered, planting.Fertilizer > 0.3f);
        if (watered) Assert.Equal(planting.Fertilizer / 3f, Bed(num).FertilizerSlider!.Value, 3);
    }

    [Fact]
    public void The_carried_can_turns_past_seventy_percent_of_the_width_and_back_below_thirty()
    {
        Plant(1, 6, 3f);
        TakeCan();
        var room = Screen.RoomGrow!.Transform.Position;
        // The middle of the screen appears three times because the can keeps its side between the
        // two limits: it is still mirrored coming back from 0.75, and still unmirrored coming back
        // from 0.25.
        float[] xs = [0.5f, 0.75f, 0.5f, 0.25f, 0.5f];
        bool[] mirrored = [false, true, true, false, false];
        for (var i = 0; i < xs.Length; i++)
        {
            Host.MouseTo(xs[i] * 1920f, 540f);
            Host.Step();
            Assert.Equal(mirrored[i], Can.IsMirrored);
            Assert.Equal(mirrored[i] ? -LeikaScript.CAN_TILT : LeikaScript.CAN_TILT, Can.Transform.LocalRotation);
        }
        Assert.Equal(room.Y, Can.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_tool_let_go_ten_units_from_home_is_back_in_a_fifth_of_a_second_ready_to_take_again()
    {
        var home = Can.Transform.Position;
        TakeCan();
        Assert.False(Can.GetComponent<Collider2D>()!.Enabled);
        MouseAt(home + new Vector3(10f, 0f, 0f));
        Host.MouseUp();
        Host.Step();
        Assert.False(GM.LeikaActive);
        Assert.Null(Can.Sound);
        // The two checks stand on either side of the fifth of a second: after 0.15 s the can is
        // still on its way, and 0.1 s later it rests exactly at home.
        Host.StepSeconds(0.15);
        Assert.NotEqual(home, Can.Transform.Position);
        Host.StepSeconds(0.1);
        Assert.Equal(home, Can.Transform.Position);
        Assert.Equal(0f, Can.Transform.LocalRotation);
        Assert.True(Can.GetComponent<Collider2D>()!.Enabled);
        Assert.False(Can.Water!.IsEmitting);
    }

    [Fact]
    public void A_panel_opened_or_the_garden_left_while_carrying_puts_the_tool_down_and_silences_it()
    {
        TakeCan();
        Assert.NotNull(Can.Sound);
        // Kept in a local because the can drops its own reference when it is put down.
        var sound = Can.Sound!;
        Screen.GrowPanel!.SetPanel(1, 1);
        Host.Step();
        Assert.False(GM.LeikaActive);
        Assert.True(sound.IsDestroyed);
        Screen.GrowPanel.CloseButton();
        Host.MouseUp();
        Host.Step(2);

        TakeCan();
        sound = Can.Sound!;
        Hud.ArrowUpButton();
        Assert.True(Host.RunUntil(() => GM.RoomType == GM.RoomTypes.Main && !GM.ControlBlocked, 2));
        Assert.False(GM.LeikaActive);
        Assert.True(sound.IsDestroyed);
        Assert.False(Can.IsMirrored);
        Assert.True(Can.GetComponent<Collider2D>()!.Enabled);
    }

    [Fact]
    public void With_the_pad_the_tool_under_the_cursor_is_taken_carried_to_pour_and_put_down_on_release()
    {
        var planting = Plant(2, 6, 3f);
        Enter();
        Host.ConnectGamepad("Xbox Wireless Controller");
        // Moving the stick makes the pad the active input; it is then centred so that it does not
        // push the cursor off the places set below.
        Host.SetStick("Right", 0.6f, 0f);
        Host.Step();
        Host.SetStick("Right", 0f, 0f);
        Assert.True(SelectOnInput.IsGamepadInterface);
        PadCursorAt(Can.Transform.Position);
        Host.PressPad("South");
        Host.Step();
        Assert.True(GM.LeikaActive);
        for (var i = 0; i < 90; i++) PadCursorAt(Bed(2).Transform.Position + new Vector3(1.0f, 1.3f, 0f));
        Assert.True(planting.Fertilizer > 0.3f);
        Host.ReleasePad("South");
        Host.Step();
        Assert.False(GM.LeikaActive);
        Assert.Null(Can.Sound);
    }

    private void PadCursorAt(Vector3 world)
    {
        var screen = ScreenOf(world);
        var cursor = Screen.GamepadCursor!.RectTransform;
        // Turns window pixels into an offset from the centre of a 1920 by 1080 window, with y
        // flipped to point up, then into canvas units. At scale 2, pixel (1160, 440) becomes (200,
        // 100) / 2 = (100, 50).
        cursor.AnchoredPosition = new Vector2(screen.X - 960f, 540f - screen.Y) / cursor.Canvas!.ScaleFactor;
        Host.Step();
    }
}
