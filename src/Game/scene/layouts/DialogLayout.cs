using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes.Layouts;

/// <summary>
/// The event dialog's look: a dark wooden box along the bottom of the screen with the speaker's portrait
/// on the left, the event's text beside it, a column of answer buttons under the text and the button that
/// calls the order off in the box's top right corner. Canvas units, lower-left origin, 1920 x 1080.
/// </summary>
public static class DialogLayout
{
    /// <summary>Answer slots: one more than any event offers at once, for the haggle answer.</summary>
    public const int SLOT_COUNT = 6;

    private const float BOX_WIDTH = 1600f;
    private const float BOX_HEIGHT = 560f;
    private const float MARGIN = 20f;
    private const float PORTRAIT_WIDTH = 280f;
    private const float TEXT_LEFT = MARGIN + PORTRAIT_WIDTH + MARGIN;
    private const float CANCEL_WIDTH = 260f;
    private const float CANCEL_HEIGHT = 56f;
    private const float SLOT_HEIGHT = 52f;
    private const float SLOT_GAP = 6f;

    private const float PORTRAIT_INSET = 22f;

    private static readonly Color PortraitBack = new(0.09f, 0.07f, 0.06f);
    // Calling the order off is the one red button.
    private static readonly Color CancelTint = new(1f, 0.62f, 0.58f);

    public static void Fill(GameObject panel, DialogPanel dialog)
    {
        var box = Place(new GameObject("DialogBox", panel), new Vector2(0.5f, 0f), new Vector2(0f, MARGIN), new Vector2(BOX_WIDTH, BOX_HEIGHT));
        PanelStyle.Framed(box.AddComponent<Image>());

        var portrait = Place(new GameObject("Portrait", box), Vector2.Zero, new Vector2(MARGIN, MARGIN), new Vector2(PORTRAIT_WIDTH, BOX_HEIGHT - 2 * MARGIN));
        PanelStyle.Framed(portrait.AddComponent<Image>(), PanelStyle.DARK_PANEL);
        var picture = Place(new GameObject("PortraitImage", portrait), Vector2.Zero, new Vector2(PORTRAIT_INSET, PORTRAIT_INSET),
            new Vector2(PORTRAIT_WIDTH - 2 * PORTRAIT_INSET, BOX_HEIGHT - 2 * MARGIN - 2 * PORTRAIT_INSET));
        picture.AddComponent<Image>().Color = PortraitBack;

        var textWidth = BOX_WIDTH - TEXT_LEFT - CANCEL_WIDTH - 2 * MARGIN;
        var slotsTop = MARGIN + SLOT_COUNT * (SLOT_HEIGHT + SLOT_GAP);
        var eventText = Place(new GameObject("EventText", box), Vector2.Zero, new Vector2(TEXT_LEFT, slotsTop + MARGIN), new Vector2(textWidth, BOX_HEIGHT - slotsTop - 2 * MARGIN));
        dialog.EventText = Label(eventText, MenuWidgets.TEXT_SIZE + 4f, TextAnchor.TopLeft, MenuWidgets.DarkInk);

        var cancel = Place(new GameObject("CancelOrderBtn", box), Vector2.Zero,
            new Vector2(BOX_WIDTH - MARGIN - CANCEL_WIDTH, BOX_HEIGHT - MARGIN - CANCEL_HEIGHT), new Vector2(CANCEL_WIDTH, CANCEL_HEIGHT));
        var cancelFace = cancel.AddComponent<Image>();
        PanelStyle.Faced(cancel.AddComponent<Button>(), cancelFace).OnClick.AddListener(dialog.CancelOrderButton);
        cancelFace.Color = CancelTint;
        dialog.CancelOrderText = Label(Fitted(new GameObject("Text", cancel)), 26f, TextAnchor.Center, MenuWidgets.Ink);
        dialog.CancelOrderBtn = cancel;
        cancel.SetActive(false);

        dialog.Answers = [];
        var slotWidth = BOX_WIDTH - TEXT_LEFT - MARGIN;
        for (var k = 0; k < SLOT_COUNT; k++)
        {
            var y = slotsTop - (k + 1) * (SLOT_HEIGHT + SLOT_GAP) + SLOT_GAP;
            dialog.Answers.Add(AnswerSlot(box, k, new Vector2(TEXT_LEFT, y), new Vector2(slotWidth, SLOT_HEIGHT)));
        }
        LinkSlots(dialog.Answers, cancel.GetComponent<Button>()!);

        // The first answer takes the selection; when there is none the walk down the slots ends on the cancel button.
        var keeper = panel.AddComponent<SelectOnInput>();
        keeper.selectedObject = dialog.Answers[0].GameObject;
        keeper.UseSelectDirection = true;
        keeper.SelectDirection = SelectDirection.Down;
    }

    private static AnswerButtonScript AnswerSlot(GameObject box, int index, Vector2 position, Vector2 size)
    {
        var slot = Place(new GameObject("Answer_" + index, box), Vector2.Zero, position, size);
        var button = PanelStyle.Faced(slot.AddComponent<Button>(), slot.AddComponent<Image>());
        var text = Place(new GameObject("Text", slot), Vector2.Zero, new Vector2(24f, 0f), new Vector2(size.X - 48f, size.Y));
        var answer = slot.AddComponent<AnswerButtonScript>();
        answer.AnswerText = Label(text, 28f, TextAnchor.Left, MenuWidgets.Ink);
        button.OnClick.AddListener(answer.AnswerButton);
        slot.AddComponent<UINavi>();
        slot.SetActive(false);
        return answer;
    }

    // Up and down through the slots; the last slot leads on to the cancel button, which only shows when no answer does.
    private static void LinkSlots(List<AnswerButtonScript> slots, Button cancel)
    {
        for (var k = 0; k < slots.Count; k++)
        {
            var up = k > 0 ? slots[k - 1].GetComponent<Button>() : null;
            Selectable? down = k + 1 < slots.Count ? slots[k + 1].GetComponent<Button>() : cancel;
            slots[k].GetComponent<Button>()!.Navigation = new Navigation(NavigationMode.Explicit, Up: up, Down: down);
            var navi = slots[k].GetComponent<UINavi>()!;
            navi.Up = up;
            navi.Down = down;
        }
    }

    private static Text Label(GameObject at, float size, TextAnchor alignment, Color ink)
    {
        var text = PanelStyle.BookFace(at.AddComponent<Text>(), ink);
        text.FontSize = size;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    private static GameObject Fitted(GameObject go)
    {
        go.AddComponent<RectTransform>().Stretch();
        return go;
    }

    // A rectangle anchored at a point of its parent (0..1), its lower-left corner at the offset from it.
    private static GameObject Place(GameObject go, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var rect = go.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = anchor == Vector2.Zero ? Vector2.Zero : new Vector2(0.5f, 0f);
        rect.AnchoredPosition = offset;
        rect.SizeDelta = size;
        return go;
    }
}
