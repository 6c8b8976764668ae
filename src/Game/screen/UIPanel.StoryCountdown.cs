using System.Collections;
using System.Globalization;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// The final battle's two minutes: a countdown over the display that a successful ritual stops. When it
// runs out, the player is brought back to the shop, the drowned bell comes down on the clients, and the
// dialog tells the end.
public sealed partial class UIPanel : Component
{
    public const float FINAL_BATTLE_TIME = 120f;
    public const float METEORITE_FLIGHT = 1f;
    /// <summary>How far above the clients the falling bell flies.</summary>
    public const float METEORITE_HEIGHT = 5f;
    public const int BELL_FALLS_EVENT = 1228;
    public const string COUNTDOWN_FORMAT = "{0:D1}:{1:D2}";

    /// <summary>The countdown's box: its frame, its text and the animator that pulses it on "Go" each second.</summary>
    public GameObject? FinalBattleTimer;
    public Text? FinalBattleTimerText;
    /// <summary>The falling bell; its first child's animator plays the fall on "Hammer".</summary>
    public GameObject? Meteorite;

    private Routine? _finalBattleTimer;

    /// <summary>Whether the countdown's box shows: while it does, the countdown is not started again.</summary>
    public bool FinalBattleTimerShown => FinalBattleTimer is { ActiveSelf: true };

    /// <summary>Starts the two minutes, unless the countdown shows already.</summary>
    public void SetFinalBattleTimer()
    {
        if (FinalBattleTimerShown) return;
        _finalBattleTimer = StartRoutine(ISetFinalBattleTimer());
    }

    /// <summary>Stops the countdown and takes its box away.</summary>
    public void StopFinalBattleTimer()
    {
        StopCountdownRoutine();
        FinalBattleTimer?.SetActive(false);
    }

    /// <summary>The countdown's text for a number of whole seconds: "2:00", "0:05".</summary>
    public static string CountdownText(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return string.Format(CultureInfo.InvariantCulture, COUNTDOWN_FORMAT, seconds / 60, seconds % 60);
    }

    public IEnumerator ISetFinalBattleTimer()
    {
        var left = FINAL_BATTLE_TIME;
        var shown = 0;
        SetCountdown(CountdownText((int)FINAL_BATTLE_TIME));
        FinalBattleTimer?.SetActive(true);
        var pulse = FinalBattleTimer?.GetComponent<Animator>();
        do
        {
            left -= Time.FixedDeltaTime;
            var seconds = (int)Math.Ceiling(left);
            if (seconds != shown) pulse?.SetTrigger("Go");
            shown = seconds;
            SetCountdown(CountdownText(seconds));
            yield return Wait.FixedStep;
        }
        while (left > 0f && FinalBattleTimerShown);
        SetCountdown(CountdownText(0));

        // The end waits for any fade, then brings the player back to the shop with nothing open.
        while (IsDark()) yield return Wait.FixedStep;
        GM.RitualStart = false;
        CloseStoryPanels();
        if (GM.RoomType == GM.RoomTypes.Main)
        {
            SetRoomArrows(true, true);
            NoteBtn?.SetActive(false);
            NotePanel?.SetActive(false);
        }
        else
        {
            GameScreen?.RoomMain?.SetActive(true);
            GM.RoomTypeOld = GM.RoomTypes.Ritual;
            GM.RoomType = GM.RoomTypes.Main;
            StartRoutine(CameraRun(true));
            yield return new WaitForSeconds(0.5f);
            while (IsDark()) yield return Wait.FixedStep;
            yield return new WaitForSeconds(0.3f);
        }
        // The request for the ritual gives way to the scene; the bell's event follows it.
        GameScreen?.DialogPanel?.Hide();

        var struck = StoryClient(0);
        var under = StoryClient(1) ?? struck;
        if (Meteorite != null && under != null && struck != null)
        {
            var rise = new Vector3(0f, METEORITE_HEIGHT, 0f);
            var from = under.Transform.Position + rise;
            Meteorite.Transform.Position = from;
            Meteorite.SetActive(true);
            Pose(Meteorite, "Hammer");
            yield return Fly(Meteorite.Transform, from, struck.Transform.Position + rise, METEORITE_FLIGHT);
            Meteorite.SetActive(false);
        }
        Pose(struck?.GameObject, "Down");
        yield return new WaitForSeconds(0.5f);
        Pose(Daila, "Down");
        ShowStoryEvent(BELL_FALLS_EVENT);
        _finalBattleTimer = null;
    }

    // The way back to the shop closes the book, the gramophone and whatever else lies over the display.
    private void CloseStoryPanels()
    {
        var screen = GameScreen;
        if (screen?.GrammofonPanel != null) UIManager.CloseInterface(screen.GrammofonPanel.GameObject);
        if (GM.RoomType != GM.RoomTypes.Main && screen?.BookPanel != null) UIManager.CloseInterface(screen.BookPanel.GameObject);
        while (UIManager.GetAllInterfacesCount() > 1 && !UIManager.CheckIsHighInterface(GameObject)) UIManager.CloseHighInterface();
    }

    private void StopCountdownRoutine()
    {
        _finalBattleTimer?.Stop();
        _finalBattleTimer = null;
    }

    private void SetCountdown(string text)
    {
        if (FinalBattleTimerText != null) FinalBattleTimerText.Value = text;
    }

    private static bool IsDark() => GameScreen?.GetDarkness() is { ActiveSelf: true };

    /// <summary>A new game entry starts with no countdown, no bell in the air and no creature kept from another game.</summary>
    private void ResetStory()
    {
        StopCountdownRoutine();
        FinalBattleTimer?.SetActive(false);
        Meteorite?.SetActive(false);
        Daila = null;
    }
}
