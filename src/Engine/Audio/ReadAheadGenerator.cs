namespace Candlewick.Engine.Audio;

/// <summary>
/// Serves a costly generator's samples from a ring that a worker keeps filled ahead of the reader, so that
/// reading on from where the last read ended costs a copy on the reader's thread. The worker only renders
/// samples; a read the ring does not hold (the first, a seek, a worker that fell behind) is rendered on the
/// reader's thread as before, and the ring starts afresh after it. The source is only ever used by one
/// thread at a time.
/// </summary>
public sealed class ReadAheadGenerator : ISampleGenerator
{
    /// <summary>Frames the worker renders at a time.</summary>
    private const int BLOCK_FRAMES = 4096;

    /// <summary>Blocks the ring holds: about 0.75 s at 44.1 kHz.</summary>
    private const int RING_BLOCKS = 8;

    private readonly ISampleGenerator _source;
    private readonly float[] _ring;
    private readonly float[] _block;
    private readonly long _ringFrames;
    // Guards the ring's bounds; the source has a gate of its own, so the reader never waits on a render to copy.
    private readonly Lock _ringGate = new();
    private readonly Lock _sourceGate = new();
    private long _head;
    private long _filledTo;
    // Moves on whenever the reader starts the ring afresh, so that a block rendered for the old place is dropped.
    private int _generation;
    private bool _working;
    // Queued as it is, made once: the reader sets the worker going every few frames and allocates nothing for it.
    private readonly Worker _worker;

    public ReadAheadGenerator(ISampleGenerator source)
    {
        _source = source;
        _ringFrames = (long)BLOCK_FRAMES * RING_BLOCKS;
        _ring = new float[_ringFrames * source.Channels];
        _block = new float[BLOCK_FRAMES * source.Channels];
        _worker = new Worker(this);
    }

    public int SampleRate => _source.SampleRate;
    public int Channels => _source.Channels;
    public long LengthFrames => _source.LengthFrames;

    public void Fill(long startFrame, Span<float> buffer)
    {
        var frames = buffer.Length / Channels;
        lock (_ringGate)
        {
            if (startFrame == _head && _filledTo - _head >= frames)
            {
                Copy(startFrame, buffer, fromRing: true);
                _head += frames;
                KeepFilling();
                return;
            }
        }
        lock (_sourceGate) _source.Fill(startFrame, buffer);
        lock (_ringGate)
        {
            _generation++;
            _head = _filledTo = startFrame + frames;
            KeepFilling();
        }
    }

    // Under the ring's gate: sets the worker going unless it already is.
    private void KeepFilling()
    {
        if (_working || _ringFrames - (_filledTo - _head) < BLOCK_FRAMES) return;
        _working = true;
        ThreadPool.UnsafeQueueUserWorkItem(_worker, preferLocal: false);
    }

    private void Work()
    {
        while (true)
        {
            long from;
            int generation;
            lock (_ringGate)
            {
                if (_ringFrames - (_filledTo - _head) < BLOCK_FRAMES)
                {
                    _working = false;
                    return;
                }
                from = _filledTo;
                generation = _generation;
            }
            lock (_sourceGate) _source.Fill(from, _block);
            lock (_ringGate)
            {
                if (generation != _generation) continue;
                Copy(from, _block, fromRing: false);
                _filledTo += BLOCK_FRAMES;
            }
        }
    }

    // Between the ring and a buffer of whole frames starting at frame `at`, wrapping round the ring's end.
    private void Copy(long at, Span<float> buffer, bool fromRing)
    {
        var channels = Channels;
        var done = 0;
        while (done < buffer.Length)
        {
            var ringAt = (int)((at + done / channels) % _ringFrames) * channels;
            var run = Math.Min(buffer.Length - done, _ring.Length - ringAt);
            if (fromRing) _ring.AsSpan(ringAt, run).CopyTo(buffer[done..]);
            else buffer.Slice(done, run).CopyTo(_ring.AsSpan(ringAt));
            done += run;
        }
    }

    private sealed class Worker(ReadAheadGenerator owner) : IThreadPoolWorkItem
    {
        public void Execute() => owner.Work();
    }
}
