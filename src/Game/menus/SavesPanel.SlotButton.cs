using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>
/// One slot of the chooser. An empty slot starts a new game in it; a used one opens its day list; a slot whose
/// record does not read is shown as such and can only be deleted.
/// </summary>
public sealed class ButtonSaveSlot : Component
{
    public const string BROKEN_KEY = "UI_BROKEN_SLOT";

    public int SlotNum;
    public GameObject? EmptySlot;
    public GameObject? FullSlot;
    public Text? DayNumText;
    public Text? SaveDateText;

    private bool _isEmpty;
    private bool _isBroken;

    public bool IsEmpty => _isEmpty;
    public bool IsBroken => _isBroken;

    public void CheckSave()
    {
        _isEmpty = !SaveLoadScript.SaveExists("", true, SlotNum);
        _isBroken = false;
        EmptySlot?.SetActive(_isEmpty);
        FullSlot?.SetActive(!_isEmpty);
        if (_isEmpty) return;
        SaveLoadScript.Load(new NodesV2(), true, SlotNum, true);
        var days = GameManager.SaveData;
        _isBroken = days.Count == 0;
        if (_isBroken)
        {
            Log.Error($"Save slot {SlotNum} holds no readable day.");
            SetLabel(DayNumText, Localize.getLocalization(BROKEN_KEY));
            SetLabel(SaveDateText, "");
            return;
        }
        SetLabel(DayNumText, SaveSlotTexts.DayLabel(days.Count + 1));
        SetLabel(SaveDateText, SaveSlotTexts.SavedAt(days[days.Keys.Max()]));
    }

    public void SlotButton()
    {
        MenuSounds.Click();
        // An unreadable slot neither opens nor starts a new game over itself; it waits to be deleted.
        if (_isBroken) return;
        GameManager.LastSaveNum = SlotNum;
        var canvas = GameManager.CanvasGame as GameCanvas;
        if (!_isEmpty)
        {
            canvas?.SaveSlotsPanel?.SetSlotPanel(SlotNum);
            return;
        }
        MenuSounds.MainMenu()?.NewGameButton();
        UIManager.CloseHighInterface();
    }

    public void DeleteSlotButton()
    {
        if (_isEmpty) return;
        MenuSounds.Click();
        GameManager.LastSaveNum = SlotNum;
        var confirm = (GameManager.CanvasGame as GameCanvas)?.DeleteConfirmPanel;
        if (confirm != null) UIManager.OpenInterface(confirm.GameObject, true);
    }

    private static void SetLabel(Text? label, string text)
    {
        if (label != null) label.Value = text;
    }
}
