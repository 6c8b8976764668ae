using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

/// <summary>
/// The gramophone's playlist: one row per record. The player ticks the records to play in turn and
/// confirms, or plays one record alone at once; closing without confirming puts the playlist back.
/// </summary>
public sealed partial class GrammofonPanel : Component
{
    public const float FADE_OUT_TIME = 1f;

    /// <summary>The record rows in order: row k (from 1) shows record k.</summary>
    public List<TrackPrefab> Tracks = [];

    // The playlist as it was when the gramophone opened.
    private List<int> _oldMusicTracks = [];

    /// <summary>Opens the gramophone on the records the shop owns, ticked as the playlist stands.</summary>
    public void SetPanel()
    {
        GM.Hooks.PlaySound(GM.SOUND_CLICK, GM.SOUND_CLICK_VOLUME);
        _oldMusicTracks = [.. GM.MusicTracks];
        ShowRecords();
        UIManager.OpenInterface(GameObject, true);
    }

    /// <summary>Fills the rows from the owned records and the playlist, with their places, links and play buttons.</summary>
    public void ShowRecords()
    {
        for (var k = 0; k < Tracks.Count; k++) Tracks[k].SetTrack(k + 1);
        ShowOrder();
        LinkRows();
        CheckPlayButtons();
    }

    /// <summary>The ticked records, in row order, become the playlist; none ticked lets the music fade away.</summary>
    public void ConfirmButton()
    {
        GM.Hooks.PlaySound(GM.SOUND_INTERFACE_CLOSE, GM.SOUND_INTERFACE_CLOSE_VOLUME);
        GM.MusicTracks.Clear();
        foreach (var row in Tracks)
        {
            if (row.GetTrackActive()) GM.MusicTracks.Add(row.GetTrackNum());
        }
        if (GM.MusicTracks.Count == 0) GM.Hooks.Music.RemoveMusic(FADE_OUT_TIME);
        else GameController.MusicSort();
        UIManager.CloseInterface(GameObject);
    }

    /// <summary>Closes without confirming: a record played alone gives way to the playlist found at opening.</summary>
    public void CloseButton()
    {
        GM.Hooks.PlaySound(GM.SOUND_INTERFACE_CLOSE, GM.SOUND_INTERFACE_CLOSE_VOLUME);
        if (!PlaylistUnchanged())
        {
            GM.MusicTracks = [.. _oldMusicTracks];
            GameController.MusicSort();
        }
        UIManager.CloseInterface(GameObject);
    }

    // Only a play button changes the playlist here, and it leaves a single track: the length and the
    // first track tell whether one was pressed.
    private bool PlaylistUnchanged()
    {
        var now = GM.MusicTracks;
        return now.Count == _oldMusicTracks.Count && (now.Count == 0 || now[0] == _oldMusicTracks[0]);
    }
}
