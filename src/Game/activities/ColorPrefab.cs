/*
 * Paints its icon with the game's brush colour number Num at each enable, and hands that number to
 * the panel when its toggle turns on.
 */
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities;

/// <summary>One swatch of the chalk colour grid.</summary>
public sealed class ColorPrefab : Component
{
    public int Num;
    public Image? IconColor;
    public Toggle? Toggle;
    public BrushColorPanel? Panel;

    protected override void Awake() => Toggle?.OnValueChanged.AddListener(_ => SetColor());

    protected override void OnEnable()
    {
        if (IconColor != null && GameManager.CanvasGame is GameCanvas game) IconColor.Color = game.GetBrushColor(Num);
    }

    public void SetColor()
    {
        // The toggle's change event also fires on switching off, so without this check a
        // deselected swatch would set its colour too.
        if (Toggle is { IsOn: true }) Panel?.SetColor(Num);
    }

    public Color GetIconColor() => IconColor?.Color ?? Color.White;
}
