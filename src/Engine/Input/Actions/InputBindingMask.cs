namespace Candlewick.Engine.Input;

/// <summary>
/// Which bindings to keep or find: those in any of the groups (a ";"-separated text, normally a control
/// scheme's binding group) and, where a path is given, with that path (case ignored). A null field matches anything.
/// </summary>
public readonly record struct InputBindingMask(string? Groups = null, string? Path = null)
{
    public static InputBindingMask ByGroup(string group) => new(Groups: group);

    public bool Matches(InputBinding binding)
    {
        if (Path != null && !string.Equals(Path, binding.Path, StringComparison.OrdinalIgnoreCase)) return false;
        if (Groups == null) return true;
        foreach (var group in Groups.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (binding.InGroup(group)) return true;
        }
        return false;
    }
}
