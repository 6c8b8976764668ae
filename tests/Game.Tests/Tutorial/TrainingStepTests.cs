/*
 * Lays single steps of the lesson on a TutorialScene and checks the stage's order, the covers, the
 * hint and its pointer. Lay brings GM.Training, a static value, to the step asked for; the hint's
 * Next, called directly or through a key, moves it on from there. Tests that look only at order or
 * step number read them straight after Lay, while those that measure holes, strips or rectangles
 * first run the game a frame or two with Game.Step. Elements a test measures are mostly switched
 * on before Lay, so that what the step does with them can be seen.
 */
using Candlewick.Engine;
using Candlewick.Engine.Input;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes.Layouts;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Tutorial;

public sealed class TrainingStepTests
{
    /// <summary>
    /// The test framework builds a new instance of this class for each test and each data row, so a
    /// step laid in one case leaves no changed order in the scene of the next.
    /// </summary>
    private readonly TutorialScene _scene = new();

    /// <summary>
    /// The sibling order, lowest first, when a step moves nothing. A row that expects BASE
    /// therefore also checks that its step leaves the stage alone.
    /// </summary>
    private const string BASE = "C D U DD R S N H A L NB";

    /// <summary>
    /// Each row lays one step on an untouched stage, so its order reads as a change from BASE. In
    /// row 4 N goes from seventh place to last and the others keep their order; in row 8 U goes to
    /// the front, under all the rest; in row 9 U and then A go to the end.
    /// </summary>
    [Theory]
    // step, the stage's order after the layout, the covers shown, the hint: "=" as it was, "-" hidden, else its key and Next
    [InlineData(0, BASE, "", "=")]
    [InlineData(1, BASE, "", "=")]
    [InlineData(2, "C D DD U R S H A L NB N", "DD", "TRAINING_2 next")]
    [InlineData(3, "U R S N H A L D NB DD C", "DD", "TRAINING_3 next")]
    [InlineData(4, "C D U DD R S H A L NB N", "S", "TRAINING_4")]
    [InlineData(5, "C DD U R S D N H A L NB", "DD", "TRAINING_5")]
    [InlineData(6, BASE, "", "-")]
    [InlineData(7, BASE, "", "=")]
    [InlineData(8, "U C D DD R S N H A L NB", "U", "TRAINING_8")]
    [InlineData(9, "C D DD R S N H L NB U A", "U", "TRAINING_9")]
    [InlineData(10, BASE, "", "-")]
    [InlineData(11, BASE, "", "=")]
    public void Each_step_hides_the_covers_then_lays_its_own_and_sets_the_hint(int step, string order, string covers, string hint)
    {
        // An earlier hint left up with Next, and every cover showing, so that "as it was" and "hidden first" show.
        GM.Training = 2;
        _scene.Hint.SetDownPanel(true);
        // No row expects these three to stay up unless its step shows them again. Steps 0, 1, 7
        // and 11 must clear them although they leave the hint untouched.
        foreach (var cover in new[] { _scene.Training.UITrainingDarkness, _scene.Training.ShopTrainingDarkness, _scene.Training.RitualTrainingDarkness }) cover!.SetActive(true);

        _scene.Lay(step);

        Assert.Equal(order, _scene.Order);
        Assert.Equal(covers, _scene.Covers);
        var shown = _scene.Hint.GameObject.ActiveSelf;
        // The last arm joins the key and the button's state into one string, so an unexpected Next
        // fails too: at step 4 a visible button would give "TRAINING_4 next", which is not
        // "TRAINING_4".
        var state = hint switch
        {
            "=" => shown && _scene.HintKey == "TRAINING_2" && _scene.Hint.DownNextBtn!.ActiveSelf,
            "-" => !shown,
            _ => shown && $"{_scene.HintKey}{(_scene.Hint.DownNextBtn!.ActiveSelf ? " next" : "")}" == hint,
        };
        Assert.True(state, $"hint shown {shown}, key {_scene.HintKey}, next {_scene.Hint.DownNextBtn!.ActiveSelf}");
    }

    [Theory]
    // In play order each step lets through its cover just what it leads to: step, what shows through
    [InlineData(2, "N")]
    [InlineData(3, "C")]
    [InlineData(4, "N")]
    [InlineData(5, "C D N")]
    [InlineData(8, "A C D H L N NB")]
    [InlineData(9, "A")]
    public void Played_in_turn_each_step_lifts_its_element_through_its_cover(int upTo, string through)
    {
        // Starts from 1 because places left by earlier steps carry over. Step 5 laid alone leaves
        // C before DD, yet played in turn C still shows through at 5, since step 3 had put it
        // after DD.
        for (var step = 1; step <= upTo; step++) _scene.Lay(step);

        Assert.Equal(through, _scene.Through);
    }

    [Fact]
    public void After_the_last_step_the_dialog_and_the_note_are_back_and_no_cover_shows()
    {
        // Step 0 comes last because it is the lesson's end. The indices checked below, 1, 6 and 8,
        // are the zero-based places that D, N and A hold in BASE.
        foreach (var step in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 0 }) _scene.Lay(step);

        Assert.Equal(1, _scene.Training.DialogPanel!.Transform.SiblingIndex);
        Assert.Equal(6, _scene.Training.UINotePanel!.Transform.SiblingIndex);
        Assert.Equal(8, _scene.Training.UIArrowRight!.Transform.SiblingIndex);
        Assert.Equal("", _scene.Covers);
    }

    [Fact]
    public void Next_goes_from_the_note_to_the_cancel_button_to_the_trader_and_then_offers_no_more()
    {
        _scene.Lay(2);
        _scene.Hint.NextButton();
        Assert.Equal((3, "TRAINING_3"), (GM.Training, _scene.HintKey));
        _scene.Game.Step();
        _scene.Hint.NextButton();
        Assert.Equal((4, "TRAINING_4"), (GM.Training, _scene.HintKey));

        // Step 4 offers no Next, so this third call must leave the step at 4 instead of going on
        // to 5.
        _scene.Hint.NextButton();

        Assert.Equal(4, GM.Training);
        Assert.False(_scene.Hint.DownNextBtn!.ActiveSelf);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(9)]
    public void Next_does_nothing_at_the_steps_the_player_acts_on(int step)
    {
        // NextButton is called directly, not through a click, so the method itself has to refuse;
        // a hidden button alone would not pass. These are the steps whose hint has no "next" in
        // the table above.
        _scene.Lay(step);
        _scene.Hint.NextButton();
        Assert.Equal(step, GM.Training);
    }

    [Fact]
    public void The_enter_key_and_the_pads_west_button_press_Next()
    {
        var input = _scene.Game.Input;
        _scene.Lay(2);
        _scene.Game.Step();
        // The key is held for one frame so that the game reads it, then released for another,
        // which makes it a single press: the step goes from 2 to 3 and no further. The pad's press
        // below does the same from 3 to 4.
        input.Press(Key.Enter);
        _scene.Game.Step();
        input.Release(Key.Enter);
        _scene.Game.Step();
        Assert.Equal(3, GM.Training);

        var pad = _scene.Game.EnterPadPlay();
        input.PressPad(PadButton.West, pad);
        _scene.Game.Step();
        input.ReleasePad(PadButton.West, pad);
        _scene.Game.Step();
        Assert.Equal(4, GM.Training);
    }

    [Fact]
    public void Next_of_a_hidden_hint_does_nothing()
    {
        _scene.Lay(2);
        // Closing hides the hint but leaves the step at 2, where Next would otherwise lead to 3.
        _scene.Hint.CloseButton();
        _scene.Hint.NextButton();
        Assert.Equal(2, GM.Training);
    }

    [Fact]
    public void The_lesson_shuts_an_open_gramophone_when_it_starts()
    {
        var gramophone = _scene.Canvas.GrammofonPanel!.GameObject;
        UIManager.OpenInterface(gramophone, true);
        Assert.True(gramophone.ActiveSelf);

        _scene.Lay(2);

        Assert.False(gramophone.ActiveSelf);
        // The count shows that the gramophone has left the UIManager's stack as well as the
        // screen.
        Assert.Equal(1, UIManager.GetAllInterfacesCount());
    }

    [Fact]
    public void A_cover_lets_through_only_the_elements_whose_spots_lie_above_it()
    {
        var hud = _scene.Canvas.UIPanel!;
        // Note and dialog are both active before the step is laid, so the dialog's absence from
        // the holes at step 2 comes from its place under the cover and not from being hidden.
        hud.NotePanel!.SetActive(true);
        _scene.Canvas.DialogPanel!.GameObject.SetActive(true);
        _scene.Lay(2);
        _scene.Game.Step();
        var cover = _scene.Training.DialogTrainingDarkness!.GetComponent<TrainingCover>()!;

        // Step 2: the note shows through, the dialog lies under the cover; the cover reaches just over the
        // note's painted rim, so no bright line of the room shows round it.
        Assert.Equal([TrainingSpot.Inset(hud.NotePanel.GetComponent<RectTransform>()!.Rect)], cover.Holes);

        // Step 5 raises the dialog above the same cover.
        _scene.Lay(5);
        _scene.Game.Step();
        var box = _scene.Canvas.DialogPanel.GameObject.Transform.Find("DialogBox")!.GameObject.GetComponent<RectTransform>()!.Rect;
        // Asks only that the dialog's hole is among them, because the note lifted at step 2 can
        // still show through beside it.
        Assert.Contains(TrainingSpot.Inset(box), cover.Holes);
    }

    [Fact]
    public void Lifting_the_cancel_button_the_cover_keeps_its_rounded_corners_dim_and_the_note_square()
    {
        var hud = _scene.Canvas.UIPanel!;
        hud.NotePanel!.SetActive(true);
        var dialog = _scene.Canvas.DialogPanel!;
        dialog.GameObject.SetActive(true);
        dialog.CancelOrderBtn.SetActive(true);
        _scene.Lay(2);
        _scene.Game.Step();
        var cover = _scene.Training.DialogTrainingDarkness!.GetComponent<TrainingCover>()!;
        // The note's parchment is square: its hole is left whole.
        Assert.Empty(cover.Corners);

        _scene.Lay(3);
        _scene.Game.Step();

        var hole = TrainingSpot.Inset(dialog.CancelOrderBtn.GetComponent<RectTransform>()!.Rect);
        // Takes the rectangles of the active images under the cover, so the probes below test what
        // is really laid on the screen and not the cover's own lists of holes and corners.
        var strips = cover.GameObject.GetComponentsInChildren<Image>().Where(i => i.GameObject.ActiveSelf).Select(i => i.RectTransform.Rect).ToList();
        bool Dim(float x, float y) => strips.Any(r => r.Contains(new System.Numerics.Vector2(x, y)));
        // Just inside each corner of the button the panel behind its rounded face stays dim; its middle and the
        // middle of each edge show.
        foreach (var (x, y) in new[] { (hole.X + 1f, hole.Y + 1f), (hole.XMax - 1f, hole.Y + 1f), (hole.X + 1f, hole.YMax - 1f), (hole.XMax - 1f, hole.YMax - 1f) })
        {
            Assert.True(Dim(x, y), $"the corner ({x}, {y}) of the cancel button's hole {hole} shows bright");
        }
        // Probes the centre and the middles of two edges. The left one lies as near the edge as
        // the corner probes, one unit in, so the corner pieces must end before they reach it.
        foreach (var (x, y) in new[] { (hole.Center.X, hole.Center.Y), (hole.X + 1f, hole.Center.Y), (hole.Center.X, hole.YMax - 1f) })
        {
            Assert.False(Dim(x, y), $"the cancel button is dimmed at ({x}, {y})");
        }
    }

    [Theory]
    // Step 9 lifts the right arrow alone; step 8 the whole display, whose controls include the left arrow
    // that has a spot of its own as well.
    [InlineData(9, "BtnArrowRight")]
    [InlineData(8, "BtnArrowLeft")]
    public void Lifting_a_room_arrow_the_cover_dims_the_room_round_it_once_and_draws_the_arrow_on_top(int step, string name)
    {
        var hud = _scene.Canvas.UIPanel!;
        var arrow = name == "BtnArrowRight" ? hud.BtnArrowRight! : hud.BtnArrowLeft!;
        arrow.SetActive(true);
        _scene.Lay(step);
        _scene.Game.Step();
        var cover = _scene.Training.UITrainingDarkness!.GetComponent<TrainingCover>()!;
        var at = arrow.GetComponent<RectTransform>()!.Rect;
        var shown = cover.GameObject.GetComponentsInChildren<Image>().Where(i => i.GameObject.ActiveSelf).ToList();

        // The square round the picture is dimmed, so no box of the room and its glow shows bright...
        var middle = at.Center;
        // Exactly one strip may lie here: none would leave a bright box, and two would darken the
        // spot twice. Matching on the shade keeps the arrow's copy, which covers the same point,
        // out of the count.
        Assert.Single(shown, i => i.Color == cover.Shade && i.RectTransform.Rect.Contains(middle));
        // ...the arrow is drawn over the cover where it stands, and nothing the cover lays takes its click.
        var copy = Assert.Single(cover.Copies, c => c.GameObject.ActiveSelf && c.Picture == arrow.GetComponent<Image>()!.Picture);
        Assert.Equal((arrow.GetComponent<Image>()!.Picture, at), (copy.Picture, copy.RectTransform.Rect));
        // Later siblings are drawn over earlier ones, so only the last child is sure to lie above
        // the strips.
        Assert.True(copy.Transform.SiblingIndex == cover.Transform.ChildCount - 1, "the arrow is drawn under a strip of the cover");
        // An image over the arrow's middle is allowed only if it takes no raycasts, so that the
        // click goes on to the real arrow beneath.
        Assert.DoesNotContain(shown, i => i.RaycastTarget && i.RectTransform.Rect.Contains(middle));
    }

    [Fact]
    public void The_lifted_arrow_lights_under_the_pointer_as_the_arrow_itself_does()
    {
        var arrow = _scene.Canvas.UIPanel!.BtnArrowRight!;
        arrow.SetActive(true);
        _scene.Lay(9);
        _scene.Game.Step();
        var cover = _scene.Training.UITrainingDarkness!.GetComponent<TrainingCover>()!;
        var copy = cover.Copies.Single(c => c.GameObject.ActiveSelf);
        var resting = copy.Color.R;

        // The mouse moves in screen coordinates, hence ScreenRect here where the layout checks use
        // Rect. The copy's colour is read before the move, as the resting value to compare with.
        _scene.Game.Input.MoveMouse(arrow.GetComponent<RectTransform>()!.ScreenRect.Center);
        _scene.Game.Step(2);

        Assert.True(copy.Color.R > resting, $"the lifted arrow stays at {copy.Color.R} under the pointer");
        // Equality with the arrow's drawn colour shows that the copy follows the arrow's own tint,
        // not merely that it gets brighter.
        Assert.Equal(arrow.GetComponent<Image>()!.DrawnColor, copy.Color);
    }

    [Fact]
    public void The_hint_sits_clear_of_the_note_and_the_dialog()
    {
        _scene.Lay(2);
        _scene.Game.Step();
        var hint = _scene.Hint.DownPanel!.GetComponent<RectTransform>()!.Rect;
        var note = _scene.Canvas.UIPanel!.NotePanel!.GetComponent<RectTransform>()!.Rect;
        Assert.True(hint.XMax <= note.X, $"hint {hint} over note {note}");
        Assert.True(hint.Y >= DialogLayout.BOTTOM_MARGIN + 300f, $"hint {hint} low over the dialog");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_pointer_never_lies_over_the_dialog_or_the_note_it_does_not_point_at(int step)
    {
        var hud = _scene.Canvas.UIPanel!;
        hud.NotePanel!.SetActive(true);
        hud.ShopBtn!.SetActive(true);
        var dialog = _scene.Canvas.DialogPanel!;
        dialog.GameObject.SetActive(true);
        // A long speech, so that the pointer is tried against a dialog with plenty of text in it.
        dialog.EventText.Value = string.Concat(Enumerable.Repeat("A long word from the visitor at the counter, who goes on and on. ", 6));
        dialog.CancelOrderBtn.SetActive(true);
        _scene.Lay(step);
        _scene.Game.Step(2);

        var pointer = _scene.Hint.GameObject.Transform.Find("Pointer")!.GameObject.GetComponent<RectTransform>()!.Rect;
        var box = dialog.GameObject.Transform.Find("DialogBox")!.GameObject.GetComponent<RectTransform>()!.Rect;
        var note = hud.NotePanel.GetComponent<RectTransform>()!.Rect;
        var text = dialog.EventText.GetComponent<RectTransform>()!.Rect;
        // Pointing at the note or its shortcut it keeps off the dialog; at the cancel button, which stands on
        // the dialog, off the dialog's text; at the dialog, off the note.
        var clear = step switch
        {
            2 or 4 => [("the dialog", box)],
            3 => [("the dialog's text", text), ("the note", note), ("the button", dialog.CancelOrderBtn.GetComponent<RectTransform>()!.Rect)],
            _ => new[] { ("the note", note) },
        };
        // Step 5 reaches the default arm and is checked against the note alone, as there the
        // pointer may lie over the dialog.
        foreach (var (name, rect) in clear) Assert.False(Overlap(pointer, rect), $"step {step}: the pointer {pointer} lies over {name} {rect}");
    }

    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    public void Pointing_at_a_room_arrow_the_pointer_keeps_to_the_screens_edge_clear_of_the_note_and_the_people(int step)
    {
        var hud = _scene.Canvas.UIPanel!;
        hud.NotePanel!.SetActive(true);
        var arrow = step == 8 ? hud.BtnArrowLeft! : hud.BtnArrowRight!;
        arrow.SetActive(true);
        _scene.Lay(step);
        _scene.Game.Step(2);

        var pointer = _scene.Hint.GameObject.Transform.Find("Pointer")!.GameObject.GetComponent<RectTransform>()!.Rect;
        var at = arrow.GetComponent<RectTransform>()!.Rect;
        // The trader and the clients stand inward of the arrows' glow; the note hangs beside the right one.
        var edge = (From: at.Center.X - HudLayout.GLOW_SIZE / 2f, To: at.Center.X + HudLayout.GLOW_SIZE / 2f);
        // The pointer must fit whole within a band as wide as the glow and centred on the arrow.
        // With a centre at 100 and a glow of 80, say, it would have to stay between 60 and 140.
        Assert.True(pointer.X >= edge.From && pointer.XMax <= edge.To, $"step {step}: the pointer {pointer} stands in from the arrow's edge {edge}");
        Assert.False(Overlap(pointer, hud.NotePanel.GetComponent<RectTransform>()!.Rect), $"step {step}: the pointer lies over the note");
        Assert.False(Overlap(pointer, at), $"step {step}: the pointer lies over the arrow");
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: if a ends
    /// at 10 and b begins at 10, b.X &lt; a.XMax is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
