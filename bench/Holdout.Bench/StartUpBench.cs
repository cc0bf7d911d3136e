using System.Diagnostics;
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
namespace Holdout.Bench;

/// <summary>
/// What a player waits for: a fresh process from its start to the first frame of the menu, on
/// the very first start of a build (empty data folder: the atlas is drawn and the sounds made)
/// and on later starts (both read back from the data folder). Each start is its own process,
/// so the JIT is cold every time. The real game is started when there is a display; the
/// headless copy of its start-up always runs.
/// </summary>
public static class StartUpBench
{
    private const string Marker = "FIRST FRAME ";
    private const string ReadyMarker = "READY ";

    public static int Run(int runs)
    {
        runs = Math.Max(1, runs);
        string? desktop = DesktopDll();
        bool display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (desktop != null && display) Measure("game window", runs, dir => Desktop(desktop, dir));
        else Console.WriteLine(desktop == null ? "start-up of the game window: holdout.dll not built, skipped"
            : "start-up of the game window: no display (run under xvfb-run -a), skipped");
        Measure("headless", runs, dir => (Dotnet(), Self() + " startup-child " + Quote(dir)));
        return 0;
    }

    /// <summary>The child process of the headless measure: the game's start-up up to the first rendered menu frame.</summary>
    public static int Child(string dataDir)
    {
        GameBoot.cacheFolder = dataDir;
        GameBoot.background = true;
        GameBoot.Register();
        using var host = new HeadlessHost(1, dataDir) { render = true };
        World.LoadSceneNow(nameof(TheUiManager.SCENE.Menu));
        host.Step();
        Console.WriteLine(Marker + SinceProcessStart().ToString("F0") + " ms");
        // the menu goes on (each frame some 16 ms apart, as on screen) until the work behind it is done
        var wait = Stopwatch.StartNew();
        while (GameBoot.Pending && wait.Elapsed.TotalSeconds < 60)
        {
            Thread.Sleep(16);
            host.Step();
        }
        Console.WriteLine(ReadyMarker + SinceProcessStart().ToString("F0") + " ms");
        GameBoot.FinishBackground();
        GameBoot.WaitForCacheFiles();
        return 0;
    }

    private static void Measure(string what, int runs, Func<string, (string exe, string args)> command)
    {
        var cold = new List<double>();
        var warm = new List<double>();
        var coldReady = new List<double>();
        var warmReady = new List<double>();
        string? coldSteps = null, warmSteps = null;
        for (int r = 0; r < runs; r++)
        {
            string dir = Path.Combine(Path.GetTempPath(), "holdout-startup-" + Guid.NewGuid().ToString("N"));
            try
            {
                var (exe, args) = command(dir);
                if (!Start(exe, args, cold, coldReady, ref coldSteps) || !Start(exe, args, warm, warmReady, ref warmSteps))
                {
                    Console.WriteLine($"start-up ({what}): the game did not report its first frame");
                    return;
                }
            }
            finally
            {
                try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            }
        }
        Console.WriteLine($"start-up ({what}), process start to the first menu frame, median of {runs}   (goal < 1500 ms)");
        Console.WriteLine($"  first start of a build (no caches): {Median(cold),6:F0} ms   (min {Min(cold):F0}, max {Max(cold):F0})");
        Console.WriteLine($"  later starts (warm caches):         {Median(warm),6:F0} ms   (min {Min(warm):F0}, max {Max(warm):F0})");
        if (coldReady.Count == runs)
            Console.WriteLine($"  all pictures and sounds made (the menu's loading bar may end): cold {Median(coldReady):F0} ms, warm {Median(warmReady):F0} ms");
        if (coldSteps != null) Console.Write("  steps of the last cold start:\n" + coldSteps);
        if (warmSteps != null) Console.Write("  steps of the last warm start:\n" + warmSteps);
    }

    // Wall time from launching the process to the line saying the first frame is on screen.
    private static bool Start(string exe, string args, List<double> into, List<double> ready, ref string? steps)
    {
        var info = new ProcessStartInfo(exe, args) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var sw = Stopwatch.StartNew();
        using var p = Process.Start(info);
        if (p == null) return false;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        double at = -1;
        var lines = new System.Text.StringBuilder();
        string? line;
        while ((line = p.StandardOutput.ReadLine()) != null)
        {
            if (at < 0 && line.StartsWith(Marker, StringComparison.Ordinal)) at = sw.Elapsed.TotalMilliseconds;
            else if (line.StartsWith(ReadyMarker, StringComparison.Ordinal)) ready.Add(sw.Elapsed.TotalMilliseconds);
            else if (line.StartsWith("  ", StringComparison.Ordinal)) lines.Append("  ").AppendLine(line);
            else if (line.StartsWith("START-UP ", StringComparison.Ordinal)) lines.Append("    ").AppendLine(line["START-UP ".Length..]);
        }
        if (!p.WaitForExit(60_000)) p.Kill();
        if (at < 0) return false;
        into.Add(at);
        steps = lines.ToString();
        return true;
    }

    private static (string, string) Desktop(string dll, string dir) =>
        (Dotnet(), Quote(dll) + " --data-dir " + Quote(dir) + " --startup-report --windowed");

    /// <summary>The game built in the same configuration next to this bench, or null.</summary>
    internal static string? DesktopDll()
    {
        string own = AppContext.BaseDirectory;
        string config = own.Contains(Path.DirectorySeparatorChar + "Debug" + Path.DirectorySeparatorChar) ? "Debug" : "Release";
        for (var d = new DirectoryInfo(own); d != null; d = d.Parent)
        {
            if (!File.Exists(Path.Combine(d.FullName, "Holdout.sln"))) continue;
            string dll = Path.Combine(d.FullName, "src", "Holdout.Desktop", "bin", config, "net10.0", "holdout.dll");
            return File.Exists(dll) ? dll : null;
        }
        return null;
    }

    // under `dotnet run` this process is the bench's own launcher, which cannot start a .dll
    internal static string Dotnet()
    {
        string? own = Environment.ProcessPath;
        return own != null && Path.GetFileNameWithoutExtension(own) == "dotnet" ? own : "dotnet";
    }

    private static string Self() => Quote(typeof(StartUpBench).Assembly.Location);

    private static string Quote(string s) => "\"" + s + "\"";

    private static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    private static double Median(List<double> v)
    {
        var s = new List<double>(v);
        s.Sort();
        return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }

    private static double Min(List<double> v) { double m = double.MaxValue; foreach (double x in v) m = Math.Min(m, x); return m; }
    private static double Max(List<double> v) { double m = double.MinValue; foreach (double x in v) m = Math.Max(m, x); return m; }
}
