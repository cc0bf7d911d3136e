namespace Holdout.Procedural;

/// <summary>Saturation curves.</summary>
public static class Shaper
{
    /// <summary>Cheap tanh: smooth, odd, bounded by 1.</summary>
    public static float SoftClip(float x)
    {
        if (x > 3f) return 1f;
        if (x < -3f) return -1f;
        float x2 = x * x;
        return x * (27f + x2) / (27f + 9f * x2);
    }

    /// <summary>Drives into the soft clip and keeps quiet parts at their level.</summary>
    public static float Drive(float x, float drive) =>
        drive <= 1f ? x : SoftClip(x * drive) / SoftClip(drive);

    /// <summary>Folds peaks back for a buzzy, electric edge.</summary>
    public static float Fold(float x, float amount)
    {
        x *= amount;
        while (x > 1f || x < -1f) x = x > 1f ? 2f - x : -2f - x;
        return x;
    }

    public static float Crush(float x, float levels) => MathF.Round(x * levels) / levels;
}
