using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities;

// The ritual screen's parts. The table itself (circles, chalk, shelf, board) lies in the ritual room and
// is shown with the screen; the bars, hint and buttons are the screen's own controls.
public sealed partial class RitualPanel
{
    /// <summary>The world part of the screen: shown exactly while the screen is.</summary>
    public GameObject? Table;

    /// <summary>The carried ingredient's picture, shown while carrying.</summary>
    public GameObject? DraggedIngredient;
    public GameObject? SpongeCollider;
    public List<MagicCircle> MagicCircles = [];
    public List<IngredientPrefabScript> Ingredients = [];

    /// <summary>Parent of every chalk stroke; shown once a circle is chosen.</summary>
    public GameObject? CircleBoard;
    public Func<GameObject>? ChalkStrokeTemplate;

    /// <summary>Parent of the ingredients lying on places.</summary>
    public GameObject? IngredientsBoard;
    public Func<GameObject>? IngredientPlacePrefab;
    public GameObject? CircleErrorParent;
    public Func<GameObject>? CircleErrorPrefab;
    public Button? ClearIngredientsBtn;
    public Button? CompleteRitualBtn;
    public GameObject? DescriptionPanel;
    public Text? DescriptionText;
    public GameObject? CompletePercentPanel;
    public Image? CompletePercentColor;
    public GameObject? ManyErrorsText;
    public Localize? DrawingCompleteText;
    public GameObject? Brush1;
    public GameObject? Brush2;
    public GameObject? Brush3;
    public GameObject? NeedPaint;
    public Image? BrushColor1;
    public Image? BrushColor2;
    public Image? BrushColor3;
    public GameObject? Ink;
    public SpriteRenderer? InkColor;

    /// <summary>Element i selects cursor mode i + 1.</summary>
    public List<Button> CursorButtons = [];
    public GameObject? CompleteButtonGlow;

    private int _percent;
    private DrawWithMouse? _currentStroke;
    private Routine? _refillRoutine;
    private long _rescoredFrame = -1;

    /// <summary>The last score of the circle.</summary>
    public int Percent => _percent;

    public DrawWithMouse? CurrentStroke => _currentStroke;
}
