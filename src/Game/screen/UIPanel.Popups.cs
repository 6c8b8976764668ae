using System.Numerics;
using Candlewick.Engine;
using Candlewick.Game.Screen.Hud;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// Gains and losses rise as pop-ups in a column under the counters; the tip jar takes a coin.
public sealed partial class UIPanel : Component
{
    public Transform? AddItemsParent;

    /// <summary>Makes a new pop-up; pop-ups are made when none is free and kept for reuse.</summary>
    public Func<GameObject>? AddItemPrefab;

    public MoneyJarScript? MoneyJar;

    /// <summary>
    /// Pops up the pending money (<see cref="GM.MoneyAdd"/>, which the caller clears) and the new ingredients
    /// (<see cref="GM.IngredientsAdd"/>, emptied here). The pop-ups always rise in the display's column,
    /// wherever the gain came from.
    /// </summary>
    public void AddNewItems(Vector2 tipPos)
    {
        var items = GM.IngredientsAdd.ToList();
        GM.IngredientsAdd.Clear();
        if (AddItemsParent == null || AddItemPrefab == null) return;
        var slots = AddItemsParent.Children.Select(c => c.GameObject.GetComponent<AddItemPrefab>()).ToList();
        var busy = slots.Select(s => s is { GameObject.ActiveSelf: true }).ToList();
        var plan = PopupColumn.Plan(busy, GM.MoneyAdd != 0, items.Count);
        var next = 0;
        if (GM.MoneyAdd != 0) Start(plan[next++], GM.MoneyAdd, false, 0);
        foreach (var (ingredient, count) in items) Start(plan[next++], count, true, ingredient);

        void Start(PopupPlacement place, int count, bool isIngredient, int ingredient)
        {
            AddItemPrefab? popup;
            if (place.New)
            {
                popup = Engine.Scene.Current!.Instantiate(AddItemPrefab, AddItemsParent).GetComponent<AddItemPrefab>();
                slots.Add(popup);
            }
            else popup = slots[place.Slot];
            popup?.SetItem(count, new Vector2(0f, place.Y), isIngredient, ingredient);
        }
    }

    /// <summary>Drops a coin into the tavern's tip jar.</summary>
    public void SetCoinToJar() => MoneyJar?.SetCoin();
}
