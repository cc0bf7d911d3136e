namespace Holdout.Procedural;

/// <summary>
/// One voice of a sound: a wave with its pitch path, envelope, filter sweep and drive.
/// Recipes stack a few of these; the fields are plain so a recipe reads like a patch sheet.
/// </summary>
public sealed class Layer
{
    public WAVE wave = WAVE.sine;
    /// <summary>Seconds from the start of the sound.</summary>
    public float start;
    /// <summary>Seconds; 0 takes the envelope's length.</summary>
    public float duration;

    public float freq = 440f;
    /// <summary>Pitch at the end; 0 keeps the start pitch.</summary>
    public float freqEnd;
    /// <summary>Bend of the pitch slide (see <see cref="Envelope.Shape"/>).</summary>
    public float slideCurve;
    public float vibratoHz;
    /// <summary>Semitones.</summary>
    public float vibratoDepth;
    /// <summary>Random pitch wander in semitones: gives growls their unsteady throat.</summary>
    public float jitter;
    public float duty = 0.5f;
    /// <summary>Phase modulation by a sine at freq × fmRatio: bells, metal and buzz.</summary>
    public float fmRatio;
    public float fmDepth;
    /// <summary>Noise held at the pitch rate instead of every sample: gritty, pitched crackle.</summary>
    public bool hold;

    public Envelope? env;
    /// <summary>Amplitude wobble; fast and deep it becomes a rasp.</summary>
    public float tremoloHz;
    public float tremoloDepth;

    public FILTER filter = FILTER.none;
    public float cutoff = 1000f;
    /// <summary>Cutoff at the end; 0 keeps it fixed.</summary>
    public float cutoffEnd;
    public float cutoffCurve;
    public float q = 0.707f;

    public float drive = 1f;
    public float gain = 1f;
    public float pan;

    public float Length => duration > 0f ? duration : env != null ? env.length : 0.1f;
}
