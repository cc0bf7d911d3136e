/*
 * Adds a room tail to a buffer in place, leaving the dry signal at full level underneath. Apply
 * sends the mono input through parallel feedback delays, adds their outputs and passes the sum
 * through Diffuse once per side, with separate delay memory for left and right. The wet signal is
 * gathered in its own arrays and added only after the loops, so both passes read unaltered input.
 */
using System.Runtime.CompilerServices;
namespace Holdout.Game;

/// <summary>
/// Small comb-and-allpass room: one comb bank on the mono sum, a different allpass pair per
/// side for width. Looping buffers warm the room on their own last seconds so the tail wraps.
/// </summary>
public static class Reverb
{
    /// <summary>
    /// Delay lengths in samples, 1116 being about 25 ms at 44100 Hz; unequal lengths keep the
    /// repeats from landing together.
    /// </summary>
    static readonly int[] Combs = { 1116, 1188, 1277, 1356 };
    static readonly int[] AllpassesL = { 556, 441 };
    static readonly int[] AllpassesR = { 579, 464 };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(SoundBuffer buf, float room, float dampHz, float mix)
    {
        int n = buf.frames;
        float[] x = buf.left;
        float[]? xr = buf.right;
        var lines = new float[Combs.Length][];
        var pos = new int[Combs.Length];
        var damps = new OnePole[Combs.Length];
        for (int c = 0; c < Combs.Length; c++)
        {
            lines[c] = new float[Combs[c]];
            damps[c].Set(dampHz, SoundBuffer.SampleRate);
        }
        var apL = Allpass(AllpassesL);
        var apR = Allpass(AllpassesR);
        var apLPos = new int[apL.Length];
        var apRPos = new int[apR.Length];
        var wetL = new float[n];
        var wetR = xr != null ? new float[n] : null;

        // A wrapping buffer gets an extra pass, p = 0, over at most its last 2.5 s, which fills
        // the delay lines without storing output, so pass 1 starts with that tail ringing. Other
        // buffers start at p = 1 with empty lines.
        int warm = buf.wrap ? Math.Min(n, SoundBuffer.Frames(2.5f)) : 0;
        for (int p = warm > 0 ? 0 : 1; p < 2; p++)
        {
            for (int i = p == 0 ? n - warm : 0; i < n; i++)
            {
                float input = (xr != null ? (x[i] + xr[i]) * 0.5f : x[i]) * 0.25f;
                float sum = 0f;
                for (int c = 0; c < lines.Length; c++)
                {
                    float[] line = lines[c];
                    float y = line[pos[c]];
                    // room scales what returns to the line; keep it below 1 so the repeats die
                    // away.
                    line[pos[c]] = input + damps[c].LowPass(y) * room;
                    if (++pos[c] == line.Length) pos[c] = 0;
                    sum += y;
                }
                float l = Diffuse(apL, apLPos, sum);
                if (p == 1) wetL[i] = l;
                if (wetR != null)
                {
                    float r = Diffuse(apR, apRPos, sum);
                    if (p == 1) wetR[i] = r;
                }
            }
        }
        for (int i = 0; i < n; i++) x[i] += wetL[i] * mix;
        if (xr != null) for (int i = 0; i < n; i++) xr[i] += wetR![i] * mix;
    }

    static float[][] Allpass(int[] sizes)
    {
        var a = new float[sizes.Length][];
        for (int i = 0; i < sizes.Length; i++) a[i] = new float[sizes[i]];
        return a;
    }

    static float Diffuse(float[][] aps, int[] apos, float sum)
    {
        for (int a = 0; a < aps.Length; a++)
        {
            float[] ap = aps[a];
            // Read before the write below: this slot still holds what was stored ap.Length calls
            // ago.
            float b = ap[apos[a]];
            ap[apos[a]] = sum + b * 0.5f;
            if (++apos[a] == ap.Length) apos[a] = 0;
            sum = b - sum * 0.5f;
        }
        return sum;
    }
}
