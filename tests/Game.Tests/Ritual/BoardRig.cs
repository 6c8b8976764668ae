/*
 * Builds a ritual ready to be served by making a RitualRig and then filling GameManager's static
 * tables with ingredients, stock and one order. That state is shared, so a new BoardRig overwrites
 * what the last one left. The circle is chosen last, once the order and its wanted properties are
 * in place. Tests act through Take and Lay and read the result through Stock and OnPlace.
 */
using System.Numerics;
using Candlewick.Game.Activities;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Ritual;

/// <summary>A ritual asking for property 3 on place 1 and property 4 on place 2, with ingredients 7 (3), 8 (4) and 9 (3, 4) in stock.</summary>
internal sealed class BoardRig
{
    public const int VARIANT = 2;
    public const int ORDER = 500;
    public const int SUCCESS_EVENT = 600;
    public const int FAIL_EVENT = 601;

    public BoardRig(int seven = 2, int eight = 1, int nine = 1)
    {
        Rig = new RitualRig();
        GameManager.IngredientsText = new()
        {
            [7] = Ingredient(7, 3),
            [8] = Ingredient(8, 4),
            [9] = Ingredient(9, 3, 4),
        };
        GameManager.InventoryIngredients = new() { [7] = seven, [8] = eight, [9] = nine };
        GameManager.RitualProperties = [3, 4];
        GameManager.RitualPropertiesPlace = [1, 2];
        // The joined text is "600$21;22$2$3;4$0", whose 3;4 repeats the properties set above; keep
        // the two in step.
        GameManager.OrdersText = new() { [ORDER] = new Game.State.Orders(ORDER, 1, 1, "1", 1, FAIL_EVENT, "", SUCCESS_EVENT + "$21;22$2$3;4$0") };
        GameManager.CurrentOrder = ORDER;
        Circle = Rig.Choose(VARIANT);
        Rig.Ritual.SetCursor(1);
    }

    public RitualRig Rig { get; }

    public MagicCircle Circle { get; }

    public RitualPanel Ritual => Rig.Ritual;

    /// <summary>The drop target of a place.</summary>
    public Vector3 PlaceAt(int number) => Circle.Places[number - 1].Transform.Find(RitualPanel.PLACE_PREFIX + number)!.Position;

    public static Vector3 Elsewhere => new(Scenes.GameScene.RITUAL_POSITION + new Vector2(1.5f, 1.5f), 0f);

    public void Take(int num) => Ritual.ShelfItem(num)!.Take();

    public void Lay(int num, int place)
    {
        Take(num);
        Ritual.Drop(PlaceAt(place));
    }

    /// <summary>
    /// Looks among the ingredient board's direct children, not the circle's places, which use the
    /// same names. Inactive children are skipped, so null means that nothing is shown there.
    /// </summary>
    public IngredientPlacePrefabScript? OnPlace(int place) =>
        Ritual.IngredientsBoard!.Transform.Children.FirstOrDefault(c => c.GameObject.Name == RitualPanel.PLACE_PREFIX + place && c.GameObject.ActiveSelf)?.GameObject.GetComponent<IngredientPlacePrefabScript>();

    /// <summary>
    /// A number missing from the stock counts as 0.
    /// </summary>
    public static int Stock(int num) => GameManager.InventoryIngredients.GetValueOrDefault(num);

    private static Ingredients Ingredient(int num, params int[] properties) => new(num, 1, 10, 5) { Properties = [.. properties] };
}
