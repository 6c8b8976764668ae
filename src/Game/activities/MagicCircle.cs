using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities;

/// <summary>
/// One drawing of a magic circle on the ritual table: its check points on and off the lines, its guide
/// picture, its five ingredient places and the finished parts that mastery lays for the player.
/// </summary>
public sealed class MagicCircle : Component
{
    private static readonly Vector3 PlaceScale = new(0.3f, 0.3f, 1f);

    public int CircleType;
    public List<ColliderBoundsScript> Points = [];
    public List<ColliderBoundsScript> BadPoints = [];
    public GameObject? CircleIcon;
    public GameObject? IngredientsPlace;

    /// <summary>Place n is element n-1; each has a picture.</summary>
    public List<GameObject> Places = [];

    /// <summary>Groups of finished strokes by mastery level; each child of a group holds one polyline.</summary>
    public List<GameObject> CompleteParts = [];

    // Places show black silhouettes of what they expect.
    protected override void Awake()
    {
        foreach (var place in Places)
        {
            place.Transform.LocalScale = PlaceScale;
            if (place.GetComponent<SpriteRenderer>() is { } picture) picture.Color = Color.Black;
        }
    }

    public int GetGoodPercent()
    {
        var chalk = Chalk();
        var hits = 0;
        foreach (var point in Points)
            if (point.GetEntered(chalk)) hits++;
        return RitualScore.GoodPercent(hits, Points.Count);
    }

    /// <summary>How many off-line points the chalk touches (a count, not a share).</summary>
    public int GetBadPercent()
    {
        var chalk = Chalk();
        var touched = 0;
        foreach (var point in BadPoints)
            if (point.GetEntered(chalk)) touched++;
        return touched;
    }

    /// <summary>Where the touched off-line points lie, in list order.</summary>
    public List<Vector3> GetBadPoints()
    {
        var chalk = Chalk();
        var positions = new List<Vector3>();
        foreach (var point in BadPoints)
            if (point.GetEntered(chalk)) positions.Add(point.Transform.Position);
        return positions;
    }

    // The chalk on and round this drawing, out to its rim.
    private ChalkCoverage Chalk()
    {
        var centre = Transform.Position;
        return ChalkCoverage.Around(new Vector2(centre.X, centre.Y), CircleVariants.DRAWABLE_RADIUS + 1f);
    }

    public void SetCircleIcon(bool active) => SetShown(CircleIcon, active);

    public void SetIngredientsPlace(bool active) => SetShown(IngredientsPlace, active);

    public int GetCircleType() => CircleType;

    public List<GameObject> GetCompleteParts() => CompleteParts;

    /// <summary>
    /// Shows the silhouette of the first ingredient (in the table's order) with each required property on
    /// its place, and only the required places.
    /// </summary>
    public void SetCircle()
    {
        SetIngredientsPlace(false);
        var properties = GameManager.RitualProperties;
        var placeNumbers = GameManager.RitualPropertiesPlace;
        // An order without a ritual record may leave the place list longer than the property list.
        var pairs = Math.Min(properties.Count, placeNumbers.Count);
        for (var i = 0; i < pairs; i++)
        {
            var place = PlaceAt(placeNumbers[i]);
            var carrier = FirstCarrier(properties[i]);
            if (place?.GetComponent<SpriteRenderer>() is { } picture && carrier != 0 && GameManager.CanvasGame is GameCanvas game)
                picture.Picture = game.GetSprite("INGREDIENT_" + carrier);
        }
        for (var n = 1; n <= Places.Count; n++) Places[n - 1].SetActive(placeNumbers.Contains(n));
    }

    private GameObject? PlaceAt(int number) => number >= 1 && number <= Places.Count ? Places[number - 1] : null;

    private static int FirstCarrier(int property)
    {
        foreach (var (number, ingredient) in GameManager.IngredientsText)
            if (ingredient.Properties.Contains(property)) return number;
        return 0;
    }

    private static void SetShown(GameObject? go, bool active)
    {
        if (go != null && go.ActiveSelf != active) go.SetActive(active);
    }
}
