using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>
/// Cancel over the slot screens closes the topmost of them only: a confirmation before the day list under it,
/// the day list before the chooser. The button dispatcher asks this first while the main menu shows.
/// </summary>
public static class SaveScreensCancel
{
    /// <summary>Closes the topmost shown slot screen; false when none shows.</summary>
    public static bool Handle()
    {
        if (GameManager.CanvasGame is not GameCanvas canvas) return false;
        if (canvas.LoadConfirmPanel is { GameObject.ActiveSelf: true } load) load.ExitButton();
        else if (canvas.DeleteConfirmPanel is { GameObject.ActiveSelf: true } delete) delete.ExitButton();
        else if (canvas.SaveSlotsPanel is { GameObject.ActiveSelf: true } days) days.CloseButton();
        else if (canvas.SavesPanel is { GameObject.ActiveSelf: true } chooser) chooser.CloseButton();
        else return false;
        return true;
    }
}
