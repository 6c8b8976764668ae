using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

// Resuming goes into the slot the list shows, read afresh from the store: while the list is open, other
// buttons move the slot in use (a delete asked and called off) and other slots' days pass through the shared
// day table (the chooser's refresh), and a day resumed from such a mix would be saved over another slot.
public sealed partial class SaveSlotsPanel
{
    /// <summary>The slot whose days the list shows.</summary>
    public int SlotNum { get; private set; }

    /// <summary>Resumes day <paramref name="dayNum"/> of the listed slot; false, staying on the menu, when it does not read.</summary>
    public bool Resume(int dayNum)
    {
        GameManager.LastSaveNum = SlotNum;
        GameManager.SaveData.Clear();
        SaveLoadScript.Load(new NodesV2(), true, SlotNum, true);
        return MenuSounds.MainMenu()?.ContinueButton(SlotNum, dayNum) == true;
    }
}
