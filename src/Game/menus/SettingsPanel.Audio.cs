using Candlewick.Engine.Audio;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

// The volume sliders act on what plays at once: the music source follows the music setting, and the sounds
// still on the sound host follow the sound setting.
public sealed partial class SettingsPanel
{
    // Each sound's own share of the sound setting, learnt the first time the setting moves under it. Keeping
    // it, rather than dividing by the old setting each time, lets a sound come back after the setting went
    // through 0 instead of ending at a volume that is not a number.
    private readonly Dictionary<AudioSource, float> _soundShares = [];
    private readonly List<AudioSource> _sources = [];

    public void MusicChange()
    {
        if (MusicSlider == null) return;
        SaveLoadScript.NodesData.MusicVolume = MusicSlider.Value;
        if (Canvas?.GameMusic is { } music) music.Volume = MusicSlider.Value * GameManager.TrackVolume;
    }

    public void SoundChange()
    {
        if (SoundSlider == null) return;
        var oldVolume = SaveLoadScript.NodesData.SoundVolume;
        var newVolume = SoundSlider.Value;
        _sources.Clear();
        Canvas?.GameSound?.GetComponents(_sources);
        foreach (var gone in _soundShares.Keys.Where(s => s.IsDestroyed).ToList()) _soundShares.Remove(gone);
        foreach (var source in _sources)
        {
            if (!_soundShares.TryGetValue(source, out var share))
            {
                share = oldVolume > 0f ? source.Volume / oldVolume : source.Volume;
                _soundShares[source] = share;
            }
            source.Volume = share * newVolume;
        }
        SaveLoadScript.NodesData.SoundVolume = newVolume;
    }
}
