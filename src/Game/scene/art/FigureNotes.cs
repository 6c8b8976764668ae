/*
 * Turns a client kind number into the FigureNote that Look.Of reads for its sizes and colours. Of
 * looks in the Written table first, and on a miss Passerby makes up a townsperson from the number
 * and some hashes. The table is filled once, when the class is initialised, through N, which
 * supplies defaults for whatever an entry leaves out. It is only read after that, while a
 * passer-by's note is built anew on each call. IsWritten tells the two sources apart.
 */
using Candlewick.Engine;
using static Candlewick.Game.Scenes.Art.FigureNote;
using P = Candlewick.Game.Scenes.Art.Palette;

namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// The brief of every client figure: figure k plays client kind k, and its note is written from the lines
/// that introduce that client (the quoted words). Kinds no order brings are the town's passers-by, drawn
/// from a plain brief that the kind number varies: a man, a woman, an older man or woman.
/// </summary>
public static class FigureNotes
{
    /// <summary>
    /// Static fields are set in the order they are written. These colours must stay above Written
    /// and Hairs, whose initialisers read them; moved below, they would still be unset when the
    /// table is built.
    /// </summary>
    private static readonly Color Grey = P.ChalkDim;
    /// <summary>
    /// Besides the written figures, this is the hair of each old passer-by, whatever Hairs would
    /// have given.
    /// </summary>
    private static readonly Color White = P.Chalk;
    /// <summary>
    /// N also falls back on this colour for a hat whose colour is left out, so a change here
    /// reaches more than dark hair.
    /// </summary>
    private static readonly Color Dark = P.Ink;
    // Black hats and coats stand apart from black hair.
    private static readonly Color Black = P.Shade(P.Iron, 0.75f);
    private static readonly Color Brown = P.WoodDark;
    /// <summary>
    /// The cat of kind 47 uses this as its clothes colour too, and the cat painter takes its fur
    /// from there.
    /// </summary>
    private static readonly Color Ginger = P.Rust;
    private static readonly Color Fair = P.ParchmentDark;

    /// <summary>
    /// Keys are kind numbers, and the gaps (7, 33 to 35 and others) are filled by Passerby. Entries
    /// are set by index, so a number used twice raises no error: the later entry replaces the
    /// earlier. Arguments follow N's order, not the record's: the words come second and the height
    /// last. Entries that skip the hat go on with named arguments. Adding a number here turns that
    /// kind from a passer-by into a written figure, and IsWritten changes with it.
    /// </summary>
    private static readonly Dictionary<int, FigureNote> Written = new()
    {
        [0] = N(Folk.Woman, "a round woman floury to the elbows, the baker", Frame.Stout, Hair.Bun, Brown, clothes: Garment.Apron, colour: P.Wine, prop: Prop.Loaf),
        [1] = N(Folk.Man, "Constable Hobb takes off his helmet", Frame.Stout, Hair.Short, Brown, Face.Moustache, Hat.Helmet, P.Night, Garment.Uniform, P.InkBlue, Prop.Book),
        [2] = N(Folk.OldMan, "an old man with a long pole, the lamplighter", Frame.Slim, Hair.Short, White, Face.Beard, Hat.Cap, P.MossDark, Garment.Coat, P.MossDark, Prop.Pole),
        [3] = N(Folk.Boy, "a boy of about ten stands on tiptoe, a jam jar of coins", Frame.Slim, Hair.Short, Brown, clothes: Garment.Jumper, colour: P.InkBlue, prop: Prop.Jar),
        [4] = N(Folk.Woman, "Miss Quarrie of the parish archive lays a slim book on the counter", Frame.Slim, Hair.Bun, Dark, Face.Spectacles, clothes: Garment.Dress, colour: P.Stone, prop: Prop.Book),
        [5] = N(Folk.Man, "a thin man in a wet bowler hat holds out a ring of keys", Frame.Slim, Hair.Short, Dark, Face.None, Hat.Bowler, Black, Garment.Frock, P.Night, Prop.Keys),
        [6] = N(Folk.OldWoman, "Widow Marrow has a cat under each arm and another in her basket", Frame.Average, Hair.Bun, Grey, Face.None, Hat.Bonnet, Dark, Garment.Shawls, P.Night, Prop.CatBasket),
        [8] = N(Folk.Man, "a barefoot young man with leaves in his hair, eating an apple", Frame.Slim, Hair.Wild, Ginger, Face.Freckles, clothes: Garment.Smock, colour: P.Moss, prop: Prop.Apple),
        [9] = N(Folk.Man, "Farmer Jory Tamsett stamps the mud off his boots", Frame.Stout, Hair.Short, Ginger, Face.Beard, Hat.Cap, Brown, Garment.Smock, P.Wood, Prop.Sack),
        [10] = N(Folk.OldWoman, "two tiny identical old ladies in identical lavender hats", Frame.Slim, Hair.Curly, White, Face.None, Hat.Bonnet, P.Lavender, Garment.Dress, P.Mauve, Prop.Bag, Size.Tiny),
        [11] = N(Folk.OldWoman, "two tiny identical old ladies in identical lavender hats", Frame.Slim, Hair.Curly, White, Face.None, Hat.Bonnet, P.Lavender, Garment.Dress, P.Mauve, Prop.Cane, Size.Tiny),
        [12] = N(Folk.Woman, "a woman in six shawls and eleven rings, the trader", Frame.Stout, Hair.Curly, Dark, Face.None, Hat.Headscarf, P.Amber, Garment.Shawls, P.Wine, Prop.None),
        [13] = N(Folk.Man, "Ned Ferrow, who rows the ferry, with his oar", Frame.Stout, Hair.Short, Brown, Face.Beard, Hat.Cap, P.Night, Garment.Coat, P.InkBlue, Prop.Oar),
        [14] = N(Folk.Man, "Gideon Slate, the quarryman, white with chalk dust", Frame.Stout, Hair.Short, White, Face.None, Hat.Cap, P.StoneLight, Garment.Smock, P.StoneLight, Prop.Pick),
        [15] = N(Folk.Woman, "Miss Lettie Dunn, the schoolmistress, holds up a pocket watch", Frame.Slim, Hair.Bun, Brown, Face.Spectacles, clothes: Garment.Dress, colour: P.InkBlue, prop: Prop.Watch, height: Size.Tall),
        [16] = N(Folk.OldMan, "Mr. Horace Pennywhistle, retired bandmaster, holding a baton", Frame.Average, Hair.Bald, White, Face.Moustache, Hat.Cap, P.Wine, Garment.Uniform, P.Wine, Prop.Baton),
        [17] = N(Folk.Woman, "Mrs. Mabel Gorse, head gardener, has twigs in her hat", Frame.Stout, Hair.Bun, Ginger, Face.None, Hat.Nest, P.Wood, Garment.Apron, P.MossDark, Prop.Flowers),
        [18] = N(Folk.Man, "Professor Emeric Vane, geologist and stargazer, with a star chart", Frame.Average, Hair.Wild, Grey, Face.Beard | Face.Spectacles, clothes: Garment.Frock, colour: P.Plum, prop: Prop.Scroll),
        [19] = N(Folk.Girl, "a small girl puts a doll's house on your counter", Frame.Slim, Hair.Braids, Ginger, Face.Freckles, clothes: Garment.Dress, colour: P.SkyWarm, prop: Prop.Doll, height: Size.Short),
        [20] = N(Folk.Woman, "Mrs. Dorcas Pike, the postmistress, with a pile of letters", Frame.Stout, Hair.Bun, Grey, Face.Spectacles, Hat.Bonnet, P.Wine, Garment.Dress, P.Wine, Prop.Letters),
        [21] = N(Folk.Man, "Mayor Barnaby Cole arrives wearing his chain of office", Frame.Stout, Hair.Short, Grey, Face.Moustache, Hat.Top, Dark, Garment.Frock, P.Wine, Prop.Scroll),
        [22] = N(Folk.Woman, "Jenny Wick, landlady of the Drowned Lamb, has come in her apron", Frame.Average, Hair.Curly, Ginger, clothes: Garment.Apron, colour: P.Moss, prop: Prop.Mug),
        [23] = N(Folk.Man, "a courteous gentleman in grey", Frame.Slim, Hair.Short, Grey, Face.None, Hat.Top, P.Stone, Garment.Frock, P.Stone, Prop.Cane, Size.Tall),
        [24] = N(Folk.Man, "Mr. Tobiah Greaves, the undertaker, cheerful as ever", Frame.Slim, Hair.Short, Dark, Face.None, Hat.Top, Black, Garment.Frock, P.Night, Prop.Candle, Size.Tall),
        [25] = N(Folk.Woman, "Miss Rosalind Hart is getting married, her bouquet in tissue paper", Frame.Slim, Hair.Long, Fair, clothes: Garment.Dress, colour: P.Lavender, prop: Prop.Flowers),
        [26] = N(Folk.OldMan, "Captain Elias Rook, retired, has one eye, one leg", Frame.Stout, Hair.Short, White, Face.Beard | Face.Eyepatch, Hat.Cap, P.Night, Garment.Uniform, P.Night, Prop.Crutch),
        [27] = N(Folk.OldWoman, "an old woman in a man's coat and a hat like a bird's nest", Frame.Slim, Hair.Wild, Grey, Face.None, Hat.Nest, P.Wood, Garment.Coat, P.Moss, Prop.Basket),
        [28] = N(Folk.Man, "Percival Dray, the blacksmith, ducks under your door frame", Frame.Stout, Hair.Bald, Dark, Face.Beard, clothes: Garment.Apron, colour: P.Wood, prop: Prop.Hammer, height: Size.Huge),
        [29] = N(Folk.Woman, "Miss Clementine Vasse of the travelling theatre makes an entrance", Frame.Slim, Hair.Long, Dark, Face.None, Hat.Plumed, P.Wine, Garment.Dress, P.Blood, Prop.Fan),
        [30] = N(Folk.Woman, "Hetty Bloom, the florist, brings in a breath of roses", Frame.Average, Hair.Curly, Fair, Face.None, Hat.Bonnet, P.Sage, Garment.Apron, P.Sage, Prop.Flowers),
        [31] = N(Folk.Man, "a thin young man with shadows under his eyes", Frame.Slim, Hair.Wild, Dark, Face.Pale, clothes: Garment.Coat, colour: P.Dusk, prop: Prop.Candle),
        [32] = N(Folk.Man, "a man in a dusty black coat raises one finger, a preacher", Frame.Slim, Hair.Long, Grey, Face.Beard, Hat.Brimmed, Black, Garment.Frock, P.Ink, Prop.Book, Size.Tall),
        [36] = N(Folk.Woman, "a young woman in goggles and a leather apron", Frame.Slim, Hair.Short, Ginger, Face.Goggles, clothes: Garment.Apron, colour: P.Rust, prop: Prop.Wrench),
        [37] = N(Folk.Man, "Walter, her new husband", Frame.Average, Hair.Short, Brown, Face.Moustache, Hat.Bowler, Brown, Garment.Coat, P.Wood, Prop.None),
        [40] = N(Folk.Man, "a commercial traveller with a sample case and a hopeless map", Frame.Average, Hair.Short, Brown, Face.Moustache, Hat.Bowler, Black, Garment.Checked, P.Wood, Prop.Case),
        [44] = N(Folk.Boy, "a boy with grubby knees holds up a jam jar full of fireflies", Frame.Slim, Hair.Wild, Brown, Face.Freckles, Hat.Cap, P.Stone, Garment.Jumper, P.Moss, Prop.GlowJar, Size.Short),
        [45] = N(Folk.Man, "a fiddler in a patched coat", Frame.Slim, Hair.Long, Brown, Face.None, Hat.Brimmed, Brown, Garment.Coat, P.Rust, Prop.Fiddle),
        [47] = N(Folk.Cat, "a very large ginger cat", Frame.Stout, Hair.Short, Ginger, colour: Ginger),
        [48] = N(Folk.Man, "a man in a loud checked suit opens a suitcase", Frame.Stout, Hair.Short, Dark, Face.Moustache, Hat.Bowler, P.Brass, Garment.Checked, P.Amber, Prop.Case),
        [49] = N(Folk.Man, "a mime in white face paint", Frame.Slim, Hair.Short, Dark, Face.Painted, Hat.Beret, Black, Garment.Jumper, P.Chalk, Prop.None),
        [52] = N(Folk.Twins, "two identical freckled boys", Frame.Slim, Hair.Wild, Ginger, Face.Freckles, clothes: Garment.Jumper, colour: P.Moss),
        [53] = N(Folk.OldMan, "the rag-and-bone man leans in at the door", Frame.Slim, Hair.Short, Grey, Face.Beard, Hat.Cap, Brown, Garment.Coat, P.Wood, Prop.Sack),
        [54] = N(Folk.OldMan, "an old soldier with a chestful of ribbons, leaning on a stick", Frame.Average, Hair.Short, White, Face.Moustache, Hat.Cap, P.Blood, Garment.Uniform, P.Blood, Prop.Cane),
        [55] = N(Folk.Boy, "a boy from the manor gardens under a tray of seedlings", Frame.Slim, Hair.Short, Ginger, Face.Freckles, Hat.Cap, P.MossDark, Garment.Smock, P.Sage, Prop.Tray),
        [56] = N(Folk.Woman, "a pedlar with ribbons tied all over her coat", Frame.Average, Hair.Braids, Brown, Face.None, Hat.Headscarf, P.SkyWarm, Garment.Coat, P.Mauve, Prop.Basket),
        [57] = N(Folk.Woman, "a pilgrim in a grey cloak", Frame.Slim, Hair.Long, Dark, Face.None, Hat.Hood, P.Stone, Garment.Cloak, P.Stone, Prop.Staff),
        [58] = N(Folk.Man, "a travelling tinker, pots and pans clattering on his back", Frame.Average, Hair.Wild, Brown, Face.Beard, Hat.Brimmed, Brown, Garment.Coat, P.Rust, Prop.Pots),
        [59] = N(Folk.Woman, "Madame Esmé sweeps in, all scarves and bangles", Frame.Average, Hair.Long, Dark, Face.None, Hat.Headscarf, P.Plum, Garment.Shawls, P.Mauve, Prop.None),
        [60] = N(Folk.Man, "the leader of a troupe of players, the feather in his hat", Frame.Stout, Hair.Curly, Dark, Face.Moustache, Hat.Plumed, P.Wine, Garment.Frock, P.Blood, Prop.Cane),
        [61] = N(Folk.Man, "a bird-catcher with an empty cage on his back", Frame.Slim, Hair.Short, Brown, Face.None, Hat.Brimmed, P.MossDark, Garment.Coat, P.MossDark, Prop.Cage),
        [62] = N(Folk.Man, "a young sailor on shore leave, badly sunburnt", Frame.Average, Hair.Short, Fair, Face.None, Hat.Cap, P.Chalk, Garment.Jumper, P.InkBlue, Prop.None),
        [63] = N(Folk.Woman, "a beekeeper in a veiled hat sets a honeycomb on your counter", Frame.Average, Hair.Bun, Brown, Face.None, Hat.Veil, P.Parchment, Garment.Smock, P.Parchment, Prop.Honeycomb),
        [65] = N(Folk.Girl, "a pale, dripping girl from the drowned village", Frame.Slim, Hair.Long, Dark, Face.Pale, clothes: Garment.Dress, colour: P.Water, prop: Prop.None),
        [66] = N(Folk.OldWoman, "a small old woman in a coat full of pondweed", Frame.Slim, Hair.Bun, White, Face.Spectacles, clothes: Garment.Coat, colour: P.MossDark, prop: Prop.Cane, height: Size.Tiny),
        [75] = N(Folk.Man, "a gentleman in a velvet coat", Frame.Average, Hair.Short, Dark, Face.Moustache, Hat.Top, Black, Garment.Frock, P.Wine, Prop.Cane),
        [77] = N(Folk.Man, "a man in a black frock coat with a physician's bag", Frame.Slim, Hair.Short, Grey, Face.None, Hat.Top, Black, Garment.Frock, P.Ink, Prop.Bag, Size.Tall),
        [78] = N(Folk.Woman, "a tall woman with an iron-grey bun and a ledger chained to her belt", Frame.Slim, Hair.Bun, Grey, clothes: Garment.Dress, colour: P.Iron, prop: Prop.Ledger, height: Size.Tall),
        [79] = N(Folk.Man, "a neat man with a neat moustache, looking over his spectacles", Frame.Slim, Hair.Short, Dark, Face.Moustache | Face.Spectacles, Hat.Bowler, Black, Garment.Frock, P.Night, Prop.Ledger),
    };

    /// <summary>
    /// Kind modulo six picks from this list, so 7 gives a woman and 34 an old man. Repeating Man
    /// and Woman makes them twice as common as the old. Children, twins and cats are left out,
    /// since Passerby has hats, props and clothes for adults only.
    /// </summary>
    private static readonly Folk[] TownsFolk = [Folk.Man, Folk.Woman, Folk.Man, Folk.Woman, Folk.OldMan, Folk.OldWoman];
    /// <summary>
    /// Picks both the coat and the hat of a passer-by. Twelve is a multiple of the six TownsFolk
    /// entries, so each place in that list meets just two of these colours: the old man gets Wood
    /// (kind 34) or Dusk (kind 40, were it not written). Changing either length changes these
    /// pairings.
    /// </summary>
    private static readonly Color[] Coats = [P.Plum, P.Wine, P.MossDark, P.InkBlue, P.Wood, P.Mauve, P.Stone, P.Rust, P.Moss, P.Night, P.Dusk, P.BrassDark];
    /// <summary>
    /// Indexed by kind / 2, so an even number and the next odd one share a colour unless they are
    /// old: 38 and 39 both give 19, and 19 % 5 is 4, Grey.
    /// </summary>
    private static readonly Color[] Hairs = [Dark, Brown, Ginger, Fair, Grey];

    /// <summary>The brief of figure <paramref name="kind"/>.</summary>
    public static FigureNote Of(int kind) => Written.TryGetValue(kind, out var note) ? note : Passerby(kind);

    /// <summary>Whether the figure's brief was written from a client's own lines.</summary>
    public static bool IsWritten(int kind) => Written.ContainsKey(kind);

    // A townsperson who walks by: the kind number picks the sort of person, and hashes the rest.
    private static FigureNote Passerby(int kind)
    {
        // The picks below multiply this by an array length and cut off the fraction, so they need
        // a value from 0 up to but not including 1; a full 1 would index past the end. Each trait
        // has its own i, which lets one change without moving the others. Look.Of passes 77 where
        // this passes 91, keeping its draws apart from these.
        float H(int i) => Noise.Hash(kind, i, 91);
        // Needs a kind of zero or more: the remainder of a negative number is negative or zero,
        // and a negative index throws.
        var folk = TownsFolk[kind % TownsFolk.Length];
        var female = folk is Folk.Woman or Folk.OldWoman;
        var old = folk is Folk.OldMan or Folk.OldWoman;
        // The first list is spelt new[] because it gives the bracketed one its type. The lists
        // differ in length, so one hash means different hats: 0.5 gives index 2 in both, a
        // headscarf for her and a bowler for him.
        var hats = female ? new[] { Hat.None, Hat.Bonnet, Hat.Headscarf, Hat.Brimmed } : [Hat.None, Hat.Cap, Hat.Bowler, Hat.Brimmed, Hat.Top];
        // Short stands twice to double its share among the men; old men draw from the same list.
        var hairs = female ? new[] { Hair.Bun, Hair.Long, Hair.Curly, Hair.Braids } : [Hair.Short, Hair.Short, Hair.Wild, Hair.Bald];
        // A value of 0.6 means a moustache for a man and a bare face for a woman. The arms are
        // tried from the top, so the higher bound has to come first.
        var face = female ? (H(1) > 0.75f ? Face.Spectacles : Face.None) : H(1) switch { > 0.75f => Face.Beard, > 0.5f => Face.Moustache, _ => Face.None };
        // Age decides here, not sex. The old go empty-handed on one slot in three, the others on
        // one in five.
        var props = old ? new[] { Prop.Cane, Prop.Basket, Prop.None } : [Prop.None, Prop.Basket, Prop.Bag, Prop.Book, Prop.Loaf];
        // Follows the record's order, with height before build. Heights stop at Short and Tall,
        // and the cast to Frame relies on its three values running 0 to 2. For kind 7 the hair is
        // Hairs[3], Fair, the coat Coats[7], Rust, and the hat Coats[26 % 12], MossDark, darkened.
        // Hat and coat never share an entry: their indices differ by 2 * kind + 5, which is odd
        // and so no multiple of twelve.
        return new FigureNote(folk, H(2) > 0.7f ? Size.Tall : H(2) < 0.2f ? Size.Short : Size.Middling, (Frame)(int)(H(3) * 3),
            hairs[(int)(H(4) * hairs.Length)], old ? White : Hairs[kind / 2 % Hairs.Length], face,
            hats[(int)(H(5) * hats.Length)], P.Shade(Coats[(kind * 3 + 5) % Coats.Length], 0.8f),
            female ? Garment.Dress : Garment.Coat, Coats[kind % Coats.Length], props[(int)(H(6) * props.Length)], "a passer-by");
    }

    /// <summary>
    /// Reorders a table entry into the record's order and fills the gaps. Default values must be
    /// constants, which palette colours are not, so the two optional colours arrive as null and are
    /// replaced in the body: Dark for the hat, Stone for the clothes. A figure with no hat still
    /// carries a hat colour. An entry that names no height is Middling, which Look.Of sizes through
    /// its fallback arm, for children as well as adults.
    /// </summary>
    private static FigureNote N(Folk kind, string words, Frame build, Hair hair, Color hairColour, Face face = Face.None, Hat hat = Hat.None,
        Color? hatColour = null, Garment clothes = Garment.Coat, Color? colour = null, Prop prop = Prop.None, Size height = Size.Middling) =>
        new(kind, height, build, hair, hairColour, face, hat, hatColour ?? Dark, clothes, colour ?? P.Stone, prop, words);
}
