using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Menus;

/// <summary>
/// A long game's ledger: the first slot holds thirty saved days (2 to 31, each morning's money ten times
/// the day), and the player reaches any of them in the day list with the mouse, the keyboard or the pad.
/// </summary>
public sealed class DayListPlayTests : IDisposable
{
    private const int OLDEST = 2;
    private const int LATEST = 31;

    private readonly HeadlessGame _game;

    public DayListPlayTests()
    {
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        var days = new OrderedDictionary<int, string>();
        for (var day = OLDEST; day <= LATEST; day++)
        {
            GameManager.DayNum = day;
            GameManager.Money = day * 10;
            days[day] = DaySnapshot.Write(new NodesV2());
        }
        var stored = new Dictionary<string, string> { [SaveLoadScript.SlotKey(1)] = SlotText.Write(days) };
        _game = HeadlessGame.Boot(new HeadlessOptions { Preferences = stored });
        _game.StepSeconds(1);
    }

    private static GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;

    private static SaveSlotsPanel List => Screen.SaveSlotsPanel!;

    private static List<SaveSlotDataButtonPrefab> Rows() =>
        [.. List.SlotsParent!.Children.Where(t => t.GameObject.ActiveSelf).Select(t => t.GameObject.GetComponent<SaveSlotDataButtonPrefab>()!)];

    private static SaveSlotDataButtonPrefab Row(int day) => Rows().Single(r => r.DayNum == day);

    private static Rect View => List.ScrollView!.Viewport.ScreenRect;

    private static bool InView(SaveSlotDataButtonPrefab row)
    {
        var rect = row.GetComponent<RectTransform>()!.ScreenRect;
        return rect.Y >= View.Y - 0.5f && rect.YMax <= View.YMax + 0.5f;
    }

    private static int? SelectedDay => EventSystem.Current?.CurrentSelectedGameObject?.GetComponent<SaveSlotDataButtonPrefab>()?.DayNum;

    private void ClickOn(Component control)
    {
        var centre = control.GetComponent<RectTransform>()!.ScreenRect.Center;
        _game.Click(centre.X, centre.Y);
    }

    private void OpenListWithTheMouse()
    {
        _game.ClickObject("PlayButton");
        _game.ClickObject("Slot1");
        _game.Step(2);
        Assert.True(List.GameObject.ActiveInHierarchy);
    }

    // The stick held down or sideways for a few frames, then let go; the list has time to follow.
    private void Push(float x, float y)
    {
        _game.SetStick("Left", x, y);
        _game.Step(6);
        _game.SetStick("Left", 0f, 0f);
        _game.Step(40);
    }

    private void AssertPlaying(int day)
    {
        Assert.True(_game.RunUntil(() => GameManager.GameState == GameManager.States.Game && !Screen.GetDarkness()!.ActiveSelf, 3), "the day did not start");
        Assert.Equal((day, day * 10), (GameManager.DayNum, GameManager.Money));
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
    }

    [Fact]
    public void Every_saved_day_has_its_row_latest_first_and_the_wheel_and_a_drag_bring_the_oldest_into_view()
    {
        OpenListWithTheMouse();
        var rows = Rows();
        Assert.Equal(Enumerable.Range(OLDEST, LATEST - OLDEST + 1).Reverse(), rows.Select(r => r.DayNum));
        // One under another from the top of the list, none over another.
        var tops = rows.Select(r => r.GetComponent<RectTransform>()!.ScreenRect).ToList();
        Assert.InRange(tops[0].Y - View.Y, 0f, tops[1].Y - tops[0].YMax);
        Assert.All(tops.Zip(tops.Skip(1)), pair => Assert.True(pair.First.YMax <= pair.Second.Y));
        Assert.True(InView(Row(LATEST)));
        Assert.False(InView(Row(OLDEST)));

        var centre = View.Center;
        _game.MouseTo(centre.X, centre.Y);
        for (var i = 0; i < 30 && !InView(Row(OLDEST)); i++) _game.Wheel(-5f);
        Assert.True(InView(Row(OLDEST)), "the wheel did not reach the oldest day");
        // The pointer over the list keeps the player's own scroll: it does not pull back.
        _game.Step(30);
        Assert.True(InView(Row(OLDEST)));

        // Dragged down, the list shows the latest days again.
        _game.MouseDown();
        _game.Step();
        for (var y = centre.Y; y < View.YMax - 4f; y += 20f)
        {
            _game.MouseTo(centre.X, y);
            _game.Step();
        }
        _game.MouseUp();
        _game.Step();
        Assert.False(InView(Row(OLDEST)));
    }

    [Fact]
    public void Each_notch_of_the_wheel_turns_the_list_on_by_a_day()
    {
        OpenListWithTheMouse();
        var centre = View.Center;
        _game.MouseTo(centre.X, centre.Y);
        _game.Step();
        for (var i = 0; i < LATEST - OLDEST; i++)
        {
            _game.Wheel(-1f);
            _game.Step();
        }
        Assert.True(InView(Row(OLDEST)), "a notch a day did not bring the oldest day into view");
    }

    [Fact]
    public void With_the_pointer_resting_over_the_list_the_arrow_keys_walk_it_until_the_pointer_moves_again()
    {
        OpenListWithTheMouse();
        var centre = View.Center;
        _game.MouseTo(centre.X, centre.Y);
        _game.Step(2);
        var start = Assert.IsType<int>(SelectedDay);

        // The rows scroll under the resting pointer; the keys keep the selection and the view.
        for (var day = start - 1; day >= start - 15; day--)
        {
            _game.Tap("Down");
            _game.Step(20);
            Assert.Equal(day, SelectedDay);
            Assert.True(InView(Row(day)), $"day {day} was walked to out of view");
        }

        // Moved again, the pointer has the list back: the wheel's scroll is not pulled back to the selection.
        _game.MouseTo(centre.X + 4f, centre.Y);
        _game.Step();
        for (var i = 0; i < 10; i++) _game.Wheel(5f);
        _game.Step(30);
        Assert.True(InView(Row(LATEST)));
    }

    [Fact]
    public void Walked_with_the_pad_the_list_starts_on_the_latest_day_and_keeps_the_selected_day_in_view()
    {
        _game.ConnectGamepad("Xbox Wireless Controller");
        _game.TapPad("South");
        _game.Step(2);
        Assert.Equal("PlayButton", EventSystem.Current!.CurrentSelectedGameObject?.Name);
        _game.TapPad("South");
        _game.Step(2);
        _game.TapPad("South");
        _game.Step(2);
        Assert.True(List.GameObject.ActiveInHierarchy);
        Assert.Equal(LATEST, SelectedDay);

        for (var day = LATEST - 1; day >= OLDEST; day--)
        {
            Push(0f, -1f);
            Assert.Equal(day, SelectedDay);
            Assert.True(InView(Row(day)), $"day {day} was walked to out of view");
        }
        // The chain ends at the oldest day: a further push is spent.
        Push(0f, -1f);
        Assert.Equal(OLDEST, SelectedDay);
        Push(0f, 1f);
        Assert.Equal(OLDEST + 1, SelectedDay);
        Assert.True(InView(Row(OLDEST + 1)));
    }

    [Fact]
    public void Walked_with_quick_taps_of_the_arrow_keys_the_list_follows_the_selection_down_to_the_oldest_day()
    {
        _game.Tap("Down");
        _game.Tap("Enter");
        _game.Tap("Down");
        _game.Tap("Enter");
        for (var i = 0; i <= LATEST - OLDEST; i++) _game.Tap("Down");
        _game.Step(40);

        Assert.Equal(OLDEST, SelectedDay);
        Assert.True(InView(Row(OLDEST)));
    }

    [Theory]
    [InlineData(LATEST, "keys")]
    [InlineData(16, "pad")]
    [InlineData(OLDEST, "mouse")]
    public void Any_day_of_a_thirty_day_slot_resumes_on_that_day(int day, string means)
    {
        switch (means)
        {
            case "keys":
                _game.Tap("Down");
                _game.Tap("Enter");
                _game.Tap("Down");
                _game.Tap("Enter");
                Assert.True(List.GameObject.ActiveInHierarchy);
                // With the keys alone nothing is lit until the first arrow, which selects the latest day.
                _game.Tap("Down");
                Assert.Equal(LATEST, SelectedDay);
                _game.Tap("Enter");
                break;
            case "pad":
                _game.ConnectGamepad("Xbox Wireless Controller");
                for (var i = 0; i < 3; i++)
                {
                    _game.TapPad("South");
                    _game.Step(2);
                }
                while (SelectedDay > day) Push(0f, -1f);
                Assert.True(InView(Row(day)));
                _game.TapPad("South");
                // Later days would be dropped: the confirmation opens on its cancel button, left of it lies the load.
                Assert.True(Screen.LoadConfirmPanel!.GameObject.ActiveInHierarchy);
                Push(-1f, 0f);
                _game.TapPad("South");
                break;
            default:
                OpenListWithTheMouse();
                var centre = View.Center;
                _game.MouseTo(centre.X, centre.Y);
                for (var i = 0; i < 40 && !InView(Row(day)); i++) _game.Wheel(-5f);
                ClickOn(Row(day));
                Assert.True(Screen.LoadConfirmPanel!.GameObject.ActiveInHierarchy);
                _game.ClickObject("Confirm");
                break;
        }
        AssertPlaying(day);
    }

    public void Dispose()
    {
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        GameManager.ControlBlocked = false;
        UIManager.Reset();
        SelectOnInput.Reset();
    }
}
