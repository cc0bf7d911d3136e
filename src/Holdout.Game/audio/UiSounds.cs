/*
 * Synthesises the menu and popup sounds. SoundRecipes picks a method by sound name and passes it a
 * generator seeded from that name; the method makes a buffer of fixed length, mixes layers into it
 * with the helpers from SfxParts, and returns it for mastering to a set peak, so the gains here
 * only balance the layers. Echo and reverb come last because they work on what the buffer already
 * holds. Lead and Sad are the note voices shared by the steps of the victory and game-over tunes.
 */
using static Holdout.Procedural.SfxParts;

namespace Holdout.Game.Audio;

/// <summary>Menu and popup sounds: short, rounded, never harsh.</summary>
public static class UiSounds
{
    public static SoundBuffer ClickNext(SynthRandom r)
    {
        var b = new SoundBuffer(0.07f);
        L(b, r, new Layer { freq = 1900f, freqEnd = 950f, slideCurve = 6f, env = Envelope.Perc(0.001f, 0.05f, 6f), gain = 0.9f });
        L(b, r, new Layer { wave = WAVE.triangle, freq = 3400f, env = Envelope.Perc(0.0005f, 0.012f, 5f), gain = 0.25f });
        Crack(b, r, 0f, 0.006f, 4500f, 0.15f, 1f);
        return b;
    }

    /// <summary>
    /// Built like ClickNext but lower, falling from 1200 to 560 Hz where that one falls from 1900
    /// to 950, so the ear can tell them apart.
    /// </summary>
    public static SoundBuffer ClickBack(SynthRandom r)
    {
        var b = new SoundBuffer(0.075f);
        L(b, r, new Layer { freq = 1200f, freqEnd = 560f, slideCurve = 5f, env = Envelope.Perc(0.001f, 0.06f, 6f), gain = 0.9f });
        L(b, r, new Layer { wave = WAVE.triangle, freq = 2300f, env = Envelope.Perc(0.0005f, 0.01f, 5f), gain = 0.2f });
        Crack(b, r, 0f, 0.005f, 3000f, 0.12f, 1f);
        return b;
    }

    public static SoundBuffer Purchase(SynthRandom r)
    {
        var b = new SoundBuffer(0.9f);
        // Two coins ringing: B5 then E6, with a faint sparkle above.
        Bell(b, r, 0f, Hz(83), 0.45f, 0.7f, 3.5f, 1.1f, -0.2f);
        // The second coin starts at 0.075 s; the sparkle and the second crack below use the same
        // offset and must move with it.
        Bell(b, r, 0.075f, Hz(88), 0.6f, 0.8f, 3.5f, 1.1f, 0.2f);
        L(b, r, new Layer { freq = Hz(100), start = 0.075f, env = Envelope.Perc(0.002f, 0.3f, 5f), gain = 0.15f });
        Crack(b, r, 0f, 0.004f, 6000f, 0.15f, 1f);
        Crack(b, r, 0.075f, 0.004f, 6000f, 0.15f, 1f);
        Echo.Apply(b, 0.09f, 0.25f, 0.25f, 5000f);
        return b;
    }

    public static SoundBuffer Victory(SynthRandom r)
    {
        var b = new SoundBuffer(2.6f);
        int[] run = { 72, 76, 79, 84 };
        // Notes start 0.12 s apart but last 0.16 s, so each overlaps the next; the fourth ends at
        // 0.52 s, just after the held note enters at 0.5 s.
        for (int i = 0; i < run.Length; i++)
            Lead(b, r, i * 0.12f, 0.16f, Hz(run[i]), 0.55f);
        float at = 0.5f;
        Lead(b, r, at, 1.3f, Hz(84), 0.6f);
        int[] chord = { 60, 64, 67, 72 };
        // Each chord note is detuned by its distance from the middle of the four: factors 0.997,
        // 0.999, 1.001 and 1.003. The 1.5 must follow if the chord changes size.
        for (int i = 0; i < chord.Length; i++)
            L(b, r, new Layer { wave = WAVE.saw, start = at, freq = Hz(chord[i]) * (1f + (i - 1.5f) * 0.002f), env = Envelope.Adsr(0.02f, 0.3f, 0.6f, 0.8f, 0.8f), filter = FILTER.lowpass, cutoff = 3000f, cutoffEnd = 900f, gain = 0.22f });
        Thump(b, r, at, 110f, 55f, 0.6f, 0.7f);
        Crack(b, r, at, 0.25f, 5000f, 0.12f, 1f);
        Reverb.Apply(b, 0.8f, 4000f, 0.35f);
        return b;
    }

    public static SoundBuffer GameOver(SynthRandom r)
    {
        var b = new SoundBuffer(3.4f);
        int[] fall = { 67, 63, 60 };
        // The falling notes come every 0.32 s, so the sagging note, the bass and the thump enter
        // at 3 × 0.32 = 0.96 s; a further step would have to move all three.
        for (int i = 0; i < fall.Length; i++)
            Sad(b, r, i * 0.32f, 0.34f, Hz(fall[i]), Hz(fall[i]), 0.6f);
        // The last note sags like a sigh.
        Sad(b, r, 0.96f, 1.3f, Hz(59), Hz(55), 0.7f);
        L(b, r, new Layer { wave = WAVE.triangle, start = 0.96f, freq = Hz(36), env = Envelope.Adsr(0.05f, 0.4f, 0.6f, 0.6f, 0.6f), gain = 0.5f });
        Thump(b, r, 0.96f, 90f, 45f, 0.8f, 0.6f);
        Reverb.Apply(b, 0.82f, 2500f, 0.35f);
        return b;
    }

    public static SoundBuffer WoodBoard(SynthRandom r)
    {
        var b = new SoundBuffer(0.5f);
        // The board slides in, then knocks into place.
        L(b, r, new Layer { wave = WAVE.pink, env = new Envelope(new[] { 0f, 0.16f, 0.22f }, new[] { 0f, 1f, 0f }, new[] { -2f, 2f }), filter = FILTER.bandpass, cutoff = 500f, cutoffEnd = 1800f, q = 1.2f, gain = 0.5f });
        // The knock lands between the slide's peak at 0.16 s and its silence at 0.22 s, so the two
        // join without a gap.
        Thump(b, r, 0.19f, 190f, 120f, 0.16f, 0.9f);
        Band(b, r, 0.19f, 0.0005f, 0.05f, 950f, 0f, 4f, 0.8f);
        L(b, r, new Layer { wave = WAVE.triangle, start = 0.19f, freq = 430f, freqEnd = 400f, env = Envelope.Perc(0.001f, 0.09f, 5f), gain = 0.35f });
        L(b, r, new Layer { wave = WAVE.triangle, start = 0.19f, freq = 710f, env = Envelope.Perc(0.001f, 0.05f, 5f), gain = 0.2f });
        return b;
    }

    public static SoundBuffer Upgrade(SynthRandom r)
    {
        var b = new SoundBuffer(1.1f);
        L(b, r, new Layer { wave = WAVE.noise, env = new Envelope(new[] { 0f, 0.3f, 0.4f }, new[] { 0f, 1f, 0f }, new[] { -2f, 2f }), filter = FILTER.bandpass, cutoff = 800f, cutoffEnd = 6000f, q = 2f, gain = 0.3f });
        int[] up = { 72, 76, 79, 84, 88 };
        // Bells start every 0.06 s, from 0.05 to 0.29 s. The last argument runs -0.4, -0.2, 0,
        // 0.2, 0.4, because 2 is the middle index of five notes.
        for (int i = 0; i < up.Length; i++)
            Bell(b, r, 0.05f + i * 0.06f, Hz(up[i]), 0.35f + i * 0.08f, 0.5f, 2f, 0.8f, (i - 2) * 0.2f);
        L(b, r, new Layer { wave = WAVE.square, duty = 0.3f, start = 0.05f, freq = Hz(60), freqEnd = Hz(72), slideCurve = -3f, duration = 0.32f, env = Envelope.Perc(0.01f, 0.3f, 2f), filter = FILTER.lowpass, cutoff = 1500f, gain = 0.2f });
        Echo.Apply(b, 0.11f, 0.3f, 0.3f, 5000f);
        return b;
    }

    public static SoundBuffer Equiped(SynthRandom r)
    {
        var b = new SoundBuffer(0.4f);
        // Latch: a light click, then the heavier clack of the piece seating.
        Band(b, r, 0f, 0.0003f, 0.006f, 3500f, 0f, 3f, 0.6f);
        Band(b, r, 0.065f, 0.0003f, 0.02f, 1700f, 0f, 2f, 1f);
        L(b, r, new Layer { wave = WAVE.square, start = 0.065f, freq = 310f, env = Envelope.Perc(0.001f, 0.05f, 5f), filter = FILTER.lowpass, cutoff = 1600f, gain = 0.45f });
        Bell(b, r, 0.065f, 1750f, 0.25f, 0.22f, 2.76f, 0.9f);
        return b;
    }

    public static SoundBuffer Cannot(SynthRandom r)
    {
        var b = new SoundBuffer(0.32f);
        // Two identical buzzes, 0.14 s apart. In each, two square waves stay 11 Hz apart as they
        // fall (207 against 196, then 196 against 185), and their beating makes the sound rough.
        for (int i = 0; i < 2; i++)
        {
            float at = i * 0.14f;
            var env = Envelope.Adsr(0.005f, 0.03f, 0.7f, 0.06f, 0.02f);
            L(b, r, new Layer { wave = WAVE.square, start = at, freq = 196f, freqEnd = 185f, env = env, filter = FILTER.lowpass, cutoff = 1800f, gain = 0.4f });
            L(b, r, new Layer { wave = WAVE.square, start = at, freq = 207f, freqEnd = 196f, env = env, filter = FILTER.lowpass, cutoff = 1800f, gain = 0.35f });
        }
        return b;
    }

    /// <summary>
    /// Thickens a square wave with a quieter saw tuned 0.4% higher. Vibrato needs a length above
    /// 0.5 s: the 0.16 s run notes stay straight, the 1.3 s held note wavers.
    /// </summary>
    static void Lead(SoundBuffer b, SynthRandom r, float at, float length, float freq, float gain)
    {
        L(b, r, new Layer { wave = WAVE.square, duty = 0.25f, start = at, freq = freq, vibratoHz = 5.5f, vibratoDepth = length > 0.5f ? 0.15f : 0f, env = Envelope.Adsr(0.005f, 0.08f, 0.7f, length * 0.6f, length * 0.4f), filter = FILTER.lowpass, cutoff = 4500f, gain = gain });
        L(b, r, new Layer { wave = WAVE.saw, start = at, freq = freq * 1.004f, env = Envelope.Adsr(0.005f, 0.08f, 0.6f, length * 0.6f, length * 0.4f), filter = FILTER.lowpass, cutoff = 3000f, gain = gain * 0.4f });
    }

    /// <summary>
    /// Slides a saw from one pitch to the other, with a triangle an octave below at half the gain
    /// following it. Equal pitches give a level note, apart from the saw's vibrato.
    /// </summary>
    static void Sad(SoundBuffer b, SynthRandom r, float at, float length, float from, float to, float gain)
    {
        L(b, r, new Layer { wave = WAVE.saw, start = at, freq = from, freqEnd = to, slideCurve = -3f, vibratoHz = 4.5f, vibratoDepth = 0.2f, env = Envelope.Adsr(0.02f, 0.1f, 0.7f, length * 0.55f, length * 0.35f), filter = FILTER.lowpass, cutoff = 1800f, cutoffEnd = 700f, gain = gain });
        L(b, r, new Layer { wave = WAVE.triangle, start = at, freq = from * 0.5f, freqEnd = to * 0.5f, slideCurve = -3f, env = Envelope.Adsr(0.02f, 0.1f, 0.7f, length * 0.55f, length * 0.35f), gain = gain * 0.5f });
    }
}
