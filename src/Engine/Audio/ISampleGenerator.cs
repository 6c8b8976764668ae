namespace Candlewick.Engine.Audio;

/// <summary>
/// Makes a clip's samples on demand, so that minutes of music need no PCM held in memory. Samples are
/// addressed by frame (one sample per channel), so a reader can start, seek and loop anywhere.
/// </summary>
public interface ISampleGenerator
{
    int SampleRate { get; }
    int Channels { get; }

    /// <summary>Frames in one pass of the clip.</summary>
    long LengthFrames { get; }

    /// <summary>
    /// Writes the interleaved samples of the frames from <paramref name="startFrame"/> on into
    /// <paramref name="buffer"/> (its length is a whole number of frames). Frames past the end wrap
    /// to the start, which is what a looping voice wants; a one-shot voice stops reading at the end.
    /// </summary>
    void Fill(long startFrame, Span<float> buffer);
}
