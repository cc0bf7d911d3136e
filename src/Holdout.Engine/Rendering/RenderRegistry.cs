namespace Holdout.Engine;

/// <summary>
/// The renderers and overlays that are enabled right now. Renderers are kept in draw order
/// from frame to frame: a new one is appended and sorted in at the next draw pass, a removed
/// one leaves a stale slot that the next pass drops.
/// </summary>
public static class RenderRegistry
{
    internal static readonly List<IOverlay> overlays = new(16);
    /// <summary>Enabled baked layers, brought up to date before each draw pass.</summary>
    internal static readonly List<BakedLayer> bakes = new(2);
    private static RenderSlot[] s_slots = new RenderSlot[1024];
    private static int s_count;
    private static int s_live;
    private static int s_counter;
    // slots [0, s_sorted) were in draw order after the last pass; the ones after were added since
    private static int s_sorted;
    private static RenderSlot[] s_scratch = new RenderSlot[1024];
    // renderers that exist, enabled or not: the slots are grown for them when they are built
    private static int s_existing;
    /// <summary>Set while the cameras walk the slots.</summary>
    internal static bool drawing;

    internal static RenderSlot[] slots => s_slots;
    /// <summary>Slots in use after the last <see cref="Prepare"/> (stale ones included until then).</summary>
    internal static int slotCount => s_count;

    internal static void Add(Renderer r)
    {
        if (r.registered) return;
        r.registered = true;
        r.registrationIndex = s_counter++;
        // without draw passes (headless, no rendering) stale slots would pile up; never
        // compact under the cameras' feet while they walk the slots
        if (!drawing && (s_count - s_live > s_live + 64 || (s_count == s_slots.Length && s_live < s_count))) DropStale(refresh: false);
        if (s_count == s_slots.Length) Array.Resize(ref s_slots, s_slots.Length * 2);
        s_slots[s_count++] = new RenderSlot { renderer = r, index = r.registrationIndex };
        s_live++;
    }

    /// <summary>
    /// A renderer was built (+1) or destroyed (-1). Slots grow here, while pools are filled,
    /// so enabling a pooled renderer in the middle of a battle never grows the array.
    /// </summary>
    internal static void Reserve(int change)
    {
        s_existing = Math.Max(0, s_existing + change);
        if (change <= 0 || s_existing + 64 <= s_slots.Length) return;
        Array.Resize(ref s_slots, Math.Max(s_slots.Length * 2, s_existing + 64));
        // room to merge in a burst as big as the whole field, made here too and not mid-battle
        s_scratch = new RenderSlot[s_slots.Length];
    }

    internal static void Remove(Renderer r)
    {
        if (!r.registered) return;
        r.registered = false;
        s_live--;
    }

    /// <summary>
    /// Once per draw pass: drops stale slots, reads every renderer's sort keys, layer,
    /// activity and bounds, and restores the draw order where something changed.
    /// </summary>
    internal static void Prepare()
    {
        // a camera that leaves layers out is rare: without one the pass needs no renderer's layer
        s_layers = false;
        for (int i = 0; i < Camera.all.Count; i++)
            if (Camera.all[i].cullingMask != -1) s_layers = true;
        if (DropStale(refresh: true)) RenderOrder.Restore(s_slots, s_count, s_sorted, ref s_scratch);
        s_sorted = s_count;
    }

    private static bool s_layers;

    /// <summary>Compacts the live slots in place, keeping their order; answers whether any pair is now out of order.</summary>
    private static bool DropStale(bool refresh)
    {
        var slots = s_slots;
        int n = s_count, j = 0, sortedKept = 0;
        bool unsorted = false;
        for (int i = 0; i < n; i++)
        {
            Renderer r = slots[i].renderer;
            if (!r.registered || r.registrationIndex != slots[i].index) continue;
            if (i < s_sorted) sortedKept++; // compacting keeps the order, so the kept old ones still lead
            if (j != i) slots[j] = slots[i];
            if (refresh)
            {
                ref RenderSlot s = ref slots[j];
                s.layerId = r.sortingLayerID;
                s.order = r.sortingOrder;
                s.z = r.transform.position.z;
                // what the engine last told the renderer (OnEnable called, OnDisable not since); the
                // game object, a pointer further away, stays untouched unless a camera picks layers
                s.active = r.enabledCalled && !r.destroyed && r.bakedInto is null;
                if (s.active)
                {
                    s.layerBit = s_layers ? 1 << r.gameObject.layer : -1;
                    s.bounds = r.worldBounds;
                }
                if (j > 0 && !unsorted && RenderOrder.Compare(in slots[j - 1], in s) > 0) unsorted = true;
            }
            j++;
        }
        for (int i = j; i < n; i++) slots[i] = default; // let go of removed renderers
        s_count = j;
        s_sorted = sortedKept;
        return unsorted;
    }

    public static void AddOverlay(IOverlay o)
    {
        if (!overlays.Contains(o)) overlays.Add(o);
    }

    public static void RemoveOverlay(IOverlay o) => overlays.Remove(o);

    public static int rendererCount => s_live;

    internal static void Reset()
    {
        Array.Clear(s_slots, 0, s_count);
        s_count = 0;
        s_sorted = 0;
        s_live = 0;
        s_existing = 0;
        overlays.Clear();
        bakes.Clear();
        s_counter = 0;
        drawing = false;
    }
}
