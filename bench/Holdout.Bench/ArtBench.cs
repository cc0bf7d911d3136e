using System.Diagnostics;
namespace Holdout.Bench;

/// <summary>
/// Cost of drawing every code-made picture at start-up: the first build in the process (cold,
/// what a player waits for) and a few warm ones. With a folder argument it also writes the
/// contact sheet, the battlefield mock-ups and the atlas pages there, to look at.
/// </summary>
public static class ArtBench
{
    public static int Run(string? sheetFolder)
    {
        ArtLibrary? last = null;
        for (int run = 0; run < 4; run++)
        {
            var lib = new ArtLibrary();
            GameArt.AddAll(lib);
            var cpu0 = Process.GetCurrentProcess().TotalProcessorTime;
            lib.Build();
            var cpu = Process.GetCurrentProcess().TotalProcessorTime - cpu0;
            Console.WriteLine($"art build {(run == 0 ? "cold" : "warm")}: {lib.BuildMilliseconds,7:0} ms wall, {cpu.TotalMilliseconds,7:0} ms cpu, " +
                              $"{lib.Entries.Count} sprites on {lib.Pages.Count} pages");
            last = lib;
        }
        // Later starts of the same build read the pages back from the data folder.
        string cache = Path.Combine(Path.GetTempPath(), "holdout-art-bench");
        if (Directory.Exists(cache)) Directory.Delete(cache, true);
        for (int run = 0; run < 2; run++)
        {
            var lib = new ArtLibrary();
            GameArt.AddAll(lib);
            var cpu0 = Process.GetCurrentProcess().TotalProcessorTime;
            lib.BuildOrLoad(cache);
            var cpu = Process.GetCurrentProcess().TotalProcessorTime - cpu0;
            Console.WriteLine($"art build {(lib.LoadedFromCache ? "from cache" : "to cache")}: {lib.BuildMilliseconds,7:0} ms wall, {cpu.TotalMilliseconds,7:0} ms cpu");
            lib.CacheWrite?.Wait();
        }
        if (sheetFolder != null && last != null)
        {
            Directory.CreateDirectory(sheetFolder);
            ArtPreview.WriteContactSheet(last, Path.Combine(sheetFolder, "contact_sheet.png"));
            for (int t = 1; t <= BattlefieldThemes.All.Length; t++)
                ArtPreview.WriteBattlefieldMock(last, t, Path.Combine(sheetFolder, $"battlefield_{t}.png"));
            ArtPreview.WritePages(last, sheetFolder);
            Console.WriteLine("pictures written to " + sheetFolder);
        }
        return 0;
    }
}
