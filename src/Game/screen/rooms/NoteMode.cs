namespace Candlewick.Game.Screen.Rooms;

/// <summary>What a room's layout does with the order note.</summary>
public enum NoteMode
{
    /// <summary>Kept as it shows; opened when it does not and a ritual is under way.</summary>
    Keep,
    /// <summary>The note and its button hidden.</summary>
    Hidden,
}
