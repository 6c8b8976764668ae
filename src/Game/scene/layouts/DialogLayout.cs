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
/// The event dialog's look: a parchment box at the bottom of the screen between the client's place at the
/// counter and the creatures' place, so that both stay in view while they talk. The event's text runs
/// across its top, the answers stack under it and the button that calls the order off takes their place
/// when none shows; the box grows upward to hold them (see <see cref="DialogFit"/>). Canvas units,
/// 1920 x 1080.
/// </summary>
public static class DialogLayout
{
    /// <summary>Answer slots: one more than any event offers at once, for the haggle answer.</summary>
    public const int SLOT_COUNT = 6;

    public const float BOX_WIDTH = 920f;
    /// <summary>The box stands clear of the room arrow at the bottom of the screen, so the player can still leave.</summary>
    public const float BOTTOM_MARGIN = HudLayout.EDGE + HudLayout.ARROW_SIZE / 2f + 15f;
    public const float PADDING = 30f;
    public const float TEXT_WIDTH = BOX_WIDTH - 2 * PADDING;
    public const float CANCEL_WIDTH = 300f;
    public const float CANCEL_HEIGHT = 56f;
    public const float SLOT_HEIGHT = 52f;
    public const float SLOT_GAP = 8f;
    public const float TEXT_GAP = 20f;
    /// <summary>An answer's text keeps this far from its button's ends, and this far from its top and bottom when it runs to two lines.</summary>
    public const float ANSWER_INSET = 24f;
    public const float ANSWER_PADDING = 10f;

    // Calling the order off is the one red button.
    private static readonly Color CancelTint = new(1f, 0.62f, 0.58f);

    public static void Fill(GameObject panel, DialogPanel dialog)
    {
        var box = new GameObject("DialogBox", panel);
        var boxRect = box.AddComponent<RectTransform>();
        boxRect.AnchorMin = boxRect.AnchorMax = boxRect.Pivot = new Vector2(0.5f, 0f);
        boxRect.AnchoredPosition = new Vector2(0f, BOTTOM_MARGIN);
        boxRect.SizeDelta = new Vector2(BOX_WIDTH, 2 * PADDING + SLOT_HEIGHT);
        PanelStyle.Framed(box.AddComponent<Image>());

        var eventText = FromTop(new GameObject("EventText", box), new Vector2(PADDING, PADDING), new Vector2(TEXT_WIDTH, SLOT_HEIGHT));
        dialog.EventText = Label(eventText, MenuWidgets.TEXT_SIZE + 4f, TextAnchor.TopLeft, MenuWidgets.DarkInk);

        var cancel = FromTop(new GameObject("CancelOrderBtn", box), new Vector2(BOX_WIDTH - PADDING - CANCEL_WIDTH, PADDING), new Vector2(CANCEL_WIDTH, CANCEL_HEIGHT));
        var cancelFace = cancel.AddComponent<Image>();
        PanelStyle.Faced(cancel.AddComponent<Button>(), cancelFace).OnClick.AddListener(dialog.CancelOrderButton);
        cancelFace.Color = CancelTint;
        dialog.CancelOrderText = Label(Fitted(new GameObject("Text", cancel)), 26f, TextAnchor.Center, MenuWidgets.Ink);
        dialog.CancelOrderBtn = cancel;
        cancel.SetActive(false);

        dialog.Answers = [];
        for (var k = 0; k < SLOT_COUNT; k++) dialog.Answers.Add(AnswerSlot(box, k));
        LinkSlots(dialog.Answers, cancel.GetComponent<Button>()!);
        panel.AddComponent<DialogFit>().Dialog = dialog;

        // The first answer takes the selection; when there is none the walk down the slots ends on the cancel button.
        var keeper = panel.AddComponent<SelectOnInput>();
        keeper.selectedObject = dialog.Answers[0].GameObject;
        keeper.UseSelectDirection = true;
        keeper.SelectDirection = SelectDirection.Down;
    }

    /// <summary>Places a part by its top-left corner, measured right and down from the box's top-left corner.</summary>
    public static void PlaceFromTop(RectTransform rect, Vector2 offset, Vector2 size)
    {
        rect.AnchoredPosition = new Vector2(offset.X, -offset.Y);
        rect.SizeDelta = size;
    }

    private static AnswerButtonScript AnswerSlot(GameObject box, int index)
    {
        var slot = FromTop(new GameObject("Answer_" + index, box), new Vector2(PADDING, PADDING), new Vector2(TEXT_WIDTH, SLOT_HEIGHT));
        var button = PanelStyle.Faced(slot.AddComponent<Button>(), slot.AddComponent<Image>());
        var text = new GameObject("Text", slot);
        var textRect = text.AddComponent<RectTransform>();
        textRect.Stretch();
        textRect.SizeDelta = new Vector2(-2 * ANSWER_INSET, 0f);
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
            var navi = slots[k].GetComponent<UINavi>()!;
            navi.SetUp(up);
            navi.SetDown(down);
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

    private static GameObject FromTop(GameObject go, Vector2 offset, Vector2 size)
    {
        var rect = go.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        PlaceFromTop(rect, offset, size);
        return go;
    }
}
