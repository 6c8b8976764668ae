/*
 * Checks that the dialog box holds its text and buttons without spills or overlaps, for short and
 * long content. The test builds an event, shows it, collects the rectangles of the visible parts
 * and compares them with the box and with one another. It also checks where keyboard selection
 * starts and ends.
 */
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes.Layouts;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Dialog;

public sealed class DialogLayoutTests : DialogTest
{
    private const string SENTENCE = "The lamp gutters while the visitor counts out coins, one by one, and talks of the weather. ";

    [Theory]
    // sentences of event text, answers offered (one of them with its price on a second line), ritual request
    [InlineData(1, 2, false)]
    [InlineData(8, DialogLayout.SLOT_COUNT, false)]
    [InlineData(5, 0, true)]
    public void The_box_holds_its_text_and_buttons_apart_however_long_they_run(int sentences, int answers, bool request)
    {
        GM.CurrentOrder = request ? 7 : 0;
        Event(30, string.Concat(Enumerable.Repeat(SENTENCE, sentences)));
        // Needs more than 1000 coins, so it isn't offered, and the cancel button shows instead of
        // answers.
        if (request) Answer(30, 900, conditions: "20;1000");
        for (var k = 0; k < answers; k++) Answer(30, 900 + k, text: k == 1 ? "Take the jar of coins\n(+14)" : "Answer " + k);

        // Fitted at once, before any frame: a click right after the event shows lands on the button drawn.
        Dialog.SetEvent(30);

        var box = Rect(Panel.Transform.Find("DialogBox")!.GameObject);
        var parts = new List<(string Name, Rect Rect)> { ("event text", Rect(Dialog.EventText.GameObject)) };
        if (Dialog.CancelOrderBtn.ActiveSelf) parts.Add(("cancel", Rect(Dialog.CancelOrderBtn)));
        parts.AddRange(Dialog.Answers.Where(s => s.GameObject.ActiveSelf).Select((s, k) => ("slot " + k, Rect(s.GameObject))));

        // Counts the event text, the answers and perhaps the cancel button: 2 answers make 3
        // parts, the request makes 2. Without this, a part that failed to show would pass the
        // checks below unnoticed.
        Assert.Equal(answers + (request ? 1 : 0) + 1, parts.Count);
        // The small allowance absorbs floating-point rounding in the measured height.
        Assert.True(Dialog.EventText.Layout.Height <= Rect(Dialog.EventText.GameObject).Height + 0.01f, "the text runs out of its place");
        foreach (var (name, r) in parts)
            Assert.True(r.X >= box.X && r.Y >= box.Y && r.XMax <= box.XMax && r.YMax <= box.YMax, name + " leaves the box");
        // Starting j after i compares each pair once and no part with itself.
        for (var i = 0; i < parts.Count; i++)
            for (var j = i + 1; j < parts.Count; j++)
                Assert.False(Overlap(parts[i].Rect, parts[j].Rect), $"{parts[i].Name} overlaps {parts[j].Name}");
        foreach (var slot in Dialog.Answers.Where(s => s.GameObject.ActiveSelf))
            Assert.True(slot.AnswerText.Layout.Height <= Rect(slot.GameObject).Height, $"answer {slot.AnswerNum} runs out of its button");
        // Slot 0 is the top one, and the walk down from it ends on the cancel button.
        Assert.Same(Dialog.Answers[0].GameObject, Panel.GetComponent<SelectOnInput>()!.selectedObject);
        // Holds even when the cancel button is hidden, since the link is checked in each case.
        Assert.Same(Dialog.CancelOrderBtn, Dialog.Answers[^1].GetComponent<UINavi>()!.GetDown());
    }

    /// <summary>
    /// Strict comparisons let parts touch: one ending at 10 and another starting at 10 don't
    /// overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static Rect Rect(GameObject go) => go.GetComponent<RectTransform>()!.Rect;
}
