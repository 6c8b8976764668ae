using Candlewick.Engine;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Rendering;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

/// <summary>
/// A garden bed (a pot or a flask), clicked to plant, to look at what grows or to harvest. It shows its
/// planting itself: the soil or the coloured ground, the label, the ripe produce, the growth and the water.
/// </summary>
public sealed partial class GardenBedPrefabScript : Component, GameCanvas.IGamepadTarget
{
    /// <summary>The bed's number in the garden, counted from 1 over the pots and then the flasks.</summary>
    public int Num;

    /// <summary>1 a pot (plants), 2 a flask (crystals).</summary>
    public int IngredientType;

    /// <summary>The bed's own outline, which takes the clicks.</summary>
    public Collider2D? PotCollider;

    /// <summary>Over the ripe produce above a pot, on only while there is some to pick.</summary>
    public Collider2D? ProduceCollider;

    /// <summary>The soil the water lands on; on only while something grows here.</summary>
    public Collider2D? WaterGroundCollider;

    public GameObject? Ground;

    /// <summary>A pot's seedling, shown while the plant grows (a flask's ground shows its crystal's colour instead).</summary>
    public GameObject? Seedling;
    public SpriteRenderer? Ingredient;
    public SpriteRenderer? Sticker;
    public GardenBar? ProgressSlider;
    public GardenBar? FertilizerSlider;

    private int _ingredientNum;

    /// <summary>The ingredient growing here as last drawn, 0 for an empty bed.</summary>
    public int IngredientNum => _ingredientNum;

    public int GetIngredientType() => IngredientType;

    protected override void OnEnable() => SetGround();

    private GrowIngredient? Planting => GM.GrowIngredient.TryGetValue(Num, out var planting) ? planting : null;
}
