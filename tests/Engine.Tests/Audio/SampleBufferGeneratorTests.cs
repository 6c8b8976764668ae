/*
 * Checks that SampleBufferGenerator fills a buffer from a given start frame, wrapping at the
 * clip's end, and that 16-bit samples are scaled to floats.
 */
using Candlewick.Engine.Audio;

namespace Candlewick.Engine.Tests.Audio;

public class SampleBufferGeneratorTests
{
    /// <summary>
    /// The start counts frames, not samples: 7 wraps to frame 7 mod 3 = 1, so reading begins at 2,
    /// -2.
    /// </summary>
    [Theory]
    [InlineData(0L, new[] { 1f, -1f, 2f, -2f, 3f, -3f, 1f, -1f })]
    [InlineData(2L, new[] { 3f, -3f, 1f, -1f, 2f, -2f, 3f, -3f })]
    [InlineData(7L, new[] { 2f, -2f, 3f, -3f, 1f, -1f, 2f, -2f })]
    public void Reading_past_the_end_wraps_to_the_start_frame_by_frame(long start, float[] expected)
    {
        var stereo = new SampleBufferGenerator([1f, -1f, 2f, -2f, 3f, -3f], 8000, 2);
        var buffer = new float[8];

        stereo.Fill(start, buffer);

        Assert.Equal(3, stereo.LengthFrames);
        Assert.Equal(expected, buffer);
    }

    [Fact]
    public void Sixteen_bit_samples_become_floats_of_the_same_length_and_an_empty_clip_reads_silence()
    {
        var clip = AudioClip.FromPcm16("pcm", [short.MinValue, 0, 16384, short.MaxValue], 4, channels: 2);
        Assert.Equal(0.5, clip.Length, 6);
        // Dividing by 32768 maps the lowest value to exactly -1 and leaves the highest just under
        // 1.
        Assert.Equal([-1f, 0f, 0.5f, 32767 / 32768f], clip.Samples!);

        var silent = new float[4];
        // Filled with 9 beforehand, so zeros afterwards prove that silence is written, not merely
        // left.
        silent.AsSpan().Fill(9);
        new SampleBufferGenerator([], 8000, 1).Fill(3, silent);
        Assert.All(silent, s => Assert.Equal(0f, s));
    }
}
