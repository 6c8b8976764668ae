using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Scenes;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

/// <summary>
/// One record row of the gramophone: the record's picture and name (a sign and "???" while the shop does
/// not own it), the tick that puts it on the playlist, its place in the playlist's order and the button
/// that plays it alone at once.
/// </summary>
public sealed class TrackPrefab : Component
{
    /// <summary>The name a record not owned goes by.</summary>
    public const string UNKNOWN_NAME_KEY = "UI_UNKNOWN_RECORD";

    /// <summary>The badge of a ticked record that is not on the playlist yet.</summary>
    public const string JOINS_MARK = "+";

    public Image? Icon;
    public GameObject? Question;
    public Localize? DescriptionText;
    public Button? PlayBtn;
    public Toggle? TrackActive;
    public GameObject? GamepadButtons;

    /// <summary>The caption shown while this record is the one heard.</summary>
    public GameObject? NowPlaying;

    /// <summary>The badge with the record's place on the playlist the ticks make, shown while it is on it.</summary>
    public GameObject? OrderBadge;
    public Text? OrderText;

    public GrammofonPanel? Panel;

    private int _trackNum;
    private bool _hasTrack;
    private int _canvasTrackNum = 1;
    private bool _noSound;

    public int RecordNum => _trackNum;

    public bool HasTrack => _hasTrack;

    /// <summary>Shows record <paramref name="num"/> as the shop has it, ticked when the playlist holds its track.</summary>
    public void SetTrack(int num)
    {
        _trackNum = num;
        _canvasTrackNum = GramophoneRecords.Track(num);
        _hasTrack = GramophoneRecords.Owned(num, GM.Artifacts);
        if (Icon != null)
        {
            if (_hasTrack) Icon.Picture = PanelStyle.Sprite(Icon.GameObject, GramophoneRecords.Picture(num));
            Icon.GameObject.SetActive(_hasTrack);
        }
        Question?.SetActive(!_hasTrack);
        DescriptionText?.SetLocalizationKey(_hasTrack ? GramophoneRecords.NameKey(num) : UNKNOWN_NAME_KEY);
        PlayBtn?.GameObject.SetActive(_hasTrack);
        if (TrackActive == null) return;
        var ticked = _hasTrack && GM.MusicTracks.Contains(_canvasTrackNum);
        // The toggle reports only a real change, so only then is there a change to keep quiet.
        _noSound = TrackActive.IsOn != ticked;
        TrackActive.IsOn = ticked;
        TrackActive.GameObject.SetActive(_hasTrack);
    }

    /// <summary>Bound to the tick's change: a tick by the player clicks, the one the row set itself does not.</summary>
    public void ToggleChange()
    {
        if (_noSound) _noSound = false;
        else GM.Hooks.PlaySound(GM.SOUND_CLICK, GM.SOUND_CLICK_VOLUME);
        Panel?.ShowOrder();
    }

    /// <summary>The record that plays now cannot be asked for again; an owned one says that it plays.</summary>
    public void SetPlayButton()
    {
        var playing = _canvasTrackNum == GrammofonPanel.PlayingTrack;
        if (PlayBtn != null) PlayBtn.Interactable = !playing;
        NowPlaying?.SetActive(playing && _hasTrack);
    }

    /// <summary>Plays this record alone at once; the ticks stay as they are until the player confirms.</summary>
    public void PlayButton()
    {
        if (PlayBtn is not { Interactable: true }) return;
        if (GM.MusicTracks is [var only] && only == _canvasTrackNum) return;
        GM.MusicTracks.Clear();
        GM.MusicTracks.Add(_canvasTrackNum);
        GameController.MusicSort();
        Panel?.CheckPlayButtons();
        Panel?.ShowOrder();
    }

    /// <summary>The pad's play button plays the row whose tick is selected.</summary>
    public void PlayButtonGamepad()
    {
        if (TrackActive != null && EventSystem.Current?.CurrentSelectedGameObject == TrackActive.GameObject) PlayButton();
    }

    /// <summary>
    /// A ticked record shows its place in the order the playlist plays (from 1), or "+" while it waits for
    /// the confirm to join; an unticked one shows no badge.
    /// </summary>
    public void ShowOrder(int place)
    {
        var ticked = GetTrackActive();
        OrderBadge?.SetActive(ticked);
        if (OrderText != null) OrderText.Value = place > 0 ? place.ToString(System.Globalization.CultureInfo.InvariantCulture) : JOINS_MARK;
    }

    public int GetTrackNum() => _canvasTrackNum;

    public bool GetTrackActive() => _hasTrack && TrackActive is { IsOn: true };

    // The pad's hint to play shows beside the selected row while its record can be played.
    protected override void Update()
    {
        if (GamepadButtons == null) return;
        var shown = TrackActive != null && EventSystem.Current?.CurrentSelectedGameObject == TrackActive.GameObject && PlayBtn is { Interactable: true };
        if (GamepadButtons.ActiveSelf != shown) GamepadButtons.SetActive(shown);
    }
}
