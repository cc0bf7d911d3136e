using System.Globalization;

namespace Holdout.Game;

/// <summary>"-N" texts, cached for the small numbers that most hits deal so a hit builds no string.</summary>
public static class DamageText
{
    const int CACHED = 2048;
    static readonly string?[] CACHE = new string?[CACHED];

    public static string Of(int _value)
    {
        if (_value < 0 || _value >= CACHED) return "-" + _value.ToString(CultureInfo.InvariantCulture);
        return CACHE[_value] ??= "-" + _value.ToString(CultureInfo.InvariantCulture);
    }
}
