/*
 * Builds the endings gallery and links it for keys and pad. Fill computes a place for each of the
 * nine cards, has Card build it, then adds the close button and passes all ten to Link, which
 * needs them to exist already. Card makes both the reached and the locked face and stores their
 * parts in a ButtonFinal, leaving the choice between them to that component. Rattle supplies the
 * animator for the lock. Nothing is kept here between calls.
 */
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using static Candlewick.Game.Menus.MenuWidgets;
using Color = Candlewick.Engine.Color;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The endings gallery: a framed three-by-three grid of cards, one per ending in order, and a close button
/// under it. A reached card is the ending's picture with its title; a locked one is a dark face with a lock.
/// </summary>
public static class FinalsLayout
{
    public const int COLUMNS = 3;
    public const float CARD_W = 400f;
    public const float CARD_H = 225f;
    /// <summary>
    /// A card's node is 416 x 241 with its rim, so steps of 430 and 250 leave gaps of 14 and 9;
    /// enlarge a card and the steps must grow too.
    /// </summary>
    private const float STEP_X = 430f;
    private const float STEP_Y = 250f;
    private const float TOP_ROW_Y = 250f;
    private static readonly Color Band = new(0.05f, 0.035f, 0.07f, 0.72f);

    public static void Fill(GameObject panel, FinalsPanel gallery)
    {
        var frame = Frame(panel, 1500f, 1020f, "UI_ENDINGS");
        var cards = new Button[9];
        for (var i = 0; i < cards.Length; i++)
        {
            // Column and row come from the index: card 5 has column 2 and row 1, so x is 430 and y
            // is 0. The row relies on whole-number division happening before the multiplication by
            // STEP_Y.
            var x = (i % COLUMNS - 1) * STEP_X;
            var y = TOP_ROW_Y - i / COLUMNS * STEP_Y;
            // Endings are numbered from 1, the array from 0.
            cards[i] = Card(frame, i + 1, x, y);
        }
        var close = Button("CloseButton", frame, "UI_CLOSE", 0f, -435f, 300f, 80f, gallery.CloseButton);
        Link(cards, close);
        SelectFirst(panel, cards[0]);
    }

    private static Button Card(GameObject frame, int finalNum, float x, float y)
    {
        var node = Node("Final" + finalNum, frame, x, y, CARD_W + 16f, CARD_H + 16f);
        var card = node.AddComponent<ButtonFinal>();
        card.FinalNum = finalNum;
        var button = PanelStyle.Faced(node.AddComponent<Button>(), node.AddComponent<Image>());
        button.OnClick.AddListener(card.FinalButton);

        var picture = Node("FinalImage", node, 0f, 0f, CARD_W - 12f, CARD_H - 12f);
        card.FinalImage = picture.AddComponent<Image>();
        // The decorations drop out of raycasts so that the pointer hits the button's own face
        // beneath them.
        card.FinalImage.RaycastTarget = false;
        // Centred at -82.5 and 48 high, the band ends at -106.5, exactly the bottom edge of the
        // 213-high picture.
        var band = Node("TitleBand", picture, 0f, -CARD_H / 2f + 30f, CARD_W - 12f, 48f);
        Tint(band, Band).RaycastTarget = false;
        card.Title = Text("Title", band, 0f, 0f, CARD_W - 20f, 44f, 26f);
        card.Title.RaycastTarget = false;

        var blocked = Node("Blocked", node, 0f, 0f, CARD_W, CARD_H);
        Picture(blocked, PanelStyle.DARK_PANEL, sliced: true).RaycastTarget = false;
        card.Blocked = blocked;
        Label("Name", blocked, "UI_ENDING", 0f, 70f, CARD_W - 40f, 50f, 30f, finalNum.ToString(System.Globalization.CultureInfo.InvariantCulture)).RaycastTarget = false;
        var padlock = Node("Lock", blocked, 0f, -5f, 84f, 84f);
        Picture(padlock, "Icon_Lock").RaycastTarget = false;
        card.Lock = Rattle(padlock);
        var locked = Label("Locked", blocked, "UI_ENDING_LOCKED", 0f, -78f, CARD_W - 40f, 44f, 24f);
        locked.Color = Faded;
        locked.RaycastTarget = false;
        return button;
    }

    // The lock's rattle: a few quick jolts from side to side that die away, then rest.
    private static Animator Rattle(GameObject padlock)
    {
        var animator = padlock.AddComponent<Animator>();
        // Rest holds X at 0, which is also where the padlock is placed and where the rattle ends,
        // so the lock doesn't jump between the two states.
        animator.AddState("Idle", new AnimationClip("LockIdle").SetCurve(AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, 0f))));
        var swing = new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.05f, 12f), new Keyframe(0.12f, -11f), new Keyframe(0.19f, 8f),
            new Keyframe(0.26f, -5f), new Keyframe(0.33f, 2f), new Keyframe(0.4f, 0f));
        animator.AddState(ButtonFinal.LOCK_TRIGGER, new AnimationClip("LockMoving").SetCurve(AnimatedProperty.PositionX, swing));
        // One constant names both the trigger and the state. The exit transition below brings the
        // lock back to Idle once the rattle has played.
        animator.AddAnyStateTransition(ButtonFinal.LOCK_TRIGGER, ButtonFinal.LOCK_TRIGGER);
        animator.AddExitTransition(ButtonFinal.LOCK_TRIGGER, "Idle");
        return animator;
    }

    // The pad and the keys walk the grid; down from the bottom row reaches the close button, up from it the middle card.
    private static void Link(Button[] cards, Button close)
    {
        // Gives null beyond either end of the array, which leaves that direction without a link
        // or, for down, falls back to the close button.
        Selectable? At(int i) => i >= 0 && i < cards.Length ? cards[i] : null;
        for (var i = 0; i < cards.Length; i++)
        {
            var column = i % COLUMNS;
            // The column has to be checked as well as the range: for card 3 the index to the left,
            // 2, is valid but belongs to the end of the row above.
            var left = column > 0 ? At(i - 1) : null;
            var right = column < COLUMNS - 1 ? At(i + 1) : null;
            var down = At(i + COLUMNS) ?? close;
            UINavi.Link(cards[i], At(i - COLUMNS), down, left, right);
        }
        // The second card from the end is index 7, the middle of the bottom row; this holds only
        // while that row is full and three wide.
        UINavi.Link(close, cards[^2], null, null, null);
    }
}
