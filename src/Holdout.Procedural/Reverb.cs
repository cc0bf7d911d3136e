using System.Runtime.CompilerServices;

namespace Holdout.Procedural;

/// <summary>
/// Small comb-and-allpass room: one bank of four damped combs on the mono sum, a different
/// allpass pair per side for width. Looping buffers warm the room on their own last seconds so
/// the tail wraps. Written out longhand: it runs over every second of every loop at start-up.
/// </summary>
public static class Reverb
{
    const int C0 = 1116, C1 = 1188, C2 = 1277, C3 = 1356;
    const int AL0 = 556, AL1 = 441, AR0 = 579, AR1 = 464;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(SoundBuffer buf, float room, float dampHz, float mix)
    {
        int n = buf.frames;
        float[] x = buf.left;
        float[]? xr = buf.right;
        float[] c0 = new float[C0], c1 = new float[C1], c2 = new float[C2], c3 = new float[C3];
        float[] al0 = new float[AL0], al1 = new float[AL1], ar0 = new float[AR0], ar1 = new float[AR1];
        int p0 = 0, p1 = 0, p2 = 0, p3 = 0, q0 = 0, q1 = 0, q2 = 0, q3 = 0;
        float d0 = 0f, d1 = 0f, d2 = 0f, d3 = 0f;
        float a = MathF.Exp(-Oscillator.TwoPi * Math.Clamp(dampHz, 1f, SoundBuffer.SampleRate * 0.49f) / SoundBuffer.SampleRate);

        int warm = buf.wrap ? Math.Min(n, SoundBuffer.Frames(2.5f)) : 0;
        for (int p = warm > 0 ? 0 : 1; p < 2; p++)
        {
            for (int i = p == 0 ? n - warm : 0; i < n; i++)
            {
                float input = (xr != null ? (x[i] + xr[i]) * 0.5f : x[i]) * 0.25f;
                float y0 = c0[p0], y1 = c1[p1], y2 = c2[p2], y3 = c3[p3];
                d0 = y0 + (d0 - y0) * a; c0[p0] = input + d0 * room; if (++p0 == C0) p0 = 0;
                d1 = y1 + (d1 - y1) * a; c1[p1] = input + d1 * room; if (++p1 == C1) p1 = 0;
                d2 = y2 + (d2 - y2) * a; c2[p2] = input + d2 * room; if (++p2 == C2) p2 = 0;
                d3 = y3 + (d3 - y3) * a; c3[p3] = input + d3 * room; if (++p3 == C3) p3 = 0;
                float sum = y0 + y1 + y2 + y3;

                float b = al0[q0]; al0[q0] = sum + b * 0.5f; if (++q0 == AL0) q0 = 0; float l = b - sum * 0.5f;
                b = al1[q1]; al1[q1] = l + b * 0.5f; if (++q1 == AL1) q1 = 0; l = b - l * 0.5f;
                // Each sample is read once, so the final lap can write the wet signal straight back.
                if (p == 1) x[i] += l * mix;
                if (xr != null)
                {
                    b = ar0[q2]; ar0[q2] = sum + b * 0.5f; if (++q2 == AR0) q2 = 0; float r = b - sum * 0.5f;
                    b = ar1[q3]; ar1[q3] = r + b * 0.5f; if (++q3 == AR1) q3 = 0; r = b - r * 0.5f;
                    if (p == 1) xr[i] += r * mix;
                }
            }
        }
    }
}
