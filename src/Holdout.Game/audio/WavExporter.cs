using System.Text;

namespace Holdout.Game.Audio;

/// <summary>Writes clips as 16-bit PCM WAV files so sounds can be checked without a sound card.</summary>
public static class WavExporter
{
    /// <summary>
    /// Synthesises every sound and writes it into <paramref name="dir"/> (created if missing):
    /// "&lt;member&gt;.wav" per effect and "music_&lt;track&gt;.wav" per loop. Returns the number of files.
    /// </summary>
    public static int ExportAll(string dir) => Export(SoundLibrary.Build(), dir);

    public static int Export(SoundLibrary lib, string dir)
    {
        Directory.CreateDirectory(dir);
        for (int i = 0; i < lib.clips.Length; i++) WriteFile(Path.Combine(dir, lib.clips[i].name + ".wav"), lib.clips[i]);
        for (int i = 0; i < lib.tracks.Length; i++) WriteFile(Path.Combine(dir, "music_" + lib.tracks[i].name + ".wav"), lib.tracks[i]);
        return lib.clips.Length + lib.tracks.Length;
    }

    // through the atomic write: a full disk leaves no half file behind
    public static void WriteFile(string path, AudioClip clip)
    {
        using var ms = new MemoryStream(44 + clip.samples.Length * 2);
        Write(ms, clip.samples, clip.channels, clip.frequency);
        Storage.WriteAllBytes(path, ms.ToArray());
    }

    /// <summary>Canonical 44-byte header, then the samples little-endian.</summary>
    public static void Write(Stream s, short[] samples, int channels, int frequency)
    {
        int dataBytes = samples.Length * 2;
        using var w = new BinaryWriter(s, Encoding.ASCII, leaveOpen: true);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        w.Write(36 + dataBytes);
        w.Write(Encoding.ASCII.GetBytes("WAVE"));
        w.Write(Encoding.ASCII.GetBytes("fmt "));
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(frequency);
        w.Write(frequency * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(dataBytes);
        var bytes = new byte[dataBytes];
        Buffer.BlockCopy(samples, 0, bytes, 0, dataBytes);
        if (!BitConverter.IsLittleEndian)
            for (int i = 0; i < bytes.Length; i += 2) (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
        w.Write(bytes);
    }
}
