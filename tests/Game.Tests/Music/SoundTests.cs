/*
 * Checks the sound effects of the game canvas: when a sound plays, how loud, and when its audio
 * source goes away. A granted request opens a source of its own on the GameSound object, HasSound
 * tells whether a sound number is in use, and finished sources are cleared as frames pass. A
 * source's volume is the requested volume times the saved SoundVolume, 0.5 here unless a row
 * changes it.
 */
using Candlewick.Engine;
using Candlewick.Engine.Audio;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Music;

public class SoundTests
{
    private static List<AudioSource> SoundSources(MusicFixture game) => game.Canvas.GameSound!.GetComponents<AudioSource>();

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, -1)]
    [InlineData(0.5f, 4)]
    [InlineData(0.5f, 2)]
    public void Sound_off_a_number_outside_the_list_or_an_empty_clip_plays_nothing(float soundVolume, int num)
    {
        var game = new MusicFixture();
        SaveLoadScript.NodesData.SoundVolume = soundVolume;

        game.Canvas.PlaySound(num, 1f);
        Assert.Null(game.Canvas.PlaySoundAudioSource(num, 1f));
        Assert.Null(game.Canvas.PlayLoopSound(num, 1f));

        Assert.Empty(SoundSources(game));
        // The fixture lists sounds 0 to 3, with an empty clip at 2, so this sweep also asks about
        // the numbers just outside.
        for (var n = -1; n <= 4; n++) Assert.False(game.Canvas.HasSound(n));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_one_shot_plays_on_its_own_source_and_is_removed_the_frame_after_it_ends_even_in_a_pause(float timeScale)
    {
        var game = new MusicFixture();
        // A scale of 0 pauses game time; the sound must still end and be cleared.
        Time.TimeScale = timeScale;
        var first = game.Canvas.PlaySoundAudioSource(1, 0.6f)!;
        var second = game.Canvas.PlaySoundAudioSource(1, 1f)!;

        Assert.NotSame(first, second);
        // 0.6 asked times the sound volume of 0.5.
        Assert.Equal(0.3f, first.Volume, 5);
        Assert.True(first.IsPlaying);
        Assert.True(game.Canvas.HasSound(1));
        Assert.False(game.Canvas.HasSound(0));

        while (first.IsPlaying) game.Frame();
        // The source has ended but stays attached until the next frame clears it.
        Assert.True(game.Canvas.HasSound(1));

        game.Frame();
        Assert.True(first.IsDestroyed);
        Assert.Empty(SoundSources(game));
        Assert.False(game.Canvas.HasSound(1));
        Assert.Equal(0, game.Device.LiveVoices);
    }

    [Fact]
    public void A_one_shot_stopped_or_destroyed_by_its_caller_is_cleared_away()
    {
        var game = new MusicFixture();
        var stopped = game.Canvas.PlaySoundAudioSource(0, 1f)!;
        var destroyed = game.Canvas.PlaySoundAudioSource(3, 1f)!;
        game.Frame();

        stopped.Stop();
        destroyed.Destroy();
        game.Frames(2);

        Assert.Empty(SoundSources(game));
        Assert.Equal(0, game.Device.LiveVoices);
    }

    [Fact]
    public void A_looping_sound_plays_until_its_owner_destroys_it()
    {
        var game = new MusicFixture();
        var loop = game.Canvas.PlayLoopSound(3, 0.4f)!;
        game.Seconds(1);

        Assert.True(loop.IsPlaying);
        Assert.Equal(0.2f, loop.Volume, 5);
        Assert.True(game.Canvas.HasSound(3));

        // A loop does not run out, so its owner must destroy the source to free the number.
        loop.Destroy();
        game.Frame();
        Assert.False(game.Canvas.HasSound(3));
    }

    [Fact]
    public void Sounds_asked_for_by_the_game_state_play_on_the_screen()
    {
        var game = new MusicFixture();
        GameManager.Hooks = game.Canvas;

        GameManager.Hooks.PlaySound(3, 1f);

        Assert.True(game.Canvas.HasSound(3));
    }
}
