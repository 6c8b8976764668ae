using System.Numerics;
using System.Runtime.CompilerServices;
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Physics2D;

/// <summary>
/// The 2D physics of one scene: the shown colliders and bodies, the touching pairs, and the queries.
/// Each 50 Hz physics step moves the bodies, picks up every collider that moved, was shown or changed
/// shape, and raises the trigger callbacks for pairs that began or stopped touching. A collider that
/// is hidden, switched off or removed leaves its pairs at once, with exit callbacks inside that call;
/// shown again, it enters afresh at the next step.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>A ray of unbounded length is cast this far.</summary>
    public const float MAX_RAY_DISTANCE = 100_000f;

    private static readonly ConditionalWeakTable<Scene, PhysicsWorld> Worlds = new();
    private static readonly Comparison<Collider2D> QueryOrder = CompareQueryOrder;
    private static readonly Comparison<RaycastHit2D> HitOrder = CompareHits;

    private readonly List<Collider2D> _live = [];
    private readonly List<Rigidbody2D> _bodies = [];
    private readonly SpatialGrid _grid = new();
    private readonly List<Collider2D> _candidates = [];
    private readonly List<Collider2D> _found = [];
    private readonly List<TriggerEvent> _events = [];
    private readonly HashSet<long> _pendingEnters = [];
    private readonly ColliderShape _probe = new();
    private readonly ColliderShape _entryProbe = new();
    private TriggerEvent[] _dispatch = new TriggerEvent[32];
    private FrameLoop? _loop;
    private long _sequence;
    private int _nextId;
    private int _stepStamp;
    private int _markStamp;

    private readonly record struct TriggerEvent(bool Enter, Collider2D A, Collider2D B);

    /// <summary>The world of a scene, made on first use.</summary>
    public static PhysicsWorld Of(Scene scene) => Worlds.GetValue(scene, static _ => new PhysicsWorld());

    /// <summary>The world of the current scene; null while there is none.</summary>
    public static PhysicsWorld? Current => Scene.Current is { } scene ? Of(scene) : null;

    /// <summary>Steps the loop's scene's world in the loop's physics step hook (once per loop).</summary>
    public static PhysicsWorld Attach(FrameLoop loop)
    {
        var world = Of(loop.Scene);
        if (world._loop == loop) return world;
        world._loop = loop;
        loop.PhysicsStep += world.Step;
        return world;
    }

    public int ColliderCount => _live.Count;

    internal void Add(Collider2D collider)
    {
        if (collider.LiveIndex >= 0) return;
        collider.LiveIndex = _live.Count;
        _live.Add(collider);
        collider.LiveSequence = ++_sequence;
        if (collider.Id == 0) collider.Id = ++_nextId;
        collider.ShapeDirty = true;
        collider.ContactsDirty = true;
    }

    internal void Remove(Collider2D collider)
    {
        var index = collider.LiveIndex;
        if (index < 0) return;
        var last = _live[^1];
        _live[index] = last;
        last.LiveIndex = index;
        _live.RemoveAt(_live.Count - 1);
        collider.LiveIndex = -1;
        _grid.Remove(collider);
        collider.ShapeDirty = true;
        collider.ContactsDirty = true;
        // A handler may hide more colliders; each takes its own pairs apart, so walk from the end.
        // A pair whose enter has not been told yet goes quietly.
        while (collider.Contacts.Count > 0)
        {
            var other = collider.Contacts[^1];
            Unpair(collider, other);
            if (_pendingEnters.Remove(PairKey(collider, other))) continue;
            Deliver(collider, other, enter: false);
            Deliver(other, collider, enter: false);
        }
    }

    internal void Add(Rigidbody2D body)
    {
        if (!_bodies.Contains(body)) _bodies.Add(body);
    }

    internal void Remove(Rigidbody2D body) => _bodies.Remove(body);

    /// <summary>One physics step: bodies move, contacts are found, callbacks run.</summary>
    public void Step()
    {
        var dt = Time.FixedDeltaTime;
        for (var i = 0; i < _bodies.Count; i++) _bodies[i].Advance(dt);
        Sync();
        _stepStamp++;
        foreach (var collider in _live)
        {
            if (!collider.ContactsDirty) continue;
            collider.ContactsDirty = false;
            UpdateContacts(collider);
        }
        Dispatch();
    }

    /// <summary>Rebuilds the world shape of every collider whose transform or settings changed.</summary>
    internal void Sync()
    {
        Transform? lastParent = null;
        var parentMatrix = Matrix3x2.Identity;
        foreach (var collider in _live)
        {
            var t = collider.Transform;
            var parent = t.Parent;
            // Colliders come in batches of siblings (a circle's check points): their parent is met once.
            if (parent != lastParent)
            {
                parentMatrix = parent?.LocalToWorld ?? Matrix3x2.Identity;
                lastParent = parent;
            }
            var m = LocalMatrix(t);
            if (parent != null) m *= parentMatrix;
            if (!collider.ShapeDirty && m == collider.LastMatrix) continue;
            collider.LastMatrix = m;
            collider.ShapeDirty = false;
            _grid.Remove(collider);
            collider.BuildShape(collider.Shape, m);
            _grid.Insert(collider);
            collider.ContactsDirty = true;
        }
    }

    private static Matrix3x2 LocalMatrix(Transform t)
    {
        var p = t.LocalPosition;
        var s = t.LocalScale;
        var degrees = t.LocalRotation;
        if (degrees == 0f) return new Matrix3x2(s.X, 0f, 0f, s.Y, p.X, p.Y);
        return Matrix3x2.CreateScale(s.X, s.Y) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f)
               * Matrix3x2.CreateTranslation(p.X, p.Y);
    }

    private static bool Pairs(Collider2D a, Collider2D b) =>
        a.GameObject != b.GameObject && (a.IsTrigger || b.IsTrigger);

    private void UpdateContacts(Collider2D collider)
    {
        for (var i = collider.Contacts.Count - 1; i >= 0; i--)
        {
            var other = collider.Contacts[i];
            if (Pairs(collider, other) && ColliderShape.Overlap(collider.Shape, other.Shape)) continue;
            Unpair(collider, other);
            _events.Add(new TriggerEvent(false, collider, other));
        }
        // Marked now: this step has looked at every pair of this collider.
        collider.StepStamp = _stepStamp;
        if (collider.Shape.IsEmpty) return;
        var mark = ++_markStamp;
        foreach (var other in collider.Contacts) other.MarkStamp = mark;
        _candidates.Clear();
        _grid.Query(collider.Shape.Min, collider.Shape.Max, _candidates);
        foreach (var other in _candidates)
        {
            if (other == collider || other.MarkStamp == mark || other.StepStamp == _stepStamp || !Pairs(collider, other)) continue;
            if (!ColliderShape.Overlap(collider.Shape, other.Shape)) continue;
            collider.Contacts.Add(other);
            other.Contacts.Add(collider);
            _events.Add(new TriggerEvent(true, collider, other));
            _pendingEnters.Add(PairKey(collider, other));
        }
    }

    private static long PairKey(Collider2D a, Collider2D b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private static void Unpair(Collider2D a, Collider2D b)
    {
        a.Contacts.Remove(b);
        b.Contacts.Remove(a);
    }

    private void Dispatch()
    {
        var count = _events.Count;
        if (count == 0) return;
        if (_dispatch.Length < count) _dispatch = new TriggerEvent[count * 2];
        _events.CopyTo(_dispatch);
        _events.Clear();
        for (var i = 0; i < count; i++)
        {
            var e = _dispatch[i];
            _dispatch[i] = default;
            if (!e.Enter)
            {
                Deliver(e.A, e.B, enter: false);
                Deliver(e.B, e.A, enter: false);
                continue;
            }
            // An earlier callback may have hidden one of the two before this pair was told.
            if (!_pendingEnters.Remove(PairKey(e.A, e.B))) continue;
            Deliver(e.A, e.B, enter: true);
            // The first side's handler may have hidden the other, which then had its exit already.
            if (e.A.Contacts.Contains(e.B)) Deliver(e.B, e.A, enter: true);
        }
    }

    /// <summary>Calls the handlers on the components of <paramref name="self"/>'s object.</summary>
    private static void Deliver(Collider2D self, Collider2D other, bool enter)
    {
        var components = self.GameObject.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            try
            {
                if (enter && component is ITriggerEnter2D onEnter) onEnter.OnTriggerEnter2D(other);
                else if (!enter && component is ITriggerExit2D onExit) onExit.OnTriggerExit2D(other);
            }
            catch (Exception e)
            {
                Log.Error($"{component.GetType().Name} on '{self.GameObject.Name}' failed in a trigger callback: {e}");
            }
        }
    }

    internal bool PointHits(Collider2D collider, Vector2 point)
    {
        _probe.SetPoint(point, 0f);
        return ColliderShape.Overlap(collider.Shape, _probe);
    }

    /// <summary>
    /// Every collider containing the point, triggers included unless told otherwise, in query order:
    /// higher <see cref="Collider2D.QueryPriority"/> first, then the one shown most recently.
    /// </summary>
    public void OverlapPointAll(Vector2 point, List<Collider2D> results, bool includeTriggers = true) =>
        OverlapCircleAll(point, 0f, results, includeTriggers);

    public Collider2D? OverlapPoint(Vector2 point, bool includeTriggers = true) => First(point, 0f, includeTriggers);

    public void OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, bool includeTriggers = true)
    {
        results.Clear();
        Sync();
        _probe.SetPoint(center, Math.Max(0f, radius));
        Collect(_probe, includeTriggers, results);
        results.Sort(QueryOrder);
    }

    public Collider2D? OverlapCircle(Vector2 center, float radius, bool includeTriggers = true) =>
        First(center, radius, includeTriggers);

    private Collider2D? First(Vector2 center, float radius, bool includeTriggers)
    {
        OverlapCircleAll(center, radius, _found, includeTriggers);
        var first = _found.Count > 0 ? _found[0] : null;
        _found.Clear();
        return first;
    }

    /// <summary>
    /// Every collider the ray meets within <paramref name="distance"/>, nearest first; at equal
    /// distance in query order. A zero direction (an orthographic camera's ray seen in the plane)
    /// is a point query at the origin: every collider there, at distance 0.
    /// </summary>
    public void RaycastAll(Vector2 origin, Vector2 direction, float distance, List<RaycastHit2D> results, bool includeTriggers = true)
    {
        results.Clear();
        Sync();
        if (direction.LengthSquared() < 1e-12f || distance <= 0f)
        {
            _probe.SetPoint(origin, 0f);
            _found.Clear();
            Collect(_probe, includeTriggers, _found);
            foreach (var c in _found) results.Add(new RaycastHit2D(c, origin, 0f));
            _found.Clear();
        }
        else
        {
            var dir = Vector2.Normalize(direction);
            var length = float.IsFinite(distance) ? distance : MAX_RAY_DISTANCE;
            _probe.SetSegment(origin, origin + dir * length);
            _found.Clear();
            Collect(_probe, includeTriggers, _found);
            foreach (var c in _found)
            {
                var d = EntryDistance(c, origin, dir, length);
                results.Add(new RaycastHit2D(c, origin + dir * d, d));
            }
            _found.Clear();
        }
        results.Sort(HitOrder);
    }

    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, bool includeTriggers = true)
    {
        var hits = new List<RaycastHit2D>();
        RaycastAll(origin, direction, distance, hits, includeTriggers);
        return [.. hits];
    }

    /// <summary>How far along the ray it first touches the collider (the shape is known to meet it).</summary>
    private float EntryDistance(Collider2D collider, Vector2 origin, Vector2 dir, float length)
    {
        _entryProbe.SetPoint(origin, 0f);
        if (ColliderShape.Overlap(collider.Shape, _entryProbe)) return 0f;
        // A longer piece of the ray touches whatever a shorter one does, so halving finds the entry.
        float lo = 0f, hi = length;
        for (var i = 0; i < 32 && hi - lo > 1e-5f * Math.Max(1f, hi); i++)
        {
            var mid = (lo + hi) / 2f;
            _entryProbe.SetSegment(origin, origin + dir * mid);
            if (ColliderShape.Overlap(collider.Shape, _entryProbe)) hi = mid;
            else lo = mid;
        }
        return hi;
    }

    /// <summary>Colliders touching a probe shape, unsorted; shapes must be in sync already.</summary>
    internal void Collect(ColliderShape probe, bool includeTriggers, List<Collider2D> results)
    {
        _candidates.Clear();
        _grid.Query(probe.Min, probe.Max, _candidates);
        foreach (var c in _candidates)
        {
            if (!includeTriggers && c.IsTrigger) continue;
            if (ColliderShape.Overlap(c.Shape, probe)) results.Add(c);
        }
        _candidates.Clear();
    }

    private static int CompareQueryOrder(Collider2D a, Collider2D b)
    {
        var byPriority = b.QueryPriority.CompareTo(a.QueryPriority);
        return byPriority != 0 ? byPriority : b.LiveSequence.CompareTo(a.LiveSequence);
    }

    private static int CompareHits(RaycastHit2D a, RaycastHit2D b)
    {
        var byDistance = a.Distance.CompareTo(b.Distance);
        return byDistance != 0 ? byDistance : CompareQueryOrder(a.Collider, b.Collider);
    }
}
