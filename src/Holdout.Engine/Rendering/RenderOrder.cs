namespace Holdout.Engine;

/// <summary>
/// Draw order of renderers: sorting layer, then sorting order, then higher z first (lower
/// objects end up in front), then registration order. The registry keeps its slots in this
/// order between frames, so a frame only repairs what moved.
/// </summary>
internal static class RenderOrder
{
    // List.Sort(IComparer) wraps the comparer in a new delegate on every call; a cached one sorts without allocating
    private static readonly Comparison<RenderSlot> s_compare = Compare;

    /// <summary>Moves beyond this many per slot mean the list is far from sorted: a full sort is cheaper.</summary>
    private const int MovesPerSlot = 8;

    public static int Compare(RenderSlot a, RenderSlot b) => Compare(in a, in b);

    public static int Compare(in RenderSlot a, in RenderSlot b)
    {
        int c = a.layerId.CompareTo(b.layerId);
        if (c != 0) return c;
        c = a.order.CompareTo(b.order);
        if (c != 0) return c;
        c = b.z.CompareTo(a.z);
        if (c != 0) return c;
        return a.index.CompareTo(b.index);
    }

    /// <summary>
    /// Sorts the first <paramref name="count"/> slots. Insertion sort, linear on the nearly
    /// sorted lists frames leave behind; when too much moves it hands over to a full sort.
    /// </summary>
    public static void Restore(RenderSlot[] slots, int count)
    {
        long budget = (long)count * MovesPerSlot + 64;
        long moves = 0;
        for (int i = 1; i < count; i++)
        {
            if (Compare(in slots[i - 1], in slots[i]) <= 0) continue;
            RenderSlot x = slots[i];
            int j = i - 1;
            do
            {
                slots[j + 1] = slots[j];
                j--;
                moves++;
            } while (j >= 0 && Compare(in slots[j], in x) > 0);
            slots[j + 1] = x;
            if (moves > budget)
            {
                // every step leaves a permutation behind, so the full sort can take over from here
                slots.AsSpan(0, count).Sort(s_compare);
                return;
            }
        }
    }
}
