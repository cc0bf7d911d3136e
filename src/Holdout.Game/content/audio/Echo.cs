namespace Holdout.Game;

/// <summary>Feedback delay with a darkening repeat; on a looping buffer it runs round twice so the repeats cross the loop point.</summary>
public static class Echo
{
    public static void Apply(SoundBuffer buf, float delaySeconds, float feedback, float mix, float dampHz, float stereoOffset = 0f)
    {
        ApplyChannel(buf.left, buf.wrap, delaySeconds, feedback, mix, dampHz);
        if (buf.right != null) ApplyChannel(buf.right, buf.wrap, delaySeconds + stereoOffset, feedback, mix, dampHz);
    }

    static void ApplyChannel(float[] x, bool wrap, float delaySeconds, float feedback, float mix, float dampHz)
    {
        int d = Math.Max(1, SoundBuffer.Frames(delaySeconds));
        var line = new float[d];
        var damp = new OnePole();
        damp.Set(dampHz, SoundBuffer.SampleRate);
        int n = x.Length;
        int passes = wrap ? 2 : 1;
        int w = 0;
        // The wet signal is kept apart so the second lap of a loop reads the dry input again.
        var wet = new float[n];
        for (int p = 0; p < passes; p++)
        {
            for (int i = 0; i < n; i++)
            {
                float delayed = line[w];
                line[w] = x[i] + damp.LowPass(delayed) * feedback;
                if (++w == d) w = 0;
                if (p == passes - 1) wet[i] = delayed;
            }
        }
        for (int i = 0; i < n; i++) x[i] += wet[i] * mix;
    }
}
