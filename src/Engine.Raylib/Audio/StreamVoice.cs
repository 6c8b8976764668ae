using Candlewick.Engine.Audio;
using Raylib_cs;

namespace Candlewick.Engine.RaylibBackend.Audio;

/// <summary>
/// A clip whose samples come from a generator, fed to a Raylib audio stream a block at a time as the
/// device uses them up. Looping reads on past the end, which the generator wraps to the start.
/// </summary>
internal sealed class StreamVoice : RaylibVoice
{
    private readonly ISampleGenerator _generator;
    private readonly AudioStream _stream;
    private readonly float[] _block;
    private long _fedFrames;

    public StreamVoice(RaylibAudioDevice device, AudioClip clip) : base(device, clip)
    {
        _generator = clip.Reader!;
        _stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 32, (uint)clip.Channels);
        _block = new float[RaylibAudioDevice.STREAM_FRAMES * clip.Channels];
    }

    protected override void Start()
    {
        Raylib.StopAudioStream(_stream);
        _fedFrames = 0;
        Feed();
        Raylib.PlayAudioStream(_stream);
    }

    protected override void Halt() => Raylib.StopAudioStream(_stream);
    protected override void Hold() => Raylib.PauseAudioStream(_stream);
    protected override void Continue() => Raylib.ResumeAudioStream(_stream);
    protected override void ApplyVolume(float volume) => Raylib.SetAudioStreamVolume(_stream, volume);
    protected override void Seek(double seconds) => _fedFrames = (long)(seconds * Clip.SampleRate);
    protected override void Release() => Raylib.UnloadAudioStream(_stream);

    protected override unsafe void Feed()
    {
        // Two blocks at most: the stream holds two, and a stall must not make us generate a backlog.
        for (var i = 0; i < 2 && Raylib.IsAudioStreamProcessed(_stream); i++)
        {
            _generator.Fill(_fedFrames, _block);
            var left = _generator.LengthFrames - _fedFrames;
            if (!Loop && left < RaylibAudioDevice.STREAM_FRAMES)
                _block.AsSpan((int)Math.Max(0, left) * Clip.Channels).Clear();
            fixed (float* data = _block) Raylib.UpdateAudioStream(_stream, data, RaylibAudioDevice.STREAM_FRAMES);
            _fedFrames += RaylibAudioDevice.STREAM_FRAMES;
        }
    }
}
