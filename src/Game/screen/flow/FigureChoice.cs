namespace Candlewick.Game.Screen;

/// <summary>
/// Picks the client figure that plays a client type. Figures that played recently are kept in a list so
/// that a type's figures take turns; when all of a type's figures have played, they start over.
/// </summary>
public static class FigureChoice
{
    /// <summary>The figure sent when no figure can play the type.</summary>
    public const int FALLBACK_FIGURE = 23;

    /// <param name="clientType">The type to play.</param>
    /// <param name="figureTypes">Per figure number, the client types that figure can play.</param>
    /// <param name="finished">Figures that played already; updated.</param>
    /// <param name="draw">Uniform integer draw from the first value up to the second, exclusive.</param>
    public static int Choose(int clientType, IReadOnlyList<IReadOnlyList<int>> figureTypes, List<int> finished, Func<int, int, int> draw)
    {
        var candidates = new List<int>();
        for (var i = 0; i < figureTypes.Count; i++)
        {
            if (figureTypes[i].Contains(clientType)) candidates.Add(i);
        }
        if (candidates.Count > 1)
        {
            var all = candidates.ToList();
            candidates.RemoveAll(finished.Contains);
            if (candidates.Count == 0)
            {
                candidates = all;
                finished.RemoveAll(all.Contains);
            }
        }
        if (candidates.Count == 0) return FALLBACK_FIGURE;
        var figure = candidates[draw(0, candidates.Count)];
        if (!finished.Contains(figure)) finished.Add(figure);
        return figure;
    }
}
