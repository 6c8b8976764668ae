namespace Candlewick.Engine.Particles;

/// <summary>How particles meet the 2D colliders of the scene.</summary>
public sealed class ParticleCollisionSettings
{
    public bool Enabled { get; set; }

    /// <summary>A particle that hits something dies there.</summary>
    public bool KillOnHit { get; set; } = true;

    /// <summary>Triggers are passed through unless this is set.</summary>
    public bool IncludeTriggers { get; set; }
}
