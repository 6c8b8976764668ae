using Candlewick.Engine.Audio;
using Raylib_cs;

namespace Candlewick.Engine.RaylibBackend.Audio;

/// <summary>
/// The sound card through Raylib: clips in memory become sounds (one loaded per clip, an alias per
/// voice), files are streamed as music, generated clips through audio streams fed every frame.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    /// <summary>Frames per block handed to a stream: about 90 ms at 44.1 kHz, two blocks queued.</summary>
    internal const int STREAM_FRAMES = 4096;

    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly List<RaylibVoice> _voices = [];
    private bool _open;

    public string Name => "raylib";

    public bool Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return false;
        Raylib.SetAudioStreamBufferSizeDefault(STREAM_FRAMES);
        _open = true;
        return true;
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        RaylibVoice voice = clip.Kind switch
        {
            AudioClipKind.Samples => new SoundVoice(this, clip, SoundOf(clip)),
            AudioClipKind.File => new MusicVoice(this, clip),
            _ => new StreamVoice(this, clip),
        };
        _voices.Add(voice);
        return voice;
    }

    public void Update(float unscaledDelta)
    {
        for (var i = _voices.Count - 1; i >= 0; i--) _voices[i].Update(unscaledDelta);
    }

    public void Close()
    {
        if (!_open) return;
        _open = false;
        foreach (var voice in _voices.ToArray()) voice.Dispose();
        foreach (var sound in _sounds.Values) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    internal void Forget(RaylibVoice voice) => _voices.Remove(voice);

    private unsafe Sound SoundOf(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound)) return sound;
        var samples = clip.Samples!;
        fixed (float* data = samples)
        {
            var wave = new Wave
            {
                // Raylib-cs names the C field frameCount "SampleCount": it counts frames.
                SampleCount = (uint)(samples.Length / clip.Channels),
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        _sounds[clip] = sound;
        return sound;
    }
}
