/*
 * Synthesises a Growl sample by sample and adds it to the buffer from its start time. A saw, an
 * optional sub square and filtered noise are summed, roughened, sent through the formant filter,
 * driven, and scaled by envelope and gain. Phases, jitter and filter memory carry over between
 * samples, so the loop must run in order.
 */
using System.Runtime.CompilerServices;
namespace Holdout.Procedural;

public static class GrowlRenderer
{
    /// <summary>
    /// Natural log of 2 divided by 12: turns semitones into an exponent, so 12 semitones double the
    /// frequency.
    /// </summary>
    const float Ln2Over12 = 0.057762265f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Render(Growl g, SoundBuffer buf, SynthRandom rnd)
    {
        float sr = SoundBuffer.SampleRate;
        int n = SoundBuffer.Frames(g.duration);
        int offset = SoundBuffer.Frames(g.start);
        var env = g.env ?? new Envelope(
            new[] { 0f, g.duration * 0.12f, g.duration * 0.6f, g.duration },
            new[] { 0f, 1f, 0.8f, 0f },
            new[] { -1.5f, 1f, 2f });
        var formant = new FormantFilter(g.formantShift, 5f);
        float f0 = g.pitch;
        float f1 = g.pitchEnd > 0f ? g.pitchEnd : f0;
        // Sliding in log space keeps the glide even to the ear: a straight slide from 110 to 55 Hz
        // passes 77.8 Hz halfway.
        float logRatio = MathF.Log(f1 / f0);
        float phase = 0f, subPhase = 0f;
        float jitterNow = 0f, jitterTarget = 0f;
        int jitterCount = 0;
        // Rasp rate wanders too, or it sounds like a motor.
        float roughPhase = 0f;
        var breathTone = new OnePole();
        breathTone.Set(2500f, sr);

        for (int i = 0; i < n; i++)
        {
            float t = i / sr;
            float u = i / (float)Math.Max(1, n - 1);
            // Moving the vowel recomputes three filters, so it happens only every 32 samples.
            if (i % 32 == 0) formant.SetVowel(g.vowels, u);
            // Picks a new wander target about every 20 ms; the next line eases towards it so the
            // pitch does not jump.
            if (jitterCount-- <= 0) { jitterTarget = rnd.Bipolar() * g.jitter; jitterCount = (int)(sr * 0.02f); }
            jitterNow += (jitterTarget - jitterNow) * 0.002f;
            float semis = g.vibratoDepth * MathF.Sin(Oscillator.TwoPi * g.vibratoHz * t) + jitterNow;
            float f = f0 * MathF.Exp(logRatio * Envelope.Shape(u, g.slideCurve) + semis * Ln2Over12);
            float dt = f / sr;

            float v = Oscillator.Saw(phase, dt);
            if (g.sub > 0f) v += g.sub * Oscillator.Square(subPhase, 0.5f, dt * 0.5f);
            v += g.breath * 3f * breathTone.LowPass(rnd.Bipolar());
            phase += dt; if (phase >= 1f) phase -= 1f;
            subPhase += dt * 0.5f; if (subPhase >= 1f) subPhase -= 1f;

            roughPhase += g.roughHz * (1f + 0.3f * jitterNow) / sr;
            if (roughPhase >= 1f) roughPhase -= 1f;
            float rough = 1f - g.roughDepth * (0.5f + 0.5f * MathF.Sin(Oscillator.TwoPi * roughPhase));

            v = formant.Process(v * rough);
            v = Shaper.Drive(v * 2f, g.drive);
            buf.Add(offset + i, v * env.Value(t) * g.gain);
        }
    }
}
