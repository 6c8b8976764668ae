using System.Collections;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// The run of a game: start, the arrow's sweep and the clock, each stop scored, the end and the close.
public sealed partial class TradingGamePanel
{
    /// <summary>The arrow's speed in world units a second.</summary>
    public const float ARROW_SPEED = 3.5f;
    /// <summary>The interface is seen through the camera: 1080 canvas units over its 9 world units.</summary>
    public const float CANVAS_UNITS_PER_WORLD_UNIT = 120f;
    /// <summary>The arrow turns at this distance from the bar's middle, in the bar's units.</summary>
    public const float ARROW_END = 370f;
    /// <summary>The pause after a scored stop before the arrow runs on.</summary>
    public const float STOP_PAUSE = 0.15f;
    public const string UP_TRIGGER = "Up";
    public const int SOUND_HIT = 20;
    public const int SOUND_MISS = 21;
    public const float SOUND_STOP_VOLUME = 0.8f;

    protected override void Update()
    {
        ShowStopResult(Time.DeltaTime);
        if (!_isHaggling) return;
        MoveArrow();
        _time -= Time.DeltaTime;
        if (_time < 0f)
        {
            // A stop being scored is played out first; it may end the game itself.
            if (!_arrowStop) HaggleFinish();
        }
        else SetTimeText();
    }

    private void MoveArrow()
    {
        if (Arrow == null) return;
        if (_arrowStop)
        {
            Arrow.Velocity = Vector2.Zero;
            return;
        }
        var x = Arrow.Transform.LocalPosition.X;
        Arrow.Velocity = new Vector2((_arrowGoRight ? ARROW_SPEED : -ARROW_SPEED) * CANVAS_UNITS_PER_WORLD_UNIT, 0f);
        if (_arrowGoRight && x >= ARROW_END) _arrowGoRight = false;
        else if (!_arrowGoRight && x <= -ARROW_END) _arrowGoRight = true;
    }

    /// <summary>Sets the arrow running.</summary>
    public void StartHaggleButton()
    {
        if (StartHaggleBtn?.ActiveSelf != true) return;
        GM.Hooks.PlaySound(GM.SOUND_CLICK, GM.SOUND_CLICK_VOLUME);
        _isHaggling = true;
        CloseBtn?.SetActive(false);
        StartHaggleBtn.SetActive(false);
        StopHaggleBtn?.SetActive(true);
        // The pad's confirm stops the arrow too, and then closes the result.
        SelectOnInput.SetSelectedButton(StopHaggleBtn);
    }

    /// <summary>Stops the arrow where it is; the stop is scored when the arrow's hop ends.</summary>
    public void StopHaggleButton()
    {
        if (StopHaggleBtn?.ActiveSelf != true || _arrowStop) return;
        _arrowStop = true;
        Arrow?.GetComponent<Animator>()?.SetTrigger(UP_TRIGGER);
    }

    // Space both presses the lit button and is the haggling key, so one press can reach the start or stop
    // button the pointer rests on and the key's own handling in the same frame: the key then leaves it be,
    // or the arrow would start and stop at once.
    private long _buttonPressFrame = -1;

    /// <summary>The start button's own press: the pointer's click, or Submit while it is lit.</summary>
    public void StartButtonPressed()
    {
        _buttonPressFrame = Time.FrameCount;
        StartHaggleButton();
    }

    /// <summary>The stop button's own press.</summary>
    public void StopButtonPressed()
    {
        _buttonPressFrame = Time.FrameCount;
        StopHaggleButton();
    }

    /// <summary>Whether the start or stop button took a press in this frame.</summary>
    public bool ButtonPressedThisFrame => _buttonPressFrame == Time.FrameCount;

    /// <summary>The arrow's hop has ended: the stop is scored.</summary>
    public void ArrowClicked() => StartRoutine(ArrowStop());

    private IEnumerator ArrowStop()
    {
        if (GM.HagglingFinish)
        {
            HaggleFinish();
            yield break;
        }
        var before = _money;
        if (GM.HagglingProcess)
        {
            GM.Hooks.PlaySound(SOUND_HIT, SOUND_STOP_VOLUME);
            GM.HagglingProcess = false;
            if (GM.HagglingType is >= 1 and <= 3) _money += GM.HagglingType;
            var hit = Haggles.Find(z => z.GetNum() == GM.HaggleActiveNum);
            var from = hit?.Transform.LocalPosition.X;
            HagglesUpdate();
            // A zone that found no free place stays under the arrow, and no new touch will say so.
            if (hit != null && hit.Transform.LocalPosition.X == from) GM.HagglingProcess = true;
        }
        else
        {
            GM.Hooks.PlaySound(SOUND_MISS, SOUND_STOP_VOLUME);
            _money -= 1;
        }
        int low = GetMinHagglingMoney(), high = GetMaxHagglingMoney();
        if (_money >= high) _money = high;
        else if (_money <= low) _money = low;
        SetMoneyText();
        StartStopResult(_money - before);
        if (low < _money && _money < high)
        {
            yield return Wait.Seconds(STOP_PAUSE);
            _arrowStop = false;
        }
        else HaggleFinish();
    }

    private void HaggleFinish()
    {
        _isHaggling = false;
        if (Arrow != null) Arrow.Velocity = Vector2.Zero;
        GM.TradingSuccess = true;
        if (HaggleFinishText != null) HaggleFinishText.Value = FinishLine(_money);
        StopHaggleBtn?.SetActive(false);
        CloseBtn?.SetActive(true);
        SetShown(false);
        SelectOnInput.SetSelectedButton(CloseBtn);
    }

    /// <summary>Closes the game and hands the winnings of a finished one to the dialog, which shows the order's event again.</summary>
    public void CloseButton()
    {
        // Keys and pad reach the close only while its button shows; a running game cannot be left half-played.
        if (!GetCloseBtnActive()) return;
        GM.Hooks.PlaySound(GM.SOUND_INTERFACE_CLOSE, GM.SOUND_INTERFACE_CLOSE_VOLUME);
        if (GM.TradingSuccess) GM.HaggleMoney = _money;
        (GM.CanvasGame as GameCanvas)?.DialogPanel?.SetEvent(GM.CurrentEventNum);
        UIManager.CloseInterface(GameObject);
    }
}
