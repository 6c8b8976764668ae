/*
 * Keeps the day given to SetData until a button answers: LoadButton passes it to the save-slot
 * panel to resume, while ExitButton closes only this question.
 */
using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>Asks before an earlier day is resumed: the slot's later days are dropped at the next save.</summary>
public sealed partial class LoadConfirmPanel : Component
{
    private int _dayNum;

    public void SetData(int dayNum)
    {
        _dayNum = dayNum;
        UIManager.OpenInterface(GameObject, true);
    }

    public void LoadButton()
    {
        MenuSounds.Click();
        var canvas = GameManager.CanvasGame as GameCanvas;
        // A missing canvas or slot panel gives null, which counts as a refusal just like false;
        // the method then returns before closing any panel.
        if (canvas?.SaveSlotsPanel?.Resume(_dayNum) != true) return;
        if (canvas?.SavesPanel != null) UIManager.CloseInterface(canvas.SavesPanel.GameObject);
        if (canvas?.SaveSlotsPanel != null) UIManager.CloseInterface(canvas.SaveSlotsPanel.GameObject);
        UIManager.CloseHighInterface();
    }

    public void ExitButton()
    {
        MenuSounds.Click();
        UIManager.CloseInterface(GameObject);
    }
}
