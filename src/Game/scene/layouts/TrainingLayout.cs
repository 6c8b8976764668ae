using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using W = Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes.Layouts;

/// <summary>
/// The tutorial's look. The hint panel holds, bottom to top: the stage, where the dim covers lie among the
/// spots that stand for the dialog, its cancel-order button, the note and the display with its way-out
/// arrows and note button; the arrow that points at the step's control; and the hint itself, a parchment note under
/// the counters with the step's text and a Next button. The stage's order is the one the steps move things
/// in (spots are named "Spot" and the element):
///
///   0 CancelOrderBtn, 1 DialogPanel, 2 UITrainingDarkness, 3 DialogTrainingDarkness,
///   4 RitualTrainingDarkness, 5 ShopTrainingDarkness, 6 UINotePanel, 7 UIPanel, 8 UIArrowRight,
///   9 UIArrowLeft, 10 UINoteBtn
///
/// Positions past the last put a thing on top; with eleven places the dialog's cover at 10 and the cancel
/// button moved to 11 end last, over the note. Canvas units, 1920 x 1080.
/// </summary>
public static class TrainingLayout
{
    public const float HINT_WIDTH = 760f;
    public const float HINT_HEIGHT = 300f;
    public const float HINT_X = -60f;
    public const float HINT_TOP = 130f;
    public const string SPOT = "Spot";

    public static void Fill(GameObject panel, TrainingPanel hint, Training training, GameCanvas? game)
    {
        var hud = game?.UIPanel;
        var dialog = game?.DialogPanel;
        var stage = W.Cover("Stage", panel);
        var cancel = Spot(stage, "CancelOrderBtn", dialog?.CancelOrderBtn);
        var box = dialog?.GameObject.Transform.Find("DialogBox")?.GameObject;
        var talk = Spot(stage, "DialogPanel", box);
        training.UITrainingDarkness = W.Cover("UITrainingDarkness", stage);
        training.DialogTrainingDarkness = W.Cover("DialogTrainingDarkness", stage);
        training.RitualTrainingDarkness = W.Cover("RitualTrainingDarkness", stage);
        training.ShopTrainingDarkness = W.Cover("ShopTrainingDarkness", stage);
        var note = Spot(stage, "UINotePanel", hud?.NotePanel);
        var controls = Spot(stage, "UIPanel", hud?.GameObject, eachControl: true);
        var arrow = Spot(stage, "UIArrowRight", hud?.BtnArrowRight);
        var others = new[]
        {
            Spot(stage, "UIArrowLeft", hud?.BtnArrowLeft),
            Spot(stage, "UINoteBtn", hud?.NoteBtn),
        };

        // What each cover lets through when it lies under it: the display's cover anything, the dialog's the
        // talk and the note, the trader's only the note with its shortcut; the ritual's nothing.
        Cover(training.UITrainingDarkness, [cancel, talk, note, controls, arrow, .. others]);
        Cover(training.DialogTrainingDarkness, cancel, talk, note);
        Cover(training.RitualTrainingDarkness);
        Cover(training.ShopTrainingDarkness, note);
        foreach (var cover in new[] { training.UITrainingDarkness, training.DialogTrainingDarkness, training.RitualTrainingDarkness, training.ShopTrainingDarkness })
        {
            cover.SetActive(false);
        }
        training.CancelOrderBtn = cancel.GameObject;
        training.DialogPanel = talk.GameObject;
        training.UINotePanel = note.GameObject;
        training.UIArrowRight = arrow.GameObject;

        Pointer(panel, hud, dialog, box);
        Hint(panel, hint);
    }

    private static TrainingSpot Spot(GameObject stage, string name, GameObject? target, bool eachControl = false)
    {
        var spot = W.Cover(SPOT + name, stage).AddComponent<TrainingSpot>();
        spot.Target = target;
        spot.EachControl = eachControl;
        return spot;
    }

    private static void Cover(GameObject cover, params TrainingSpot[] opens) => cover.AddComponent<TrainingCover>().Opens = [.. opens];

    // Per step, the control to press; the steps read with Next point at what they explain.
    private static void Pointer(GameObject panel, UIPanel? hud, Activities.DialogPanel? dialog, GameObject? dialogBox)
    {
        var arrow = W.Node("Pointer", panel, 0f, 0f, TrainingPointer.SIZE, TrainingPointer.SIZE);
        var image = W.Picture(arrow, "Icon_Arrow_Right");
        image.RaycastTarget = false;
        var pointer = panel.AddComponent<TrainingPointer>();
        pointer.Arrow = image;
        pointer.Faces = new()
        {
            [Vector2.UnitX] = PanelStyle.Sprite(arrow, "Icon_Arrow_Right"),
            [-Vector2.UnitX] = PanelStyle.Sprite(arrow, "Icon_Arrow_Left"),
            [-Vector2.UnitY] = PanelStyle.Sprite(arrow, "Icon_Arrow_Down"),
            [Vector2.UnitY] = PanelStyle.Sprite(arrow, "Icon_Arrow_Up"),
        };
        // The note and its shortcut are pointed at from above and below: from the left the arrow would stand on the dialog.
        // The room arrows are pointed at from above, along the screen's edge: from inside the room the arrow
        // would stand on the trader's face or on the note.
        Point(pointer, 2, hud?.NotePanel, -Vector2.UnitY);
        Point(pointer, 3, dialog?.CancelOrderBtn, Vector2.UnitX);
        Point(pointer, 4, hud?.ShopBtn, Vector2.UnitY);
        Point(pointer, 5, dialogBox, -Vector2.UnitY);
        Point(pointer, 8, hud?.BtnArrowLeft, -Vector2.UnitY);
        Point(pointer, 9, hud?.BtnArrowRight, -Vector2.UnitY);
        arrow.SetActive(false);
    }

    private static void Point(TrainingPointer pointer, int step, GameObject? target, Vector2 towards)
    {
        if (target != null) pointer.Steps[step] = (target, towards);
    }

    // The hint: a titled parchment under the counters, clear of the note, the dialog and the arrows; it
    // hangs from its top edge and grows down with its text.
    private static void Hint(GameObject panel, TrainingPanel hint)
    {
        var box = W.Node("DownPanel", panel, 0f, 0f, HINT_WIDTH, HINT_HEIGHT);
        var rect = box.GetComponent<RectTransform>()!;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(HINT_X, -HINT_TOP);
        PanelStyle.Framed(box.AddComponent<Image>());
        var title = Hang(W.Label("Title", box, "UI_TUTORIAL", 0f, 0f, HINT_WIDTH - 80f, 44f, 34f), new Vector2(0.5f, 1f), -22f);
        title.Color = W.DarkInk;
        var text = Hang(W.Label("TrainingText", box, TrainingPanel.HintKey(2), 0f, 0f, HINT_WIDTH - 80f, 40f, 26f), new Vector2(0.5f, 1f), -TrainingHintFit.TOP);
        text.Color = W.DarkInk;
        text.Alignment = TextAnchor.TopLeft;
        text.RichText = true;
        hint.TrainingText = [text.GetComponent<Localize>()!];
        var next = W.Button("DownNextBtn", box, "UI_NEXT", 0f, 0f, 200f, 64f, hint.NextButton);
        var nextRect = next.GetComponent<RectTransform>()!;
        nextRect.AnchorMin = nextRect.AnchorMax = nextRect.Pivot = new Vector2(1f, 0f);
        nextRect.AnchoredPosition = new Vector2(-30f, 20f);
        hint.DownNextBtn = next.GameObject;
        next.GameObject.SetActive(false);
        hint.DownPanel = box;
        var fit = box.AddComponent<TrainingHintFit>();
        (fit.Box, fit.Body, fit.Next) = (rect, text, next.GameObject);
    }

    // Hangs a text from its parent's top edge, so that it grows downward, and keeps it off the pointer.
    private static Text Hang(Text text, Vector2 anchor, float y)
    {
        var rect = text.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(0f, y);
        text.RaycastTarget = false;
        return text;
    }
}
