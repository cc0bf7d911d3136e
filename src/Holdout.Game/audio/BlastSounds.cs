/*
 * Builds explosion, freeze, shatter and drum sounds by mixing layers into a new SoundBuffer, which
 * the caller receives. Each method adds a sharp attack, low body and noise or ringing detail as
 * the sound needs, and the same SynthRandom is passed through all of them. The order of calls
 * therefore matters twice: it decides which random values each layer gets, and an echo or reverb
 * comes last so that it works on the whole mix.
 */
using static Holdout.Procedural.SfxParts;

namespace Holdout.Game.Audio;

/// <summary>Explosions, the freeze burst, breaking vials and the last-wave drum.</summary>
public static class BlastSounds
{
    public static SoundBuffer Grenade(SynthRandom r)
    {
        var b = new SoundBuffer(1.5f);
        Crack(b, r, 0f, 0.04f, 600f, 1f, 3f);
        Thump(b, r, 0f, 80f, 30f, 0.5f, 1.3f, 2f);
        // The main rumble: its lowpass slides from 2500 down to 140, so the blast grows duller as
        // it fades. The envelope's 1.35 fits inside the 1.5 buffer.
        L(b, r, new Layer { wave = WAVE.brown, env = Envelope.Perc(0.003f, 1.35f, 4f), filter = FILTER.lowpass, cutoff = 2500f, cutoffEnd = 140f, cutoffCurve = 3f, drive = 2.5f, gain = 1.1f });
        L(b, r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.001f, 0.3f, 6f), filter = FILTER.lowpass, cutoff = 5000f, cutoffEnd = 600f, gain = 0.5f });
        Debris(b, r, 0.15f, 1.0f, 16, 1500f, 4500f, 0.22f);
        Echo.Apply(b, 0.16f, 0.3f, 0.2f, 1000f);
        return b;
    }

    public static SoundBuffer BigBomb(SynthRandom r)
    {
        var b = new SoundBuffer(2.8f);
        Crack(b, r, 0f, 0.07f, 400f, 1f, 3.5f);
        Thump(b, r, 0f, 60f, 24f, 1.1f, 1.5f, 2.5f);
        // Four envelope points with three curve values, one per span: full level at 0.01, down to
        // 0.7 at 0.4, silent at 2.6. The buffer of 2.8 leaves a little room after that.
        L(b, r, new Layer { wave = WAVE.brown, env = new Envelope(new[] { 0f, 0.01f, 0.4f, 2.6f }, new[] { 0f, 1f, 0.7f, 0f }, new[] { 0f, 2f, 3f }), filter = FILTER.lowpass, cutoff = 1800f, cutoffEnd = 90f, cutoffCurve = 2f, drive = 3f, gain = 1.2f });
        L(b, r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.002f, 0.6f, 5f), filter = FILTER.lowpass, cutoff = 6000f, cutoffEnd = 400f, gain = 0.6f });
        // A slow sine sinking from 38 to 28 adds weight below the noise and outlasts the crack.
        L(b, r, new Layer { wave = WAVE.sine, freq = 38f, freqEnd = 28f, jitter = 1.5f, env = Envelope.Perc(0.05f, 2.2f, 3f), gain = 0.6f });
        Debris(b, r, 0.2f, 2.0f, 30, 900f, 4000f, 0.25f);
        Reverb.Apply(b, 0.8f, 1500f, 0.3f);
        return b;
    }

    public static SoundBuffer Freeze(SynthRandom r)
    {
        var b = new SoundBuffer(1.3f);
        L(b, r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.002f, 0.6f, 4f), filter = FILTER.highpass, cutoff = 3500f, gain = 0.5f });
        L(b, r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.01f, 0.8f, 3f), filter = FILTER.bandpass, cutoff = 7000f, cutoffEnd = 3000f, q = 3f, gain = 0.35f });
        Thump(b, r, 0f, 130f, 60f, 0.2f, 0.5f);
        // Crystals forming: scattered high bells with glassy partials.
        for (int i = 0; i < 12; i++)
            Bell(b, r, r.Range(0f, 0.5f), r.Range(2000f, 6000f), r.Range(0.15f, 0.4f), r.Range(0.08f, 0.18f), 2.76f, 0.7f);
        // Applied after the bells, so the whole cluster shares one tail; a layer added below this
        // line would stay dry.
        Reverb.Apply(b, 0.78f, 7000f, 0.35f);
        return b;
    }

    /// <summary>A thrown vial shattering (freeze and poison).</summary>
    public static SoundBuffer Break(SynthRandom r)
    {
        var b = new SoundBuffer(0.65f);
        Crack(b, r, 0f, 0.02f, 2200f, 1f, 2f);
        L(b, r, new Layer { wave = WAVE.sine, freq = 620f, env = Envelope.Perc(0.0005f, 0.03f, 5f), gain = 0.4f });
        L(b, r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.001f, 0.25f, 4f), filter = FILTER.bandpass, cutoff = 5200f, q = 2f, gain = 0.4f });
        // Fourteen short bells, started at random within the first 0.3, stand for the falling
        // shards. No reverb follows, which keeps the shatter short and dry.
        for (int i = 0; i < 14; i++)
            Bell(b, r, r.Range(0f, 0.3f), r.Range(2500f, 7000f), r.Range(0.05f, 0.15f), r.Range(0.1f, 0.3f), 1.73f, 1.2f);
        return b;
    }

    /// <summary>War drum for the last wave: two low hits and a big one.</summary>
    public static SoundBuffer Drum(SynthRandom r)
    {
        var b = new SoundBuffer(1.9f);
        float[] at = { 0f, 0.24f, 0.48f };
        for (int i = 0; i < at.Length; i++)
        {
            // The accent goes to whichever hit is last in the array, so adding a time at the end
            // moves it there. Its g of 1.2 against 0.8 raises the sine layer's gain from 0.24 to
            // 0.36.
            bool big = i == at.Length - 1;
            float g = big ? 1.2f : 0.8f;
            Thump(b, r, at[i], 95f, 52f, big ? 1f : 0.45f, g, 1.5f);
            L(b, r, new Layer { wave = WAVE.sine, start = at[i], freq = 180f, freqEnd = 150f, env = Envelope.Perc(0.001f, 0.12f, 4f), gain = 0.3f * g });
            Band(b, r, at[i], 0.0008f, 0.06f, 700f, 300f, 1f, 0.5f * g);
        }
        Reverb.Apply(b, 0.8f, 1800f, 0.3f);
        return b;
    }
}
