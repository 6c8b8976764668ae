/*
 * Resolve splits a binding path at its first slash into a device and a control, then expands a
 * usage such as {Submit} through the Usages table or passes the control on as written. AddControl
 * picks the name table or the special handling for the device kind and appends one or more
 * ControlRef values to the list Resolve owns. The tables are filled once and only read afterwards,
 * so a path resolves the same way on each call. Failures leave through Bad as a FormatException
 * that quotes the path, and no partial result is returned.
 */
namespace Candlewick.Engine.Input;

/// <summary>
/// Reads a binding path into the controls it names. "&lt;Gamepad&gt;/buttonSouth" names the south button
/// of every pad slot; "&lt;Touchscreen&gt;/touch*/press" every touch; "*/{Submit}" every control that
/// carries the Submit usage. Device, control and part names are taken without regard to case.
/// An unknown name is a fault in the map text and fails the load.
/// </summary>
internal static class ControlPaths
{
    /// <summary>
    /// What Code means depends on Kind: an enum value for buttons and sticks, 0 for left or 1 for
    /// right on a trigger, unused for the rest. HasParts lets a path add a part such as /x or /up.
    /// </summary>
    private readonly record struct ControlDef(ControlKind Kind, int Code = 0, bool HasParts = false);

    /// <summary>
    /// Must stay above the tables: static initializers run in textual order, and a dictionary built
    /// with a null comparer would silently match names case-sensitively.
    /// </summary>
    private static readonly StringComparer NameComparer = StringComparer.OrdinalIgnoreCase;

    private static readonly Dictionary<string, InputDeviceKind> Devices = new(NameComparer)
    {
        ["Keyboard"] = InputDeviceKind.Keyboard,
        ["Mouse"] = InputDeviceKind.Mouse,
        ["Gamepad"] = InputDeviceKind.Gamepad,
        ["Joystick"] = InputDeviceKind.Joystick,
        ["Touchscreen"] = InputDeviceKind.Touchscreen,
        ["Pen"] = InputDeviceKind.Pen,
        ["XRController"] = InputDeviceKind.XRController,
    };

    /// <summary>
    /// Whole has no name here; it is what Lookup yields when the path gives no part.
    /// </summary>
    private static readonly Dictionary<string, ControlPart> Parts = new(NameComparer)
    {
        ["x"] = ControlPart.X,
        ["y"] = ControlPart.Y,
        ["up"] = ControlPart.Up,
        ["down"] = ControlPart.Down,
        ["left"] = ControlPart.Left,
        ["right"] = ControlPart.Right,
    };

    /// <summary>
    /// "scroll/y" resolves to MouseScroll with part Y, while "leftButton/x" fails because buttons
    /// have no parts.
    /// </summary>
    private static readonly Dictionary<string, ControlDef> MouseControls = new(NameComparer)
    {
        ["position"] = new(ControlKind.MousePosition, HasParts: true),
        ["scroll"] = new(ControlKind.MouseScroll, HasParts: true),
        ["leftButton"] = new(ControlKind.MouseButton, (int)MouseButton.Left),
        ["rightButton"] = new(ControlKind.MouseButton, (int)MouseButton.Right),
        ["middleButton"] = new(ControlKind.MouseButton, (int)MouseButton.Middle),
        ["forwardButton"] = new(ControlKind.MouseButton, (int)MouseButton.Forward),
        ["backButton"] = new(ControlKind.MouseButton, (int)MouseButton.Back),
    };

    /// <summary>
    /// For dpad only "x" and "y" get their part from here; its four directions are caught earlier,
    /// in AddControl.
    /// </summary>
    private static readonly Dictionary<string, ControlDef> GamepadControls = new(NameComparer)
    {
        ["buttonSouth"] = PadButtonDef(PadButton.South),
        ["buttonEast"] = PadButtonDef(PadButton.East),
        ["buttonWest"] = PadButtonDef(PadButton.West),
        ["buttonNorth"] = PadButtonDef(PadButton.North),
        ["leftShoulder"] = PadButtonDef(PadButton.LeftShoulder),
        ["rightShoulder"] = PadButtonDef(PadButton.RightShoulder),
        ["start"] = PadButtonDef(PadButton.Start),
        ["select"] = PadButtonDef(PadButton.Select),
        ["leftStickPress"] = PadButtonDef(PadButton.LeftStickPress),
        ["rightStickPress"] = PadButtonDef(PadButton.RightStickPress),
        ["leftTrigger"] = new(ControlKind.PadTrigger, 0),
        ["rightTrigger"] = new(ControlKind.PadTrigger, 1),
        ["leftStick"] = new(ControlKind.PadStick, (int)Stick.Left, HasParts: true),
        ["rightStick"] = new(ControlKind.PadStick, (int)Stick.Right, HasParts: true),
        ["dpad"] = new(ControlKind.PadDpad, HasParts: true),
    };

    // The d-pad's directions are real buttons, so they are bound as buttons rather than as parts.
    private static readonly Dictionary<string, PadButton> DpadButtons = new(NameComparer)
    {
        ["up"] = PadButton.DpadUp,
        ["down"] = PadButton.DpadDown,
        ["left"] = PadButton.DpadLeft,
        ["right"] = PadButton.DpadRight,
    };

    /// <summary>
    /// "tip" and "press" are two names for one control and give equal ControlRef values, so an
    /// action bound to both through single bindings gets one source.
    /// </summary>
    private static readonly Dictionary<string, ControlDef> PenControls = new(NameComparer)
    {
        ["position"] = new(ControlKind.PenPosition, HasParts: true),
        ["tip"] = new(ControlKind.PenTip),
        ["press"] = new(ControlKind.PenTip),
        ["pressure"] = new(ControlKind.PenPressure),
    };

    /// <summary>
    /// Absent entries let maps that mention these controls load; they read as zero, whereas a name
    /// missing from the table still fails.
    /// </summary>
    private static readonly Dictionary<string, ControlDef> JoystickControls = new(NameComparer)
    {
        ["stick"] = new(ControlKind.Absent, HasParts: true),
        ["trigger"] = new(ControlKind.Absent),
    };

    private static readonly Dictionary<string, ControlDef> XRControls = new(NameComparer)
    {
        ["trigger"] = new(ControlKind.Absent),
        ["grip"] = new(ControlKind.Absent),
        ["primaryButton"] = new(ControlKind.Absent),
        ["secondaryButton"] = new(ControlKind.Absent),
    };

    /// <summary>What each usage stands for, as device and control path.</summary>
    private static readonly Dictionary<string, (InputDeviceKind Device, string Control)[]> Usages = new(NameComparer)
    {
        ["Submit"] = [(InputDeviceKind.Keyboard, "enter"), (InputDeviceKind.Gamepad, "buttonSouth"), (InputDeviceKind.Joystick, "trigger")],
        ["Cancel"] = [(InputDeviceKind.Keyboard, "escape"), (InputDeviceKind.Gamepad, "buttonEast")],
    };

    /// <summary>The distinct controls a path names, in a fixed order.</summary>
    public static ControlRef[] Resolve(string path)
    {
        // Only the first slash splits, so "<Gamepad>/leftStick/up" gives "<Gamepad>" and
        // "leftStick/up". The check below refuses a missing slash (-1), an empty device (0) and an
        // empty control.
        var slash = path.IndexOf('/');
        if (slash <= 0 || slash == path.Length - 1) throw Bad(path, "expected a device and a control, such as <Keyboard>/enter");
        var devicePart = path[..slash];
        var control = path[(slash + 1)..];
        // Null stands for any device and is accepted only together with a usage.
        InputDeviceKind? device = devicePart == "*" ? null : ParseDevice(devicePart, path);

        var found = new List<ControlRef>();
        if (control.Length > 2 && control[0] == '{' && control[^1] == '}')
        {
            if (!Usages.TryGetValue(control[1..^1], out var carriers)) throw Bad(path, $"unknown usage {control}");
            foreach (var (carrierDevice, carrierControl) in carriers)
            {
                if (device == null || device == carrierDevice) AddControl(found, carrierDevice, carrierControl, path);
            }
            // Reached by a known usage on a device outside its carriers, such as
            // "<Mouse>/{Submit}".
            if (found.Count == 0) throw Bad(path, $"no control of that device carries {control}");
        }
        else
        {
            if (device == null) throw Bad(path, "a binding to any device (*) must name a usage, such as */{Submit}");
            AddControl(found, device.Value, control, path);
        }
        return [.. found.Distinct()];
    }

    /// <summary>The device kind of a scheme's device path ("&lt;Gamepad&gt;").</summary>
    public static InputDeviceKind ParseDevice(string text, string context)
    {
        // The length test guarantees at least one character between the brackets, so "<>" is
        // refused before the lookup.
        if (text.Length > 2 && text[0] == '<' && text[^1] == '>' && Devices.TryGetValue(text[1..^1], out var kind)) return kind;
        throw Bad(context, $"unknown device {text}");
    }

    private static void AddControl(List<ControlRef> found, InputDeviceKind device, string control, string path)
    {
        // A trailing slash leaves an empty part rather than a null one, so "enter/" is refused
        // instead of being read as "enter".
        var segments = control.Split('/');
        if (segments.Length > 2) throw Bad(path, "too many parts");
        var name = segments[0];
        var part = segments.Length == 2 ? segments[1] : null;
        switch (device)
        {
            case InputDeviceKind.Keyboard:
                if (part != null || !InputNames.TryParseKeyName(name, out var key)) throw Bad(path, $"unknown key {control}");
                found.Add(new ControlRef(new InputDevice(device), ControlKind.Key, (int)key));
                break;
            case InputDeviceKind.Gamepad:
                // Slots are added whether or not a pad is connected, because paths resolve once at
                // load; ControlRef.Read returns zero for an unconnected slot.
                for (var slot = 0; slot < InputSnapshot.MAX_GAMEPADS; slot++)
                {
                    var pad = new InputDevice(device, slot);
                    // "dpad/up" becomes the DpadUp button, which still reads 1 while down is also
                    // held; as a part of the whole d-pad the two would cancel to 0. "dpad/x" falls
                    // through to Lookup.
                    if (part != null && NameComparer.Equals(name, "dpad") && DpadButtons.TryGetValue(part, out var direction))
                        found.Add(new ControlRef(pad, ControlKind.PadButton, (int)direction));
                    else
                        found.Add(Lookup(GamepadControls, pad, name, part, path));
                }
                break;
            case InputDeviceKind.Touchscreen:
                AddTouchControls(found, name, part, path);
                break;
            default:
                // The last arm takes every kind not named above, so a new device kind needs its
                // own arm or its names are looked up among the XR controls.
                var table = device switch
                {
                    InputDeviceKind.Mouse => MouseControls,
                    InputDeviceKind.Pen => PenControls,
                    InputDeviceKind.Joystick => JoystickControls,
                    _ => XRControls,
                };
                found.Add(Lookup(table, new InputDevice(device), name, part, path));
                break;
        }
    }

    private static ControlRef Lookup(Dictionary<string, ControlDef> table, InputDevice device, string name, string? part, string path)
    {
        if (!table.TryGetValue(name, out var def)) throw Bad(path, $"unknown control {name}");
        var controlPart = ControlPart.Whole;
        // Without a part the value stays Whole. With one, the control must allow parts and the
        // name must be known.
        if (part != null && (!def.HasParts || !Parts.TryGetValue(part, out controlPart))) throw Bad(path, $"unknown part {part} of {name}");
        return new ControlRef(device, def.Kind, def.Code, controlPart);
    }

    // "primaryTouch/press", "touch*/position", "touch3/press", or "position" and "press" for the first touch.
    private static void AddTouchControls(List<ControlRef> found, string name, string? part, string path)
    {
        int first, last;
        if (part == null)
        {
            // A lone segment is the control itself, on touch 0: "press" equals
            // "primaryTouch/press", while "touch3" alone fails below as an unknown touch control.
            part = name;
            first = last = 0;
        }
        else if (NameComparer.Equals(name, "primaryTouch"))
        {
            first = last = 0;
        }
        else if (NameComparer.Equals(name, "touch*"))
        {
            first = 0;
            last = InputSnapshot.MAX_TOUCHES - 1;
        }
        else if (name.StartsWith("touch", StringComparison.OrdinalIgnoreCase)
            && int.TryParse(name.AsSpan(5), System.Globalization.NumberStyles.None, null, out var index)
            && index < InputSnapshot.MAX_TOUCHES)
        {
            // The 5 skips "touch", and NumberStyles.None takes digits only, so "touch3" gives 3
            // while "touch", "touch-1" and an index of MAX_TOUCHES or more are refused. Counting
            // starts at 0.
            first = last = index;
        }
        else
        {
            throw Bad(path, $"unknown touch {name}");
        }

        ControlKind kind;
        if (NameComparer.Equals(part, "position")) kind = ControlKind.TouchPosition;
        else if (NameComparer.Equals(part, "press")) kind = ControlKind.TouchPress;
        else throw Bad(path, $"unknown touch control {part}");

        // All touches share one device; the touch index travels in Code, and last is inclusive.
        var screen = new InputDevice(InputDeviceKind.Touchscreen);
        for (var i = first; i <= last; i++) found.Add(new ControlRef(screen, kind, i));
    }

    /// <summary>
    /// ControlRef.Read casts the number back to PadButton, so the two casts must stay paired.
    /// </summary>
    private static ControlDef PadButtonDef(PadButton button) => new(ControlKind.PadButton, (int)button);

    /// <summary>
    /// Returned rather than thrown, so that callers write "throw Bad(...)" and the compiler knows
    /// the branch ends there, which the out variables and the touch range rely on.
    /// </summary>
    private static FormatException Bad(string path, string why) => new($"Binding path \"{path}\": {why}.");
}
