using System.Globalization;
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// The seeds that fit the bed, the first of them chosen, and the chosen one described.
public sealed partial class GrowPanel
{
    public const int SOUND_SELECT = 10;
    public const float SOUND_SELECT_VOLUME = 0.2f;

    private const string DESCRIPTION_FORMAT = "<b>{0}</b>\r\n\r\n{1}\r\n{2} <b>({3} x{4}, {5} x{6})</b>";

    /// <summary>Opens the panel for bed <paramref name="gardenNum"/> of kind <paramref name="ingredientType"/> (1 pot, 2 flask).</summary>
    public void SetPanel(int gardenNum, int ingredientType)
    {
        _selectedNum = 0;
        _gardenNum = gardenNum;
        _ingredientType = ingredientType;
        SetTab();
        UIManager.OpenInterface(GameObject, true);
    }

    /// <summary>The seeds held that grow into the bed's kind, in the order they were got.</summary>
    public static IEnumerable<int> FittingSeeds(int ingredientType) =>
        GM.InventoryIngredientGrow.Keys.Where(seed => GM.IngredientGrowText.TryGetValue(seed, out var row)
            && GM.IngredientsText.TryGetValue(row.IngredientNum, out var grown) && grown.IngredientType == ingredientType);

    /// <summary>Fills the grid with the fitting seeds and chooses the first.</summary>
    public void SetTab()
    {
        _selectedNum = 0;
        var seeds = FittingSeeds(_ingredientType).ToList();
        if (seeds.Count > Cells.Count) Log.Warning($"The planting panel has {Cells.Count} cells for {seeds.Count} seeds; the rest are not shown.");
        for (var k = 0; k < Cells.Count; k++) Cells[k].SetItem(k < seeds.Count ? seeds[k] : 0);
        var any = seeds.Count > 0 && Cells.Count > 0;
        if (any)
        {
            Cells[0].Toggle?.SetIsOnWithoutNotify(true);
            _selectedNum = seeds[0];
            SetSelectedItem(false);
        }
        BtnGrow?.SetActive(any);
        BtnGrowText?.SetLocalizationKey(_ingredientType == GardenGrowth.CRYSTAL ? "PLACE" : "PLANT");
        NoDescriptionText?.GameObject.SetActive(!any);
        DescriptionText?.GameObject.SetActive(any);
        if (!any && NoDescriptionText != null) NoDescriptionText.Value = Localize.getLocalization(_ingredientType == GardenGrowth.CRYSTAL ? "NO_PLACE" : "NO_PLANT");
    }

    /// <summary>Chooses seed <paramref name="num"/>; the click sounds only when the choice changes.</summary>
    public void SetDescription(int num, bool playSound)
    {
        var previous = _selectedNum;
        _selectedNum = num;
        if (num > 0) SetSelectedItem(playSound && num != previous);
    }

    /// <summary>Describes the chosen seed: its name and text, what it grows into, how many grow and how many are in stock.</summary>
    public void SetSelectedItem(bool playSound)
    {
        if (GameObject.ActiveInHierarchy && playSound) GM.Hooks.PlaySound(SOUND_SELECT, SOUND_SELECT_VOLUME);
        if (Grid?.GetComponent<ToggleGroup>() is { } group) group.AllowSwitchOff = false;
        if (DescriptionText == null || !GM.IngredientGrowText.TryGetValue(_selectedNum, out var seed)) return;
        var grown = seed.IngredientNum;
        var growing = GM.GrowIngredient.Values.Count(p => p.IngredientNum == grown);
        DescriptionText.Value = string.Format(CultureInfo.InvariantCulture, DESCRIPTION_FORMAT,
            Localize.getLocalization("INGREDIENT_GROW_" + _selectedNum),
            Localize.getLocalization("INGREDIENT_GROW_" + _selectedNum + "_DESCRIPTION"),
            string.Join(" ", PropertyIcons.Of(grown)),
            Localize.getLocalization("IS_GROWN"), growing,
            Localize.getLocalization("IN_STOCK"), GM.InventoryIngredients.GetValueOrDefault(grown));
    }
}
