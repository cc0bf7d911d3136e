/*
 * Set turns a filter shape, cutoff and q into coefficients, and Process runs one sample through
 * them. Call Set first: a default struct has zero coefficients and outputs silence. Set leaves _z1
 * and _z2 alone, so a sweep can call it mid-sound without losing the filter's memory.
 */
namespace Holdout.Procedural;

/// <summary>Two-pole filter (the usual cookbook shapes), transposed direct form II.</summary>
public struct Biquad
{
    float _b0, _b1, _b2, _a1, _a2, _z1, _z2;

    public void Set(FILTER type, float cutoff, float q, float sampleRate)
    {
        if (type == FILTER.none) { _b0 = 1f; _b1 = 0f; _b2 = 0f; _a1 = 0f; _a2 = 0f; return; }
        // Stays below half the sample rate, where the formulas stop making sense.
        float f = Math.Clamp(cutoff, 10f, sampleRate * 0.45f);
        float w = Oscillator.TwoPi * f / sampleRate;
        float cs = MathF.Cos(w), sn = MathF.Sin(w);
        float alpha = sn / (2f * MathF.Max(q, 0.05f));
        float a0 = 1f + alpha;
        float b0, b1, b2;
        if (type == FILTER.lowpass) { b0 = (1f - cs) * 0.5f; b1 = 1f - cs; b2 = b0; }
        else if (type == FILTER.highpass) { b0 = (1f + cs) * 0.5f; b1 = -(1f + cs); b2 = b0; }
        else { b0 = alpha; b1 = 0f; b2 = -alpha; }
        _b0 = b0 / a0; _b1 = b1 / a0; _b2 = b2 / a0;
        _a1 = -2f * cs / a0; _a2 = (1f - alpha) / a0;
    }

    public float Process(float x)
    {
        float y = _b0 * x + _z1;
        _z1 = _b1 * x - _a1 * y + _z2;
        _z2 = _b2 * x - _a2 * y;
        return y;
    }
}
