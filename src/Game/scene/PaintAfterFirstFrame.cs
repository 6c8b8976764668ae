using System.Collections;
using Candlewick.Engine;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Scenes;

/// <summary>
/// Begins painting pictures on other cores once the scene has drawn its first frame. It is for pictures a
/// later screen takes: begun while the scene is built they would take cores from the pictures and the
/// building the first screen waits for, which on a machine with few cores lengthens a first start.
/// </summary>
public sealed class PaintAfterFirstFrame : Component
{
    public string[] Names = [];

    public static void Add(GameObject go, params string[] names) => go.AddComponent<PaintAfterFirstFrame>().Names = names;

    protected override void Start() => StartRoutine(PaintNextFrame());

    private IEnumerator PaintNextFrame()
    {
        yield return null;
        ArtLibrary.Prepare(Names);
    }
}
