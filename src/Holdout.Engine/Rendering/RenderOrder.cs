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
    /// Sorts the first <paramref name="count"/> slots, of which the first <paramref name="sorted"/>
    /// were in order last frame and the rest were enabled since. The old ones get an insertion
    /// sort, linear on the nearly sorted lists frames leave behind (a full sort when too much
    /// moved); the new ones are sorted on their own and merged in, so a burst of particles
    /// costs its own length, not a full sort of the field.
    /// </summary>
    public static void Restore(RenderSlot[] slots, int count, int sorted, ref RenderSlot[] scratch)
    {
        sorted = Math.Clamp(sorted, 0, count);
        if (!InsertionSort(slots, sorted))
        {
            slots.AsSpan(0, count).Sort(s_compare);
            return;
        }
        int added = count - sorted;
        if (added == 0) return;
        var tail = slots.AsSpan(sorted, added);
        tail.Sort(s_compare);
        if (sorted == 0 || Compare(in slots[sorted - 1], in slots[sorted]) <= 0) return;
        if (scratch.Length < added) scratch = new RenderSlot[Math.Max(added, scratch.Length * 2)];
        tail.CopyTo(scratch);
        // merge from the back: the old run stays where it is until its slot is needed (the
        // registration index makes no two keys equal, so this is the full sort's order)
        int a = sorted - 1, b = added - 1, k = count - 1;
        while (b >= 0)
        {
            if (a >= 0 && Compare(in slots[a], in scratch[b]) > 0) slots[k--] = slots[a--];
            else slots[k--] = scratch[b--];
        }
        Array.Clear(scratch, 0, added); // let go of the renderers
    }

    /// <summary>False when more moved than an insertion sort should carry: the slots are left permuted, not sorted.</summary>
    private static bool InsertionSort(RenderSlot[] slots, int count)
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
            if (moves > budget) return false;
        }
        return true;
    }
}
