using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Scenes.Art;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using W = Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes;

/// <summary>
/// What the story's scenes and the final battle need on stage: the countdown's box at the top of the
/// display, which pulses each second; the drowned bell that falls on the shop when the time runs out,
/// with its rumble; the battle creatures' lunge and fall; and the Tally Jar's flicker as it breaks.
/// </summary>
public static class StoryStage
{
    public const float TIMER_WIDTH = 300f;
    public const float TIMER_HEIGHT = 120f;
    public const float TIMER_TEXT_SIZE = 76f;
    public const float PULSE_TIME = 0.6f;
    public const float BELL_SIZE = 2.6f;
    public const int BELL_ORDER = 60;
    /// <summary>The bell drops from the top of the view to the clients' shoulders while it flies.</summary>
    public const float BELL_DROP_FROM = 3.5f;
    public const float BELL_DROP_TO = -3.4f;
    public const int BELL_SOUND = 30;
    public const float BELL_SOUND_VOLUME = 0.7f;
    /// <summary>The Warden of the Bell and the battle orders' creatures.</summary>
    public static readonly int[] BattleCreatures = [60, 61, 62, 63];

    private static readonly Color TimerInk = new(1f, 0.86f, 0.55f, 1f);
    private static readonly Color PulseColor = new(0.85f, 0.15f, 0.1f, 0f);

    public static void Install(GameCanvas game)
    {
        var hud = game.UIPanel;
        if (hud == null) return;
        Countdown(hud);
        if (game.RoomMain != null) hud.Meteorite = Bell(game.RoomMain);
        if (hud.ArtifactSummons != null) JarBreak(hud.ArtifactSummons.GameObject);
        foreach (var template in hud.Summoners)
        {
            if (template == null || !BattleCreatures.Contains(template.SummonerType) || template.Factory is not { } build) continue;
            template.Factory = () => WithBattlePoses(build());
        }
    }

    // The box at the top centre, where no arrow shows during the battle; a red glow behind the digits beats the seconds.
    private static void Countdown(UIPanel hud)
    {
        var box = W.Node("FinalBattleTimer", hud.GameObject, 0f, 0f, TIMER_WIDTH, TIMER_HEIGHT);
        var rect = box.GetComponent<RectTransform>()!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, -90f);
        W.Picture(box, "UI_Panel_Dark", sliced: true).RaycastTarget = false;
        var pulse = W.Picture(W.Node("Pulse", box, 0f, 0f, TIMER_WIDTH, TIMER_HEIGHT), "Icon_Glow", tint: PulseColor);
        pulse.RaycastTarget = false;
        pulse.GameObject.AddComponent<GraphicFade>();
        var text = W.Text("FinalBattleTimerText", box, 0f, 0f, TIMER_WIDTH, TIMER_HEIGHT, TIMER_TEXT_SIZE);
        text.Color = TimerInk;
        text.RaycastTarget = false;
        var animator = box.AddComponent<Animator>();
        animator.AddState("Idle");
        var beat = new AnimationCurve(new Keyframe(0f, 0.9f), new Keyframe(PULSE_TIME, 0f));
        animator.AddState("Go", new AnimationClip("Go") { Length = PULSE_TIME }.SetCurve(AnimatedProperty.Alpha, beat, "Pulse"));
        animator.AddAnyStateTransition("Go", "Go");
        animator.AddExitTransition("Go", "Idle");
        hud.FinalBattleTimer = box;
        hud.FinalBattleTimerText = text;
        box.SetActive(false);
    }

    // The bell hangs on a carrier the countdown flies over the clients; the bell itself drops as it goes, rumbling.
    private static GameObject Bell(GameObject shop)
    {
        var carrier = new GameObject("Meteorite", shop);
        var bell = new GameObject("Bell", carrier);
        var sprite = bell.AddComponent<SpriteRenderer>();
        sprite.Picture = VisualAnimationTarget.PictureSource(StoryArt.METEORITE);
        sprite.Size = new Vector2(BELL_SIZE, BELL_SIZE);
        sprite.SortingGroup = GameScene.WORLD_GROUP;
        sprite.SortingOrder = BELL_ORDER;
        bell.AddComponent<VisualAnimationTarget>();
        var animator = bell.AddComponent<Animator>();
        animator.AddState("Idle", new AnimationClip("BellIdle").SetCurve(AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, BELL_DROP_FROM))));
        var drop = new AnimationCurve(new Keyframe(0f, BELL_DROP_FROM), new Keyframe(0.6f, 1.4f), new Keyframe(1f, BELL_DROP_TO));
        var sway = new AnimationCurve(new Keyframe(0f, -10f), new Keyframe(0.5f, 8f), new Keyframe(1f, -4f));
        var fall = new AnimationClip("Hammer") { Length = 1f }
            .SetCurve(AnimatedProperty.PositionY, drop)
            .SetCurve(AnimatedProperty.Rotation, sway)
            .AddEvent(0f, () => GameManager.Hooks.PlaySound(BELL_SOUND, BELL_SOUND_VOLUME));
        animator.AddState("Hammer", fall);
        animator.AddAnyStateTransition("Hammer", "Hammer");
        carrier.SetActive(false);
        return carrier;
    }

    // The jar flickers out as it breaks.
    private static void JarBreak(GameObject jar)
    {
        jar.AddComponent<GraphicFade>();
        var animator = jar.AddComponent<Animator>();
        animator.AddState("Idle");
        var flicker = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.1f, 0.3f), new Keyframe(0.2f, 1f), new Keyframe(0.3f, 0.2f),
            new Keyframe(0.5f, 0.8f), new Keyframe(0.9f, 0.1f));
        animator.AddState("Down", new AnimationClip("JarDown").SetCurve(AnimatedProperty.Alpha, flicker));
        animator.AddAnyStateTransition("Down", "Down");
    }

    // A battle creature's picture lunges on "Hammer" and topples on "Down".
    private static GameObject WithBattlePoses(GameObject creature)
    {
        var children = creature.Transform.Children;
        if (children.Count == 0) return creature;
        var animator = children[0].GameObject.AddComponent<Animator>();
        animator.AddState("Stand", new AnimationClip("Stand").SetCurve(AnimatedProperty.Rotation, new AnimationCurve(new Keyframe(0f, 0f))));
        var lunge = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.3f, 18f), new Keyframe(0.8f, -20f), new Keyframe(1f, 0f));
        animator.AddState("Hammer", new AnimationClip("Hammer") { Length = 1f }.SetCurve(AnimatedProperty.Rotation, lunge));
        var topple = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.4f, 90f));
        animator.AddState("Down", new AnimationClip("Down") { Length = 0.4f }.SetCurve(AnimatedProperty.Rotation, topple));
        foreach (var pose in new[] { "Hammer", "Down" }) animator.AddAnyStateTransition(pose, pose);
        animator.AddExitTransition("Hammer", "Stand");
        return creature;
    }
}
