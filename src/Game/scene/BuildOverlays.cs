using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The dim layer's shade: the interface stack keeps it just beneath the top panel.</summary>
    public static readonly Color DIM_LAYER_COLOR = new(0.03f, 0.02f, 0.05f, 0.6f);

    /// <summary>The save indicator fades in, shows a moment and fades out.</summary>
    public const float SAVE_ICON_FADE = 0.25f;
    public const float SAVE_ICON_HOLD = 1.2f;

    public const float GAMEPAD_CURSOR_SIZE = 64f;
    public const float SAVE_ICON_SIZE = 88f;

    /// <summary>The notice's parchment strip at the top of the screen.</summary>
    public const float NOTICE_WIDTH = 820f;
    public const float NOTICE_HEIGHT = 130f;
    public const float NOTICE_TEXT_SIZE = 24f;

    // After the panels, in this order: the dim layer, the input block, the fade overlay, the pad cursor, the save icon, the notice.
    private static void BuildOverlays(GameObject screen, GameCanvas game)
    {
        StoryStage.Install(game);
        var dim = PanelObject(screen, "UIDarkness");
        dim.AddComponent<Image>().Color = DIM_LAYER_COLOR;
        game.UIDarkness = dim;

        var blocked = PanelObject(screen, "UIBlocked");
        blocked.AddComponent<Image>().Color = Color.Clear;
        game.UIBlocked = blocked;

        var darkness = PanelObject(screen, "Darkness");
        darkness.AddComponent<Image>().Color = Color.Black;
        game.Darkness = darkness.AddComponent<CanvasGroup>();

        game.GamepadCursor = BuildGamepadCursor(screen);
        game.SaveGameIcon = BuildSaveGameIcon(screen);
        game.Notice = BuildNotice(screen);
    }

    // A parchment strip with dark ink, as the panels' frames are, that never takes the pointer.
    private static GameNotice BuildNotice(GameObject screen)
    {
        var strip = Menus.MenuWidgets.Node("Notice", screen, 0f, -12f - NOTICE_HEIGHT / 2f, NOTICE_WIDTH, NOTICE_HEIGHT);
        var rect = strip.GetComponent<RectTransform>()!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        Menus.MenuWidgets.Picture(strip, PanelStyle.PANEL, sliced: true).RaycastTarget = false;
        var group = strip.AddComponent<CanvasGroup>();
        group.Interactable = false;
        group.BlocksRaycasts = false;
        var text = Menus.MenuWidgets.Text("Message", strip, 0f, 0f, NOTICE_WIDTH - 80f, NOTICE_HEIGHT - 20f, NOTICE_TEXT_SIZE);
        text.Color = Menus.MenuWidgets.DarkInk;
        text.RaycastTarget = false;
        var notice = strip.AddComponent<GameNotice>();
        notice.Group = group;
        notice.Message = text;
        strip.SetActive(false);
        return notice;
    }

    // The pad cursor rests at the screen's centre and never takes the pointer itself.
    private static Image BuildGamepadCursor(GameObject screen)
    {
        var cursor = new GameObject("GamepadCursor", screen);
        var rect = cursor.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(GAMEPAD_CURSOR_SIZE, GAMEPAD_CURSOR_SIZE);
        var image = cursor.AddComponent<Image>();
        image.RaycastTarget = false;
        cursor.SetActive(false);
        return image;
    }

    // The save indicator in the lower right corner, shown by its "Save" trigger.
    private static Animator BuildSaveGameIcon(GameObject screen)
    {
        var icon = new GameObject("SaveGameIcon", screen);
        var rect = icon.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(1f, 0f);
        rect.AnchoredPosition = new Vector2(-32f, 32f);
        rect.SizeDelta = new Vector2(SAVE_ICON_SIZE, SAVE_ICON_SIZE);
        var image = icon.AddComponent<Image>();
        image.Picture = Pictures.GetOrGenerate("SAVE_ICON");
        image.Color = Color.White.WithAlpha(0f);
        image.RaycastTarget = false;
        icon.AddComponent<GraphicFade>();
        var animator = icon.AddComponent<Animator>();
        animator.AddState("Idle", new AnimationClip("SaveIdle").SetCurve(AnimatedProperty.Alpha, new AnimationCurve(new Keyframe(0f, 0f))));
        var shown = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(SAVE_ICON_FADE, 1f),
            new Keyframe(SAVE_ICON_FADE + SAVE_ICON_HOLD, 1f), new Keyframe(2f * SAVE_ICON_FADE + SAVE_ICON_HOLD, 0f));
        animator.AddState("Save", new AnimationClip("Save").SetCurve(AnimatedProperty.Alpha, shown));
        animator.AddAnyStateTransition("Save", "Save");
        animator.AddExitTransition("Save", "Idle");
        animator.UnscaledTime = true;
        return animator;
    }
}
