using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Music;
using Candlewick.Game.Tests.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Gramophone;

/// <summary>
/// The gramophone as the game lays it out, on a game screen whose music really plays (on the null audio
/// device), over a fresh game state with English record names. Sounds are caught rather than played.
/// </summary>
public abstract class GramophoneTest : StateTest, IDisposable
{
    private const string EN = "en_US";

    /// <summary>Lays the gramophone out for a shop owning <paramref name="artifacts"/>, the playlist's first track playing.</summary>
    protected void Build(int[] artifacts, params int[] playlist)
    {
        Music = new MusicFixture(playlist);
        // The bare screen has no dim layer for the stack to place.
        UIManager.Reset();
        SelectOnInput.Reset();
        Hooks = new CaughtSounds(Music.Canvas);
        GM.Hooks = Hooks;
        GM.Artifacts = [.. artifacts];
        SaveLoadScript.NodesData.Language = EN;
        for (var k = 1; k <= GramophoneRecords.Count; k++) GM.LocalizeText[GramophoneRecords.NameKey(k)] = new() { [EN] = "Record " + k };
        GM.LocalizeText[TrackPrefab.UNKNOWN_NAME_KEY] = new() { [EN] = "???" };
        GM.LocalizeText["UI_NOW_PLAYING"] = new() { [EN] = "Now playing" };
        Events = new GameObject("EventSystem").AddComponent<EventSystem>();
        var panel = new GameObject("GrammofonPanel", Music.Canvas.GameObject);
        panel.AddComponent<RectTransform>().Stretch();
        panel.SetActive(false);
        Panel = panel.AddComponent<GrammofonPanel>();
        GrammofonLayout.Fill(panel, Panel);
        // The music of the playlist is under way before the gramophone is opened; the test's tracks are
        // short, so it goes round until the playlist is changed.
        if (playlist.Length > 0) Music.PlayTrack(playlist[0], loop: true);
    }

    private protected MusicFixture Music { get; private set; } = null!;

    protected CaughtSounds Hooks { get; private set; } = null!;

    protected EventSystem Events { get; private set; } = null!;

    protected GrammofonPanel Panel { get; private set; } = null!;

    /// <summary>Builds the gramophone and opens it as the shop's gramophone does.</summary>
    protected void OpenWith(int[] artifacts, params int[] playlist)
    {
        Build(artifacts, playlist);
        Panel.SetPanel();
        Music.Frame();
    }

    protected bool Open => Panel.GameObject.ActiveSelf;

    protected TrackPrefab Row(int record) => Panel.Tracks[record - 1];

    /// <summary>The playlist as a set: the merge shuffles it.</summary>
    protected static int[] Playlist => [.. GM.MusicTracks.Order()];

    protected void Tick(int record, bool on) => Row(record).TrackActive!.IsOn = on;

    void IDisposable.Dispose()
    {
        Scene.Current?.Unload();
        UIManager.Reset();
        GM.Artifacts = [];
        Dispose();
    }

    /// <summary>The game screen's music, with the sounds asked for kept by number.</summary>
    protected sealed class CaughtSounds(IMusicPlayer music) : IGameHooks
    {
        public List<int> Played { get; } = [];

        public IMusicPlayer Music => music;

        public void PlaySound(int index, float volume) => Played.Add(index);
    }
}
