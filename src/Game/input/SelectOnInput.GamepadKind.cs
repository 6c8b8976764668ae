using Candlewick.Engine.Input;

namespace Candlewick.Game.Input;

public sealed partial class SelectOnInput
{
    private static readonly string[] PlayStationProductWords = ["PlayStation", "DualShock", "DualSense", "Wireless Controller", "PS4", "PS5"];

    /// <summary>The kind of a connected pad, for its button hints.</summary>
    public static GamepadType GetGamepadType(Gamepad device) =>
        GetGamepadType(device.Class, device.InterfaceName, device.ProductName);

    /// <summary>
    /// The kind of a pad from its family and names (case ignored, a missing name read as empty); the first
    /// rule that holds decides. Sony's own pads call themselves just "Wireless Controller", so that name
    /// counts as PlayStation, but only after a family or an "Xbox" in the name has had its say.
    /// </summary>
    public static GamepadType GetGamepadType(GamepadClass deviceClass, string? interfaceName, string? productName)
    {
        var hardware = interfaceName ?? "";
        var product = productName ?? "";
        if (deviceClass == GamepadClass.PlayStation) return GamepadType.PlayStation;
        if (deviceClass == GamepadClass.XInput) return GamepadType.Xbox;
        if (Contains(hardware, "HID") && PlayStationProductWords.Any(word => Contains(product, word))) return GamepadType.PlayStation;
        if (Contains(hardware, "XInput")) return GamepadType.Xbox;
        if (Contains(product, "Xbox")) return GamepadType.Xbox;
        return GamepadType.Unknown;
    }

    private static bool Contains(string text, string word) => text.Contains(word, StringComparison.OrdinalIgnoreCase);
}
