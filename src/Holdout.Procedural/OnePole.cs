namespace Holdout.Procedural;

/// <summary>Gentle 6 dB/oct smoothing; high pass is the input minus the low pass.</summary>
public struct OnePole
{
    float _a, _y;

    public void Set(float cutoff, float sampleRate) =>
        _a = MathF.Exp(-Oscillator.TwoPi * Math.Clamp(cutoff, 1f, sampleRate * 0.49f) / sampleRate);

    public float LowPass(float x) => _y = x + (_y - x) * _a;

    public float HighPass(float x) => x - LowPass(x);
}
