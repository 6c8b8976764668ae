using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>
/// The tutorial's highlighter on the game screen, which points at the step's controls: it shows the dim
/// covers and moves the step's elements among their siblings, so that what the player should use next lies
/// above the cover and everything else under it.
/// </summary>
public sealed partial class Training : Component
{
    /// <summary>The dim covers: over the display, over the dialog, over the ritual screen and over all but the note.</summary>
    public GameObject? UITrainingDarkness;
    public GameObject? DialogTrainingDarkness;
    public GameObject? RitualTrainingDarkness;
    public GameObject? ShopTrainingDarkness;

    /// <summary>The elements a step lifts above a cover or lets sink under it.</summary>
    public GameObject? UINotePanel;
    public GameObject? DialogPanel;
    public GameObject? UIArrowRight;
    public GameObject? CancelOrderBtn;
}
