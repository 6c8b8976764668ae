/*
 * Runs the book from opening to choice. Opening saves the game state and cursor, fills the entries
 * and turns on the first; a toggle's change reaches SelectCircle through BookCirclePrefab, so the
 * automatic pick and the player's take the same path. SelectCircleButton then records the shown
 * circle in the shared game state and starts the drawing. Disabling the panel puts the saved game
 * state back.
 */
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// The book: one entry per owned circle, the chosen one's detail, and the choice that starts the drawing.
public sealed partial class BookPanel
{
    public const float BOOK_SOUND_VOLUME = 0.4f;

    public GameObject? SelectedCircleDetail;
    public Localize? SelectedCircleName;
    public Text? SelectedCircleLevel;
    public Localize? SelectedCircleDescription;
    public Image? SelectedCircleImage;
    public List<BookCirclePrefab> CircleObjects = [];

    private int _selectedCircleNum;
    private GM.States _oldGameState;
    /// <summary>
    /// True from opening until the first SelectCircle, which keeps the automatic first pick from
    /// playing a click over the opening sound.
    /// </summary>
    private bool _bookOpened;
    private int _cursorState;

    private static GameCanvas? Game => GM.CanvasGame as GameCanvas;

    public int SelectedCircleNum => _selectedCircleNum;

    protected override void OnEnable()
    {
        _bookOpened = true;
        _oldGameState = GM.GameState;
        _cursorState = GM.CursorState;
        GM.GameState = GM.States.Book;
        GM.Hooks.PlaySound(GM.SOUND_BOOK_OPEN, BOOK_SOUND_VOLUME);
        SelectedCircleDetail?.SetActive(false);
        // More owned circles than entries: the book shows what it has room for.
        var shown = Math.Min(GM.Circles.Count, CircleObjects.Count);
        for (var k = 0; k < shown; k++)
        {
            // Cleared silently so that turning the first toggle on below counts as a change and
            // raises its event. SetCircle must also come first, because that event reads the
            // entry's number.
            CircleObjects[k].Toggle?.SetIsOnWithoutNotify(false);
            CircleObjects[k].SetCircle(GM.Circles[k]);
        }
        for (var k = shown; k < CircleObjects.Count; k++) CircleObjects[k].GameObject.SetActive(false);
        if (shown > 0)
        {
            var first = CircleObjects[0];
            // An entry with no toggle, or one still on, would raise no event, so its detail is
            // asked for directly.
            if (first.Toggle is { IsOn: false } toggle) toggle.IsOn = true;
            else first.SetCircleDetail(true);
        }
        Game?.SetCursorState(CursorModes.HAND);
    }

    protected override void OnDisable()
    {
        // Only the game state is restored here; the saved cursor comes back through CloseButton
        // alone, not after a choice.
        GM.GameState = _oldGameState;
        GM.Hooks.PlaySound(GM.SOUND_BOOK_CLOSE, BOOK_SOUND_VOLUME);
    }

    /// <summary>Shows a circle's detail: picture, name, level line and description.</summary>
    public void SelectCircle(int num)
    {
        if (!_bookOpened && num != _selectedCircleNum) GM.Hooks.PlaySound(GM.SOUND_CLICK, GM.SOUND_CLICK_VOLUME);
        _selectedCircleNum = num;
        _bookOpened = false;
        if (SelectedCircleImage != null && Game is { } game) SelectedCircleImage.Picture = game.GetSprite("Circle_" + num);
        SelectedCircleName?.SetLocalizationKey("CIRCLE_" + num);
        // A circle seen for the first time is entered at level 1 with 0 successes, so the lookups
        // below find a key.
        if (!GM.RitualCirclesLevel.ContainsKey(num)) GM.RitualCirclesLevel[num] = 1;
        if (!GM.RitualCirclesSuccessCount.ContainsKey(num)) GM.RitualCirclesSuccessCount[num] = 0;
        if (SelectedCircleLevel != null)
            SelectedCircleLevel.Value = Mastery.LevelLine(GM.RitualCirclesLevel[num], GM.RitualCirclesSuccessCount[num], GM.RitualCirclesLevelTypes, Localize.getLocalization);
        SelectedCircleDescription?.SetLocalizationKey("CIRCLE_" + num + "_DESCRIPTION");
        SelectedCircleDetail?.SetActive(true);
    }

    /// <summary>Chooses the shown circle (its tutorial drawing while the tutorial lasts) and starts drawing it.</summary>
    public void SelectCircleButton()
    {
        // Circle 3 becomes -3 during training, which keeps its drawings under a key apart from
        // those of the real circle 3.
        var type = GM.IsTraining ? -_selectedCircleNum : _selectedCircleNum;
        GM.SelectedCircleType = type;
        if (!GM.DrawedCircles.ContainsKey(type)) GM.DrawedCircles[type] = [];
        UIManager.CloseInterface(GameObject);
        Game?.RitualPanel?.StartDrawCircle();
    }

    /// <summary>Closes the book without a choice; the tool found at opening comes back.</summary>
    public void CloseButton()
    {
        Game?.RitualPanel?.SetCursor(_cursorState);
        UIManager.CloseInterface(GameObject);
    }
}
