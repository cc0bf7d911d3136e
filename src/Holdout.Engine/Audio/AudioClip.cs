namespace Holdout.Engine;

/// <summary>PCM sound made by code: interleaved 16-bit samples.</summary>
public sealed class AudioClip
{
    public readonly string name;
    public readonly short[] samples;
    public readonly int channels;
    public readonly int frequency;
    /// <summary>Backend handle; 0 until uploaded.</summary>
    public int nativeId;

    public AudioClip(string name, short[] samples, int channels, int frequency)
    {
        if (channels < 1 || channels > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        this.name = name;
        this.samples = samples;
        this.channels = channels;
        this.frequency = frequency;
    }

    /// <summary>Frames (samples per channel).</summary>
    public int samplesPerChannel => samples.Length / channels;
    public float length => samplesPerChannel / (float)frequency;
}
