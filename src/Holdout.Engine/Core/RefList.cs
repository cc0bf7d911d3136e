namespace Holdout.Engine;

/// <summary>
/// Removal by reference from the engine's own lists. Engine objects compare by reference
/// anyway; going straight to it skips the virtual Equals and the lazily made default comparer,
/// which would otherwise be built the first time a battle removes a child or a routine.
/// </summary>
internal static class RefList
{
    public static bool RemoveRef<T>(this List<T> list, T item) where T : class
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (!ReferenceEquals(list[i], item)) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }

    public static int IndexOfRef<T>(this List<T> list, T item) where T : class
    {
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], item)) return i;
        return -1;
    }
}
