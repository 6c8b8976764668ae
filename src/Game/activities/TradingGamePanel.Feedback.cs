/*
 * Shows how much a scored stop changed the winnings; Update then raises and fades the text by
 * frame time, even after the game has ended.
 */
using Candlewick.Engine.UI;

namespace Candlewick.Game.Activities;

// What a stop did, floating up from the arrow for a moment: "+2" in green, "-1" in red.
public sealed partial class TradingGamePanel
{
    public const float STOP_RESULT_TIME = 0.8f;
    public const float STOP_RESULT_RISE = 40f;

    public Text? StopResultText;

    private float _stopResultLeft;
    /// <summary>
    /// NaN until the first stop reads the resting height; later stops reuse it, since the text may
    /// still be raised.
    /// </summary>
    private float _stopResultBaseY = float.NaN;

    private void StartStopResult(int change)
    {
        if (StopResultText == null) return;
        if (float.IsNaN(_stopResultBaseY)) _stopResultBaseY = StopResultText.Transform.LocalPosition.Y;
        StopResultText.Value = Signed(change) + COIN;
        StopResultText.GameObject.SetActive(true);
        _stopResultLeft = STOP_RESULT_TIME;
        // A zero step resets height and alpha at once, without using up time.
        ShowStopResult(0f);
    }

    private void ShowStopResult(float dt)
    {
        if (StopResultText == null || _stopResultLeft <= 0f) return;
        _stopResultLeft -= dt;
        if (_stopResultLeft <= 0f)
        {
            HideStopResult();
            return;
        }
        var done = 1f - _stopResultLeft / STOP_RESULT_TIME;
        StopResultText.Transform.LocalPosition = StopResultText.Transform.LocalPosition with { Y = _stopResultBaseY + STOP_RESULT_RISE * done };
        // Opaque for the first half, then fading: with 0.2 s left, done is 0.75, the rise 30 and
        // alpha 0.5.
        StopResultText.Color = StopResultText.Color.WithAlpha(Math.Min(1f, 2f * (1f - done)));
    }

    private void HideStopResult()
    {
        _stopResultLeft = 0f;
        StopResultText?.GameObject.SetActive(false);
    }
}
