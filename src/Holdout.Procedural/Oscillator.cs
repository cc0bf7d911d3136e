namespace Holdout.Procedural;

/// <summary>Band-limited (poly-BLEP) basic waves on a phase of 0..1; dt is the phase step per sample.</summary>
public static class Oscillator
{
    public const float TwoPi = MathF.PI * 2f;

    public static float Sine(float phase) => MathF.Sin(TwoPi * phase);

    public static float Saw(float phase, float dt) => 2f * phase - 1f - PolyBlep(phase, dt);

    public static float Square(float phase, float duty, float dt)
    {
        float v = phase < duty ? 1f : -1f;
        v += PolyBlep(phase, dt);
        float p2 = phase - duty;
        if (p2 < 0f) p2 += 1f;
        v -= PolyBlep(p2, dt);
        return v;
    }

    public static float Triangle(float phase)
    {
        float p = phase + 0.25f;
        if (p >= 1f) p -= 1f;
        return 4f * MathF.Abs(p - 0.5f) - 1f;
    }

    /// <summary>Smooths the jump of a wave at phase 0 over one sample either side, which keeps the aliasing down.</summary>
    static float PolyBlep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt) { t /= dt; return t + t - t * t - 1f; }
        if (t > 1f - dt) { t = (t - 1f) / dt; return t * t + t + t + 1f; }
        return 0f;
    }
}
