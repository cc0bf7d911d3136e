using System.Runtime.CompilerServices;
using static Holdout.Procedural.SfxParts;

namespace Holdout.Procedural;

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
    public float reverbMix = 0.3f;
    public float delayMix = 0.25f;

    readonly SoundBuffer _main, _pads, _reverbSend, _delaySend;
    readonly SynthRandom _rnd;
    readonly List<int> _kicks = new();
    readonly Dictionary<string, InstrumentVoice> _voices = new();

    public Sequencer(float bpm, int bars, uint seed)
    {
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
        if (k == step && (k & 3) == 2) s += swing;
        else if (k == step && (k & 1) == 1) s += swing * 0.5f;
        // Slightly loose hands: a couple of milliseconds either way.
        return (bar * StepsPerBar + s) * StepSeconds + _rnd.Bipolar() * 0.002f;
    }

    /// <summary>One hit or note. Midi is ignored by the drums; length is in steps.</summary>
    public void Note(INSTRUMENT inst, int bar, float step, float midi, float lengthSteps, float velocity, float pan = 0f)
    {
        float at = MathF.Max(0f, Time(bar, step));
        float len = lengthSteps * StepSeconds;
        float gain = velocity * _rnd.Range(0.9f, 1f);
        // Noisy drums get a few takes so repeats do not sound stamped out.
        int take = inst <= INSTRUMENT.shaker ? _rnd.Range(0, 3) : 0;
        string key = string.Concat(((int)inst).ToString(), "/", midi.ToString("R"), "/", len.ToString("R"), "/", pan.ToString("R"), "/", take.ToString());
        if (!_voices.TryGetValue(key, out var v))
        {
            v = Instruments.Render(inst, midi, len, pan, _rnd);
            _voices[key] = v;
        }
        int offset = SoundBuffer.Frames(at);
        if (inst == INSTRUMENT.kick) _kicks.Add(offset);
        Place(v, offset, gain);
    }

    /// <summary>Several notes struck together, spread across the stereo field; rendered and mixed as one voice.</summary>
    public void Chord(INSTRUMENT inst, int bar, float step, int[] notes, float lengthSteps, float velocity, float spread)
    {
        float at = MathF.Max(0f, Time(bar, step));
        float len = lengthSteps * StepSeconds;
        float gain = velocity * _rnd.Range(0.9f, 1f);
        string key = string.Concat("chord/", ((int)inst).ToString(), "/", string.Join(",", notes), "/", len.ToString("R"), "/", spread.ToString("R"));
        if (!_voices.TryGetValue(key, out var v))
        {
            v = new InstrumentVoice(0f);
            for (int i = 0; i < notes.Length; i++)
                v.Add(Instruments.Render(inst, notes[i], len, (i - (notes.Length - 1) * 0.5f) * spread, _rnd));
            _voices[key] = v;
        }
        Place(v, SoundBuffer.Frames(at), gain);
    }

    void Place(InstrumentVoice v, int offset, float gain)
    {
        if (v.main != null) _main.MixIn(v.main, offset, gain);
        if (v.pads != null) _pads.MixIn(v.pads, offset, gain);
        var dry = v.main ?? v.pads;
        if (dry != null && v.reverbSend > 0f) _reverbSend.MixIn(dry, offset, gain * v.reverbSend);
        if (dry != null && v.delaySend > 0f) _delaySend.MixIn(dry, offset, gain * v.delaySend);
    }

    /// <summary>Hits a drum on every step of a 16-character pattern ('x' hit, 'X' accent, anything else rest).</summary>
    public void Drums(INSTRUMENT inst, string pattern, int fromBar, int toBar, float velocity, float midi = 0f)
    {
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
        int pos = 0;
        while (i < t.Length)
        {
            if (t[i] == "|") { i++; continue; }
            if (t[i] == "." || t[i] == "-") { i++; pos++; continue; }
            float midi = NoteNumber(t[i]);
            int len = 1;
            int j = i + 1;
            while (j < t.Length && (t[j] == "-" || t[j] == "|")) { if (t[j] == "-") len++; j++; }
            Note(inst, fromBar + pos / 8, (pos % 8) * 2f, midi + transpose, len * 2f - 0.3f, velocity, pan);
            pos += len;
            i = j;
        }
    }

    public static float NoteNumber(string name)
    {
        int n = name[0] switch { 'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => throw new FormatException("bad note " + name) };
        int k = 1;
        if (k < name.Length && name[k] == '#') { n++; k++; }
        else if (k < name.Length && name[k] == 'b') { n--; k++; }
        int octave = int.Parse(name.AsSpan(k));
        return 12 * (octave + 1) + n;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SoundBuffer Mix()
    {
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
        int len = SoundBuffer.Frames(StepSeconds * 2f);
        foreach (int k in _kicks)
            for (int i = 0; i < len; i++)
            {
                float x = i / (float)len;
                float g = 1f - duck * (1f - x) * (1f - x);
                int idx = (k + i) % n;
                if (g < gain[idx]) gain[idx] = g;
            }
        for (int i = 0; i < n; i++) { b.left[i] *= gain[i]; b.right![i] *= gain[i]; }
    }

    /// <summary>Bus saturation: the mix is pushed gently into a soft clip so peaks round off before mastering.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Glue(SoundBuffer b)
    {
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
