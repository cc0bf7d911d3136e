using System.Diagnostics;
using Holdout.Engine;
using Holdout.Engine.Raylib;
namespace Holdout.Bench;

/// <summary>
/// Resident memory of the real game, each figure in a fresh process read from /proc: the menu
/// once the work behind it is done, a level-31 nightmare battle played by the automatic player
/// in the window, the busiest battle (see <see cref="BattleScenario"/>) in the window, and
/// <c>holdout simulate</c> of that level. The data folder's caches are warm, as on every start
/// but a build's first. Window figures need a display (xvfb-run -a).
/// </summary>
public static class MemoryBench
{
    const string Marker = "MEMORY ";
    static readonly double BATTLE_SECONDS = double.Parse(Environment.GetEnvironmentVariable("BENCH_MEMORY_SECONDS") ?? "40", System.Globalization.CultureInfo.InvariantCulture);

    public static int Run()
    {
        if (!OperatingSystem.IsLinux()) { Console.WriteLine("memory: reads /proc, Linux only; skipped"); return 0; }
        string? desktop = StartUpBench.DesktopDll();
        if (desktop == null) { Console.WriteLine("memory: holdout.dll not built, skipped"); return 0; }
        bool display = RaylibHost.NoDisplayReason() == null;
        string dir = Path.Combine(Path.GetTempPath(), "holdout-memory-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            Console.WriteLine("resident memory (VmRSS, of it anonymous), fresh processes, warm caches   goals: menu <= 250, level-31 battle <= 350, simulate <= 150 MB");
            if (display)
            {
                string game = Quote(desktop) + " --data-dir " + Quote(dir) + " --windowed --mute";
                // the first start of a build draws the atlas and makes the sounds; every later one reads them
                Sample(StartUpBench.Dotnet(), game + " --startup-report", null, 120, null);
                Report("menu, once ready", Sample(StartUpBench.Dotnet(), game, dir, 60, settle: 5));
                Report("level 31 nightmare, autoplay, window", Sample(StartUpBench.Dotnet(), game + " --level 31 --difficulty nightmare --debug --autoplay", null, BATTLE_SECONDS, null));
                Report("busiest battle, window", Sample(StartUpBench.Dotnet(), Quote(typeof(MemoryBench).Assembly.Location) + " memory-busiest-child " + Quote(dir), null, 300, null));
            }
            else Console.WriteLine("  window figures: no display (run under xvfb-run -a), skipped");
            Report("holdout simulate --level 31 --difficulty nightmare --loadout progress",
                Sample(StartUpBench.Dotnet(), Quote(desktop) + " simulate --level 31 --difficulty nightmare --loadout progress", null, 300, null));
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
        return 0;
    }

    /// <summary>The busiest battle in the window, as the bench "busiest" plays it, with the game's data folder.</summary>
    public static int BusiestChild(string dataDir)
    {
        PlayerPrefs.inMemoryOnly = true;
        Holdout.Engine.Debug.toConsole = false;
        Application.PrepareDataPath(dataDir);
        GameBoot.cacheFolder = dataDir;
        World.Reset();
        Screen.width = Screen.windowWidth = 1280;
        Screen.height = Screen.windowHeight = 720;
        var window = new RaylibHost(new RaylibHostOptions { mute = true, rememberWindow = false, vsync = false, fullscreen = false });
        window.Open();
        GameBoot.Register(withSounds: true);
        World.LoadSceneNow(nameof(TheUiManager.SCENE.Gameplay));
        Application.targetFrameRate = 0;
        var scenario = new BattleScenario();
        scenario.Setup();
        for (int i = 0; i < 1800; i++) { scenario.Drive(); window.Frame(1f / 60f); }
        var gc = GC.GetGCMemoryInfo();
        var own = Status(Environment.ProcessId);
        Console.WriteLine($"{Marker}after 1800 frames {own?.rss >> 10} MB ({own?.anon >> 10} anon), managed heap {gc.HeapSizeBytes >> 20} MB, committed {gc.TotalCommittedBytes >> 20} MB");
        Console.Out.Flush();
        window.Close();
        return 0;
    }

    readonly record struct Reading(long rssKb, long anonKb, long hwmKb, long peakRssKb, long peakAnonKb, string? note);

    /// <summary>
    /// Runs a child, reading its memory every 200 ms; answers the last reading (after
    /// <paramref name="settle"/> seconds once the game in <paramref name="readyDir"/> logs that
    /// the work behind the menu is done, or when the child ends or the time is up) and the peaks.
    /// </summary>
    static Reading? Sample(string exe, string args, string? readyDir, double seconds, double? settle)
    {
        var info = new ProcessStartInfo(exe, args) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        using var p = Process.Start(info);
        if (p == null) return null;
        string? note = null;
        p.OutputDataReceived += (_, e) => { if (e.Data?.StartsWith(Marker, StringComparison.Ordinal) == true) note = e.Data[Marker.Length..]; };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        var clock = Stopwatch.StartNew();
        double? readyAt = null;
        long rss = 0, anon = 0, hwm = 0, peakRss = 0, peakAnon = 0;
        while (!p.HasExited && clock.Elapsed.TotalSeconds < seconds)
        {
            if (Status(p.Id) is var (r, a, h) && r > 0)
            {
                rss = r; anon = a; hwm = h;
                peakRss = Math.Max(peakRss, r);
                peakAnon = Math.Max(peakAnon, a);
            }
            if (readyDir != null && readyAt == null && Ready(readyDir)) readyAt = clock.Elapsed.TotalSeconds;
            if (readyAt != null && clock.Elapsed.TotalSeconds - readyAt >= settle) break;
            Thread.Sleep(200);
        }
        if (!p.HasExited) { p.Kill(); p.WaitForExit(10_000); }
        else p.WaitForExit();
        if (readyDir != null && readyAt == null) return null;
        return new Reading(rss, anon, hwm, peakRss, peakAnon, note);
    }

    static bool Ready(string dir)
    {
        try { return File.ReadAllText(Path.Combine(dir, "holdout.log")).Contains("behind the menu done", StringComparison.Ordinal); }
        catch (IOException) { return false; }
    }

    static (long rss, long anon, long hwm)? Status(int pid)
    {
        try
        {
            long rss = 0, anon = 0, hwm = 0;
            foreach (string line in File.ReadLines($"/proc/{pid}/status"))
            {
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) rss = Kb(line);
                else if (line.StartsWith("RssAnon:", StringComparison.Ordinal)) anon = Kb(line);
                else if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) hwm = Kb(line);
            }
            return (rss, anon, hwm);
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    static long Kb(string line) => long.Parse(line.AsSpan(line.IndexOf(':') + 1).Trim().TrimEnd("kB").Trim(), System.Globalization.CultureInfo.InvariantCulture);

    static void Report(string what, Reading? r)
    {
        if (r is not Reading m) { Console.WriteLine($"  {what}: did not run to its reading"); return; }
        Console.WriteLine($"  {what,-70} {m.rssKb >> 10,5} MB ({m.anonKb >> 10} anon); most while running {m.peakRssKb >> 10} MB ({m.peakAnonKb >> 10} anon), high-water mark {m.hwmKb >> 10} MB"
            + (m.note != null ? "; " + m.note : ""));
    }

    static string Quote(string s) => "\"" + s + "\"";
}
