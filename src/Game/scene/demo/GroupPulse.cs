using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Scenes;

/// <summary>Breathes a canvas group's alpha between faint and full.</summary>
internal sealed class GroupPulse : Component
{
    private CanvasGroup? _group;

    protected override void Awake() => _group = GetComponent<CanvasGroup>();

    protected override void Update()
    {
        if (_group != null) _group.Alpha = 0.6f + 0.4f * MathF.Sin((float)Time.Elapsed * 0.9f);
    }
}
