using Candlewick.Engine;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// Small rules other screens share: the loan's interest factor, the chalk per ritual, the artifacts' effects,
// the chalk colours and the save indicator.
public sealed partial class GameCanvas
{
    /// <summary>The loan's interest factor per day.</summary>
    public static float GetCreditCoeff() => 1.05f;

    /// <summary>The chalk a ritual gives: 120 with the better chalk (artifact 2), 80 with the first (1), else 50.</summary>
    public static int GetLineMaxLength()
    {
        if (GameManager.Artifacts.Contains(2)) return 120;
        if (GameManager.Artifacts.Contains(1)) return 80;
        return 50;
    }

    /// <summary>
    /// Applies the owned artifacts: the haggling level (3 with artifact 8, else 2 with 7, else unchanged)
    /// and the heads-up widgets that some artifacts bring.
    /// </summary>
    public static void SetArtifacts()
    {
        var owned = GameManager.Artifacts;
        if (owned.Contains(8)) GameManager.HagglingLevel = 3;
        else if (owned.Contains(7)) GameManager.HagglingLevel = 2;
        var hud = GameManager.Hooks.Hud;
        hud.FuflofonVisible(owned.Contains(12));
        hud.CalendarVisible(owned.Contains(13));
        hud.FlakonInvisibleVisible(owned.Contains(23));
        hud.KompasVisible(owned.Contains(24));
        hud.ArtifactSummonsVisible(owned.Contains(25));
        hud.RedPillVisible(owned.Contains(26));
    }

    /// <summary>Chalk colour <paramref name="num"/>; a number outside the list gives white rather than failing.</summary>
    public Color GetBrushColor(int num) => num >= 0 && num < BrushColors.Count ? BrushColors[num] : Color.White;

    /// <summary>Plays the save indicator; the save component calls it after writing a game slot.</summary>
    public void SaveGame() => SaveGameIcon?.SetTrigger("Save");
}
