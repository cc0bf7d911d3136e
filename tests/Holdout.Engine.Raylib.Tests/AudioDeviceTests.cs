/*
 * Checks the raylib sound device through its public calls, with short sine clips built in memory
 * so no sound file is needed. Two tests open the real output and are skipped where there is none;
 * the third mutes the device and runs anywhere. Each test makes and disposes a device of its own,
 * and the handle Play returns is what SetVolume, Stop and IsPlaying take afterwards.
 */
using Holdout.Engine.Raylib;

namespace Holdout.Engine.Raylib.Tests;

/// <summary>The raylib sound device: overlapping voices, stolen voices, streamed loops, silence.</summary>
[Collection("World")]
public sealed class AudioDeviceTests
{
    private static AudioClip Tone(string name, float seconds, int channels = 1)
    {
        // Samples are interleaved, with the same value on each channel: 0.05 s in stereo is 1102
        // frames and 2204 shorts.
        const int rate = 22050;
        int frames = (int)(rate * seconds);
        var s = new short[frames * channels];
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < channels; c++)
                s[i * channels + c] = (short)(MathF.Sin(i * 0.05f) * 8000);
        return new AudioClip(name, s, channels, rate);
    }

    // CI's null sound output drains sounds far faster than real time: only what holds
    // whatever the timing is checked on the device; who owns which copy is VoiceSlots' part.
    [AudioFact]
    public void Many_plays_of_one_clip_get_their_own_handles_and_stop_one_by_one()
    {
        using var dev = new RaylibAudioDevice();
        Assert.True(dev.isReady, "the sound output did not open");
        var clip = Tone("long", 2f);

        var voices = new List<int>();
        for (int i = 0; i < 20; i++) voices.Add(dev.Play(clip, 0.5f, false)); // past the per-clip cap

        // Zero is the handle a muted device gives, so a real voice must not carry it.
        Assert.DoesNotContain(0, voices);
        Assert.Equal(20, voices.Distinct().Count());
        foreach (int v in voices)
        {
            dev.SetVolume(v, 0.2f);
            dev.Stop(v);
            Assert.False(dev.IsPlaying(v));
        }
        dev.Update();
    }

    [AudioFact]
    public void A_loop_keeps_playing_past_its_length_until_stopped()
    {
        using var dev = new RaylibAudioDevice();
        Assert.True(dev.isReady, "the sound output did not open");
        var clip = Tone("loop", 0.05f, channels: 2);
        int v = dev.Play(clip, 0.8f, true);
        // Twenty sleeps of 10 ms last at least about four times the 0.05 s clip, so a voice that
        // played it just once would be over by the end.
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
        dev.SetVolume(v, 0.5f);
        dev.Update();
        dev.Stop(v);
        Assert.False(dev.IsPlaying(v));
    }
}
