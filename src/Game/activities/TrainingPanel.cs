using Candlewick.Engine;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities;

/// <summary>The tutorial's hint panel: a framed note with the step's text and, for the steps read, a Next button.</summary>
public sealed partial class TrainingPanel : Component
{
    /// <summary>The hint box itself.</summary>
    public GameObject? DownPanel;

    /// <summary>Next, shown for the steps the player only reads.</summary>
    public GameObject? DownNextBtn;

    /// <summary>The texts that show the step's hint.</summary>
    public List<Localize> TrainingText = [];
}
