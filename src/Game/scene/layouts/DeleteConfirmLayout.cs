/*
 * Asks before deletion by handing the shared Confirm builder two text keys and the panel's confirm
 * and exit handlers.
 */
using Candlewick.Engine;
using Candlewick.Game.Menus;
using static Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes;

/// <summary>The question before a ledger is burnt.</summary>
public static class DeleteConfirmLayout
{
    public static void Fill(GameObject panel, DeleteConfirmPanel confirm) =>
        Confirm(panel, "UI_DELETE_CONFIRM", "UI_DELETE", confirm.DeleteConfirmButton, confirm.ExitButton);
}
