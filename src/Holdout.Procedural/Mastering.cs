/*
 * Turns a finished float buffer into 16-bit samples through Finish, which works on the caller's
 * arrays in place. The order matters: DC goes first so it does not count towards the peak, the
 * knee then scales by that peak, and Trim relies on this scale for its threshold. The final gain
 * is measured last, because the knee and the fades change the peak. Looping buffers skip Trim and
 * Fade, which would break the seam.
 */
using System.Runtime.CompilerServices;

namespace Holdout.Procedural;

/// <summary>Last stage of every clip and track: DC off, soft knee on the peaks, peak level, fades, 16-bit.</summary>
public static class Mastering
{
    const float Knee = 0.7f;

    public static float DbToGain(float db) => MathF.Pow(10f, db / 20f);

    /// <summary>Returns interleaved 16-bit samples whose peak sits at peakDb (never above -0.5 dBFS).</summary>
    public static short[] Finish(SoundBuffer buf, float peakDb)
    {
        RemoveDc(buf.left, buf.wrap);
        if (buf.right != null) RemoveDc(buf.right, buf.wrap);

        float peak = buf.Peak();
        // Silence returns early at full, untrimmed length, which also avoids dividing by a zero
        // peak.
        if (peak <= 1e-9f) return new short[buf.frames * (buf.stereo ? 2 : 1)];
        // Both sides get the same scale, so the stereo balance is kept.
        SoftKnee(buf.left, 1f / peak);
        if (buf.right != null) SoftKnee(buf.right, 1f / peak);

        if (!buf.wrap)
        {
            buf = Trim(buf);
            Fade(buf.left);
            if (buf.right != null) Fade(buf.right);
        }
        float target = DbToGain(MathF.Min(peakDb, -0.5f));
        peak = buf.Peak();
        float g = peak > 0f ? target / peak : 0f;
        return ToPcm(buf, g);
    }

    /// <summary>Drops the silent end a recipe left for its tail (below -70 dB of the peak).</summary>
    static SoundBuffer Trim(SoundBuffer buf)
    {
        // An absolute level that acts as a relative one, because SoftKnee has already scaled the
        // signal by its peak.
        const float floor = 0.0003f;
        int end = buf.frames;
        while (end > 1 && MathF.Abs(buf.left[end - 1]) < floor && (buf.right == null || MathF.Abs(buf.right[end - 1]) < floor)) end--;
        end = Math.Min(buf.frames, end + SoundBuffer.Frames(0.005f));
        if (end >= buf.frames) return buf;
        var t = new SoundBuffer(end, buf.stereo, false);
        Array.Copy(buf.left, t.left, end);
        if (buf.right != null) Array.Copy(buf.right, t.right!, end);
        return t;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void RemoveDc(float[] x, bool wrap)
    {
        // One-pole low-pass at 18 Hz; subtracting its output from the input leaves a high-pass.
        float a = MathF.Exp(-Oscillator.TwoPi * 18f / SoundBuffer.SampleRate);
        float lp = 0f;
        // Runs the filter over the last second without writing, so a loop's first sample continues
        // from the state at its end and the seam does not jump.
        if (wrap) for (int i = Math.Max(0, x.Length - SoundBuffer.Frames(1f)); i < x.Length; i++) lp = x[i] + (lp - x[i]) * a;
        for (int i = 0; i < x.Length; i++)
        {
            float v = x[i];
            lp = v + (lp - v) * a;
            x[i] = v - lp;
        }
    }

    /// <summary>Rounds off only the top few dB so one transient does not set the loudness of the whole clip.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void SoftKnee(float[] x, float scale)
    {
        for (int i = 0; i < x.Length; i++)
        {
            x[i] *= scale;
            float a = MathF.Abs(x[i]);
            if (a <= Knee) continue;
            // Only the part above the knee is shaped: 0.7 enters SoftClip as 0, 0.85 as 0.5 and 1
            // as 1.
            float y = Knee + (1f - Knee) * Shaper.SoftClip((a - Knee) / (1f - Knee));
            x[i] = x[i] < 0f ? -y : y;
        }
    }

    static void Fade(float[] x)
    {
        // The caps of a quarter and a third keep the two fades from overlapping in short clips. A
        // length of 0 skips its loop, so nothing divides by zero.
        int inLen = Math.Min(x.Length / 4, SoundBuffer.Frames(0.001f));
        int outLen = Math.Min(x.Length / 3, SoundBuffer.Frames(0.015f));
        for (int i = 0; i < inLen; i++) x[i] *= i / (float)inLen;
        for (int i = 0; i < outLen; i++) x[x.Length - 1 - i] *= i / (float)outLen;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static short[] ToPcm(SoundBuffer buf, float gain)
    {
        int ch = buf.stereo ? 2 : 1;
        var pcm = new short[buf.frames * ch];
        for (int i = 0; i < buf.frames; i++)
        {
            pcm[i * ch] = ToShort(buf.left[i] * gain);
            if (buf.right != null) pcm[i * ch + 1] = ToShort(buf.right[i] * gain);
        }
        return pcm;
    }

    /// <summary>
    /// Clamping before the cast prevents overflow and keeps the range symmetric, so -32768 is never
    /// produced.
    /// </summary>
    static short ToShort(float v) => (short)Math.Clamp(MathF.Round(v * 32767f), -32767f, 32767f);
}
