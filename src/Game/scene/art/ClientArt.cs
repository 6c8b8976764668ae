/*
 * Paints the shop's clients and the trader from simple shapes, with a client's whole appearance
 * worked out from its kind number. TryDraw splits a name into kind and pose, Look.Of gives the
 * build and colours, and Figure has Body paint the legs, coat, arms and things carried before Head
 * and then Hat finish on top. Because a Look depends on the kind alone, separately drawn poses of
 * one client match. Trader reuses Body with a look of its own and adds details by repeating Body's
 * measurements, so the two must change together.
 */
using System.Globalization;
using Candlewick.Engine;
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// The shop's clients, "Client_n" for kinds 0 to 102 (and beyond): each kind its own build, coat, hat,
/// hair and colours. Poses are separate pictures an animator can flip: "Client_n_Idle",
/// "Client_n_Go_0" to "_3" (walking; "Client_n_Idle" is the standing figure "Client_n" itself), "_Up", "_Down", "_Hit", and the head alone, "Client_n_Head" and
/// "Client_n_Head_Fail". Figures stand on their pivot at the feet.
/// </summary>
public static class ClientArt
{
    /// <summary>
    /// Body and Trader write the middle of the sheet as a literal 80, so a new width needs those
    /// changed too.
    /// </summary>
    public const int WIDTH = 160;
    /// <summary>
    /// Body and Trader also count up from a literal 300, with the feet at y 290; keep them in step
    /// with this.
    /// </summary>
    public const int HEIGHT = 300;
    /// <summary>
    /// Not a limit on what can be drawn: TryDraw accepts kinds up to 999.
    /// </summary>
    public const int KINDS = 103;
    /// <summary>
    /// Must equal the length of StrideOf, which Body indexes with any frame that passes this bound.
    /// </summary>
    public const int GO_FRAMES = 4;

    /// <summary>
    /// The listed names are a selection; TryDraw also answers others, such as "Client_50_Up".
    /// </summary>
    public static ArtFamily Family { get; } = new("Clients", TryDraw,
    [
        .. ArtName.Range("Client_", 0, 11), "Client_23", "Client_65", "Client_102", "Client_23_Go_0", "Client_23_Go_1",
        "Client_23_Go_2", "Client_23_Go_3", "Client_23_Up", "Client_23_Down", "Client_23_Hit", "Client_23_Head", "Client_23_Head_Fail",
    ]);

    private static ArtPiece? TryDraw(string name)
    {
        if (!name.StartsWith("Client_", StringComparison.Ordinal)) return null;
        var parts = name.Split('_');
        // NumberStyles.None allows digits only, so a sign, a space, an empty part or an
        // overflowing number gives null. That keeps the kind from being negative, which Look.Of
        // needs for its array indexes.
        if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var kind) || kind > 999) return null;
        // Rejoins what follows the kind: "Client_23_Head_Fail" gives "Head_Fail". Both "Client_23"
        // and "Client_23_" give an empty pose, the standing figure.
        var pose = string.Join('_', parts.Skip(2));
        var look = Look.Of(kind);
        switch (pose)
        {
            case "":
            case "Idle":
                return Figure(look, Pose.Idle, 0);
            case "Up":
                return Figure(look, Pose.Up, 0);
            case "Down":
                return Figure(look, Pose.Down, 0);
            case "Hit":
                return Figure(look, Pose.Hit, 0);
            case "Head":
            case "Head_Fail":
                // A head alone skips Figure and so gets no foot pivot. It sits 6 pixels below the
                // middle of its sheet, which leaves more room above for a hat.
                var c = new Canvas(96, 96);
                Head(c, look, new V(48, 54), pose == "Head_Fail", 0f);
                return c;
        }
        // "Go_" without a number and "Go_4" both fail here and end as null.
        if (pose.StartsWith("Go_", StringComparison.Ordinal) && int.TryParse(pose[3..], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) && frame < GO_FRAMES)
            return Figure(look, Pose.Go, frame);
        return null;
    }

    /// <summary>
    /// The trader behind his counter: one fixed look (a stout, bearded man in a brimmed hat, a moss-green
    /// coat and a canvas apron) on a 1:2 sheet with the figure standing on the sheet's lower edge and the
    /// pivot in the middle, as the trader's room places him.
    /// </summary>
    public static ArtPiece Trader()
    {
        var figure = new Canvas(WIDTH, HEIGHT);
        // Each property of the look is replaced, so kind 0 has no influence on the result. A
        // property added to Look would take kind 0's value until it is set here as well.
        var look = Look.Of(0) with
        {
            Build = 26, Torso = 96, Legs = 92, HeadSize = 60, CoatLength = 64, Skirt = 14, Coat = P.MossDark, Trim = P.Brass,
            Trousers = P.WoodDark, Skin = P.Hex(0xe2b48a), HairColour = P.ChalkDim, Hair = 1, HatKind = 1, HatColour = P.WoodDark,
            Beard = false, Cane = false, Bag = false,
        };
        Body(figure, look, Pose.Idle, 0);
        // A grey moustache under the nose, the ends turned up.
        var mouth = new V(80, 300 - look.Legs - look.Torso - look.HeadSize * 0.7f + look.HeadSize * 0.24f);
        // The mouth position repeats Body's sums for an idle figure: neck at 300 - 92 - 96 = 112,
        // head centre 42 higher at 70, mouth at 84.4. The moustache thus lies over the mouth that
        // Head has drawn.
        Ink.Curve(figure, [mouth + new V(-16, 2), mouth + new V(-8, -4), mouth], 5, P.ChalkDim, 1.2f);
        Ink.Curve(figure, [mouth + new V(16, 2), mouth + new V(8, -4), mouth], 5, P.ChalkDim, 1.2f);
        // Kind, bright eyes under bushy brows: he is seen from across the room.
        foreach (var side in new[] { -1f, 1f })
        {
            // Lands at y 67.4 and 10 pixels to each side, on top of the small eyes Head put at y
            // 67 and 9.9 pixels out, so the larger ones hide them.
            var eye = mouth + new V(side * 10, -17);
            figure.Oval(eye.X, eye.Y, 3.6f, 4.4f, P.Ink);
            figure.Circle(eye.X - 1, eye.Y - 1.6f, 1.2f, P.Chalk);
            Ink.Curve(figure, [eye + new V(-side * 6, -10), eye + new V(0, -13), eye + new V(side * 7, -9)], 3, P.ChalkDim, 1f);
        }
        // The apron over the coat, with a pocket and a pencil behind its string.
        var apronTop = 300 - look.Legs - look.Torso + 40;
        // The apron runs from y 152 to y 264; the coat's hem is at 300 - 92 + 64 = 272, so 8
        // pixels of coat show below it.
        Ink.Poly(figure, [new(62, apronTop), new(98, apronTop), new(108, 300 - look.Legs + 56), new(52, 300 - look.Legs + 56)], P.Parchment, 1.8f);
        Ink.Rect(figure, 68, apronTop + 50, 24, 18, 3, P.ParchmentDark, 1.4f);
        figure.Line(56, apronTop + 30, 104, apronTop + 30, 2, P.Rust);
        var c = new Canvas(WIDTH, 2 * WIDTH);
        // Width and height equal the source's, so nothing is rescaled. The offset of 320 - 300 =
        // 20 rows brings both lower edges together.
        c.Stamp(figure.Image, 0, 2 * WIDTH - HEIGHT, WIDTH, HEIGHT);
        return c;
    }

    private enum Pose { Idle, Go, Up, Down, Hit }

    /// <summary>
    /// Sideways foot shift for each walking frame, applied in opposite directions to the two legs.
    /// At 16 the feet stand at x 52 and 108; at -16 they have crossed to 84 and 76.
    /// </summary>
    private static readonly float[] StrideOf = [16f, 5f, -16f, -5f];

    private static ArtPiece Figure(Look look, Pose pose, int frame)
    {
        var c = new Canvas(WIDTH, HEIGHT);
        Body(c, look, pose, frame);
        // Pivot (0.5, 0) is the middle of the lower edge, so poses swap without the feet jumping.
        // The frame matters only to Pose.Go.
        return new ArtPiece(c.Image) { Pivot = new(0.5f, 0f) };
    }

    private static void Body(Canvas c, Look k, Pose pose, int frame)
    {
        // Lean moves the neck, and with it the shoulders, arms and head, while hips and hem stay
        // centred on x 80; the coat slants as a result.
        var lean = pose switch { Pose.Hit => -10f, Pose.Down => 6f, _ => 0f };
        // Odd frames lift the hips and all above them by 4 pixels. The feet stay at y 290, so the
        // legs stretch.
        var bob = pose == Pose.Go ? (frame % 2 == 0 ? 0f : -4f) : 0f;
        // The stride: both legs apart, then passing with one or the other leg ahead.
        var swing = pose == Pose.Go ? StrideOf[frame] : 0f;
        // Y runs down, so longer legs mean a smaller hipY: legs of 100 and a torso of 90 put the
        // hips at 200 and the neck at 110.
        var hipY = 300 - k.Legs + bob;
        var neck = new V(80 + lean, hipY - k.Torso);
        var cx = 80f;
        c.Shadow(cx, 292, 34 + k.Build * 0.4f, 7);
        // Legs: a stride for walking frames, planted otherwise.
        Leg(c, k, new V(cx - 10, hipY), new V(cx - 12 - swing, 290));
        Leg(c, k, new V(cx + 10, hipY), new V(cx + 12 + swing, 290));
        // Coat: a trapezoid from shoulders to hem, wider for stout kinds, longer for long coats.
        var shoulder = 22 + k.Build * 0.35f;
        // These are half widths. A build of 20 with a skirt of 6 gives shoulders of 29 and a hem
        // of 41, so the coat is 82 wide at the bottom.
        var hem = shoulder + 6 + k.Skirt;
        var hemY = hipY + k.CoatLength;
        var coat = new V[] { new(neck.X - shoulder, neck.Y + 10), new(neck.X + shoulder, neck.Y + 10), new(cx + hem, hemY), new(cx - hem, hemY) };
        Ink.Poly(c, coat, k.Coat);
        c.Line(neck.X, neck.Y + 14, cx, hemY - 4, 2.2f, P.Shade(k.Coat, 0.6f));
        for (var i = 0; i < 3; i++) Ink.Disc(c, (neck.X + cx) / 2 + 6, neck.Y + 30 + i * 20, 3, k.Trim, 1.2f);
        c.Fill(new Polygon([new(neck.X - 14, neck.Y + 8), new(neck.X + 14, neck.Y + 8), new(neck.X, neck.Y + 30)]), k.Trim);
        // Arms by pose.
        var (leftHand, rightHand) = pose switch
        {
            Pose.Up => (new V(neck.X - shoulder - 14, neck.Y - 40), new V(neck.X + shoulder + 14, neck.Y - 40)),
            Pose.Down => (new V(neck.X - shoulder + 6, neck.Y + 86), new V(neck.X + shoulder - 6, neck.Y + 86)),
            Pose.Hit => (new V(neck.X - shoulder - 20, neck.Y + 16), new V(neck.X + shoulder + 24, neck.Y + 6)),
            Pose.Go => (new V(neck.X - shoulder - 4 + swing * 0.6f, neck.Y + 80), new V(neck.X + shoulder + 4 - swing * 0.6f, neck.Y + 80)),
            _ => (new V(neck.X - shoulder - 4, neck.Y + 78), new V(neck.X + shoulder + 4, neck.Y + 78)),
        };
        // Sleeves go over the coat and start 4 pixels inside its shoulders, leaving no gap. When
        // walking, each hand swings against the foot on its side, by 0.6 of the stride.
        Arm(c, k, new V(neck.X - shoulder + 4, neck.Y + 16), leftHand);
        Arm(c, k, new V(neck.X + shoulder - 4, neck.Y + 16), rightHand);
        // The "or" belongs to the pattern and binds tighter than &&, so the cane needs both the
        // trait and one of the two poses. It reaches the ground at y 290, which would not suit
        // raised or flung-out hands.
        if (k.Cane && pose is Pose.Idle or Pose.Go) Ink.Line(c, rightHand, new V(rightHand.X + 6, 290), 4, P.WoodDark, 1.6f);
        if (k.Bag && pose is Pose.Idle or Pose.Go) Ink.Rect(c, leftHand.X - 14, leftHand.Y - 4, 26, 22, 5, k.Trim);
        // Looking down drops the head 10 pixels and moves it 4 to the right; Head then also lowers
        // the eyes by 0.3 of its radius.
        var headAt = new V(neck.X + (pose == Pose.Down ? 4 : 0), neck.Y - k.HeadSize * 0.7f + (pose == Pose.Down ? 10 : 0));
        Head(c, k, headAt, pose == Pose.Hit, pose == Pose.Down ? 0.3f : 0f);
    }

    private static void Leg(Canvas c, Look k, V hip, V foot)
    {
        Ink.Line(c, hip, foot, 11 + k.Build * 0.1f, k.Trousers, 2f);
        // Both shoes are shifted 4 pixels to the right, so the toes point that way on either leg.
        Ink.Oval(c, foot.X + 4, foot.Y, 10, 5, P.Ink, 1f);
    }

    private static void Arm(Canvas c, Look k, V shoulder, V hand)
    {
        // A slightly darker shade than the coat keeps the sleeve visible where it crosses it.
        Ink.Taper(c, shoulder, hand, 14 + k.Build * 0.1f, 10, P.Shade(k.Coat, 0.9f), 2f);
        Ink.Disc(c, hand.X, hand.Y, 6, k.Skin, 1.6f);
    }

    /// <summary>The head: face, hair, hat; a failed face frowns with closed eyes.</summary>
    private static void Head(Canvas c, Look k, V at, bool fail, float down)
    {
        var r = k.HeadSize * 0.5f;
        // Hair goes under the face, so only a rim shows: it reaches 1.2 radii above the centre
        // against the face's 1. A negative Hair means bald.
        if (k.Hair >= 0) Ink.Oval(c, at.X, at.Y - r * 0.15f, r * 1.1f, r * 1.05f, k.HairColour);
        Ink.Oval(c, at.X, at.Y, r * 0.9f, r, k.Skin);
        if (k.Beard) Ink.Body(c, new Oval(at.X, at.Y + r * 0.55f, r * 0.75f, r * 0.5f), k.HairColour, 1.6f);
        // Eyes sit 0.1 radius above the centre; a down of 0.3 takes them to 0.2 below it.
        var eyeY = at.Y - r * 0.1f + down * r;
        if (fail)
        {
            c.Line(at.X - r * 0.5f, eyeY, at.X - r * 0.15f, eyeY + 2, 2.4f, P.Ink);
            c.Line(at.X + r * 0.5f, eyeY, at.X + r * 0.15f, eyeY + 2, 2.4f, P.Ink);
            // The middle point is higher than the ends, which bends the mouth into a frown. It is
            // drawn after the beard and so shows on bearded faces too.
            c.Stroke(Geometry.Curve(new V(at.X - r * 0.3f, at.Y + r * 0.5f), new V(at.X, at.Y + r * 0.3f), new V(at.X + r * 0.3f, at.Y + r * 0.5f)), 2.4f, P.Ink);
        }
        else
        {
            c.Circle(at.X - r * 0.33f, eyeY, 2.6f, P.Ink);
            c.Circle(at.X + r * 0.33f, eyeY, 2.6f, P.Ink);
            // The calm mouth is left out under a beard, which already covers that spot.
            if (!k.Beard) c.Stroke(Geometry.Curve(new V(at.X - r * 0.25f, at.Y + r * 0.45f), new V(at.X, at.Y + r * 0.58f), new V(at.X + r * 0.25f, at.Y + r * 0.45f)), 2f, P.Ink);
        }
        c.Fill(new Oval(at.X - r * 0.55f, at.Y + r * 0.25f, r * 0.2f, r * 0.12f), P.Dusk, 0.5f, soft: 3);
        Hat(c, k, at, r);
    }

    private static void Hat(Canvas c, Look k, V at, float r)
    {
        // The line the hats are built from, 0.85 radius above the head's centre. HatKind 0 matches
        // no case and leaves the head bare.
        var top = at.Y - r * 0.85f;
        switch (k.HatKind)
        {
            case 1:
                Ink.Rect(c, at.X - r * 1.25f, top - 4, r * 2.5f, 8, 4, k.HatColour);
                Ink.Rect(c, at.X - r * 0.75f, top - r * 1.3f, r * 1.5f, r * 1.3f, 4, k.HatColour);
                c.Rect(at.X - r * 0.75f, top - 14, r * 1.5f, 6, 0, k.Trim);
                break;
            case 2:
                Ink.Poly(c, [new(at.X - r * 1.4f, top + 4), new(at.X + r * 1.4f, top + 4), new(at.X + r * 0.2f, top - r * 2.2f)], k.HatColour);
                break;
            case 3:
                // The arc sweeps 1.3 pi, or 234 degrees, around the head's centre and leaves the
                // rest open.
                Ink.Body(c, new Arc(at.X, at.Y, r * 1.05f, MathF.PI * 0.85f, MathF.PI * 2.15f, r * 0.5f), k.HatColour);
                break;
            case 4:
                Ink.Body(c, new Oval(at.X, top + 2, r * 1.05f, r * 0.5f), k.HatColour);
                Ink.Rect(c, at.X - r * 0.2f, top - 4, r * 1.4f, 6, 3, k.HatColour, 1.6f);
                break;
            case 5:
                Ink.Body(c, new Oval(at.X, top - 4, r * 0.9f, r * 0.6f), k.HatColour);
                Ink.Disc(c, at.X, top - r * 0.7f, 5, k.Trim, 1.4f);
                break;
        }
    }

    /// <summary>What sets one kind of client apart, all taken from the kind number.</summary>
    private sealed record Look(float Build, float Torso, float Legs, float HeadSize, float CoatLength, float Skirt, Color Coat, Color Trim,
        Color Trousers, Color Skin, Color HairColour, int Hair, int HatKind, Color HatColour, bool Beard, bool Cane, bool Bag)
    {
        private static readonly Color[] Skins = [P.Hex(0xf1d2b0), P.Hex(0xe2b48a), P.Hex(0xc58a5e), P.Hex(0x8d5a3b), P.Hex(0xf6dfc8)];
        private static readonly Color[] Hairs = [P.Ink, P.WoodDark, P.Rust, P.ChalkDim, P.ParchmentDark, P.Stone];
        /// <summary>
        /// The order and length of these arrays decide every client's colours, since Of indexes
        /// them by remainder; inserting an entry reshuffles existing clients.
        /// </summary>
        private static readonly Color[] Coats = [P.Plum, P.Wine, P.MossDark, P.InkBlue, P.Wood, P.Mauve, P.Stone, P.Rust, P.Moss, P.Night, P.Dusk, P.BrassDark];

        public static Look Of(int kind)
        {
            // Each trait has its own index i. Reusing one would tie two traits together, and
            // renumbering them would change how known clients look.
            float H(int i) => Noise.Hash(kind, i, 77);
            var build = H(0) * 30;
            var longCoat = H(1) > 0.5f;
            // Kind 23 takes coat 23 % 12 = 11, trim 164 % 12 = 8, trousers 116 % 12 = 8, hat 74 %
            // 12 = 2, skin 7 % 5 = 2 and hair 11 % 6 = 5. With twelve coats, the trim, trouser and
            // hat indexes never equal the coat's own, so changing the array's length or these
            // multipliers can lose that contrast.
            return new Look(
                Build: build,
                Torso: 78 + H(2) * 24,
                Legs: 86 + H(3) * 30,
                HeadSize: 52 + H(4) * 12,
                CoatLength: longCoat ? 60 + H(5) * 20 : 10 + H(5) * 10,
                Skirt: H(6) > 0.7f ? 18 : build * 0.3f,
                Coat: Coats[kind % Coats.Length],
                Trim: P.Mix(Coats[(kind * 7 + 3) % Coats.Length], P.Parchment, 0.45f),
                Trousers: P.Shade(Coats[(kind * 5 + 1) % Coats.Length], 0.6f),
                Skin: Skins[kind / 3 % Skins.Length],
                HairColour: Hairs[kind / 2 % Hairs.Length],
                Hair: H(7) > 0.2f ? 1 : -1,
                HatKind: (int)(H(8) * 6),
                HatColour: P.Shade(Coats[(kind * 3 + 5) % Coats.Length], 0.8f),
                Beard: H(9) > 0.72f,
                Cane: H(10) > 0.8f,
                Bag: H(11) > 0.7f);
        }
    }
}
