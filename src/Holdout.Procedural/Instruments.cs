/*
 * Renders one note by stacking Layer patches into an InstrumentVoice through L. Render sizes the
 * voice as note length plus Tail, fills the bus buffers the instrument uses, sets its reverb and
 * delay shares, and trims the result. Sustained instruments shape their envelope from the note
 * length, while percussive ones use fixed times. A longer envelope therefore needs a matching look
 * at Tail.
 */
using static Holdout.Procedural.SfxParts;

namespace Holdout.Procedural;

/// <summary>The sequencer's instruments: how one note of each is rendered.</summary>
public static class Instruments
{
    /// <summary>Room for each instrument's release after the note's own length.</summary>
    public static float Tail(INSTRUMENT inst) => inst switch
    {
        INSTRUMENT.pad => 1.0f,
        INSTRUMENT.crash => 1.6f,
        INSTRUMENT.pluck => 0.65f,
        INSTRUMENT.tom or INSTRUMENT.kick => 0.4f,
        INSTRUMENT.open_hat => 0.25f,
        INSTRUMENT.snare or INSTRUMENT.lead => 0.2f,
        INSTRUMENT.flute => 0.3f,
        _ => 0.12f,
    };

    /// <summary>One note; drums ignore midi and length. Gains are for velocity 1.</summary>
    public static InstrumentVoice Render(INSTRUMENT inst, float midi, float len, float pan, SynthRandom r)
    {
        // Depends on the enum order: kick to shaker must stay first, in one block. Their envelopes
        // have fixed times, so the tail alone sets the buffer length.
        if (inst <= INSTRUMENT.shaker || inst == INSTRUMENT.crash) len = 0f;
        // The tail has to hold the fixed envelopes: the crash lasts 1.502 s and gets 1.6 s, the
        // kick 0.321 s and gets 0.4 s.
        var v = new InstrumentVoice(len + Tail(inst));
        switch (inst)
        {
            case INSTRUMENT.kick:
                // The strong curve puts most of the drop at the front: Envelope.Shape(0.25, 9) is
                // about 0.89, which leaves a low thump after a short snap.
                L(v.Main(), r, new Layer { freq = 150f, freqEnd = 44f, slideCurve = 9f, env = Envelope.Perc(0.001f, 0.32f, 3f), drive = 1.4f, gain = 1.1f });
                // A few milliseconds of bright noise mark the attack.
                L(v.Main(), r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.0005f, 0.004f, 4f), filter = FILTER.highpass, cutoff = 2500f, gain = 0.25f });
                break;
            case INSTRUMENT.snare:
                L(v.Main(), r, new Layer { wave = WAVE.triangle, freq = 200f, freqEnd = 160f, env = Envelope.Perc(0.001f, 0.09f, 4f), gain = 0.55f, pan = pan });
                var body = new Layer { wave = WAVE.noise, env = Envelope.Perc(0.001f, 0.17f, 5f), filter = FILTER.bandpass, cutoff = 3200f, q = 0.7f, gain = 0.75f, pan = pan };
                L(v.Main(), r, body);
                v.reverbSend = 0.3f;
                break;
            case INSTRUMENT.hat:
                // Hats lean to one side by 0.3 and the shaker to the other by 0.35, on top of the
                // caller's pan, so they stay apart.
                L(v.Main(), r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.0005f, 0.035f, 5f), filter = FILTER.highpass, cutoff = 8000f, gain = 0.3f, pan = 0.3f + pan });
                break;
            case INSTRUMENT.open_hat:
                L(v.Main(), r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.001f, 0.22f, 3f), filter = FILTER.highpass, cutoff = 7000f, gain = 0.22f, pan = 0.3f + pan });
                break;
            case INSTRUMENT.tom:
                // The tom does follow midi when it is above zero; otherwise it falls back to 110
                // Hz.
                float f = midi > 0f ? Hz(midi) : 110f;
                L(v.Main(), r, new Layer { freq = f * 1.3f, freqEnd = f, slideCurve = 6f, env = Envelope.Perc(0.001f, 0.35f, 3f), drive = 1.3f, gain = 0.8f, pan = pan });
                L(v.Main(), r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.001f, 0.05f, 4f), filter = FILTER.lowpass, cutoff = 1200f, gain = 0.3f, pan = pan });
                v.reverbSend = 0.3f;
                break;
            case INSTRUMENT.shaker:
                L(v.Main(), r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.012f, 0.05f, 4f), filter = FILTER.bandpass, cutoff = 6500f, q = 1f, gain = 0.28f, pan = -0.35f + pan });
                break;
            case INSTRUMENT.bass:
                float hz = Hz(midi);
                // Attack and decay take 0.084 s, so holding for len - 0.09 starts the release
                // close to the note's end: a 0.5 s note releases from 0.494 to 0.544 s. The floor
                // keeps the hold positive on very short notes.
                var env = Envelope.Adsr(0.004f, 0.08f, 0.75f, MathF.Max(0.01f, len - 0.09f), 0.05f);
                L(v.Main(), r, new Layer { wave = WAVE.saw, freq = hz, env = env, filter = FILTER.lowpass, cutoff = 1700f, cutoffEnd = 260f, cutoffCurve = 5f, q = 1.6f, drive = 1.6f, gain = 0.55f });
                // The sub sits an octave down only where that is still audible.
                L(v.Main(), r, new Layer { wave = WAVE.square, freq = hz >= 80f ? hz * 0.5f : hz, env = env, filter = FILTER.lowpass, cutoff = 300f, gain = 0.35f });
                break;
            case INSTRUMENT.pad:
                // Attack and decay add up to the 0.75 taken off, so a 2 s note releases from 2.0
                // to 2.9 s, inside its 3 s buffer.
                var penv = Envelope.Adsr(0.35f, 0.4f, 0.75f, MathF.Max(0.01f, len - 0.75f), 0.9f);
                // Runs twice, for -1 and 1: two saws 0.14 semitones apart, panned to opposite
                // sides, beat slowly and sound wide. They go to the pads bus, so Main stays null
                // for this voice.
                for (int d = -1; d <= 1; d += 2)
                    L(v.Pads(), r, new Layer { wave = WAVE.saw, freq = Hz(midi + d * 0.07f), env = penv, filter = FILTER.lowpass, cutoff = 1300f, q = 0.8f, gain = 0.22f, pan = pan + d * 0.45f });
                v.reverbSend = 0.3f;
                break;
            case INSTRUMENT.lead:
                var lenv = Envelope.Adsr(0.008f, 0.1f, 0.7f, MathF.Max(0.01f, len - 0.1f), 0.12f);
                // Vibrato only on notes longer than 0.3 s; shorter ones end before a wobble could
                // be heard as one.
                var lead = new Layer { wave = WAVE.square, duty = 0.3f, freq = Hz(midi), vibratoHz = 5.5f, vibratoDepth = len > 0.3f ? 0.18f : 0f, env = lenv, filter = FILTER.lowpass, cutoff = 3200f, gain = 0.3f, pan = pan };
                L(v.Main(), r, lead);
                // About 5 cents sharp, so it drifts against the square: at 440 Hz the two beat
                // roughly 1.3 times a second.
                L(v.Main(), r, new Layer { wave = WAVE.saw, freq = Hz(midi) * 1.003f, env = lenv, filter = FILTER.lowpass, cutoff = 2400f, gain = 0.14f, pan = pan });
                v.delaySend = 0.4f;
                v.reverbSend = 0.4f;
                break;
            case INSTRUMENT.pluck:
                // Both pluck layers ring for fixed times whatever len is; a longer note only gets
                // a longer buffer, which Trim can shorten.
                var pl = new Layer { wave = WAVE.sine, freq = Hz(midi), fmRatio = 2f, fmDepth = 1.4f, env = Envelope.Perc(0.002f, 0.45f, 5f), gain = 0.28f, pan = pan };
                L(v.Main(), r, pl);
                L(v.Main(), r, new Layer { wave = WAVE.triangle, freq = Hz(midi), env = Envelope.Perc(0.002f, 0.6f, 4f), gain = 0.18f, pan = pan });
                v.delaySend = 0.35f;
                break;
            case INSTRUMENT.flute:
                // Soft breathy lead for the calm loop: it swells in and sings with a late vibrato.
                var fenv = Envelope.Adsr(0.06f, 0.15f, 0.8f, MathF.Max(0.01f, len - 0.2f), 0.25f);
                L(v.Main(), r, new Layer { wave = WAVE.triangle, freq = Hz(midi), vibratoHz = 5f, vibratoDepth = len > 0.4f ? 0.12f : 0f, env = fenv, filter = FILTER.lowpass, cutoff = 3500f, gain = 0.45f, pan = pan });
                // Twelve semitones up: a faint octave that adds some edge to the soft triangle.
                L(v.Main(), r, new Layer { wave = WAVE.sine, freq = Hz(midi + 12), env = fenv, gain = 0.08f, pan = pan });
                // The breath noise is centred an octave above the note, so it follows the melody
                // instead of hissing at one pitch.
                L(v.Main(), r, new Layer { wave = WAVE.noise, env = fenv, filter = FILTER.bandpass, cutoff = Hz(midi) * 2f, q = 3f, gain = 0.05f, pan = pan });
                v.delaySend = 0.3f;
                v.reverbSend = 0.5f;
                break;
            case INSTRUMENT.crash:
                // Bright wash of noise over a clangy metal partial cluster.
                L(v.Main(), r, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.002f, 1.5f, 5f), filter = FILTER.highpass, cutoff = 5000f, gain = 0.3f, pan = 0.25f });
                // A ratio that is not a whole number puts the modulator near 1711 Hz, giving
                // partials out of tune with 620 Hz, which is heard as metal.
                L(v.Main(), r, new Layer { wave = WAVE.sine, freq = 620f, fmRatio = 2.76f, fmDepth = 4f, env = Envelope.Perc(0.001f, 0.6f, 6f), filter = FILTER.highpass, cutoff = 2500f, gain = 0.08f, pan = 0.25f });
                v.reverbSend = 0.3f;
                break;
            case INSTRUMENT.stab:
                // Falls to a sustain of only 0.35, so the start of the chord stands out even when
                // the note is held.
                var senv = Envelope.Adsr(0.003f, 0.12f, 0.35f, MathF.Max(0.01f, len - 0.12f), 0.08f);
                for (int d = -1; d <= 1; d += 2)
                    L(v.Main(), r, new Layer { wave = WAVE.saw, freq = Hz(midi + d * 0.1f), env = senv, filter = FILTER.lowpass, cutoff = 3000f, cutoffEnd = 700f, cutoffCurve = 4f, q = 1.2f, gain = 0.16f, pan = pan + d * 0.35f });
                v.reverbSend = 0.35f;
                break;
        }
        // Trim works on the voice itself and returns it; a bus no layer asked for is still null
        // here.
        return v.Trim();
    }
}
