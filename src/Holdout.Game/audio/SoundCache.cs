using System.Security.Cryptography;
using System.Text;

namespace Holdout.Game.Audio;

/// <summary>
/// Keeps the synthesised PCM in the data folder so later starts skip the synthesis. The file
/// is keyed by the build of the game assembly (any change to a recipe is a new build, so it
/// regenerates) and carries a SHA-256 of its contents; anything unexpected means "no cache"
/// and the sounds are simply made again.
/// </summary>
public static class SoundCache
{
    const string PREFIX = "sound-cache-";
    const uint MAGIC = 0x43534F48; // "HOSC"
    const int FORMAT = 1;

    public static string Version => typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    public static string PathIn(string dir) => Path.Combine(dir, PREFIX + Version + ".bin");

    /// <summary>
    /// The clips and tracks stored for this build, or null when there is no usable file. The
    /// clips' samples are read now, the tracks' when one first plays; either comes back from the
    /// file after a release, or from <paramref name="remake"/> (by name) should the file be gone.
    /// </summary>
    public static (AudioClip[] clips, AudioClip[] tracks)? Load(string dir, IReadOnlyList<string> clipNames, IReadOnlyList<string> trackNames,
        Func<string, short[]?>? remake = null)
    {
        string path = PathIn(dir);
        if (!Storage.Exists(path)) return null;
        try
        {
            using var file = File.OpenRead(path);
            long length = file.Length;
            if (length < 32 + 12) return Refuse("too short");
            if (!Checksum(file, length)) return Refuse("checksum");
            file.Position = 0;
            using var r = new BinaryReader(file, Encoding.UTF8, leaveOpen: true);
            if (r.ReadUInt32() != MAGIC || r.ReadInt32() != FORMAT) return Refuse("format");
            var clips = ReadList(r, clipNames, path, length, remake, now: true);
            var tracks = ReadList(r, trackNames, path, length, remake, now: false);
            if (clips == null || tracks == null || file.Position != length - 32) return Refuse("names");
            return (clips, tracks);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException or ArgumentException)
        {
            return Refuse(e.Message);
        }
    }

    // the SHA-256 of all but the last 32 bytes against those bytes, read through once
    static bool Checksum(FileStream _file, long _length)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var buf = new byte[1 << 16];
        long left = _length - 32;
        while (left > 0)
        {
            int n = _file.Read(buf, 0, (int)Math.Min(buf.Length, left));
            if (n <= 0) return false;
            hash.AppendData(buf, 0, n);
            left -= n;
        }
        var stored = new byte[32];
        _file.ReadExactly(stored);
        return hash.GetHashAndReset().AsSpan().SequenceEqual(stored);
    }

    static AudioClip[]? ReadList(BinaryReader r, IReadOnlyList<string> names, string path, long length, Func<string, short[]?>? remake, bool now)
    {
        int count = r.ReadInt32();
        if (count != names.Count) return null;
        var list = new AudioClip[count];
        for (int i = 0; i < count; i++)
        {
            string name = r.ReadString();
            int channels = r.ReadInt32();
            int frequency = r.ReadInt32();
            int samples = r.ReadInt32();
            if (name != names[i] || channels < 1 || channels > 2 || samples < 0 || samples > 50_000_000) return null;
            long at = r.BaseStream.Position;
            if (at + samples * 2L > length - 32) return null;
            short[]? pcm = null;
            if (now)
            {
                byte[] bytes = r.ReadBytes(samples * 2);
                if (bytes.Length != samples * 2) return null;
                pcm = new short[samples];
                Buffer.BlockCopy(bytes, 0, pcm, 0, bytes.Length);
            }
            else r.BaseStream.Position = at + samples * 2L;
            short[] Source() => ReadSamples(path, length, at, samples) ?? remake?.Invoke(name)
                ?? throw new IOException($"sound {name}: the cache file {path} has gone and it cannot be made again");
            list[i] = new AudioClip(name, samples, channels, frequency, Source, pcm);
        }
        return list;
    }

    // One clip's samples read back from the file, when it is still the file they were found in.
    static short[]? ReadSamples(string _path, long _length, long _at, int _count)
    {
        try
        {
            using var f = File.OpenRead(_path);
            if (f.Length != _length) return null;
            f.Position = _at;
            var pcm = new short[_count];
            f.ReadExactly(System.Runtime.InteropServices.MemoryMarshal.AsBytes(pcm.AsSpan()));
            return pcm;
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    /// <summary>Writes the cache for this build and removes the files older builds left.</summary>
    public static void Save(string dir, AudioClip[] clips, AudioClip[] tracks)
    {
        try
        {
            Directory.CreateDirectory(dir);
            var ms = new MemoryStream();
            using (var w = new BinaryWriter(ms, Encoding.UTF8, leaveOpen: true))
            {
                w.Write(MAGIC);
                w.Write(FORMAT);
                WriteList(w, clips);
                WriteList(w, tracks);
            }
            byte[] body = ms.ToArray();
            byte[] data = new byte[body.Length + 32];
            body.CopyTo(data, 0);
            SHA256.HashData(body).CopyTo(data, body.Length);
            string path = PathIn(dir);
            Storage.WriteAllBytes(path, data);
            foreach (string old in Directory.GetFiles(dir, PREFIX + "*.bin"))
                if (old != path) Storage.Delete(old);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only a lost speed-up: the next start synthesises again.
            Debug.LogWarning("SOUND: cache not written: " + e.Message);
        }
    }

    static void WriteList(BinaryWriter w, AudioClip[] clips)
    {
        w.Write(clips.Length);
        for (int i = 0; i < clips.Length; i++)
        {
            var c = clips[i];
            w.Write(c.name);
            w.Write(c.channels);
            w.Write(c.frequency);
            w.Write(c.samples.Length);
            var bytes = new byte[c.samples.Length * 2];
            Buffer.BlockCopy(c.samples, 0, bytes, 0, bytes.Length);
            w.Write(bytes);
        }
    }

    static (AudioClip[], AudioClip[])? Refuse(string why)
    {
        Debug.LogWarning("SOUND: cache ignored (" + why + "), sounds are made again");
        return null;
    }
}
