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

    /// <summary>One growth step of the garden.</summary>
    public void UpdateGrowIngredients() { }

    /// <summary>The story's battle with the summoned creature.</summary>
    public IEnumerator SummonerBattle()
    {
        yield break;
    }

    /// <summary>Goes to the room on the left.</summary>
    public void ArrowLeftButton() { }

    /// <summary>Goes to the room on the right.</summary>
    public void ArrowRightButton() { }

    /// <summary>Goes to the room above.</summary>
    public void ArrowUpButton() { }

    /// <summary>Goes to the room below.</summary>
    public void ArrowDownButton() { }

    /// <summary>Goes back to the shop.</summary>
    public void ShopButton() { }

    /// <summary>Drops a coin in the tavern's tip jar.</summary>
    public void SetCoinToJar() { }
}
