/*
 * Sets up the whole display in one room at night, with an order and six artifacts, then compares
 * screen rectangles. Active controls must lie inside the screen, must not overlap one another, and
 * must not cover an active panel they don't belong to. Within walks up the parent chain to decide
 * that last case.
 */
using Candlewick.Engine.UI;
using Candlewick.Game.Tests.Rooms;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Hud;

public sealed class HudLayoutTests : ShopGame
{
    [Theory]
    [InlineData(GM.RoomTypes.Main)]
    [InlineData(GM.RoomTypes.Ritual)]
    [InlineData(GM.RoomTypes.Grow)]
    public void The_display_keeps_its_controls_on_screen_and_apart(GM.RoomTypes room)
    {
        GM.RitualStart = true;
        GM.CurrentOrder = 7;
        GM.RoomType = room;
        GM.IsNight = true;
        GM.Artifacts = [12, 13, 23, 24, 25, 26];
        Candlewick.Game.Screen.GameCanvas.SetArtifacts();
        // The static list is emptied once SetArtifacts has turned it into visible widgets, so the
        // widgets stay up while the list itself holds nothing.
        GM.Artifacts = [];
        Hud.SetRoomArrows(true, false);
        var rects = Hud.GameObject.GetComponentsInChildren<Selectable>()
            .Where(c => c.GameObject.ActiveInHierarchy).Select(c => (c.GameObject.Name, Rect: c.RectTransform.ScreenRect)).ToList();
        Assert.Contains(rects, r => r.Name == "MenuBtn");
        foreach (var (name, rect) in rects)
        {
            Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.XMax <= Engine.Screen.Width && rect.YMax <= Engine.Screen.Height, $"{name} off screen: {rect}");
        }
        for (var i = 0; i < rects.Count; i++)
        {
            // Starting at i + 1 compares each pair once and keeps a control from being compared
            // with itself.
            for (var j = i + 1; j < rects.Count; j++)
            {
                var (a, b) = (rects[i].Rect, rects[j].Rect);
                // The comparisons are strict, so controls that only share an edge pass: with
                // a.XMax = 100 and b.X = 100, b.X < a.XMax is false.
                var overlap = a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
                Assert.False(overlap, $"{rects[i].Name} overlaps {rects[j].Name}");
            }
        }

        // Nor does a control lie over a panel it is not part of.
        var panels = new[] { Hud.NotePanel, Hud.MoneyPanel!, Hud.ReputationPanel!, Hud.HasCreditPanel!, Hud.SatisfactionIcon!.GameObject, Hud.ArtifactSummons!.GameObject }
            .Where(p => p.ActiveInHierarchy).ToList();
        foreach (var control in Hud.GameObject.GetComponentsInChildren<Selectable>().Where(c => c.GameObject.ActiveInHierarchy))
        {
            foreach (var panel in panels.Where(p => !Within(control.Transform, p.Transform)))
            {
                var (a, b) = (control.RectTransform.ScreenRect, panel.GetComponent<RectTransform>()!.ScreenRect);
                Assert.False(a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax, $"{control.GameObject.Name} lies over {panel.Name}");
            }
        }
    }

    private static bool Within(Engine.Transform child, Engine.Transform parent)
    {
        // The walk starts at the child itself, so a control that is also the panel counts as
        // within it.
        for (var t = child; t != null; t = t.Parent)
        {
            if (t == parent) return true;
        }
        return false;
    }
}
