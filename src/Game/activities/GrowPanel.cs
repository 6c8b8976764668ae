using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities;

/// <summary>
/// The planting panel of the garden: the seeds held that fit the clicked bed (plants for a pot, crystals
/// for a flask), the chosen seed's description, and the button that plants it. A seed is never used up.
/// </summary>
public sealed partial class GrowPanel : Component
{
    /// <summary>The seed cells in grid order; it carries their toggle group.</summary>
    public GameObject? Grid;
    public Text? DescriptionText;
    public Text? NoDescriptionText;
    public GameObject? BtnGrow;
    public Localize? BtnGrowText;

    /// <summary>The cells of <see cref="Grid"/>, in grid order.</summary>
    public List<SeedCell> Cells = [];

    private int _selectedNum;
    private int _gardenNum;
    private int _ingredientType;

    /// <summary>The seed chosen (its number in the seed table), 0 for none.</summary>
    public int SelectedNum => _selectedNum;

    public int GardenNum => _gardenNum;

    private static Screen.GameCanvas? Game => GameManager.CanvasGame as Screen.GameCanvas;
}
