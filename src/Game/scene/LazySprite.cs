using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Scenes;

/// <summary>
/// A sprite whose picture is looked up by name the first time the camera sees it, so that large pictures
/// of rooms not yet visited are neither loaded nor drawn at start-up.
/// </summary>
public sealed class LazySprite : Component
{
    public string PictureName = "";

    private SpriteRenderer? _renderer;

    /// <summary>Gives an object a sprite of a named picture at a size, place, tint and drawing order, looked up when first seen.</summary>
    public static LazySprite Add(GameObject go, string pictureName, Vector2 size, Vector3 localPosition, Color tint, bool flipX, int sortingOrder)
    {
        go.Transform.LocalPosition = localPosition;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Size = size;
        sprite.Color = tint;
        sprite.FlipX = flipX;
        sprite.SortingGroup = GameScene.WORLD_GROUP;
        sprite.SortingOrder = sortingOrder;
        var lazy = go.AddComponent<LazySprite>();
        lazy.PictureName = pictureName;
        return lazy;
    }

    public bool Loaded => _renderer?.Picture != null;

    protected override void Awake() => _renderer = GetComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        if (_renderer == null || _renderer.Picture != null) return;
        var camera = GameCanvas.SceneCamera();
        if (camera == null || GameManager.CanvasGame is not GameCanvas game) return;
        var size = _renderer.Size ?? Vector2.One;
        var at = Transform.Position;
        var view = camera.ViewRect;
        var seen = at.X + size.X / 2f > view.X && at.X - size.X / 2f < view.XMax && at.Y + size.Y / 2f > view.Y && at.Y - size.Y / 2f < view.YMax;
        if (seen) _renderer.Picture = game.GetSprite(PictureName);
    }
}
