/*
 * Turns a short text from a table of cases into one change on a SimulatedInput. Apply splits the
 * text at its colons, chooses the device by the first part and reads the name from the second;
 * sticks and triggers take a value from a third part, which ParseVector reads for sticks. The
 * class keeps no state, so the caller ends an input by applying the same text again with down
 * false.
 */
using System.Globalization;
using System.Numerics;
using Candlewick.Engine.Input;

namespace Candlewick.Testing;

/// <summary>
/// Device inputs written as short texts for tables of cases: "key:Enter", "pad:South", "mouse:Left",
/// "stick:Left:0,1" (a raw tilt, y up), "trigger:Left:0.7". Releasing a stick or trigger rests it.
/// </summary>
public static class InputScript
{
    public static void Apply(SimulatedInput sim, string input, bool down)
    {
        var parts = input.Split(':');
        switch (parts[0])
        {
            case "key":
                if (down) sim.Press(InputNames.ParseKey(parts[1]));
                else sim.Release(InputNames.ParseKey(parts[1]));
                break;
            case "pad":
                if (down) sim.PressPad(InputNames.ParsePadButton(parts[1]));
                else sim.ReleasePad(InputNames.ParsePadButton(parts[1]));
                break;
            case "mouse":
                var button = Enum.Parse<MouseButton>(parts[1]);
                if (down) sim.PressMouse(button);
                else sim.ReleaseMouse(button);
                break;
            case "stick":
                // The value is parsed only when down is true, so "stick:Left" is enough for a
                // release but fails with an index error for a tilt.
                sim.SetStick(Enum.Parse<Stick>(parts[1]), down ? ParseVector(parts[2]) : Vector2.Zero);
                break;
            case "trigger":
                sim.SetTrigger(Enum.Parse<Stick>(parts[1]), down ? float.Parse(parts[2], CultureInfo.InvariantCulture) : 0f);
                break;
            default:
                throw new ArgumentException($"Unknown test input {input}");
        }
    }

    private static Vector2 ParseVector(string text)
    {
        var xy = text.Split(',');
        // The invariant culture keeps the point as the decimal sign under any machine culture,
        // which leaves the comma free to part the axes: "0.5,1" gives (0.5, 1).
        return new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
    }
}
