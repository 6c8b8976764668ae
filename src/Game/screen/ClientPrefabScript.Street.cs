using System.Collections;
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

    /// <summary>Crosses the street: rightwards from the left edge when <paramref name="isLeft"/>, else leftwards.</summary>
    public void StreetGo(bool isLeft)
    {
        _streetClient = true;
        ClientAnimator?.SetTrigger("Go");
        Transform.LocalScale = new Vector3(isLeft ? 1f : -1f, 1f, 1f);
        StartRoutine(isLeft ? IStreetGoRight() : IStreetGoLeft());
    }

    public IEnumerator IStreetGoRight() => Cross(1f);

    public IEnumerator IStreetGoLeft() => Cross(-1f);

    // The edges are taken in the street's own space, whatever its place and scale in the city.
    private IEnumerator Cross(float direction)
    {
        while (true)
        {
            var x = Transform.LocalPosition.X * direction;
            if (x >= STREET_EDGE)
            {
                SetVelocity(0f);
                GameObject.SetActive(false);
                yield break;
            }
            // Velocity is in world units; the street may be drawn smaller than the shop.
            var scale = Transform.Parent?.LossyScale.X ?? 1f;
            SetVelocity(direction * Rng.Range(STREET_SPEED_MIN, STREET_SPEED_MAX) * scale);
            yield return Wait.FixedStep;
        }
    }
}
