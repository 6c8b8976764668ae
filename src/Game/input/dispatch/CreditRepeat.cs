namespace Candlewick.Game.Input.Dispatch;

/// <summary>
/// The credit slider's repeat while the stick is held sideways: a step each time more than
/// <see cref="STEP_TIME"/> seconds of game time have gathered. The gathered time is kept when the stick
/// returns to rest, so the next hold may step at once.
/// </summary>
public static class CreditRepeat
{
    public const float STEP_TIME = 0.05f;

    /// <summary>Adds a frame's time; true when the slider steps now.</summary>
    public static bool Tick(ref float gathered, float deltaTime)
    {
        gathered += deltaTime;
        if (gathered <= STEP_TIME) return false;
        gathered = 0f;
        return true;
    }

    /// <summary>The step's direction for the stick's sideways value.</summary>
    public static int Direction(float navigateX) => navigateX > 0f ? 1 : -1;
}
