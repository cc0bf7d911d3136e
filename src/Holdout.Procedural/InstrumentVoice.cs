namespace Holdout.Procedural;

/// <summary>A rendered note, split by the bus each part goes to; the sequencer reuses it for every repeat of the same note.</summary>
public sealed class InstrumentVoice
{
    public SoundBuffer? main, pads;
    /// <summary>Share of the dry voice sent to the room and to the echo.</summary>
    public float reverbSend, delaySend;
    readonly float _seconds;

    public InstrumentVoice(float seconds) { _seconds = seconds; }

    public SoundBuffer Main() => main ??= new SoundBuffer(SoundBuffer.Frames(_seconds), true, false);
    public SoundBuffer Pads() => pads ??= new SoundBuffer(SoundBuffer.Frames(_seconds), true, false);

    /// <summary>Mixes another voice of the same instrument into this one (chords).</summary>
    public void Add(InstrumentVoice other)
    {
        main = Sum(main, other.main);
        pads = Sum(pads, other.pads);
        reverbSend = other.reverbSend;
        delaySend = other.delaySend;
    }

    static SoundBuffer? Sum(SoundBuffer? a, SoundBuffer? b)
    {
        if (b == null) return a;
        if (a == null || a.frames < b.frames)
        {
            var grown = new SoundBuffer(b.frames, true, false);
            if (a != null) grown.MixIn(a, 0, 1f);
            a = grown;
        }
        a.MixIn(b, 0, 1f);
        return a;
    }

    /// <summary>Drops the silent ends the generous voice length left.</summary>
    public InstrumentVoice Trim()
    {
        main = main?.Trimmed();
        pads = pads?.Trimmed();
        return this;
    }
}
