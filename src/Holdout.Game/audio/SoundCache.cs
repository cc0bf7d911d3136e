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

    /// <summary>The clips and tracks stored for this build, or null when there is no usable file.</summary>
    public static (AudioClip[] clips, AudioClip[] tracks)? Load(string dir, IReadOnlyList<string> clipNames, IReadOnlyList<string> trackNames)
    {
        string path = PathIn(dir);
        if (!Storage.Exists(path)) return null;
        try
        {
            byte[] data = Storage.ReadAllBytes(path);
            if (data.Length < 32 + 12) return Refuse("too short");
            var body = data.AsSpan(0, data.Length - 32);
            if (!SHA256.HashData(body).AsSpan().SequenceEqual(data.AsSpan(data.Length - 32))) return Refuse("checksum");
            using var r = new BinaryReader(new MemoryStream(data, 0, body.Length), Encoding.UTF8);
            if (r.ReadUInt32() != MAGIC || r.ReadInt32() != FORMAT) return Refuse("format");
            var clips = ReadList(r, clipNames);
            var tracks = ReadList(r, trackNames);
            if (clips == null || tracks == null) return Refuse("names");
            return (clips, tracks);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException or ArgumentException)
        {
            return Refuse(e.Message);
        }
    }

    static AudioClip[]? ReadList(BinaryReader r, IReadOnlyList<string> names)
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
            byte[] bytes = r.ReadBytes(samples * 2);
            if (bytes.Length != samples * 2) return null;
            var pcm = new short[samples];
            Buffer.BlockCopy(bytes, 0, pcm, 0, bytes.Length);
            list[i] = new AudioClip(name, pcm, channels, frequency);
        }
        return list;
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
