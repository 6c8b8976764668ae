/*
 * Paints the cat client from one figure's Look, taking only the note's colour from it and shading
 * that for the stripes. Cat places the body for the pose and returns early for the walk, while the
 * other poses share one sitting body, shifted by a lift. Both paths end in CatHead, which draws
 * around the centre it is given. Later shapes cover earlier ones, so the order of calls is part of
 * the picture.
 */
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

public static partial class ClientArt
{
    // A cat who comes in as a client: sitting square on the floor, walking on four legs, rearing up or
    // flattening its ears for the story's poses. Big, striped, with a tail that curls round.
    private static void Cat(Canvas c, Look k, Pose pose, int frame)
    {
        var fur = k.Note.Colour;
        var stripe = P.Shade(fur, 0.62f);
        const float ground = 290f;
        c.Shadow(80, ground + 2, 50, 7);
        if (pose == Pose.Go)
        {
            var step = StrideOf[frame] * 0.6f;
            var back = ground - 70;
            Ink.Curve(c, [new V(30, back + 6), new V(12, back - 20), new V(20, back - 44)], 11, fur, 1.8f);
            // Legs go down before the body so that the oval hides their tops. The legs at 56 and
            // 104 swing against the outer two and take the darker stripe colour. The colour test
            // compares x with those exact numbers, so change them in both places.
            foreach (var (x, s) in new[] { (44f, step), (56f, -step), (104f, -step), (116f, step) })
                Ink.Line(c, new V(x, back + 20), new V(x + s, ground), 13, x is 56f or 104f ? stripe : fur, 1.8f);
            Ink.Oval(c, 80, back + 14, 50, 30, fur, 2);
            for (var i = 0; i < 4; i++) c.Line(58 + i * 14, back - 12, 62 + i * 14, back + 8, 3, stripe);
            CatHead(c, k, new V(128, back - 10), false);
            return;
        }
        // Sitting: haunches, chest, forepaws side by side, the tail round the front.
        var lift = pose == Pose.Up ? -18f : pose == Pose.Down ? 10f : 0f;
        Ink.Oval(c, 80, ground - 34, 46, 36, fur, 2);
        Ink.Oval(c, 80, ground - 82 + lift, 34, 50, fur, 2);
        c.Fill(new Oval(80, ground - 76 + lift, 16, 30), P.Mix(fur, P.Chalk, 0.55f), 0.9f);
        for (var i = 0; i < 3; i++) c.Line(50, ground - 60 + i * 12, 62, ground - 56 + i * 12, 3, stripe);
        // Only the tops follow the lift: they start at y 212 for Up, 230 at rest and 240 for Down,
        // and end at 286 each time, so the paws stay planted.
        foreach (var x in new[] { 68f, 92f }) Ink.Line(c, new V(x, ground - 60 + lift), new V(x, ground - 4), 12, fur, 1.8f);
        Ink.Curve(c, [new V(122, ground - 10), new V(96, ground + 2), new V(48, ground - 2)], 10, stripe, 1.8f);
        CatHead(c, k, new V(80 + (pose == Pose.Hit ? -8 : 0), ground - 138 + lift), pose == Pose.Hit);
    }

    private static void CatHead(Canvas c, Look k, V at, bool fail)
    {
        var fur = k.Note.Colour;
        const float r = 30f;
        // The ears come first so that the head oval covers their lower corners.
        foreach (var side in new[] { -1f, 1f })
            Ink.Poly(c, [at + new V(side * r * 0.95f, -r * 0.1f), at + new V(side * r * 0.8f, -r * 1.25f), at + new V(side * r * 0.15f, -r * 0.75f)], fur, 1.8f);
        Ink.Oval(c, at.X, at.Y, r, r * 0.85f, fur, 2);
        for (var i = -1; i <= 1; i++) c.Line(at.X + i * 8, at.Y - r * 0.8f, at.X + i * 6, at.Y - r * 0.45f, 3, P.Shade(fur, 0.62f));
        if (fail)
        {
            foreach (var side in new[] { -1f, 1f }) c.Line(at.X + side * 15, at.Y - 4, at.X + side * 6, at.Y - 2, 2.4f, P.Ink);
        }
        else
        {
            // A stare that says you owe it money.
            foreach (var side in new[] { -1f, 1f })
            {
                Ink.Oval(c, at.X + side * 11, at.Y - 3, 6, 5, P.MossLight, 1.4f);
                c.Oval(at.X + side * 11, at.Y - 3, 1.6f, 4.4f, P.Ink);
            }
        }
        c.Poly([at + new V(-4, 6), at + new V(4, 6), at + new V(0, 11)], P.Blood);
        foreach (var side in new[] { -1f, 1f })
            for (var i = 0; i < 2; i++) c.Line(at.X + side * 8, at.Y + 10 + i * 4, at.X + side * 30, at.Y + 6 + i * 8, 1.2f, P.Chalk);
    }
}
