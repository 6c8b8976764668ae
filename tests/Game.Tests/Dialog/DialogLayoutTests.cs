using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes.Layouts;

namespace Candlewick.Game.Tests.Dialog;

public sealed class DialogLayoutTests : DialogTest
{
    [Fact]
    public void The_texts_and_buttons_sit_inside_the_box_apart_from_each_other()
    {
        var box = Rect(Panel.Transform.Find("DialogBox")!.GameObject);
        var parts = new List<(string Name, Rect Rect)>
        {
            ("portrait", Rect(Panel.Transform.Find("DialogBox/Portrait")!.GameObject)),
            ("event text", Rect(Dialog.EventText.GameObject)),
            ("cancel", Rect(Dialog.CancelOrderBtn)),
        };
        parts.AddRange(Dialog.Answers.Select((s, k) => ("slot " + k, Rect(s.GameObject))));

        Assert.Equal(DialogLayout.SLOT_COUNT, Dialog.Answers.Count);
        Assert.True(box.Width > 0 && box.Height > 0);
        foreach (var (name, r) in parts)
            Assert.True(r.X >= box.X && r.Y >= box.Y && r.XMax <= box.XMax && r.YMax <= box.YMax, name + " leaves the box");
        for (var i = 0; i < parts.Count; i++)
            for (var j = i + 1; j < parts.Count; j++)
                Assert.False(Overlap(parts[i].Rect, parts[j].Rect), $"{parts[i].Name} overlaps {parts[j].Name}");
        // Slot 0 is the top one, and the walk down from it ends on the cancel button.
        Assert.True(Rect(Dialog.Answers[0].GameObject).Y > Rect(Dialog.Answers[^1].GameObject).Y);
        Assert.Same(Dialog.Answers[0].GameObject, Panel.GetComponent<SelectOnInput>()!.selectedObject);
        Assert.Same(Dialog.CancelOrderBtn, Dialog.Answers[^1].GetComponent<UINavi>()!.GetDown());
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static Rect Rect(GameObject go) => go.GetComponent<RectTransform>()!.Rect;
}
