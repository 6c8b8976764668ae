using Candlewick.Engine;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// The painter's brief for one client figure, in the words of the lines that bring that client into the
/// shop: who they are (a man, a woman, an old one, a child, a cat), how tall and how stout, their hair
/// and face, what they wear and what they carry. The client painter draws from it, so a small girl is
/// small and a schoolmistress has no beard; <see cref="Words"/> keeps the phrase it was written from.
/// </summary>
public sealed record FigureNote(
    FigureNote.Folk Kind,
    FigureNote.Size Height,
    FigureNote.Frame Build,
    FigureNote.Hair HairStyle,
    Color HairColour,
    FigureNote.Face Features,
    FigureNote.Hat Headwear,
    Color HatColour,
    FigureNote.Garment Clothes,
    Color Colour,
    FigureNote.Prop Carries,
    string Words)
{
    public enum Folk { Man, Woman, OldMan, OldWoman, Boy, Girl, Twins, Cat }

    public enum Size { Tiny, Short, Middling, Tall, Huge }

    public enum Frame { Slim, Average, Stout }

    public enum Hair { Bald, Short, Long, Bun, Wild, Braids, Curly }

    [Flags]
    public enum Face { None = 0, Beard = 1, Moustache = 2, Spectacles = 4, Goggles = 8, Eyepatch = 16, Painted = 32, Freckles = 64, Pale = 128 }

    public enum Hat { None, Top, Bowler, Cap, Brimmed, Bonnet, Helmet, Nest, Headscarf, Veil, Plumed, Beret, Hood }

    public enum Garment { Coat, Dress, Apron, Smock, Shawls, Uniform, Cloak, Checked, Frock, Jumper }

    public enum Prop
    {
        None, Pole, Jar, GlowJar, CatBasket, Basket, Ledger, Book, Oar, Cane, Crutch, Baton, Hammer, Pick, Letters, Flowers,
        Fiddle, Cage, Pots, Tray, Case, Bag, Apple, Keys, Loaf, Mug, Staff, Candle, Honeycomb, Doll, Scroll, Fan, Sack, Wrench, Watch,
    }

    public bool IsChild => Kind is Folk.Boy or Folk.Girl or Folk.Twins;

    public bool IsFemale => Kind is Folk.Woman or Folk.OldWoman or Folk.Girl;

    public bool IsMale => Kind is Folk.Man or Folk.OldMan or Folk.Boy or Folk.Twins;

    public bool IsOld => Kind is Folk.OldMan or Folk.OldWoman;

    public bool Has(Face feature) => (Features & feature) != 0;

    /// <summary>A skirt to the ankles instead of trousers.</summary>
    public bool Skirted => IsFemale && Clothes != Garment.Uniform;
}
