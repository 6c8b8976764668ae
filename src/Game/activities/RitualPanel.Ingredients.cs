using System.Globalization;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// The shelf and the board: carrying an ingredient in the hand, dropping it on a place, the description box.
public sealed partial class RitualPanel
{
    public const string PLACE_TAG = "IngredientPlace";
    private const string DESCRIPTION_FORMAT = "<b>{0} (x{1})</b>\r\n{2}\r\n<b>{3}</b> {4}";

    /// <summary>Hand mode: the carried picture follows the aim; a release drops it on the place under it, or lets it go.</summary>
    private void CarryStep(in ChalkPointer pointer)
    {
        if (DraggedIngredient is not { ActiveSelf: true }) return;
        DraggedIngredient.Transform.Position = pointer.World;
        if (pointer.Released) Drop(pointer.World);
    }

    /// <summary>Lets go of the carried ingredient at a table point.</summary>
    public void Drop(Vector3 at)
    {
        GM.Hooks.PlaySound(GM.SOUND_ITEM_DROP, 1f);
        var num = GM.DraggedIngredient;
        var target = IngredientsBoard is { ActiveSelf: true } ? PlaceUnder(at) : null;
        // The last unit may have been sold while it was in the hand: then there is nothing to lay down.
        if (target != null && Stock(num) >= 1)
        {
            GM.InventoryIngredients[num] = Stock(num) - 1;
            ShelfItem(num)?.UpdateIngredient(false);
            var child = BoardChild(target.Name);
            if (child != null)
            {
                if (child.ActiveSelf && child.GetComponent<IngredientPlacePrefabScript>() is { } occupant)
                {
                    var back = occupant.GetIngredientNum();
                    GM.InventoryIngredients[back] = Stock(back) + 1;
                    ShelfItem(back)?.UpdateIngredient(false);
                }
                child.Transform.Position = target.Transform.Position;
            }
            else if (IngredientPlacePrefab != null)
            {
                child = Instantiate(IngredientPlacePrefab, IngredientsBoard!);
                child.Transform.Position = target.Transform.Position;
                child.Name = target.Name;
            }
            child?.GetComponent<IngredientPlacePrefabScript>()?.SetIngredient();
            SetDescriptionText(num);
            SetCompleteRitualButton();
            EndCarry();
            return;
        }
        if (GM.HoveredIngredient >= 1) SetDescriptionText(GM.HoveredIngredient);
        UpdateIngredients(false);
        SetCompleteRitualButton();
        EndCarry();
    }

    private void EndCarry()
    {
        SetShown(DraggedIngredient, false);
        GM.DraggedIngredient = 0;
    }

    /// <summary>Shows a picture of the ingredient in the hand.</summary>
    public void Carry(int num)
    {
        GM.DraggedIngredient = num;
        if (DraggedIngredient == null) return;
        if (DraggedIngredient.GetComponent<SpriteRenderer>() is { } picture && GM.CanvasGame is GameCanvas game)
            picture.Picture = game.GetSprite("INGREDIENT_" + num);
        DraggedIngredient.Transform.Position = ChalkPointer.Read().World;
        DraggedIngredient.SetActive(true);
    }

    private static GameObject? PlaceUnder(Vector3 at) => TableQuery.FirstTagged(new Vector2(at.X, at.Y), 0f, PLACE_TAG);

    /// <summary>The description box: name and count, description, properties.</summary>
    public void SetDescriptionText(int num)
    {
        if (DescriptionText == null) return;
        var icons = string.Join(" ", PropertyIcons.Of(num));
        DescriptionText.Value = string.Format(CultureInfo.InvariantCulture, DESCRIPTION_FORMAT,
            Localize.getLocalization("INGREDIENT_" + num), GetInventoryIngredientCount(num),
            Localize.getLocalization("INGREDIENT_" + num + "_DESCRIPTION"), Localize.getLocalization("ELEMENTS"), icons);
    }

    /// <summary>What the player has of an ingredient: the stock and what lies on the board.</summary>
    public int GetInventoryIngredientCount(int num)
    {
        var count = Stock(num);
        foreach (var placed in BoardIngredients())
            if (placed.GetIngredientNum() == num) count++;
        return count;
    }

    public void UpdateIngredients(bool appearance)
    {
        foreach (var item in Ingredients) item.UpdateIngredient(appearance);
    }

    /// <summary>Every ingredient on the board back to the stock; the items that come back fade in.</summary>
    public void ClearIngredientsButton()
    {
        ReturnBoardIngredients();
        UpdateIngredients(true);
        SetCompleteRitualButton();
    }

    /// <summary>What lies on the required places, in the order of the places, for the note and the trader.</summary>
    public void GetIngredintsOnBoard()
    {
        GM.IngredientsOnBoard.Clear();
        foreach (var number in GM.RitualPropertiesPlace)
            if (BoardChild(number) is { ActiveSelf: true } child && child.GetComponent<IngredientPlacePrefabScript>() is { } placed)
                GM.IngredientsOnBoard.Add(placed.GetIngredientNum());
    }

    public GameObject? GetDraggedIngredient() => DraggedIngredient;

    /// <summary>The description box stays as the screen lays it out.</summary>
    public void SetDescriptionPanel(bool active) { }

    /// <summary>The shelf item of an ingredient, by its number (a gap in the numbers finds nothing rather than the wrong item).</summary>
    public IngredientPrefabScript? ShelfItem(int num) => Ingredients.Find(i => i.Num == num);

    // Board ingredients count by their own shown flag, so those left under a hidden board still go back.
    private void ReturnBoardIngredients()
    {
        foreach (var placed in BoardIngredients())
        {
            var num = placed.GetIngredientNum();
            GM.InventoryIngredients[num] = Stock(num) + 1;
        }
        HideBoardIngredients();
    }

    private void HideBoardIngredients()
    {
        if (IngredientsBoard == null) return;
        foreach (var child in IngredientsBoard.Transform.Children) child.GameObject.SetActive(false);
    }

    private List<IngredientPlacePrefabScript> BoardIngredients()
    {
        var list = new List<IngredientPlacePrefabScript>();
        if (IngredientsBoard == null) return list;
        foreach (var child in IngredientsBoard.Transform.Children)
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<IngredientPlacePrefabScript>() is { } placed) list.Add(placed);
        return list;
    }

    private int BoardIngredientCount() => BoardIngredients().Count;

    private GameObject? BoardChild(int placeNumber) => BoardChild(PLACE_PREFIX + placeNumber);

    private GameObject? BoardChild(string name)
    {
        if (IngredientsBoard == null) return null;
        foreach (var child in IngredientsBoard.Transform.Children)
            if (child.GameObject.Name == name) return child.GameObject;
        return null;
    }

    public static int Stock(int num) => GM.InventoryIngredients.GetValueOrDefault(num);
}
