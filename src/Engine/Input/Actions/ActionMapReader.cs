/*
 * Turns action-map JSON into an InputActionAsset in two stages: the generated serializer fills
 * plain shapes whose texts and lists may be null, then Read walks the maps and control schemes,
 * checking them and building the runtime objects. Within a map, actions are read first so that
 * bindings can be matched to them by name. Bindings are then taken in text order, because a
 * composite's parts belong to the composite they follow. The class keeps no state between calls.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Candlewick.Engine.Input;

/// <summary>
/// Builds an action set from its JSON text. Everything the text says is either honoured or refused:
/// an unknown path, action kind, interaction or composite, and any processor, fail the load with a
/// <see cref="FormatException"/> naming the culprit, rather than leaving a binding that silently never fires.
/// </summary>
internal static partial class ActionMapReader
{
    private const string PRESS = "Press";

    /// <summary>
    /// The mode is optional, but empty parentheses are not accepted: "2DVector" and "2dvector( mode
    /// = 2 )" match, "2DVector()" does not.
    /// </summary>
    [GeneratedRegex(@"^\s*2DVector\s*(\(\s*mode\s*=\s*(?<mode>\d+)\s*\))?\s*$", RegexOptions.IgnoreCase)]
    private static partial Regex Vector2CompositePattern();

    public static InputActionAsset Read(string json)
    {
        AssetJson? asset;
        try
        {
            asset = JsonSerializer.Deserialize(json, ActionMapJsonContext.Default.AssetJson);
        }
        catch (JsonException e)
        {
            throw new FormatException($"The action-map text is not valid JSON: {e.Message}", e);
        }
        // The JSON literal null deserialises to null without an exception; empty text has already
        // failed above as invalid JSON.
        if (asset == null) throw new FormatException("The action-map text is empty.");

        var maps = (asset.Maps ?? []).Select(ReadMap).ToArray();
        var schemes = (asset.ControlSchemes ?? []).Select(ReadScheme).ToArray();
        return new InputActionAsset(asset.Name ?? "", asset.Version, maps, schemes);
    }

    private static InputActionMap ReadMap(MapJson json)
    {
        var mapName = Required(json.Name, "an action map's name");
        // ToArray matters: the loop below adds entries to these same action objects, while a lazy
        // query would build fresh ones at each enumeration and lose them.
        var actions = (json.Actions ?? []).Select(action => ReadAction(action, mapName)).ToArray();
        var byName = new Dictionary<string, InputAction>(StringComparer.OrdinalIgnoreCase);
        foreach (var action in actions)
        {
            if (!byName.TryAdd(action.Name, action)) throw new FormatException($"Map \"{mapName}\" has two actions named \"{action.Name}\".");
        }

        var bindings = (json.Bindings ?? []).Select(ReadBinding).ToArray();
        BindingEntry? composite = null;
        foreach (var binding in bindings)
        {
            // A binding without an action carries an empty name, which no action can have because
            // Required refuses blank names, so it fails here too.
            if (!byName.TryGetValue(binding.Action, out var action))
                throw new FormatException($"Map \"{mapName}\": binding \"{binding.Path}\" names no action of the map (\"{binding.Action}\").");
            if (binding.IsComposite)
            {
                composite = BindingEntry.Composite(binding, CompositeModeOf(binding.Path));
                action.Entries.Add(composite);
            }
            else if (binding.IsPartOfComposite)
            {
                // The part's action must have the open composite as its last entry, so a part
                // naming another action is refused. The null test is needed as well: for an action
                // with no entries both sides would be null and compare equal.
                if (composite == null || !ReferenceEquals(action.Entries.LastOrDefault(), composite))
                    throw new FormatException($"Map \"{mapName}\": part \"{binding.Name}\" of action \"{action.Name}\" follows no composite of that action.");
                // Parts go into the composite and not into the action's entries, which keeps the
                // composite last for the next part: a composite with up and down leaves one entry
                // holding two parts.
                composite.Parts!.Add(new CompositePart(binding, DirectionOf(binding), ControlPaths.Resolve(binding.Path)));
            }
            else
            {
                // A plain binding closes the composite even when it belongs to another action.
                // With a composite on Move, a single on Fire and then a part on Move, the
                // composite is still Move's last entry, and only this reset makes the part fail.
                composite = null;
                action.Entries.Add(BindingEntry.Single(binding, ControlPaths.Resolve(binding.Path)));
            }
        }
        return new InputActionMap(mapName, json.Id ?? "", actions, bindings);
    }

    private static InputAction ReadAction(ActionJson json, string mapName)
    {
        var name = Required(json.Name, $"the name of an action in map \"{mapName}\"");
        if (!InputNames.TryParseName<InputActionType>(json.Type ?? "", out var type))
            throw new FormatException($"Action \"{name}\": unknown type \"{json.Type}\" (Value, Button or PassThrough).");
        NoProcessors(json.Processors, $"action \"{name}\"");

        var interactions = (json.Interactions ?? "").Trim();
        // "Press" makes a button perform on the frame of the press, which is what a button does anyway.
        if (interactions.Length > 0 && !(type == InputActionType.Button && IsPress(interactions)))
            throw new FormatException($"Action \"{name}\": interaction \"{interactions}\" is not supported (only \"Press\" on a Button action).");
        return new InputAction(name, json.Id ?? "", type, json.ExpectedControlType ?? "", interactions, json.InitialStateCheck);
    }

    private static InputBinding ReadBinding(BindingJson json)
    {
        var path = Required(json.Path, "a binding's path");
        NoProcessors(json.Processors, $"binding \"{path}\"");
        if (!string.IsNullOrWhiteSpace(json.Interactions))
            throw new FormatException($"Binding \"{path}\": interactions on a binding are not supported (\"{json.Interactions}\"); put them on the action.");
        // Interactions and processors are passed as empty because anything but blank text was
        // refused above.
        return new InputBinding(json.Name ?? "", json.Id ?? "", path, "", "", json.Groups ?? "",
            json.Action ?? "", json.IsComposite, json.IsPartOfComposite);
    }

    private static InputControlScheme ReadScheme(SchemeJson json)
    {
        var name = Required(json.Name, "a control scheme's name");
        var devices = (json.Devices ?? [])
            .Select(device =>
            {
                var path = Required(device.DevicePath, $"a device path of control scheme \"{name}\"");
                return new DeviceRequirement(path, ControlPaths.ParseDevice(path, $"control scheme \"{name}\""), device.IsOptional, device.IsOR);
            })
            .ToArray();
        return new InputControlScheme(name, string.IsNullOrEmpty(json.BindingGroup) ? name : json.BindingGroup, devices);
    }

    private static CompositeMode CompositeModeOf(string path)
    {
        var match = Vector2CompositePattern().Match(path);
        if (!match.Success) throw new FormatException($"Composite \"{path}\" is not supported (only 2DVector).");
        if (!match.Groups["mode"].Success) return CompositeMode.DigitalNormalized;
        var mode = int.Parse(match.Groups["mode"].Value, System.Globalization.CultureInfo.InvariantCulture);
        // Casting an int to an enum succeeds for undefined numbers too, so they have to be caught
        // here.
        if (!Enum.IsDefined((CompositeMode)mode)) throw new FormatException($"Composite \"{path}\": unknown mode {mode}.");
        return (CompositeMode)mode;
    }

    private static ControlPart DirectionOf(InputBinding part) => part.Name.ToLowerInvariant() switch
    {
        "up" => ControlPart.Up,
        "down" => ControlPart.Down,
        "left" => ControlPart.Left,
        "right" => ControlPart.Right,
        _ => throw new FormatException($"Composite part \"{part.Name}\" of action \"{part.Action}\" is not up, down, left or right."),
    };

    /// <summary>
    /// Accepts "press" and, once spaces are removed, "Press ( )"; arguments inside the parentheses
    /// make it fail.
    /// </summary>
    private static bool IsPress(string interactions) =>
        string.Equals(interactions, PRESS, StringComparison.OrdinalIgnoreCase)
        || string.Equals(interactions.Replace(" ", ""), PRESS + "()", StringComparison.OrdinalIgnoreCase);

    private static void NoProcessors(string? processors, string where)
    {
        if (!string.IsNullOrWhiteSpace(processors)) throw new FormatException($"The {where} has processors (\"{processors}\"), which are not supported.");
    }

    /// <summary>
    /// Blank text counts as missing, but a present value is returned untrimmed.
    /// </summary>
    private static string Required(string? value, string what) =>
        string.IsNullOrWhiteSpace(value) ? throw new FormatException($"The action-map text lacks {what}.") : value;
}
