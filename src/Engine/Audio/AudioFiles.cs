using Candlewick.Engine.Assets;
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Audio;

/// <summary>
/// Sound files dropped into the content's "audio" folder: a file named like a clip replaces the clip
/// the game would otherwise make.
/// </summary>
public static class AudioFiles
{
    public const string FOLDER = "audio";

    private static readonly string[] Extensions = [".ogg", ".wav", ".mp3"];

    /// <summary>The file "audio/name.ogg" (or .wav, .mp3) of the content folder as a clip, or null (also for a name that is not a plain file name).</summary>
    public static AudioClip? Find(string name)
    {
        if (!ContentFolder.IsPlainName(name))
        {
            Log.Warning($"Sound name '{Log.Quote(name)}' is not a plain file name; it is not looked for.");
            return null;
        }
        foreach (var extension in Extensions)
        {
            var path = ContentFolder.FileIn(FOLDER, name, extension)!;
            if (!File.Exists(path)) continue;
            if (AudioFileInfo.Read(path) is { } info)
                return AudioClip.FromFile(name, path, info.Length, info.SampleRate, info.Channels);
            Log.Warning($"The sound file '{path}' is not a sound we can read; it is left out.");
        }
        return null;
    }
}
