/*
 * Keeps samples in one or two float arrays of equal length and adds other sounds into them.
 * Sequencer places each voice with MixIn at a frame offset, then works on the arrays directly and
 * reads Peak to choose its final gain. The wrap flag, fixed at construction, decides whether a
 * write beyond the ends is dropped or comes round. Levels are not limited here, so sums may pass 1
 * until a caller scales or clips them.
 */
using System.Runtime.CompilerServices;
namespace Holdout.Procedural;

/// <summary>Float mix buffer, mono or stereo, that recipes render into before mastering.</summary>
public sealed class SoundBuffer
{
    public const int SampleRate = 44100;

    public readonly float[] left;
    public readonly float[]? right;
    /// <summary>Loops wrap writes past the end round to the start, so tails cross the loop point.</summary>
    public readonly bool wrap;

    /// <summary>
    /// Rounds up so a part frame still gets room. An int first argument with both flags given picks
    /// the frame-count constructor instead: 2f means two seconds there, 2 means two frames.
    /// </summary>
    public SoundBuffer(float seconds, bool stereo = false, bool wrap = false)
        : this((int)MathF.Ceiling(seconds * SampleRate), stereo, wrap) { }

    public SoundBuffer(int frames, bool stereo, bool wrap)
    {
        // At least one frame, so the modulo by the length in Add and MixIn cannot divide by zero.
        left = new float[Math.Max(1, frames)];
        right = stereo ? new float[left.Length] : null;
        this.wrap = wrap;
    }

    public int frames => left.Length;
    public bool stereo => right != null;
    public float seconds => frames / (float)SampleRate;

    /// <summary>
    /// Truncates, unlike the constructor, which rounds up: 0.5 s gives 22050.
    /// </summary>
    public static int Frames(float seconds) => (int)(seconds * SampleRate);

    /// <summary>Adds a sample; pan -1 left .. 1 right (equal power). Outside the buffer it is dropped or wrapped.</summary>
    public void Add(int i, float v, float pan = 0f)
    {
        // As uint a negative index becomes huge, so one test covers both ends.
        if ((uint)i >= (uint)left.Length)
        {
            if (!wrap) return;
            // The remainder keeps its sign in C#: with 10 frames, -1 stays -1 and the next line
            // makes it 9.
            i %= left.Length;
            if (i < 0) i += left.Length;
        }
        if (right == null) { left[i] += v; return; }
        // Maps pan to an angle from 0 to a quarter turn. At centre cosine and sine are both
        // 0.7071, and the 1.4142 factor brings each side back to 1; hard left gives 1.4142 and 0.
        float p = (Math.Clamp(pan, -1f, 1f) + 1f) * 0.25f * MathF.PI;
        left[i] += v * MathF.Cos(p) * 1.4142135f;
        right[i] += v * MathF.Sin(p) * 1.4142135f;
    }

    public void MixIn(SoundBuffer other, int offset, float gain)
    {
        int n = left.Length;
        for (int i = 0; i < other.frames;)
        {
            int dst = offset + i;
            // Without wrap, a negative offset skips the source's head: at -3, i jumps to 3 and dst
            // becomes 0.
            if (wrap) { dst %= n; if (dst < 0) dst += n; }
            else if (dst < 0) { i -= dst; continue; }
            else if (dst >= n) return;
            // Goes as far as either buffer allows. With 10 wrapping frames, 5 source frames at
            // offset 8 go in as 2 at the end, then 3 from frame 0.
            int run = Math.Min(other.frames - i, n - dst);
            var l = left.AsSpan(dst, run);
            if (right == null)
            {
                // Stereo into mono averages the two sides; mono into stereo goes to both at full
                // gain.
                float g = other.right != null ? gain * 0.5f : gain;
                AddScaled(l, other.left.AsSpan(i, run), g);
                if (other.right != null) AddScaled(l, other.right.AsSpan(i, run), g);
            }
            else
            {
                AddScaled(l, other.left.AsSpan(i, run), gain);
                AddScaled(right.AsSpan(dst, run), (other.right ?? other.left).AsSpan(i, run), gain);
            }
            i += run;
        }
    }

    /// <summary>dst += src * g, a vector at a time: the music mixes thousands of notes this way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddScaled(Span<float> dst, ReadOnlySpan<float> src, float g)
    {
        int i = 0;
        int w = System.Numerics.Vector<float>.Count;
        if (System.Numerics.Vector.IsHardwareAccelerated)
        {
            var vg = new System.Numerics.Vector<float>(g);
            for (; i <= src.Length - w; i += w)
            {
                var d = new System.Numerics.Vector<float>(dst.Slice(i));
                (d + new System.Numerics.Vector<float>(src.Slice(i)) * vg).CopyTo(dst.Slice(i));
            }
        }
        // Finishes what is left after the last whole vector, or does all the work when vectors are
        // not accelerated.
        for (; i < src.Length; i++) dst[i] += src[i] * g;
    }

    /// <summary>A copy without the silent end (below about -90 dB).</summary>
    public SoundBuffer Trimmed()
    {
        const float floor = 3e-5f;
        int end = frames;
        while (end > 1 && MathF.Abs(left[end - 1]) < floor && (right == null || MathF.Abs(right[end - 1]) < floor)) end--;
        // With nothing to cut the caller gets this same buffer, not a copy, so changing the result
        // may change the source.
        if (end >= frames) return this;
        var t = new SoundBuffer(end, stereo, wrap);
        Array.Copy(left, t.left, end);
        if (right != null) Array.Copy(right, t.right!, end);
        return t;
    }

    public float Peak() => MathF.Max(Peak(left), right != null ? Peak(right) : 0f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Peak(float[] x)
    {
        int i = 0;
        int w = System.Numerics.Vector<float>.Count;
        var vp = System.Numerics.Vector<float>.Zero;
        if (System.Numerics.Vector.IsHardwareAccelerated)
            for (; i <= x.Length - w; i += w) vp = System.Numerics.Vector.Max(vp, System.Numerics.Vector.Abs(new System.Numerics.Vector<float>(x, i)));
        float p = 0f;
        // Each lane holds the peak of its own samples, so the lanes are reduced to one value
        // before the leftovers are checked.
        for (int k = 0; k < w; k++) if (vp[k] > p) p = vp[k];
        for (; i < x.Length; i++) { float a = MathF.Abs(x[i]); if (a > p) p = a; }
        return p;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Scale(float g)
    {
        for (int i = 0; i < left.Length; i++) left[i] *= g;
        if (right != null) for (int i = 0; i < right.Length; i++) right[i] *= g;
    }
}
