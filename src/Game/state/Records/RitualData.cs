namespace Candlewick.Game.State;

/// <summary>
/// The ritual an order asks for, from its code "Event$Creatures$Circle$Properties$Invisible". Empty
/// fields are dropped before the fields are counted, so an empty field shifts the later ones.
/// </summary>
public sealed class RitualData
{
    public RitualData(string code)
    {
        var fields = ScriptGrammar.Split(code, '$');
        if (fields.Length > 0) Event = ScriptGrammar.ParseInt(fields[0]);
        if (fields.Length > 1) Creature = ParseListOrNone(fields[1]);
        if (fields.Length > 2) Circle = ScriptGrammar.ParseInt(fields[2]);
        if (fields.Length > 3) Properties = ParseListOrNone(fields[3]);
        if (fields.Length > 4) Invisible = ScriptGrammar.ParseInt(fields[4]);
    }

    /// <summary>The event after a successful ritual; below 1 the order has no ritual.</summary>
    public int Event;

    /// <summary>Whether the order asks for a ritual at all.</summary>
    public bool HasRitual => Event >= 1;
    public List<int> Creature = [];
    public int Circle;
    public List<int> Properties = [];
    public int Invisible;

    // Exactly "0" writes "none"; anything else is a ";" list.
    private static List<int> ParseListOrNone(string field) => field == "0" ? [] : ScriptGrammar.ParseList(field, ';');
}
