namespace Holdout.Game.Art.Cast.Motion;

/// <summary>Small easing helpers for the motions; all take and return 0..1.</summary>
public static class CastEase
{
    public const float Tau = MathF.PI * 2f;

    public static float Clamp01(float t) => t < 0f ? 0f : t > 1f ? 1f : t;

    /// <summary>Where t lies between a and b, clamped.</summary>
    public static float Span(float t, float a, float b) => Clamp01((t - a) / (b - a));

    public static float Smooth(float t) { t = Clamp01(t); return t * t * (3f - 2f * t); }

    public static float OutCubic(float t) { t = 1f - Clamp01(t); return 1f - t * t * t; }

    public static float InQuad(float t) { t = Clamp01(t); return t * t; }

    /// <summary>Rises to 1 at the middle and falls back: a bump.</summary>
    public static float Bump(float t) { t = Clamp01(t); return MathF.Sin(t * MathF.PI); }

    /// <summary>Loop time in 0..1 whatever the animator hands us.</summary>
    public static float Wrap(float t) => t - MathF.Floor(t);
}
