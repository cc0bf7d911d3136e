namespace Holdout.Procedural;

/// <summary>Source of a synth layer.</summary>
public enum WAVE
{
    sine,
    square,
    saw,
    triangle,
    noise,
    pink,
    brown,
}
