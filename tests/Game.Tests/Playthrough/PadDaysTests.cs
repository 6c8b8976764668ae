using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Playthrough;

/// <summary>
/// A player with only a pad, from the main menu through two days: the stick walks to an answer and South
/// presses it, North calls off a ritual and ends the day at night, East closes whatever opens.
/// </summary>
public sealed class PadDaysTests
{
    private const string PAD = "Xbox Wireless Controller";
    private const int TAKE_THE_NOTEBOOK = 1593;

    private readonly HeadlessGame _game;

    public PadDaysTests()
    {
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        GameCanvas.ResetPictureCounts();
        _game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
        _game.ConnectGamepad(PAD);
    }

    private GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;

    [Fact]
    public void Two_days_are_played_from_the_menu_with_the_pad_alone()
    {
        _game.StepSeconds(1);
        // The first press only wakes pad play; the menu's first button takes the selection.
        _game.TapPad("South");
        _game.Step(5);
        Assert.True(_game.RunUntil(() =>
        {
            if (GameManager.GameState == GameManager.States.Game && !Screen.GetDarkness()!.ActiveSelf) return true;
            _game.TapPad(GameManager.GameState == GameManager.States.Game ? "East" : "South");
            _game.Step(10);
            return false;
        }, 30), $"no day began with the pad; state {GameManager.GameState}, selected {EventSystem.Current?.CurrentSelectedGameObject?.Name}");

        for (var day = GameManager.DayNum; day < 3; day = GameManager.DayNum)
        {
            Assert.True(_game.RunUntil(() => PadStep(day), 400),
                $"day {day} stalled with the pad: order {GameManager.CurrentOrder}, event {Screen.DialogPanel!.EventNum}, " +
                $"interfaces {UIManager.GetAllInterfacesCount()}, selected {EventSystem.Current?.CurrentSelectedGameObject?.Name}");
        }
        Assert.Equal(0, GameCanvas.GenericPictureFallbacks);
    }

    // One step of the pad player; true once the day has turned.
    private bool PadStep(int day)
    {
        if (GameManager.DayNum != day) return true;
        if (UIManager.GetAllInterfacesCount() > 1)
        {
            _game.TapPad("East");
            _game.Step(5);
            return false;
        }
        var dialog = Screen.DialogPanel!;
        if (dialog.GameObject.ActiveInHierarchy)
        {
            var offered = dialog.Answers.Where(a => a.GameObject.ActiveInHierarchy && a.Pressable).ToList();
            if (offered.Count == 0)
            {
                _game.TapPad("North");
                _game.Step(5);
                return false;
            }
            // The last answer that does not take the notebook: walked to with the stick, pressed with South.
            var target = offered.Last(a => a.AnswerNum != TAKE_THE_NOTEBOOK);
            var selected = EventSystem.Current?.CurrentSelectedGameObject;
            if (selected == target.GameObject)
            {
                _game.TapPad("South");
                _game.Step(5);
            }
            else
            {
                var index = offered.FindIndex(a => a.GameObject == selected);
                _game.SetStick("Left", 0f, index > offered.IndexOf(target) ? 1f : -1f);
                _game.Step(3);
                _game.SetStick("Left", 0f, 0f);
                _game.Step(3);
            }
            return false;
        }
        if (GameManager.IsNight && GameManager.RoomType == GameManager.RoomTypes.Main && !GameManager.ControlBlocked)
        {
            _game.TapPad("North");
            _game.Step(5);
        }
        return GameManager.DayNum != day;
    }
}
