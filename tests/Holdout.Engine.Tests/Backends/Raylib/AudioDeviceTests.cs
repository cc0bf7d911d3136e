using Holdout.Engine.Backends.Raylib;

namespace Holdout.Engine.Tests.Backends.Raylib;

/// <summary>The raylib sound device: overlapping voices, stolen voices, streamed loops, silence.</summary>
[Collection("World")]
public sealed class AudioDeviceTests
{
    /// <summary>
    /// Builds a sine of about 175 Hz with the same sample in every channel, interleaved frame by
    /// frame. The frame count is cut to a whole number: 0.05 s at 22050 Hz gives 1102 frames, so
    /// 2204 samples in stereo.
    /// </summary>
    private static AudioClip Tone(string name, float seconds, int channels = 1)
    {
        const int rate = 22050;
        int frames = (int)(rate * seconds);
        var s = new short[frames * channels];
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < channels; c++)
                s[i * channels + c] = (short)(MathF.Sin(i * 0.05f) * 8000);
        return new AudioClip(name, s, channels, rate);
    }

    // CI's null sound output drains sounds far faster than real time, so every check on a
    // one-shot follows its start within microseconds, on a clip long enough to still be going.
    [AudioFact]
    public void One_clip_overlaps_itself_up_to_the_cap_then_steals_a_voice()
    {
        using var dev = new RaylibAudioDevice();
        Assert.True(dev.isReady, "the sound output did not open");
        var clip = Tone("long", 30f);

        var voices = new List<int>();
        for (int i = 0; i < 13; i++) voices.Add(dev.Play(clip, 0.5f, false));

        Assert.DoesNotContain(0, voices);
        Assert.Equal(13, voices.Distinct().Count());
        Assert.False(dev.IsPlaying(voices[0]));        // twelve voices per clip: the first was taken over
        Assert.True(dev.IsPlaying(voices[12]));

        dev.Stop(voices[0]);                          // a stale handle must not stop its successor
        dev.SetVolume(voices[0], 0f);
        Assert.True(dev.IsPlaying(voices[12]));
        dev.Stop(voices[12]);
        Assert.False(dev.IsPlaying(voices[12]));
    }

    [AudioFact]
    public void A_loop_keeps_playing_past_its_length_until_stopped()
    {
        using var dev = new RaylibAudioDevice();
        Assert.True(dev.isReady, "the sound output did not open");
        var clip = Tone("loop", 0.05f, channels: 2);
        int v = dev.Play(clip, 0.8f, true);
        // Twenty waits of at least 10 ms cover about four lengths of the 50 ms clip, with Update
        // run between them as a game loop would.
        for (int i = 0; i < 20; i++)
        {
            Thread.Sleep(10);
            dev.Update();
        }
        Assert.True(dev.IsPlaying(v));
        dev.Stop(v);
        Assert.False(dev.IsPlaying(v));
        dev.Update();
    }

    [Fact]
    public void Muted_device_opens_nothing_and_answers_every_call()
    {
        using var dev = new RaylibAudioDevice(mute: true);
        var clip = Tone("x", 0.1f);
        Assert.False(dev.isReady);
        int v = dev.Play(clip, 1f, true);
        Assert.Equal(0, v);
        // Handle 0 goes through the remaining calls to show that none of them throws on it.
        dev.SetVolume(v, 0.5f);
        dev.Update();
        dev.Stop(v);
        Assert.False(dev.IsPlaying(v));
    }
}
