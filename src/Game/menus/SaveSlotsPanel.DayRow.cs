using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>One day of a slot's day list. Choosing a day that has later days asks first, since they will be written over.</summary>
public sealed class SaveSlotDataButtonPrefab : Component
{
    public Text? DayText;
    public Text? MoneyText;

    private int _dayNum;

    public int DayNum => _dayNum;

    /// <summary>Shows the row for a saved day; false, with the row hidden, when the day's snapshot does not read.</summary>
    public bool SetSlot(int dayNum)
    {
        _dayNum = dayNum;
        var readable = GameManager.SaveData.TryGetValue(dayNum, out var snapshot)
            && SaveLoadScript.LoadMob(new NodesV2(), snapshot, true, true);
        GameObject.SetActive(readable);
        if (!readable) return false;
        if (DayText != null) DayText.Value = SaveSlotTexts.DayLabel(dayNum);
        if (MoneyText != null) MoneyText.Value = SaveSlotTexts.MoneyLabel(GameManager.Money);
        return true;
    }

    public void SlotButton()
    {
        MenuSounds.Click();
        var canvas = GameManager.CanvasGame as GameCanvas;
        if (GameManager.SaveData.ContainsKey(_dayNum + 1))
        {
            canvas?.LoadConfirmPanel?.SetData(_dayNum);
            return;
        }
        if (canvas?.SaveSlotsPanel?.Resume(_dayNum) != true) return;
        if (canvas?.SavesPanel != null) UIManager.CloseInterface(canvas.SavesPanel.GameObject);
        UIManager.CloseHighInterface();
    }
}
