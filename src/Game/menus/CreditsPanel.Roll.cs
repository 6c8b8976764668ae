using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Menus;

/// <summary>
/// Rolls the credits' text up through its window while the credits show: it rises from below the window's
/// bottom and has left through its top when the credits close by themselves.
/// </summary>
public sealed class CreditsRoll : Component
{
    public const float ROLL_TIME = CreditsPanel.FADE_IN + CreditsPanel.STAY;

    /// <summary>The window the text rolls through (it clips what lies outside).</summary>
    public RectTransform? Window;

    /// <summary>The text, laid out from its rectangle's top.</summary>
    public Text? Roll;

    private float _elapsed;

    protected override void OnEnable()
    {
        _elapsed = 0f;
        Place();
    }

    protected override void Update()
    {
        _elapsed += Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        if (Window == null || Roll == null) return;
        var window = Window.SizeDelta.Y;
        var box = Roll.RectTransform.SizeDelta.Y;
        var laid = Math.Min(Roll.Layout.Height, box);
        var from = -window / 2f - box / 2f;
        var to = window / 2f + laid - box / 2f;
        var share = Math.Clamp(_elapsed / ROLL_TIME, 0f, 1f);
        Roll.RectTransform.AnchoredPosition = new Vector2(0f, from + (to - from) * share);
    }
}
