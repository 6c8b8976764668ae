/*
 * Holds the words of the client texts and the painted figures together through the briefs in
 * FigureNotes. One test takes the opening lines from Introductions, matches them against the
 * patterns in Words and asks each matching row whether the client's brief agrees. The other leaves
 * the texts alone and draws each briefed figure, reducing it to an opaque-pixel mask to compare
 * heights and outlines. Both gather their findings in a list and hand it to Lint.Clean at the end,
 * so one run can report many mismatches. The tests share no changing state and can run in either
 * order.
 */
using System.Text.RegularExpressions;
using Candlewick.Game.Scenes.Art;
using Candlewick.Game.Tests.Content;
using static Candlewick.Game.Scenes.Art.FigureNote;

namespace Candlewick.Game.Tests.Clients;

/// <summary>
/// The figures look like the people the texts bring in: each client kind's figure is painted from a
/// brief that agrees with every word the opening lines of that client's orders use about them (a small
/// girl is a small girl, a widow has no beard, a lamplighter carries his pole), in both languages; the
/// keepers of the trader's stall, the bank and the tavern are the figures their rooms' texts describe.
/// </summary>
public sealed class FigureWordsTests : ContentLintTest
{
    /// <summary>
    /// One row of the vocabulary: a pattern for each language, the label used in the failure
    /// message, and the test a brief must pass once the pattern is found. The check runs one way
    /// only: a brief may hold a beard that no text mentions, but a text that mentions one needs it
    /// in the brief.
    /// </summary>
    private sealed record Word(string English, string Russian, string Means, Func<FigureNote, bool> Agrees)
    {
        /// <summary>
        /// Any language other than ru_RU gets the English pattern, so a third language would be
        /// searched with English words. The test's check of the language list stops that from
        /// passing unnoticed.
        /// </summary>
        public string In(string language) => language == "ru_RU" ? Russian : English;
    }

    private static Word W(string english, string russian, string means, Func<FigureNote, bool> agrees) => new(english, russian, means, agrees);

    /// <summary>
    /// Being female is not enough: a brief that also has a beard or a moustache fails every row
    /// that speaks of a woman.
    /// </summary>
    private static bool Female(FigureNote n) => n.IsFemale && !n.Has(Face.Beard) && !n.Has(Face.Moustache);
    /// <summary>
    /// Relies on the order of the Size values, with smaller sizes first. A child passes whatever
    /// its height says, so "small girl" needs no short size as well.
    /// </summary>
    private static bool SmallOne(FigureNote n) => n.IsChild || n.Height <= Size.Short;
    /// <summary>
    /// Carries is compared as one whole value, so a figure matches only one of the listed props. An
    /// opening line that names things from two rows with no prop in common, such as an oar and a
    /// mug, cannot be satisfied by any brief.
    /// </summary>
    private static bool Holds(FigureNote n, params Prop[] props) => props.Contains(n.Carries);

    // What the opening lines say about the one who comes in, in English and in Russian, and what the
    // figure's brief must then hold.
    private static readonly Word[] Words =
    [
        W(@"\bgirl\b", @"\bдевочк", "a girl", n => n.Kind == Folk.Girl),
        W(@"\bboys?\b|\bof about ten\b", @"\bмальчи(к|шк)", "a boy", n => n.Kind is Folk.Boy or Folk.Twins),
        W(@"\b(woman|widow|landlady|lady|ladies|postmistress|schoolmistress|florist|pedlar|beekeeper|she)\b|\b(Mrs|Miss|Madame)\b", @"\b(женщин|вдов|хозяйк|старух|старушк|почтмейстерш|учительниц|садовниц|цветочниц|разносчиц|паломниц|пасечниц|покупательниц|мисс|миссис|мадам)", "a woman, unbearded", Female),
        W(@"\b(man(?!'s)|gentleman|Mr|Farmer|Constable|Captain|Mayor|Professor|blacksmith|quarryman|fiddler|tinker|sailor|soldier|mime|he)\b", @"\b(человек|мистер|господин|фермер|констебл|капитан|мэр|профессор|кузнец|парень|старик|солдат|моряк|скрипач|лудильщик|птицелов|коммивояжёр|старьёвщик|каменотёс|перевозчик|мим)\b", "a man", n => n.IsMale),
        W(@"\b(old|elderly|retired)\b", @"\b(стар(ый|ая|ик|ух|ушк)|в отставке)", "old", n => n.IsOld),
        W(@"\b(small|tiny)( \w+){0,2} (girl|boy|woman|man|ladies|lady)\b", @"\bмаленьк\w* (девочк|старушк|мальчик)", "small", SmallOne),
        W(@"\btall\b|\bducks under\b", @"\bвысок\w* (женщин|человек)|\bпригибается под\b", "tall", n => n.Height >= Size.Tall),
        W(@"\bthin\b", @"\bхуд(ой|ая)\b", "thin", n => n.Build == Frame.Slim),
        W(@"\bround woman\b", @"\bполная женщина\b", "round", n => n.Build == Frame.Stout),
        W(@"\bbeard", @"\bбород", "a beard", n => n.Has(Face.Beard)),
        W(@"\bmoustache", @"\bус(ы|ов|ами|ики|иками)\b", "a moustache", n => n.Has(Face.Moustache)),
        W(@"\bspectacles\b", @"\bочк(и|ов|ами)\b", "spectacles", n => n.Has(Face.Spectacles)),
        W(@"\bgoggles\b", @"\bочк\w*-консерв", "goggles", n => n.Has(Face.Goggles)),
        W(@"\bone eye\b", @"\bодин глаз\b", "one eye", n => n.Has(Face.Eyepatch)),
        W(@"\bone leg\b", @"\bодна нога\b", "one leg", n => Holds(n, Prop.Crutch)),
        W(@"\bface paint\b", @"\bнабелённым лицом\b", "a painted face", n => n.Has(Face.Painted)),
        W(@"\bfreckled\b", @"\bвеснушчат", "freckles", n => n.Has(Face.Freckles)),
        W(@"\bpale\b", @"\bбледн", "pale", n => n.Has(Face.Pale)),
        W(@"\bhats?\b", @"\bшляп", "a hat", n => n.Headwear != Hat.None),
        W(@"\bhelmet\b", @"\bшлем", "a helmet", n => n.Headwear == Hat.Helmet),
        W(@"\bbowler\b", @"\bкотел(о|к)", "a bowler hat", n => n.Headwear == Hat.Bowler),
        W(@"\bbird's nest\b|\btwigs in her hat\b", @"\bптичье гнездо\b|\bветочками на шляпе\b", "a nest of a hat", n => n.Headwear == Hat.Nest),
        W(@"\bveiled hat\b", @"\bшляпе с сеткой\b", "a veiled hat", n => n.Headwear == Hat.Veil),
        W(@"\bfeather in his hat\b", @"\bперо на шляпе\b", "a plumed hat", n => n.Headwear == Hat.Plumed),
        W(@"\bapron\b", @"\bфартук", "an apron", n => n.Clothes == Garment.Apron),
        W(@"\bshawls\b|\bscarves\b", @"\bшал(ь|ях|и|ями)\b|\bшарф", "shawls", n => n.Clothes == Garment.Shawls),
        W(@"\bcloak\b", @"\bплащ", "a cloak", n => n.Clothes == Garment.Cloak),
        W(@"\bchecked suit\b", @"\bклетчатом костюме\b", "a checked suit", n => n.Clothes == Garment.Checked),
        W(@"\bpole\b", @"\bшест(ом|а|у)?\b", "a pole", n => Holds(n, Prop.Pole)),
        W(@"\bjam jar\b", @"\bбанк(у|ой|а из-под)\b", "a jam jar", n => Holds(n, Prop.Jar, Prop.GlowJar)),
        W(@"\boar\b", @"\bвесл", "an oar", n => Holds(n, Prop.Oar)),
        W(@"\bledger\b|\bbook\b", @"\bгроссбух|\bкниг|\bкнижк", "a book", n => Holds(n, Prop.Ledger, Prop.Book)),
        W(@"\bbasket\b", @"\bкорзин", "a basket", n => Holds(n, Prop.Basket, Prop.CatBasket)),
        W(@"\bon a stick\b", @"\bна палку\b", "a stick", n => Holds(n, Prop.Cane)),
        W(@"\bcage\b", @"\bклетк", "a cage", n => Holds(n, Prop.Cage)),
        W(@"\bpots and pans\b", @"\bкастрюл", "pots and pans", n => Holds(n, Prop.Pots)),
        W(@"\btray\b", @"\bподнос", "a tray", n => Holds(n, Prop.Tray)),
        W(@"\bsample case\b|\bsuitcase\b", @"\bчемодан", "a case", n => Holds(n, Prop.Case)),
        W(@"\bphysician's bag\b", @"\bсаквояж", "a bag", n => Holds(n, Prop.Bag)),
        W(@"\bbaton\b", @"\bдирижёрск\w* палочк", "a baton", n => Holds(n, Prop.Baton)),
        W(@"\bapple\b", @"\bяблок", "an apple", n => Holds(n, Prop.Apple)),
        W(@"\bkeys\b", @"\bключ", "keys", n => Holds(n, Prop.Keys)),
        W(@"\bloaf\b", @"\bкаравай", "a loaf", n => Holds(n, Prop.Loaf)),
        W(@"\bmug\b", @"\bкружк", "a mug", n => Holds(n, Prop.Mug)),
        W(@"\bcandle end\b", @"\bогарок\b", "a candle", n => Holds(n, Prop.Candle)),
        W(@"\bbouquet\b|\broses\b", @"\bбукет|\bроз\b", "flowers", n => Holds(n, Prop.Flowers)),
        W(@"\bfiddler\b", @"\bскрипач", "a fiddle", n => Holds(n, Prop.Fiddle)),
        W(@"\bhoneycomb\b", @"\bсоты\b", "a honeycomb", n => Holds(n, Prop.Honeycomb)),
        W(@"\bdoll", @"\bкукольн", "a doll", n => Holds(n, Prop.Doll)),
        W(@"\bpocket watch\b", @"\bкарманные часы\b", "a watch", n => Holds(n, Prop.Watch)),
        W(@"\bletters\b", @"\bпачкой недоставленных писем\b", "letters", n => Holds(n, Prop.Letters)),
        W(@"\bginger cat\b", @"\bрыжий кот\b", "a cat", n => n.Kind == Folk.Cat),
    ];

    /// <summary>The room texts that speak of the person who keeps the room, by the client kind they also play.</summary>
    private static readonly (int Event, int Kind)[] RoomKeepers = [(178, ClientArt.TRADER_KIND), (1115, ClientArt.BANKER_KIND), (1172, ClientArt.LANDLADY_KIND)];

    /// <summary>
    /// Runs in two passes. The first asks for a brief for every kind in every order, including
    /// orders that bring several kinds; the second compares words with briefs only where the text
    /// can be tied to a single kind.
    /// </summary>
    [Fact]
    public void Every_figure_agrees_with_the_words_that_bring_its_client_in()
    {
        // Words has patterns for exactly these two languages. Adding a language to the campaign
        // fails here first, until the table can read it.
        Assert.Equal(["en_US", "ru_RU"], C.Languages.Order());
        var problems = new List<string>();
        // Distinct keeps an order such as "5$5" from reporting kind 5 twice, though a kind without
        // a brief is still named once for each order that brings it.
        foreach (var order in C.Orders.Values)
            foreach (var kind in order.ClientType.Distinct())
                if (!FigureNotes.IsWritten(kind)) problems.Add($"order {order.OrderNum} brings client kind {kind}, whose figure has no brief of its own");
        foreach (var (kind, eventNum, language, text) in Introductions())
        {
            var note = FigureNotes.Of(kind);
            // Case is ignored, so a word at the start of a sentence counts too. Several rows can
            // match one text and each is judged separately: "an old woman with a basket" must
            // satisfy the rows for a woman, for old and for a basket.
            foreach (var word in Words.Where(w => Regex.IsMatch(text, w.In(language), RegexOptions.IgnoreCase)))
                if (!word.Agrees(note)) problems.Add($"kind {kind}: event {eventNum} ({language}) says {word.Means}, but the figure is \"{note.Words}\" ({note.Kind}, {note.Height}, {note.Features}, {note.Headwear}, {note.Clothes}, {note.Carries}): \"{text}\"");
        }
        Lint.Clean(problems, "figures");
    }

    /// <summary>
    /// Works on the drawn pictures, not on the sizes named in the briefs, so a brief that says
    /// small but is painted large is still caught.
    /// </summary>
    [Fact]
    public void Children_are_painted_small_and_no_two_people_share_a_silhouette()
    {
        // Kinds without a brief are left out here; the other test reports those that an order
        // brings.
        var kinds = Enumerable.Range(0, ClientArt.KINDS).Where(FigureNotes.IsWritten).ToList();
        var masks = kinds.ToDictionary(k => k, k => Mask(ClientArt.Standing(k)));
        // The cat is neither child nor grown-up for this measure, and would pull the middle height
        // down if it were counted.
        var grown = kinds.Where(k => !FigureNotes.Of(k).IsChild && FigureNotes.Of(k).Kind != Folk.Cat).Select(k => Height(masks[k])).Order().ToList();
        // The median, so that one very tall or very short adult does not move the limit. With an
        // even count it is the upper of the two middle heights: index 2 of 4.
        var middling = grown[grown.Count / 2];
        var problems = new List<string>();
        // A child may reach at most three quarters of that height: against a grown-up of 200
        // pixels, 140 passes and 160 is reported.
        foreach (var child in kinds.Where(k => FigureNotes.Of(k).IsChild))
            if (Height(masks[child]) > 0.75f * middling) problems.Add($"child {child} stands {Height(masks[child])} pixels tall, a grown-up {middling}");
        // The Misses Plum are identical by their own words; even they differ by what they carry.
        for (var i = 0; i < kinds.Count; i++)
            for (var j = i + 1; j < kinds.Count; j++)
            {
                // The masks are compared pixel by pixel in place, without lining the figures up,
                // and colour plays no part. Two figures that differ only in the colour of their
                // clothes therefore count as the same outline.
                var (a, b) = (masks[kinds[i]], masks[kinds[j]]);
                var either = a.Zip(b).Count(p => p.First || p.Second);
                var differ = a.Zip(b).Count(p => p.First != p.Second);
                // The limit is a share of the area covered by either figure, not of the whole
                // canvas, so empty background does not dilute it. With 5000 pixels covered, 150
                // differing ones are too few and 250 are enough.
                if (differ < 0.04f * either) problems.Add($"figures {kinds[i]} and {kinds[j]} have nearly one outline ({differ} of {either} pixels differ)");
            }
        Lint.Clean(problems, "figure outlines");
    }

    // The opening lines of every order a single client brings, and of the rooms their keepers stand in.
    private static IEnumerable<(int Kind, int Event, string Language, string Text)> Introductions()
    {
        // Orders with two different kinds are skipped, because their text does not show which
        // client a word describes; "5$5" still counts as one kind. The room keepers are added by
        // hand since their events are not taken from an order here.
        var events = C.Orders.Values.Where(o => o.ClientType.Distinct().Count() == 1).Select(o => (o.ClientType[0], o.StartEventNum)).Concat(RoomKeepers);
        // A text missing or blank in a language is passed over without a complaint. Only the part
        // before the first line break is used, and the trimmed carriage return covers texts with
        // Windows line ends.
        foreach (var (kind, eventNum) in events)
            foreach (var language in C.Languages)
                if (C.HasText("EVENT_" + eventNum, language))
                    yield return (kind, eventNum, language, C.Texts["EVENT_" + eventNum][language].Split('\n')[0].TrimEnd('\r'));
    }

    /// <summary>
    /// Flattens the picture row by row into one flag per pixel. Each pixel takes four bytes with
    /// the alpha last, and the threshold of 128 drops soft edges and faint shadows from the
    /// outline.
    /// </summary>
    private static bool[] Mask(Canvas c)
    {
        var pixels = c.Image.Pixels;
        var mask = new bool[c.Width * c.Height];
        for (var i = 0; i < mask.Length; i++) mask[i] = pixels[i * 4 + 3] > 128;
        return mask;
    }

    /// <summary>
    /// Measures from the highest opaque pixel down to the canvas bottom, not to the figure's lowest
    /// pixel. The first set flag lies in the top row because the mask runs row by row: with a width
    /// of 100, index 1250 is row 12. This needs the canvas to have ClientArt's width and height.
    /// </summary>
    private static int Height(bool[] mask)
    {
        var top = Array.IndexOf(mask, true) / ClientArt.WIDTH;
        return ClientArt.HEIGHT - top;
    }
}
