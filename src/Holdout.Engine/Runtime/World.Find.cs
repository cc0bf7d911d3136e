/*
 * Searches the object trees under the world's roots and returns the first match, or null. Name and
 * tag lookups share the recursive FindIn, while lookup by component asks each root in turn.
 */
namespace Holdout.Engine;

// Looking objects up by name, tag and component.
public static partial class World
{
    internal static GameObject? FindByName(string name)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            var r = FindIn(roots[i], name, null);
            if (r is not null) return r;
        }
        return null;
    }

    internal static GameObject? FindByTag(string tag)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            var r = FindIn(roots[i], null, tag);
            if (r is not null) return r;
        }
        return null;
    }

    /// <summary>
    /// Depth first, parent before children; a null name or tag matches anything. A match deep under
    /// the first root therefore beats the second root itself.
    /// </summary>
    private static GameObject? FindIn(GameObject go, string? name, string? tag)
    {
        // An inactive object hides its whole subtree from the search.
        if (!go.activeInHierarchy) return null;
        if ((name is null || go.name == name) && (tag is null || go.tag == tag)) return go;
        var ch = go.transform.children;
        for (int i = 0; i < ch.Count; i++)
        {
            var r = FindIn(ch[i].gameObject, name, tag);
            if (r is not null) return r;
        }
        return null;
    }

    internal static T? FindObjectOfType<T>() where T : Component
    {
        for (int i = 0; i < roots.Count; i++)
        {
            var c = roots[i].GetComponentInChildren<T>();
            if (c is not null) return c;
        }
        return null;
    }
}
