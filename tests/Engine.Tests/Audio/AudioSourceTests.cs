/*
 * Checks AudioSource playback on the null device: volume limits, the end of a clip, looping,
 * pausing, stopping, hiding and the release of voices. Most tests build an AudioFixture, which
 * shuts the shared static mixer down first so that no voices carry over, then call the source and
 * let Seconds or Frame advance scene and mixer together. The last test goes round the fixture and
 * starts the mixer with BrokenDevice.
 */
using Candlewick.Engine.Audio;
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// NaN needs its own row because every ordered comparison with it is false, so an ordinary
    /// clamp would let it through.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.35f, 0.35f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_held_between_0_and_1(float asked, float kept)
    {
        var fx = new AudioFixture();
        var source = fx.Source(AudioFixture.Clip(1));

        source.Volume = asked;

        Assert.Equal(kept, source.Volume);
    }

    /// <summary>
    /// Both time scales expect the same result, because the mixer is advanced by the unscaled delta
    /// and a stopped game clock must not hold the sound.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_one_shot_plays_for_its_length_in_unscaled_time_then_stops(float timeScale)
    {
        var fx = new AudioFixture();
        Time.TimeScale = timeScale;
        var source = fx.Source(AudioFixture.Clip(0.5));
        Assert.Equal(0.5, source.Length, 3);

        source.Play();
        // That is 27 frames, and the 0.1 s below adds 6 more, so the source is checked at 0.45 s
        // and 0.55 s, on either side of the 0.5 s end.
        fx.Seconds(0.45);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.45, source.Time, 2);

        fx.Seconds(0.1);
        Assert.False(source.IsPlaying);
        // Ending is not removal: the source stays on its object and keeps its clip.
        Assert.Same(source, Assert.Single(fx.Host.GetComponents<AudioSource>()));
        Assert.NotNull(source.Clip);
    }

    [Fact]
    public void A_looping_source_plays_on_past_its_length_and_wraps_its_position()
    {
        var fx = new AudioFixture();
        var source = fx.Source(AudioFixture.Clip(0.5), loop: true);

        source.Play();
        fx.Seconds(1.2);

        Assert.True(source.IsPlaying);
        // 1.2 s is two full passes of 0.5 s and 0.2 s into the third; the range leaves a few
        // frames of slack.
        Assert.InRange(source.Time, 0.15, 0.25);

        // Clearing Loop during play lets the current pass finish: from about 0.2 s, another 0.4 s
        // goes past the 0.5 s end.
        source.Loop = false;
        fx.Seconds(0.4);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_position_and_stop_rewinds_it()
    {
        var fx = new AudioFixture();
        var source = fx.Source(AudioFixture.Clip(2));
        source.Play();
        fx.Seconds(0.5);

        source.Pause();
        // Three seconds is longer than the whole clip, so a paused source that still counted would
        // have run out.
        fx.Seconds(3);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5, source.Time, 2);

        source.UnPause();
        fx.Seconds(0.5);
        Assert.True(source.IsPlaying);
        Assert.Equal(1.0, source.Time, 2);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.Time);
        // UnPause resumes only a paused source; after Stop there is nothing to resume.
        source.UnPause();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Several_sources_on_one_object_play_their_own_clips_and_a_removed_one_lets_go_of_its_voice()
    {
        var fx = new AudioFixture();
        var shortClip = AudioFixture.Clip(0.2, "short");
        var longClip = AudioFixture.Clip(1, "long");
        var first = fx.Source(shortClip);
        var second = fx.Source(longClip);
        first.Play();
        second.Play();
        Assert.Equal(2, fx.Device.LiveVoices);

        // Half a second outlasts the short clip (0.2 s) but not the long one (1 s), so the two
        // sources must keep separate positions.
        fx.Seconds(0.5);
        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);
        Assert.Equal([shortClip, longClip], fx.Host.GetComponents<AudioSource>().Select(s => s.Clip));

        first.Destroy();
        // The checks wait for one frame, so the test does not ask that Destroy take effect at
        // once.
        fx.Frame();
        Assert.Same(second, Assert.Single(fx.Host.GetComponents<AudioSource>()));
        Assert.Equal(1, fx.Device.LiveVoices);
    }

    [Fact]
    public void Hiding_the_object_silences_its_sources_and_changing_the_clip_stops_the_old_one()
    {
        var fx = new AudioFixture();
        var source = fx.Source(AudioFixture.Clip(5), loop: true);
        source.Play();

        fx.Host.SetActive(false);
        Assert.False(source.IsPlaying);
        // Play on a hidden object does nothing, and showing the object does not start it later, so
        // the test calls Play again.
        source.Play();
        Assert.False(source.IsPlaying);

        fx.Host.SetActive(true);
        source.Play();
        source.Clip = AudioFixture.Clip(5, "other");
        Assert.False(source.IsPlaying);
        Assert.Equal(0, fx.Device.LiveVoices);
    }

    [Fact]
    public void A_device_that_does_not_open_leaves_the_null_device_and_one_log_line()
    {
        // Emptied first, so that the single line found below can only come from this start.
        Log.Reset();
        AudioMixer.Start(new BrokenDevice());

        Assert.IsType<NullAudioDevice>(AudioMixer.Device);
        var line = Assert.Single(Log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        AudioMixer.Shutdown();
    }

    /// <summary>
    /// Open throws, as a missing native library would, instead of returning false; the mixer has to
    /// catch that and fall back.
    /// </summary>
    private sealed class BrokenDevice : IAudioDevice
    {
        public string Name => "broken";
        public bool Open() => throw new DllNotFoundException("no sound library");
        public IAudioVoice CreateVoice(AudioClip clip) => throw new InvalidOperationException();
        public void Update(float unscaledDelta) { }
        public void Close() { }
    }
}
