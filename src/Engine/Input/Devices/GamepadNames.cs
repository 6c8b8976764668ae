namespace Candlewick.Engine.Input;

/// <summary>
/// What a pad's product name tells about it. The desktop backend and the simulated input use the same
/// rule, so a pad connected in a test is described exactly as the real one would be.
/// </summary>
public static class GamepadNames
{
    /// <summary>The interface every pad reports: the backend reads all pads through the same HID layer.</summary>
    public const string INTERFACE = "HID";

    private static readonly string[] XInputWords = ["Xbox", "XInput"];
    private static readonly string[] PlayStationWords = ["Sony", "PlayStation", "DualShock", "DualSense", "PS4", "PS5"];

    /// <summary>The pad family named by the product name (case ignored); XInput wins when both are named.</summary>
    public static GamepadClass ClassOf(string? productName)
    {
        if (string.IsNullOrEmpty(productName)) return GamepadClass.Other;
        if (ContainsAny(productName, XInputWords)) return GamepadClass.XInput;
        if (ContainsAny(productName, PlayStationWords)) return GamepadClass.PlayStation;
        return GamepadClass.Other;
    }

    private static bool ContainsAny(string text, string[] words)
    {
        foreach (var word in words)
        {
            if (text.Contains(word, StringComparison.OrdinalIgnoreCase)) return true;
        }
        return false;
    }
}
