using Candlewick.Engine.Audio;

namespace Candlewick.Engine.Tests.Audio;

public class ReadAheadGeneratorTests
{
    private const int STREAM_BLOCK = 4096;

    /// <summary>A stereo clip whose every sample names its frame and channel, noting which threads render it.</summary>
    private sealed class NumberedFrames(long lengthFrames) : ISampleGenerator
    {
        private readonly int _readerThread = Environment.CurrentManagedThreadId;
        private int _readerRenders;
        private int _workerRenders;

        public int ReaderRenders => Volatile.Read(ref _readerRenders);
        public int WorkerRenders => Volatile.Read(ref _workerRenders);
        public int SampleRate => 44100;
        public int Channels => 2;
        public long LengthFrames { get; } = lengthFrames;

        public void Fill(long startFrame, Span<float> buffer)
        {
            Interlocked.Increment(ref Environment.CurrentManagedThreadId == _readerThread ? ref _readerRenders : ref _workerRenders);
            for (var i = 0; i < buffer.Length; i++) buffer[i] = Expected(startFrame + i / 2, i % 2);
        }

        public float Expected(long frame, int channel) => (frame % LengthFrames) * 2 + channel;
    }

    [Fact]
    public void A_stream_read_block_after_block_with_a_seek_between_gets_every_sample_of_the_source()
    {
        var source = new NumberedFrames(10_000);
        var ahead = new ReadAheadGenerator(source);
        var block = new float[STREAM_BLOCK * 2];
        // On past the end (a loop), then a seek back into the middle, then on again.
        foreach (var (start, blocks) in new[] { (0L, 12), (3_333L, 6) })
        {
            var at = start;
            for (var b = 0; b < blocks; b++, at += STREAM_BLOCK)
            {
                ahead.Fill(at, block);
                for (var i = 0; i < block.Length; i++) Assert.Equal(source.Expected(at + i / 2, i % 2), block[i]);
                Thread.Sleep(2);
            }
        }
    }

    [Fact]
    public void Once_the_worker_has_caught_up_reading_on_renders_and_allocates_nothing_on_the_readers_thread()
    {
        var source = new NumberedFrames(1_000_000);
        var ahead = new ReadAheadGenerator(source);
        var block = new float[STREAM_BLOCK * 2];
        ahead.Fill(0, block);
        Assert.Equal(1, source.ReaderRenders);

        long allocated = 0;
        for (var b = 1; b < 40; b++)
        {
            // A device asks for a block about every 90 ms; the worker is given seconds to have rendered this one,
            // which it has once it is on to the next.
            Assert.True(SpinWait.SpinUntil(() => source.WorkerRenders > b, TimeSpan.FromSeconds(10)), $"block {b} was not rendered ahead");
            long at = b * STREAM_BLOCK;
            var before = GC.GetAllocatedBytesForCurrentThread();
            ahead.Fill(at, block);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(source.Expected(at, 0), block[0]);
        }
        Assert.Equal(1, source.ReaderRenders);
        // Copying and setting the worker going again are the game thread's whole share of the music.
        Assert.Equal(0, allocated);
    }

}
