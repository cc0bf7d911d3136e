/*
 * Builds enemy attack sounds and the soldier's throws, each as a fixed-length SoundBuffer that the
 * method fills and returns. Noise and tone layers go in through the SfxParts helpers, and one
 * sound adds a voice from GrowlRenderer. The timing between layers makes the gesture, so start
 * times and envelopes are tuned together and have to end within the buffer.
 */
using static Holdout.Procedural.SfxParts;

namespace Holdout.Game.Audio;

/// <summary>Enemy shots and the soldier's throws.</summary>
public static class ShotSounds
{
    /// <summary>The flyers spit: a wet "ptoo" over their wing buzz.</summary>
    public static SoundBuffer RuoiShot(SynthRandom r)
    {
        var b = new SoundBuffer(0.4f);
        L(b, r, new Layer { wave = WAVE.saw, freq = 190f, vibratoHz = 32f, vibratoDepth = 0.6f, env = Envelope.Adsr(0.02f, 0.05f, 0.6f, 0.15f, 0.15f), filter = FILTER.lowpass, cutoff = 1400f, gain = 0.3f });
        // The spit starts at 0.02 s, when the buzz has reached full level, and rises from 280 to
        // 950.
        L(b, r, new Layer { wave = WAVE.sine, start = 0.02f, freq = 280f, freqEnd = 950f, slideCurve = -2f, env = Envelope.Perc(0.002f, 0.06f, 3f), gain = 0.8f });
        Band(b, r, 0.02f, 0.001f, 0.03f, 2200f, 0f, 2f, 0.5f);
        Band(b, r, 0.04f, 0.01f, 0.2f, 1600f, 500f, 1.5f, 0.4f, WAVE.pink);
        return b;
    }

    /// <summary>An enemy blob bursting: a small gooey pop.</summary>
    public static SoundBuffer ZomBulletExplosion(SynthRandom r)
    {
        var b = new SoundBuffer(0.55f);
        L(b, r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.001f, 0.3f, 5f), filter = FILTER.lowpass, cutoff = 2600f, cutoffEnd = 300f, drive = 2f, gain = 0.9f });
        Thump(b, r, 0f, 150f, 50f, 0.15f, 0.8f);
        // Six bubbles, each drawing start, pitch and level from r in that order. The latest starts
        // at 0.25 s, which leaves 0.3 s of the buffer to ring out.
        for (int i = 0; i < 6; i++) Bubble(b, r, r.Range(0.01f, 0.25f), r.Range(250f, 600f), r.Range(0.15f, 0.3f));
        return b;
    }

    /// <summary>The boss's fireball leaving: a swelling whoomp.</summary>
    public static SoundBuffer BossFire(SynthRandom r)
    {
        var b = new SoundBuffer(0.95f);
        // Shared by the two layers below: peak at 0.12 s, silence at 0.9 s of a 0.95 s buffer. The
        // thump at 0.05 s lands while the swell is still rising.
        var swell = new Envelope(new[] { 0f, 0.12f, 0.3f, 0.9f }, new[] { 0f, 1f, 0.7f, 0f }, new[] { -2f, 1f, 2.5f });
        L(b, r, new Layer { wave = WAVE.brown, env = swell, filter = FILTER.lowpass, cutoff = 250f, cutoffEnd = 1500f, cutoffCurve = 2f, drive = 2.5f, gain = 1f });
        L(b, r, new Layer { wave = WAVE.pink, env = swell, filter = FILTER.bandpass, cutoff = 1200f, q = 0.8f, tremoloHz = 11f, tremoloDepth = 0.5f, gain = 0.4f });
        Thump(b, r, 0.05f, 75f, 40f, 0.3f, 0.8f);
        Debris(b, r, 0.1f, 0.7f, 10, 1500f, 4500f, 0.25f);
        return b;
    }

    /// <summary>The frog boss hurls a stone: grunt, heave and a heavy whoosh.</summary>
    public static SoundBuffer BossStone(SynthRandom r)
    {
        var b = new SoundBuffer(0.75f);
        // The grunt comes first and lasts 0.28 s. The falling heave at 0.12 s and the whoosh at
        // 0.18 s both begin before it ends, so the three run together as one movement.
        GrowlRenderer.Render(new Growl { duration = 0.28f, pitch = 85f, pitchEnd = 70f, vowels = "uo", formantShift = 0.65f, sub = 0.5f, drive = 3f, roughHz = 20f, roughDepth = 0.7f, gain = 0.8f, env = Envelope.Perc(0.02f, 0.25f, 2f) }, b, r);
        L(b, r, new Layer { wave = WAVE.sine, start = 0.12f, freq = 210f, freqEnd = 75f, slideCurve = 3f, env = Envelope.Perc(0.003f, 0.12f, 4f), gain = 0.7f });
        Band(b, r, 0.18f, 0.12f, 0.35f, 300f, 950f, 1.3f, 0.6f, WAVE.pink);
        return b;
    }

    public static SoundBuffer Throw(SynthRandom r)
    {
        var b = new SoundBuffer(0.35f);
        // The swish peaks at 0.12 s and is silent by 0.32 s, while its band climbs from 500 to
        // 2300.
        L(b, r, new Layer { wave = WAVE.pink, env = new Envelope(new[] { 0f, 0.12f, 0.32f }, new[] { 0f, 1f, 0f }, new[] { -2f, 2.5f }), filter = FILTER.bandpass, cutoff = 500f, cutoffEnd = 2300f, q = 2f, gain = 0.9f });
        L(b, r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.05f, 0.1f, 3f), filter = FILTER.highpass, cutoff = 4000f, gain = 0.1f });
        return b;
    }

    /// <summary>The big bomb: a heavy heave, then the bomb's falling whistle.</summary>
    public static SoundBuffer ThrowBigBomb(SynthRandom r)
    {
        var b = new SoundBuffer(1.1f);
        L(b, r, new Layer { wave = WAVE.pink, env = new Envelope(new[] { 0f, 0.18f, 0.45f }, new[] { 0f, 1f, 0f }, new[] { -2f, 2.5f }), filter = FILTER.bandpass, cutoff = 300f, cutoffEnd = 1300f, q = 1.6f, gain = 0.9f });
        // Envelope times count from the layer's own start, so the whistle runs from 0.15 to 1.0 s
        // of the 1.1 s buffer. It fades in under the heave, which ends at 0.45 s, and the drop
        // from 2100 to 800 makes the fall.
        L(b, r, new Layer { wave = WAVE.sine, start = 0.15f, freq = 2100f, freqEnd = 800f, slideCurve = -1f, vibratoHz = 7f, vibratoDepth = 0.1f, env = new Envelope(new[] { 0f, 0.2f, 0.7f, 0.85f }, new[] { 0f, 0.6f, 0.5f, 0f }, new[] { -1f, 0f, 2f }), gain = 0.35f });
        return b;
    }
}
