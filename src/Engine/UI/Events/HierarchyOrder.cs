namespace Candlewick.Engine.UI;

/// <summary>Compares two objects by where they come in a depth-first walk of the scene (siblings in order).</summary>
internal static class HierarchyOrder
{
    public static int Compare(Transform a, Transform b)
    {
        if (a == b) return 0;
        var depthA = Depth(a);
        var depthB = Depth(b);
        // A parent comes before its children.
        while (depthA > depthB)
        {
            a = a.Parent!;
            depthA--;
            if (a == b) return 1;
        }
        while (depthB > depthA)
        {
            b = b.Parent!;
            depthB--;
            if (a == b) return -1;
        }
        while (a.Parent != b.Parent)
        {
            a = a.Parent!;
            b = b.Parent!;
        }
        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }

    private static int Depth(Transform t)
    {
        var depth = 0;
        for (var p = t.Parent; p != null; p = p.Parent) depth++;
        return depth;
    }
}
