/*
 * Checks the ritual note on the HUD: the text OrderNote builds from the current order and
 * ingredients, and the switching between the open panel and its collapsed button. The constructor
 * sets up a running ritual for order 50 in the static game state, along with a bare HUD whose note
 * is hidden. Each test then changes only what its case needs before calling SetNote, SetNoteText
 * or NoteButton.
 */
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.OrderList;

public sealed class NoteTests : OrdersTest
{
    /// <summary>
    /// The first two marks, in 197B22, are properties at hand; the last two, in 851818, are not.
    /// The line breaks are \r\n and the comparison is exact.
    /// </summary>
    private const string NOTE =
        "<b>Summon</b>\r\n<sprite name=Circles_3> Salt circle\r\n\r\n<b>Elements</b>\r\n"
        + "<mark=#197B2255><color=#00000000>!</color><sprite name=PropertyIcon_4><color=#00000000>!</color></mark> "
        + "<mark=#197B2255><color=#00000000>!</color><sprite name=PropertyIcon_5><color=#00000000>!</color></mark> "
        + "<mark=#85181855><color=#00000000>!</color><sprite name=PropertyIcon_6><color=#00000000>!</color></mark> "
        + "<mark=#85181855><color=#00000000>!</color><sprite name=PropertyIcon_15><color=#00000000>!</color></mark>";

    private readonly UIPanel _hud;
    private readonly Text _label;

    public NoteTests()
    {
        _ = new Scene();
        var hud = new GameObject("HUD");
        _hud = hud.AddComponent(new UIPanel
        {
            NotePanel = new GameObject("NotePanel", hud),
            NoteBtn = new GameObject("NoteBtn", hud),
        });
        _label = new GameObject("NoteText", _hud.NotePanel).AddComponent<Text>();
        _hud.NoteText = _label;
        // With both objects hidden the note counts as not open, which is the state in which
        // SetNote(true) opens the panel.
        _hud.NotePanel.SetActive(false);
        _hud.NoteBtn.SetActive(false);

        SaveLoadScript.NodesData.Language = "en_US";
        GM.LocalizeText = new(StringComparer.Ordinal)
        {
            ["SUMMON_TYPE"] = new(StringComparer.Ordinal) { ["en_US"] = "Summon" },
            ["CIRCLE_TYPE_3"] = new(StringComparer.Ordinal) { ["en_US"] = "Salt circle" },
            ["ELEMENTS"] = new(StringComparer.Ordinal) { ["en_US"] = "Elements" },
        };
        // Circle 3 selects both the Circles_3 sprite and the CIRCLE_TYPE_3 text.
        AddOrder(50, 0, circle: 3);
        // Ingredients 1 to 4 carry properties 4, 5, 6 and 15 in turn. Two of ingredient 1 are
        // held, so 4 is at hand; ingredient 3 has an entry with count 0, so 6 is not.
        for (var num = 1; num <= 4; num++) GM.IngredientsText[num] = new Ingredients(num, 1, 1, 1) { Properties = [new[] { 4, 5, 6, 15 }[num - 1]] };
        // 4 is held, 5 lies on the board, 6 is held none of, 15 is nowhere; 77 is no longer in the table.
        GM.InventoryIngredients = new() { [77] = 2, [3] = 0, [1] = 2 };
        GM.IngredientsOnBoard = [2, 77];
        // The note lists its marks in this order.
        GM.RitualProperties = [4, 5, 6, 15];
        GM.CurrentOrder = 50;
        GM.RitualStart = true;
    }

    [Fact]
    public void The_note_names_the_circle_and_marks_each_property_by_whether_it_is_at_hand()
    {
        _hud.SetNoteText();
        Assert.Equal(NOTE, _label.Value);
        Assert.Equal(NOTE, OrderNote.Build());
    }

    /// <summary>
    /// Each case lacks one thing: a started ritual, a real order number (0 and -2), or a circle.
    /// The panel still opens, but the old text stays and no error is logged.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(0, true)]
    [InlineData(-2, true)]
    // a story request started the board while the order is a talk without a circle
    [InlineData(60, true)]
    public void Outside_a_ritual_the_note_keeps_its_text(int order, bool ritualStart)
    {
        AddOrder(60, 0, circle: 0, ritualEvent: 0);
        _label.Value = "kept";
        GM.CurrentOrder = order;
        GM.RitualStart = ritualStart;
        _hud.SetNote(true);
        Assert.Equal("kept", _label.Value);
        Assert.True(_hud.NotePanel.ActiveSelf);
        Assert.Equal(0, Errors);
    }

    /// <summary>
    /// If both objects were active this would give "panelbutton", which no test expects, so each
    /// check also proves that only one is showing.
    /// </summary>
    private string Shown() => (_hud.NotePanel.ActiveSelf ? "panel" : "") + (_hud.NoteBtn.ActiveSelf ? "button" : "");

    [Fact]
    public void SetNote_opens_the_note_once_and_hides_it_altogether()
    {
        Assert.False(_hud.GetNoteButtonActive());
        _hud.SetNote(true);
        Assert.Equal("panel", Shown());
        Assert.Equal(NOTE, _label.Value);

        _hud.NoteButton();
        Assert.Equal("button", Shown());
        // Already showing, collapsed: opening again leaves it collapsed.
        _hud.SetNote(true);
        Assert.Equal("button", Shown());
        Assert.True(_hud.GetNoteButtonActive());

        _hud.SetNote(false);
        Assert.Equal("", Shown());
        Assert.False(_hud.GetNoteButtonActive());
    }

    /// <summary>
    /// Steps 1, 4 and 9 block the button, yet 5, which lies between them, does not, so the rule is
    /// no simple limit. In the last case nothing is showing, so there is nothing to flip and no
    /// sound.
    /// </summary>
    [Theory]
    // tutorial step, note shown → shown after the button, click heard
    [InlineData(0, "panel", "button", true)]
    [InlineData(5, "button", "panel", true)]
    [InlineData(10, "panel", "button", true)]
    [InlineData(1, "panel", "panel", false)]
    [InlineData(4, "button", "button", false)]
    [InlineData(9, "panel", "panel", false)]
    [InlineData(0, "", "", false)]
    public void The_note_button_flips_the_note_with_a_click_except_in_early_tutorial_steps(int step, string before, string after, bool click)
    {
        _hud.NotePanel.SetActive(before == "panel");
        _hud.NoteBtn.SetActive(before == "button");
        GM.Training = step;

        _hud.NoteButton();

        Assert.Equal(after, Shown());
        // The whole log is compared, so any further call would fail as well.
        Assert.Equal(click ? ["PlaySound(15,0.35)"] : [], Game.Calls);
    }
}
