using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Screen;

/// <summary>
/// The creatures rituals call up, one template per creature type, and the shapeless figures of failed
/// summonings (minus the circle type). A creature hovers on the spot and walks off on "Go"; a failed one
/// has no animator and vanishes in smoke. Pictures are "Summoner_t" and its hover frames "Summoner_t_Go_f".
/// </summary>
public static class CreatureFigure
{
    public const float SIZE = 2.8f;
    public const int HOVER_FRAMES = 4;
    public const float HOVER_FRAME_TIME = 0.25f;
    public const float WALK_FRAME_TIME = 0.12f;

    /// <summary>The creature types of the campaign's circles and story, then the failed summonings of circles 1 to 5.</summary>
    public static readonly int[] Types =
    [
        .. Enumerable.Range(11, 7), .. Enumerable.Range(21, 9), .. Enumerable.Range(31, 8), .. Enumerable.Range(41, 7),
        .. Enumerable.Range(51, 6), .. Enumerable.Range(60, 4), -1, -2, -3, -4, -5,
    ];

    /// <summary>The template of a creature of <paramref name="type"/>.</summary>
    public static SummonerPrefabScript Template(int type) => new() { SummonerType = type, Factory = () => Build(type) };

    /// <summary>A new creature of <paramref name="type"/>, shown.</summary>
    public static GameObject Build(int type)
    {
        var root = new GameObject($"Summoner_{type}");
        root.AddComponent<Rigidbody2D>();
        var creature = root.AddComponent<SummonerPrefabScript>();
        creature.SummonerType = type;
        creature.Factory = () => Build(type);
        // The picture sits on a child: the fades leave the figure's own object alone.
        var picture = new GameObject("Figure", root);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(SIZE, SIZE);
        picture.AddComponent<VisualAnimationTarget>();
        if (type > 0) creature.SummonerAnimator = Animator(root, type);
        else sprite.Picture = VisualAnimationTarget.PictureSource($"Summoner_{type}");
        root.AddComponent<FigureSorting>();
        return root;
    }

    private static Animator Animator(GameObject root, int type)
    {
        var animator = root.AddComponent<Animator>();
        animator.AddState("Stand", Hover(type, "Stand", HOVER_FRAME_TIME));
        animator.AddState("Go", Hover(type, "Go", WALK_FRAME_TIME));
        animator.AddAnyStateTransition("Go", "Go");
        return animator;
    }

    private static AnimationClip Hover(int type, string name, float frameTime)
    {
        var clip = new AnimationClip(name, loop: true) { Length = HOVER_FRAMES * frameTime };
        return clip.SetFrames("Figure", [.. Enumerable.Range(0, HOVER_FRAMES).Select(f => (f * frameTime, $"Summoner_{type}_Go_{f}"))]);
    }
}
