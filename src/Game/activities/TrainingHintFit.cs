using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Activities;

/// <summary>Fits the hint's parchment to its text: the title on top, the text under it, and room for Next when it shows.</summary>
public sealed class TrainingHintFit : Component
{
    public const float TOP = 78f;
    public const float BOTTOM = 34f;
    public const float NEXT_ROOM = 84f;

    public RectTransform? Box;
    public Text? Body;
    public GameObject? Next;

    protected override void LateUpdate()
    {
        if (Box == null || Body == null) return;
        var height = Body.Layout.Height;
        var bodyRect = Body.RectTransform;
        bodyRect.SizeDelta = new Vector2(bodyRect.SizeDelta.X, height);
        Box.SizeDelta = new Vector2(Box.SizeDelta.X, TOP + height + (Next is { ActiveSelf: true } ? NEXT_ROOM : BOTTOM));
    }
}
