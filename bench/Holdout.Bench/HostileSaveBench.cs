/*
 * Times SaveFile.TryRead on one real save and on several oversized or oddly shaped ones. Run
 * writes them all to a temp folder of its own before any timing, reads each repeatedly, prints the
 * figures and deletes the folder. Nested and Flat build XML, which Write encrypts on its way to
 * disk; the 2 GiB file alone bypasses them and holds no XML. The result is 1 when a timed read
 * takes over a second, otherwise 0.
 */
using System.Diagnostics;
using System.Text;

namespace Holdout.Bench;

/// <summary>
/// How long the save reader takes to judge hostile files (the goal: well under a second each):
/// deep nesting above and below the size bound, a huge file, a flat file at the bound, and a real
/// save for comparison. Each is read the way the game reads it at start.
/// </summary>
public static class HostileSaveBench
{
    public static int Run()
    {
        GameBoot.Register(withSounds: false);
        string dir = Path.Combine(Path.GetTempPath(), "holdout-hostile-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var cases = new List<(string name, string path)>
            {
                ("real save", Write(dir, "real", PlayerDataXml.Write(new TheDataManager.ThePlayerData { iGem = 4321 }))),
                ("200,000 nested (1.9 MB)", Write(dir, "deep", Nested(200_000))),
                ("27,500 nested (just under the bound)", Write(dir, "under", Nested(27_500))),
                ("flat, 17,000 unknown elements", Write(dir, "flat", Flat(17_000))),
            };
            string huge = Path.Combine(dir, "huge");
            // The L matters: as an int, 2 << 30 wraps to a negative length.
            using (var fs = File.Create(huge)) fs.SetLength(2L << 30); // 2 GiB, sparse
            cases.Add(("2 GiB file", huge));

            int worst = 0;
            foreach (var (name, path) in cases)
            {
                // An untimed read keeps JIT compilation and first-touch file costs out of the
                // twenty samples.
                SaveFile.TryRead(path, out _); // warm
                var times = new List<double>();
                string why = "";
                for (int i = 0; i < 20; i++)
                {
                    var sw = Stopwatch.StartNew();
                    bool ok = SaveFile.TryRead(path, out why) is not null;
                    times.Add(sw.Elapsed.TotalMilliseconds);
                    // A success replaces the reason TryRead gave, so the row shows the outcome of
                    // the last read.
                    if (ok) why = "read";
                }
                times.Sort();
                double max = times[^1];
                if (max > 1000) worst = 1;
                Console.WriteLine($"hostile save: {name,-38} {new FileInfo(path).Length,12:N0} bytes  median {times[times.Count / 2],8:F2} ms  max {max,8:F2} ms  ({why})");
            }
            return worst;
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    static string Write(string _dir, string _name, string _xml)
    {
        string path = Path.Combine(_dir, _name);
        File.WriteAllText(path, TheEncryptionManager.EncryptData(_xml), Encoding.ASCII);
        return path;
    }

    /// <summary>
    /// Each level costs seven characters, so 27,500 levels give about 192,500 before encryption.
    /// </summary>
    static string Nested(int _depth)
    {
        var sb = new StringBuilder("<ThePlayerData><iGem>");
        for (int i = 0; i < _depth; i++) sb.Append("<a>");
        sb.Append('1');
        for (int i = 0; i < _depth; i++) sb.Append("</a>");
        return sb.Append("</iGem></ThePlayerData>").ToString();
    }

    /// <summary>
    /// Ten names, x0 to x9, repeat in turn; each element is ten characters, so 17,000 make 170,000.
    /// </summary>
    static string Flat(int _count)
    {
        var sb = new StringBuilder("<ThePlayerData><iGem>4321</iGem>");
        for (int i = 0; i < _count; i++) sb.Append("<x").Append(i % 10).Append(">1</x").Append(i % 10).Append('>');
        return sb.Append("</ThePlayerData>").ToString();
    }
}
