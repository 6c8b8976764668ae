/*
 * Builds three independent exhibits at fixed world positions: chalk strokes, a candle with sparks,
 * and a walking figure. Both chalk shapes are worked out as point lists and drawn by Stroke, which
 * gives them the same fading. The figure's clip moves only the Body child, while its events reach
 * the StepCounter on the parent, which writes the count to a separate label. No references are
 * kept, so the components run by themselves once Build returns.
 */
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Lines;
using Candlewick.Engine.Particles;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The world half of the gallery: a chalk circle with a star whose strokes fade out toward their
/// ends, a burst of sparks from a candle, and a small figure walking on the spot with an animator.
/// </summary>
internal static class DemoWorld
{
    private static readonly Color ChalkWhite = new(0.95f, 0.94f, 0.88f);

    public static void Build()
    {
        ChalkCircle(new Vector2(2.9f, 0.62f), 1.02f);
        Sparks(new Vector2(5.35f, -0.95f));
        Figure(new Vector2(5.35f, 1.05f));
    }

    private static void ChalkCircle(Vector2 centre, float radius)
    {
        const int ROUND = 48;
        // One more point than there are segments: 48 segments need 49 points.
        var ring = new Vector3[ROUND + 1];
        for (var i = 0; i <= ROUND; i++)
        {
            // A hand-drawn circle: the stroke starts a little inside and ends overlapping its start.
            var angle = MathF.PI / 2f + i * 2.1f * MathF.PI / ROUND;
            // The radius strays by at most 1.5 percent. It depends only on i, so the ring has the
            // same shape on every run.
            var wobble = radius * (1f + 0.015f * MathF.Sin(i * 1.7f));
            ring[i] = new Vector3(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * wobble, 0f);
        }
        Stroke("Chalk Ring", ring, 0.07f, 0.04f, ChalkWhite);

        // Each step turns 4π/5, or 144 degrees, joining every second corner of a pentagon. Five
        // steps make 720 degrees, two full turns, so the sixth point falls on the first and closes
        // the star.
        var star = new Vector3[6];
        for (var i = 0; i < star.Length; i++)
        {
            var angle = MathF.PI / 2f + i * 4f * MathF.PI / 5f;
            star[i] = new Vector3(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * 0.86f, 0f);
        }
        Stroke("Chalk Star", star, 0.05f, 0.05f, new Color(0.75f, 0.85f, 1f));
    }

    /// <summary>A chalk stroke: full strength for most of its length, then wearing away to nothing.</summary>
    private static LineRenderer Stroke(string name, Vector3[] points, float startWidth, float endWidth, Color chalk)
    {
        var line = new GameObject(name).AddComponent<LineRenderer>();
        line.SetPositions(points);
        line.StartWidth = startWidth;
        line.EndWidth = endWidth;
        var gradient = new Gradient();
        // The end colour keeps its red but loses a tenth of its green and a fifth of its blue, so
        // the chalk warms as it fades. Alpha falls from 0.85 at 60 percent of the length to 0 at
        // the end, about 0.43 at 80 percent, which is where the star's fifth and last side begins.
        gradient.SetKeys([new GradientColorKey(chalk, 0f), new GradientColorKey(chalk * new Color(1f, 0.9f, 0.8f), 1f)],
            [new GradientAlphaKey(0.95f, 0f), new GradientAlphaKey(0.85f, 0.6f), new GradientAlphaKey(0f, 1f)]);
        line.ColorGradient = gradient;
        line.SortingOrder = 5;
        return line;
    }

    private static void Sparks(Vector2 at)
    {
        var candle = new GameObject("Candle");
        // Half the candle's 0.6 height plus 0.05, so measured from its centre the top ends just
        // below the point the sparks leave from.
        candle.Transform.Position = new Vector3(at + new Vector2(0f, -0.35f), 0f);
        var sprite = candle.AddComponent<SpriteRenderer>();
        sprite.Picture = Pictures.GetOrGenerate("Candle");
        sprite.Size = new Vector2(0.6f, 0.6f);

        var go = new GameObject("Sparks");
        go.Transform.Position = new Vector3(at, 0f);
        var sparks = go.AddComponent<ParticleSystem>();
        sparks.StartColor = new Color(1f, 0.72f, 0.3f);
        sparks.StartLifetime = 1.1f;
        sparks.StartSpeed = 2.6f;
        sparks.StartSize = 0.15f;
        sparks.GravityModifier = 0.35f;
        sparks.EmissionRate = 12f;
        sparks.Duration = 1.3f;
        // Sixty sparks at time 0 come on top of the steady 12 a second. They live 1.1 seconds, so
        // they are gone before the 1.3-second duration is over.
        sparks.Bursts.Add(new ParticleBurst(0f, 60));
        sparks.Shape.Angle = 35f;
        sparks.SortingOrder = 6;
    }

    private static void Figure(Vector2 at)
    {
        var go = new GameObject("Walker");
        go.Transform.Position = new Vector3(at, 0f);
        // The body is a child so that the clip's height curve bobs it about the walker's position
        // instead of overwriting that position. Its name must match the "Body" given to the clip.
        // The sprite gets no picture here because the clip's frames supply it.
        var body = new GameObject("Body", go);
        var sprite = body.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(0.8f, 0.8f);
        body.AddComponent<VisualAnimationTarget>();

        // Every curve ends on the value it began with, so the loop has no jump. The body rises to
        // 0.12 at 0.2 and 0.6 and is down at 0.4 and 0.8, where the Step events fire: two steps
        // per 0.8 seconds.
        var walk = new AnimationClip("Walk", loop: true) { Length = 0.8f }
            .SetFrames("Body", (0f, "Left Foot"), (0.4f, "Right Foot"))
            .SetCurve(AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 0.12f), new Keyframe(0.4f, 0f), new Keyframe(0.6f, 0.12f), new Keyframe(0.8f, 0f)), "Body")
            .SetCurve(AnimatedProperty.Rotation, new AnimationCurve(new Keyframe(0f, -6f), new Keyframe(0.4f, 6f), new Keyframe(0.8f, -6f)), "Body")
            .SetCurve(AnimatedProperty.ColorG, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.4f, 0.8f), new Keyframe(0.8f, 1f)), "Body")
            .AddEvent(0.4f, "Step")
            .AddEvent(0.8f, "Step");
        go.AddComponent<Animator>().AddState("Walk", walk);

        var counter = new GameObject("Step Count");
        counter.Transform.Position = new Vector3(at + new Vector2(0f, -0.62f), 0f);
        var label = counter.AddComponent<WorldLabel>();
        label.Size = 0.17f;
        label.Font = Fonts.Label;
        label.Color = DemoUi.Ink;
        // StepCounter goes on the animator's own object, where the clip's Step events find it. Its
        // Start shows the first count only if Label is set by then.
        go.AddComponent<StepCounter>().Label = label;
    }
}
