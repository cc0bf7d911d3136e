/*
 * Synthesises the zombies' growls, attacks and deaths. The numbered sounds turn a variant counted
 * from 1 into an index k, which picks a table row or scales pitch, timing and length; the boss
 * growl has fixed settings. Each method renders a Growl into a new buffer, and all but Gruzz mix
 * noise or thumps around it. Random draws happen in call order, so moving one changes the sound a
 * given seed produces.
 */
using static Holdout.Procedural.SfxParts;

namespace Holdout.Game.Audio;

/// <summary>Growls, attacks and deaths; each numbered variant is its own throat and gesture.</summary>
public static class ZombieVoices
{
    // pitch, pitchEnd, duration, vibrato Hz, vibrato depth, rasp Hz, rasp depth, breath
    static readonly float[,] Growls =
    {
        { 110f, 82f, 1.0f, 5.5f, 0.8f, 30f, 0.6f, 0.25f },
        { 95f, 70f, 1.2f, 4.5f, 0.6f, 24f, 0.7f, 0.35f },
        { 135f, 100f, 0.8f, 7f, 1.0f, 36f, 0.5f, 0.2f },
        { 82f, 96f, 1.3f, 3.8f, 1.2f, 27f, 0.65f, 0.3f },
        { 122f, 74f, 0.9f, 6f, 0.9f, 40f, 0.7f, 0.5f },
    };
    /// <summary>
    /// Entry k here belongs to row k of Growls, so the two tables must grow together.
    /// </summary>
    static readonly string[] GrowlVowels = { "aou", "oau", "eao", "uoau", "aaou" };

    /// <summary>Variant 1 to 5.</summary>
    public static SoundBuffer Gruzz(SynthRandom r, int variant)
    {
        // A variant outside 1 to 5 makes k miss the tables, and the lookup throws.
        int k = variant - 1;
        // Varies the length by up to 5% either way: variant 4, at 1.3 s, lasts 1.235 to 1.365 s.
        // The buffer is sized from the drawn value, so it follows the growl.
        float dur = Growls[k, 2] * r.Range(0.95f, 1.05f);
        var b = new SoundBuffer(dur + 0.05f);
        // Variant 4 is the one row whose pitch rises, 82 to 96, and it takes the opposite slide
        // curve.
        GrowlRenderer.Render(new Growl
        {
            duration = dur,
            pitch = Growls[k, 0] * r.Range(0.97f, 1.03f),
            pitchEnd = Growls[k, 1],
            slideCurve = k == 3 ? -2f : 1.5f,
            vibratoHz = Growls[k, 3],
            vibratoDepth = Growls[k, 4],
            roughHz = Growls[k, 5],
            roughDepth = Growls[k, 6],
            breath = Growls[k, 7],
            vowels = GrowlVowels[k],
            formantShift = 0.78f + 0.03f * k,
            drive = 2.5f,
        }, b, r);
        return b;
    }

    public static SoundBuffer GruzzBoss(SynthRandom r)
    {
        // Growl and rumble both last 1.8 s; the other 0.3 s leaves the reverb room to ring out.
        var b = new SoundBuffer(2.1f);
        GrowlRenderer.Render(new Growl
        {
            duration = 1.8f, pitch = 62f, pitchEnd = 44f, slideCurve = 1f,
            vibratoHz = 4f, vibratoDepth = 1f, jitter = 0.9f, roughHz = 22f, roughDepth = 0.8f,
            vowels = "oaau", formantShift = 0.6f, breath = 0.4f, sub = 0.6f, drive = 3.5f,
            env = new Envelope(new[] { 0f, 0.3f, 1.2f, 1.8f }, new[] { 0f, 1f, 0.85f, 0f }, new[] { -2f, 0.5f, 2f }),
        }, b, r);
        L(b, r, new Layer { wave = WAVE.brown, duration = 1.8f, env = new Envelope(new[] { 0f, 0.3f, 1.8f }, new[] { 0f, 1f, 0f }, new[] { -1f, 2f }), filter = FILTER.lowpass, cutoff = 220f, gain = 0.5f });
        Reverb.Apply(b, 0.75f, 2000f, 0.25f);
        return b;
    }

    /// <summary>Snarl, swipe and impact; variants change the throat and what lands (claw, bite, fist).</summary>
    public static SoundBuffer Attack(SynthRandom r, int variant)
    {
        int k = variant - 1;
        var b = new SoundBuffer(0.6f);
        GrowlRenderer.Render(new Growl
        {
            duration = 0.32f + 0.03f * k, pitch = 150f - 12f * k, pitchEnd = 105f - 6f * k, slideCurve = 2f,
            vibratoHz = 8f, vibratoDepth = 0.8f, roughHz = 45f - 4f * k, roughDepth = 0.7f,
            vowels = k % 2 == 0 ? "ea" : "ao", formantShift = 0.85f, breath = 0.4f, drive = 3.5f, gain = 0.8f,
            env = Envelope.Perc(0.02f, 0.3f + 0.03f * k, 2f),
        }, b, r);
        // Lands between 0.16 and 0.22 s over variants 1 to 5. The swipe starts 0.1 s earlier, so a
        // hit below 0.1 would give it a negative start.
        float hit = 0.16f + 0.015f * k;
        Band(b, r, hit - 0.1f, 0.06f, 0.05f, 700f, 2600f, 1.5f, 0.35f);
        Thump(b, r, hit, 125f - 10f * k, 50f, 0.1f, 0.8f, 1.5f);
        Tail(b, r, hit, 0.05f, 1400f, 300f, 0.5f, WAVE.noise);
        // Variants 2 and 5 add teeth and variant 3 adds claws; 1 and 4 keep just the thump and its
        // tail.
        if (k == 1 || k == 4) Band(b, r, hit + 0.005f, 0.0005f, 0.015f, 3800f, 0f, 4f, 0.4f); // teeth
        if (k == 2) Band(b, r, hit, 0.005f, 0.12f, 3000f, 1800f, 6f, 0.25f); // claws scraping
        return b;
    }

    /// <summary>Splat, squelch and gurgle, a thud as the body drops, and a last moan.</summary>
    public static SoundBuffer Die(SynthRandom r, int variant)
    {
        int k = variant - 1;
        // Grows in step with the moan, which ends at 0.63 s in a 0.8 s buffer for variant 1 and at
        // 0.83 s in 1.0 s for variant 3.
        var b = new SoundBuffer(0.8f + 0.1f * k);
        Band(b, r, 0f, 0.001f, 0.18f, 2200f - 300f * k, 260f, 1.6f, 1.2f, WAVE.noise, 3f);
        Tail(b, r, 0f, 0.25f, 900f, 200f, 0.6f, WAVE.brown);
        // The wet part: a narrow band of noise chopped fast, like something sloppy being squeezed.
        L(b, r, new Layer { wave = WAVE.pink, start = 0.02f, env = Envelope.Perc(0.01f, 0.3f + 0.05f * k, 2f), filter = FILTER.bandpass, cutoff = 900f - 120f * k, cutoffEnd = 350f, q = 4f, tremoloHz = 21f + 4f * k, tremoloDepth = 0.9f, drive = 2f, gain = 0.9f });
        Thump(b, r, 0.04f + 0.03f * k, 95f - 10f * k, 40f, 0.14f, 0.9f);
        // Gives 7, 9 or 11 bubbles for variants 1 to 3. Each takes three draws from r, ahead of
        // the moan's rendering.
        int bubbles = 7 + 2 * k;
        for (int i = 0; i < bubbles; i++)
            Bubble(b, r, r.Range(0.02f, 0.45f), r.Range(180f, 520f), r.Range(0.3f, 0.6f));
        GrowlRenderer.Render(new Growl
        {
            start = 0.08f, duration = 0.55f + 0.1f * k, pitch = 105f - 8f * k, pitchEnd = 55f, slideCurve = -1f,
            vibratoHz = 6f, vibratoDepth = 1.2f, roughHz = 28f, roughDepth = 0.75f,
            vowels = k == 1 ? "oau" : "aou", formantShift = 0.8f, breath = 0.45f, drive = 2.5f, gain = 0.3f,
        }, b, r);
        return b;
    }
}
