/*
 * Compares the engine's sprite drawing with a bare raylib loop, then measures what a frame
 * allocates. With a display, Run opens one window, has CompareWithRaw race both loops at each quad
 * size, and rebuilds the world with moving sprites for the allocation count. The headless
 * measurement comes last, or alone when there is no display. The world is shared static state, so
 * each windowed scene starts with a shutdown and reset, and RawLoop must be created and disposed
 * while the window is open. The figures are only printed: a missed goal does not change the exit
 * code.
 */
using System.Diagnostics;
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using Holdout.Engine.Raylib;
using RL = Raylib_cs.Raylib;
using RColor = Raylib_cs.Color;
using RRect = Raylib_cs.Rectangle;

namespace Holdout.Bench;

/// <summary>
/// 10 000 sprites through the engine (scene graph, sorting, batched quads) against a raw
/// raylib loop drawing the same quads into the same kind of target, in one process; then
/// the managed bytes a frame allocates with 2 000 sprites moving.
/// </summary>
public static class SpriteBench
{
    private const int DrawCount = 10_000;
    private const int MovingCount = 2_000;
    /// <summary>
    /// Shared by Fps, Split and the headless timing, so a change here alters the sample size of all
    /// three.
    /// </summary>
    private const int Frames = 300;
    private const int Rounds = 5; // best of several: a busy machine slows single rounds

    public static int Run()
    {
        if (RaylibHost.NoDisplayReason() is string why)
        {
            Console.WriteLine(why);
            Console.WriteLine("Only the allocation figure (headless) is measured.");
            MeasureHeadlessAllocations();
            return 0;
        }

        World.Reset();
        Screen.width = Screen.windowWidth = 1280;
        Screen.height = Screen.windowHeight = 720;
        PlayerPrefs.inMemoryOnly = true;
        Application.targetFrameRate = 0; // as fast as it goes
        using var host = new RaylibHost(new RaylibHostOptions { mute = true, rememberWindow = false, vsync = false, fullscreen = false });
        host.Open();

        var atlas = MakeAtlas();
        var sprites = new Sprite[4];
        // The atlas holds four 32 px tiles side by side; sprite 2, for example, starts at x = 64.
        for (int i = 0; i < 4; i++) sprites[i] = new Sprite(atlas, new Rect(i * 32, 0, 32, 32), new Vector2(0.5f, 0.5f));
        Console.WriteLine($"sprites: {DrawCount} drawn per frame, {Frames} frames x {Rounds} rounds, best round");
        // same frames, not the same work: the raw loop fills whole quads, the engine skips texels that show nothing
        Console.WriteLine("  (the engine draws each sprite over its visible texels plus one: 30x30 of these 32x32 discs)");
        // BENCH_SPRITE_PX=4 runs one size alone (to profile it)
        int[] sizes = int.TryParse(Environment.GetEnvironmentVariable("BENCH_SPRITE_PX"), out int only) ? new[] { only } : new[] { 32, 4 };
        foreach (int px in sizes)
            CompareWithRaw(host, sprites, atlas, px);

        // allocations: 2 000 moving sprites, through the real window
        World.Shutdown();
        // Clears the 10,000 sprites and the camera left by the last comparison, which would
        // otherwise count in this figure; hence the new camera below.
        World.Reset();
        new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>();
        BuildMoving(sprites);
        long windowBytes = BytesPerFrame(() => host.Frame(1f / 60f), out long windowTotal, out int measured);
        Console.WriteLine($"allocations: {MovingCount} moving sprites, window: {windowBytes} bytes/frame ({windowTotal} bytes over {measured} frames)");
        host.Close();

        MeasureHeadlessAllocations();
        return 0;
    }

    /// <summary>Both loops over the same quads at one drawn size; 4 px quads leave the rasteriser idle so the CPU side shows.</summary>
    private static void CompareWithRaw(RaylibHost host, Sprite[] sprites, Texture2D atlas, int sizePx)
    {
        // Drops the sprites of the previous size, so the scene holds just this run's 10,000.
        World.Shutdown();
        World.Reset();
        var cam = new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.backgroundColor = Color.FromHex(0x202830);
        // The fixed seed gives each size the same positions and kinds, so the sizes differ only in
        // the area drawn.
        var rng = new System.Random(7);
        var placed = new List<(float x, float y, int kind)>(DrawCount);
        // 64 pixels make one world unit, the scale RawLoop also uses: 32 px becomes 0.5 units, 4
        // px 0.0625.
        float world = sizePx / 64f;
        for (int i = 0; i < DrawCount; i++)
        {
            float x = (float)(rng.NextDouble() * 19 - 9.5), y = (float)(rng.NextDouble() * 10.6 - 5.3);
            int kind = rng.Next(4);
            placed.Add((x, y, kind));
            var go = new GameObject("s");
            // z repeats y, so sorting by depth and sorting by height give one order, which the raw
            // loop can copy by sorting on y alone.
            go.transform.position = new Vector3(x, y, y);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = sprites[kind];
            sr.size = new Vector2(world, world);
        }
        // Untimed frames let the new scene settle before the first round.
        for (int i = 0; i < 30; i++) host.Frame(1f / 60f);

        // the raw loop draws the same quads in the order the engine sorts them (higher z first)
        var order = placed.OrderByDescending(p => p.y).ToArray();
        using var raw = new RawLoop(host, atlas, order, sizePx);

        double engineBest = 0, rawBest = 0;
        // The two loops take turns within a round, so a slow spell of the machine is likelier to
        // hit both than to favour one.
        for (int r = 0; r < Rounds; r++)
        {
            engineBest = Math.Max(engineBest, Fps(() => host.Frame(1f / 60f)));
            rawBest = Math.Max(rawBest, Fps(raw.Frame));
        }
        int calls = host.graphics.drawCalls;
        // World.Frame goes in as the untimed update, so the engine's submission figure covers only
        // rendering and compares with the raw loop's Draw, which has no logic to run.
        var (engineSubmit, enginePresent) = Split(() => World.Frame(1f / 60f), () => RenderPipeline.Render(host.graphics), host.graphics.Present);
        var (rawSubmit, rawPresent) = Split(() => { }, raw.Draw, raw.Present);

        Console.WriteLine($"  {sizePx} px quads:");
        Console.WriteLine($"    engine     {engineBest,8:F1} fps  ({1000 / engineBest:F2} ms/frame, {calls} draw calls)");
        Console.WriteLine($"    raw raylib {rawBest,8:F1} fps  ({1000 / rawBest:F2} ms/frame)");
        Console.WriteLine($"    engine/raw {engineBest / rawBest * 100,7:F1} %   (goal >= {(sizePx <= 4 ? 90 : 100)} %)");
        Console.WriteLine($"    CPU submission {engineSubmit:F2} ms engine, {rawSubmit:F2} ms raw; present (waiting for the rasteriser) {enginePresent:F2} / {rawPresent:F2} ms");
    }

    /// <summary>
    /// Runs frame logic and the draw pass as separate actions, so each gets its own byte count. It
    /// then adds the still sprites, 12,000 in all, and reports the mean time of each half rather
    /// than a best or a median.
    /// </summary>
    private static void MeasureHeadlessAllocations()
    {
        using var host = new HeadlessHost(7) { render = true };
        new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>();
        var atlas = MakeAtlas();
        var sprites = new Sprite[4];
        for (int i = 0; i < 4; i++) sprites[i] = new Sprite(atlas, new Rect(i * 32, 0, 32, 32), new Vector2(0.5f, 0.5f));
        BuildMoving(sprites);
        long logic = BytesPerFrame(() => World.Frame(1f / 60f), out long logicTotal, out int n);
        // No World.Frame runs in between, so the same unchanged scene is drawn each time.
        long draw = BytesPerFrame(() => RenderPipeline.Render(host.graphics), out long drawTotal, out _);
        Console.WriteLine($"allocations: {MovingCount} moving sprites, headless: frame logic {logic} bytes/frame ({logicTotal} over {n}), draw pass {draw} bytes/frame ({drawTotal} over {n})");

        // the engine's own share of a frame, no device behind it: 10 000 more still sprites
        var rng = new System.Random(3);
        for (int i = 0; i < DrawCount; i++)
        {
            var go = new GameObject("s");
            float y = (float)(rng.NextDouble() * 10.6 - 5.3);
            go.transform.position = new Vector3((float)(rng.NextDouble() * 19 - 9.5), y, y);
            go.AddComponent<SpriteRenderer>().sprite = sprites[i % 4];
        }
        // The first frame after adding the sprites is left out of the mean.
        World.Frame(1f / 60f);
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++) World.Frame(1f / 60f);
        double logicMs = sw.Elapsed.TotalMilliseconds / Frames;
        sw.Restart();
        for (int i = 0; i < Frames; i++) RenderPipeline.Render(host.graphics);
        double drawMs = sw.Elapsed.TotalMilliseconds / Frames;
        Console.WriteLine($"engine share, headless, {DrawCount + MovingCount} sprites ({MovingCount} moving): frame logic {logicMs:F2} ms, draw pass (cull, sort, quads) {drawMs:F2} ms");
    }

    private static void BuildMoving(Sprite[] sprites)
    {
        // A fixed seed again, so the window and headless counts use the same layout.
        var rng = new System.Random(11);
        for (int i = 0; i < MovingCount; i++)
        {
            float x = (float)(rng.NextDouble() * 18 - 9), y = (float)(rng.NextDouble() * 10 - 5);
            var go = new GameObject("m");
            go.transform.position = new Vector3(x, y, y);
            go.AddComponent<SpriteRenderer>().sprite = sprites[i % 4];
            go.AddComponent<BenchSprite>().phase = i * 0.01f;
        }
    }

    /// <summary>Median milliseconds of drawing a frame and of presenting it, over the bench's frames.</summary>
    private static (double submit, double present) Split(Action update, Action draw, Action present)
    {
        var submit = new double[Frames];
        var shown = new double[Frames];
        var sw = new Stopwatch();
        for (int i = 0; i < Frames; i++)
        {
            update();
            // Restarting after update keeps game logic out of the submission time.
            sw.Restart();
            draw();
            submit[i] = sw.Elapsed.TotalMilliseconds;
            sw.Restart();
            present();
            shown[i] = sw.Elapsed.TotalMilliseconds;
        }
        Array.Sort(submit);
        Array.Sort(shown);
        // The arrays were sorted separately, so the two medians may come from different frames.
        // Index 150 of 300 is the upper of the two middle values.
        return (submit[Frames / 2], shown[Frames / 2]);
    }

    /// <summary>
    /// An average over the whole batch: 300 frames in 0.5 s give 600 fps.
    /// </summary>
    private static double Fps(Action frame)
    {
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++) frame();
        return Frames / sw.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Counts bytes allocated by the calling thread alone, whether or not they are collected later.
    /// The division drops the remainder, so 599 bytes over 600 frames read as 0; the total is
    /// handed back to show such small amounts.
    /// </summary>
    private static long BytesPerFrame(Action frame, out long total, out int frames)
    {
        for (int i = 0; i < 120; i++) frame(); // warm: lists grown, JIT done, caches filled
        frames = 600;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) frame();
        total = GC.GetAllocatedBytesForCurrentThread() - before;
        return total / frames;
    }

    private static Texture2D MakeAtlas()
    {
        var t = new Texture2D(128, 32, "bench-atlas");
        Color[] tints = { Color.FromHex(0xE05050), Color.FromHex(0x50C060), Color.FromHex(0x5080E0), Color.FromHex(0xE0C040) };
        for (int y = 0; y < 32; y++)
            for (int x = 0; x < 128; x++)
            {
                var c = tints[x / 32];
                int lx = x % 32 - 16, ly = y - 16;
                // Offsets from the tile's centre run from -16 to 15. The strict comparison keeps
                // -14 to 14 on the middle row, a disc 29 texels wide.
                bool inside = lx * lx + ly * ly < 15 * 15;
                // Rows follow one another, four bytes per texel: x = 33, y = 1 starts at (128 +
                // 33) * 4 = 644.
                int i = (y * 128 + x) * 4;
                t.pixels[i] = (byte)(c.r * 255); t.pixels[i + 1] = (byte)(c.g * 255); t.pixels[i + 2] = (byte)(c.b * 255);
                // Texels outside the disc keep their tint and only lose alpha, so bilinear
                // filtering at the rim does not blend in a dark colour.
                t.pixels[i + 3] = inside ? (byte)255 : (byte)0;
            }
        t.Apply();
        return t;
    }

    /// <summary>The same quads drawn with plain raylib calls, presented the same way.</summary>
    private sealed class RawLoop : IDisposable
    {
        private readonly Raylib_cs.RenderTexture2D _target;
        private readonly Raylib_cs.Texture2D _tex;
        /// <summary>
        /// _src and _dst run in parallel: entry i of both describes one quad. Filling them in the
        /// constructor keeps that arithmetic out of the timed loop.
        /// </summary>
        private readonly RRect[] _src;
        private readonly RRect[] _dst;
        private readonly RaylibHost _host;

        public unsafe RawLoop(RaylibHost host, Texture2D atlas, (float x, float y, int kind)[] order, int sizePx)
        {
            _host = host;
            _target = RL.LoadRenderTexture(1280, 720);
            // The image only borrows the pixel array, so the array must stay pinned until raylib
            // has made the texture from it.
            fixed (byte* p = atlas.pixels)
            {
                var img = new Raylib_cs.Image { Data = p, Width = atlas.width, Height = atlas.height, Mipmaps = 1, Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8 };
                _tex = RL.LoadTextureFromImage(img);
            }
            RL.SetTextureFilter(_tex, Raylib_cs.TextureFilter.Bilinear);
            _src = new RRect[order.Length];
            _dst = new RRect[order.Length];
            for (int i = 0; i < order.Length; i++)
            {
                var (x, y, kind) = order[i];
                _src[i] = new RRect(kind * 32, 0, 32, 32);
                // World origin goes to the target's centre and y is flipped, as raylib counts
                // downwards. Half the size is taken off to reach the top-left corner: x = 1, y = 2
                // at 32 px gives (688, 216).
                _dst[i] = new RRect(640 + x * 64 - sizePx * 0.5f, 360 - y * 64 - sizePx * 0.5f, sizePx, sizePx);
            }
        }

        public void Draw()
        {
            RL.BeginTextureMode(_target);
            // The same colour as the camera's 0x202830 background.
            RL.ClearBackground(new RColor(32, 40, 48, 255));
            var white = new RColor(255, 255, 255, 255);
            for (int i = 0; i < _dst.Length; i++)
                RL.DrawTexturePro(_tex, _src[i], _dst[i], System.Numerics.Vector2.Zero, 0f, white);
            RL.EndTextureMode();
        }

        public void Frame()
        {
            Draw();
            Present();
        }

        public void Present()
        {
            var white = new RColor(255, 255, 255, 255);
            var box = _host.graphics.letterbox;
            RL.BeginDrawing();
            RL.ClearBackground(new RColor(0, 0, 0, 255));
            // Render textures are stored bottom row first, so the negative source height turns the
            // picture upright. The letterbox is the host's own, which puts it in the same part of
            // the window.
            RL.DrawTexturePro(_target.Texture, new RRect(0, 0, 1280, -720), new RRect(box.x, box.y, box.width, box.height), System.Numerics.Vector2.Zero, 0f, white);
            RL.EndDrawing();
        }

        /// <summary>
        /// Both handles live on the graphics device and belong to this object, so they are released
        /// before the window closes.
        /// </summary>
        public void Dispose()
        {
            RL.UnloadTexture(_tex);
            RL.UnloadRenderTexture(_target);
        }
    }
}
