namespace Candlewick.Engine.Input;

/// <summary>
/// One binding row of an action map as written in its text. A composite row ("2DVector") is followed by
/// its part rows, whose names are the composite's parts ("up", "down", "left", "right").
/// </summary>
public sealed record InputBinding(
    string Name,
    string Id,
    string Path,
    string Interactions,
    string Processors,
    string Groups,
    string Action,
    bool IsComposite,
    bool IsPartOfComposite)
{
    /// <summary>Whether the binding's group text (";"-separated, empty entries ignored) holds a group, case ignored.</summary>
    public bool InGroup(string group)
    {
        foreach (var entry in Groups.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (string.Equals(entry, group, StringComparison.OrdinalIgnoreCase)) return true;
        }
        return false;
    }
}
