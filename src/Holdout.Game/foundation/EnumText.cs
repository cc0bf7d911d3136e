using System.Runtime.CompilerServices;

namespace Holdout.Game.Foundation;

/// <summary>
/// Member name &lt;-&gt; value for the enumerations whose names are stored or used as text
/// (save file, scene names, sound resources, message ids). Names are built once per type,
/// so <see cref="Name"/> never allocates for a defined member. Matching is exact (ordinal).
/// </summary>
public static class EnumText<T> where T : struct, Enum
{
    static readonly string[] NAMES = BuildNames();
    static readonly Dictionary<string, int> VALUES = BuildValues();

    /// <summary>Member names indexed by value.</summary>
    public static IReadOnlyList<string> Names => NAMES;

    public static int Count => NAMES.Length;

    /// <summary>The member's name; an undefined value gives its number as text.</summary>
    public static string Name(T value)
    {
        int i = Unsafe.As<T, int>(ref value);
        return (uint)i < (uint)NAMES.Length ? NAMES[i] : i.ToString();
    }

    /// <summary>Exact member name to value. Numbers, other casing and padding are refused.</summary>
    public static bool TryParse(string? text, out T value)
    {
        if (text != null && VALUES.TryGetValue(text, out int i))
        {
            value = Unsafe.As<int, T>(ref i);
            return true;
        }
        value = default;
        return false;
    }

    /// <summary>Prefix + each member name, indexed by value; build once and keep (e.g. "Sounds/").</summary>
    public static string[] WithPrefix(string prefix)
    {
        var paths = new string[NAMES.Length];
        for (int i = 0; i < paths.Length; i++) paths[i] = prefix + NAMES[i];
        return paths;
    }

    static string[] BuildNames()
    {
        if (Enum.GetUnderlyingType(typeof(T)) != typeof(int))
            throw new InvalidOperationException(typeof(T).Name + " must be an int enumeration");
        T[] values = Enum.GetValues<T>();
        var names = new string[values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            T v = values[i];
            // Our enumerations count 0, 1, 2... with no gaps, so the value is the index.
            if (Unsafe.As<T, int>(ref v) != i)
                throw new InvalidOperationException(typeof(T).Name + " is not numbered 0..n-1");
            names[i] = Enum.GetName(v)!;
        }
        return names;
    }

    static Dictionary<string, int> BuildValues()
    {
        var map = new Dictionary<string, int>(NAMES.Length, StringComparer.Ordinal);
        for (int i = 0; i < NAMES.Length; i++) map[NAMES[i]] = i;
        return map;
    }
}
