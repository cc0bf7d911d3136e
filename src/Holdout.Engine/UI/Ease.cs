/*
 * Shapes a progress value with pure functions, called directly as Button does or chosen by
 * EaseType through Evaluate, which clamps t first.
 */
namespace Holdout.Engine;

/// <summary>Easing curves over t in 0..1 (0 → 0, 1 → 1). Back and elastic overshoot in between.</summary>
public static class Ease
{
    public static float Linear(float t) => t;
    public static float InQuad(float t) => t * t;
    public static float OutQuad(float t) => 1f - (1f - t) * (1f - t);
    /// <summary>
    /// The halves meet at the midpoint: both formulas give 0.5 at t = 0.5.
    /// </summary>
    public static float InOutQuad(float t) => t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) * 0.5f;
    public static float InCubic(float t) => t * t * t;
    public static float OutCubic(float t) => 1f - MathF.Pow(1f - t, 3f);
    public static float InOutCubic(float t) => t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) * 0.5f;
    public static float OutSine(float t) => MathF.Sin(t * MathF.PI * 0.5f);
    public static float InOutSine(float t) => -(MathF.Cos(MathF.PI * t) - 1f) * 0.5f;

    /// <summary>
    /// Sets the overshoot: with this value OutBack peaks near 1.10, at t of about 0.58.
    /// </summary>
    private const float Back = 1.70158f;

    public static float InBack(float t) => (Back + 1f) * t * t * t - Back * t * t;

    public static float OutBack(float t)
    {
        float u = t - 1f;
        return 1f + (Back + 1f) * u * u * u + Back * u * u;
    }

    public static float InOutBack(float t)
    {
        // Each half is drawn at half height, so the constant is raised to keep the overshoot near
        // a tenth.
        const float c = Back * 1.525f;
        return t < 0.5f
            ? MathF.Pow(2f * t, 2f) * ((c + 1f) * 2f * t - c) * 0.5f
            : (MathF.Pow(2f * t - 2f, 2f) * ((c + 1f) * (t * 2f - 2f) + c) + 2f) * 0.5f;
    }

    public static float OutElastic(float t)
    {
        if (t <= 0f) return 0f;
        // Without this exit the formula would end at about 1.0005 instead of 1.
        if (t >= 1f) return 1f;
        const float c = 2f * MathF.PI / 3f;
        return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * c) + 1f;
    }

    public static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        // Four parabolas meet at height 1. The second starts at t = 1/2.75, dips to 0.75 at
        // 1.5/2.75 and returns to 1 at 2/2.75; later dips are shallower.
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    public static float Evaluate(EaseType type, float t)
    {
        t = Mathf.Clamp01(t);
        // Linear has no case and takes the fallback, as would an undefined value.
        return type switch
        {
            EaseType.InQuad => InQuad(t),
            EaseType.OutQuad => OutQuad(t),
            EaseType.InOutQuad => InOutQuad(t),
            EaseType.InCubic => InCubic(t),
            EaseType.OutCubic => OutCubic(t),
            EaseType.InOutCubic => InOutCubic(t),
            EaseType.OutSine => OutSine(t),
            EaseType.InOutSine => InOutSine(t),
            EaseType.InBack => InBack(t),
            EaseType.OutBack => OutBack(t),
            EaseType.InOutBack => InOutBack(t),
            EaseType.OutElastic => OutElastic(t),
            EaseType.OutBounce => OutBounce(t),
            _ => t,
        };
    }
}
