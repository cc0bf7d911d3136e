/*
 * Checks the sound code by measuring samples against numeric bounds: filter gain, envelope values,
 * mastered peak level and repeatable noise. Gain and PeakDb each reduce a run of samples to one
 * figure, the first a linear amplitude, the second decibels relative to 16-bit full scale. The
 * tests build their own objects and keep no fields, so their order does not matter.
 */
using Holdout.Procedural;

namespace Holdout.Procedural.Tests;

public class SynthTests
{
    [Theory]
    [InlineData(FILTER.lowpass, 100f, 10000f)]
    [InlineData(FILTER.highpass, 10000f, 100f)]
    [InlineData(FILTER.bandpass, 1000f, 15000f)]
    public void Filters_pass_their_band_and_cut_the_other(FILTER type, float passHz, float stopHz)
    {
        Assert.True(Gain(type, passHz) > 0.7f, $"{type} passes {passHz} Hz at {Gain(type, passHz):F2}");
        Assert.True(Gain(type, stopHz) < 0.1f, $"{type} lets {stopHz} Hz through at {Gain(type, stopHz):F2}");
    }

    /// <summary>
    /// The input sine has amplitude 1, so the peak of the output is itself the gain.
    /// </summary>
    static float Gain(FILTER type, float hz)
    {
        var f = new Biquad();
        f.Set(type, 1000f, 0.707f, SoundBuffer.SampleRate);
        float peak = 0f;
        for (int i = 0; i < 20000; i++)
        {
            float y = f.Process(MathF.Sin(2f * MathF.PI * hz * i / SoundBuffer.SampleRate));
            // The first half is ignored so that the filter's start-up transient does not count as
            // gain.
            if (i > 10000) peak = MathF.Max(peak, MathF.Abs(y));
        }
        return peak;
    }

    [Fact]
    public void Envelopes_rise_to_their_peak_and_fall_to_silence()
    {
        var e = Envelope.Perc(0.01f, 0.2f);
        Assert.Equal(0f, e.Value(0f));
        Assert.Equal(1f, e.Value(0.01f), 3);
        // Attack and decay add up: 0.01 + 0.2 = 0.21 s is where silence begins.
        Assert.Equal(0f, e.Value(0.21f), 3);
        Assert.Equal(0f, e.Value(5f));
        float last = 1f;
        for (float t = 0.02f; t < 0.21f; t += 0.01f)
        {
            float v = e.Value(t);
            Assert.True(v <= last, "a decay never rises");
            last = v;
        }
        var adsr = Envelope.Adsr(0.01f, 0.1f, 0.5f, 1f, 0.2f);
        Assert.Equal(0.5f, adsr.Value(0.6f), 3);
        Assert.Throws<ArgumentException>(() => new Envelope(new[] { 0f, 1f }, new[] { 0f }, new[] { 0f }));
    }

    [Theory]
    [InlineData(-3f)]
    [InlineData(-9f)]
    public void Mastering_tames_any_input_to_the_asked_peak(float db)
    {
        var buf = new SoundBuffer(0.2f);
        // A sine far over full scale plus one spike of about 80 at sample 1000, in the left
        // channel only.
        for (int i = 0; i < buf.frames; i++) buf.left[i] = 12f * MathF.Sin(i * 0.05f) + (i == 1000 ? 80f : 0f);
        short[] pcm = Mastering.Finish(buf, db);
        Assert.Equal(db, PeakDb(pcm), 1);
        Assert.Equal(0, pcm[0]);
        Assert.Equal(0, pcm[^1]);
    }

    [Fact]
    public void Silence_stays_silent_and_nothing_reaches_full_scale()
    {
        Assert.All(Mastering.Finish(new SoundBuffer(0.1f), -1f), s => Assert.Equal(0, s));
        var loud = new SoundBuffer(0.1f);
        for (int i = 0; i < loud.frames; i++) loud.left[i] = (i & 1) == 0 ? 1e6f : -1e6f;
        // Even when asked for +3 dB, the samples must stay within 32000, short of the 16-bit
        // limit.
        Assert.All(Mastering.Finish(loud, 3f), s => Assert.InRange((int)s, -32000, 32000));
    }

    [Fact]
    public void Same_seed_same_noise()
    {
        var a = new SynthRandom(SynthRandom.SeedFrom("x"));
        var b = new SynthRandom(SynthRandom.SeedFrom("x"));
        for (int i = 0; i < 100; i++) Assert.Equal(a.NextUInt(), b.NextUInt());
        var r = new SynthRandom(0);
        // The upper bound is exclusive: Range(2, 5) gives 2, 3 or 4.
        for (int i = 0; i < 1000; i++) Assert.InRange(r.Range(2, 5), 2, 4);
    }

    static float PeakDb(short[] pcm)
    {
        int p = 0;
        // Widened to int first, because Math.Abs throws on the short -32768.
        foreach (short v in pcm) p = Math.Max(p, Math.Abs((int)v));
        // The floor turns silence into -180 dB instead of minus infinity.
        return 20f * MathF.Log10(MathF.Max(p / 32768f, 1e-9f));
    }
}
