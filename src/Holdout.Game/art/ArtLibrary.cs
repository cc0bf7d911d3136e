using Holdout.Engine;

namespace Holdout.Game.Art;

/// <summary>
/// Every drawn sprite of the game. Recipe books add entries (group, name, size, pivot and a
/// drawing method in canvas pixels); <see cref="Build"/> packs them onto a few atlas pages,
/// draws them in parallel straight into their page slots and makes the sprites.
/// Names resolve as "Sprites/&lt;group&gt;/&lt;name&gt;" (see <see cref="ArtNames"/>).
/// </summary>
public sealed class ArtLibrary
{
    public const int PageSize = 2048;
    /// <summary>Gap around each sprite, filled with its extruded edge so filtering never reads a neighbour.</summary>
    public const int Padding = 2;

    private readonly List<ArtEntry> entries = new();
    private readonly Dictionary<string, ArtEntry> byPath = new(StringComparer.Ordinal);
    private readonly List<Texture2D> pages = new();

    public IReadOnlyList<ArtEntry> Entries => entries;
    public IReadOnlyList<Texture2D> Pages => pages;
    public bool IsBuilt { get; private set; }
    /// <summary>Wall-clock milliseconds the last build took.</summary>
    public double BuildMilliseconds { get; private set; }

    /// <summary>
    /// Adds a picture. Pivot is normalised with (0, 0) the bottom-left corner; the canvas
    /// handed to <paramref name="draw"/> is exactly width x height pixels, y down.
    /// </summary>
    public ArtEntry Add(string group, string name, int width, int height, float pivotX, float pivotY, Action<VectorCanvas> draw,
        float pixelsPerUnit = Sprite.DefaultPixelsPerUnit)
    {
        if (IsBuilt) throw new InvalidOperationException($"art library already built; cannot add {group}/{name}");
        if (width <= 0 || height <= 0 || width > PageSize - 2 * Padding || height > PageSize - 2 * Padding)
            throw new ArgumentOutOfRangeException(nameof(width), $"{group}/{name}: size {width}x{height} does not fit an atlas page");
        var e = new ArtEntry(group, name, width, height, new Vector2(pivotX, pivotY), pixelsPerUnit, draw);
        if (!byPath.TryAdd(e.Path, e)) throw new ArgumentException($"sprite {e.Path} is added twice", nameof(name));
        entries.Add(e);
        return e;
    }

    /// <summary>Adds frames name_0 .. name_{count-1}; the recipe gets the frame index.</summary>
    public void AddFrames(string group, string name, int count, int width, int height, float pivotX, float pivotY,
        Action<VectorCanvas, int> draw, float pixelsPerUnit = Sprite.DefaultPixelsPerUnit)
    {
        for (int i = 0; i < count; i++)
        {
            int frame = i;
            Add(group, ArtNames.Frame(name, i), width, height, pivotX, pivotY, c => draw(c, frame), pixelsPerUnit);
        }
    }

    public bool Contains(string group, string name) => byPath.ContainsKey(ArtNames.PathOf(group, name));

    /// <summary>The built sprite at a full path ("Sprites/Effects/muzzle_flash"), or null.</summary>
    public Sprite? Get(string path) => byPath.TryGetValue(path, out var e) ? e.sprite : null;

    public Sprite? Get(string group, string name) => Get(ArtNames.PathOf(group, name));

    /// <summary>True when the last build took its pages from the cache instead of drawing.</summary>
    public bool LoadedFromCache { get; private set; }
    /// <summary>The background write of a fresh cache file, if one was started (after the later pictures when they draw behind).</summary>
    public Task? CacheWrite { get; private set; }

    /// <summary>
    /// Pictures the first screen shows. They get pages of their own and are drawn first, so the
    /// others can be drawn behind the first frame (see <see cref="BuildOrLoad"/>). Set before building.
    /// </summary>
    public Predicate<ArtEntry>? drawFirst;

    /// <summary>Worker threads for the pictures drawn behind the first frame (leave the game a core).</summary>
    public int laterWorkers = Environment.ProcessorCount;

    private Task? later;
    private Action? laterStart, laterSave;
    private int laterCount, laterDrawn;
    private int firstPageCount;

    /// <summary>True once every picture is drawn (at once when the build drew all, or loaded them).</summary>
    public bool IsComplete => laterStart == null && (later == null || later.IsCompleted);

    /// <summary>Starts drawing the pictures a build left for later, on worker threads; once.</summary>
    public void StartLater()
    {
        if (laterStart == null) return;
        var work = laterStart;
        laterStart = null;
        // its own thread: the pool's workers may all be busy with the sounds
        later = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        // only a complete atlas is kept; the game need not wait for the file
        var save = laterSave;
        laterSave = null; // the task holds the pages until written, not this library for good
        if (save != null) CacheWrite = later.ContinueWith(_ => save(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
    }

    /// <summary>Share of the pictures drawn behind the first frame that are done, 0..1.</summary>
    public float LaterProgress => laterCount == 0 ? 1f : Math.Min(1f, Volatile.Read(ref laterDrawn) / (float)laterCount);

    /// <summary>Packs and draws everything; call once after all recipe books have added their entries.</summary>
    public void Build(bool parallel = true) => BuildOrLoad(null, parallel);

    /// <summary>
    /// Like <see cref="Build"/>, but reuses the pages drawn by an earlier run of this very build
    /// of the game (kept in <paramref name="cacheFolder"/>), and leaves them there after drawing.
    /// With <paramref name="drawLaterBehind"/> only the <see cref="drawFirst"/> pictures are drawn
    /// before it returns; <see cref="StartLater"/> sends the rest to worker threads (and writes
    /// the cache after them), <see cref="Finish"/> waits for them.
    /// Every sprite exists at once either way; only the later pages' pixels come afterwards.
    /// </summary>
    public void BuildOrLoad(string? cacheFolder, bool parallel = true, bool drawLaterBehind = false, bool drawWhenUsed = false)
    {
        if (IsBuilt) return;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var order = Pack(out int[] pageHeights, out int firstCount);
        string key = ArtCache.Key(entries, drawFirst);
        string? folder = string.IsNullOrEmpty(cacheFolder) ? null : cacheFolder;
        ArtCache.Pages? cached = folder == null ? null : ArtCache.TryOpen(folder, key, PageSize, pageHeights);
        LoadedFromCache = cached != null;
        byte[][]? pagePixels = null;
        bool behind = false;
        if (cached == null && !drawWhenUsed)
        {
            pagePixels = new byte[pageHeights.Length][];
            for (int p = 0; p < pagePixels.Length; p++) pagePixels[p] = new byte[PageSize * pageHeights[p] * 4];
            var pixels = pagePixels;
            if (drawLaterBehind && firstCount < order.Count)
            {
                Draw(order, 0, firstCount, pixels, parallel, Environment.ProcessorCount, null);
                laterCount = order.Count - firstCount;
                laterStart = () => Draw(order, firstCount, order.Count, pixels, parallel, laterWorkers, this);
                laterSave = folder == null ? null : () => ArtCache.Save(folder, key, pixels);
                behind = true;
            }
            else
            {
                Draw(order, 0, order.Count, pixels, parallel, Environment.ProcessorCount, null);
                if (folder != null) CacheWrite = Task.Run(() => ArtCache.Save(folder, key, pixels));
            }
        }
        // A page's pixels are made when first wanted and may go once the GPU has them: they come
        // back from the cache file, or are drawn again, to the same bytes.
        for (int p = 0; p < pageHeights.Length; p++)
        {
            int page = p;
            int height = pageHeights[p];
            byte[] Source() => cached?.Read(page) ?? (folder == null ? null : ArtCache.TryOpen(folder, key, PageSize, pageHeights)?.Read(page))
                ?? DrawPage(page, height, parallel);
            pages.Add(new Texture2D(PageSize, height, Source, pagePixels?[p], $"atlas_{p}") { keepPixels = behind && p >= firstPageCount });
        }
        foreach (var e in entries)
            e.sprite = new Sprite(pages[e.page], new Rect(e.x, e.y, e.width, e.height), e.pivot, e.pixelsPerUnit, e.name);
        IsBuilt = true;
        BuildMilliseconds = clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>One page drawn on its own: its pictures only, each into its slot, as a whole build draws them.</summary>
    private byte[] DrawPage(int page, int height, bool parallel)
    {
        var on = new List<ArtEntry>();
        foreach (var e in entries) if (e.page == page) on.Add(e);
        on.Sort((a, b) => b.height * b.width - a.height * a.width); // the big ones start first
        var pixels = new byte[Math.Max(pages.Count, page + 1)][];
        pixels[page] = new byte[PageSize * height * 4];
        Draw(on, 0, on.Count, pixels, parallel, Environment.ProcessorCount, null);
        return pixels[page];
    }

    /// <summary>
    /// Waits for the pictures drawn behind the first frame (rethrowing a recipe's failure, once)
    /// and marks their pages changed, in case one went to the screen before it was complete.
    /// </summary>
    public void Finish()
    {
        StartLater();
        if (later == null) return;
        var work = later;
        later = null; // a failure is thrown once
        try { work.GetAwaiter().GetResult(); }
        finally
        {
            for (int p = firstPageCount; p < pages.Count; p++)
            {
                pages[p].keepPixels = false;
                pages[p].Apply();
            }
        }
    }

    /// <summary>
    /// Lets go of the pixels of the pages no screen has drawn yet (a first start draws them all
    /// to write the cache); they are read back when first drawn. Main thread, once complete.
    /// </summary>
    public void ReleaseUndrawn()
    {
        if (!IsComplete) return;
        foreach (var page in pages)
            if (page.nativeId == 0) page.ReleasePixels(takeTrims: false);
    }

    // The first pictures are packed on pages of their own, then the rest on the pages after them.
    private List<ArtEntry> Pack(out int[] pageHeights, out int firstCount)
    {
        var index = new Dictionary<ArtEntry, int>(entries.Count);
        for (int i = 0; i < entries.Count; i++) index[entries[i]] = i;
        var first = new List<ArtEntry>();
        var rest = new List<ArtEntry>();
        foreach (var e in entries) (drawFirst != null && drawFirst(e) ? first : rest).Add(e);
        firstCount = first.Count;
        firstPageCount = PackOnto(first, 0, index);
        int pageCount = firstPageCount + PackOnto(rest, firstPageCount, index);
        pageHeights = new int[pageCount];
        foreach (var e in entries) pageHeights[e.page] = Math.Max(pageHeights[e.page], e.y + e.height + Padding);
        // Trim each page to what it uses, rounded up so it stays friendly to the GPU.
        for (int p = 0; p < pageHeights.Length; p++) pageHeights[p] = Math.Min(PageSize, (pageHeights[p] + 63) / 64 * 64);
        first.AddRange(rest);
        return first;
    }

    /// <summary>Sorts and places the pictures on pages from <paramref name="firstPage"/> on; answers the pages used.</summary>
    private static int PackOnto(List<ArtEntry> list, int firstPage, Dictionary<ArtEntry, int> index)
    {
        // Tall and wide first packs tightest on a skyline, and starts the slow pictures first;
        // ties keep their order so the layout is the same on every run (the cache relies on it).
        list.Sort((a, b) => b.height != a.height ? b.height.CompareTo(a.height)
            : b.width != a.width ? b.width.CompareTo(a.width) : index[a].CompareTo(index[b]));
        var packer = new AtlasPacker(PageSize, PageSize);
        foreach (var e in list)
        {
            if (!packer.Place(e.width + 2 * Padding, e.height + 2 * Padding, out int page, out int px, out int py))
                throw new InvalidOperationException($"{e.Path} does not fit an atlas page");
            e.page = firstPage + page;
            e.x = px + Padding;
            e.y = py + Padding;
        }
        return packer.PageCount;
    }

    private static void Draw(List<ArtEntry> order, int from, int to, byte[][] pagePixels, bool parallel, int maxWorkers, ArtLibrary? progress)
    {
        void DrawOne(int i)
        {
            var e = order[i];
            long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            var canvas = new VectorCanvas(e.width, e.height);
            e.draw(canvas);
            var dst = pagePixels[e.page];
            canvas.WriteRgba8(dst, PageSize, e.x, e.y);
            Extrude(dst, PageSize, e.x, e.y, e.width, e.height, Padding);
            e.drawMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            if (progress != null) Interlocked.Increment(ref progress.laterDrawn);
        }

        if (parallel)
        {
            // Each worker takes the next biggest picture, so the large ones start first and spread out.
            int next = from - 1;
            int workers = Math.Max(1, Math.Min(maxWorkers, to - from));
            Parallel.For(0, workers, new ParallelOptions { MaxDegreeOfParallelism = workers }, _ =>
            {
                int i;
                while ((i = Interlocked.Increment(ref next)) < to) DrawOne(i);
            });
        }
        else for (int i = from; i < to; i++) DrawOne(i);
    }

    /// <summary>Registers every built sprite under its path ("Sprites/&lt;group&gt;/&lt;name&gt;") for Resources.Load.</summary>
    public void RegisterResources()
    {
        if (!IsBuilt) throw new InvalidOperationException("build the art library before registering it");
        foreach (var e in entries)
            if (e.sprite != null) Resources.Register(e.Path, e.sprite);
    }

    /// <summary>Copies the outer ring of a sprite outward into its padding.</summary>
    internal static void Extrude(byte[] px, int stride, int x, int y, int w, int h, int pad)
    {
        for (int row = 0; row < h; row++)
        {
            int o = ((y + row) * stride + x) * 4;
            int first = o, last = o + (w - 1) * 4;
            for (int k = 1; k <= pad; k++)
            {
                Buffer.BlockCopy(px, first, px, first - k * 4, 4);
                Buffer.BlockCopy(px, last, px, last + k * 4, 4);
            }
        }
        int rowBytes = (w + 2 * pad) * 4;
        int top = (y * stride + x - pad) * 4, bottom = ((y + h - 1) * stride + x - pad) * 4;
        for (int k = 1; k <= pad; k++)
        {
            Buffer.BlockCopy(px, top, px, top - k * stride * 4, rowBytes);
            Buffer.BlockCopy(px, bottom, px, bottom + k * stride * 4, rowBytes);
        }
    }
}
