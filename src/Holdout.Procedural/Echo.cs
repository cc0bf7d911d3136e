using System.Runtime.CompilerServices;

namespace Holdout.Procedural;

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
        float k = MathF.Exp(-Oscillator.TwoPi * Math.Clamp(dampHz, 1f, SoundBuffer.SampleRate * 0.49f) / SoundBuffer.SampleRate);
        float damped = 0f;
        int n = x.Length;
        int w = 0;
        // A loop first warms the line on its own last seconds (the repeats have died out well
        // within them); each sample is read once, so the final lap writes the repeats straight back.
        int warm = wrap ? Math.Min(n, SoundBuffer.Frames(4f)) : 0;
        for (int p = warm > 0 ? 0 : 1; p < 2; p++)
        {
            for (int i = p == 0 ? n - warm : 0; i < n; i++)
            {
                float delayed = line[w];
                float dry = x[i];
                damped = delayed + (damped - delayed) * k;
                line[w] = dry + damped * feedback;
                if (++w == d) w = 0;
                if (p == 1) x[i] = dry + delayed * mix;
            }
        }
    }
}
