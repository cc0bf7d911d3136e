/*
 * Response shapes that Biquad.Set turns into coefficients; none gives a pass-through.
 */
namespace Holdout.Procedural;

public enum FILTER
{
    none,
    lowpass,
    highpass,
    bandpass,
}
