namespace Holdout.Engine;

/// <summary>Frame time. Scaled values stand still at time scale 0; unscaled ones never do.</summary>
public static class Time
{
    /// <summary>
    /// Sums are kept as doubles and rounded to float when read, so small steps are not lost as the
    /// total grows.
    /// </summary>
    private static double s_time, s_unscaledTime;
    private static float s_timeScale = 1f;

    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static float time => (float)s_time;
    public static float unscaledTime => (float)s_unscaledTime;
    public static double timeAsDouble => s_time;
    public static double unscaledTimeAsDouble => s_unscaledTime;
    public static float realtimeSinceStartup => (float)s_unscaledTime;
    public static int frameCount { get; private set; }
    /// <summary>Longest step a frame may take, so a stall does not tunnel bullets.</summary>
    public static float maximumDeltaTime = 1f / 3f;

    private static int s_steps = 1;
    /// <summary>
    /// Fixed simulation steps a host runs per presented frame (fast-forward): each step is a
    /// whole frame of logic with the same delta, so the game runs as it would at normal speed.
    /// </summary>
    public static int stepsPerFrame
    {
        get => s_steps;
        set => s_steps = Math.Clamp(value, 1, 4);
    }

    public static float timeScale
    {
        get => s_timeScale;
        set => s_timeScale = value < 0f ? 0f : value;
    }

    internal static void BeginFrame(float unscaledDelta)
    {
        frameCount++;
        if (unscaledDelta < 0f) unscaledDelta = 0f;
        // The cap comes before both sums: at the default, a 2 s stall moves unscaled time on by
        // 1/3 s.
        if (unscaledDelta > maximumDeltaTime) unscaledDelta = maximumDeltaTime;
        unscaledDeltaTime = unscaledDelta;
        // Worked out once per frame, so a timeScale set during Update shows in deltaTime from the
        // next frame.
        deltaTime = unscaledDelta * s_timeScale;
        s_unscaledTime += unscaledDelta;
        s_time += (double)unscaledDelta * s_timeScale;
    }

    internal static void Reset()
    {
        s_time = s_unscaledTime = 0;
        s_timeScale = 1f;
        s_steps = 1;
        deltaTime = unscaledDeltaTime = 0f;
        frameCount = 0;
    }
}
