namespace Holdout.Engine;

/// <summary>
/// Content registered under paths ("Levels/Level_3", "Sounds/sfx_gun_ak"). Content made at
/// start-up stays for the run; Load answers null for a path nobody registered.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, object> s_assets = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, object> s_runtime = new(StringComparer.Ordinal);

    /// <summary>Registers content for the whole run (survives test resets).</summary>
    public static void Register(string path, object asset)
    {
        lock (s_assets) s_assets[path] = asset;
    }

    /// <summary>Registers content that a test reset drops.</summary>
    public static void RegisterTransient(string path, object asset)
    {
        lock (s_assets) s_runtime[path] = asset;
    }

    public static T? Load<T>(string path) where T : class
    {
        lock (s_assets)
        {
            if (s_runtime.TryGetValue(path, out var r) && r is T rt) return rt;
            return s_assets.TryGetValue(path, out var a) ? a as T : null;
        }
    }

    public static bool Exists(string path)
    {
        lock (s_assets) return s_runtime.ContainsKey(path) || s_assets.ContainsKey(path);
    }

    /// <summary>All registered paths that start with the prefix, sorted.</summary>
    public static List<string> List(string prefix)
    {
        var l = new List<string>();
        lock (s_assets)
        {
            foreach (var k in s_assets.Keys) if (k.StartsWith(prefix, StringComparison.Ordinal)) l.Add(k);
            foreach (var k in s_runtime.Keys) if (k.StartsWith(prefix, StringComparison.Ordinal) && !s_assets.ContainsKey(k)) l.Add(k);
        }
        l.Sort(StringComparer.Ordinal);
        return l;
    }

    internal static void ResetRuntime()
    {
        lock (s_assets) s_runtime.Clear();
    }

    public static void UnloadAll()
    {
        lock (s_assets) { s_assets.Clear(); s_runtime.Clear(); }
    }
}
