using Candlewick.Engine;

namespace Candlewick.Game.Screen;

// Stand-in for the heads-up display's calls the dialog makes, until the display and the story land.
// Each does nothing here.
public sealed partial class UIPanel : Component
{
    /// <summary>Starts story scene <paramref name="num"/>.</summary>
    public void SetGameEvent(int num) { }

    /// <summary>Sends away the creatures summoned for the current order.</summary>
    public void RemoveSummoner() { }

    /// <summary>Takes up the next order of the day.</summary>
    public void SetClient() { }

    /// <summary>Starts the final battle's countdown.</summary>
    public void SetFinalBattleTimer() { }

    /// <summary>One growth step of the garden.</summary>
    public void UpdateGrowIngredients() { }
}
