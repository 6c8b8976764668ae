using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Screen;

/// <summary>A small bar in the room under a bed: a dark track and a fill that grows from the left with its value (0 to 1).</summary>
public sealed class GardenBar : Component
{
    public SpriteRenderer? Fill;

    /// <summary>The whole bar's width in world units; the fill is that wide at value 1.</summary>
    public float Width = 1f;

    private float _value;

    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            if (Fill == null) return;
            var height = Fill.Size?.Y ?? 0.1f;
            Fill.Size = new Vector2(Width * _value, height);
            Fill.Transform.LocalPosition = new Vector3((_value - 1f) * Width / 2f, 0f, 0f);
        }
    }

    public Color FillColor
    {
        get => Fill?.Color ?? Color.White;
        set
        {
            if (Fill != null) Fill.Color = value;
        }
    }
}
