using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Screen;

/// <summary>
/// A short written notice over everything at the top of the screen: it fades in, stays long enough to be
/// read and fades away. It is no panel: it takes no input and leaves the interface stack alone, so play
/// goes on under it. Unscaled time, so a pause does not hold it.
/// </summary>
public sealed class GameNotice : Component
{
    public const float FADE = 0.3f;
    public const float HOLD = 8f;

    public CanvasGroup? Group;
    public Text? Message;

    private float _shownFor;

    public bool IsShowing => GameObject.ActiveSelf;

    /// <summary>Shows <paramref name="text"/> (rich text the caller composed, data in it escaped) from the start of its fade.</summary>
    public void Show(string text)
    {
        if (Message != null) Message.Value = text;
        _shownFor = 0f;
        if (Group != null) Group.Alpha = 0f;
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        _shownFor += Time.UnscaledDeltaTime;
        var left = 2f * FADE + HOLD - _shownFor;
        if (left <= 0f)
        {
            GameObject.SetActive(false);
            return;
        }
        if (Group != null) Group.Alpha = Math.Clamp(Math.Min(_shownFor, left) / FADE, 0f, 1f);
    }
}
