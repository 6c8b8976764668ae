using Candlewick.Engine.Audio;

namespace Candlewick.Game.Screen;

// Stand-in until the music player lands on this branch: a one-shot sound whose source the caller may stop.
public sealed partial class GameCanvas
{
    public AudioSource? PlaySoundAudioSource(int num, float volume) => null;
}
