namespace Holdout.Procedural;

/// <summary>Building blocks the recipes share: cracks, thumps, room tails, bells, bubbles, debris.</summary>
public static class SfxParts
{
    public static void L(SoundBuffer b, SynthRandom r, Layer l) => LayerRenderer.Render(l, b, r);

    /// <summary>Sharp broadband transient: the front edge of a shot or a snap.</summary>
    public static void Crack(SoundBuffer b, SynthRandom r, float at, float decay, float highpass, float gain, float drive = 2f) =>
        L(b, r, new Layer { wave = WAVE.noise, start = at, env = Envelope.Perc(0.0004f, decay, 7f), filter = FILTER.highpass, cutoff = highpass, drive = drive, gain = gain });

    /// <summary>Pitched low punch falling in pitch: gives weight.</summary>
    public static void Thump(SoundBuffer b, SynthRandom r, float at, float from, float to, float decay, float gain, float drive = 1f) =>
        L(b, r, new Layer { wave = WAVE.sine, start = at, freq = from, freqEnd = to, slideCurve = 5f, env = Envelope.Perc(0.001f, decay, 4f), drive = drive, gain = gain });

    /// <summary>Noise band whose centre glides: bodies of shots, whooshes, splats.</summary>
    public static void Band(SoundBuffer b, SynthRandom r, float at, float attack, float decay, float from, float to, float q, float gain, WAVE wave = WAVE.noise, float drive = 1f) =>
        L(b, r, new Layer { wave = wave, start = at, env = Envelope.Perc(attack, decay, 4f), filter = FILTER.bandpass, cutoff = from, cutoffEnd = to, q = q, drive = drive, gain = gain });

    /// <summary>Darkening noise tail standing in for the room around a loud sound.</summary>
    public static void Tail(SoundBuffer b, SynthRandom r, float at, float decay, float from, float to, float gain, WAVE wave = WAVE.pink) =>
        L(b, r, new Layer { wave = wave, start = at, env = Envelope.Perc(0.004f, decay, 5f), filter = FILTER.lowpass, cutoff = from, cutoffEnd = to, cutoffCurve = 3f, gain = gain });

    /// <summary>FM bell: coins, gems, ice and glass.</summary>
    public static void Bell(SoundBuffer b, SynthRandom r, float at, float freq, float decay, float gain, float ratio = 3.5f, float depth = 1.2f, float pan = 0f) =>
        L(b, r, new Layer { wave = WAVE.sine, start = at, freq = freq, fmRatio = ratio, fmDepth = depth, env = Envelope.Perc(0.002f, decay, 5f), gain = gain, pan = pan });

    /// <summary>A wet bubble: a short sine that pops upward.</summary>
    public static void Bubble(SoundBuffer b, SynthRandom r, float at, float freq, float gain) =>
        L(b, r, new Layer { wave = WAVE.sine, start = at, freq = freq, freqEnd = freq * r.Range(1.8f, 3f), slideCurve = -2f, env = Envelope.Perc(0.002f, r.Range(0.025f, 0.05f), 3f), gain = gain });

    /// <summary>Scattered small impacts in a time span: falling debris, crackling fire.</summary>
    public static void Debris(SoundBuffer b, SynthRandom r, float from, float to, int count, float minHz, float maxHz, float gain)
    {
        for (int i = 0; i < count; i++)
        {
            float at = r.Range(from, to);
            float fade = 1f - (at - from) / MathF.Max(0.001f, to - from) * 0.7f;
            Band(b, r, at, 0.0005f, r.Range(0.01f, 0.04f), r.Range(minHz, maxHz), 0f, r.Range(2f, 5f), gain * fade * r.Range(0.4f, 1f));
        }
    }

    /// <summary>Note number to Hz (69 = A 440).</summary>
    public static float Hz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);
}
