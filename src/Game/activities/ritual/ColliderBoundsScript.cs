using System.Numerics;
using Candlewick.Engine;
using Candlewick.Game.Activities.Ritual;

namespace Candlewick.Game.Activities;

/// <summary>
/// A check point of a circle: a small round area that counts as covered while a finished chalk stroke's
/// edge touches it. It asks the physics world at the moment of scoring, so a circle shown again after a
/// room change scores what is drawn at once, and no missed contact can leave a count behind.
/// </summary>
public sealed class ColliderBoundsScript : Component
{
    public const string CHALK_LINE_TAG = "ChalkLine";

    public float Radius = 0.2f;

    /// <summary>Whether chalk covers the point, against edges gathered once for a whole circle's scoring.</summary>
    public bool GetEntered(ChalkCoverage coverage)
    {
        if (!GameObject.ActiveInHierarchy) return false;
        var p = Transform.Position;
        return coverage.Touches(new Vector2(p.X, p.Y), Radius);
    }

    public bool GetEntered()
    {
        if (!GameObject.ActiveInHierarchy) return false;
        var p = Transform.Position;
        return TableQuery.FirstTagged(new Vector2(p.X, p.Y), Radius, CHALK_LINE_TAG) != null;
    }
}
