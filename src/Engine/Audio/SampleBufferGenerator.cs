/*
 * Copies interleaved samples out of an array, starting at the requested frame and wrapping to the
 * beginning as often as the buffer needs.
 */
namespace Candlewick.Engine.Audio;

/// <summary>Serves samples held in memory through the generator interface, so every clip can be streamed.</summary>
public sealed class SampleBufferGenerator(float[] samples, int sampleRate, int channels) : ISampleGenerator
{
    public int SampleRate { get; } = sampleRate;
    public int Channels { get; } = channels;
    public long LengthFrames { get; } = samples.Length / channels;

    public void Fill(long startFrame, Span<float> buffer)
    {
        // An empty clip yields silence; without this exit the remainder below would divide by
        // zero.
        if (LengthFrames == 0)
        {
            buffer.Clear();
            return;
        }
        // With 3 stereo frames, startFrame 4 gives 4 % 3 = 1, so at = 2; a buffer of 6 takes
        // samples 2 to 5, then 0 and 1.
        var at = (int)(startFrame % LengthFrames) * Channels;
        var written = 0;
        while (written < buffer.Length)
        {
            var run = Math.Min(buffer.Length - written, samples.Length - at);
            samples.AsSpan(at, run).CopyTo(buffer[written..]);
            written += run;
            at = 0;
        }
    }
}
