namespace Holdout.Game;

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

    /// <summary>Drops the silent ends the generous voice length left.</summary>
    public InstrumentVoice Trim()
    {
        main = main?.Trimmed();
        pads = pads?.Trimmed();
        return this;
    }
}
