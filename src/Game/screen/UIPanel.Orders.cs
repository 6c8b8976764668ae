using Candlewick.Engine;
using Candlewick.Engine.UI;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// The order note on the heads-up display: open as a panel or collapsed to a button, never both.
public sealed partial class UIPanel : Component
{
    // Tutorial steps during which the note stays as it is.
    private static readonly int[] NoteLockedSteps = [1, 2, 3, 4, 9];

    /// <summary>The open note.</summary>
    public GameObject NotePanel = null!;

    /// <summary>The collapsed note: a button that opens it.</summary>
    public GameObject NoteBtn = null!;

    /// <summary>The note's rich-text label.</summary>
    public Text NoteText = null!;

    /// <summary>Draws the ritual requirement of the order being taken up.</summary>
    public void SetRitualData() => RitualRequirement.Set();

    /// <summary>Rebuilds the note after a change in what the player holds or has placed; outside a ritual the text stays.</summary>
    public void SetNoteText()
    {
        var text = OrderNote.Build();
        if (text != null) NoteText.Value = text;
    }

    /// <summary>Opens the note (unless it shows already, open or collapsed) or hides it altogether.</summary>
    public void SetNote(bool active)
    {
        SetNoteText();
        if (active)
        {
            if (GetNoteButtonActive()) return;
            NoteBtn.SetActive(false);
            NotePanel.SetActive(true);
        }
        else
        {
            NoteBtn.SetActive(false);
            NotePanel.SetActive(false);
        }
        RefreshShopButton();
    }

    /// <summary>Collapses the open note to its button, or opens it from the button.</summary>
    public void NoteButton()
    {
        if (NoteLockedSteps.Contains(GM.Training) || !GetNoteButtonActive()) return;
        GM.Hooks.PlaySound(GM.SOUND_CLICK, GM.SOUND_CLICK_VOLUME);
        NotePanel.SetActive(!NotePanel.ActiveSelf);
        NoteBtn.SetActive(!NoteBtn.ActiveSelf);
    }

    /// <summary>Whether the note shows, open or collapsed.</summary>
    public bool GetNoteButtonActive() => NotePanel.ActiveSelf || NoteBtn.ActiveSelf;

    // The shop shortcut sits beside the note; the rooms' part of the panel lays it out anew.
    partial void RefreshShopButton();
}
