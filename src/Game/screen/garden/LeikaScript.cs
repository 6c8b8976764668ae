using Candlewick.Engine;
using Candlewick.Engine.Audio;
using Candlewick.Engine.Particles;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Screen;

/// <summary>
/// A watering tool of the garden (the can or the jar): picked up, it tilts, pours and plays its trickle
/// while carried; put down, it waits for the room to glide it home. Its resting picture faces left; a
/// negative x scale mirrors it to face right.
/// </summary>
public sealed partial class LeikaScript : Component, GameCanvas.IGamepadTarget
{
    public const int CAN = 1;
    public const int JAR = 2;

    public const int SORTING_AT_HOME = 20;
    public const int SORTING_CAN_CARRIED = 21;
    public const int SORTING_JAR_CARRIED = 22;

    /// <summary>How far the carried tool tips over to pour, in degrees.</summary>
    public const float CAN_TILT = 25f;
    public const float JAR_TILT = 90f;

    /// <summary>Which way the can's water leaves its spout, in the spout's own terms: to the left when it faces left, to the right mirrored.</summary>
    public const float SPOUT_LEFT = 180f;
    public const float SPOUT_RIGHT = 0f;

    public const int SOUND_CAN_LOOP = 13;
    public const float SOUND_CAN_VOLUME = 0.2f;
    public const int SOUND_JAR_LOOP = 19;
    public const float SOUND_JAR_VOLUME = 0.3f;

    /// <summary>1 the watering can, 2 the water jar.</summary>
    public int LeikaType;

    /// <summary>The pouring water.</summary>
    public ParticleSystem? Water;

    private AudioSource? _sound;
    private EmissionShape? _shapeModule;
    private SpriteRenderer? _sprite;
    private Collider2D? _collider;

    public bool IsMirrored => Transform.LocalScale.X < 0f;

    /// <summary>The trickle playing while the tool is carried, or null.</summary>
    public AudioSource? Sound => _sound;

    protected override void Awake()
    {
        _shapeModule = Water?.Shape;
        _sprite = GetComponent<SpriteRenderer>();
        _collider = GetComponent<Collider2D>();
    }

    protected override void OnEnable()
    {
        if (_sprite != null) _sprite.SortingOrder = SORTING_AT_HOME;
        SetWaterStop();
    }

    /// <summary>The tool's own outline, off while it is away from its shelf place.</summary>
    public void SetColliderEnabled(bool enabled)
    {
        if (_collider != null) _collider.Enabled = enabled;
    }

    /// <summary>Whether the tool is at rest on its place, ready to be taken.</summary>
    public bool IsReady => _collider == null || _collider.Enabled;

    /// <summary>Mirrors the carried tool to pour rightwards (1) or turns it back to pour leftwards (-1).</summary>
    public void SetScale(int scaleX)
    {
        if (scaleX == 1 && !IsMirrored) Turn(-1f);
        else if (scaleX == -1 && IsMirrored) Turn(1f);
    }

    private void Turn(float side)
    {
        Mirror();
        // Tipped towards the side the spout now faces.
        Transform.LocalRotation = side * (LeikaType == JAR ? JAR_TILT : CAN_TILT);
        if (LeikaType == CAN && _shapeModule != null) _shapeModule.Rotation = side > 0f ? SPOUT_LEFT : SPOUT_RIGHT;
    }

    private void Mirror()
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = -scale.X };
    }

    /// <summary>Turns a mirrored tool back to face left.</summary>
    public void Unmirror()
    {
        if (IsMirrored) Mirror();
    }

    public void SetWaterStop() => Water?.Stop();
}
