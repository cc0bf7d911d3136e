/*
 * Synthesises one layer sample by sample: an oscillator or noise source, then the optional filter
 * and drive, then the envelope and edge fades, then the pan gains, summed into the buffer. Every
 * Block samples the loop works out where pitch and amplitude should be at the next control point
 * and derives a per-sample step that leads there. Phase, noise and filter state live in locals, so
 * calls share only the buffer and the random source, whose sequence depends on the order in which
 * layers are rendered.
 */
using System.Runtime.CompilerServices;
namespace Holdout.Procedural;

/// <summary>Renders a <see cref="Layer"/> into a buffer, adding to what is there.</summary>
public static class LayerRenderer
{
    /// <summary>
    /// Turns semitones into a natural-log offset, so 12 semitones give exp(0.693) = 2, one octave.
    /// </summary>
    const float Ln2Over12 = 0.057762265f;
    // Pitch, envelope and filter move at a control rate and are ramped in between: a few times cheaper, no zipper noise.
    const int Block = 8;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Render(Layer l, SoundBuffer buf, SynthRandom rnd)
    {
        float sr = SoundBuffer.SampleRate;
        int n = SoundBuffer.Frames(l.Length);
        int offset = SoundBuffer.Frames(l.start);
        // The floor keeps the logarithm and the division below finite. An end frequency of zero or
        // less means no slide.
        float f0 = MathF.Max(l.freq, 0.01f);
        float f1 = l.freqEnd > 0f ? l.freqEnd : f0;
        float logRatio = MathF.Log(f1 / f0);
        // With no slide, vibrato or jitter, the pitch work is skipped and dt keeps its first value
        // with a zero step.
        bool steady = logRatio == 0f && l.vibratoDepth <= 0f && l.jitter <= 0f;
        float c0 = l.cutoff;
        float c1 = l.cutoffEnd > 0f ? l.cutoffEnd : c0;
        float cLogRatio = MathF.Log(MathF.Max(c1, 1f) / MathF.Max(c0, 1f));

        // Maps pan from -1..1 to an angle of 0..π/2 for an equal-power law. The factor √2 makes
        // the centre come out at 1 on both sides; hard left gives 1.414 and 0. A mono buffer
        // ignores pan.
        float p = (Math.Clamp(l.pan, -1f, 1f) + 1f) * 0.25f * MathF.PI;
        float gl = buf.stereo ? MathF.Cos(p) * 1.4142135f * l.gain : l.gain;
        float gr = buf.stereo ? MathF.Sin(p) * 1.4142135f * l.gain : 0f;

        var bq = new Biquad();
        float phase = 0f, fmPhase = 0f, held = 0f;
        float pinkB0 = 0f, pinkB1 = 0f, pinkB2 = 0f, brown = 0f;
        float jitterTarget = 0f, jitterNow = 0f;
        int jitterCount = 0;
        float fade = sr * 0.002f;

        WAVE wave = l.wave;
        FILTER filter = l.filter;
        float duty = l.duty, fmDepth = l.fmDepth, fmRatio = l.fmRatio, drive = l.drive;
        bool hold = l.hold;
        float[] outL = buf.left;
        float[]? outR = buf.right;
        int frames = buf.frames;
        bool wrap = buf.wrap;

        float dt = f0 / sr, dtStep = 0f;
        float amp = Amp(l, 0f), ampStep = 0f;

        for (int i = 0; i < n; i++)
        {
            if (i % Block == 0)
            {
                // Control values are taken at the end of the block, capped at the last sample so
                // that the position un never passes 1.
                int next = Math.Min(i + Block, n - 1);
                float tn = next / sr;
                float un = n > 1 ? next / (float)(n - 1) : 0f;
                if (!steady)
                {
                    float semis = 0f;
                    if (l.vibratoDepth > 0f) semis += l.vibratoDepth * MathF.Sin(Oscillator.TwoPi * l.vibratoHz * tn);
                    if (l.jitter > 0f)
                    {
                        // The counter starts at 0, so the first block draws a target at once;
                        // later ones follow about every 12 ms. jitterNow covers 3% of the
                        // remaining distance per block, which turns the random steps into a drift.
                        jitterCount -= Block;
                        if (jitterCount <= 0) { jitterTarget = rnd.Bipolar() * l.jitter; jitterCount = (int)(sr * 0.012f); }
                        jitterNow += (jitterTarget - jitterNow) * 0.03f;
                        semis += jitterNow;
                    }
                    // The slide is even in log frequency: from 200 to 800 Hz, a shape value of 0.5
                    // gives 400 Hz, not 500.
                    float dtNext = f0 * MathF.Exp(logRatio * Envelope.Shape(un, l.slideCurve) + semis * Ln2Over12) / sr;
                    if (i == 0) dt = f0 * MathF.Exp(semis * Ln2Over12) / sr;
                    // The step starts from the dt actually reached, so rounding in the ramp does
                    // not build up from block to block.
                    dtStep = (dtNext - dt) / Block;
                }
                float ampNext = Amp(l, tn);
                ampStep = (ampNext - amp) / Block;
                // Coefficients are renewed every 16 samples. Sample 0 is included, so the filter
                // is set before its first Process call.
                if (filter != FILTER.none && i % (Block * 2) == 0)
                    bq.Set(filter, c0 * MathF.Exp(cLogRatio * Envelope.Shape(i / (float)Math.Max(1, n - 1), l.cutoffCurve)), l.q, sr);
            }

            float v;
            switch (wave)
            {
                case WAVE.square: v = Oscillator.Square(phase, duty, dt); break;
                case WAVE.saw: v = Oscillator.Saw(phase, dt); break;
                case WAVE.triangle: v = Oscillator.Triangle(phase); break;
                case WAVE.noise:
                case WAVE.pink:
                case WAVE.brown:
                    float w = rnd.Bipolar();
                    if (wave == WAVE.pink)
                    {
                        pinkB0 = 0.99765f * pinkB0 + w * 0.0990460f;
                        pinkB1 = 0.96300f * pinkB1 + w * 0.2965164f;
                        pinkB2 = 0.57000f * pinkB2 + w * 1.0526913f;
                        w = (pinkB0 + pinkB1 + pinkB2 + w * 0.1848f) * 0.25f;
                    }
                    else if (wave == WAVE.brown)
                    {
                        // A leaky running sum: the factor 0.995 keeps pulling it back to zero so
                        // it cannot wander off.
                        brown = (brown + w * 0.06f) * 0.995f;
                        w = brown * 3f;
                    }
                    if (hold)
                    {
                        // Takes a new noise value once per cycle, just before the phase wraps, so
                        // the pitch sets the hold rate. Sample 0 loads the first value.
                        if (phase + dt >= 1f || i == 0) held = w;
                        v = held;
                    }
                    else v = w;
                    break;
                default:
                    if (fmDepth > 0f)
                    {
                        v = MathF.Sin(Oscillator.TwoPi * phase + fmDepth * MathF.Sin(Oscillator.TwoPi * fmPhase));
                        // The modulator steps by a multiple of dt, so it follows slides and
                        // vibrato and the frequency ratio stays fixed.
                        fmPhase += dt * fmRatio;
                        if (fmPhase >= 1f) fmPhase -= MathF.Floor(fmPhase);
                    }
                    else v = Oscillator.Sine(phase);
                    break;
            }
            phase += dt;
            if (phase >= 1f) phase -= MathF.Floor(phase);
            dt += dtStep;

            if (filter != FILTER.none) v = bq.Process(v);
            if (drive > 1f) v = Shaper.Drive(v, drive);

            float a = amp;
            amp += ampStep;
            // A layer without its own envelope still must not start or stop with a step.
            if (i < fade) a *= i / fade;
            if (n - i < fade) a *= (n - i) / fade;

            int at = offset + i;
            // The unsigned compare catches negative and too large positions in one test. Skipping
            // only here, after the oscillator and filter have run, keeps their state right for a
            // layer that starts before the buffer. When wrapping 1000 frames, 1003 lands on 3, and
            // -3 stays -3 after the remainder and then becomes 997.
            if ((uint)at >= (uint)frames)
            {
                if (!wrap) continue;
                at %= frames;
                if (at < 0) at += frames;
            }
            v *= a;
            outL[at] += v * gl;
            if (outR != null) outR[at] += v * gr;
        }
    }

    /// <summary>
    /// Gain at time t, with 1 standing in for a missing envelope. Tremolo only lowers it: a depth
    /// of 0.4 swings between 0.6 and 1 and starts at 0.8.
    /// </summary>
    static float Amp(Layer l, float t)
    {
        float a = l.env != null ? l.env.Value(t) : 1f;
        if (l.tremoloDepth > 0f) a *= 1f - l.tremoloDepth * (0.5f + 0.5f * MathF.Sin(Oscillator.TwoPi * l.tremoloHz * t));
        return a;
    }
}
