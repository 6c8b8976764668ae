namespace Candlewick.Game.Activities.Ritual;

/// <summary>Which drawing of a circle type the player gets: one not completed lately, at random.</summary>
public static class VariantChoice
{
    /// <summary>
    /// The variant for <paramref name="type"/> among <paramref name="variantTypes"/> (variant number =
    /// index), given the variants already completed (<paramref name="used"/>, emptied when every one has
    /// been). A tutorial type with no drawing of its own takes its positive type's drawings; null when
    /// the type has none at all.
    /// </summary>
    public static int? Choose(IReadOnlyList<int> variantTypes, int type, List<int> used, Func<int, int, int> range)
    {
        var candidates = Candidates(variantTypes, type);
        if (candidates.Count == 0 && type < 0) candidates = Candidates(variantTypes, -type);
        if (candidates.Count == 0) return null;
        var fresh = candidates.FindAll(v => !used.Contains(v));
        // Every variant used (or a used list that no longer matches the drawings): start the round again.
        if (candidates.Count == used.Count || fresh.Count == 0) used.Clear();
        else candidates = fresh;
        return candidates[range(0, candidates.Count)];
    }

    private static List<int> Candidates(IReadOnlyList<int> variantTypes, int type)
    {
        var list = new List<int>();
        for (var i = 0; i < variantTypes.Count; i++)
            if (variantTypes[i] == type) list.Add(i);
        return list;
    }
}
