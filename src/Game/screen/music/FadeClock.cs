using System.Collections;
using Candlewick.Engine;

namespace Candlewick.Game.Screen;

/// <summary>
/// The clock every music fade keeps. Its time grows when the fade starts and again after each physics
/// step, by that step's time, so a fade stands still while the game is paused although the music plays
/// on. The fade ends at the first physics step after its time has reached the fade's length, so the last
/// value handed on is the first at or past the end.
/// </summary>
internal static class FadeClock
{
    // Summing the step times in single precision drifts: without this a fade of exactly 100 steps would
    // take one step more and end a step past its target.
    private const float DRIFT = 1e-4f;

    /// <summary>
    /// Hands <paramref name="apply"/> the part of the fade done, from 0 upwards; the last call may pass a
    /// little over 1 (the source holds volumes to 0..1). A fade of no length is done at its first call.
    /// </summary>
    public static IEnumerator Run(float length, Action<float> apply)
    {
        var t = 0f;
        do
        {
            t += Time.DeltaTime;
            apply(length > 0 ? t / length : 1f);
            yield return Wait.FixedStep;
        }
        while (t < length - DRIFT);
    }
}
