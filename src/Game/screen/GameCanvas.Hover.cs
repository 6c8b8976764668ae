using Candlewick.Engine;
using Candlewick.Engine.Physics2D;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Screen;

// What lies under the pad cursor, and taking, using and dropping it with the pad.
public sealed partial class GameCanvas
{
    /// <summary>The tag of the areas round a drawn circle where chalk cannot go; the board lies under them.</summary>
    public const string CIRCLE_BORDER_TAG = "CircleBorder";

    /// <summary>
    /// What the pad can do with a thing under its cursor. The hover targets take it up; what they do not
    /// implement does nothing.
    /// </summary>
    public interface IGamepadTarget
    {
        void Click() { }

        void Take() { }

        /// <summary>Whether there is something to take (a shelf ingredient needs stock).</summary>
        bool CanTake => true;
    }

    /// <summary>The thing under the pad cursor, or null.</summary>
    public Component? HoverTarget =>
        (Component?)_gardenBedPrefabScript ?? (Component?)_leikaScript ?? (Component?)_inkScript
        ?? (Component?)_ingredientPrefabScript ?? _ingredientPlacePrefabScript;

    /// <summary>
    /// The hover rule over the objects hit under the cursor, first hit first: the first hit's garden bed,
    /// watering tool, ink pot, shelf ingredient or placed ingredient, in that order; else a placed
    /// ingredient second; else, when the first hit is the circle's rim, the ink pot or shelf ingredient
    /// under it. Nothing while something is carried.
    /// </summary>
    public static Component? ChooseHoverTarget(IReadOnlyList<GameObject> hits, bool carrying)
    {
        if (hits.Count == 0 || carrying) return null;
        var first = hits[0];
        var own = (Component?)first.GetComponent<GardenBedPrefabScript>() ?? (Component?)first.GetComponent<LeikaScript>()
            ?? (Component?)first.GetComponent<InkScript>() ?? (Component?)first.GetComponent<IngredientPrefabScript>()
            ?? first.GetComponent<IngredientPlacePrefabScript>();
        if (own != null) return own;
        if (hits.Count < 2) return null;
        var second = hits[1];
        if (second.GetComponent<IngredientPlacePrefabScript>() is { } placed) return placed;
        if (!first.CompareTag(CIRCLE_BORDER_TAG)) return null;
        return (Component?)second.GetComponent<InkScript>() ?? second.GetComponent<IngredientPrefabScript>();
    }

    /// <summary>Submit in the garden: a bed gets its click, else a watering tool is taken up.</summary>
    public void GamepadGrowObject()
    {
        if (_gardenBedPrefabScript != null) Target(_gardenBedPrefabScript).Click();
        else if (_leikaScript != null)
        {
            _gamepadObjectTake = true;
            Target(_leikaScript).Take();
        }
    }

    /// <summary>Submit in the ritual room: the ink pot gets its click, else a shelf ingredient with stock or a placed one is taken up.</summary>
    public void GamepadRitualObject()
    {
        if (_inkScript != null) Target(_inkScript).Click();
        else if (_ingredientPrefabScript != null)
        {
            if (!Target(_ingredientPrefabScript).CanTake) return;
            _gamepadObjectTake = true;
            Target(_ingredientPrefabScript).Take();
        }
        else if (_ingredientPlacePrefabScript != null)
        {
            _gamepadObjectTake = true;
            Target(_ingredientPlacePrefabScript).Take();
        }
    }

    /// <summary>Submit released: the carried thing is let go (the garden and the ritual screen drop it themselves).</summary>
    public void GamepadDropObject() => _gamepadObjectTake = false;

    private static IGamepadTarget Target(IGamepadTarget target) => target;

    private readonly List<GameObject> _hitObjects = [];

    // The colliders under the cursor's screen point, as the camera's ray meets them, in query order.
    private void PickHoverTarget()
    {
        _hitObjects.Clear();
        var camera = SceneCamera();
        if (camera != null && !_gamepadObjectTake)
        {
            var screen = GamepadCursor!.RectTransform.ScreenRect.Center;
            foreach (var hit in Physics.GetRayIntersectionAll(camera.ScreenPointToRay(screen))) _hitObjects.Add(hit.GameObject);
        }
        SetHoverTarget(ChooseHoverTarget(_hitObjects, _gamepadObjectTake));
    }

    private void SetHoverTarget(Component? target)
    {
        _gardenBedPrefabScript = target as GardenBedPrefabScript;
        _leikaScript = target as LeikaScript;
        _inkScript = target as InkScript;
        _ingredientPrefabScript = target as IngredientPrefabScript;
        _ingredientPlacePrefabScript = target as IngredientPlacePrefabScript;
    }
}
