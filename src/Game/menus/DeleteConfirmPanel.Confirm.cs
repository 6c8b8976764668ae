/*
 * Deletes the save slot numbered in GameManager.LastSaveNum, which must therefore be right before
 * the player confirms; cancelling only closes the panel.
 */
using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>Asks before a slot is deleted; there is no undo.</summary>
public sealed partial class DeleteConfirmPanel : Component
{
    public void DeleteConfirmButton()
    {
        MenuSounds.Click();
        // Runs before UpdateSlots, so the refresh comes after the slot is deleted.
        SaveLoadScript.DeleteSaveGame(GameManager.LastSaveNum);
        (GameManager.CanvasGame as GameCanvas)?.SavesPanel?.UpdateSlots();
        UIManager.CloseInterface(GameObject);
    }

    public void ExitButton()
    {
        MenuSounds.Click();
        UIManager.CloseInterface(GameObject);
    }
}
