namespace Holdout.Engine;

/// <summary>
/// PCM sound made by code: interleaved 16-bit samples.
/// A clip made with a sample source (read back from the data folder, or made again) reads its
/// samples on first use and may let them go (<see cref="ReleaseSamples"/>): the music loops
/// are only in memory while they play, a one-shot only until the sound device has its copy.
/// </summary>
public sealed class AudioClip
{
    public readonly string name;
    private readonly Reloadable<short> _samples;
    public readonly int channels;
    public readonly int frequency;
    /// <summary>Samples in all channels, whether or not they are in memory.</summary>
    public readonly int sampleCount;
    /// <summary>Backend handle; 0 until uploaded.</summary>
    public int nativeId;

    public AudioClip(string name, short[] samples, int channels, int frequency)
    {
        if (channels < 1 || channels > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        this.name = name;
        _samples = new Reloadable<short>(samples, null, samples.Length, "sound", name);
        this.channels = channels;
        this.frequency = frequency;
        sampleCount = samples.Length;
    }

    /// <summary>
    /// A clip of <paramref name="sampleCount"/> samples read from <paramref name="source"/> when
    /// first wanted and again after each release; <paramref name="samples"/>, when given, are them now.
    /// </summary>
    public AudioClip(string name, int sampleCount, int channels, int frequency, Func<short[]> source, short[]? samples = null)
    {
        if (channels < 1 || channels > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        if (sampleCount < 0) throw new ArgumentOutOfRangeException(nameof(sampleCount));
        this.name = name;
        this.channels = channels;
        this.frequency = frequency;
        this.sampleCount = sampleCount;
        _samples = new Reloadable<short>(samples, source, sampleCount, "sound", name);
    }

    /// <summary>The samples, read from the source first when they are not in memory.</summary>
    public short[] samples => _samples.value;

    /// <summary>Whether the samples are in memory now.</summary>
    public bool hasSamples => _samples.has;

    /// <summary>Lets the samples go when a source can bring them back; answers whether they went.</summary>
    public bool ReleaseSamples() => _samples.Release();

    /// <summary>Frames (samples per channel).</summary>
    public int samplesPerChannel => sampleCount / channels;
    public float length => samplesPerChannel / (float)frequency;
}
