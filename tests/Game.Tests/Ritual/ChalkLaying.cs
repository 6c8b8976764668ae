/*
 * Lays chalk without a pointer: each traced line is resampled at ON_SPACING, turned into world
 * positions, cut into chunks, and each chunk becomes one ended stroke under the circle board.
 * Callers let RESCORE_DELAY pass before relying on the score, as RitualByHand does.
 */
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Ritual;

namespace Candlewick.Game.Tests.Ritual;

/// <summary>Chalk laid as finished strokes along every traced line of a drawing, as finished parts are laid.</summary>
internal static class ChalkLaying
{
    public static void LayAll(RitualPanel ritual, MagicCircle circle, int variant)
    {
        foreach (var line in CircleVariants.All[variant].TracedLines)
        {
            var path = CircleVariants.Resample(line, CircleVariants.ON_SPACING, true).Select(p => circle.Transform.TransformPoint(p)).ToList();
            foreach (var chunk in CircleVariants.Chunks(path))
            {
                var stroke = Engine.Scene.Current!.Instantiate(ritual.ChalkStrokeTemplate!, ritual.CircleBoard!.Transform).GetComponent<DrawWithMouse>()!;
                // The panel is set first, and the points go in before the stroke is ended.
                stroke.Panel = ritual;
                stroke.SetLine();
                stroke.SetPoints(chunk);
                stroke.SetEndLine(true);
            }
        }
    }
}
