using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;
using Goods = Candlewick.Game.State.GameManager.ItemTypes;

namespace Candlewick.Game.Activities;

// What the trader offers: it grows with the reputation and leaves out what the player already owns.
public sealed partial class TradePanel
{
    public const int MAX_POTS = 4;
    public const int MAX_FLASKS = 4;
    public const int PLANT = 1;
    public const int CRYSTAL = 2;
    public const int RARE = 3;

    /// <summary>The curiosities the trader may have, in the order he lays them out.</summary>
    private static readonly int[] _tradeArtifacts = [3, 4, 5, 6, 7, 8, 21, 22, 13, 14, 15, 16, 23, 24];

    /// <summary>The goods of a shop in grid order; the seeds stop once <paramref name="cells"/> are filled.</summary>
    public static List<(int Num, Goods Kind)> Offer(TradeTypes tradeType, int cells) =>
        tradeType == TradeTypes.Artifacts ? ArtifactOffer() : IngredientOffer(cells);

    private static List<(int Num, Goods Kind)> IngredientOffer(int cells)
    {
        var level = GM.ReputationLevel;
        var offer = new List<(int, Goods)>();
        foreach (var circle in GM.MagicCirclesText.Keys)
            if (!GM.Circles.Contains(circle) && CircleGate.IsOpen(circle, level)) offer.Add((circle, Goods.MagicCircleBook));
        foreach (var (num, ingredient) in GM.IngredientsText)
            if (IngredientOpen(ingredient.IngredientType, level)) offer.Add((num, Goods.Ingredient));
        if (GM.InventoryPotsCount <= MAX_POTS) offer.Add((1, Goods.Pot));
        AddSeeds(offer, cells, grown => grown != CRYSTAL);
        if (level >= 2 && GM.InventoryFlasksCount <= MAX_FLASKS) offer.Add((1, Goods.Flask));
        if (level >= 2) AddSeeds(offer, cells, grown => grown != PLANT);
        return offer;
    }

    private static bool IngredientOpen(int type, int level) => type switch
    {
        CRYSTAL => level >= 2,
        RARE => level >= 5,
        _ => true,
    };

    // A seed whose harvest the ingredients table does not know is left out: it could be neither described nor grouped.
    private static void AddSeeds(List<(int, Goods)> offer, int cells, Func<int, bool> growsInto)
    {
        foreach (var (num, seed) in GM.IngredientGrowText)
        {
            if (offer.Count >= cells) return;
            if (GM.InventoryIngredientGrow.ContainsKey(num) || !GM.IngredientsText.TryGetValue(seed.IngredientNum, out var grown)) continue;
            if (growsInto(grown.IngredientType)) offer.Add((num, Goods.IngredientGrow));
        }
    }

    // A curiosity without a price row cannot be sold and is not shown.
    private static List<(int Num, Goods Kind)> ArtifactOffer()
    {
        var owned = GM.Artifacts;
        var offer = new List<(int, Goods)>();
        foreach (var artifact in _tradeArtifacts)
        {
            if (owned.Contains(artifact) || !GM.ArtifactsText.ContainsKey(artifact)) continue;
            var open = artifact switch
            {
                8 => owned.Contains(7),
                16 => owned.Contains(15),
                22 => GM.ReputationLevel >= 2,
                23 => !GM.SklankaInvisibleBought,
                24 => !GM.KompasBought,
                _ => true,
            };
            if (open) offer.Add((artifact, Goods.Artifact));
        }
        return offer;
    }
}
