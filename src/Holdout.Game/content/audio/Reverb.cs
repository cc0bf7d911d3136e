namespace Holdout.Game;

/// <summary>Small comb-and-allpass room; looping buffers are run round twice so the tail wraps seamlessly.</summary>
public static class Reverb
{
    static readonly int[] Combs = { 1116, 1188, 1277, 1356 };
    static readonly int[] Allpasses = { 556, 441 };

    public static void Apply(SoundBuffer buf, float room, float dampHz, float mix)
    {
        ApplyChannel(buf.left, buf.wrap, room, dampHz, mix, 0);
        if (buf.right != null) ApplyChannel(buf.right, buf.wrap, room, dampHz, mix, 23);
    }

    static void ApplyChannel(float[] x, bool wrap, float room, float dampHz, float mix, int spread)
    {
        int n = x.Length;
        var wet = new float[n];
        var lines = new float[Combs.Length][];
        var pos = new int[Combs.Length];
        var damps = new OnePole[Combs.Length];
        for (int c = 0; c < Combs.Length; c++)
        {
            lines[c] = new float[Combs[c] + spread];
            damps[c].Set(dampHz, SoundBuffer.SampleRate);
        }
        var aps = new float[Allpasses.Length][];
        var apos = new int[Allpasses.Length];
        for (int a = 0; a < Allpasses.Length; a++) aps[a] = new float[Allpasses[a] + spread];

        int passes = wrap ? 2 : 1;
        for (int p = 0; p < passes; p++)
        {
            for (int i = 0; i < n; i++)
            {
                float input = x[i] * 0.25f;
                float sum = 0f;
                for (int c = 0; c < lines.Length; c++)
                {
                    float[] line = lines[c];
                    float y = line[pos[c]];
                    line[pos[c]] = input + damps[c].LowPass(y) * room;
                    if (++pos[c] == line.Length) pos[c] = 0;
                    sum += y;
                }
                for (int a = 0; a < aps.Length; a++)
                {
                    float[] ap = aps[a];
                    float b = ap[apos[a]];
                    ap[apos[a]] = sum + b * 0.5f;
                    if (++apos[a] == ap.Length) apos[a] = 0;
                    sum = b - sum * 0.5f;
                }
                if (p == passes - 1) wet[i] = sum;
            }
        }
        for (int i = 0; i < n; i++) x[i] += wet[i] * mix;
    }
}
