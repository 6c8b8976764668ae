/*
 * Pins the text grammar that ScriptGrammar and RitualData read: $ separates groups, steps or
 * ritual fields, # separates alternatives within a group, and ; separates numbers. Results are
 * turned back into text, so each case reads as input and expected output.
 */
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.State;

public sealed class ScriptGrammarTests
{
    /// <summary>
    /// Relies on StatScript printing itself as its two numbers joined by a semicolon.
    /// </summary>
    private static string Show(List<List<StatScript>> groups) => string.Join(" | ", groups.Select(g => string.Join(",", g)));

    /// <summary>
    /// Empty parts are dropped before reading, so ";5" gives 5;0, not 0;5. A missing second number
    /// reads as 0 and a third is ignored.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("3;5#32;2$45;12", "3;5,32;2 | 45;12")]
    [InlineData("3;5$$45;12", "3;5 | 45;12")]
    [InlineData("8", "8;0")]
    [InlineData(";5", "5;0")]
    [InlineData("8;-1203;99", "8;-1203")]
    [InlineData(" 3 ; 5 ", "3;5")]
    public void Conditions_read_as_groups_of_alternatives(string text, string expected) =>
        Assert.Equal(expected, Show(ScriptGrammar.ParseConditions(text)));

    [Theory]
    [InlineData("18;-5$13;4", "18;-5,13;4")]
    [InlineData("18;", "18;0")]
    [InlineData("$$16$", "16;0")]
    public void Steps_read_in_text_order(string text, string expected) =>
        Assert.Equal(expected, string.Join(",", ScriptGrammar.ParseSteps(text)));

    /// <summary>
    /// In "5$$2" the empty field vanishes and 2 moves into the creature place. A creature field of
    /// exactly "0" means none, but "0 " with a space reads as creature 0. A sixth field is ignored.
    /// </summary>
    [Theory]
    // code → event, creatures, circle, properties, invisible
    [InlineData("0$0$2$0$1", 0, "", 2, "", 1)]
    [InlineData("12$3;4$1", 12, "3,4", 1, "", 0)]
    [InlineData("5$$2", 5, "2", 0, "", 0)]
    [InlineData("4$1$3$7;8;9$0$99", 4, "1", 3, "7,8,9", 0)]
    [InlineData("4$0 $3", 4, "0", 3, "", 0)]
    [InlineData("", 0, "", 0, "", 0)]
    public void The_ritual_code_reads_by_position_after_empty_fields_are_dropped(string code, int ev, string creatures, int circle, string properties, int invisible)
    {
        var ritual = new RitualData(code);
        Assert.Equal((ev, creatures, circle, properties, invisible),
            (ritual.Event, string.Join(",", ritual.Creature), ritual.Circle, string.Join(",", ritual.Properties), ritual.Invisible));
    }

    /// <summary>
    /// Covers a part that is not a number, an alternative with no number at all, and a number too
    /// large for an int.
    /// </summary>
    [Theory]
    [InlineData("3;x")]
    [InlineData("3;5#;#4")]
    [InlineData("99999999999;1")]
    public void A_malformed_script_throws_the_format_error(string text) =>
        Assert.Throws<TableFormatException>(() => ScriptGrammar.ParseConditions(text));
}
