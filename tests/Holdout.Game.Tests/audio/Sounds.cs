using Holdout.Engine;
namespace Holdout.Game.Tests.Audio;

/// <summary>One synthesised library shared by the sound tests (it is read-only and costs about a second).</summary>
public static class Sounds
{
    static readonly Lazy<SoundLibrary> s_library = new(SoundLibrary.Build, LazyThreadSafetyMode.ExecutionAndPublication);

    public static SoundLibrary Library => s_library.Value;

    public static IEnumerable<object[]> AllSounds()
    {
        foreach (TheSoundManager.SOUND s in Enum.GetValues<TheSoundManager.SOUND>()) yield return new object[] { s };
    }

    public static float Peak(short[] pcm)
    {
        int p = 0;
        for (int i = 0; i < pcm.Length; i++) p = Math.Max(p, Math.Abs((int)pcm[i]));
        return p / 32768f;
    }

    public static float Rms(short[] pcm, int from = 0, int count = -1, int channels = 1)
    {
        if (count < 0) count = pcm.Length / channels - from;
        double sum = 0;
        for (int i = from; i < from + count; i++) { double v = pcm[i * channels] / 32768.0; sum += v * v; }
        return (float)Math.Sqrt(sum / Math.Max(1, count));
    }

    public static float Db(float gain) => 20f * MathF.Log10(MathF.Max(gain, 1e-9f));

    /// <summary>Share of the energy below 250 Hz (one-pole split): how much boom a sound has.</summary>
    public static float LowShare(short[] pcm) => BandShares(pcm).low;

    /// <summary>Energy shares below 250 Hz, 250 Hz - 2.5 kHz and above 2.5 kHz.</summary>
    public static (float low, float mid, float high) BandShares(short[] pcm)
    {
        double a1 = Math.Exp(-2 * Math.PI * 250 / 44100.0), a2 = Math.Exp(-2 * Math.PI * 2500 / 44100.0);
        double lp1 = 0, lp2 = 0, lo = 0, mid = 0, hi = 0;
        for (int i = 0; i < pcm.Length; i++)
        {
            double x = pcm[i] / 32768.0;
            lp1 = x + (lp1 - x) * a1;
            lp2 = x + (lp2 - x) * a2;
            lo += lp1 * lp1;
            mid += (lp2 - lp1) * (lp2 - lp1);
            hi += (x - lp2) * (x - lp2);
        }
        double t = lo + mid + hi;
        return ((float)(lo / t), (float)(mid / t), (float)(hi / t));
    }

    /// <summary>Seconds until the sound has fallen below -40 dB of its peak for good.</summary>
    public static float AudibleLength(AudioClip clip)
    {
        float floor = Peak(clip.samples) * 32768f * 0.01f;
        int last = 0;
        for (int i = 0; i < clip.samples.Length; i++) if (Math.Abs((int)clip.samples[i]) > floor) last = i;
        return last / (float)clip.channels / clip.frequency;
    }
}
