/*
 * Checks what InputActionAsset.FromJson builds from SampleMap.JSON: list order, lookups, and the
 * FormatException for altered texts. Those tests need no devices. The mask and device-list tests
 * go through InputRig instead, because a restriction shows only in which actions perform after a
 * frame. Counts, indexes and text fragments here are tied to the exact content of the sample map,
 * so an edit there usually needs a matching edit here.
 */
using Candlewick.Engine.Input;

namespace Candlewick.Engine.Tests.Input;

/// <summary>Loading the action-map text, its lookups, masks and device lists, and the texts it refuses.</summary>
public sealed class ActionMapLoadTests
{
    /// <summary>
    /// The order of the lists is part of the contract, since other tests index schemes and bindings
    /// by position.
    /// </summary>
    [Fact]
    public void The_text_loads_maps_actions_bindings_and_schemes_in_order()
    {
        var asset = InputActionAsset.FromJson(SampleMap.JSON);
        // Assert.Single both checks that there is exactly one map and returns it.
        var map = Assert.Single(asset.Maps);

        Assert.Equal(("SampleActions", 1, "UI"), (asset.Name, asset.Version, map.Name));
        Assert.Equal(12, map.Actions.Count);
        // A composite and each of its parts are separate entries in this list. The first gamepad
        // composite, for example, takes five: its header and four directions.
        Assert.Equal(43, map.Bindings.Count);
        Assert.Equal(["Keyboard&Mouse", "Gamepad", "Touch", "Joystick", "XR"], asset.ControlSchemes.Select(s => s.Name));
        Assert.Equal([InputDeviceKind.Keyboard, InputDeviceKind.Mouse], asset.ControlSchemes[0].Devices.Select(d => d.Kind));
        // The map exposes the same list instance as the asset, not an equal copy.
        Assert.Same(asset.ControlSchemes, map.ControlSchemes);
        // The scheme lookup ignores case and is zero-based: Keyboard&Mouse 0, Gamepad 1, Touch 2,
        // Joystick 3. A name that is not found gives -1 and no exception.
        Assert.Equal(3, asset.FindControlSchemeIndex("joystick"));
        Assert.Equal(-1, asset.FindControlSchemeIndex("Wheel"));

        var navigate = map["Navigate"];
        Assert.Equal((InputActionType.Value, "Vector2", true), (navigate.Type, navigate.ExpectedControlType, navigate.InitialStateCheck));
        Assert.Equal("Press", map["GamepadLB"].Interactions);
        // Loading alone leaves actions disabled; nothing performs until Enable is called, as the
        // InputRig constructor does.
        Assert.False(navigate.Enabled);
    }

    [Fact]
    public void Actions_are_found_by_name_id_and_map_path()
    {
        var asset = InputActionAsset.FromJson(SampleMap.JSON);
        // Without throwIfNotFound a missing action comes back as null.
        var submit = asset.FindAction("Submit");

        Assert.NotNull(submit);
        // The same instance must come back for the bare name, the "map/action" path, the id and
        // the map's indexer. The path and the indexer are tried in another case to show that names
        // ignore it.
        Assert.Same(submit, asset.FindAction("ui/submit"));
        Assert.Same(submit, asset.FindAction("a2"));
        Assert.Same(submit, asset.Maps[0]["SUBMIT"]);
        Assert.True(asset.Contains(submit));
        Assert.Null(asset.FindAction("Jump"));
        Assert.Null(asset.FindActionMap("Game"));
        // A miss throws only on request in FindAction, but the map's indexer takes no such flag
        // and throws for a missing name.
        Assert.Throws<KeyNotFoundException>(() => asset.FindAction("UI/Jump", throwIfNotFound: true));
        Assert.Throws<KeyNotFoundException>(() => asset.Maps[0]["Jump"]);
    }

    /// <summary>
    /// FindBinding returns a zero-based position in map.Bindings, where composite headers and parts
    /// count too.
    /// </summary>
    [Fact]
    public void Find_binding_gives_the_first_match_and_its_action()
    {
        var map = InputActionAsset.FromJson(SampleMap.JSON).Maps[0];

        // The mask matches the path text without regard to case. The binding with id b20 sits at
        // index 19, and the out parameter gives the action it belongs to.
        Assert.Equal(19, map.FindBinding(new InputBindingMask(Path: "<gamepad>/START"), out var cancel));
        Assert.Equal("Cancel", cancel?.Name);
        // The composite header named "Joystick" is at index 5, but its groups text is blank. The
        // first binding whose group is Joystick is its "up" part at index 6, so the mask compares
        // groups and not names.
        Assert.Equal(6, map.FindBinding(InputBindingMask.ByGroup("Joystick"), out var navigate));
        Assert.Equal("Navigate", navigate?.Name);
        Assert.Equal(-1, map.FindBinding(InputBindingMask.ByGroup("Wheel"), out var none));
        Assert.Null(none);
    }

    [Fact]
    public void A_binding_mask_keeps_only_its_scheme_bindings()
    {
        var rig = new InputRig();
        // Index 1 is the Gamepad scheme, whose Mask selects by binding group. This frame runs with
        // the mask in place before anything is pressed, so the presses below are fresh ones.
        rig.Actions.BindingMask = rig.Actions.ControlSchemes[1].Mask;
        rig.Frame();

        // Gamepad scheme: the stick parts (group ";Gamepad") and the pad's own bindings live; the
        // keyboard and the ungrouped usage bindings are dead.
        rig.Press("key:Space");
        rig.Press("pad:South");
        rig.Press("pad:Start");
        rig.Press("stick:Left:1,0");
        rig.Frame();
        Assert.Equal(["Navigate", "Cancel", "UseButton", "CursorNavigate"], rig.PerformedNow());

        // A null mask lets every binding through again. Space has been down since the masked
        // phase, so it is released and pressed again to give Trade a fresh press.
        rig.Actions.BindingMask = null;
        rig.Release("key:Space");
        rig.Frame();
        rig.Press("key:Space");
        rig.Frame();
        Assert.Contains("Trade", rig.PerformedNow());
    }

    [Fact]
    public void A_device_list_keeps_only_the_controls_of_those_devices()
    {
        var rig = new InputRig();
        var second = rig.Sim.ConnectGamepad("DualSense Wireless Controller");
        // ConnectGamepad returns the slot of the new pad, and the device entry names that slot, so
        // the list admits one particular pad and not gamepads in general.
        rig.Actions.Maps[0].Devices = [new InputDevice(InputDeviceKind.Gamepad, second)];
        rig.Frame();

        // A scripted "pad:" press lands on the pad the rig connected first, which the list leaves
        // out, as it does the keyboard. Nothing may perform.
        rig.Press("pad:South");
        rig.Press("key:Enter");
        rig.Frame();
        Assert.Empty(rig.PerformedNow());

        // The same button on the listed pad performs both actions bound to it, which shows that
        // the restriction is by slot and not by control.
        rig.Sim.PressPad(PadButton.South, second);
        rig.Frame();
        Assert.Equal(["Submit", "UseButton"], rig.PerformedNow());
    }

    /// <summary>
    /// Each row holds a label, a fragment of the sample text and its replacement. Most fragments
    /// include a neighbouring field such as the id so that only the intended entry changes. In
    /// "part after a single binding" the header b41 becomes a plain binding, which leaves the parts
    /// b42 and b43 without a composite to belong to. "&lt;Keyboard&gt;/space" matches only Trade's
    /// binding, since Submit's is spelled "Space" and Replace is case-sensitive.
    /// </summary>
    public static TheoryData<string, string, string> Refused => new()
    {
        { "unknown action type", "\"type\": \"Button\", \"id\": \"a3\"", "\"type\": \"Toggle\", \"id\": \"a3\"" },
        { "processor on an action", "\"id\": \"a2\", \"expectedControlType\": \"\", \"processors\": \"\"", "\"id\": \"a2\", \"expectedControlType\": \"\", \"processors\": \"invert\"" },
        { "interaction other than Press", "\"interactions\": \"Press\", \"initialStateCheck\": false }", "\"interactions\": \"Hold\", \"initialStateCheck\": false }" },
        { "interaction on a binding", "\"id\": \"b29\", \"path\": \"<Gamepad>/buttonSouth\", \"interactions\": \"\"", "\"id\": \"b29\", \"path\": \"<Gamepad>/buttonSouth\", \"interactions\": \"Press\"" },
        { "binding of a missing action", "\"groups\": \"Keyboard&Mouse\", \"action\": \"Trade\"", "\"groups\": \"Keyboard&Mouse\", \"action\": \"Trades\"" },
        { "unknown path", "<Keyboard>/space", "<Keyboard>/spcae" },
        { "composite other than 2DVector", "\"path\": \"2DVector(mode=2)\"", "\"path\": \"1DAxis\"" },
        { "unknown composite mode", "\"path\": \"2DVector(mode=2)\"", "\"path\": \"2DVector(mode=7)\"" },
        { "part that is no direction", "{ \"name\": \"left\", \"id\": \"b42\"", "{ \"name\": \"west\", \"id\": \"b42\"" },
        { "part after a single binding", "\"id\": \"b41\", \"path\": \"2DVector\", \"interactions\": \"\", \"processors\": \"\", \"groups\": \"\", \"action\": \"CameraNavigate\", \"isComposite\": true", "\"id\": \"b41\", \"path\": \"<Keyboard>/c\", \"interactions\": \"\", \"processors\": \"\", \"groups\": \"\", \"action\": \"CameraNavigate\", \"isComposite\": false" },
        { "unknown scheme device", "\"devicePath\": \"<XRController>\"", "\"devicePath\": \"<Wheel>\"" },
        { "two actions of one name", "{ \"name\": \"Trade\", \"type\"", "{ \"name\": \"Submit\", \"type\"" },
        { "broken JSON", "\"version\": 1,", "\"version\": 1,,," },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_text_the_layer_cannot_honour_fails_the_load(string fault, string original, string replacement)
    {
        // Guards the table itself: if the sample map is edited and the fragment disappears,
        // Replace changes nothing and the text would load. This check then points at the stale
        // row.
        Assert.Contains(original, SampleMap.JSON);
        var text = SampleMap.JSON.Replace(original, replacement);
        // Assert.Throws accepts the exact type only, so broken JSON must also surface as a
        // FormatException and not as the parser's own exception.
        var error = Assert.Throws<FormatException>(() => InputActionAsset.FromJson(text));
        // The label is used only as the failure message, to tell which row had a blank error text.
        Assert.False(string.IsNullOrWhiteSpace(error.Message), fault);
    }
}
