using System.Collections;
using Candlewick.Engine;

namespace Candlewick.Game.Screen;

/// <summary>
/// The fade clock of the game screen: a counter moves by one physics step's time when the fade starts and
/// after every physics step, the value shown is counter ÷ duration, and the end is tested after each step
/// before the counter moves again. No physics step runs at time scale 0, so a fade stands still then.
/// </summary>
public static class StepFade
{
    // Sums of step times land a hair short of the round value they should reach; this keeps them from taking an extra step.
    private const float EPSILON = 1e-4f;

    /// <summary>Counts up from 0; ends once the counter reached <paramref name="duration"/> or the skip is set.</summary>
    public static IEnumerator Up(float duration, Action<float> apply, Func<bool>? skip = null)
    {
        var t = 0f;
        while (true)
        {
            t += Time.FixedDeltaTime;
            apply(Share(t, duration));
            yield return Wait.FixedStep;
            if (t >= duration - EPSILON || skip?.Invoke() == true) break;
        }
        apply(1f);
    }

    /// <summary>Counts down from <paramref name="start"/>; the value stays at its clamp of 1 while the counter is above the duration.</summary>
    public static IEnumerator Down(float start, float duration, Action<float> apply)
    {
        var t = start;
        while (true)
        {
            t -= Time.FixedDeltaTime;
            apply(Share(t, duration));
            yield return Wait.FixedStep;
            if (t <= EPSILON) break;
        }
        apply(0f);
    }

    /// <summary>A wait counted in physics steps, so that a skip can end it at any step.</summary>
    public static IEnumerator Hold(float duration, Func<bool>? skip = null)
    {
        var t = 0f;
        while (t < duration - EPSILON && skip?.Invoke() != true)
        {
            yield return Wait.FixedStep;
            t += Time.FixedDeltaTime;
        }
    }

    /// <summary>counter ÷ duration within 0 and 1; a zero duration is already over.</summary>
    public static float Share(float counter, float duration) =>
        duration <= 0f ? (counter > 0f ? 1f : 0f) : Math.Clamp(counter / duration, 0f, 1f);
}
