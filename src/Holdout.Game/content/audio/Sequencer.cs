/*
 * Turns note calls into one finished stereo loop. Drums and Line translate patterns and note names
 * into Note calls; Note picks a time, renders the sound through RenderVoice unless _voices already
 * holds it, and adds it to the main or pad bus and to the two send buses. Mix then ducks the pads,
 * runs the effects, sums the buses and saturates the result. One random generator serves timing,
 * level, takes and rendering, so the order of calls is part of the result. Set swing before
 * placing notes, and call Mix once, after the last of them.
 */
using System.Runtime.CompilerServices;
using static Holdout.Game.SfxParts;

namespace Holdout.Game;

/// <summary>
/// Step sequencer for the music loops: sixteen steps a bar, notes placed by bar and step.
/// Everything renders into wrapping buffers, so a note or echo that runs past the end comes
/// back in at the start and the loop point has nothing to click on.
/// </summary>
public sealed class Sequencer
{
    public const int StepsPerBar = 16;

    public readonly float bpm;
    public readonly int bars;
    /// <summary>How late the off-beat eighths come, in steps.</summary>
    public float swing;
    /// <summary>How far the pads duck under each kick (0 none).</summary>
    public float duck = 0.35f;
    /// <summary>
    /// Like duck, the two mix levels take effect in Mix and can change until then, whereas swing is
    /// baked in as each note is placed.
    /// </summary>
    public float reverbMix = 0.3f;
    public float delayMix = 0.25f;

    readonly SoundBuffer _main, _pads, _reverbSend, _delaySend;
    readonly SynthRandom _rnd;
    /// <summary>
    /// Start frames of the kicks, gathered by Note for Duck. They must not be negative, because
    /// Duck indexes with (k + i) % n.
    /// </summary>
    readonly List<int> _kicks = new();
    readonly Dictionary<string, Voice> _voices = new();

    public Sequencer(float bpm, int bars, uint seed)
    {
        // bpm must be stored before StepSeconds is read below. At 120 bpm a step lasts 0.125 s, so
        // 4 bars give 64 steps, 8 s and 352800 frames. The four buses share this length, which
        // lets Mix walk them with one index.
        this.bpm = bpm;
        this.bars = bars;
        int frames = (int)MathF.Round(bars * StepsPerBar * StepSeconds * SoundBuffer.SampleRate);
        _main = new SoundBuffer(frames, true, true);
        _pads = new SoundBuffer(frames, true, true);
        _reverbSend = new SoundBuffer(frames, true, true);
        _delaySend = new SoundBuffer(frames, true, true);
        _rnd = new SynthRandom(seed);
    }

    public float StepSeconds => 60f / bpm / 4f;

    float Time(int bar, float step)
    {
        float s = step;
        // Swing pushes the off-beat eighths late, and the off-beat sixteenths half as much.
        int k = (int)step;
        // Steps 2, 6, 10 and 14 get the full swing and odd steps half of it; steps 0, 4, 8 and 12
        // and fractional steps stay put. With swing 0.3 at 120 bpm, bar 1 step 2 becomes (16 +
        // 2.3) * 0.125 = 2.2875 s before the random shift.
        if (k == step && (k & 3) == 2) s += swing;
        else if (k == step && (k & 1) == 1) s += swing * 0.5f;
        // Slightly loose hands: a couple of milliseconds either way.
        return (bar * StepsPerBar + s) * StepSeconds + _rnd.Bipolar() * 0.002f;
    }

    /// <summary>One hit or note. Midi is ignored by the drums; length is in steps.</summary>
    public void Note(INSTRUMENT inst, int bar, float step, float midi, float lengthSteps, float velocity, float pan = 0f)
    {
        // The random shift can put the very first step before zero; clamping keeps the offset
        // usable as an index in Duck. Times past the end are left alone, since the buses wrap
        // them.
        float at = MathF.Max(0f, Time(bar, step));
        float len = lengthSteps * StepSeconds;
        float gain = velocity * _rnd.Range(0.9f, 1f);
        // Noisy drums get a few takes so repeats do not sound stamped out.
        int take = inst <= INSTRUMENT.shaker ? _rnd.Range(0, 3) : 0;
        // Carries what is baked into a render, including the length in seconds and the pan, so a
        // change in either means a new voice. Gain is left out because it is applied while mixing,
        // which lets soft and loud hits share one voice.
        string key = string.Concat(((int)inst).ToString(), "/", midi.ToString("R"), "/", len.ToString("R"), "/", pan.ToString("R"), "/", take.ToString());
        if (!_voices.TryGetValue(key, out var v))
        {
            v = new Voice();
            RenderVoice(v, inst, midi, len, pan);
            // Trimmed before caching, because MixIn walks every frame of a voice at each repeat.
            v.main = v.main?.Trimmed();
            v.pads = v.pads?.Trimmed();
            _voices[key] = v;
        }
        int offset = SoundBuffer.Frames(at);
        if (inst == INSTRUMENT.kick) _kicks.Add(offset);
        if (v.main != null) _main.MixIn(v.main, offset, gain);
        if (v.pads != null) _pads.MixIn(v.pads, offset, gain);
        // The sends copy the voice before any ducking, so a pad's reverb does not dip with the
        // kick.
        var dry = v.main ?? v.pads;
        if (dry != null && v.reverbSend > 0f) _reverbSend.MixIn(dry, offset, gain * v.reverbSend);
        if (dry != null && v.delaySend > 0f) _delaySend.MixIn(dry, offset, gain * v.delaySend);
    }

    /// <summary>A rendered note, split by the bus each part goes to; reused for every repeat of the same note.</summary>
    sealed class Voice
    {
        /// <summary>
        /// Both stay null until RenderVoice asks for them, and Note skips the bus of a part that is
        /// null.
        /// </summary>
        public SoundBuffer? main, pads;
        public float reverbSend, delaySend;
    }

    // Room for each instrument's release after the note's own length.
    static float Tail(INSTRUMENT inst) => inst switch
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

    /// <summary>
    /// Made on first use and returned again for the voice's further layers, so len counts only on
    /// that first call.
    /// </summary>
    SoundBuffer Main(Voice v, float len) => v.main ??= NewVoiceBuffer(len);
    SoundBuffer Pads(Voice v, float len) => v.pads ??= NewVoiceBuffer(len);

    /// <summary>
    /// This buffer does not wrap, so sound past len + _tail is dropped: a Tail value shorter than
    /// the release cuts the note off.
    /// </summary>
    SoundBuffer NewVoiceBuffer(float len) => new SoundBuffer(SoundBuffer.Frames(len + _tail), true, false);

    /// <summary>
    /// Set by RenderVoice before its first Main or Pads call; a buffer made earlier would get the
    /// previous instrument's tail.
    /// </summary>
    float _tail;

    void RenderVoice(Voice v, INSTRUMENT inst, float midi, float len, float pan)
    {
        _tail = Tail(inst);
        // Depends on the declaration order of INSTRUMENT: members up to shaker, and crash, ignore
        // the note length, so their buffers are sized by Tail alone. Note uses the same comparison
        // to decide which instruments get several takes.
        if (inst <= INSTRUMENT.shaker || inst == INSTRUMENT.crash) len = 0f;
        switch (inst)
        {
            case INSTRUMENT.kick:
                // The kick sets neither send, so it stays dry, and it takes no notice of pan.
                L(Main(v, len), _rnd, new Layer { freq = 150f, freqEnd = 44f, slideCurve = 9f, env = Envelope.Perc(0.001f, 0.32f, 3f), drive = 1.4f, gain = 1.1f });
                L(Main(v, len), _rnd, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.0005f, 0.004f, 4f), filter = FILTER.highpass, cutoff = 2500f, gain = 0.25f });
                break;
            case INSTRUMENT.snare:
                L(Main(v, len), _rnd, new Layer { wave = WAVE.triangle, freq = 200f, freqEnd = 160f, env = Envelope.Perc(0.001f, 0.09f, 4f), gain = 0.55f, pan = pan });
                var body = new Layer { wave = WAVE.noise, env = Envelope.Perc(0.001f, 0.17f, 5f), filter = FILTER.bandpass, cutoff = 3200f, q = 0.7f, gain = 0.75f, pan = pan };
                L(Main(v, len), _rnd, body);
                v.reverbSend = 0.3f;
                break;
            case INSTRUMENT.hat:
                L(Main(v, len), _rnd, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.0005f, 0.035f, 5f), filter = FILTER.highpass, cutoff = 8000f, gain = 0.3f, pan = 0.3f + pan });
                break;
            case INSTRUMENT.open_hat:
                L(Main(v, len), _rnd, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.001f, 0.22f, 3f), filter = FILTER.highpass, cutoff = 7000f, gain = 0.22f, pan = 0.3f + pan });
                break;
            case INSTRUMENT.tom:
                // Drums passes midi 0 unless told otherwise; the tom then slides from 110 * 1.3 =
                // 143 down to 110.
                float f = midi > 0f ? Hz(midi) : 110f;
                L(Main(v, len), _rnd, new Layer { freq = f * 1.3f, freqEnd = f, slideCurve = 6f, env = Envelope.Perc(0.001f, 0.35f, 3f), drive = 1.3f, gain = 0.8f, pan = pan });
                L(Main(v, len), _rnd, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.001f, 0.05f, 4f), filter = FILTER.lowpass, cutoff = 1200f, gain = 0.3f, pan = pan });
                v.reverbSend = 0.3f;
                break;
            case INSTRUMENT.shaker:
                L(Main(v, len), _rnd, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.012f, 0.05f, 4f), filter = FILTER.bandpass, cutoff = 6500f, q = 1f, gain = 0.28f, pan = -0.35f + pan });
                break;
            case INSTRUMENT.bass:
                float hz = Hz(midi);
                // The fourth value is the hold: len less roughly the attack and decay times,
                // floored at 0.01 s so that a note shorter than those still has a positive hold.
                // Pad, lead, flute and stab follow the same pattern with their own times.
                var env = Envelope.Adsr(0.004f, 0.08f, 0.75f, MathF.Max(0.01f, len - 0.09f), 0.05f);
                L(Main(v, len), _rnd, new Layer { wave = WAVE.saw, freq = hz, env = env, filter = FILTER.lowpass, cutoff = 1700f, cutoffEnd = 260f, cutoffCurve = 5f, q = 1.6f, drive = 1.6f, gain = 0.55f });
                // The sub sits an octave down only where that is still audible.
                L(Main(v, len), _rnd, new Layer { wave = WAVE.square, freq = hz >= 80f ? hz * 0.5f : hz, env = env, filter = FILTER.lowpass, cutoff = 300f, gain = 0.35f });
                break;
            case INSTRUMENT.pad:
                var penv = Envelope.Adsr(0.35f, 0.4f, 0.75f, MathF.Max(0.01f, len - 0.75f), 0.9f);
                // Two layers 0.14 semitone apart, spread to either side of pan. This is the only
                // case that writes to Pads, so no other instrument is ducked in Mix.
                for (int d = -1; d <= 1; d += 2)
                    L(Pads(v, len), _rnd, new Layer { wave = WAVE.saw, freq = Hz(midi + d * 0.07f), env = penv, filter = FILTER.lowpass, cutoff = 1300f, q = 0.8f, gain = 0.22f, pan = pan + d * 0.45f });
                v.reverbSend = 0.3f;
                break;
            case INSTRUMENT.lead:
                var lenv = Envelope.Adsr(0.008f, 0.1f, 0.7f, MathF.Max(0.01f, len - 0.1f), 0.12f);
                // Vibrato needs more than 0.3 s: at 120 bpm a single eighth from Line lasts 1.7
                // steps or 0.2125 s and stays straight, while one held for a second eighth lasts
                // 3.7 steps or 0.4625 s and gets it.
                var lead = new Layer { wave = WAVE.square, duty = 0.3f, freq = Hz(midi), vibratoHz = 5.5f, vibratoDepth = len > 0.3f ? 0.18f : 0f, env = lenv, filter = FILTER.lowpass, cutoff = 3200f, gain = 0.3f, pan = pan };
                L(Main(v, len), _rnd, lead);
                L(Main(v, len), _rnd, new Layer { wave = WAVE.saw, freq = Hz(midi) * 1.003f, env = lenv, filter = FILTER.lowpass, cutoff = 2400f, gain = 0.14f, pan = pan });
                v.delaySend = 0.4f;
                v.reverbSend = 0.4f;
                break;
            case INSTRUMENT.pluck:
                var pl = new Layer { wave = WAVE.sine, freq = Hz(midi), fmRatio = 2f, fmDepth = 1.4f, env = Envelope.Perc(0.002f, 0.45f, 5f), gain = 0.28f, pan = pan };
                L(Main(v, len), _rnd, pl);
                L(Main(v, len), _rnd, new Layer { wave = WAVE.triangle, freq = Hz(midi), env = Envelope.Perc(0.002f, 0.6f, 4f), gain = 0.18f, pan = pan });
                v.delaySend = 0.35f;
                break;
            case INSTRUMENT.flute:
                // Soft breathy lead for the calm loop: it swells in and sings with a late vibrato.
                var fenv = Envelope.Adsr(0.06f, 0.15f, 0.8f, MathF.Max(0.01f, len - 0.2f), 0.25f);
                L(Main(v, len), _rnd, new Layer { wave = WAVE.triangle, freq = Hz(midi), vibratoHz = 5f, vibratoDepth = len > 0.4f ? 0.12f : 0f, env = fenv, filter = FILTER.lowpass, cutoff = 3500f, gain = 0.45f, pan = pan });
                L(Main(v, len), _rnd, new Layer { wave = WAVE.sine, freq = Hz(midi + 12), env = fenv, gain = 0.08f, pan = pan });
                L(Main(v, len), _rnd, new Layer { wave = WAVE.noise, env = fenv, filter = FILTER.bandpass, cutoff = Hz(midi) * 2f, q = 3f, gain = 0.05f, pan = pan });
                v.delaySend = 0.3f;
                v.reverbSend = 0.5f;
                break;
            case INSTRUMENT.crash:
                // Bright wash of noise over a clangy metal partial cluster.
                L(Main(v, len), _rnd, new Layer { wave = WAVE.noise, env = Envelope.Perc(0.002f, 1.5f, 5f), filter = FILTER.highpass, cutoff = 5000f, gain = 0.3f, pan = 0.25f });
                L(Main(v, len), _rnd, new Layer { wave = WAVE.sine, freq = 620f, fmRatio = 2.76f, fmDepth = 4f, env = Envelope.Perc(0.001f, 0.6f, 6f), filter = FILTER.highpass, cutoff = 2500f, gain = 0.08f, pan = 0.25f });
                v.reverbSend = 0.3f;
                break;
            case INSTRUMENT.stab:
                var senv = Envelope.Adsr(0.003f, 0.12f, 0.35f, MathF.Max(0.01f, len - 0.12f), 0.08f);
                // Detuned wider than the pad, 0.2 semitone in all, and written to the main part,
                // so the kick does not duck it.
                for (int d = -1; d <= 1; d += 2)
                    L(Main(v, len), _rnd, new Layer { wave = WAVE.saw, freq = Hz(midi + d * 0.1f), env = senv, filter = FILTER.lowpass, cutoff = 3000f, cutoffEnd = 700f, cutoffCurve = 4f, q = 1.2f, gain = 0.16f, pan = pan + d * 0.35f });
                v.reverbSend = 0.35f;
                break;
        }
    }

    /// <summary>Hits a drum on every step of a 16-character pattern ('x' hit, 'X' accent, anything else rest).</summary>
    public void Drums(INSTRUMENT inst, string pattern, int fromBar, int toBar, float velocity, float midi = 0f)
    {
        // toBar is exclusive. Characters beyond the sixteenth are ignored, and a shorter pattern
        // leaves the rest of the bar silent. With velocity 0.8 an accent is passed on at 0.8 and a
        // plain hit at 0.48.
        for (int bar = fromBar; bar < toBar; bar++)
            for (int s = 0; s < pattern.Length && s < StepsPerBar; s++)
                if (pattern[s] == 'x' || pattern[s] == 'X')
                    Note(inst, bar, s, midi, 1f, pattern[s] == 'X' ? velocity : velocity * 0.6f);
    }

    /// <summary>
    /// A line in eighth notes: space-separated note names ("A4", "C#5", "Bb3"), "." rest, "-" hold.
    /// Starts at fromBar and runs on bar after bar for as long as the line is.
    /// </summary>
    public void Line(INSTRUMENT inst, int fromBar, string tokens, float velocity, float transpose = 0f, float pan = 0f)
    {
        string[] t = tokens.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int i = 0;
        // Counts eighths, eight to a bar: pos 13 lands in bar fromBar + 1 on step 10.
        int pos = 0;
        while (i < t.Length)
        {
            // Bar marks take no time; the position comes from the counted notes, rests and holds
            // alone.
            if (t[i] == "|") { i++; continue; }
            if (t[i] == "." || t[i] == "-") { i++; pos++; continue; }
            float midi = NoteNumber(t[i]);
            int len = 1;
            int j = i + 1;
            // Holds are gathered across bar marks: "A4 - | - ." gives len 3, so the note lasts 5.7
            // steps and pos moves on by 3. The 0.3 step taken off leaves a small gap before the
            // next note.
            while (j < t.Length && (t[j] == "-" || t[j] == "|")) { if (t[j] == "-") len++; j++; }
            Note(inst, fromBar + pos / 8, (pos % 8) * 2f, midi + transpose, len * 2f - 0.3f, velocity, pan);
            pos += len;
            i = j;
        }
    }

    public static float NoteNumber(string name)
    {
        // Only capital letters are accepted, which leaves a small b free to mean flat.
        int n = name[0] switch { 'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => throw new FormatException("bad note " + name) };
        int k = 1;
        if (k < name.Length && name[k] == '#') { n++; k++; }
        else if (k < name.Length && name[k] == 'b') { n--; k++; }
        int octave = int.Parse(name.AsSpan(k));
        // Octave 4 starts at 60, so A4 is 60 + 9 = 69 and Bb3 is 48 + 10 = 58. The octave goes
        // with the letter, before the accidental: Cb4 is 59.
        return 12 * (octave + 1) + n;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SoundBuffer Mix()
    {
        // Works on the buses in place and returns _main itself, so a second call would process and
        // sum on top of the first result. Ducking has to come before the sum, while the pads are
        // still separate.
        if (duck > 0f) Duck(_pads);
        Reverb.Apply(_reverbSend, 0.84f, 3500f, 1f);
        Echo.Apply(_delaySend, StepSeconds * 3f, 0.38f, 1f, 3000f, StepSeconds * 0.5f);
        for (int i = 0; i < _main.frames; i++)
        {
            float l = _main.left[i] + _pads.left[i] + _reverbSend.left[i] * reverbMix + _delaySend.left[i] * delayMix;
            float r = _main.right![i] + _pads.right![i] + _reverbSend.right![i] * reverbMix + _delaySend.right![i] * delayMix;
            _main.left[i] = l;
            _main.right[i] = r;
        }
        Glue(_main);
        return _main;
    }

    /// <summary>The pads breathe with the kick: that pumping is what makes the battle loops drive.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Duck(SoundBuffer b)
    {
        int n = b.frames;
        var gain = new float[n];
        Array.Fill(gain, 1f);
        // The dip lasts two steps, 11025 frames at 120 bpm. With duck 0.35 the gain starts at
        // 0.65, is about 0.91 halfway through and climbs back towards 1.
        int len = SoundBuffer.Frames(StepSeconds * 2f);
        foreach (int k in _kicks)
            for (int i = 0; i < len; i++)
            {
                float x = i / (float)len;
                float g = 1f - duck * (1f - x) * (1f - x);
                // Wraps, so a kick near the end also ducks the start of the loop. Where dips
                // overlap the deeper one wins; they do not multiply.
                int idx = (k + i) % n;
                if (g < gain[idx]) gain[idx] = g;
            }
        for (int i = 0; i < n; i++) { b.left[i] *= gain[i]; b.right![i] *= gain[i]; }
    }

    /// <summary>Bus saturation: the mix is pushed gently into a soft clip so peaks round off before mastering.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Glue(SoundBuffer b)
    {
        // A silent mix has no peak to divide by and is left as it is. Otherwise the peak is
        // brought to 1.3 before clipping, so the amount of saturation does not depend on how loud
        // the buses were.
        float peak = b.Peak();
        if (peak <= 0f) return;
        float g = 1.3f / peak;
        for (int i = 0; i < b.frames; i++)
        {
            b.left[i] = Shaper.SoftClip(b.left[i] * g);
            b.right![i] = Shaper.SoftClip(b.right[i] * g);
        }
    }
}
