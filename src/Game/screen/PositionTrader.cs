using System.Numerics;
using Candlewick.Engine;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>Places the trader's figure behind the counter, nearer the middle on narrow screens and further out on wide ones.</summary>
public sealed class PositionTrader : Component
{
    public float YPos = -5.9f;

    protected override void OnEnable() => Transform.LocalPosition = new Vector3(TraderX(GameManager.ScreenSize), YPos, 0f);

    public static float TraderX(float screenSize) => screenSize < 1.34f ? -3.85f : screenSize > 2.0f ? -7.43f : -5.45f;
}
