/*
 * Stands in for the screen, the display and the music source in the state tests. Most of its
 * methods only add a line of text to Calls, which a test compares with the calls it expects. One
 * object serves all three interfaces, so the single list also keeps the order of calls between
 * them. The remaining members hand back fixed values or values the test has set.
 */
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.State;

/// <summary>A game screen, heads-up display and music source that record every call.</summary>
public sealed class FakeGame : IGameHooks, IHeadsUpDisplay, IMusicPlayer
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Null until a test sets it; game code reads it through the LangSystem property of the
    /// interface below.
    /// </summary>
    public LangSystem? Languages { get; set; }
    LangSystem? IGameHooks.LangSystem => Languages;
    IHeadsUpDisplay IGameHooks.Hud => this;
    IMusicPlayer IGameHooks.Music => this;

    public Color Brush { get; set; } = new(0.25f, 0.5f, 0.75f, 1f);
    public Color GetBrushColor(int index) => Brush;
    public void PlaySound(int index, float volume) => Calls.Add($"PlaySound({index},{volume})");
    /// <summary>
    /// Fixed and with unequal parts, so that a pop-up placed at the camera is recognisable as 3,4
    /// in the recorded text.
    /// </summary>
    public Vector2 CameraPosition => new(3f, 4f);
    public void SetFinal(int ending) => Calls.Add($"SetFinal({ending})");
    public void SetArtifacts() => Calls.Add("SetArtifacts");
    public void SaveGame() => Calls.Add("SaveGame");
    /// <summary>
    /// The recorded text is StartOrder, not the method's name; OpenTrader and OpenCredit also
    /// record other names. Tests must expect the text, so changing it breaks them.
    /// </summary>
    public void StartRitualOrder() => Calls.Add("StartOrder");
    public void OpenTrader(bool artifacts) => Calls.Add($"TradePanel({artifacts})");
    public void OpenCredit() => Calls.Add("CreditPanel");

    public void SetSummonNums() => Calls.Add("SetSummonNums");
    public void CalendarVisible(bool visible) => Calls.Add($"Calendar({visible})");
    public void KompasVisible(bool visible) => Calls.Add($"Kompas({visible})");
    public void FlakonInvisibleVisible(bool visible) => Calls.Add($"FlakonInvisible({visible})");
    public void FuflofonVisible(bool visible) => Calls.Add($"Fuflofon({visible})");
    public void RedPillVisible(bool visible) => Calls.Add($"RedPill({visible})");
    public void ArtifactSummonsVisible(bool visible) => Calls.Add($"ArtifactSummons({visible})");
    public void UpdateParameters() => Calls.Add("UpdateParameters");
    /// <summary>
    /// Reads MoneyAdd at the moment of the call, so the record shows whether the pop-up came before
    /// the pending change was cleared.
    /// </summary>
    public void AddNewItems(Vector2 position) => Calls.Add($"AddNewItems({position.X},{position.Y},money {GameManager.MoneyAdd})");
    public void SetRoomArrows(bool resetGamepadCursor, bool withoutDialog) => Calls.Add($"SetRoomArrows({resetGamepadCursor},{withoutDialog})");
    public void DisableUI() => Calls.Add("DisableUI");

    public int? TrackNum { get; set; }
    public bool FadeOutRunning { get; set; }
    public bool IsPlaying { get; set; }
    private bool _loop;
    /// <summary>
    /// Setting this is recorded even when the value stays the same, unlike the other music
    /// properties, which are stored silently.
    /// </summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            Calls.Add($"Loop={value}");
        }
    }
    public float Volume { get; set; }
    /// <summary>
    /// Only recorded: TrackNum, Volume and Loop do not change, so a test that needs a playing track
    /// sets them itself.
    /// </summary>
    public void NewMusicTrack(int track, float volume, bool loop, float changeTime) => Calls.Add($"NewMusicTrack({track},{volume},{loop},{changeTime})");
    public void RemoveMusic(float time) => Calls.Add($"RemoveMusic({time})");
    public void ReplayMusicTrack() => Calls.Add("ReplayMusicTrack");
}
