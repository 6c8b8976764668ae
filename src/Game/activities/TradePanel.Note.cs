using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities;

// The shop's copy of the order note, so the player sees which essences are still missing while buying.
public sealed partial class TradePanel
{
    /// <summary>Rewrites the note: the ritual under way with its essences marked, or a line that none is.</summary>
    public void SetNoteText()
    {
        var note = OrderNote.Build();
        OrderText?.SetActive(note != null);
        if (NoteText != null) NoteText.Value = note ?? Localize.getLocalization("NO_CURRENT_SUMMON");
    }
}
