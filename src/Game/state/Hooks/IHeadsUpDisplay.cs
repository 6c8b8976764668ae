using System.Numerics;

namespace Candlewick.Game.State;

/// <summary>The heads-up display calls the rules and the reset make; no-ops until the display lands.</summary>
public interface IHeadsUpDisplay
{
    void SetSummonNums() { }
    void CalendarVisible(bool visible) { }
    void KompasVisible(bool visible) { }
    void FlakonInvisibleVisible(bool visible) { }
    void FuflofonVisible(bool visible) { }
    void RedPillVisible(bool visible) { }
    void ArtifactSummonsVisible(bool visible) { }

    /// <summary>Redraws the money, reputation and satisfaction counters.</summary>
    void UpdateParameters() { }

    /// <summary>Pops up <see cref="GameManager.MoneyAdd"/> and the new ingredients at <paramref name="position"/>.</summary>
    void AddNewItems(Vector2 position) { }

    void SetRoomArrows(bool resetGamepadCursor, bool withoutDialog) { }

    /// <summary>Hides the display while a panel takes the screen.</summary>
    void DisableUI() { }
}
