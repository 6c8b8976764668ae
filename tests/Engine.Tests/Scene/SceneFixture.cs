using Candlewick.Engine.Services;

namespace Candlewick.Engine.Tests.Core;

/// <summary>A loaded, empty scene and its frame loop, stepped at 60 frames a second.</summary>
internal sealed class SceneFixture
{
    public SceneFixture()
    {
        Log.Reset();
        Scene = new Candlewick.Engine.Scene();
        Loop = new FrameLoop(Scene);
    }

    public Candlewick.Engine.Scene Scene { get; }
    public FrameLoop Loop { get; }

    public void Load() => Scene.Load();

    public void Frames(int count, float dt = 1f / 60f)
    {
        for (var i = 0; i < count; i++) Loop.RunFrame(dt);
    }
}

/// <summary>Writes every handler call into a shared journal as "name:Handler".</summary>
internal sealed class Journal : Component
{
    public List<string>? Lines { get; set; }

    private void Note(string handler) => Lines?.Add($"{GameObject.Name}:{handler}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void Start() => Note("Start");
    protected internal override void OnDestroy() => Note("OnDestroy");
}
