using Candlewick.Engine.Audio;

namespace Candlewick.Game.Screen.Audio;

/// <summary>
/// Renders a composed track on demand, a block at a time, in stereo. The track is treated as a
/// circle: a note still ringing at the end rings on into the start, so the track is periodic and its
/// loop point joins without a step. Partials are run as rotating phasors (one complex multiply a
/// sample) and the mix passes a soft limiter that never reaches full scale.
/// </summary>
internal sealed class MusicGenerator : ISampleGenerator
{
    private const int BLOCK = 4096;

    /// <summary>Level above which the limiter bends the mix down; it tends to 1 and never gets there.</summary>
    private const double KNEE = 0.7;

    /// <summary>The band is written quietly, with room for its loudest bars; this brings it up to the sounds' level.</summary>
    private const double MASTER = 1.6;

    private readonly MusicNote[] _notes;
    private readonly double[] _left = new double[BLOCK];
    private readonly double[] _right = new double[BLOCK];
    private readonly double[] _note = new double[BLOCK];

    public MusicGenerator(IEnumerable<MusicNote> notes, long lengthFrames)
    {
        _notes = [.. notes];
        LengthFrames = lengthFrames;
    }

    public int SampleRate => Instruments.RATE;
    public int Channels => 2;
    public long LengthFrames { get; }
    public int NoteCount => _notes.Length;

    // One reader at a time: the read-ahead ring it is served through sees to that.
    public void Fill(long startFrame, Span<float> buffer)
    {
        var frames = buffer.Length / 2;
        var done = 0;
        while (done < frames)
        {
            var at = (startFrame + done) % LengthFrames;
            var count = (int)Math.Min(Math.Min(BLOCK, frames - done), LengthFrames - at);
            RenderBlock(at, count);
            for (var i = 0; i < count; i++)
            {
                buffer[(done + i) * 2] = Limit(_left[i]);
                buffer[(done + i) * 2 + 1] = Limit(_right[i]);
            }
            done += count;
        }
    }

    private void RenderBlock(long at, int count)
    {
        Array.Clear(_left, 0, count);
        Array.Clear(_right, 0, count);
        foreach (var note in _notes)
        {
            var sinceStart = ((at - note.Start) % LengthFrames + LengthFrames) % LengthFrames;
            // Still ringing from its last start (perhaps from before the loop point) ...
            if (sinceStart < note.Tail) AddNote(note, 0, (int)Math.Min(count, note.Tail - sinceStart), sinceStart);
            // ... and starting inside this block.
            var startsAt = LengthFrames - sinceStart;
            if (sinceStart != 0 && startsAt < count) AddNote(note, (int)startsAt, (int)Math.Min(count, startsAt + note.Tail), 0);
        }
    }

    private void AddNote(MusicNote note, int from, int to, long t0)
    {
        Array.Clear(_note, from, to - from);
        for (var p = 0; p < note.Freqs.Length; p++)
        {
            var w = Math.Tau * note.Freqs[p] / SampleRate;
            var r = Math.Exp(-note.Decays[p] / SampleRate);
            var amp = note.Amps[p] * Math.Exp(-note.Decays[p] * t0 / SampleRate);
            var phase = w * t0;
            double re = amp * Math.Cos(phase), im = amp * Math.Sin(phase);
            double cr = r * Math.Cos(w), ci = r * Math.Sin(w);
            for (var i = from; i < to; i++)
            {
                _note[i] += im;
                var next = re * cr - im * ci;
                im = re * ci + im * cr;
                re = next;
            }
        }
        if (note.NoiseAmp > 0)
        {
            for (var i = from; i < to; i++)
            {
                var t = t0 + i - from;
                var hiss = (Hash(note.NoiseSeed, t) - Hash(note.NoiseSeed, t - 1)) * 0.5;
                _note[i] += note.NoiseAmp * Math.Exp(-note.NoiseDecay * t / SampleRate) * hiss;
            }
        }
        for (var i = from; i < to; i++)
        {
            var s = _note[i] * note.Envelope(t0 + i - from);
            _left[i] += s * note.GainLeft;
            _right[i] += s * note.GainRight;
        }
    }

    /// <summary>Noise addressed by position, so any stretch of a track renders the same wherever reading starts.</summary>
    private static double Hash(int seed, long t)
    {
        var x = (ulong)t * 0x9E3779B97F4A7C15UL ^ (ulong)seed * 0xD1B54A32D192ED03UL;
        x ^= x >> 31;
        x *= 0xBF58476D1CE4E5B9UL;
        x ^= x >> 29;
        return (x >> 11) * (2.0 / (1UL << 53)) - 1;
    }

    private static float Limit(double x)
    {
        x *= MASTER;
        var a = Math.Abs(x);
        if (a <= KNEE) return (float)x;
        var bent = KNEE + (1 - KNEE) * Math.Tanh((a - KNEE) / (1 - KNEE));
        return (float)(Math.Sign(x) * Math.Min(bent, 0.999));
    }
}
