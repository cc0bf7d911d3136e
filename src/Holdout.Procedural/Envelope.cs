namespace Holdout.Procedural;

/// <summary>
/// Multi-segment envelope: levels at times, each segment bent by a curve
/// (0 linear, positive moves fast first then settles, negative the other way round).
/// </summary>
public sealed class Envelope
{
    public readonly float[] times;
    public readonly float[] levels;
    public readonly float[] curves;

    public Envelope(float[] times, float[] levels, float[] curves)
    {
        if (times.Length != levels.Length || curves.Length != times.Length - 1 || times.Length < 2)
            throw new ArgumentException("an envelope needs n times, n levels and n-1 curves");
        this.times = times;
        this.levels = levels;
        this.curves = curves;
    }

    public float length => times[times.Length - 1];

    /// <summary>Click-free percussive hit: quick rise, curved fall to silence.</summary>
    public static Envelope Perc(float attack, float decay, float curve = 4f) =>
        new Envelope(new[] { 0f, attack, attack + decay }, new[] { 0f, 1f, 0f }, new[] { 0f, curve });

    /// <summary>Attack, decay to sustain, hold, release.</summary>
    public static Envelope Adsr(float attack, float decay, float sustain, float hold, float release) =>
        new Envelope(
            new[] { 0f, attack, attack + decay, attack + decay + hold, attack + decay + hold + release },
            new[] { 0f, 1f, sustain, sustain, 0f },
            new[] { -1f, 3f, 0f, 3f });

    public float Value(float t)
    {
        if (t <= 0f) return levels[0];
        int last = times.Length - 1;
        if (t >= times[last]) return levels[last];
        int s = 0;
        while (t >= times[s + 1]) s++;
        float span = times[s + 1] - times[s];
        float x = span > 0f ? (t - times[s]) / span : 1f;
        return levels[s] + (levels[s + 1] - levels[s]) * Shape(x, curves[s]);
    }

    public static float Shape(float x, float curve)
    {
        if (MathF.Abs(curve) < 1e-3f) return x;
        return (1f - MathF.Exp(-curve * x)) / (1f - MathF.Exp(-curve));
    }
}
