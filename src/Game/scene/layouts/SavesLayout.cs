using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Menus;
using static Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes;

/// <summary>The slot chooser: three ledgers, each empty or with its latest day and save time and a delete button.</summary>
public static class SavesLayout
{
    public const int SLOT_COUNT = 3;
    private const float SLOT_HEIGHT = 130f;

    public static void Fill(GameObject panel, SavesPanel saves)
    {
        // No wider than the day list that opens over it, so no edge of it shows round that list; as tall, so
        // that it hides the menu's title board as that list does instead of letting its lower edge peek over.
        var frame = Frame(panel, 800f, 860f, "UI_SAVES");
        var controls = new List<Selectable>();
        for (var n = 1; n <= SLOT_COUNT; n++)
        {
            var y = 170f - (n - 1) * (SLOT_HEIGHT + 25f);
            var slot = Slot(frame, n, y);
            saves.Slots.Add(slot);
            controls.Add(slot.GetComponent<Button>()!);
        }
        var back = Button("Back", frame, "UI_BACK", 0f, -330f, 320f, 80f, saves.CloseButton);
        controls.Add(back);
        Column([.. controls]);
        SelectFirst(panel, controls[0]);
    }

    private static ButtonSaveSlot Slot(GameObject frame, int num, float y)
    {
        // The click handler captures this variable, which is filled on the next statement, once
        // the button exists to carry the component.
        ButtonSaveSlot? slot = null;
        var button = Button($"Slot{num}", frame, "", -40f, y, 640f, SLOT_HEIGHT, () => slot!.SlotButton());
        slot = button.GameObject.AddComponent<ButtonSaveSlot>();
        slot.SlotNum = num;
        slot.EmptySlot = Cover("EmptySlot", button.GameObject);
        Label("Text", slot.EmptySlot, "UI_EMPTY_SLOT", 0f, 0f, 600f, SLOT_HEIGHT - 10f);
        slot.FullSlot = Cover("FullSlot", button.GameObject);
        Label("Ledger", slot.FullSlot, "UI_SLOT", -190f, 0f, 220f, 60f, TEXT_SIZE, num.ToString(System.Globalization.CultureInfo.InvariantCulture));
        slot.DayNumText = Text("DayNumText", slot.FullSlot, 110f, 22f, 360f, 50f, BUTTON_TEXT_SIZE);
        slot.SaveDateText = Text("SaveDateText", slot.FullSlot, 110f, -28f, 360f, 44f, 24f);
        slot.SaveDateText.Color = Faded;
        // Only a used slot offers its delete button, beside it.
        var delete = Node("Delete", slot.FullSlot, 380f, 0f, 84f, 84f);
        var image = Picture(delete, "Icon_Close");
        var deleteButton = delete.AddComponent<Button>();
        deleteButton.TargetGraphic = image;
        deleteButton.OnClick.AddListener(slot.DeleteSlotButton);
        return slot;
    }
}
