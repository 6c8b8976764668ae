/*
 * Tests SelectOnInput from two sides. The pad kind rules and the walk along links are called
 * directly with table rows, while selection is driven through a SelectionScene, which builds
 * panels of buttons, opens them on the UIManager stack and steps frames. The interface stack, the
 * pad flag and the main input system are static, so a scene test first constructs its
 * SelectionScene, whose constructor calls the resets, and raises IsGamepadInterface only after
 * that. Expected names follow the panel letter: A1 is the first button of panel a.
 */
using Candlewick.Engine;
using Candlewick.Engine.Input;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;

namespace Candlewick.Game.Tests.Input;

/// <summary>The pad kind rules, and how the keeper moves the selection as panels open, close and change.</summary>
public sealed class SelectOnInputTests
{
    /// <summary>
    /// A product name can depend on the hardware text: "Wireless Controller" under HID is
    /// PlayStation in either casing, but under USB it is Unknown. XInput hardware is enough even
    /// with an empty product, the hyphen in "X-Box" stops that name from matching, and two nulls
    /// must give Unknown and not throw.
    /// </summary>
    [Theory]
    [InlineData(GamepadClass.Other, "hid", "wireless controller", GamepadType.PlayStation)]
    [InlineData(GamepadClass.Other, "HID", "DUALSHOCK 4", GamepadType.PlayStation)]
    [InlineData(GamepadClass.Other, "HID", "PS5 pad", GamepadType.PlayStation)]
    [InlineData(GamepadClass.Other, "USB", "Wireless Controller", GamepadType.Unknown)]
    [InlineData(GamepadClass.Other, "HID", "XBOX One pad", GamepadType.Xbox)]
    [InlineData(GamepadClass.Other, "XInput", "", GamepadType.Xbox)]
    [InlineData(GamepadClass.Other, "HID", "Microsoft X-Box 360 pad", GamepadType.Unknown)]
    [InlineData(GamepadClass.Other, null, null, GamepadType.Unknown)]
    // The family decides before any name does.
    [InlineData(GamepadClass.PlayStation, "XInput", "Xbox", GamepadType.PlayStation)]
    [InlineData(GamepadClass.XInput, "HID", "DualSense Wireless Controller", GamepadType.Xbox)]
    public void The_first_kind_rule_that_holds_decides(GamepadClass family, string? hardware, string? product, GamepadType expected)
    {
        Assert.Equal(expected, SelectOnInput.GetGamepadType(family, hardware, product));
    }

    /// <summary>
    /// Here the pad is connected by name and read back from the input system, so the overload that
    /// takes a pad is tested. "Xbox Wireless Controller" contains the whole of "Wireless
    /// Controller", which alone means PlayStation, and must still come out as Xbox.
    /// </summary>
    [Theory]
    [InlineData("Xbox Wireless Controller", GamepadType.Xbox)]
    [InlineData("Xbox 360 Controller", GamepadType.Xbox)]
    [InlineData("Sony Interactive Entertainment Wireless Controller", GamepadType.PlayStation)]
    [InlineData("DualSense Wireless Controller", GamepadType.PlayStation)]
    [InlineData("PS4 Controller", GamepadType.PlayStation)]
    [InlineData("Wireless Controller", GamepadType.PlayStation)]
    [InlineData("8BitDo Pro 2", GamepadType.Unknown)]
    [InlineData("", GamepadType.Unknown)]
    public void Connected_pads_are_told_apart_by_their_product_names(string product, GamepadType expected)
    {
        var sim = new SimulatedInput();
        var input = new InputSystem();
        sim.ConnectGamepad(product);
        // CurrentGamepad is read straight after this single update, so the update has to come
        // after the connection.
        input.Update(sim);

        Assert.Equal(expected, SelectOnInput.GetGamepadType(input.CurrentGamepad!));
    }

    [Fact]
    public void A_panel_opened_with_a_pointer_highlights_its_first_control_once_a_pad_is_used()
    {
        var scene = new SelectionScene();
        scene.Panel("a", 2);

        UIManager.OpenInterface(scene.Stack["a"], true);
        // With no pad in use the keeper may record A1 as the first selected object, but the
        // current selection has to stay empty.
        scene.Frame(2);
        Assert.Null(scene.Selected);
        Assert.Equal("A1", scene.FirstSelected);

        // Only the flag changes here. The panel is not opened again, so the selection must come
        // from the keeper's work during the next frame.
        SelectOnInput.IsGamepadInterface = true;
        scene.Frame();
        Assert.Equal("A1", scene.Selected);
    }

    [Fact]
    public void A_keeper_that_stands_aside_on_the_pad_selects_nothing()
    {
        var scene = new SelectionScene();
        // Switched off before the panel opens, so the opening itself is covered too. FirstSelected
        // stays null as well, unlike the pointer case, where it is filled.
        scene.Panel("a", 1).WorkingOnGamepad = false;
        SelectOnInput.IsGamepadInterface = true;

        UIManager.OpenInterface(scene.Stack["a"], true);
        scene.Frame(2);

        Assert.Null(scene.Selected);
        Assert.Null(scene.FirstSelected);
    }

    [Fact]
    public void Hidden_first_controls_hand_over_down_the_links_and_take_the_selection_back_when_shown()
    {
        var scene = new SelectionScene();
        var keeper = scene.Panel("a", 4);
        keeper.UseSelectDirection = true;
        keeper.SelectDirection = SelectDirection.Down;
        // LinkDown looks the buttons up by name and needs their UINavi, so the panel's buttons
        // must exist before it is called.
        scene.LinkDown("A1>A2 A2>A3 A3>A4");
        SelectOnInput.IsGamepadInterface = true;
        UIManager.OpenInterface(scene.Stack["a"], true);
        scene.Frame();
        Assert.Equal("A1", scene.Selected);

        // From A1 the walk goes to A2, also hidden, and on to A3, where it stops because A3 is
        // usable; A4 is not reached.
        scene["A1"].SetActive(false);
        scene["A2"].SetActive(false);
        scene.Frame();
        Assert.Equal("A3", scene.Selected);

        // A1 is the keeper's selectedObject, so it wins the selection back although A3 is still
        // shown and usable.
        scene["A1"].SetActive(true);
        scene.Frame();
        Assert.Equal("A1", scene.Selected);
    }

    [Fact]
    public void A_panel_whose_linked_controls_are_all_hidden_in_a_loop_selects_nothing()
    {
        var scene = new SelectionScene();
        var keeper = scene.Panel("a", 2);
        keeper.UseSelectDirection = true;
        keeper.SelectDirection = SelectDirection.Down;
        // The two links form a ring. Once both buttons are hidden, a walk that did not notice
        // coming round would never return, and the frames below would hang.
        scene.LinkDown("A1>A2 A2>A1");
        UIManager.OpenInterface(scene.Stack["a"], true);
        scene.Frame();
        scene["A1"].SetActive(false);
        scene["A2"].SetActive(false);
        SelectOnInput.IsGamepadInterface = true;

        scene.Frame(2);

        // A1 was recorded while the controls were still shown, and the walk that finds nothing
        // does not overwrite it.
        Assert.Equal("A1", scene.FirstSelected);
    }

    // Links: "a>b" links a down to b; an object named in no link's source has no links at all.
    // Marks: "-a" hidden, "~a" shown but not interactable; objects whose names start with "p" carry no control.
    [Theory]
    [InlineData("a>b b>c c>d", "-a -b", "c")]
    [InlineData("a>b b>c", "-a ~b", "c")]
    [InlineData("a>b", "-a", "b")]
    [InlineData("a>p", "-a", "p")]
    [InlineData("a>b", "", "a")]
    [InlineData("a>b b>c c>a", "-a -b -c", null)]
    [InlineData("a>b b>a", "-a ~b", null)]
    [InlineData("a>b", "-a -b", null)]
    public void The_walk_along_the_links_ends_on_a_usable_control_or_on_nothing(string links, string marks, string? expected)
    {
        // The scene is not kept in a variable: constructing it is enough for the objects made
        // below to belong to it.
        new Scene();
        var root = new GameObject("root");
        var objects = new Dictionary<string, GameObject>();
        // Makes an object on its first mention and returns the same one afterwards, so a name used
        // in several links and marks is one object.
        GameObject Get(string name) => objects.TryGetValue(name, out var o) ? o : objects[name] = Make(name);
        GameObject Make(string name)
        {
            var made = new GameObject(name, root);
            if (!name.StartsWith('p')) made.AddComponent<Button>();
            return made;
        }
        foreach (var link in links.Split(' '))
        {
            var ends = link.Split('>');
            var navi = Get(ends[0]).GetComponent<UINavi>() ?? Get(ends[0]).AddComponent<UINavi>();
            // Down points at a Selectable, so a target made without a Button, such as "p", is
            // given a bare one here.
            navi.Down = Get(ends[1]).GetComponent<Selectable>() ?? Get(ends[1]).AddComponent<Selectable>();
        }
        foreach (var mark in marks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (mark[0] == '-') Get(mark[1..]).SetActive(false);
            else Get(mark[1..]).GetComponent<Selectable>()!.Interactable = false;
        }

        // The walk starts at a, and a itself is the answer when it is usable. With "a>b b>c" and
        // "-a ~b", a is hidden and b is not interactable, so both are passed and c is returned.
        Assert.Equal(expected, SelectOnInput.WalkToUsable(Get("a"), SelectDirection.Down)?.Name);
    }

    /// <summary>
    /// The base m is already open from the scene's constructor. With a opened over it, showing g
    /// leaves the selection on A1; with m alone on the stack, it goes to G1.
    /// </summary>
    [Theory]
    [InlineData(true, "A1")]
    [InlineData(false, "G1")]
    public void A_dialog_takes_the_selection_only_over_the_bare_base_screen(bool panelOpen, string expected)
    {
        var scene = new SelectionScene("m a g d");
        scene.Panel("a", 1);
        scene.Panel("g", 1);
        scene.Stack["g"].AddComponent<DialogMark>();
        SelectOnInput.IsGamepadInterface = true;
        if (panelOpen) UIManager.OpenInterface(scene.Stack["a"], true);
        scene.Frame();

        // The dialog is shown directly: it is not one of the stacked interfaces.
        scene.Stack["g"].SetActive(true);
        scene.Frame(2);

        Assert.Equal(expected, scene.Selected);
    }

    [Fact]
    public void A_dialog_shown_under_a_panel_takes_the_selection_once_the_panel_closes()
    {
        var scene = new SelectionScene("m a g d");
        scene.Panel("a", 1);
        scene.Panel("g", 1);
        scene.Stack["g"].AddComponent<DialogMark>();
        SelectOnInput.IsGamepadInterface = true;
        UIManager.OpenInterface(scene.Stack["a"], true);
        scene.Frame();
        scene.Stack["g"].SetActive(true);
        // These frames prove that the visible dialog does not take the selection by itself, so the
        // later move to G1 is due to the closing.
        scene.Frame(2);
        Assert.Equal("A1", scene.Selected);

        UIManager.CloseInterface(scene.Stack["a"]);
        scene.Frame(2);

        Assert.Equal("G1", scene.Selected);
    }

    [Theory]
    // Another panel's control keeps the selection; the panel's own controls lose it with the panel.
    [InlineData("B1", "B1")]
    [InlineData("A2", null)]
    [InlineData("A1", null)]
    public void Hiding_a_panel_clears_only_a_selection_of_its_own(string selectedBefore, string? expected)
    {
        var scene = new SelectionScene();
        scene.Panel("a", 2);
        scene.Panel("b", 1);
        SelectOnInput.IsGamepadInterface = true;
        UIManager.OpenInterface(scene.Stack["b"], true);
        // Otherwise the keeper of b could choose B1 by itself and hide what closing a does to the
        // selection.
        scene.Stack["b"].GetComponent<SelectOnInput>()!.Enabled = false;
        UIManager.OpenInterface(scene.Stack["a"], true);
        scene.Frame();
        // Set by hand after the frame, once the keeper of a has had its turn. No frame follows, so
        // the assert sees the effect of the closing alone.
        scene.Events.SetSelectedGameObject(scene[selectedBefore]);

        UIManager.CloseInterface(scene.Stack["a"]);

        Assert.Equal(expected, scene.Selected);
    }

    [Fact]
    public void The_panel_left_on_top_takes_the_selection_back_after_the_one_over_it_closes()
    {
        var scene = new SelectionScene();
        scene.Panel("a", 1);
        scene.Panel("b", 1);
        SelectOnInput.IsGamepadInterface = true;
        UIManager.OpenInterface(scene.Stack["a"], true);
        scene.Frame();
        UIManager.OpenInterface(scene.Stack["b"], true);
        scene.Frame();
        Assert.Equal("B1", scene.Selected);

        UIManager.CloseInterface(scene.Stack["b"]);
        // A frame is needed after the close, because the keeper left on top selects its control
        // while frames run.
        scene.Frame();

        Assert.Equal("A1", scene.Selected);
    }

    /// <summary>
    /// Has no behaviour of its own: it only puts IDialogPanel on a panel, which is how the tests
    /// mark g as a dialog.
    /// </summary>
    private sealed class DialogMark : Component, IDialogPanel
    {
    }
}
