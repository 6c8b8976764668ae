using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Scenes.Layouts;

namespace Candlewick.Game.Scenes;

/// <summary>
/// Fits the dialog box to what it shows, every frame before it is drawn: the event's text at the top as
/// tall as its lines, each shown answer under it as tall as its own text (an answer with its price runs
/// to two lines), the cancel button in the answers' place when it shows, and the box grown upward to hold
/// them all, so that no text ever runs over a button. It fits as soon as the dialog changes, so a button
/// is never pressed where it stood for the event before, and again before each draw.
/// </summary>
public sealed class DialogFit : Component
{
    private DialogPanel? _dialog;

    public DialogPanel? Dialog
    {
        get => _dialog;
        set
        {
            if (_dialog != null) _dialog.Changed -= Fit;
            _dialog = value;
            if (_dialog != null) _dialog.Changed += Fit;
        }
    }

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        if (Dialog?.EventText.GetComponent<RectTransform>() is not { } textRect
            || textRect.Transform.Parent?.GameObject.GetComponent<RectTransform>() is not { } box) return;

        var textHeight = string.IsNullOrEmpty(Dialog.EventText.Value) ? 0f : Dialog.EventText.Layout.Height;
        DialogLayout.PlaceFromTop(textRect, new Vector2(DialogLayout.PADDING, DialogLayout.PADDING), new Vector2(DialogLayout.TEXT_WIDTH, textHeight));
        var y = DialogLayout.PADDING + textHeight + DialogLayout.TEXT_GAP;
        var placed = false;
        foreach (var answer in Dialog.Answers)
        {
            if (!answer.GameObject.ActiveSelf || answer.GetComponent<RectTransform>() is not { } slot) continue;
            var slotHeight = MathF.Max(DialogLayout.SLOT_HEIGHT, answer.AnswerText.Layout.Height + 2 * DialogLayout.ANSWER_PADDING);
            DialogLayout.PlaceFromTop(slot, new Vector2(DialogLayout.PADDING, y), new Vector2(DialogLayout.TEXT_WIDTH, slotHeight));
            y += slotHeight + DialogLayout.SLOT_GAP;
            placed = true;
        }
        if (Dialog.CancelOrderBtn.ActiveSelf && Dialog.CancelOrderBtn.GetComponent<RectTransform>() is { } cancel)
        {
            DialogLayout.PlaceFromTop(cancel, new Vector2(DialogLayout.BOX_WIDTH - DialogLayout.PADDING - DialogLayout.CANCEL_WIDTH, y),
                new Vector2(DialogLayout.CANCEL_WIDTH, DialogLayout.CANCEL_HEIGHT));
            y += DialogLayout.CANCEL_HEIGHT + DialogLayout.SLOT_GAP;
            placed = true;
        }
        var boxHeight = (placed ? y - DialogLayout.SLOT_GAP : y - DialogLayout.TEXT_GAP) + DialogLayout.PADDING;
        box.SizeDelta = new Vector2(DialogLayout.BOX_WIDTH, boxHeight);
    }
}
