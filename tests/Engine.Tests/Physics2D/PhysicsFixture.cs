using System.Numerics;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Tests.Core;

namespace Candlewick.Engine.Tests.Physics2D;

/// <summary>A loaded scene with its physics world stepped by the frame loop; one frame is one step.</summary>
internal sealed class PhysicsFixture
{
    public PhysicsFixture()
    {
        Scene = new SceneFixture();
        World = PhysicsWorld.Attach(Scene.Loop);
    }

    public SceneFixture Scene { get; }
    public PhysicsWorld World { get; }
    public List<string> Log { get; } = [];

    public void Load() => Scene.Load();

    /// <summary>Frames of exactly one physics step each.</summary>
    public void Steps(int count = 1) => Scene.Frames(count, Time.FIXED_STEP);

    public T Add<T>(string name, Vector2 position, Action<T>? setup = null, bool trigger = true, GameObject? parent = null)
        where T : Collider2D, new()
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = new Vector3(position, 0f);
        go.AddComponent(new TriggerLog { Lines = Log });
        var collider = go.AddComponent<T>();
        collider.IsTrigger = trigger;
        setup?.Invoke(collider);
        return collider;
    }

    public string[] TakeLog()
    {
        var lines = Log.ToArray();
        Log.Clear();
        return lines;
    }
}

/// <summary>Writes "Self+Other" on enter and "Self-Other" on exit.</summary>
internal sealed class TriggerLog : Component, ITriggerEnter2D, ITriggerExit2D
{
    public List<string>? Lines { get; set; }

    public void OnTriggerEnter2D(Collider2D other) => Lines?.Add($"{Name}+{other.Name}");
    public void OnTriggerExit2D(Collider2D other) => Lines?.Add($"{Name}-{other.Name}");
}
