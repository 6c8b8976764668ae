/*
 * Draws each variant with a simulated hand, so input, strokes and scoring are tested together,
 * unlike ChalkLaying, which lays ready-made strokes.
 */
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Ritual;

/// <summary>Every circle drawing traced by hand through the real stroke pipeline.</summary>
public sealed class DrawingTests
{
    /// <summary>
    /// Gives four cases per drawing: 60 and 30 frames a second, each with and without the pad. A
    /// lower rate leaves fewer pointer samples along a line.
    /// </summary>
    public static TheoryData<int, float, bool> Hands()
    {
        var data = new TheoryData<int, float, bool>();
        for (var v = 0; v < CircleVariants.All.Count; v++)
        {
            data.Add(v, 60f, false);
            data.Add(v, 30f, false);
            data.Add(v, 60f, true);
            data.Add(v, 30f, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_careful_trace_of_every_line_finishes_the_circle_without_errors(int variant, float fps, bool pad)
    {
        var rig = new RitualRig(fps);
        var circle = rig.Choose(variant);
        rig.Ritual.SetCursor(CursorModes.CHALK);
        var hand = new Tracer(rig, pad, speed: 5f);
        foreach (var line in CircleVariants.All[variant].TracedLines) hand.Trace(circle, line);
        // Scoring lags behind the strokes, so the rig settles before the score is read.
        rig.Settle();

        Assert.Equal(0, circle.GetBadPercent());
        Assert.True(rig.Ritual.Percent >= GameManager.COMPLETE_PERCENT_BASE, $"score {rig.Ritual.Percent}");
        Assert.Equal(CursorModes.HAND, GameManager.CursorState);
    }
}
