namespace Candlewick.Game.State;

/// <summary>The game screen's music source and track changes, as the playlist merge uses them.</summary>
public interface IMusicPlayer
{
    /// <summary>The track now playing, or null for none.</summary>
    int? TrackNum => null;

    /// <summary>Whether a timed fade-out was started and not undone.</summary>
    bool FadeOutRunning => false;

    bool IsPlaying => false;

    bool Loop { get => false; set { } }

    float Volume { get => 0f; set { } }

    void NewMusicTrack(int track, float volume, bool loop, float changeTime) { }

    /// <summary>0 lets the current track finish; a positive time fades the music out over that many seconds.</summary>
    void RemoveMusic(float time) { }

    /// <summary>Stops a fade-out and brings the current track back.</summary>
    void ReplayMusicTrack() { }
}
