namespace Candlewick.Engine.Audio;

public enum AudioClipKind
{
    /// <summary>PCM held in memory: short sounds.</summary>
    Samples,

    /// <summary>An ogg, wav or mp3 file streamed by the device.</summary>
    File,

    /// <summary>Samples made on demand by a generator: long music.</summary>
    Generated,
}
