using System.Globalization;
using System.Text.Json;

namespace Holdout.Game.Data.Records;

/// <summary>
/// The player's small JSON files beside the save (the survival table, the statistics): written
/// atomically, read safely. A file that cannot be read is kept beside itself as
/// NAME.unreadable-(UTC time) and a fresh one starts, as the save does.
/// </summary>
public static class JsonDataFile
{
    public const string UNREADABLE = ".unreadable-";

    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>The file's contents, or a fresh value when there is none or it cannot be read.</summary>
    public static T Read<T>(string _path, Func<T> _fresh) where T : class
    {
        if (!Storage.Exists(_path)) return _fresh();
        string why;
        try
        {
            T? value = JsonSerializer.Deserialize<T>(Storage.ReadAllText(_path), Options);
            if (value != null) return value;
            why = "empty";
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            why = "unreadable (" + e.GetType().Name + ")";
        }
        SetAside(_path, why);
        return _fresh();
    }

    /// <summary>Writes the whole file; a failed write is logged and the old file stays whole.</summary>
    public static bool Write<T>(string _path, T _value)
    {
        try
        {
            Storage.WriteAllText(_path, JsonSerializer.Serialize(_value, Options));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("DATA: could not write " + _path + " (" + e.Message + "); the previous file is kept");
            return false;
        }
    }

    /// <summary>Moves a damaged file aside so nothing the player had is destroyed.</summary>
    public static void SetAside(string _path, string _why)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string aside = _path + UNREADABLE + stamp;
        for (int n = 2; Storage.Exists(aside); n++) aside = _path + UNREADABLE + stamp + "-" + n;
        try
        {
            Storage.WriteAllBytes(aside, Storage.ReadAllBytes(_path));
            Storage.Delete(_path);
            Debug.LogError("DATA: " + Path.GetFileName(_path) + " " + _why + ", kept as " + aside + "; starting afresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("DATA: " + Path.GetFileName(_path) + " " + _why + " and could not be kept aside (" + e.Message + ")");
        }
    }
}
