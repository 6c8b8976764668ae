namespace Candlewick.Engine.Input;

/// <summary>
/// Key and pad button names as people write them in tests and scripts: the enum names (case ignored),
/// the short arrow names "Left", "Right", "Up", "Down", and the pad's "LB", "RB", "LT", "RT".
/// </summary>
public static class InputNames
{
    private static readonly Dictionary<string, Key> KeyAliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Left"] = Key.LeftArrow,
        ["Right"] = Key.RightArrow,
        ["Up"] = Key.UpArrow,
        ["Down"] = Key.DownArrow,
        ["Esc"] = Key.Escape,
        ["Return"] = Key.Enter,
    };

    private static readonly Dictionary<string, PadButton> PadAliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["LB"] = PadButton.LeftShoulder,
        ["RB"] = PadButton.RightShoulder,
        ["LT"] = PadButton.LeftTrigger,
        ["RT"] = PadButton.RightTrigger,
        ["Back"] = PadButton.Select,
        ["LS"] = PadButton.LeftStickPress,
        ["RS"] = PadButton.RightStickPress,
    };

    public static Key ParseKey(string name)
    {
        if (KeyAliases.TryGetValue(name, out var alias)) return alias;
        return TryParseKeyName(name, out var key) ? key : throw Unknown("key", name);
    }

    /// <summary>A key by its own name (case ignored) or, for the digit keys, by the digit.</summary>
    internal static bool TryParseKeyName(string name, out Key key)
    {
        if (name.Length == 1 && char.IsAsciiDigit(name[0]))
        {
            key = Key.Digit0 + (name[0] - '0');
            return true;
        }
        return TryParseName(name, out key);
    }

    public static PadButton ParsePadButton(string name)
    {
        if (PadAliases.TryGetValue(name, out var alias)) return alias;
        return TryParseName<PadButton>(name, out var button) ? button : throw Unknown("gamepad button", name);
    }

    /// <summary>An enum member by its name, case ignored; numbers ("3"), which Enum.TryParse would take, are refused.</summary>
    internal static bool TryParseName<T>(string name, out T value) where T : struct, Enum
    {
        value = default;
        return name.Length > 0 && char.IsAsciiLetter(name[0]) && Enum.TryParse(name, ignoreCase: true, out value);
    }

    private static ArgumentException Unknown(string what, string name) => new($"Unknown {what} \"{name}\".", nameof(name));
}
