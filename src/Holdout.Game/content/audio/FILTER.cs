/*
 * Selects the response Biquad.Set computes; bandpass is its final else branch.
 */
namespace Holdout.Game;

public enum FILTER
{
    none,
    lowpass,
    highpass,
    bandpass,
}
