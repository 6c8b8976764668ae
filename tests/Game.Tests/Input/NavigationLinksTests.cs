using Candlewick.Engine;
using Candlewick.Engine.Backend;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Input;

/// <summary>
/// A player walks a panel of buttons with the stick, the arrows and the mouse, in the running game. The
/// panel is a column A to E with R right of A and L left of it; each test lays the links it needs.
/// </summary>
public sealed class NavigationLinksTests
{
    private readonly HeadlessGame _game;
    private readonly GameObject _panel;
    private readonly Dictionary<string, Button> _buttons = [];

    public NavigationLinksTests()
    {
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        _game = HeadlessGame.Boot();
        _game.StepSeconds(1);
        _panel = MenuWidgets.Node("LinkPanel", ((Candlewick.Game.Screen.GameCanvas)GameManager.CanvasGame!).GameObject, 0f, 0f, 1200f, 900f);
        _panel.SetActive(false);
        for (var i = 0; i < 5; i++) Add(((char)('A' + i)).ToString(), 0f, 300f - 150f * i);
        Add("R", 400f, 300f);
        Add("L", -400f, 300f);
        MenuWidgets.SelectFirst(_panel, _buttons["A"]);
        UIManager.OpenInterface(_panel, true);
        _game.Step(2);
    }

    private void Add(string name, float x, float y, string caption = "")
    {
        _buttons[name] = MenuWidgets.Button(name, _panel, caption, x, y, 300f, 100f, () => { });
        UINavi.Of(_buttons[name]);
    }

    private UINavi Links(string name) => _buttons[name].GetComponent<UINavi>()!;

    private Selectable? Control(string? name) => name == null ? null : _buttons[name];

    // "A>B" links A down to B, "A<B" up, "A{L" left, "A}R" right, "B~E" gives B the fallback E.
    private void Lay(string links)
    {
        foreach (var link in links.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (from, to) = (link[..1], Control(link[2..]));
            var navi = Links(from);
            switch (link[1])
            {
                case '>': navi.SetDown(to); break;
                case '<': navi.SetUp(to); break;
                case '{': navi.SetLeft(to); break;
                case '}': navi.SetRight(to); break;
                default: navi.SelectedWhenNotInteractable = to; break;
            }
        }
    }

    private string? Selected => EventSystem.Current?.CurrentSelectedGameObject?.Name;

    private void PadTo(string name)
    {
        _game.ConnectGamepad("Xbox Wireless Controller");
        SelectOnInput.IsGamepadInterface = true;
        EventSystem.Current!.SetSelectedGameObject(_buttons[name].GameObject);
        _game.Step();
    }

    // The stick held over a few frames, then let go.
    private void Push(float x, float y)
    {
        _game.SetStick("Left", x, y);
        _game.Step(8);
        _game.SetStick("Left", 0f, 0f);
        _game.Step(2);
    }

    [Fact]
    public void One_push_moves_one_step_and_a_push_with_no_link_is_spent_until_the_stick_is_at_rest()
    {
        Lay("A>B B>C C>D");
        PadTo("A");

        Push(0f, -1f);
        Assert.Equal("B", Selected);
        Push(0f, -1f);
        Assert.Equal("C", Selected);

        // Right leads nowhere; turning the held stick down afterwards moves nothing either.
        _game.SetStick("Left", 1f, 0f);
        _game.Step(4);
        _game.SetStick("Left", 0f, -1f);
        _game.Step(8);
        Assert.Equal("C", Selected);
        _game.SetStick("Left", 0f, 0f);
        _game.Step(2);
        Push(0f, -1f);
        Assert.Equal("D", Selected);
    }

    [Theory]
    // Sideways wins over up and down, but only where a sideways link is set.
    [InlineData("A>B A{L", -1f, -1f, "L")]
    [InlineData("A>B A}R", -1f, -1f, "B")]
    [InlineData("A<C A}R", 1f, 1f, "R")]
    [InlineData("A<C", 1f, 1f, "C")]
    // Hidden or disabled controls are passed along their own link, or through their fallback when set.
    [InlineData("A>B B>C -B", 0f, -1f, "C")]
    [InlineData("A>B B>C !B", 0f, -1f, "C")]
    [InlineData("A>B B>C B~E -B", 0f, -1f, "E")]
    [InlineData("A>B B>C B~E -B !E", 0f, -1f, null)]
    [InlineData("A>B B>C -B -C", 0f, -1f, null)]
    [InlineData("A>B B>C C>B -B -C", 0f, -1f, null)]
    public void A_push_walks_its_links_to_a_control_that_can_be_used(string links, float x, float y, string? reached)
    {
        foreach (var mark in links.Split(' ').Where(m => m[0] is '-' or '!'))
        {
            if (mark[0] == '-') _buttons[mark[1..]].GameObject.SetActive(false);
            else _buttons[mark[1..]].Interactable = false;
        }
        Lay(string.Join(' ', links.Split(' ').Where(m => m[0] is not ('-' or '!'))));
        PadTo("A");

        Push(x, y);

        Assert.Equal(reached ?? "A", Selected);
    }

    [Fact]
    public void With_the_keyboard_alone_the_first_arrow_selects_the_panel_s_first_control_and_the_next_walk_on()
    {
        Lay("A>B B>C");
        Assert.Null(Selected);
        _game.Tap("Down");
        Assert.Equal("A", Selected);
        _game.Tap("Down");
        Assert.Equal("B", Selected);
        _game.Tap("Up");
        Assert.Equal("B", Selected);
    }

    [Fact]
    public void A_target_gone_by_the_end_of_the_frame_is_not_selected_and_the_developer_log_says_so()
    {
        PadTo("A");
        var links = Links("A");
        links.StartRoutine(links.DelaySelect(_buttons["B"]));
        _buttons["B"].GameObject.SetActive(false);
        _game.Step();

        Assert.Equal("A", Selected);
        Assert.Contains(_game.Log, line => line.Level == LogLevel.Warning && line.Message == UINavi.NAVIGATION_WARNING);
    }

    [Fact]
    public void The_pointer_selects_the_button_it_enters_and_leaving_clears_it_so_one_button_is_lit_at_a_time()
    {
        Lay("A>B B>C");
        _game.Tap("Down");
        _game.Tap("Down");
        Assert.Equal("B", Selected);

        MouseOver("D");
        Assert.Equal("D", Selected);
        Assert.Equal(["D"], Lit());

        _game.MouseTo(5f, 5f);
        _game.Step();
        Assert.Null(Selected);
        Assert.Empty(Lit());
    }

    [Fact]
    public void A_button_whose_clear_pixels_do_not_count_answers_the_pointer_only_on_its_picture()
    {
        var image = new PixelImage(2, 1);
        image.Pixels[7] = 255;   // left half clear, right half opaque
        // A plain button with that picture, not the menus' faced one, whose faces change with its state.
        var node = MenuWidgets.Node("P", _panel, 400f, 0f, 300f, 100f);
        node.AddComponent<Image>().Picture = Pictures.FromImage("half", image);
        _buttons["P"] = node.AddComponent<Button>();
        node.AddComponent<UINavi>().AlphaIsInteractable = false;
        _game.Step();
        var rect = _buttons["P"].RectTransform.ScreenRect;

        _game.MouseTo(rect.X + rect.Width * 0.25f, rect.Center.Y);
        _game.Step();
        Assert.Null(Selected);
        _game.MouseTo(rect.X + rect.Width * 0.75f, rect.Center.Y);
        _game.Step();
        Assert.Equal("P", Selected);
    }

    private void MouseOver(string name)
    {
        var centre = _buttons[name].RectTransform.ScreenRect.Center;
        _game.MouseTo(centre.X, centre.Y);
        _game.Step();
    }

    private List<string> Lit() =>
        [.. _buttons.Values.Where(b => b.CurrentState is SelectionState.Selected or SelectionState.Highlighted).Select(b => b.GameObject.Name)];
}
