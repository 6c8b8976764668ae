namespace Candlewick.Game.Screen.Hud;

/// <summary>Where one pop-up starts: the slot it takes (a new one past the last child when <paramref name="New"/>) and its height.</summary>
public readonly record struct PopupPlacement(int Slot, float Y, bool New);
