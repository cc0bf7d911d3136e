/*
 * Builds a ranked list of font files for Chinese text, and separately finds one Latin font to fall
 * back on. Candidates come from the override folders if set, otherwise from the platform's own
 * source; they are then stripped of duplicates, sorted by score and placed behind the bundled
 * fonts. Missing files, unreadable folders and a failed fontconfig call only shorten the list, so
 * callers must expect it to be empty.
 */
using System.Diagnostics;

namespace Holdout.Engine.Raylib;

/// <summary>
/// Finds fonts that cover simplified Chinese: fontconfig on Linux (asked by language, since
/// matching ':lang=zh' answers a Latin font), the usual font folders on Windows and macOS.
/// </summary>
public static class FontFinder
{
    /// <summary>Candidates, best first.</summary>
    public static List<FontCandidate> FindCjkFonts()
    {
        var list = new List<FontCandidate>();
        // An override that is set but names no folder still gives a non-null array, so the
        // platform branches are skipped and only bundled fonts can remain.
        if (SystemFontDirs() is { } only) AddFolders(list, only);
        else if (OperatingSystem.IsWindows()) AddExisting(list, WindowsCandidates());
        else if (OperatingSystem.IsMacOS()) AddExisting(list, MacCandidates());
        else
        {
            // The narrower zh-cn query runs first because order settles ties later; the zh query
            // repeats many of the same faces, which the duplicate check drops. The fixed paths
            // below still give a result when fc-list is missing or fails.
            list.AddRange(ParseFcList(RunFcList(":lang=zh-cn")));
            list.AddRange(ParseFcList(RunFcList(":lang=zh")));
            AddExisting(list, new[]
            {
                new FontCandidate("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", 0, "Droid Sans Fallback", "Regular"),
                new FontCandidate("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 2, "Noto Sans CJK SC", "Regular"),
            });
        }
        // Keep the first of each (path, face) and order by how well it suits the game's text.
        var seen = new HashSet<(string, int)>();
        // The first entry wins, so a face reported by fc-list keeps its reported family and style
        // over the hand-written ones for the same path and index.
        var unique = new List<FontCandidate>();
        foreach (var c in list)
            if (seen.Add((c.path, c.faceIndex))) unique.Add(c);
        // a font shipped with the game comes first: it holds every character the game shows
        var bundled = new List<FontCandidate>();
        // Bundled fonts skip scoring and stay in file name order. Removal goes by path alone, so a
        // bundled file that the lookup also found leaves the ranked part with all its faces.
        AddFolders(bundled, new[] { BundledFontDir });
        foreach (var c in bundled) unique.RemoveAll(u => u.path == c.path);
        // OrderByDescending is stable: equal scores keep the order in which they were found, which
        // makes the order of the candidate lists matter.
        return bundled.Concat(unique.OrderByDescending(Score)).ToList();
    }

    /// <summary>Where a release keeps the font it carries (a subset made for the game's texts).</summary>
    public static string BundledFontDir => Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>
    /// HOLDOUT_FONT_DIRS (folders joined like PATH) replaces the system's font lookup, so a
    /// machine with no fonts can be tried on one that has them.
    /// </summary>
    private static string[]? SystemFontDirs() =>
        Environment.GetEnvironmentVariable("HOLDOUT_FONT_DIRS") is { } dirs ? dirs.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries) : null;

    private static void AddFolders(List<FontCandidate> list, IEnumerable<string> dirs)
    {
        // Subfolders are not searched. The files are not opened, so each one is listed as face 0
        // with its file name as the family, and Score judges it by that name.
        foreach (string dir in dirs)
        {
            string[] files;
            try { files = Directory.Exists(dir) ? Directory.GetFiles(dir) : Array.Empty<string>(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { continue; }
            // GetFiles promises no order; sorting makes the choice between equally scored files
            // the same on each run.
            Array.Sort(files, StringComparer.Ordinal);
            foreach (string f in files)
            {
                string ext = Path.GetExtension(f).ToLowerInvariant();
                if (ext is ".ttf" or ".otf" or ".ttc")
                    list.Add(new FontCandidate(f, 0, Path.GetFileNameWithoutExtension(f), "Regular"));
            }
        }
    }

    /// <summary>A Latin font for when no CJK font is installed.</summary>
    public static string? FindLatinFont()
    {
        // With the override set there is no Latin fallback either, so a machine without fonts is
        // imitated fully.
        if (SystemFontDirs() is not null) return null;
        if (OperatingSystem.IsWindows())
        {
            string p = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "segoeui.ttf");
            return File.Exists(p) ? p : null;
        }
        if (OperatingSystem.IsMacOS())
        {
            const string p = "/System/Library/Fonts/Supplemental/Arial.ttf";
            return File.Exists(p) ? p : null;
        }
        // fc-match names its closest match, and that path is checked on disk before it is
        // returned; a failed run gives null.
        string? path = Run("fc-match", "--format=%{file}", "sans-serif")?.Trim();
        return !string.IsNullOrEmpty(path) && File.Exists(path) ? path : null;
    }

    /// <summary>Higher is better: a plain sans face made for simplified Chinese.</summary>
    public static int Score(FontCandidate c)
    {
        // Each group of names counts once, however many of its words match. "Noto Sans CJK SC"
        // Regular gets 8 + 4 + 2 = 14, its Mono sister 8, and "Noto Serif CJK SC" Bold 8 - 3 - 2 =
        // 3.
        int s = 0;
        string f = c.family, st = c.style;
        // Case matters here, unlike in the other tests: ignoring it, "SC" would also match inside
        // words such as "Script".
        if (f.Contains("SC", StringComparison.Ordinal) || f.Contains("GB", StringComparison.Ordinal) || f.Contains("Hei", StringComparison.Ordinal)) s += 8;
        if (f.Contains("Sans", StringComparison.OrdinalIgnoreCase) || f.Contains("YaHei", StringComparison.OrdinalIgnoreCase) || f.Contains("PingFang", StringComparison.OrdinalIgnoreCase)) s += 4;
        if (f.Contains("Mono", StringComparison.OrdinalIgnoreCase)) s -= 6;
        if (f.Contains("Serif", StringComparison.OrdinalIgnoreCase) || f.Contains("Ming", StringComparison.OrdinalIgnoreCase)) s -= 3;
        // An empty style counts as regular, so a font listed without one is not ranked lower for
        // it.
        if (st.Length == 0 || st.Contains("Regular", StringComparison.OrdinalIgnoreCase) || st.Contains("Book", StringComparison.OrdinalIgnoreCase)) s += 2;
        if (st.Contains("Bold", StringComparison.OrdinalIgnoreCase) || st.Contains("Light", StringComparison.OrdinalIgnoreCase) || st.Contains("Thin", StringComparison.OrdinalIgnoreCase)) s -= 2;
        return s;
    }

    /// <summary>Lines of "file|index|family|style" as fc-list prints them with our format.</summary>
    public static List<FontCandidate> ParseFcList(string? output)
    {
        var list = new List<FontCandidate>();
        if (string.IsNullOrEmpty(output)) return list;
        foreach (var raw in output.Split('\n'))
        {
            string line = raw.Trim();
            if (line.Length == 0) continue;
            var parts = line.Split('|');
            // A line needs a path and an index field to count; a bad or negative index falls back
            // to face 0 rather than losing the font.
            if (parts.Length < 2 || parts[0].Length == 0) continue;
            if (!int.TryParse(parts[1], out int index) || index < 0) index = 0;
            // fontconfig packs variable-font instances into the upper bits
            index &= 0xFFFF;
            // An index of 65538 (0x10002) has become 2 by now, so the instances of one variable
            // face share a key and FindCjkFonts keeps the first. Missing family or style fields
            // become empty strings.
            list.Add(new FontCandidate(parts[0], index, parts.Length > 2 ? parts[2] : "", parts.Length > 3 ? parts[3] : ""));
        }
        return list;
    }

    /// <summary>
    /// The [0] takes only the first of a font's names, and the closing newline puts each font on
    /// its own line, as ParseFcList expects.
    /// </summary>
    private static string? RunFcList(string pattern) =>
        Run("fc-list", pattern, "--format=%{file}|%{index}|%{family[0]}|%{style[0]}\n");

    /// <summary>
    /// Returns the program's standard output, or null if it cannot start, does not exit in time or
    /// ends with a non-zero code.
    /// </summary>
    private static string? Run(string program, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(program)
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p is null) return null;
            // Both pipes must be drained: a child that fills an unread error pipe would block, and
            // the read of its output below would then never end.
            _ = p.StandardError.ReadToEndAsync();
            string text = p.StandardOutput.ReadToEnd();
            if (!p.WaitForExit(5000)) { try { p.Kill(); } catch (InvalidOperationException) { } return null; }
            return p.ExitCode == 0 ? text : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig on this machine
        }
    }

    private static void AddExisting(List<FontCandidate> list, IEnumerable<FontCandidate> candidates)
    {
        foreach (var c in candidates)
            if (File.Exists(c.path)) list.Add(c);
    }

    private static IEnumerable<FontCandidate> WindowsCandidates()
    {
        string dir = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        // The special folder can come back empty; the path is then built from WINDIR, or from the
        // usual location.
        if (string.IsNullOrEmpty(dir)) dir = Path.Combine(Environment.GetEnvironmentVariable("WINDIR") ?? @"C:\Windows", "Fonts");
        // YaHei scores 14 and SimHei 10, while DengXian and SimSun tie at 2, so DengXian leads
        // SimSun only by standing earlier here.
        yield return new(Path.Combine(dir, "msyh.ttc"), 0, "Microsoft YaHei", "Regular");
        yield return new(Path.Combine(dir, "msyh.ttf"), 0, "Microsoft YaHei", "Regular");
        yield return new(Path.Combine(dir, "simhei.ttf"), 0, "SimHei", "Regular");
        yield return new(Path.Combine(dir, "Deng.ttf"), 0, "DengXian", "Regular");
        yield return new(Path.Combine(dir, "simsun.ttc"), 0, "SimSun", "Regular");
    }

    private static IEnumerable<FontCandidate> MacCandidates()
    {
        // PingFang and Hiragino Sans GB both score 14 and PingFang wins by position; Heiti SC
        // drops to 6 through its Light style, and Arial Unicode, tried in two folders, gets 2.
        yield return new("/System/Library/Fonts/PingFang.ttc", 0, "PingFang SC", "Regular");
        yield return new("/System/Library/Fonts/STHeiti Light.ttc", 0, "Heiti SC", "Light");
        yield return new("/System/Library/Fonts/Hiragino Sans GB.ttc", 0, "Hiragino Sans GB", "Regular");
        yield return new("/Library/Fonts/Arial Unicode.ttf", 0, "Arial Unicode MS", "Regular");
        yield return new("/System/Library/Fonts/Supplemental/Arial Unicode.ttf", 0, "Arial Unicode MS", "Regular");
    }
}
