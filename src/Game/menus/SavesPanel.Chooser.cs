using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;

namespace Candlewick.Game.Menus;

/// <summary>The save-slot chooser: one button per slot, each empty, in use with its latest day, or unreadable.</summary>
public sealed partial class SavesPanel : Component
{
    /// <summary>The slot buttons; each carries its own slot number.</summary>
    public List<ButtonSaveSlot> Slots = [];

    protected override void OnEnable()
    {
        MainMenuLayering.Raise();
        UpdateSlots();
    }

    public void UpdateSlots()
    {
        foreach (var slot in Slots) slot.CheckSave();
    }

    public void CloseButton()
    {
        MenuSounds.Click();
        if (MainMenuLayering.MenuShown()) MainMenuLayering.Lower();
        UIManager.CloseInterface(GameObject);
    }

    /// <summary>The pad's delete: the slot button under the selection is offered for deletion.</summary>
    public void DeleteSlot()
    {
        var selected = EventSystem.Current?.CurrentSelectedGameObject;
        selected?.GetComponent<ButtonSaveSlot>()?.DeleteSlotButton();
    }
}
