namespace Holdout.Procedural;

/// <summary>The voices of the music sequencer.</summary>
public enum INSTRUMENT
{
    kick,
    snare,
    hat,
    open_hat,
    tom,
    shaker,
    bass,
    pad,
    lead,
    pluck,
    stab,
    crash,
    flute,
}
