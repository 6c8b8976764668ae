using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

/// <summary>
/// The hand-drawn arrow beside the control a step wants pressed. It rocks gently towards the control and
/// hides at steps that point at nothing or while that control does not show.
/// </summary>
public sealed class TrainingPointer : Component
{
    public const float SIZE = 96f;
    public const float GAP = 16f;
    public const float SWAY = 14f;
    public const float SWAY_SPEED = 4f;

    /// <summary>Per step, the control pointed at and the way the arrow points (towards it).</summary>
    public Dictionary<int, (GameObject Target, Vector2 Towards)> Steps = [];

    /// <summary>The arrow's pictures by the way they point.</summary>
    public Dictionary<Vector2, Picture?> Faces = [];

    public Image? Arrow;

    private float _time;

    protected override void LateUpdate()
    {
        if (Arrow == null) return;
        _time += Time.UnscaledDeltaTime;
        var shown = Steps.TryGetValue(GM.Training, out var step) && step.Target.ActiveInHierarchy;
        Arrow.GameObject.SetActive(shown);
        if (!shown || step.Target.GetComponent<RectTransform>() is not { } target) return;
        var rect = target.Rect;
        var sway = SWAY * (0.5f + 0.5f * MathF.Sin(_time * SWAY_SPEED));
        // The arrow waits on the far side of the control from where it points, its tip towards it.
        var centre = rect.Center - step.Towards * (new Vector2(rect.Width, rect.Height) / 2f + new Vector2(GAP + SIZE / 2f + sway));
        var own = Arrow.RectTransform;
        var parent = own.ParentRect;
        own.AnchorMin = own.AnchorMax = Vector2.Zero;
        own.AnchoredPosition = centre - new Vector2(parent.X, parent.Y);
        own.SizeDelta = new Vector2(SIZE, SIZE);
        if (Faces.TryGetValue(step.Towards, out var face)) Arrow.Picture = face;
    }
}
