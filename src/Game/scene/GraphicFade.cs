/*
 * Passes an animation's alpha and picture name to the Graphic or Image on its own object, looked
 * up afresh on each call.
 */
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Scenes;

/// <summary>Lets an animation fade an interface picture and change it by name.</summary>
public sealed class GraphicFade : Component, IAnimationTarget
{
    public float Alpha
    {
        get => GetComponent<Graphic>()?.Color.A ?? 0f;
        set
        {
            // Only alpha is replaced, so the graphic keeps its tint.
            if (GetComponent<Graphic>() is { } graphic) graphic.Color = graphic.Color.WithAlpha(value);
        }
    }

    public void SetPicture(string pictureName)
    {
        // Without an Image or a GameCanvas, the request is dropped and not retried.
        if (GetComponent<Image>() is { } image && GameManager.CanvasGame is GameCanvas game) image.Picture = game.GetSprite(pictureName);
    }
}
