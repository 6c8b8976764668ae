/*
 * Walks between the rooms by calling the Hud's button methods directly and then running frames,
 * and checks the room, camera, sounds, dialog and loaded pictures. An accepted press changes
 * GM.RoomType at once and blocks the controls, while the camera follows only when the screen is
 * black, so FinishRoomChange has to run before the next press can count. The street is reached
 * from the shop with the left arrow, and the keepers' rooms from the street or, for the trader, by
 * the shop shortcut. State set on the static GM before a press decides whether the way is open.
 */
using Candlewick.Engine.Rendering;
using Candlewick.Game.Scenes;
using Candlewick.Game.Scenes.Art;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Rooms;

/// <summary>Walking between the rooms with the arrows in the real scene.</summary>
public sealed class RoomChangeTests : ShopGame
{
    /// <summary>
    /// The waits add up from the press: the camera is still in the shop at 0.1 s, in the street
    /// under darkness at 0.25 s, and the controls are free by 0.45 s.
    /// </summary>
    [Fact]
    public void A_room_change_blocks_the_controls_through_its_fade_and_lands_the_camera_in_the_room()
    {
        Hud.ArrowLeftButton();
        Assert.Equal([GM.SOUND_CLICK], Sounds.Played);
        Assert.Equal(GM.RoomTypes.City, GM.RoomType);
        Assert.True(GM.ControlBlocked);

        // Half way into the dark nothing has moved, and a second press is ignored without a sound.
        Host.StepSeconds(0.1);
        Assert.Equal(0f, Camera.Position.X);
        Hud.ArrowRightButton();
        Assert.Equal([GM.SOUND_CLICK], Sounds.Played);
        Assert.Equal(GM.RoomTypes.City, GM.RoomType);

        // Once black, the camera is in the street; the controls stay blocked while the screen clears.
        Host.StepSeconds(0.15);
        var city = Screen.City!.Transform.Position;
        Assert.Equal((city.X, city.Y), (Camera.Position.X, Camera.Position.Y));
        Assert.True(GM.ControlBlocked);
        Assert.True(Screen.GetDarkness()!.ActiveSelf);
        Assert.Equal((city.X - 3.2f, city.X + 3.2f), (Hud.LeftLimit, Hud.RightLimit));
        Assert.False(Hud.BtnArrowLeft!.ActiveSelf || Hud.BtnArrowRight!.ActiveSelf || Hud.BtnArrowUp!.ActiveSelf || Hud.BtnArrowDown!.ActiveSelf);

        Host.StepSeconds(0.2);
        Assert.False(GM.ControlBlocked);
        Assert.False(Screen.GetDarkness()!.ActiveSelf);
    }

    [Theory]
    // the moves from the street, night → room, its greeting
    [InlineData("Left", false, GM.RoomTypes.Trader, 178)]
    [InlineData("Up", false, GM.RoomTypes.Bank, 1115)]
    [InlineData("Down", true, GM.RoomTypes.Tavern, 1172)]
    public void A_room_with_a_keeper_greets_on_every_entry(string arrow, bool night, GM.RoomTypes room, int greeting)
    {
        // Has to be set before the door is pressed: by day the tavern shows a notice instead of
        // opening.
        GM.IsNight = night;
        Hud.ArrowLeftButton();
        FinishRoomChange();
        Press(arrow);
        Assert.True(GM.ControlBlocked);
        FinishRoomChange();
        Assert.Equal(room, GM.RoomType);
        Assert.True(Screen.DialogPanel!.GameObject.ActiveSelf);
        Assert.Equal(greeting, Screen.DialogPanel.EventNum);
        Assert.True(Hud.MoneyPanel!.ActiveSelf);

        // Back in the street the greeting closes; coming in again shows it again.
        Hud.ArrowLeftButton();
        FinishRoomChange();
        Assert.False(Screen.DialogPanel.GameObject.ActiveSelf);
        Press(arrow);
        FinishRoomChange();
        Assert.Equal(greeting, Screen.DialogPanel.EventNum);
        Assert.True(Screen.DialogPanel.GameObject.ActiveSelf);
    }

    /// <summary>A room's picture is held while the player is there, let go once they have left, and shown again when they come back.</summary>
    [Fact]
    public void A_room_holds_its_picture_only_while_the_player_is_in_it()
    {
        // Single throws unless the room has exactly one sprite of this name. The reference is
        // taken before the first visit, so the same component is followed through both.
        var backdrop = Screen.RoomTrader!.GetComponentsInChildren<LazySprite>(true).Single(s => s.GameObject.Name == "Backdrop");
        Hud.ArrowLeftButton();
        FinishRoomChange();
        Press("Left");
        FinishRoomChange();
        Assert.Equal(GM.RoomTypes.Trader, GM.RoomType);
        var shown = backdrop.GetComponent<SpriteRenderer>()!.Picture;
        Assert.Equal("ROOM_TRADER", shown?.Name);

        Hud.ArrowLeftButton();
        FinishRoomChange();
        Assert.Equal(GM.RoomTypes.City, GM.RoomType);
        Assert.False(backdrop.Loaded);
        // The art library is checked as well as the sprite, since either could go on holding the
        // picture.
        Assert.False(ArtLibrary.Holds("ROOM_TRADER"));
        Assert.True(Screen.City!.GetComponentsInChildren<LazySprite>().Single(s => s.GameObject.Name == "Backdrop").Loaded);

        Press("Left");
        FinishRoomChange();
        var again = backdrop.GetComponent<SpriteRenderer>()!.Picture;
        Assert.Equal("ROOM_TRADER", again?.Name);
        // A different object under the same name shows that the picture was made anew, not kept
        // from the first visit.
        Assert.NotSame(shown, again);
    }

    [Fact]
    public void The_tavern_door_by_day_shows_the_notice_and_the_player_stays_in_the_street()
    {
        Hud.ArrowLeftButton();
        FinishRoomChange();
        // Drops the click of the walk to the street, so the counts below start at the door.
        Sounds.Played.Clear();

        Hud.ArrowDownButton();
        Assert.Equal([GM.SOUND_CLICK], Sounds.Played);
        Assert.Equal(GM.RoomTypes.City, GM.RoomType);
        Assert.False(GM.ControlBlocked);
        var notice = Screen.TavernClosedPanel!;
        Assert.True(notice.GameObject.ActiveSelf);
        Assert.Equal(GM.LocalizeText["TAVERN_CLOSED"]["en_US"], notice.Txt!.GetComponent<Engine.UI.Text>()!.Value);
        Assert.True(Screen.UIDarkness.ActiveSelf);

        notice.CloseButton();
        Assert.False(notice.GameObject.ActiveSelf);
        Assert.Equal(2, Sounds.Played.Count);
    }

    [Theory]
    // order, tutorial step: the left arrow in the shop is shut or hidden, so the press does nothing at all
    [InlineData(394, 0)]
    [InlineData(0, 2)]
    public void A_shut_arrow_outside_the_street_is_ignored_without_a_sound(int order, int training)
    {
        GM.CurrentOrder = order;
        GM.Training = training;
        Hud.SetRoomArrows(true, false);
        Sounds.Played.Clear();
        Hud.ArrowLeftButton();
        Hud.ArrowUpButton();
        Host.Step();
        Assert.Empty(Sounds.Played);
        Assert.Equal(GM.RoomTypes.Main, GM.RoomType);
        Assert.False(GM.ControlBlocked);
        // The left arrow is still active, so it is the press itself that is refused, not a button
        // that has gone.
        Assert.True(Hud.BtnArrowLeft!.ActiveSelf);
    }

    [Fact]
    public void The_shop_shortcut_goes_to_the_trader_and_his_door_leads_back_to_the_ritual_room()
    {
        GM.RitualStart = true;
        GM.CurrentOrder = 7;
        Hud.SetRoomArrows(true, false);
        Hud.ArrowRightButton();
        FinishRoomChange();
        Assert.Equal(GM.RoomTypes.Ritual, GM.RoomType);
        Assert.True(Hud.NotePanel.ActiveSelf);

        Hud.ShopButton();
        FinishRoomChange();
        Assert.Equal(GM.RoomTypes.Trader, GM.RoomType);
        Assert.Equal(178, Screen.DialogPanel!.EventNum);
        Assert.False(Hud.NotePanel.ActiveSelf);

        // After a walk from the street this arrow leads back to the street; after the shortcut it
        // leads to the ritual room, and GoToShop is cleared, so the detour is over.
        Hud.ArrowLeftButton();
        FinishRoomChange();
        Assert.Equal(GM.RoomTypes.Ritual, GM.RoomType);
        Assert.False(GM.GoToShop);
        var ritual = Screen.RoomRitual!.Transform.Position;
        Assert.Equal(ritual.X, Camera.Position.X);
    }

    /// <summary>
    /// Each row starts in the shop with a ritual under way. Tutorial step 4 with the note shown is
    /// taken, for example, while step 3, story phase 6 or a hidden note leaves the player in the
    /// shop with GoToShop false.
    /// </summary>
    [Theory]
    // tutorial step, story phase, note shown → the shortcut is taken
    [InlineData(0, 0, true, true)]
    [InlineData(4, 0, true, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(3, 0, true, false)]
    [InlineData(9, 0, true, false)]
    [InlineData(10, 0, true, false)]
    [InlineData(0, 6, true, false)]
    [InlineData(0, 0, false, false)]
    public void The_shop_shortcut_is_refused_at_some_tutorial_steps_in_the_last_act_and_without_the_note(int training, int phase, bool note, bool taken)
    {
        GM.ScenarioPhase = phase;
        GM.RitualStart = true;
        Hud.SetRoomArrows(true, false);
        // Set after SetRoomArrows, so the row's value stands whatever that call did to the note.
        Hud.NotePanel.SetActive(note);
        GM.Training = training;
        Hud.ShopButton();
        // No FinishRoomChange is needed, as the room type changes on the press itself, before the
        // fade.
        Assert.Equal(taken ? GM.RoomTypes.Trader : GM.RoomTypes.Main, GM.RoomType);
        Assert.Equal(taken, GM.GoToShop);
    }

    /// <summary>
    /// Presses one of the street's three doors; any name other than Left or Up counts as Down.
    /// </summary>
    private void Press(string arrow)
    {
        switch (arrow)
        {
            case "Left": Hud.ArrowLeftButton(); break;
            case "Up": Hud.ArrowUpButton(); break;
            default: Hud.ArrowDownButton(); break;
        }
    }
}
