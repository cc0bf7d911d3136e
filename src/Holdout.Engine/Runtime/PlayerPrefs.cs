/*
 * Holds integer and string settings in two static dictionaries that mirror one JSON file. Reads,
 * writes and deletes by key first pass through EnsureLoaded, which fills the dictionaries on first
 * use and again when the file path or the memory-only mode has changed. Each change then calls
 * Save, which rewrites the whole file through Storage. An unreadable file or a failed write is
 * logged rather than thrown to the caller.
 */
using System.Text.Json;

namespace Holdout.Engine;

/// <summary>
/// Small stored settings: integers and strings by key, kept in settings.json in the data
/// folder and written (atomically) on every change so a crash loses nothing.
/// </summary>
public static class PlayerPrefs
{
    private static Dictionary<string, int> s_ints = new();
    /// <summary>
    /// Separate from the integers, so one key can hold a number and a text at once; HasKey and
    /// DeleteKey therefore look at both.
    /// </summary>
    private static Dictionary<string, string> s_strings = new();
    private static bool s_loaded;
    /// <summary>
    /// Path the cache was filled from, or null for memory-only; a mismatch with the current path
    /// makes the cache stale.
    /// </summary>
    private static string? s_loadedFrom;

    /// <summary>Tests and simulations keep settings in memory only.</summary>
    public static bool inMemoryOnly;

    private static string FilePath => Path.Combine(Application.persistentDataPath, "settings.json");

    /// <summary>
    /// Shape of the saved file. The property names become the JSON names, so they must match the
    /// "ints" and "strings" that Read looks up.
    /// </summary>
    private sealed class Doc
    {
        public Dictionary<string, int> ints { get; set; } = new();
        public Dictionary<string, string> strings { get; set; } = new();
    }

    private static void EnsureLoaded()
    {
        // Switching inMemoryOnly or the data folder fails this test, so values from one source
        // never leak into the other.
        if (s_loaded && s_loadedFrom == (inMemoryOnly ? null : FilePath)) return;
        // Set before reading, so a missing or broken file is tried once and not on each access;
        // Reload allows another try.
        s_loaded = true;
        s_ints = new();
        s_strings = new();
        if (inMemoryOnly) { s_loadedFrom = null; return; }
        s_loadedFrom = FilePath;
        try
        {
            var info = new FileInfo(FilePath);
            if (!info.Exists) return;
            // Checked on the file's length before any of it is read into memory.
            if (info.Length > MaxFileBytes)
            {
                Debug.LogWarning($"Settings file of {info.Length} bytes is not ours, using defaults");
                return;
            }
            Read(File.ReadAllText(FilePath));
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Settings file unreadable, using defaults: " + e.Message);
        }
    }

    /// <summary>Settings are a few lines; anything larger is not a settings file.</summary>
    public const int MaxFileBytes = 64 * 1024;

    // Each value on its own: one of the wrong type is dropped (its reader then uses its
    // default) and the rest are kept.
    private static void Read(string json)
    {
        // Malformed text, or nesting deeper than 8, throws JsonException, which EnsureLoaded
        // catches.
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 8 });
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            Debug.LogWarning("Settings file holds no settings, using defaults");
            return;
        }
        int dropped = 0;
        if (doc.RootElement.TryGetProperty("ints", out JsonElement ints))
        {
            // A whole section of the wrong kind counts as one dropped value, however much it
            // holds.
            if (ints.ValueKind != JsonValueKind.Object) dropped++;
            else foreach (JsonProperty p in ints.EnumerateObject())
            {
                // TryGetInt32 refuses fractions and numbers outside the int range: 12 is kept, 1.5
                // and 3000000000 are dropped.
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int v)) s_ints[p.Name] = v;
                else dropped++;
            }
        }
        if (doc.RootElement.TryGetProperty("strings", out JsonElement strings))
        {
            if (strings.ValueKind != JsonValueKind.Object) dropped++;
            else foreach (JsonProperty p in strings.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.String) s_strings[p.Name] = p.Value.GetString()!;
                else dropped++;
            }
        }
        if (dropped > 0) Debug.LogWarning($"Settings file: {dropped} value(s) of the wrong kind left at their defaults");
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        EnsureLoaded();
        return s_ints.TryGetValue(key, out var v) ? v : defaultValue;
    }

    public static void SetInt(string key, int value)
    {
        EnsureLoaded();
        s_ints[key] = value;
        Save();
    }

    public static string GetString(string key, string defaultValue = "")
    {
        EnsureLoaded();
        return s_strings.TryGetValue(key, out var v) ? v : defaultValue;
    }

    public static void SetString(string key, string value)
    {
        EnsureLoaded();
        s_strings[key] = value;
        Save();
    }

    public static bool HasKey(string key)
    {
        EnsureLoaded();
        return s_ints.ContainsKey(key) || s_strings.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        EnsureLoaded();
        s_ints.Remove(key);
        s_strings.Remove(key);
        Save();
    }

    public static void DeleteAll()
    {
        EnsureLoaded();
        s_ints.Clear();
        s_strings.Clear();
        Save();
    }

    public static void Save()
    {
        // Memory-only mode stops here, so setters change the dictionaries and leave the disk
        // alone.
        if (inMemoryOnly) return;
        try
        {
            var json = JsonSerializer.Serialize(new Doc { ints = s_ints, strings = s_strings }, new JsonSerializerOptions { WriteIndented = true });
            Storage.WriteAllText(FilePath, json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The new value stays in memory after a failed write, and the next successful Save
            // writes it along with the rest.
            Debug.LogError("Settings could not be saved: " + e.Message);
        }
    }

    /// <summary>Forgets the cache so the next read loads the file again.</summary>
    public static void Reload() => s_loaded = false;
}
