namespace Holdout.Procedural;

/// <summary>A throat: buzzing source with vibrato and rasp, sung through moving formants.</summary>
public sealed class Growl
{
    public float start;
    public float duration = 1f;
    public float pitch = 110f;
    public float pitchEnd;
    public float slideCurve;
    public float vibratoHz = 5f;
    /// <summary>Semitones.</summary>
    public float vibratoDepth = 0.7f;
    public float jitter = 0.6f;
    /// <summary>Fast amplitude flutter that makes the voice gravelly.</summary>
    public float roughHz = 30f;
    public float roughDepth = 0.6f;
    public string vowels = "aou";
    /// <summary>Below 1 means a bigger throat.</summary>
    public float formantShift = 0.8f;
    public float breath = 0.25f;
    /// <summary>Square an octave down under the voice, for the heavy ones.</summary>
    public float sub;
    public float drive = 2f;
    public float gain = 1f;
    public Envelope? env;
}
