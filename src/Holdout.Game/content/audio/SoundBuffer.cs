/*
 * Holds samples in one or two float arrays and adds sound into them by frame index. Add and Add2
 * decide what happens outside the range: a wrapping buffer folds the index round, another drops
 * the sample. MixIn goes through them, so its offset may be negative or run past the end. Peak and
 * Scale work on whatever has been gathered so far.
 */
namespace Holdout.Game;

/// <summary>Float mix buffer, mono or stereo, that recipes render into before mastering.</summary>
public sealed class SoundBuffer
{
    public const int SampleRate = 44100;

    public readonly float[] left;
    public readonly float[]? right;
    /// <summary>Loops wrap writes past the end round to the start, so tails cross the loop point.</summary>
    public readonly bool wrap;

    public SoundBuffer(float seconds, bool stereo = false, bool wrap = false)
        : this((int)MathF.Ceiling(seconds * SampleRate), stereo, wrap) { }

    /// <summary>
    /// The argument type picks the constructor: (2, true, false) makes 2 frames, (2f, true, false)
    /// makes 88200. At least one frame is kept, so the modulo in Add never divides by zero.
    /// </summary>
    public SoundBuffer(int frames, bool stereo, bool wrap)
    {
        left = new float[Math.Max(1, frames)];
        right = stereo ? new float[left.Length] : null;
        this.wrap = wrap;
    }

    public int frames => left.Length;
    public bool stereo => right != null;
    public float seconds => frames / (float)SampleRate;

    public static int Frames(float seconds) => (int)(seconds * SampleRate);

    /// <summary>Adds a sample; pan -1 left .. 1 right (equal power). Outside the buffer it is dropped or wrapped.</summary>
    public void Add(int i, float v, float pan = 0f)
    {
        // The unsigned compare catches negative indexes too. A C# remainder keeps its sign, hence
        // the correction below: with 100 frames, -30 becomes 70 and 250 becomes 50.
        if ((uint)i >= (uint)left.Length)
        {
            if (!wrap) return;
            i %= left.Length;
            if (i < 0) i += left.Length;
        }
        if (right == null) { left[i] += v; return; }
        // Maps pan to an angle from 0 to a quarter turn. In the centre both factors come to 1;
        // hard right gives 0 and about 1.41.
        float p = (Math.Clamp(pan, -1f, 1f) + 1f) * 0.25f * MathF.PI;
        left[i] += v * MathF.Cos(p) * 1.4142135f;
        right[i] += v * MathF.Sin(p) * 1.4142135f;
    }

    /// <summary>Adds a stereo pair directly.</summary>
    public void Add2(int i, float l, float r)
    {
        if ((uint)i >= (uint)left.Length)
        {
            if (!wrap) return;
            i %= left.Length;
            if (i < 0) i += left.Length;
        }
        left[i] += l;
        if (right != null) right[i] += r; else left[i] += r;
    }

    public void MixIn(SoundBuffer other, int offset, float gain)
    {
        for (int i = 0; i < other.frames; i++)
        {
            float l = other.left[i] * gain;
            float r = other.right != null ? other.right[i] * gain : l;
            // Stereo going into mono is averaged here, because Add2 would sum the two sides.
            if (right == null) Add(offset + i, other.right != null ? (l + r) * 0.5f : l);
            else Add2(offset + i, l, r);
        }
    }

    public float Peak()
    {
        float p = 0f;
        for (int i = 0; i < left.Length; i++) p = MathF.Max(p, MathF.Abs(left[i]));
        if (right != null) for (int i = 0; i < right.Length; i++) p = MathF.Max(p, MathF.Abs(right[i]));
        return p;
    }

    public void Scale(float g)
    {
        for (int i = 0; i < left.Length; i++) left[i] *= g;
        if (right != null) for (int i = 0; i < right.Length; i++) right[i] *= g;
    }
}
