/*
 * Builds weapon sounds in code: shots, a flame, a rocket launch and a reload. Each method makes a
 * SoundBuffer of fixed length, layers parts into it through the SfxParts helpers and returns it.
 * The class keeps no state; the one input is the SynthRandom, which the parts of a sound share, so
 * reordering calls can change the result just as new numbers do. Layers have to end inside the
 * length given to the buffer, so a longer envelope or tail needs a longer buffer too.
 */
using static Holdout.Procedural.SfxParts;

namespace Holdout.Game.Audio;

/// <summary>One character per gun: crack, body, thump and room tail weighed differently for each.</summary>
public static class GunSounds
{
    public static SoundBuffer Pistol(SynthRandom r)
    {
        var b = new SoundBuffer(0.38f);
        Crack(b, r, 0f, 0.035f, 1800f, 1f, 2.5f);
        Band(b, r, 0f, 0.001f, 0.11f, 1000f, 420f, 1.1f, 0.75f);
        // The thump sets much of a gun's weight: it falls from 190 to 70 here, from 130 to 45 in
        // Ak and from 230 to 90 in Ar15.
        Thump(b, r, 0f, 190f, 70f, 0.07f, 0.7f);
        Tail(b, r, 0.01f, 0.3f, 2500f, 500f, 0.25f);
        return b;
    }

    public static SoundBuffer Ak(SynthRandom r)
    {
        var b = new SoundBuffer(0.45f);
        Crack(b, r, 0f, 0.05f, 900f, 1f, 3.5f);
        Band(b, r, 0f, 0.001f, 0.16f, 650f, 260f, 1f, 0.9f, WAVE.noise, 2f);
        Thump(b, r, 0f, 130f, 45f, 0.13f, 1f, 1.5f);
        // A second, 12 ms click, 35 ms after the shot. Its gain of 0.15 against 0.9 for the body
        // keeps it from sounding like another shot.
        Band(b, r, 0.035f, 0.0005f, 0.012f, 2600f, 0f, 4f, 0.15f);
        Tail(b, r, 0.01f, 0.38f, 2000f, 350f, 0.35f);
        return b;
    }

    /// <summary>The P90's shot: light and snappy, for a fast cadence.</summary>
    public static SoundBuffer Ar15(SynthRandom r)
    {
        var b = new SoundBuffer(0.3f);
        Crack(b, r, 0f, 0.028f, 2600f, 1f, 2.5f);
        Band(b, r, 0f, 0.001f, 0.07f, 1500f, 700f, 1.3f, 0.7f);
        Thump(b, r, 0f, 230f, 90f, 0.05f, 0.5f);
        Tail(b, r, 0.008f, 0.22f, 3000f, 700f, 0.22f);
        return b;
    }

    public static SoundBuffer M16(SynthRandom r)
    {
        var b = new SoundBuffer(0.38f);
        Crack(b, r, 0f, 0.035f, 2000f, 1f, 3f);
        Band(b, r, 0f, 0.001f, 0.1f, 1150f, 450f, 1.2f, 0.8f, WAVE.noise, 1.5f);
        Thump(b, r, 0f, 160f, 55f, 0.09f, 0.75f, 1.3f);
        // The same late click as in Ak, but 30 ms after the shot, higher and quieter.
        Band(b, r, 0.03f, 0.0005f, 0.01f, 3200f, 0f, 4f, 0.12f);
        Tail(b, r, 0.01f, 0.32f, 2800f, 500f, 0.28f);
        return b;
    }

    public static SoundBuffer Minigun(SynthRandom r)
    {
        var b = new SoundBuffer(0.34f);
        // Spinning barrels: a geared motor buzz under a quick burst.
        L(b, r, new Layer { wave = WAVE.saw, freq = 150f, freqEnd = 175f, tremoloHz = 55f, tremoloDepth = 0.6f, env = Envelope.Adsr(0.02f, 0.05f, 0.7f, 0.16f, 0.09f), filter = FILTER.lowpass, cutoff = 900f, gain = 0.4f });
        // Shares the buzz's 55 Hz tremolo and envelope times, so hiss and motor pulse and fade
        // together. The times add up to 0.32 s (0.02 + 0.05 + 0.16 + 0.09), just inside the 0.34 s
        // buffer.
        L(b, r, new Layer { wave = WAVE.noise, env = Envelope.Adsr(0.02f, 0.05f, 0.6f, 0.16f, 0.09f), filter = FILTER.bandpass, cutoff = 2400f, q = 3f, tremoloHz = 55f, tremoloDepth = 0.8f, gain = 0.2f });
        for (int i = 0; i < 4; i++)
        {
            // Four shots, at 0, 0.048, 0.096 and 0.144 s, which is about 21 rounds a second.
            float at = i * 0.048f;
            // Each shot is weaker than the one before: g runs 1, 0.88, 0.76, 0.64, so the crack's
            // level drops from 0.8 to about 0.51.
            float g = 1f - i * 0.12f;
            Crack(b, r, at, 0.022f, 1500f, 0.8f * g, 2.5f);
            Band(b, r, at, 0.0008f, 0.045f, 800f, 450f, 1.2f, 0.6f * g);
            Thump(b, r, at, 150f, 60f, 0.035f, 0.55f * g);
        }
        Tail(b, r, 0.01f, 0.3f, 2200f, 500f, 0.2f);
        return b;
    }

    public static SoundBuffer FlameThrower(SynthRandom r)
    {
        var b = new SoundBuffer(0.75f);
        // One envelope shapes all four layers below, so they swell and die as one flame. Its times
        // add up to 0.72 s of the 0.75 s buffer.
        var body = Envelope.Adsr(0.05f, 0.12f, 0.8f, 0.33f, 0.22f);
        // Band-limited so the random walk of the noise cannot thump below the roar.
        L(b, r, new Layer { wave = WAVE.pink, env = body, filter = FILTER.bandpass, cutoff = 450f, cutoffEnd = 900f, q = 0.6f, drive = 2.5f, gain = 1.2f });
        L(b, r, new Layer { wave = WAVE.pink, env = body, filter = FILTER.bandpass, cutoff = 1400f, q = 0.7f, tremoloHz = 13f, tremoloDepth = 0.55f, gain = 0.45f });
        L(b, r, new Layer { wave = WAVE.noise, env = body, filter = FILTER.highpass, cutoff = 4500f, gain = 0.12f });
        L(b, r, new Layer { wave = WAVE.sine, freq = 55f, jitter = 2f, env = body, gain = 0.35f });
        Debris(b, r, 0.05f, 0.6f, 14, 1500f, 5000f, 0.3f);
        return b;
    }

    public static SoundBuffer Bazooka(SynthRandom r)
    {
        var b = new SoundBuffer(1.15f);
        Thump(b, r, 0f, 95f, 35f, 0.22f, 1f, 1.5f);
        Tail(b, r, 0f, 0.08f, 3500f, 1200f, 0.7f, WAVE.noise);
        // The rocket leaves: a rising, then fading jet of air.
        var jet = new Envelope(new[] { 0f, 0.08f, 0.35f, 1.1f }, new[] { 0f, 1f, 0.7f, 0f }, new[] { -1f, 1f, 2.5f });
        L(b, r, new Layer { wave = WAVE.pink, env = jet, filter = FILTER.bandpass, cutoff = 600f, cutoffEnd = 2600f, cutoffCurve = 2f, q = 1.4f, gain = 0.8f });
        L(b, r, new Layer { wave = WAVE.noise, env = jet, filter = FILTER.highpass, cutoff = 5000f, gain = 0.18f });
        L(b, r, new Layer { wave = WAVE.brown, env = jet, filter = FILTER.lowpass, cutoff = 350f, gain = 0.5f });
        return b;
    }

    public static SoundBuffer Electric(SynthRandom r)
    {
        var b = new SoundBuffer(0.5f);
        L(b, r, new Layer { wave = WAVE.square, freq = 115f, jitter = 3f, tremoloHz = 47f, tremoloDepth = 0.6f, env = Envelope.Perc(0.002f, 0.4f, 3f), filter = FILTER.bandpass, cutoff = 2400f, q = 0.8f, drive = 4f, gain = 0.7f });
        L(b, r, new Layer { wave = WAVE.noise, hold = true, freq = 3200f, freqEnd = 700f, env = Envelope.Perc(0.001f, 0.3f, 4f), filter = FILTER.highpass, cutoff = 1200f, gain = 0.45f });
        L(b, r, new Layer { wave = WAVE.sine, freq = 1700f, freqEnd = 220f, slideCurve = 3f, fmRatio = 1.5f, fmDepth = 3f, env = Envelope.Perc(0.001f, 0.22f, 4f), gain = 0.5f });
        // Six sparks at random moments, the latest starting at 0.3 s of 0.5 s. Arguments are
        // evaluated left to right, so each spark draws its start before its level; swapping the
        // draws changes the sound for a given seed.
        for (int i = 0; i < 6; i++) Crack(b, r, r.Range(0f, 0.3f), 0.008f, 2500f, r.Range(0.2f, 0.5f), 3f);
        return b;
    }

    public static SoundBuffer Shotgun(SynthRandom r)
    {
        var b = new SoundBuffer(0.95f);
        Thump(b, r, 0f, 105f, 38f, 0.35f, 1.2f, 1.8f);
        L(b, r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.0005f, 0.25f, 5f), filter = FILTER.lowpass, cutoff = 4000f, cutoffEnd = 450f, cutoffCurve = 3f, drive = 3f, gain = 1f });
        Crack(b, r, 0f, 0.03f, 1000f, 0.6f, 2f);
        Tail(b, r, 0.01f, 0.7f, 900f, 200f, 0.5f, WAVE.brown);
        // Has to stay last: the echo works on what is already in the buffer, so a part added after
        // it would get no echo.
        Echo.Apply(b, 0.11f, 0.15f, 0.12f, 1200f);
        return b;
    }

    /// <summary>The boss soldier's cannon: a shotgun's weight with a metallic slam.</summary>
    public static SoundBuffer BossBullet(SynthRandom r)
    {
        var b = new SoundBuffer(0.8f);
        Thump(b, r, 0f, 85f, 32f, 0.3f, 1.2f, 2f);
        Crack(b, r, 0f, 0.05f, 800f, 0.9f, 3f);
        Band(b, r, 0f, 0.001f, 0.2f, 500f, 180f, 1f, 0.8f, WAVE.noise, 2f);
        Bell(b, r, 0.01f, 620f, 0.2f, 0.2f, 1.41f, 2f);
        Tail(b, r, 0.01f, 0.6f, 1200f, 200f, 0.45f, WAVE.brown);
        return b;
    }

    /// <summary>Magazine click-clack; repeats every 0.3 s while the hand reloads.</summary>
    public static SoundBuffer Reload(SynthRandom r)
    {
        // Shorter than the 0.3 s repeat, so one click-clack ends before the next begins.
        var b = new SoundBuffer(0.28f);
        Band(b, r, 0f, 0.0005f, 0.012f, 3500f, 0f, 3f, 0.6f);
        Bell(b, r, 0f, 1900f, 0.03f, 0.2f, 1.37f, 1f);
        // The clack: this band, the square knock and the second bell all start at 0.11 s and must
        // move together to be heard as one impact.
        Band(b, r, 0.11f, 0.0005f, 0.02f, 1800f, 0f, 2f, 1f);
        L(b, r, new Layer { wave = WAVE.square, start = 0.11f, freq = 420f, env = Envelope.Perc(0.001f, 0.04f, 5f), filter = FILTER.lowpass, cutoff = 1500f, gain = 0.4f });
        Bell(b, r, 0.11f, 2400f, 0.12f, 0.12f, 1.37f, 1.5f);
        return b;
    }
}
