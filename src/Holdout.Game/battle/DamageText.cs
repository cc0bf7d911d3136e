using System.Globalization;

namespace Holdout.Game;

/// <summary>"-N" texts, cached for the small numbers that most hits deal so a hit builds no string.</summary>
public static class DamageText
{
    const int CACHED = 2048;
    static readonly string?[] CACHE = new string?[CACHED];

    /// <summary>Makes every cached text now, at the battle's start, rather than on the first hit of each value.</summary>
    public static void Warm()
    {
        for (int i = 0; i < CACHED; i++) CACHE[i] ??= "-" + i.ToString(CultureInfo.InvariantCulture);
    }

    public static string Of(int _value)
    {
        if (_value < 0 || _value >= CACHED) return "-" + _value.ToString(CultureInfo.InvariantCulture);
        return CACHE[_value] ??= "-" + _value.ToString(CultureInfo.InvariantCulture);
    }
}
