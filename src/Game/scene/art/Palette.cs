/*
 * Holds the shared colours as read-only fields, with small helpers that derive other tints from
 * them. Each field is written as a 0xRRGGBB number that Hex turns into a Color once, when the
 * class is initialised. The drawing classes alias this type as P, then darken, lighten or blend
 * its fields with Shade and Mix where they paint, so changing one field shifts each shape and
 * derived tint that names it.
 */
using Candlewick.Engine;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// The one palette every picture is painted from: a candle-lit shop at dusk. Deep plums and inks for
/// the dark, warm amber for light, chalk white for the circles, moss greens for the garden.
/// </summary>
public static class Palette
{
    public static readonly Color Ink = Hex(0x14101f);
    public static readonly Color InkBlue = Hex(0x1c2340);
    public static readonly Color Night = Hex(0x221a3a);
    public static readonly Color Plum = Hex(0x3b2145);
    public static readonly Color PlumLight = Hex(0x5e3863);
    public static readonly Color Mauve = Hex(0x8a5a86);
    public static readonly Color Dusk = Hex(0xb0657a);
    public static readonly Color Amber = Hex(0xf2a93b);
    public static readonly Color AmberDeep = Hex(0xc46a1c);
    public static readonly Color Candle = Hex(0xffe3a0);
    public static readonly Color Flame = Hex(0xffc45a);
    public static readonly Color Ember = Hex(0xd8452b);
    public static readonly Color Wine = Hex(0x7a1f2b);
    public static readonly Color Chalk = Hex(0xf4efe2);
    public static readonly Color ChalkDim = Hex(0xc9c2b4);
    public static readonly Color Parchment = Hex(0xe8d6b0);
    public static readonly Color ParchmentDark = Hex(0xb89a6a);
    public static readonly Color Wood = Hex(0x5a3523);
    public static readonly Color WoodLight = Hex(0x8a5a36);
    public static readonly Color WoodDark = Hex(0x2e1a14);
    public static readonly Color Stone = Hex(0x5d566b);
    public static readonly Color StoneLight = Hex(0x8d86a0);
    public static readonly Color Moss = Hex(0x4f7a3a);
    public static readonly Color MossLight = Hex(0x8fb35a);
    public static readonly Color MossDark = Hex(0x27401f);
    public static readonly Color Sage = Hex(0x9aae8c);
    public static readonly Color Water = Hex(0x4f8fb0);
    public static readonly Color Ice = Hex(0xcfe8f2);
    public static readonly Color Brass = Hex(0xc9a04a);
    public static readonly Color BrassDark = Hex(0x7d5e22);
    public static readonly Color Silver = Hex(0xbfc3cc);
    public static readonly Color Iron = Hex(0x3d3a42);
    public static readonly Color Rust = Hex(0x9a4a24);
    public static readonly Color Bone = Hex(0xe6dcc4);
    public static readonly Color Blood = Hex(0x9e1b26);
    public static readonly Color Lavender = Hex(0x9a7fc6);
    public static readonly Color Sky = Hex(0x8fb8d8);
    public static readonly Color SkyWarm = Hex(0xf0c68a);
    public static readonly Color Shadow = Hex(0x0a0710);

    /// <summary>
    /// Shifts each channel into the low byte and lets the cast drop the rest: 0xf2a93b gives f2, a9
    /// and 3b, or 242, 169 and 59. Bits above the lowest 24 are ignored, so alpha cannot be passed
    /// this way.
    /// </summary>
    public static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);

    /// <summary>
    /// Scales the three colour channels and leaves alpha alone. A k below 1 darkens and above 1
    /// lightens; the products are not clamped here.
    /// </summary>
    public static Color Shade(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    /// <summary>A colour from hue (0..1), saturation and value, for the many-coloured families.</summary>
    public static Color FromHsv(float h, float s, float v) => Color.FromHsv(h, s, v);
}
