using System.IO.Compression;

namespace Holdout.Game.Art;

/// <summary>
/// Drawn atlas pages kept in the data folder between runs. The file name carries a key made
/// from this build of the game and the list of pictures, so any change draws afresh.
/// A missing, stale or damaged file just means drawing again.
/// </summary>
public static class ArtCache
{
    private const string Prefix = "art-";
    private const string Suffix = ".atlas";
    private const uint Magic = 0x54524148; // "HART"

    /// <summary>The key of a picture list; which pictures are drawn first changes the layout, so it is part of it.</summary>
    public static string Key(IReadOnlyList<ArtEntry> entries, Predicate<ArtEntry>? drawFirst = null)
    {
        ulong h = 14695981039346656037UL;
        void Mix(string s)
        {
            foreach (char ch in s) { h ^= ch; h *= 1099511628211UL; }
            h ^= 0xFF; h *= 1099511628211UL;
        }
        Mix(typeof(ArtCache).Assembly.ManifestModule.ModuleVersionId.ToString());
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        foreach (var e in entries)
        {
            Mix(e.Path);
            Mix(string.Format(inv, "{0}x{1}@{2},{3}/{4}{5}", e.width, e.height, e.pivot.x, e.pivot.y, e.pixelsPerUnit, drawFirst != null && drawFirst(e) ? "!" : ""));
        }
        return h.ToString("x16", inv);
    }

    public static string FileFor(string folder, string key) => Path.Combine(folder, Prefix + key + Suffix);

    public static byte[][]? TryLoad(string folder, string key, int pageWidth, int[] pageHeights)
    {
        if (TryOpen(folder, key, pageWidth, pageHeights) is not Pages file) return null;
        var pages = new byte[pageHeights.Length][];
        Parallel.For(0, pages.Length, p => pages[p] = file.Read(p)!);
        return Array.IndexOf(pages, null) < 0 ? pages : null;
    }

    /// <summary>
    /// The cache file of <paramref name="key"/> when its table fits these pages and its length,
    /// or null; the pages themselves are read one by one when they are first wanted.
    /// </summary>
    public static Pages? TryOpen(string folder, string key, int pageWidth, int[] pageHeights)
    {
        string path = FileFor(folder, key);
        try
        {
            if (!File.Exists(path)) return null;
            using var head = new BinaryReader(File.OpenRead(path));
            if (head.ReadUInt32() != Magic || head.ReadInt32() != pageHeights.Length) return null;
            var offsets = new long[pageHeights.Length];
            var lengths = new int[pageHeights.Length];
            long pos = 8 + pageHeights.Length * 8L;
            for (int p = 0; p < pageHeights.Length; p++)
            {
                if (head.ReadInt32() != pageHeights[p]) return null;
                lengths[p] = head.ReadInt32();
                if (lengths[p] < 0) return null;
                offsets[p] = pos;
                pos += lengths[p];
            }
            if (pos != head.BaseStream.Length) return null;
            return new Pages(path, pageWidth, pageHeights, offsets, lengths);
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    /// <summary>An opened cache file: where each page's packed pixels sit in it.</summary>
    public sealed class Pages
    {
        private readonly string _path;
        private readonly int _width;
        private readonly int[] _heights;
        private readonly long[] _offsets;
        private readonly int[] _lengths;

        internal Pages(string path, int width, int[] heights, long[] offsets, int[] lengths)
        {
            _path = path;
            _width = width;
            _heights = heights;
            _offsets = offsets;
            _lengths = lengths;
        }

        /// <summary>Page <paramref name="p"/>'s pixels, or null when the file has gone or is damaged since.</summary>
        public byte[]? Read(int p)
        {
            try
            {
                var packed = new byte[_lengths[p]];
                using (var f = File.OpenRead(_path))
                {
                    if (f.Length != _offsets[^1] + _lengths[^1]) return null; // another file under the name now
                    f.Position = _offsets[p];
                    f.ReadExactly(packed);
                }
                var dst = new byte[_width * _heights[p] * 4];
                using var z = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
                int read = 0;
                while (read < dst.Length)
                {
                    int n = z.Read(dst, read, dst.Length - read);
                    if (n <= 0) break;
                    read += n;
                }
                return read == dst.Length ? dst : null;
            }
            catch (IOException) { return null; }
            catch (InvalidDataException) { return null; }
            catch (UnauthorizedAccessException) { return null; }
        }
    }

    /// <summary>Writes the pages (temporary file, then rename) and removes older cache files.</summary>
    public static void Save(string folder, string key, byte[][] pages)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // left by builds that wrote the cache beside itself, and never removed when that failed
            foreach (var old in Directory.GetFiles(folder, Prefix + "*" + Suffix + ".tmp")) File.Delete(old);
            var packed = new byte[pages.Length][];
            Parallel.For(0, pages.Length, p =>
            {
                using var ms = new MemoryStream();
                using (var z = new ZLibStream(ms, CompressionLevel.Fastest, leaveOpen: true)) z.Write(pages[p]);
                packed[p] = ms.ToArray();
            });
            string path = FileFor(folder, key);
            using var file = new MemoryStream();
            using (var w = new BinaryWriter(file, System.Text.Encoding.UTF8, leaveOpen: true))
            {
                w.Write(Magic);
                w.Write(pages.Length);
                for (int p = 0; p < pages.Length; p++)
                {
                    w.Write(pages[p].Length / 4 / ArtLibrary.PageSize);
                    w.Write(packed[p].Length);
                }
                foreach (var b in packed) w.Write(b);
            }
            // the shared atomic write removes its temporary file when the disk is full
            Storage.WriteAllBytes(path, file.ToArray());
            foreach (var old in Directory.GetFiles(folder, Prefix + "*" + Suffix))
                if (!string.Equals(old, path, StringComparison.Ordinal)) File.Delete(old);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
