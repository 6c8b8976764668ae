namespace Candlewick.Game.State;

/// <summary>The settings record: what belongs to the player rather than to a saved game.</summary>
public sealed class NodesDataV2
{
    public float MusicVolume;
    public float SoundVolume;
    /// <summary>The current language code; null until the record is loaded or created at start-up.</summary>
    public string? Language;
    /// <summary>The endings reached, in the order reached, without repeats; null until start-up.</summary>
    public List<int>? GameFinals;
    /// <summary>Speed factor of the gamepad cursor.</summary>
    public float GamepadCursorSpeedSensitivity;
}
