using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>The day list of a used slot: its saved days, latest first, each with the money held that morning.</summary>
public sealed partial class SaveSlotsPanel : Component
{
    public ScrollRect? ScrollView;
    public Transform? SlotsParent;

    /// <summary>Makes one day row; the row is placed under <see cref="SlotsParent"/>.</summary>
    public Func<GameObject>? RowTemplate;

    /// <summary>The rows' spacing down the list; 0 leaves the rows where they are.</summary>
    public float RowHeight;

    /// <summary>Reads the slot's days and opens the list over the chooser.</summary>
    public void SetSlotPanel(int slotNum)
    {
        SlotNum = slotNum;
        SaveLoadScript.Load(new NodesV2(), true, slotNum, true);
        UIManager.OpenInterface(GameObject, true);
    }

    protected override void OnEnable()
    {
        if (SlotsParent != null) FillRows(SlotsParent);
        ScrollToTop();
    }

    protected override void OnDisable() => ScrollToTop();

    public void CloseButton()
    {
        MenuSounds.Close();
        UIManager.CloseInterface(GameObject);
    }

    private void FillRows(Transform parent)
    {
        var shown = 0;
        foreach (var day in GameManager.SaveData.Keys.OrderDescending())
        {
            var row = shown < parent.ChildCount ? parent.GetChild(shown).GameObject : MakeRow(parent);
            var script = row?.GetComponent<SaveSlotDataButtonPrefab>();
            // A day whose snapshot does not read is left out of the list.
            if (script == null || !script.SetSlot(day)) continue;
            Place(row!, shown);
            shown++;
        }
        for (var i = shown; i < parent.ChildCount; i++) parent.GetChild(i).GameObject.SetActive(false);
        FitContent(shown);
        LinkRows(parent);
    }

    // Rows hang from the top of the list one under another, however many there are.
    private void Place(GameObject row, int index)
    {
        if (RowHeight <= 0f || row.GetComponent<RectTransform>() is not { } rect) return;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, -RowHeight * (index + 0.5f));
    }

    // The list is as tall as its shown rows, so the view scrolls exactly as far as the oldest day.
    private void FitContent(int rows)
    {
        if (RowHeight > 0f && ScrollView?.Content is { } content) content.SizeDelta = new Vector2(content.SizeDelta.X, RowHeight * rows);
    }

    private GameObject? MakeRow(Transform parent) =>
        RowTemplate == null || GameObject.Scene == null ? null : GameObject.Scene.Instantiate(RowTemplate, parent);

    // Up and down walk the shown rows; the chain ends at the first and at the last shown row.
    private static void LinkRows(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount && parent.GetChild(i).GameObject.ActiveSelf; i++)
        {
            var navi = parent.GetChild(i).GameObject.GetComponent<UINavi>();
            if (navi == null) continue;
            var next = i + 1 < parent.ChildCount && parent.GetChild(i + 1).GameObject.ActiveSelf ? parent.GetChild(i + 1) : null;
            navi.SetDown(next?.GameObject.GetComponent<Selectable>());
            navi.SetUp(i > 0 ? parent.GetChild(i - 1).GameObject.GetComponent<Selectable>() : null);
        }
    }

    private void ScrollToTop()
    {
        if (ScrollView != null) ScrollView.VerticalNormalizedPosition = 1f;
    }
}
