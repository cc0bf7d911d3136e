/*
 * Plays the crowded battle of BattleScenario one frame at a time and prints what the frames cost.
 * Run opens a raylib window if a display can be had and a headless host if not, loads the gameplay
 * scene, sets up the scenario and lets it warm up. The measured loop then times update, draw and
 * present apart, PrintFill counts covered pixels over more frames, and with a window a last loop
 * times whole frames. These stages share one scenario and one world, so each goes on from the
 * battle the stage before it left.
 */
using System.Diagnostics;
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using Holdout.Engine.Raylib;
namespace Holdout.Bench;

/// <summary>
/// The busiest battle (see <see cref="BattleScenario"/>) on the real battle scene: update and
/// draw CPU time per frame, managed bytes per frame once warm, the frames of the periodic
/// storm on their own, live particles, and the frame rate in the window.
/// </summary>
public static class BattleBench
{
    /// <summary>
    /// The warm-up length also sets where the storms fall in the measured frames. The default of
    /// 1800 is six storm periods of 300, so the first measured frame is a storm.
    /// </summary>
    static readonly int WARM = int.Parse(Environment.GetEnvironmentVariable("BENCH_WARM") ?? "1800");
    /// <summary>
    /// Must be at least 1, because the averages divide by it. The default of 1200 takes in four
    /// storms, at i = 0, 300, 600 and 900.
    /// </summary>
    static readonly int MEASURED = int.Parse(Environment.GetEnvironmentVariable("BENCH_FRAMES") ?? "1200");
    // BENCH_SPIKES=1 lists every update over 3 ms with its place in the storm period and its CPU time.
    static readonly bool SPIKES = Environment.GetEnvironmentVariable("BENCH_SPIKES") != null;

    public static int Run()
    {
        string dir = Path.Combine(Path.GetTempPath(), "holdout-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(dir);
        PlayerPrefs.inMemoryOnly = true;
        Holdout.Engine.Debug.toConsole = false; // the home logs every hit; the figures are what this prints
        // Null means a window can be opened. Otherwise the text is the reason, printed below
        // before the run goes on headless.
        string? noWindow = RaylibHost.NoDisplayReason();
        RaylibHost? window = null;
        HeadlessHost? headless = null;
        IGraphicsDevice graphics;
        if (noWindow == null)
        {
            Application.PrepareDataPath(dir);
            World.Reset();
            Screen.width = Screen.windowWidth = 1280;
            Screen.height = Screen.windowHeight = 720;
            // With vsync on, the present would wait for the monitor, and the frame rate at the end
            // would be the monitor's and not the game's.
            window = new RaylibHost(new RaylibHostOptions { mute = true, rememberWindow = false, vsync = false, fullscreen = false });
            window.Open();
            graphics = window.graphics;
        }
        else
        {
            Console.WriteLine(noWindow + " Headless: no draw timing on a real device, no frame rate.");
            headless = new HeadlessHost(7, dir) { render = true };
            graphics = headless.graphics;
        }

        GameBoot.Register(withSounds: true);
        World.LoadSceneNow(nameof(TheUiManager.SCENE.Gameplay));
        Application.targetFrameRate = 0;
        // The scene gets ten frames to start before the scenario is set up, since Setup throws if
        // it finds no soldier or zombie manager.
        for (int i = 0; i < 10; i++) Present(window, headless);
        // These three lines of output tell a reader that the battle was interrupted or decided, in
        // which case the figures no longer describe the full crowd.
        TheEventManager.OnShowPopup += p => Console.WriteLine($"  popup {p} at frame {Time.frameCount}");
        TheEventManager.OnGameover += () => Console.WriteLine($"  game over at frame {Time.frameCount}");
        TheEventManager.OnGameWin += () => Console.WriteLine($"  victory at frame {Time.frameCount}");
        var scenario = new BattleScenario();
        scenario.Setup();

        // One Drive per frame, here and in the measured loop, keeps the scenario's own frame
        // counter equal to WARM + i. The storm test below relies on that.
        for (int i = 0; i < WARM; i++) { scenario.Drive(); Present(window, headless); }

        var sw = new Stopwatch();
        double update = 0, draw = 0, present = 0, worstUpdate = 0, worstDraw = 0, worstDrawCpu = 0, stormUpdate = 0, stormDraw = 0;
        long bytes = 0, stormBytes = 0, drawBytes = 0;
        int storms = 0, maxParticles = 0;
        long particles = 0;
        Exception? firstError = null;
        int printed = 0;
        for (int i = 0; i < MEASURED; i++)
        {
            bool storm = (WARM + i) % BattleScenario.PERIOD == 0;
            // Counts only what this thread allocates. The span from here to b covers the
            // scenario's input, the update and the draw, but not the present.
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Thread CPU time next to wall time shows whether a slow frame was computing or
            // waiting. It is read here only when spikes are listed.
            double cpuFrom = SPIKES ? ThreadClock.Ms() : 0;
            sw.Restart();
            scenario.Drive();
            long driven = GC.GetAllocatedBytesForCurrentThread() - before;
            // The world is stepped and rendered by separate calls, not through the host's Frame,
            // so that update and draw each get their own time.
            World.Frame(1f / 60f);
            double u = sw.Elapsed.TotalMilliseconds;
            double cpu = SPIKES ? ThreadClock.Ms() - cpuFrom : 0;
            long drawFrom = GC.GetAllocatedBytesForCurrentThread();
            long waitsFrom = SPIKES ? Waits() : 0;
            double drawCpuFrom = ThreadClock.Ms();
            sw.Restart();
            RenderPipeline.Render(graphics);
            double d = sw.Elapsed.TotalMilliseconds;
            double dCpu = ThreadClock.Ms() - drawCpuFrom;
            worstDrawCpu = Math.Max(worstDrawCpu, dCpu);
            if (SPIKES && d > 6.0) Console.WriteLine($"  slow draw {WARM + i} ({(WARM + i) % BattleScenario.PERIOD} after a storm): {d:F2} ms ({dCpu:F2} ms of it on the CPU, {Waits() - waitsFrom} waits), {graphics.drawCalls} draw calls");
            long b = GC.GetAllocatedBytesForCurrentThread() - before;
            // This is a part of b, as both end at the same point. The summary can therefore
            // subtract the drawing bytes from the total to get the update's share.
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - drawFrom;
            sw.Restart();
            window?.graphics.Present();
            present += sw.Elapsed.TotalMilliseconds;
            if (World.errors.Count > 0 && firstError == null) firstError = World.errors[0];
            // The counter goes up only for frames that allocated while BENCH_POOLS is set, so the
            // first twelve such frames are printed. The variable is read after b is taken and
            // before the next frame's starting count, which keeps this diagnosis out of the
            // figures.
            if (b > 0 && Environment.GetEnvironmentVariable("BENCH_POOLS") != null && printed++ < 12)
                Console.WriteLine($"  frame {WARM + i} (storm {(WARM + i) % BattleScenario.PERIOD}) allocated {b} bytes ({driven} posting the hits); pooled {Pooled()}");
            // Storm bytes are kept apart so that a burst every 300 frames does not blur the
            // ordinary figure. The update and draw totals below still include the storm frames.
            if (storm) { storms++; stormUpdate += u; stormDraw += d; stormBytes += b; }
            else bytes += b;
            update += u; draw += d;
            worstUpdate = Math.Max(worstUpdate, u);
            if (SPIKES && u > 3.0) Console.WriteLine($"  slow frame {WARM + i} ({(WARM + i) % BattleScenario.PERIOD} after a storm): update {u:F2} ms ({cpu:F2} ms of it on the CPU), renderers {RenderRegistry.rendererCount}");
            worstDraw = Math.Max(worstDraw, d);
            // Walks the whole scene tree, so it comes after the timers and byte counts of this
            // frame have been read.
            int live = BattleScenario.LiveParticles();
            particles += live;
            maxParticles = Math.Max(maxParticles, live);
        }

        // With the defaults this is 1200 - 4 = 1196. Either group can be empty in a short run,
        // hence the Math.Max(1, ...) divisors below.
        int calm = MEASURED - storms;
        Console.WriteLine($"  time scale {Time.timeScale}, status {MainCode_Gameplay.Instance?.eGameStatus}, dt {Time.deltaTime}");
        if (firstError != null) Console.WriteLine("  GAME CODE THREW: " + firstError);
        if (Environment.GetEnvironmentVariable("BENCH_POOLS") != null)
            foreach (TheObjectPoolingManager.PoolingObject p in TheObjectPoolingManager.Instance!.LIST_POOLING_OBECJT)
                Console.WriteLine($"  pool {p.ePoollingObject}: {p.iTotalObject}");
        Console.WriteLine($"battle: {BattleScenario.WALKERS} walkers, {BattleScenario.FLYERS} flyers, frog boss, storm every {BattleScenario.PERIOD} frames; {MEASURED} frames after {WARM} warm");
        Console.WriteLine($"  update  {update / MEASURED,6:F2} ms/frame (worst {worstUpdate:F2}; storm frames {stormUpdate / Math.Max(1, storms):F2})   goal < 3 ms");
        Console.WriteLine($"  draw    {draw / MEASURED,6:F2} ms/frame (worst {worstDraw:F2}, worst in CPU time {worstDrawCpu:F2}; storm frames {stormDraw / Math.Max(1, storms):F2})  {(window != null ? "raylib" : "headless")} device");
        if (window != null) Console.WriteLine($"  present {present / MEASURED,6:F2} ms/frame (the wait for the rasteriser's threads, the letterbox copy and the swap)");
        // These are whole-number divisions that round down: 1000 bytes over 1196 ordinary frames
        // prints as 0. The totals on the next line show such small remains.
        Console.WriteLine($"  alloc   {bytes / Math.Max(1, calm)} bytes/frame over {calm} ordinary frames; {stormBytes / Math.Max(1, storms)} bytes per storm frame ({storms} storms)   goal 0");
        Console.WriteLine($"          of which drawing {drawBytes} bytes over all {MEASURED} frames (the device's per-text caches), the frame's update {bytes + stormBytes - drawBytes}");
        Console.WriteLine($"  particles alive: {particles / MEASURED} on average, {maxParticles} at most");

        // Comes after the timings are complete, because counting adds work to every draw and the
        // extra frames move the battle on.
        PrintFill(scenario, graphics, window);

        if (window != null)
        {
            // every frame timed on its own: "60 held" means none over 16.7 ms, not a good average
            const int FRAMES = 600;
            var each = new double[FRAMES];
            var clock = Stopwatch.StartNew();
            var frame = new Stopwatch();
            for (int i = 0; i < FRAMES; i++)
            {
                frame.Restart();
                scenario.Drive();
                window.Frame(1f / 60f);
                each[i] = frame.Elapsed.TotalMilliseconds;
            }
            // Read before the counting and sorting, so the frame rate covers just the 600 frames.
            double seconds = clock.Elapsed.TotalSeconds;
            int over = each.Count(ms => ms > 1000.0 / 60.0);
            // Sorted ascending so that places can be read as ranks: index 594 is the 99th
            // percentile with five slower frames above it, index 300 the median and the last one
            // the slowest.
            Array.Sort(each);
            Console.WriteLine($"  window  {FRAMES / seconds,6:F1} fps with vsync off; {over} of {FRAMES} frames over 16.7 ms, slowest {each[^1]:F2} ms, 99th percentile {each[FRAMES * 99 / 100]:F2} ms, median {each[FRAMES / 2]:F2} ms (goal: 60 held, no frame over 16.7 ms)");
            window.Close();
        }
        headless?.Dispose();
        return 0;
    }

    /// <summary>The pixels a frame's quads cover, over some frames of the same battle.</summary>
    static void PrintFill(BattleScenario scenario, IGraphicsDevice graphics, RaylibHost? window)
    {
        // The counter passes each draw on to the real device, so the window still shows the battle
        // while the pixels are added up.
        var counter = FillCounter.For(graphics);
        const int FRAMES = 120;
        double sum = 0, most = 0, big = 0;
        int bigQuads = 0, quads = 0;
        for (int i = 0; i < FRAMES; i++)
        {
            scenario.Drive();
            World.Frame(1f / 60f);
            RenderPipeline.Render(counter);
            window?.graphics.Present();
            // The counter starts again from zero at each BeginFrame, so its figures have to be
            // collected after every render.
            sum += counter.screens;
            most = Math.Max(most, counter.screens);
            // Turns pixels into screens, the unit of the sum above; at 1280 by 720 one screen is
            // 921,600 pixels.
            big += counter.bigPixels / (graphics.width * (double)graphics.height);
            bigQuads += counter.bigQuads;
            quads += counter.quads;
        }
        Console.WriteLine($"  fill    {sum / FRAMES,6:F2} screens of pixels per frame in quads (most {most:F2}; {big / FRAMES:F2} of it in {bigQuads / (double)FRAMES:F1} quads of a tenth of the screen or more; {quads / FRAMES} quads), plus the clear and the letterbox copy");
    }

    /// <summary>Times the main thread gave up its core of its own accord (it waited on something, the rasteriser's threads say).</summary>
    static long Waits()
    {
        // Linux keeps these counts per thread under /proc, and this is reached only with
        // BENCH_SPIKES set. The prefix is 24 characters long, so the number starts there after
        // some white space; the nonvoluntary line does not match, as the test is on the start of
        // the line.
        foreach (string line in File.ReadLines("/proc/thread-self/status"))
            if (line.StartsWith("voluntary_ctxt_switches:", StringComparison.Ordinal)) return long.Parse(line.AsSpan(24).Trim());
        return 0;
    }

    /// <summary>
    /// Sums the sizes of all pools. A total that rises between two printed frames means a pool had
    /// to make new objects. Needs the pooling manager of a loaded game.
    /// </summary>
    static int Pooled()
    {
        int n = 0;
        foreach (TheObjectPoolingManager.PoolingObject p in TheObjectPoolingManager.Instance!.LIST_POOLING_OBECJT) n += p.iTotalObject;
        return n;
    }

    /// <summary>
    /// Advances one whole frame where no separate timing is wanted. Run creates exactly one of the
    /// two hosts, so the headless one is present whenever the window is null.
    /// </summary>
    static void Present(RaylibHost? _window, HeadlessHost? _headless)
    {
        if (_window != null) _window.Frame(1f / 60f);
        else _headless!.Step();
    }
}
