using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Scenes;

/// <summary>
/// A sprite whose picture is looked up by name the first time the camera sees it, so that large pictures
/// of rooms not yet visited are neither loaded nor drawn at start-up. A room's backdrop also lets its
/// picture go, texture and all, when the room is hidden behind the room change's darkness, so that only
/// the rooms shown hold theirs; going back reads it from the picture cache again while the screen darkens.
/// </summary>
public sealed class LazySprite : Component
{
    public string PictureName = "";

    /// <summary>Whether the picture is let go when its room is hidden.</summary>
    public bool LetsGoWhenHidden;

    private SpriteRenderer? _renderer;

    /// <summary>Gives an object a sprite of a named picture at a size, place, tint and drawing order, looked up when first seen.</summary>
    public static LazySprite Add(GameObject go, string pictureName, Vector2 size, Vector3 localPosition, Color tint, bool flipX, int sortingOrder, bool letsGoWhenHidden = false)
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
        lazy.LetsGoWhenHidden = letsGoWhenHidden;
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

    /// <summary>Begins reading back, on other cores, the pictures a room about to be shown has let go, so that the camera finds them ready.</summary>
    public static void PrepareIn(GameObject room)
    {
        if (GameManager.CanvasGame is not GameCanvas game) return;
        // Only what will be shown: a picture read ahead and never asked for would stay in memory.
        var names = room.GetComponentsInChildren<LazySprite>(true).Where(s => s is { LetsGoWhenHidden: true, Loaded: false } && s.GameObject.ActiveInHierarchy).Select(s => s.PictureName);
        foreach (var name in names.Distinct()) game.PrepareSprite(name);
    }

    /// <summary>Lets go of the pictures of a room just hidden that are let go so; the camera finds them again when it comes back.</summary>
    public static void LetGoIn(GameObject room)
    {
        if (GameManager.CanvasGame is not GameCanvas game) return;
        foreach (var sprite in room.GetComponentsInChildren<LazySprite>(true))
            if (sprite is { LetsGoWhenHidden: true, Loaded: true }) sprite.LetGo(game);
    }

    // The backdrop and its dimmed surroundings share one picture: the last of them to let go forgets it.
    private void LetGo(GameCanvas game)
    {
        _renderer!.Picture = null;
        foreach (var sibling in Transform.Parent?.Children ?? [])
            if (sibling.GameObject.GetComponent<LazySprite>() is { Loaded: true } other && other.PictureName == PictureName) return;
        game.ForgetSprite(PictureName);
    }
}
