using System.Collections;
using Candlewick.Engine;

namespace Candlewick.Game.Screen;

// Stand-in for the heads-up display's calls the dialog and the day cycle make, until the display, the
// garden and the story land. Each does nothing here.
public sealed partial class UIPanel : Component
{
    /// <summary>Starts story scene <paramref name="num"/>.</summary>
    public void SetGameEvent(int num) { }

    /// <summary>Starts the final battle's countdown.</summary>
    public void SetFinalBattleTimer() { }

    /// <summary>The story's battle with the summoned creature.</summary>
    public IEnumerator SummonerBattle()
    {
        yield break;
    }
}
