using System.Runtime.CompilerServices;
namespace Holdout.Game;

/// <summary>Feedback delay with a darkening repeat; on a looping buffer it runs round twice so the repeats cross the loop point.</summary>
public static class Echo
{
    public static void Apply(SoundBuffer buf, float delaySeconds, float feedback, float mix, float dampHz, float stereoOffset = 0f)
    {
        ApplyChannel(buf.left, buf.wrap, delaySeconds, feedback, mix, dampHz);
        if (buf.right != null) ApplyChannel(buf.right, buf.wrap, delaySeconds + stereoOffset, feedback, mix, dampHz);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void ApplyChannel(float[] x, bool wrap, float delaySeconds, float feedback, float mix, float dampHz)
    {
        int d = Math.Max(1, SoundBuffer.Frames(delaySeconds));
        var line = new float[d];
        var damp = new OnePole();
        damp.Set(dampHz, SoundBuffer.SampleRate);
        int n = x.Length;
        int w = 0;
        // The wet signal is kept apart so the warm-up lap of a loop reads the dry input again;
        // the repeats have died out well within the last few seconds, so those warm the line.
        var wet = new float[n];
        int warm = wrap ? Math.Min(n, SoundBuffer.Frames(4f)) : 0;
        for (int p = warm > 0 ? 0 : 1; p < 2; p++)
        {
            for (int i = p == 0 ? n - warm : 0; i < n; i++)
            {
                float delayed = line[w];
                line[w] = x[i] + damp.LowPass(delayed) * feedback;
                if (++w == d) w = 0;
                if (p == 1) wet[i] = delayed;
            }
        }
        for (int i = 0; i < n; i++) x[i] += wet[i] * mix;
    }
}
