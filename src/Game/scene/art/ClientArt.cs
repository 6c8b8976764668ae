/*
 * Paints characters in code, layer over layer, and hands each out as a picture named by kind and
 * pose. TryDraw reads a name into a kind and a pose, asks Look.Of for the measures and colours of
 * that kind, and sends them to Figure or to the head alone; Trader and OverCounter reuse Standing
 * for their own crops. Draw picks cat, twins or single person, and Body works out hips, neck,
 * shoulders and hands before painting from back to front. The drawing order is the depth: a step
 * moved earlier or later changes what hides what. Canvas y grows downward, so smaller y is higher,
 * and angles from PI to Tau lie over the top.
 */
using System.Globalization;
using Candlewick.Engine;
using Candlewick.Engine.Backend;
using static Candlewick.Game.Scenes.Art.FigureNote;
using P = Candlewick.Game.Scenes.Art.Palette;
using V = System.Numerics.Vector2;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// The shop's clients, "Client_n" for kinds 0 to 102 (and beyond), each painted from its brief
/// (<see cref="FigureNotes"/>): children stand small, women wear skirts and no beards, the old stoop,
/// and each carries what their lines give them. Poses are separate pictures an animator can flip:
/// "Client_n_Idle", "Client_n_Go_0" to "_3" (walking; "Client_n_Idle" is the standing figure "Client_n"
/// itself), "_Up", "_Down", "_Hit", and the head alone, "Client_n_Head" and "Client_n_Head_Fail".
/// Figures stand on their pivot at the feet. The trader, the banker and the landlady are painted from
/// the same briefs for their own rooms.
/// </summary>
public static partial class ClientArt
{
    /// <summary>
    /// The sheet size in pixels. Body, Draw, Coat and BackProp hold fixed places made for it, such
    /// as the ground at y 290, the middle at x 80 and the cloak's hem at y 286, so a new size means
    /// changing those as well.
    /// </summary>
    public const int WIDTH = 160;
    public const int HEIGHT = 300;
    /// <summary>
    /// Counts kinds 0 to 102. TryDraw does not check against it and draws any kind up to 999 that
    /// Look.Of can describe.
    /// </summary>
    public const int KINDS = 103;
    /// <summary>
    /// Must equal the length of StrideOf, because TryDraw admits frames below this number and Body
    /// uses the frame as an index there.
    /// </summary>
    public const int GO_FRAMES = 4;

    /// <summary>Client kinds of the people who keep the trader's stall, the bank and the tavern.</summary>
    public const int TRADER_KIND = 12;
    public const int BANKER_KIND = 79;
    public const int LANDLADY_KIND = 22;

    /// <summary>
    /// The listed names are a selection and not the limit of what can be drawn: TryDraw also
    /// answers names that are absent here, such as "Client_40_Down".
    /// </summary>
    public static ArtFamily Family { get; } = new("Clients", TryDraw,
    [
        .. ArtName.Range("Client_", 0, 32), "Client_36", "Client_44", "Client_47", "Client_52", "Client_54", "Client_57", "Client_63",
        "Client_65", "Client_66", "Client_78", "Client_79", "Client_102", "Client_3_Go_0", "Client_3_Go_1", "Client_6_Go_2", "Client_47_Go_1",
        "Client_52_Go_3", "Client_23_Up", "Client_23_Down", "Client_23_Hit", "Client_65_Up", "Client_65_Down", "Client_65_Hit", "Client_47_Hit", "Client_52_Up", "Client_19_Head", "Client_23_Head_Fail", "Client_47_Head",
    ]);

    /// <summary>
    /// Turns a name into a picture, or gives null when the name does not fit the pattern.
    /// "Client_23_Head_Fail" splits into four parts, of which "23" becomes the kind and the rest,
    /// joined again, the pose "Head_Fail".
    /// </summary>
    private static ArtPiece? TryDraw(string name)
    {
        if (!name.StartsWith("Client_", StringComparison.Ordinal)) return null;
        var parts = name.Split('_');
        // NumberStyles.None admits digits and nothing else, so "Client_-1" and "Client_ 5" are
        // refused, as is "Client_" with its empty second part. Leading zeros pass: "Client_007" is
        // kind 7.
        if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var kind) || kind > 999) return null;
        // Joining puts back the underscores that the split removed, so "Go_2" and "Head_Fail" can
        // be matched whole. A bare "Client_5" leaves the empty string, which means the standing
        // figure.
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
                // A head alone gets a small square sheet, its middle set 6 pixels below the centre
                // to leave more room above for hair and hat. The same Head method serves the full
                // figure, so both stay alike.
                var c = new Canvas(96, 96);
                if (look.Note.Kind == Folk.Cat) CatHead(c, look, new V(48, 54), pose == "Head_Fail");
                else Head(c, look, new V(48, 54), pose == "Head_Fail", 0f);
                return c;
        }
        // The check against GO_FRAMES keeps the index into StrideOf in range, and
        // NumberStyles.None rules out a minus sign: "Go_3" is drawn, while "Go_4" and "Go_-1" fall
        // through to null.
        if (pose.StartsWith("Go_", StringComparison.Ordinal) && int.TryParse(pose[3..], NumberStyles.None, CultureInfo.InvariantCulture, out var frame) && frame < GO_FRAMES)
            return Figure(look, Pose.Go, frame);
        return null;
    }

    /// <summary>
    /// The trader behind her counter: the client she plays in the shop, standing, on a 1:2 sheet with the
    /// figure on the sheet's lower edge and the pivot in the middle, as the trader's room places her.
    /// </summary>
    public static ArtPiece Trader()
    {
        var c = new Canvas(WIDTH, 2 * WIDTH);
        // With a sheet 320 high and a figure 300 high the stamp starts at row 20, which brings the
        // two lower edges together.
        c.Stamp(Standing(TRADER_KIND).Image, 0, 2 * WIDTH - HEIGHT, WIDTH, HEIGHT);
        return c;
    }

    /// <summary>
    /// A keeper of a room seen over the counter: the client's figure from the hat down to
    /// <paramref name="depth"/> pixels, the rest hidden by the counter the backdrop draws. The pivot sits
    /// on the lower edge, where the counter's top is.
    /// </summary>
    public static ArtPiece OverCounter(int kind, int depth)
    {
        // Works on the finished pixels and not on the drawing steps, so a change to any figure
        // shows here without further work. The depth must be at least 1, since the last row is
        // cleared by its index.
        var figure = Standing(kind).Image;
        // From just above the hat, row for row, so the crop is the very figure the shop sees.
        var top = Math.Max(0, FirstInkedRow(figure) - 4);
        var crop = new PixelImage(WIDTH, depth);
        // Stops the copy at the end of the figure's sheet. With the hat starting at row 44, top is
        // 40 and 260 rows remain, so a depth of 120 copies 120 rows, but a depth of 300 copies 260
        // and leaves the rows below as the new image had them.
        var rows = Math.Min(depth, HEIGHT - top);
        // Both images are WIDTH pixels wide at four bytes a pixel, so whole rows lie end to end
        // and one copy takes them all. A crop of another width would need copying row by row.
        Array.Copy(figure.Pixels, top * WIDTH * 4, crop.Pixels, 0, rows * WIDTH * 4);
        // The last row is left clear: a smoothed picture wraps its edges, and the cut would show as a
        // faint line over the hat.
        Array.Clear(crop.Pixels, (depth - 1) * WIDTH * 4, WIDTH * 4);
        // The pivot counts upward from the lower edge, unlike canvas coordinates, so 0 is the
        // bottom and 0.5 the middle of the width.
        return new ArtPiece(crop) { Pivot = new(0.5f, 0f) };
    }

    /// <summary>
    /// Finds the highest row with anything painted on it by reading the fourth byte of each pixel,
    /// its opacity, from the top left onward. On a sheet 160 wide, index 25603 is pixel 6400 and so
    /// row 40.
    /// </summary>
    private static int FirstInkedRow(PixelImage image)
    {
        for (var i = 3; i < image.Pixels.Length; i += 4)
            if (image.Pixels[i] > 0) return i / 4 / image.Width;
        // A blank picture counts as starting at row 0, which makes OverCounter crop from the top
        // of the sheet.
        return 0;
    }

    /// <summary>The standing figure of a client kind on its own sheet, feet on the lower edge.</summary>
    public static Canvas Standing(int kind)
    {
        // Gives the bare canvas without a pivot, because Trader and OverCounter take its pixels
        // into sheets of their own.
        var c = new Canvas(WIDTH, HEIGHT);
        Draw(c, Look.Of(kind), Pose.Idle, 0);
        return c;
    }

    /// <summary>
    /// Idle and Go are the poses in which hand props, the crutch and the long poles are drawn; Up,
    /// Down and Hit leave them out. Body reads the frame number for Go alone.
    /// </summary>
    private enum Pose { Idle, Go, Up, Down, Hit }

    // How far the head's middle sits above the neck, in head sizes: the chin rests on the collar.
    private const float HEAD_RISE = 0.52f;

    /// <summary>
    /// How far each foot moves from its resting place, by walking frame and before scaling. The
    /// second half mirrors the first, so frames two apart are exact opposites, which is what sets
    /// the twins out of step.
    /// </summary>
    private static readonly float[] StrideOf = [16f, 5f, -16f, -5f];

    /// <summary>
    /// Wraps a drawing as a piece with its pivot in the middle of the lower edge. The ground line
    /// in Body is at y 290 on a sheet of 300, so the pivot lies ten pixels below it.
    /// </summary>
    private static ArtPiece Figure(Look look, Pose pose, int frame)
    {
        var c = new Canvas(WIDTH, HEIGHT);
        Draw(c, look, pose, frame);
        return new ArtPiece(c.Image) { Pivot = new(0.5f, 0f) };
    }

    private static void Draw(Canvas c, Look look, Pose pose, int frame)
    {
        switch (look.Note.Kind)
        {
            case Folk.Cat:
                Cat(c, look, pose, frame);
                break;
            // The darker twin is painted first, at x 106, so the one at x 54 overlaps him. Frame 3
            // gives him (3 + 2) % 4 = 1, which keeps the index in range. The with expression makes
            // a copy, so the front twin keeps his own skin.
            case Folk.Twins:
                // Two of a kind, one a step behind the other and out of step with him.
                Body(c, look with { Skin = P.Shade(look.Skin, 0.95f) }, pose, (frame + 2) % GO_FRAMES, 106f);
                Body(c, look, pose, frame, 54f);
                break;
            default:
                Body(c, look, pose, frame, 80f);
                break;
        }
    }

    /// <summary>
    /// Builds one person around the vertical line cx. The joints are worked out first and passed
    /// on, so clothes, arms and props agree about where the body is; then come shadow, back prop,
    /// legs or skirt, coat, arms, held prop, neck and head.
    /// </summary>
    private static void Body(Canvas c, Look k, Pose pose, int frame, float cx)
    {
        var note = k.Note;
        // The lean moves the neck sideways, and with it shoulders, hands and head, while hips and
        // feet stay at cx. A hit throws the upper body 10 pixels to the left; standing, walking
        // and raised arms use the look's own stoop.
        var lean = pose switch { Pose.Hit => -10f, Pose.Down => 6f, _ => k.Stoop };
        // On the passing frames, 1 and 3, the legs are closer together, so the body rises by 4
        // pixels. The ground stays where it is, so the feet do not lift with it.
        var bob = pose == Pose.Go ? (frame % 2 == 0 ? 0f : -4f) : 0f;
        // The stride: both legs apart, then passing with one or the other leg ahead.
        var swing = pose == Pose.Go ? StrideOf[frame] * k.Scale : 0f;
        var ground = 290f;
        // Heights are built up from the ground: with Legs 120 and Torso 90 the hips come to y 180
        // and the neck to y 90. An old figure's neck then sinks by 4.
        var hipY = ground + 10 - k.Legs + bob;
        var neck = new V(cx + lean, hipY - k.Torso + (note.IsOld ? 4 : 0));
        c.Shadow(cx, ground + 2, (34 + k.Build * 0.4f) * k.Scale, 7);
        // Half the width of the shoulders, measured from the neck. A Build of 20 adds 7, giving 21
        // for a child and 29 for a grown figure; skirt, coat and arms all take their width from
        // it.
        var shoulder = (note.IsChild ? 14 : 22) + k.Build * 0.35f;
        // Found once, before anything is painted, because the arms, the crutch and the held prop
        // must all meet at the same points.
        var hand = Hands(pose, neck, shoulder, swing, k);
        BackProp(c, k, neck, shoulder, pose);
        if (note.Skirted) Skirt(c, k, cx, hipY, shoulder, ground, swing);
        else
        {
            // The feet move by the stride in opposite directions. At scale 1, frame 0 sets them at
            // cx - 27 and cx + 27, while frame 2 sets them at cx + 5 and cx - 5, so the legs
            // cross.
            Leg(c, k, new V(cx - 9 * k.Scale, hipY), new V(cx - 11 * k.Scale - swing, ground));
            if (note.Carries == Prop.Crutch) PegLeg(c, new V(cx + 9 * k.Scale, hipY), new V(cx + 11 * k.Scale + swing, ground));
            else Leg(c, k, new V(cx + 9 * k.Scale, hipY), new V(cx + 11 * k.Scale + swing, ground));
        }
        Coat(c, k, neck, cx, hipY, shoulder, swing);
        // The word "or" belongs to the pattern, so this reads as a crutch and a pose that is
        // either Idle or Go. The crutch runs from 30 pixels above the hand to the ground and is
        // painted before the arm, which then lies over it.
        if (note.Carries == Prop.Crutch && pose is Pose.Idle or Pose.Go) Ink.Line(c, hand.Right + new V(2, -30), new V(hand.Right.X + 8, ground), 5, P.WoodLight, 1.6f);
        // Both arms start 4 pixels inside the shoulder's edge and a little below the coat's top,
        // so that no gap opens at the joint when the hand moves outward.
        Arm(c, k, new V(neck.X - shoulder + 4, neck.Y + 16), hand.Left);
        Arm(c, k, new V(neck.X + shoulder - 4, neck.Y + 16), hand.Right);
        // Comes after the arms so the prop covers the hand. Props that should be gripped paint the
        // hand once more on top.
        if (pose is Pose.Idle or Pose.Go) HandProp(c, k, hand.Left, hand.Right, ground);
        // For a head of 50 pixels the middle lies 26 above the neck. Bending down lowers it by 10
        // and brings it 4 forward, so it sinks towards the collar.
        var headAt = new V(neck.X + (pose == Pose.Down ? 4 : 0), neck.Y - k.HeadSize * HEAD_RISE + (pose == Pose.Down ? 10 : 0));
        // A short neck, so that nothing behind the figure shows between the head and the collar.
        Ink.Taper(c, headAt + new V(0, k.HeadSize * 0.3f), neck + new V(0, 12), k.HeadSize * 0.3f, k.HeadSize * 0.34f, P.Shade(k.Skin, 0.85f), 1.6f);
        Head(c, k, headAt, pose == Pose.Hit, pose == Pose.Down ? 0.3f : 0f);
    }

    /// <summary>
    /// Places both hands for a pose, relative to the neck so that they follow lean and bob. Hanging
    /// hands use 0.86 of the torso as the arm's length.
    /// </summary>
    private static (V Left, V Right) Hands(Pose pose, V neck, float shoulder, float swing, Look k)
    {
        var reach = k.Torso * 0.86f;
        // In the walk each hand goes against the foot on its own side: with a stride of 16 the
        // left foot moves 16 to the left and the left hand 9.6 to the right. Idle falls to the
        // last arm of the switch.
        return pose switch
        {
            Pose.Up => (new V(neck.X - shoulder - 14, neck.Y - 40 * k.Scale), new V(neck.X + shoulder + 14, neck.Y - 40 * k.Scale)),
            Pose.Down => (new V(neck.X - shoulder + 6, neck.Y + reach + 10), new V(neck.X + shoulder - 6, neck.Y + reach + 10)),
            Pose.Hit => (new V(neck.X - shoulder - 20, neck.Y + 16), new V(neck.X + shoulder + 24, neck.Y + 6)),
            Pose.Go => (new V(neck.X - shoulder - 4 + swing * 0.6f, neck.Y + reach), new V(neck.X + shoulder + 4 - swing * 0.6f, neck.Y + reach)),
            _ => (new V(neck.X - shoulder - 4, neck.Y + reach - 4), new V(neck.X + shoulder + 4, neck.Y + reach - 4)),
        };
    }

    private static void Leg(Canvas c, Look k, V hip, V foot)
    {
        // The foot is drawn 4 pixels to the right of the leg's end, so the toes point to the right
        // on both legs.
        Ink.Line(c, hip, foot, (11 + k.Build * 0.1f) * k.Scale, k.Trousers, 2f);
        // A man with this smock and apple goes barefoot, with a smaller foot in the colour of his
        // skin. HairBehind tests the same clothes and prop to put leaves in wild hair, so a change
        // to one brief touches both.
        if (k.Note.Kind == Folk.Man && k.Note.Clothes == Garment.Smock && k.Note.Carries == Prop.Apple) Ink.Oval(c, foot.X + 4, foot.Y, 8, 4, k.Skin, 1f);
        else Ink.Oval(c, foot.X + 4, foot.Y, 10 * k.Scale, 5, P.Ink, 1f);
    }

    private static void PegLeg(Canvas c, V hip, V foot)
    {
        // The dark stump is 30 pixels long and the wooden peg starts at 28, an overlap of 2 that
        // hides the seam between them.
        Ink.Line(c, hip, hip + new V(0, 30), 13, P.Night, 2f);
        Ink.Taper(c, hip + new V(0, 28), foot, 8, 5, P.WoodLight, 1.6f);
    }

    // A skirt from the waist to the ankles, swinging a little with the stride; only the feet show.
    private static void Skirt(Canvas c, Look k, float cx, float hipY, float shoulder, float ground, float swing)
    {
        c.Fill(new Oval(cx - 10 * k.Scale - swing, ground, 9 * k.Scale, 5), P.Ink);
        c.Fill(new Oval(cx + 12 * k.Scale + swing, ground, 9 * k.Scale, 5), P.Ink);
        // Waist and hem are half widths. With a shoulder of 29 and a Build of 20 they come to 27
        // and 48, so a heavier figure widens much more at the hem than at the waist.
        var waist = shoulder - 4 + k.Build * 0.1f;
        var hem = shoulder + 10 + k.Build * 0.45f;
        var hemY = ground - 6;
        // The hem follows a quarter of the stride, 4 pixels for a stride of 16. The folds below
        // add the same sway at their lower ends, or they would slide across the cloth.
        var sway = swing * 0.25f;
        Ink.Poly(c, [new(cx - waist, hipY - 14), new(cx + waist, hipY - 14), new(cx + hem + sway, hemY), new(cx - hem + sway, hemY)], k.Skirt);
        for (var i = -1; i <= 1; i++) c.Line(cx + i * waist * 0.5f, hipY - 4, cx + i * hem * 0.6f + sway, hemY - 4, 1.6f, P.Shade(k.Skirt, 0.7f));
    }

    /// <summary>
    /// Paints the garment and what is worn on it: the cut first, then its pattern, collar, apron or
    /// shawls, and last the small signs of office, so each lies on top of the one before.
    /// </summary>
    private static void Coat(Canvas c, Look k, V neck, float cx, float hipY, float shoulder, float swing)
    {
        var note = k.Note;
        var waistY = hipY - 14;
        // Chooses how low the garment ends and how far it spreads. With hips at y 180 and Legs 120
        // a frock ends at 246, a coat over a skirt at 234 and a plain coat at 216. The skirted
        // coat must stand before the plain one, which would otherwise match first. The fallback
        // tucks a skirted figure's top in at the waist.
        var (hemY, flare) = note.Clothes switch
        {
            Garment.Frock => (hipY + k.Legs * 0.55f, 12f),
            Garment.Cloak => (286f, 20f),
            Garment.Coat when note.Skirted => (hipY + k.Legs * 0.45f, 14f),
            Garment.Coat => (hipY + k.Legs * 0.3f, 8f),
            Garment.Uniform or Garment.Checked => (hipY + 14, 4f),
            _ => (note.Skirted ? waistY + 4 : hipY + 10, note.Skirted ? -2f : 4f),
        };
        var hem = shoulder + flare + k.Build * 0.3f;
        // The upper corners follow the neck and the lower ones stay about cx, so a lean slants the
        // cloth instead of shifting the whole coat off the hips.
        var body = new V[] { new(neck.X - shoulder, neck.Y + 10), new(neck.X + shoulder, neck.Y + 10), new(cx + hem + swing * 0.15f, hemY), new(cx - hem + swing * 0.15f, hemY) };
        Ink.Poly(c, body, k.Coat);
        switch (note.Clothes)
        {
            case Garment.Checked:
                for (var x = cx - hem; x < cx + hem; x += 9) c.Line(x, neck.Y + 14, x + 2, hemY - 2, 1.4f, k.Trim.WithAlpha(0.55f));
                for (var y = neck.Y + 18; y < hemY; y += 9) c.Line(cx - shoulder, y, cx + shoulder, y, 1.4f, k.Trim.WithAlpha(0.55f));
                break;
            case Garment.Uniform:
                // Four buttons share the torso's length less 30, so a torso of 90 sets them 15
                // pixels apart and a child's sit closer.
                for (var i = 0; i < 4; i++) Ink.Disc(c, neck.X, neck.Y + 22 + i * (k.Torso - 30) / 4f, 2.6f, P.Brass, 1f);
                c.Fill(new RoundRect(cx - shoulder - 2, hipY - 14, 2 * shoulder + 4, 7, 2), P.Ink);
                break;
            case Garment.Jumper:
                for (var y = neck.Y + 30; y < hemY - 6; y += 14) c.Line(cx - shoulder + 3, y, cx + shoulder - 3, y, 2, P.Shade(k.Coat, 0.75f));
                break;
            default:
                // The front seam joins the leaning neck to the upright hem, and the buttons below
                // use the midpoint of the two, moved 5 to the right, to stay beside it.
                c.Line(neck.X, neck.Y + 14, cx, hemY - 4, 2.2f, P.Shade(k.Coat, 0.6f));
                for (var i = 0; i < 3; i++) Ink.Disc(c, (neck.X + cx) / 2 + 5, neck.Y + 26 + i * (k.Torso - 28) / 3f, 2.6f, k.Trim, 1.1f);
                break;
        }
        // The collar or the dress's neckline.
        c.Fill(new Polygon([new(neck.X - 12 * k.Scale, neck.Y + 8), new(neck.X + 12 * k.Scale, neck.Y + 8), new(neck.X, neck.Y + 24 * k.Scale)]), k.Trim);
        if (note.Clothes == Garment.Apron)
        {
            var top = note.Skirted ? neck.Y + 26 : neck.Y + 34;
            var bottom = note.Skirted ? 276f : hipY + 40;
            // Men, and anyone with a wrench, wear a brown working apron; the others have a pale
            // one. The darker waist string takes its shade from whichever was chosen.
            var apron = note.Kind == Folk.Man || note.Carries == Prop.Wrench ? P.Shade(P.Wood, 0.8f) : P.Parchment;
            Ink.Poly(c, [new(cx - shoulder * 0.62f, top), new(cx + shoulder * 0.62f, top), new(cx + shoulder * 0.85f, bottom), new(cx - shoulder * 0.85f, bottom)], apron, 1.6f);
            c.Line(cx - shoulder, waistY, cx + shoulder, waistY, 2, P.Shade(apron, 0.7f));
            // A woman with a loaf gets a soft pale smudge across the apron, laid on after it so
            // that it shows.
            if (note.Kind == Folk.Woman && note.Carries == Prop.Loaf) c.Fill(new Oval(cx, neck.Y + 60, shoulder * 0.7f, 10), P.Chalk, 0.35f, soft: 6);
        }
        if (note.Clothes == Garment.Shawls)
        {
            // Shawl over shawl round the shoulders, each a different colour and a little shorter, fringed.
            var colours = new[] { k.HatTint, k.Trim, k.Coat };
            for (var i = 0; i < colours.Length; i++)
            {
                // Each shawl ends higher than the one before: for a torso of 90 they hang about
                // 70, 52 and 34 pixels below the neck. The longest must be painted first, or it
                // would cover the others.
                var drop = neck.Y + k.Torso * (0.78f - i * 0.2f);
                var wide = shoulder + 8 - i * 3;
                Ink.Poly(c, [new(neck.X - wide + 4, neck.Y + 6 + i * 3), new(neck.X + wide - 4, neck.Y + 6 + i * 3), new(neck.X + wide, drop - 10), new(neck.X, drop), new(neck.X - wide, drop - 10)], colours[i], 1.6f);
                for (var f = -wide + 4; f < wide - 2; f += 5)
                {
                    // The shawl's lower edge is a shallow V, lowest in the middle and 10 pixels
                    // higher at the sides. This follows the same slope, so each thread of the
                    // fringe starts on the cloth.
                    var edge = drop - 10 * MathF.Abs(f) / wide;
                    c.Line(neck.X + f, edge, neck.X + f, edge + 6, 1.2f, P.Shade(colours[i], 0.7f));
                }
            }
        }
        if (note.Carries == Prop.Scroll && note.Headwear == Hat.Top)
        {
            // The mayor's chain of office.
            c.Stroke([.. Geometry.Curve(new V(neck.X - 14, neck.Y + 12), new V(neck.X, neck.Y + 40), new V(neck.X + 14, neck.Y + 12))], 3, P.Brass);
            Ink.Disc(c, neck.X, neck.Y + 36, 6, P.Brass, 1.4f);
        }
        // The ledger alone does not decide this: a skirted figure who carries one also has a short
        // iron-coloured line hanging from the waist.
        if (note.Carries == Prop.Ledger && note.Skirted) c.Line(cx + shoulder * 0.5f, waistY, cx + shoulder + 6, waistY + 28, 2, P.Iron);
        // A uniform together with a cane earns a row of three small bars on the chest, the middle
        // one brass and the outer two red.
        if (note.Carries == Prop.Cane && note.Clothes == Garment.Uniform)
            for (var i = 0; i < 3; i++) c.Rect(neck.X - shoulder + 6 + i * 7, neck.Y + 22, 5, 9, 1, i == 1 ? P.Brass : P.Blood);
    }

    private static void Arm(Canvas c, Look k, V shoulder, V hand)
    {
        // The sleeve is a little darker than the coat, which keeps the arm visible where it
        // crosses the body. The hand is painted afterwards and covers the sleeve's end.
        Ink.Taper(c, shoulder, hand, (14 + k.Build * 0.1f) * k.Scale, 10 * k.Scale, P.Shade(k.Coat, 0.9f), 2f);
        Ink.Disc(c, hand.X, hand.Y, 6 * k.Scale, k.Skin, 1.6f);
        // The rings of one who wears her stock: a glint on every finger.
        if (k.Note.Clothes == Garment.Shawls && k.Note.Headwear == Hat.Headscarf)
            for (var i = 0; i < 3; i++) c.Circle(hand.X - 3 + i * 3, hand.Y + 3, 1.4f, P.Brass);
    }

    /// <summary>The head: hair behind, face, features, hat; a failed face frowns with closed eyes.</summary>
    private static void Head(Canvas c, Look k, V at, bool fail, float down)
    {
        var note = k.Note;
        // Nearly all the features are placed in fractions of this half head size, which lets one
        // set of numbers serve children, grown figures and the head on its own sheet.
        var r = k.HeadSize * 0.5f;
        HairBehind(c, k, at, r);
        Ink.Oval(c, at.X, at.Y, r * 0.9f, r, k.Skin);
        // Painted before the mouth, and a bearded face at rest then gets no mouth at all. The
        // frown of a failed face is still drawn, on top of the beard.
        if (note.Has(Face.Beard)) Ink.Body(c, new Oval(at.X, at.Y + r * 0.6f, r * 0.75f, r * (note.IsOld ? 0.62f : 0.5f)), k.HairColour, 1.6f);
        // With a half head of 25 the eyes lie 2.5 above the middle; a down of 0.3 moves them to 5
        // below it, so the face seems to look at the floor. Spectacles and eyepatch use this
        // height too and move along.
        var eyeY = at.Y - r * 0.1f + down * r;
        if (fail)
        {
            c.Line(at.X - r * 0.5f, eyeY, at.X - r * 0.15f, eyeY + 2, 2.4f, P.Ink);
            c.Line(at.X + r * 0.5f, eyeY, at.X + r * 0.15f, eyeY + 2, 2.4f, P.Ink);
            // The middle point lies higher than the ends, which bends the mouth into a frown; the
            // resting mouth further down has its middle lower and so smiles.
            c.Stroke(Geometry.Curve(new V(at.X - r * 0.3f, at.Y + r * 0.5f), new V(at.X, at.Y + r * 0.3f), new V(at.X + r * 0.3f, at.Y + r * 0.5f)), 2.4f, P.Ink);
        }
        else
        {
            c.Circle(at.X - r * 0.33f, eyeY, 2.6f, P.Ink);
            c.Circle(at.X + r * 0.33f, eyeY, 2.6f, P.Ink);
            if (!note.Has(Face.Beard)) c.Stroke(Geometry.Curve(new V(at.X - r * 0.25f, at.Y + r * 0.45f), new V(at.X, at.Y + r * 0.58f), new V(at.X + r * 0.25f, at.Y + r * 0.45f)), 2f, P.Ink);
        }
        // A pale face has a wide soft shadow under the eyes in place of the tint on one cheek; the
        // two exclude each other.
        if (note.Has(Face.Pale)) c.Fill(new Oval(at.X, eyeY + 5, r * 0.55f, r * 0.14f), P.Dusk, 0.45f, soft: 4);
        else c.Fill(new Oval(at.X - r * 0.55f, at.Y + r * 0.25f, r * 0.2f, r * 0.12f), P.Dusk, 0.5f, soft: 3);
        // Even numbers go to the left and odd ones to the right, from 0.3 to 0.6 of the half head
        // outward, while the remainder by 3 spreads them over three heights.
        if (note.Has(Face.Freckles))
            for (var i = 0; i < 6; i++) c.Circle(at.X + (i % 2 == 0 ? -1 : 1) * r * (0.3f + i * 0.06f), at.Y + r * (0.1f + i % 3 * 0.08f), 1.1f, P.Rust);
        if (note.Has(Face.Moustache))
        {
            var lip = new V(at.X, at.Y + r * 0.36f);
            Ink.Curve(c, [lip + new V(-r * 0.42f, 3), lip + new V(-r * 0.2f, -3), lip], 4.2f, k.HairColour, 1.2f);
            Ink.Curve(c, [lip + new V(r * 0.42f, 3), lip + new V(r * 0.2f, -3), lip], 4.2f, k.HairColour, 1.2f);
        }
        if (note.Has(Face.Spectacles))
        {
            foreach (var side in new[] { -1f, 1f }) c.Ring(at.X + side * r * 0.33f, eyeY, r * 0.2f, 1.6f, P.Ink);
            c.Line(at.X - r * 0.14f, eyeY, at.X + r * 0.14f, eyeY, 1.4f, P.Ink);
        }
        if (note.Has(Face.Eyepatch))
        {
            c.Line(at.X - r * 0.85f, eyeY - r * 0.45f, at.X + r * 0.8f, eyeY + r * 0.1f, 2, P.Ink);
            // Covers the eye on the right, which has already been painted at this same place, so
            // it must come after the eyes.
            Ink.Oval(c, at.X + r * 0.33f, eyeY, r * 0.22f, r * 0.18f, P.Ink, 1f);
        }
        if (note.Has(Face.Goggles))
        {
            // The goggles are pushed up on the brow, so their height is taken from the head and
            // not from the eyes. Hair and hat come later and may cover part of them.
            var band = at.Y - r * 0.55f;
            c.Line(at.X - r * 0.9f, band, at.X + r * 0.9f, band, 4, P.WoodDark);
            foreach (var side in new[] { -1f, 1f }) Ink.Disc(c, at.X + side * r * 0.3f, band, r * 0.22f, P.Brass, 1.6f);
            foreach (var side in new[] { -1f, 1f }) c.Circle(at.X + side * r * 0.3f, band, r * 0.13f, P.Sky);
        }
        if (note.Has(Face.Painted)) c.Line(at.X - r * 0.1f, at.Y + r * 0.7f, at.X + r * 0.1f, at.Y + r * 0.7f, 1, P.Ink);
        // The fringe goes over the finished face and the hat over the fringe; in the other order
        // hair would lie on top of the brim.
        HairFront(c, k, at, r);
        DrawHat(c, k, at, r);
    }

    /// <summary>
    /// Paints the hair before the face, which then hides its middle and leaves a rim. Since the
    /// body is finished by then, long hair and braids fall over the collar and not behind it.
    /// </summary>
    private static void HairBehind(Canvas c, Look k, V at, float r)
    {
        var hair = k.HairColour;
        switch (k.Note.HairStyle)
        {
            case Hair.Bald:
                // A fringe of hair round the back of the head, above the ears.
                Ink.Oval(c, at.X - r * 0.88f, at.Y - r * 0.05f, r * 0.22f, r * 0.3f, hair, 1.4f);
                Ink.Oval(c, at.X + r * 0.88f, at.Y - r * 0.05f, r * 0.22f, r * 0.3f, hair, 1.4f);
                break;
            case Hair.Long:
                Ink.Rect(c, at.X - r * 1.08f, at.Y - r * 0.8f, r * 2.16f, r * 2.4f, r * 0.9f, hair);
                break;
            case Hair.Bun:
                Ink.Oval(c, at.X, at.Y - r * 0.15f, r * 1.02f, r * 1.02f, hair);
                Ink.Disc(c, at.X + r * 0.2f, at.Y - r * 1.05f, r * 0.42f, hair);
                break;
            case Hair.Wild:
                // Eighteen points round a circle, by turns far out and close in, make nine spikes.
                Ink.Poly(c, [.. Enumerable.Range(0, 18).Select(i =>
                {
                    var a = MathF.PI * 2 * i / 18;
                    var d = r * (i % 2 == 0 ? 1.28f : 1.02f);
                    return new V(at.X + MathF.Cos(a) * d, at.Y - r * 0.2f + MathF.Sin(a) * d);
                })], hair);
                if (k.Note.Clothes == Garment.Smock && k.Note.Carries == Prop.Apple)
                    foreach (var side in new[] { -1f, 1f }) Ink.Poly(c, Geometry.Leaf(new V(at.X + side * r * 0.7f, at.Y - r * 0.9f), new V(at.X + side * r * 1.3f, at.Y - r * 1.3f), 6), P.MossLight, 1.2f);
                break;
            case Hair.Braids:
                Ink.Oval(c, at.X, at.Y - r * 0.15f, r * 1.06f, r * 1.02f, hair);
                foreach (var side in new[] { -1f, 1f })
                {
                    Ink.Taper(c, new V(at.X + side * r * 0.85f, at.Y), new V(at.X + side * r * 1.35f, at.Y + r * 1.1f), r * 0.36f, r * 0.22f, hair, 1.6f);
                    Ink.Disc(c, at.X + side * r * 1.3f, at.Y + r * 0.9f, 3.4f, P.Blood, 1f);
                }
                break;
            case Hair.Curly:
                for (var i = 0; i < 9; i++)
                {
                    // The nine curls run from 0.9 to 2.1 times PI, which is from just below one
                    // side, over the crown, to just below the other, 27 degrees apart. The chin
                    // stays free.
                    var a = MathF.PI * (0.9f + 1.2f * i / 8);
                    Ink.Disc(c, at.X + MathF.Cos(a) * r * 0.95f, at.Y - r * 0.1f + MathF.Sin(a) * r * 0.95f, r * 0.34f, hair, 1.4f);
                }
                break;
            default:
                Ink.Oval(c, at.X, at.Y - r * 0.15f, r * 1.1f, r * 1.05f, hair);
                break;
        }
    }

    // Hair over the brow: a fringe, parted for women, short for men; none under a hood or scarf.
    private static void HairFront(Canvas c, Look k, V at, float r)
    {
        // A headscarf is not among the exceptions: its wearer gets a fringe, and DrawHat then lays
        // the scarf over the upper part of it.
        if (k.Note.HairStyle == Hair.Bald || k.Note.Headwear is Hat.Hood or Hat.Helmet) return;
        var brow = at.Y - r * 0.55f;
        // The woman's arc is even about the crown at 1.5 PI. The man's stops at 1.75 PI, so his
        // hair ends sooner on the right, and it is also thinner.
        if (k.Note.IsFemale) c.Fill(new Arc(at.X, brow + r * 0.55f, r * 0.86f, MathF.PI * 1.08f, MathF.PI * 1.92f, r * 0.34f), k.HairColour);
        else c.Fill(new Arc(at.X, brow + r * 0.62f, r * 0.88f, MathF.PI * 1.12f, MathF.PI * 1.75f, r * 0.26f), k.HairColour);
    }

    /// <summary>
    /// Paints the headwear last of all on the head. Most hats sit on the line called top, near the
    /// crown, while bonnet, headscarf and hood are measured from the head's middle because they
    /// wrap round it. A value without a case leaves the head bare.
    /// </summary>
    private static void DrawHat(Canvas c, Look k, V at, float r)
    {
        var top = at.Y - r * 0.85f;
        var colour = k.HatTint;
        switch (k.Note.Headwear)
        {
            case Hat.Top:
                Ink.Rect(c, at.X - r * 1.2f, top - 4, r * 2.4f, 8, 4, colour);
                Ink.Rect(c, at.X - r * 0.72f, top - r * 1.4f, r * 1.44f, r * 1.4f, 4, colour);
                // The ribbon lies over the lower part of the crown, just above the brim, so it has
                // to be painted after the crown.
                c.Rect(at.X - r * 0.72f, top - 14, r * 1.44f, 6, 0, k.Trim);
                break;
            case Hat.Bowler:
                Ink.Body(c, new Arc(at.X, top + 2, r * 0.78f, MathF.PI, MathF.Tau, r * 0.78f), colour);
                Ink.Rect(c, at.X - r * 1.08f, top - 2, r * 2.16f, 7, 3.5f, colour);
                break;
            case Hat.Cap:
                Ink.Body(c, new Oval(at.X - r * 0.05f, top + 2, r * 0.98f, r * 0.42f), colour);
                Ink.Rect(c, at.X + r * 0.1f, top + 4, r * 1.1f, 6, 3, P.Shade(colour, 0.7f), 1.6f);
                break;
            case Hat.Brimmed:
                Ink.Oval(c, at.X, top + 3, r * 1.55f, r * 0.22f, colour);
                Ink.Rect(c, at.X - r * 0.72f, top - r * 0.8f, r * 1.44f, r * 0.86f, r * 0.3f, colour);
                c.Rect(at.X - r * 0.72f, top - 6, r * 1.44f, 5, 0, P.Shade(colour, 0.6f));
                break;
            case Hat.Bonnet:
                Ink.Body(c, new Arc(at.X, at.Y - r * 0.05f, r * 1.02f, MathF.PI * 0.92f, MathF.PI * 2.08f, r * 0.46f), colour);
                Ink.Line(c, new V(at.X - r * 0.92f, at.Y + r * 0.2f), new V(at.X - r * 0.4f, at.Y + r * 1.05f), 3, k.Trim, 1f);
                Ink.Line(c, new V(at.X + r * 0.92f, at.Y + r * 0.2f), new V(at.X + r * 0.4f, at.Y + r * 1.05f), 3, k.Trim, 1f);
                Ink.Disc(c, at.X, at.Y + r * 1.05f, 4, k.Trim, 1f);
                break;
            case Hat.Helmet:
                // The constable's tall domed helmet with its badge.
                Ink.Body(c, new Arc(at.X, top + r * 0.4f, r * 0.92f, MathF.PI, MathF.Tau, r * 0.7f), colour);
                Ink.Oval(c, at.X, top - r * 0.5f, r * 0.62f, r * 0.9f, colour);
                Ink.Rect(c, at.X - r * 1.02f, top + r * 0.3f, r * 2.04f, 6, 3, P.Shade(colour, 0.7f), 1.6f);
                Ink.Disc(c, at.X, top - r * 0.2f, 5, P.Silver, 1.2f);
                Ink.Disc(c, at.X, top - r * 1.35f, 3, P.Silver, 1f);
                break;
            case Hat.Nest:
                Ink.Oval(c, at.X, top - 2, r * 1.25f, r * 0.55f, colour);
                for (var i = 0; i < 7; i++)
                {
                    // Seven twigs fan out over the upper half, from 1.05 to 1.95 times PI. Each
                    // starts on a flattened ring inside the nest and runs outward and up.
                    var a = MathF.PI * (1.05f + 0.9f * i / 6);
                    var from = new V(at.X + MathF.Cos(a) * r * 0.8f, top + MathF.Sin(a) * r * 0.3f);
                    c.Line(from, from + new V(MathF.Cos(a) * r * 0.55f, MathF.Sin(a) * r * 0.5f - 3), 2, P.Shade(colour, 0.6f));
                }
                break;
            case Hat.Headscarf:
                // A scarf knotted over the crown, the hair showing below it and its ends hanging at the side.
                Ink.Body(c, new Arc(at.X, at.Y + r * 0.1f, r * 1.0f, MathF.PI * 1.08f, MathF.PI * 1.92f, r * 0.62f), colour);
                Ink.Poly(c, [new(at.X + r * 0.72f, at.Y - r * 0.55f), new(at.X + r * 1.45f, at.Y - r * 0.1f), new(at.X + r * 1.05f, at.Y + r * 0.15f)], colour, 1.4f);
                Ink.Disc(c, at.X + r * 0.8f, at.Y - r * 0.5f, r * 0.16f, P.Shade(colour, 0.8f), 1.2f);
                for (var i = 0; i < 4; i++) c.Circle(at.X - r * 0.6f + i * r * 0.4f, top + r * 0.25f, 2, k.Trim);
                foreach (var side in new[] { -1f, 1f }) c.Ring(at.X + side * r * 0.9f, at.Y + r * 0.55f, 4, 2, P.Brass);
                break;
            case Hat.Veil:
                Ink.Oval(c, at.X, top + 3, r * 1.5f, r * 0.22f, colour);
                Ink.Rect(c, at.X - r * 0.7f, top - r * 0.7f, r * 1.4f, r * 0.76f, r * 0.3f, colour);
                // The veil is see-through and hangs over features that are already finished, so
                // the face shows dimly through it; the thin upright lines after it suggest the
                // netting.
                c.Fill(new RoundRect(at.X - r * 1.3f, top + 4, r * 2.6f, r * 1.9f, r * 0.3f), P.Chalk, 0.35f);
                for (var x = -1.2f; x <= 1.2f; x += 0.3f) c.Line(at.X + x * r, top + 6, at.X + x * r, top + r * 1.85f, 0.8f, P.Ink.WithAlpha(0.3f));
                break;
            case Hat.Plumed:
                Ink.Oval(c, at.X, top + 3, r * 1.45f, r * 0.24f, colour);
                Ink.Rect(c, at.X - r * 0.7f, top - r * 0.7f, r * 1.4f, r * 0.76f, r * 0.3f, colour);
                // The plume starts right of the middle and sweeps back to the upper left, well
                // beyond the brim.
                Ink.Poly(c, Geometry.Leaf(new V(at.X + r * 0.4f, top - r * 0.4f), new V(at.X - r * 1.6f, top - r * 1.6f), 9), P.Chalk, 1.4f);
                break;
            case Hat.Beret:
                Ink.Body(c, new Oval(at.X - r * 0.15f, top + 1, r * 1.05f, r * 0.36f), colour);
                Ink.Disc(c, at.X - r * 0.15f, top - r * 0.34f, 3, colour, 1f);
                break;
            case Hat.Hood:
                Ink.Body(c, new Arc(at.X, at.Y + r * 0.05f, r * 1.1f, MathF.PI * 0.82f, MathF.PI * 2.18f, r * 0.5f), colour);
                break;
        }
    }

    // What is carried on the back, drawn before the body hides part of it.
    private static void BackProp(Canvas c, Look k, V neck, float shoulder, Pose pose)
    {
        // Pots and cage hang on the back and are drawn in every pose, while pole, oar and staff
        // need a hand and so appear in Idle and Go alone. Props without a case here are left to
        // HandProp or to Body.
        switch (k.Note.Carries)
        {
            case Prop.Pots:
                Ink.Rect(c, neck.X - shoulder - 8, neck.Y + 6, 2 * shoulder + 16, 62, 8, P.Wood, 2);
                // The first number of each pair is a share of the shoulder's width and the second
                // is in pixels, so the pots spread with a broad back but keep their height.
                foreach (var (x, y) in new[] { (-1.1f, 0f), (1f, 6f), (-0.5f, -8f) })
                {
                    Ink.Disc(c, neck.X + x * shoulder, neck.Y + y, 12, P.Iron, 1.6f);
                    Ink.Line(c, new V(neck.X + x * shoulder + 10, neck.Y + y), new V(neck.X + x * shoulder + 26, neck.Y + y - 6), 4, P.Iron, 1.2f);
                }
                break;
            case Prop.Cage:
                var cage = new V(neck.X - shoulder * 0.2f, neck.Y - 22);
                Ink.Body(c, new Arc(cage.X, cage.Y, 26, MathF.PI, MathF.Tau, 4), P.Brass, 1.4f);
                // The outer bars start 14 above the dome's centre and the inner ones 24, because a
                // dome of radius 26 is only about 16 high at 20 pixels from its middle. Longer
                // outer bars would stick out of it.
                for (var i = -2; i <= 2; i++) c.Line(cage.X + i * 10, cage.Y - (i is -2 or 2 ? 14 : 24), cage.X + i * 11, cage.Y + 40, 2, P.Brass);
                Ink.Rect(c, cage.X - 28, cage.Y + 38, 56, 6, 2, P.WoodDark, 1.4f);
                break;
            case Prop.Pole when pose is Pose.Idle or Pose.Go:
                // The lamplighter's long pole, its brass hook high over his cap.
                var foot = new V(neck.X + shoulder + 14, 290);
                var tip = new V(neck.X + shoulder + 2, neck.Y - k.HeadSize * 2.2f);
                Ink.Line(c, foot, tip, 5, P.WoodLight, 1.6f);
                Ink.Curve(c, [tip, tip + new V(-2, -10), tip + new V(-12, -10)], 3, P.Brass, 1.2f);
                c.Glow(tip.X - 12, tip.Y - 8, 10, P.Flame.WithAlpha(0.8f));
                break;
            case Prop.Oar when pose is Pose.Idle or Pose.Go:
                var top = new V(neck.X + shoulder + 4, neck.Y - k.HeadSize * 1.4f);
                var blade = new V(neck.X + shoulder + 18, 280);
                Ink.Line(c, top, blade, 6, P.WoodLight, 1.6f);
                Ink.Poly(c, Geometry.Leaf(blade + new V(-3, -70), blade + new V(2, 8), 12), P.Wood, 1.6f);
                break;
            case Prop.Staff when pose is Pose.Idle or Pose.Go:
                Ink.Line(c, new V(neck.X + shoulder + 14, 290), new V(neck.X + shoulder + 6, neck.Y - k.HeadSize * 1.3f), 5, P.Wood, 1.6f);
                break;
        }
    }

    // What is held in the hands while standing or walking.
    private static void HandProp(Canvas c, Look k, V left, V right, float ground)
    {
        // Each prop is placed from one hand or both, so it moves with the pose. Values that belong
        // to the back, such as the pots, match no case and draw nothing here.
        switch (k.Note.Carries)
        {
            case Prop.Jar:
            case Prop.GlowJar:
                Ink.Rect(c, right.X - 9, right.Y - 20, 18, 24, 5, P.Ice, 1.6f);
                Ink.Rect(c, right.X - 8, right.Y - 24, 16, 5, 2, P.Brass, 1.2f);
                // Remainder and quotient by 2 lay the four lights out as two columns and two rows,
                // 8 and 9 pixels apart. The plain jar holds three small brass discs instead.
                if (k.Note.Carries == Prop.GlowJar) for (var i = 0; i < 4; i++) c.Glow(right.X - 4 + i % 2 * 8, right.Y - 14 + i / 2 * 9, 6, P.Sky);
                else for (var i = 0; i < 3; i++) Ink.Disc(c, right.X - 4 + i * 4, right.Y - 2 - i % 2 * 3, 3, P.Brass, 0.8f);
                // The same disc that Arm painted, repeated because the jar has covered it; without
                // it the jar would float in front of the hand.
                Ink.Disc(c, right.X, right.Y, 6 * k.Scale, k.Skin, 1.6f);
                break;
            case Prop.CatBasket:
            case Prop.Basket:
                Ink.Body(c, new Arc(left.X, left.Y - 4, 14, MathF.PI * 1.1f, MathF.PI * 1.9f, 3), P.Wood, 1.2f);
                Ink.Rect(c, left.X - 20, left.Y - 2, 40, 22, 6, P.WoodLight, 1.8f);
                for (var x = -14; x <= 14; x += 7) c.Line(left.X + x, left.Y + 1, left.X + x, left.Y + 18, 1.2f, P.Wood);
                if (k.Note.Carries == Prop.CatBasket)
                {
                    // Painted after the basket, so the head stands over the rim. The second cat
                    // goes to the other hand, which is otherwise empty.
                    CatFace(c, new V(left.X, left.Y - 8), 11, P.Ink);
                    // And one under the other arm.
                    CatFace(c, new V(right.X + 4, right.Y - 14), 10, P.Stone);
                }
                break;
            case Prop.Ledger:
            case Prop.Book:
                Ink.Rect(c, right.X - 12, right.Y - 20, 22, 28, 3, k.Note.Carries == Prop.Ledger ? P.Wine : P.InkBlue, 1.6f);
                c.Rect(right.X - 10, right.Y - 18, 4, 24, 1, P.Parchment);
                break;
            case Prop.Cane:
                // The cane reaches down to the ground whatever the height of the hand, so it grows
                // longer for a taller figure.
                Ink.Line(c, right, new V(right.X + 8, ground), 4, P.WoodDark, 1.6f);
                Ink.Curve(c, [right + new V(-8, 2), right + new V(-2, -6), right + new V(4, 0)], 4, P.WoodDark, 1.4f);
                break;
            case Prop.Baton:
                Ink.Line(c, right, right + new V(18, -22), 3, P.Chalk, 1.2f);
                break;
            case Prop.Hammer:
                Ink.Line(c, right + new V(0, -6), right + new V(0, 40), 6, P.WoodLight, 1.6f);
                Ink.Rect(c, right.X - 16, right.Y + 32, 32, 16, 3, P.Iron, 1.8f);
                break;
            case Prop.Pick:
                Ink.Line(c, right + new V(0, -10), right + new V(4, 44), 5, P.WoodLight, 1.6f);
                Ink.Curve(c, [right + new V(-22, 46), right + new V(4, 36), right + new V(28, 48)], 6, P.Iron, 1.6f);
                break;
            case Prop.Letters:
                // Each letter lies 3 pixels further right and 5 higher than the last and partly
                // covers it, and the middle one is darker so the edges can be told apart.
                for (var i = 0; i < 3; i++) Ink.Rect(c, right.X - 14 + i * 3, right.Y - 16 - i * 5, 26, 16, 2, i == 1 ? P.ParchmentDark : P.Parchment, 1.4f);
                break;
            case Prop.Flowers:
                for (var i = 0; i < 5; i++)
                {
                    // The stems all start in the hand and spread from 10 left to 10 right, their
                    // blooms by turns 22 and 29 pixels up. The hand is then painted over the place
                    // where they meet.
                    var bloom = right + new V(-10 + i * 5, -22 - i % 2 * 7);
                    c.Line(right, bloom, 1.6f, P.MossDark);
                    Ink.Disc(c, bloom.X, bloom.Y, 4.4f, i % 2 == 0 ? P.Blood : P.Lavender, 1f);
                }
                Ink.Disc(c, right.X, right.Y, 6 * k.Scale, k.Skin, 1.6f);
                break;
            case Prop.Fiddle:
                Ink.Oval(c, left.X + 12, left.Y - 24, 10, 16, P.Rust, 1.6f);
                Ink.Line(c, left + new V(12, -40), left + new V(12, -62), 4, P.WoodDark, 1.2f);
                // The fiddle sits at the left hand, and the bow reaches from the right hand back
                // across the body towards it.
                Ink.Line(c, right + new V(-10, -10), right + new V(-40, -44), 2, P.ParchmentDark, 1f);
                break;
            case Prop.Tray:
                // The tray is centred between the two hands and 8 pixels above them, so it stays
                // level with the figure while the arms swing against each other.
                var tray = (left + right) / 2 + new V(0, -8);
                Ink.Rect(c, tray.X - 34, tray.Y - 4, 68, 10, 2, P.Wood, 1.6f);
                for (var i = 0; i < 5; i++) Ink.Poly(c, Geometry.Leaf(new V(tray.X - 26 + i * 13, tray.Y - 2), new V(tray.X - 28 + i * 13, tray.Y - 18), 6), P.MossLight, 1f);
                break;
            case Prop.Case:
            case Prop.Bag:
                var colour = k.Note.Carries == Prop.Bag ? P.Ink : P.Wood;
                Ink.Rect(c, right.X - 16, right.Y + 4, 32, 24, 4, colour, 1.8f);
                // The handle's centre lies on the upper edge of the case, so its half ring rises 7
                // pixels above and passes round the hand.
                Ink.Body(c, new Arc(right.X, right.Y + 4, 7, MathF.PI, MathF.Tau, 2.6f), P.Brass, 1f);
                break;
            case Prop.Apple:
                Ink.Disc(c, right.X + 2, right.Y - 8, 7, P.Blood, 1.4f);
                c.Line(right.X + 2, right.Y - 15, right.X + 4, right.Y - 19, 1.6f, P.WoodDark);
                break;
            case Prop.Keys:
                c.Ring(right.X, right.Y + 10, 7, 2, P.Brass);
                // The keys start 5 pixels apart at the ring and end 7 apart, which makes them
                // splay as they hang.
                for (var i = -1; i <= 1; i++) Ink.Line(c, right + new V(i * 5, 16), right + new V(i * 7, 30), 2.4f, P.Brass, 1f);
                break;
            case Prop.Loaf:
                Ink.Oval(c, right.X - 4, right.Y - 8, 18, 10, P.Amber, 1.8f);
                for (var i = -1; i <= 1; i++) c.Line(right.X - 4 + i * 7, right.Y - 15, right.X - 1 + i * 7, right.Y - 3, 1.6f, P.AmberDeep);
                break;
            case Prop.Mug:
                Ink.Rect(c, right.X - 8, right.Y - 22, 16, 20, 3, P.Stone, 1.6f);
                c.Fill(new Oval(right.X, right.Y - 22, 8, 3), P.Chalk);
                c.Ring(right.X + 10, right.Y - 12, 5, 2.4f, P.Ink);
                break;
            case Prop.Candle:
                Ink.Rect(c, right.X - 4, right.Y - 26, 8, 24, 2, P.Candle, 1.4f);
                Ink.Poly(c, Geometry.Leaf(new V(right.X, right.Y - 26), new V(right.X, right.Y - 40), 4), P.Flame, 1f);
                c.Glow(right.X, right.Y - 34, 12, P.Flame.WithAlpha(0.7f));
                break;
            case Prop.Honeycomb:
                Ink.Rect(c, right.X - 14, right.Y - 20, 28, 20, 3, P.Amber, 1.6f);
                // Four cells in two columns and two rows, 12 apart across and 8 down, by the same
                // remainder and quotient as the lights in the jar.
                for (var i = 0; i < 4; i++) c.Ring(right.X - 8 + i % 2 * 12, right.Y - 14 + i / 2 * 8, 3, 1, P.AmberDeep);
                break;
            case Prop.Doll:
                Ink.Rect(c, right.X - 7, right.Y - 10, 14, 22, 5, P.SkyWarm, 1.4f);
                Ink.Disc(c, right.X, right.Y - 16, 7, P.Parchment, 1.4f);
                break;
            case Prop.Scroll:
                Ink.Rect(c, right.X - 6, right.Y - 26, 12, 32, 3, P.Parchment, 1.6f);
                c.Line(right.X - 7, right.Y - 18, right.X + 7, right.Y - 18, 1.4f, P.ParchmentDark);
                break;
            case Prop.Fan:
                Ink.Body(c, new Arc(right.X, right.Y, 20, MathF.PI * 1.2f, MathF.PI * 1.8f, 18), P.Blood, 1.4f);
                break;
            case Prop.Sack:
                Ink.Oval(c, left.X - 6, left.Y + 12, 18, 22, P.ParchmentDark, 1.8f);
                c.Line(left.X - 12, left.Y - 8, left.X, left.Y - 8, 2, P.Wood);
                break;
            case Prop.Wrench:
                Ink.Line(c, right, right + new V(6, 30), 5, P.Iron, 1.4f);
                Ink.Body(c, new Arc(right.X + 7, right.Y + 34, 7, -0.6f, MathF.PI + 0.6f, 5), P.Iron, 1.2f);
                break;
            case Prop.Watch:
                c.Line(right, right + new V(-2, -14), 1.4f, P.Brass);
                Ink.Disc(c, right.X - 2, right.Y - 18, 7, P.Brass, 1.4f);
                c.Circle(right.X - 2, right.Y - 18, 4.6f, P.Parchment);
                break;
        }
    }

    // A cat's face peeping out: ears, eyes, whiskers.
    private static void CatFace(Canvas c, V at, float r, Color fur)
    {
        // The ears go first so that the oval of the face covers their inner corners. Shapes and
        // places scale with r, but the outline widths are fixed, so a much larger face would look
        // thinly drawn.
        Ink.Poly(c, [at + new V(-r, -r * 0.2f), at + new V(-r * 0.8f, -r * 1.3f), at + new V(-r * 0.2f, -r * 0.8f)], fur, 1.2f);
        Ink.Poly(c, [at + new V(r, -r * 0.2f), at + new V(r * 0.8f, -r * 1.3f), at + new V(r * 0.2f, -r * 0.8f)], fur, 1.2f);
        Ink.Oval(c, at.X, at.Y, r, r * 0.85f, fur, 1.4f);
        c.Circle(at.X - r * 0.4f, at.Y - r * 0.1f, r * 0.2f, P.MossLight);
        c.Circle(at.X + r * 0.4f, at.Y - r * 0.1f, r * 0.2f, P.MossLight);
    }
}
