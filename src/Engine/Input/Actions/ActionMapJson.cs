using System.Text.Json;
using System.Text.Json.Serialization;

namespace Candlewick.Engine.Input;

// The shape of an action-map text, as System.Text.Json reads it (names matched without regard to case).
// The reader is generated at build time: reading the shapes by reflection cost the game's start-up a
// tenth of a second before its first frame.

[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(AssetJson))]
internal sealed partial class ActionMapJsonContext : JsonSerializerContext;

internal sealed class AssetJson
{
    public int Version { get; set; }
    public string? Name { get; set; }
    public List<MapJson>? Maps { get; set; }
    public List<SchemeJson>? ControlSchemes { get; set; }
}

internal sealed class MapJson
{
    public string? Name { get; set; }
    public string? Id { get; set; }
    public List<ActionJson>? Actions { get; set; }
    public List<BindingJson>? Bindings { get; set; }
}

internal sealed class ActionJson
{
    public string? Name { get; set; }
    public string? Type { get; set; }
    public string? Id { get; set; }
    public string? ExpectedControlType { get; set; }
    public string? Processors { get; set; }
    public string? Interactions { get; set; }
    public bool InitialStateCheck { get; set; }
}

internal sealed class BindingJson
{
    public string? Name { get; set; }
    public string? Id { get; set; }
    public string? Path { get; set; }
    public string? Interactions { get; set; }
    public string? Processors { get; set; }
    public string? Groups { get; set; }
    public string? Action { get; set; }
    public bool IsComposite { get; set; }
    public bool IsPartOfComposite { get; set; }
}

internal sealed class SchemeJson
{
    public string? Name { get; set; }
    public string? BindingGroup { get; set; }
    public List<DeviceJson>? Devices { get; set; }
}

internal sealed class DeviceJson
{
    public string? DevicePath { get; set; }
    public bool IsOptional { get; set; }
    public bool IsOR { get; set; }
}
