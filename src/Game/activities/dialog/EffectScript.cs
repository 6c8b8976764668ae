using Candlewick.Game.State;

namespace Candlewick.Game.Activities.Dialog;

/// <summary>Questions the dialog asks of an answer's effect script.</summary>
public static class EffectScript
{
    /// <summary>Whether any step of the script carries one of the codes.</summary>
    public static bool Has(List<StatScript> steps, params ReadOnlySpan<int> codes)
    {
        foreach (var step in steps)
            if (codes.Contains(step.Key)) return true;
        return false;
    }
}
