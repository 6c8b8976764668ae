using System.Collections;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen.Rooms;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// The room arrows and the room change: the press picks the next room at once, then the screen fades to
// black, the camera jumps there, the display is laid out for the room and the screen fades back, with
// every control blocked until the view is clear again.
public sealed partial class UIPanel : Component
{
    /// <summary>Each half of the room change's fade.</summary>
    public const float ROOM_FADE = 0.2f;

    public GameObject? BtnArrowUp;

    /// <summary>The shop shortcut on the order note: straight to the trader and back.</summary>
    public GameObject? ShopBtn;

    public void ArrowLeftButton() => ArrowButton(RoomArrow.Left, BtnArrowLeft);

    public void ArrowRightButton() => ArrowButton(RoomArrow.Right, BtnArrowRight);

    public void ArrowUpButton() => ArrowButton(RoomArrow.Up, BtnArrowUp);

    public void ArrowDownButton() => ArrowButton(RoomArrow.Down, BtnArrowDown);

    /// <summary>Opens the trader from the note, to come back to this room on leaving him.</summary>
    public void ShopButton()
    {
        if (GM.ControlBlocked || NotePanel is not { ActiveSelf: true } || GM.Training is 1 or 2 or 3 or 9 or 10 || !IsUsable(ShopBtn)) return;
        GM.GoToShop = true;
        GM.GoToShopFrom = GM.RoomType;
        GM.RoomType = GM.RoomTypes.City;
        ArrowLeftButton();
    }

    /// <summary>Moves the display to <see cref="GM.RoomType"/> behind a short fade; nothing happens when the room did not change.</summary>
    public IEnumerator CameraRun(bool withoutDialog)
    {
        if (GM.RoomTypeOld == GM.RoomType) yield break;
        var canvas = GameScreen;
        var room = RoomObject(GM.RoomType);
        GM.ControlBlocked = true;
        canvas?.SetDarknessOn(ROOM_FADE);
        yield return new WaitForSeconds(ROOM_FADE);

        canvas?.DialogPanel?.Hide();
        var ritual = canvas?.RitualPanel;
        if (ritual != null)
        {
            if (ritual.GameObject.ActiveSelf && !GM.RitualStart) ritual.EndOrder();
            ritual.GameObject.SetActive(false);
        }
        var camera = CameraTransform;
        if (camera != null && room != null)
        {
            var target = room.Transform.Position;
            camera.Position = new System.Numerics.Vector3(target.X, target.Y, camera.Position.Z);
        }
        if (!GM.RitualStart && NotePanel != null) SetNote(false);
        SetScreenLimit(camera?.Position.X ?? 0f);
        SetRoomArrows(true, withoutDialog);

        canvas?.SetDarknessOff(ROOM_FADE);
        yield return new WaitForSeconds(ROOM_FADE);
        GM.ControlBlocked = false;
    }

    // The city's signposts work although the arrows are hidden there.
    private void ArrowButton(RoomArrow arrow, GameObject? button)
    {
        if (GM.ControlBlocked) return;
        if (GM.RoomType != GM.RoomTypes.City && !IsUsable(button)) return;
        GM.Hooks.PlaySound(GM.SOUND_CLICK, GM.SOUND_CLICK_VOLUME);
        GM.RoomTypeOld = GM.RoomType;
        var leavesByShortcut = arrow == RoomArrow.Left && GM.RoomType == GM.RoomTypes.Trader && GM.GoToShop;
        var move = RoomGraph.Move(GM.RoomType, arrow, GM.IsNight, GM.GoToShop, GM.GoToShopFrom);
        if (leavesByShortcut) GM.GoToShop = false;
        if (move.Target is { } target)
        {
            if (RoomObject(target) is { } room)
            {
                room.SetActive(true);
                // Read back while the screen darkens, so the room's first frame does not wait for its picture.
                Scenes.LazySprite.PrepareIn(room);
            }
            GM.RoomType = target;
        }
        if (move.TavernNotice) GameScreen?.TavernClosedPanel?.SetTavern();
        StartRoutine(CameraRun(false));
    }

    private static bool IsUsable(GameObject? button) =>
        button is { ActiveSelf: true } && button.GetComponent<Button>() is not { Interactable: false };

    private static GameCanvas? GameScreen => GM.CanvasGame as GameCanvas;

    private static GameObject? RoomObject(GM.RoomTypes room)
    {
        var canvas = GameScreen;
        return room switch
        {
            GM.RoomTypes.Main => canvas?.RoomMain,
            GM.RoomTypes.Ritual => canvas?.RoomRitual,
            GM.RoomTypes.Grow => canvas?.RoomGrow,
            GM.RoomTypes.City => canvas?.City,
            GM.RoomTypes.Trader => canvas?.RoomTrader,
            GM.RoomTypes.Bank => canvas?.RoomBank,
            _ => canvas?.RoomTavern,
        };
    }
}
