using Candlewick.Engine;
using static Candlewick.Game.Scenes.Art.FigureNote;
using P = Candlewick.Game.Scenes.Art.Palette;

namespace Candlewick.Game.Scenes.Art;

public static partial class ClientArt
{
    /// <summary>
    /// A figure's brief turned into sizes and colours: lengths in pixels of the 160 × 300 sheet, a scale
    /// for the small parts (children have small hands), the stoop of the old; the kind number varies only
    /// what the brief leaves open, the skin and a few pixels of height.
    /// </summary>
    private sealed record Look(FigureNote Note, float Build, float Torso, float Legs, float HeadSize, float Scale, float Stoop,
        Color Coat, Color Trim, Color Trousers, Color Skirt, Color Skin, Color HairColour, Color HatTint)
    {
        private static readonly Color[] Skins = [P.Hex(0xf1d2b0), P.Hex(0xe2b48a), P.Hex(0xc58a5e), P.Hex(0x8d5a3b), P.Hex(0xf6dfc8)];

        public static Look Of(int kind)
        {
            var note = FigureNotes.Of(kind);
            float H(int i) => Noise.Hash(kind, i, 77);
            var build = note.Build switch { Frame.Slim => 4f, Frame.Average => 13f, _ => 25f } + H(0) * 4;
            var (legs, torso, head) = note.IsChild
                ? note.Height switch { Size.Tiny => (44f, 46f, 48f), Size.Short => (50f, 52f, 50f), _ => (58f, 58f, 52f) }
                : note.Height switch
                {
                    Size.Tiny => (70f, 70f, 52f),
                    Size.Short => (88f, 80f, 56f),
                    Size.Tall => (112f, 94f, 58f),
                    Size.Huge => (118f, 104f, 62f),
                    _ => (100f, 86f, 56f),
                };
            var wiggle = note.IsChild ? 2f : 6f;
            var skin = note.Has(Face.Painted) ? P.Chalk : note.Has(Face.Pale) ? P.Hex(0xdfe4e0) : Skins[kind / 3 % Skins.Length];
            var coat = note.Colour;
            var trim = P.Mix(coat, P.Parchment, 0.45f);
            var trousers = note.Clothes == Garment.Uniform ? P.Shade(coat, 0.7f) : P.Shade(P.Mix(coat, P.Night, 0.5f), 0.8f);
            var skirt = note.Clothes is Garment.Apron or Garment.Shawls or Garment.Smock or Garment.Coat ? P.Shade(P.Mix(coat, P.Night, 0.4f), 0.9f) : coat;
            return new Look(note, build, torso + H(2) * wiggle, legs + H(3) * wiggle, head + H(4) * 4, note.IsChild ? 0.75f : 1f,
                note.IsOld ? 7f : 0f, coat, trim, trousers, skirt, skin, note.HairColour, note.HatColour);
        }
    }
}
