using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Services;

namespace Candlewick.Game.Screen;

// The passer-by's crossing of the city street, from one edge to the other at an unsteady pace.
public sealed partial class ClientPrefabScript
{
    /// <summary>The street's edges, either side of its middle.</summary>
    public const float STREET_EDGE = 11f;
    public const float STREET_SPEED_MIN = 1f;
    public const float STREET_SPEED_MAX = 2f;

    // The way the passer-by walks: 1 rightwards, −1 leftwards, 0 while it is not crossing.
    private float _crossing;
    private bool _steppingOff;

    /// <summary>Crosses the street: rightwards from the left edge when <paramref name="isLeft"/>, else leftwards.</summary>
    public void StreetGo(bool isLeft)
    {
        _streetClient = true;
        _steppingOff = false;
        ClientAnimator?.SetTrigger("Go");
        var direction = isLeft ? 1f : -1f;
        Transform.LocalScale = new Vector3(direction, 1f, 1f);
        _crossing = direction;
        CrossStep();
    }

    /// <summary>
    /// A new street figure is out for one frame as a passer-by, showing nothing, and then steps off: its
    /// handlers' first runs and its walk's first step, which make their lists, are taken then and not as a
    /// passer-by first comes out.
    /// </summary>
    public void StepOffAfterAFrame()
    {
        _streetClient = true;
        _steppingOff = true;
        ClientAnimator?.SetTrigger("Go");
    }

    protected override void LateUpdate()
    {
        if (!_steppingOff) return;
        _steppingOff = false;
        GameObject.SetActive(false);
    }

    // The crossing is a step of the physics clock rather than a routine, so that a passer-by coming out
    // every few seconds makes nothing for the collector.
    protected override void FixedUpdate()
    {
        if (_crossing != 0f) CrossStep();
    }

    // The edges are taken in the street's own space, whatever its place and scale in the city.
    private void CrossStep()
    {
        var x = Transform.LocalPosition.X * _crossing;
        if (x >= STREET_EDGE)
        {
            _crossing = 0f;
            SetVelocity(0f);
            GameObject.SetActive(false);
            return;
        }
        // Velocity is in world units; the street may be drawn smaller than the shop.
        var scale = Transform.Parent?.LossyScale.X ?? 1f;
        SetVelocity(_crossing * Rng.Range(STREET_SPEED_MIN, STREET_SPEED_MAX) * scale);
    }
}
