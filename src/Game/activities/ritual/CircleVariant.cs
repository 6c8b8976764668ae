using System.Numerics;

namespace Candlewick.Game.Activities.Ritual;

/// <summary>
/// One drawing of a circle type laid out on the ritual table (table units, centre 0): its lines, the check
/// points on them and beside them, its five places and the groups of finished parts that mastery lays.
/// </summary>
public sealed class CircleVariant
{
    internal CircleVariant(int circleType, float rotation, IReadOnlyList<Vector2[]> lines, IReadOnlyList<Vector2[]> tracedLines,
        IReadOnlyList<Vector2> onPoints, IReadOnlyList<Vector2> badPoints, IReadOnlyList<Vector2> places, IReadOnlyList<IReadOnlyList<Vector2[]>> partGroups)
    {
        CircleType = circleType;
        Rotation = rotation;
        Lines = lines;
        TracedLines = tracedLines;
        OnPoints = onPoints;
        BadPoints = badPoints;
        Places = places;
        PartGroups = partGroups;
    }

    /// <summary>The circle type drawn; negative for the tutorial's drawing.</summary>
    public int CircleType { get; }

    /// <summary>How far this drawing is turned from the type's picture, in radians (counter-clockwise).</summary>
    public float Rotation { get; }

    /// <summary>Every drawn line as a polyline (a closed line repeats its first point at the end), glyph marks included.</summary>
    public IReadOnlyList<Vector2[]> Lines { get; }

    /// <summary>The lines the chalk must cover: rings and polygram. The small glyph marks are ornament.</summary>
    public IReadOnlyList<Vector2[]> TracedLines { get; }

    public IReadOnlyList<Vector2> OnPoints { get; }

    public IReadOnlyList<Vector2> BadPoints { get; }

    /// <summary>Place n is element n-1.</summary>
    public IReadOnlyList<Vector2> Places { get; }

    /// <summary>Group g is laid from mastery level g + 2; each entry is one short stroke on a traced line.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2[]>> PartGroups { get; }

    /// <summary>How far a point lies from the nearest drawn line (glyph marks included).</summary>
    public float DistanceToLines(Vector2 p) => CircleVariants.DistanceTo(Lines, p);
}
