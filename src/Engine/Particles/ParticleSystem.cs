using System.Numerics;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Particles;

/// <summary>
/// Emits particles over time and in bursts from a turnable shape; they fly, fall with gravity, fade
/// out at the end of their lifetime and may hit the scene's 2D colliders. Particles live in a fixed
/// pool (<see cref="MaxParticles"/>), so a running system allocates nothing per frame. It runs on
/// the scaled clock: a pause freezes it.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    /// <summary>The pull that a gravity modifier of 1 gives, in world units per second squared.</summary>
    public const float GRAVITY = 9.81f;

    private readonly List<ParticleBurst> _bursts = [];
    private readonly List<(GameObject Hit, int Count)> _collisions = [];
    private readonly List<Collider2D> _hitColliders = [];
    private readonly ColliderShape _probe = new();
    private readonly Random _random = new(0x5EED);
    private Particle[] _particles = new Particle[1000];
    private int _count;
    private float _cycleTime;
    private float _emitDebt;
    private bool _burstsAtStartDone;

    public Color StartColor { get; set; } = Color.White;
    public float StartLifetime { get; set; } = 1f;
    public float StartSpeed { get; set; } = 5f;
    public float StartSize { get; set; } = 0.1f;

    /// <summary>1 pulls particles down at <see cref="GRAVITY"/>; 0 lets them fly straight.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Particles a second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>One cycle of emission in seconds; bursts repeat each cycle while looping.</summary>
    public float Duration { get; set; } = 5f;

    public bool Looping { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;
    public int SortingOrder { get; set; }

    public EmissionShape Shape { get; } = new();
    public ParticleCollisionSettings Collision { get; } = new();
    public List<ParticleBurst> Bursts => _bursts;

    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            var size = Math.Max(1, value);
            if (size == _particles.Length) return;
            Array.Resize(ref _particles, size);
            _count = Math.Min(_count, size);
        }
    }

    /// <summary>Emitting, or with particles still in flight after a stop or the end of a cycle.</summary>
    public bool IsPlaying => IsEmitting || _count > 0;

    public bool IsEmitting { get; private set; }
    public int ParticleCount => _count;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    protected internal override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    /// <summary>Starts emitting from the start of a cycle; particles already flying go on.</summary>
    public void Play()
    {
        IsEmitting = true;
        _cycleTime = 0f;
        _emitDebt = 0f;
        _burstsAtStartDone = false;
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the particles in flight go too.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) Clear();
    }

    public void Clear() => _count = 0;

    /// <summary>How many particle hits on this object the last update had; 0 when none.</summary>
    public int GetCollisionEventCount(GameObject hitObject)
    {
        foreach (var (hit, count) in _collisions)
            if (hit == hitObject) return count;
        return 0;
    }

    protected internal override void Update() => Simulate(Time.DeltaTime);

    /// <summary>Moves the system on by <paramref name="dt"/> seconds.</summary>
    internal void Simulate(float dt)
    {
        _collisions.Clear();
        if (dt <= 0f) return;
        if (IsEmitting) Emit(dt);
        var world = Collision.Enabled ? PhysicsWorld.Of(GameObject.Scene ?? Scene.Current!) : null;
        world?.Sync();
        var pull = new Vector2(0f, -GRAVITY * GravityModifier * dt);
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            var from = p.Position;
            p.Velocity += pull;
            p.Position += p.Velocity * dt;
            var dead = p.Age >= p.Lifetime;
            if (!dead && world != null) dead = Collide(world, ref p, from);
            if (!dead) continue;
            _particles[i] = _particles[--_count];
            i--;
        }
        if (_collisions.Count > 0) Report();
    }

    private void Emit(float dt)
    {
        var start = _cycleTime;
        _cycleTime += dt;
        if (!_burstsAtStartDone)
        {
            _burstsAtStartDone = true;
            foreach (var burst in _bursts)
                if (burst.Time <= 0f) Spawn(burst.Count);
        }
        foreach (var burst in _bursts)
            if (burst.Time > start && burst.Time <= _cycleTime) Spawn(burst.Count);
        _emitDebt += EmissionRate * dt;
        var whole = (int)_emitDebt;
        _emitDebt -= whole;
        Spawn(whole);
        if (_cycleTime < Duration) return;
        if (Looping)
        {
            _cycleTime -= Duration;
            _burstsAtStartDone = false;
        }
        else
        {
            IsEmitting = false;
        }
    }

    private void Spawn(int n)
    {
        var origin = Transform.Position;
        var baseAngle = (Shape.Rotation + Transform.Rotation) * MathF.PI / 180f;
        for (var k = 0; k < n && _count < _particles.Length; k++)
        {
            var angle = baseAngle;
            var position = new Vector2(origin.X, origin.Y);
            if (Shape.Kind == EmissionShapeKind.Cone)
            {
                angle += (float)(_random.NextDouble() * 2.0 - 1.0) * Shape.Angle * MathF.PI / 180f;
            }
            else
            {
                var across = new Vector2(-MathF.Sin(baseAngle), MathF.Cos(baseAngle));
                position += across * (float)(_random.NextDouble() * 2.0 - 1.0) * Shape.Radius;
            }
            _particles[_count++] = new Particle
            {
                Position = position,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * StartSpeed,
                Lifetime = Math.Max(1e-3f, StartLifetime),
                Size = StartSize,
                Color = StartColor,
            };
        }
    }

    /// <summary>Tests the path the particle moved along this update; true when it dies on a hit.</summary>
    private bool Collide(PhysicsWorld world, ref Particle p, Vector2 from)
    {
        _probe.SetSegment(from, p.Position);
        _probe.Radius = p.Size / 2f;
        _probe.UpdateBounds();
        _hitColliders.Clear();
        world.Collect(_probe, Collision.IncludeTriggers, _hitColliders);
        var hit = false;
        foreach (var collider in _hitColliders)
        {
            var go = collider.GameObject;
            if (go == GameObject || p.HasHit(go)) continue;
            p.RememberHit(go);
            hit = true;
            Count(go);
        }
        _hitColliders.Clear();
        return hit && Collision.KillOnHit;
    }

    private void Count(GameObject go)
    {
        for (var i = 0; i < _collisions.Count; i++)
        {
            if (_collisions[i].Hit != go) continue;
            _collisions[i] = (go, _collisions[i].Count + 1);
            return;
        }
        _collisions.Add((go, 1));
    }

    private void Report()
    {
        for (var i = 0; i < _collisions.Count; i++)
        {
            var hit = _collisions[i].Hit;
            Tell(GameObject, hit);
            Tell(hit, hit);
        }
    }

    private void Tell(GameObject receiver, GameObject hit)
    {
        var components = receiver.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not IParticleCollision handler || components[i].IsDestroyed) continue;
            try
            {
                handler.OnParticleCollision(this, hit);
            }
            catch (Exception e)
            {
                Log.Error($"{components[i].GetType().Name} on '{receiver.Name}' failed on a particle hit: {e}");
            }
        }
    }
}
