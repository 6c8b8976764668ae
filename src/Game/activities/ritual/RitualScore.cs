using Candlewick.Engine;

namespace Candlewick.Game.Activities.Ritual;

/// <summary>What a scoring of the circle shows: too many errors, a finished circle, or still drawing.</summary>
public enum ScoreState
{
    Drawing,
    Finished,
    TooManyErrors,
}

/// <summary>
/// The circle's score: how much of its lines the chalk covers, how many marks stray off them, and what
/// the completion bar shows for it.
/// </summary>
public static class RitualScore
{
    /// <summary>More errors than this and the circle is spoiled until the stray chalk is wiped off.</summary>
    public const int MAX_ERRORS = 10;

    /// <summary>The score a finished circle needs.</summary>
    public const int THRESHOLD = State.GameManager.COMPLETE_PERCENT_BASE;

    public const float BAR_FULL_WIDTH = 520f;
    private const float BAR_MIN_WIDTH = 32f;
    private const float BAR_SPAN = 476f;

    public static readonly Color BarRed = Color.FromBytes(133, 24, 24, 255);
    public static readonly Color BarGreen = Color.FromBytes(24, 176, 38, 255);
    public static readonly Color BarYellow = Color.FromBytes(255, 255, 0, 255);

    /// <summary>How much one stray mark weighs: the finest chalk holder (16) best, the steady hand (15) next.</summary>
    public static float ErrorWeight(IReadOnlyCollection<int> artifacts) =>
        artifacts.Contains(16) ? 0.2f : artifacts.Contains(15) ? 0.3f : 0.4f;

    /// <summary>The errors for so many touched off-line points, rounded up in single precision (0.4 × 25 is 10, not 11).</summary>
    public static int Errors(int touchedBadPoints, IReadOnlyCollection<int> artifacts) =>
        (int)MathF.Ceiling(ErrorWeight(artifacts) * touchedBadPoints);

    /// <summary>The share of on-line points covered, in whole percent rounded down; 0 for a circle without points.</summary>
    public static int GoodPercent(int hits, int points) => points <= 0 ? 0 : 100 * hits / points;

    public static ScoreState Classify(int good, int errors) =>
        errors > MAX_ERRORS ? ScoreState.TooManyErrors
        : good >= THRESHOLD ? ScoreState.Finished
        : ScoreState.Drawing;

    /// <summary>The yellow bar's width while drawing: 32 at nothing, 508 at the threshold.</summary>
    public static float DrawingBarWidth(int percent) => percent * BAR_SPAN / THRESHOLD + BAR_MIN_WIDTH;

}
