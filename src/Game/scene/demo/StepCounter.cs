using Candlewick.Engine;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Scenes;

/// <summary>Counts the walking figure's steps: its clip calls <c>Step</c> on each footfall.</summary>
internal sealed class StepCounter : Component
{
    private static readonly string[] Counts = Enumerable.Range(0, 100).Select(n => $"{n} steps").ToArray();
    private int _steps;

    public WorldLabel? Label { get; set; }

    protected override void Start() => Show();

    // Called by the animation event of that name.
    private void Step()
    {
        _steps++;
        Show();
    }

    // The counts are made once, so a step allocates nothing; past 99 the count starts over.
    private void Show()
    {
        if (Label != null) Label.Text = Counts[_steps % Counts.Length];
    }
}
