using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Lines;
using Candlewick.Engine.Physics2D;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities;

/// <summary>
/// One chalk stroke: a few points laid while the press is held, ended when it holds enough of them, runs
/// into the rim or is let go. Its end leaves a trigger edge through all but its last point, which the
/// circle's check points feel.
/// </summary>
public sealed class DrawWithMouse : Component
{
    public const int SORTING_ORDER = 200;
    private const float SAME_POINT = 1e-10f;

    public float MinDistance = 0.1f;
    public float Width = 0.1f;
    public float EdgeColliderRadius = 0.1f;
    public int MaxPositionCount = 5;

    /// <summary>The ritual screen told of every ended or erased stroke.</summary>
    public RitualPanel? Panel;

    private LineRenderer? _line;
    private EdgeCollider2D? _edge;
    private Vector3 _previousPosition;
    private bool _placed;
    private bool _pushEnd;
    private bool _isDraw;
    private readonly Gradient _gradientColor = new();
    private readonly List<Vector2> _edgePoints = [];

    protected override void Awake()
    {
        _line ??= GetComponent<LineRenderer>();
        _edge = GetComponent<EdgeCollider2D>() ?? GameObject.AddComponent<EdgeCollider2D>();
        _edge.IsTrigger = true;
        _edge.Enabled = false;
    }

    // The colour is taken when the stroke is shown, so a stroke shown again after a colour change takes the new one.
    protected override void OnEnable()
    {
        _gradientColor.SetKeys([new GradientColorKey(GameManager.BrushColor, 0f)], [new GradientAlphaKey(1f, 0.644f), new GradientAlphaKey(0f, 0.982f)]);
        if (_line != null) _line.ColorGradient = _gradientColor;
    }

    protected override void Update()
    {
        if (_pushEnd) return;
        DrawStep(ChalkPointer.Read());
    }

    /// <summary>Resets the stroke for a new drawing: no edge, one placeholder point.</summary>
    public void SetLine()
    {
        RemoveEdge();
        _pushEnd = false;
        _isDraw = false;
        _placed = false;
        _previousPosition = Transform.Position;
        if (_line == null) return;
        _line.SortingOrder = SORTING_ORDER;
        _line.StartWidth = Width;
        _line.EndWidth = Width;
        _line.PositionCount = 1;
        _line.SetPosition(0, Vector3.Zero);
    }

    /// <summary>One frame of drawing with the pointer as it is now.</summary>
    public void DrawStep(in ChalkPointer pointer)
    {
        if (_pushEnd || _line == null) return;
        if (!pointer.Held)
        {
            // A release seen by a stroke that never saw the hold (pressed and let go in one frame) ends it too.
            if (pointer.Released) SetEndLine(false);
            return;
        }
        if (pointer.OnBorder)
        {
            _isDraw = false;
            if (_placed) SetEndLine(false);
            return;
        }
        var p = pointer.World;
        // The first point too must lie clear of where the stroke was reset (the stroke object's own place).
        if (Vector3.Distance(p, _previousPosition) > MinDistance)
        {
            _isDraw = true;
            if (!_placed) _line.SetPosition(0, p);
            else
            {
                _line.PositionCount++;
                _line.SetPosition(_line.PositionCount - 1, p);
            }
            _placed = true;
            _previousPosition = p;
        }
        if (!_pushEnd && (GameManager.CurrentDrawLineLength < 1 || _line.PositionCount >= MaxPositionCount)) SetEndLine(false);
    }

    /// <summary>
    /// Ends the stroke. A stroke with points (or one laid by force) gets its trigger edge through all but its
    /// last point and asks for a re-score; a stroke of one point or none is hidden.
    /// </summary>
    public void SetEndLine(bool byForce)
    {
        _isDraw = false;
        _pushEnd = true;
        var count = _line?.PositionCount ?? 0;
        if ((_placed || byForce) && count >= 2 && _edge != null)
        {
            _edgePoints.Clear();
            for (var i = 0; i < count - 1; i++)
            {
                var world = _line!.GetPosition(i);
                _edgePoints.Add(Transform.InverseTransformPoint(new Vector2(world.X, world.Y)));
            }
            _edge.EdgeRadius = EdgeColliderRadius;
            _edge.SetPoints(_edgePoints);
            _edge.Enabled = true;
            Panel?.UpdatePercent();
        }
        if (count <= 1) GameObject.SetActive(false);
    }

    /// <summary>Gives the stroke a finished part's points (a laid part; it is ended by force after).</summary>
    public void SetPoints(IReadOnlyList<Vector2> points)
    {
        if (_line == null) return;
        _line.PositionCount = points.Count;
        for (var i = 0; i < points.Count; i++) _line.SetPosition(i, new Vector3(points[i], 0f));
        _placed = points.Count > 0;
    }

    /// <summary>Whether the stroke holds exactly these points at its two ends and this many in all (a part laid already).</summary>
    public bool HasEnds(int count, Vector3 first, Vector3 last) =>
        _line != null && _line.PositionCount == count && count > 0
        && Same(_line.GetPosition(0), first) && Same(_line.GetPosition(count - 1), last);

    /// <summary>Wiped by the sponge: the edge goes, the screen re-scores, the stroke hides.</summary>
    public void Erase()
    {
        RemoveEdge();
        Panel?.DeleteLine();
        GameObject.SetActive(false);
    }

    public void RemoveEdge()
    {
        if (_edge != null) _edge.Enabled = false;
    }

    public bool HasEdge => _edge is { Enabled: true };

    public bool GetEndDraw() => _pushEnd;

    public bool GetDrawCircle() => _isDraw;

    public int PointCount => _line?.PositionCount ?? 0;

    public Vector3 GetPoint(int index) => _line!.GetPosition(index);

    public IReadOnlyList<Vector2> EdgePoints => _edge?.Points ?? [];

    private static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SAME_POINT;
}
