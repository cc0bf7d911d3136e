using System.Globalization;

namespace Holdout.Game.Battle.Effects;

/// <summary>
/// "-N" texts, cached so a hit builds no string: the small numbers most hits deal are made at
/// the battle's start, bigger ones (a blast, poison on a tough zombie: the same few values again
/// and again) are kept the first time they are shown, up to a bound.
/// </summary>
public static class DamageText
{
    const int CACHED = 2048;
    const int MAX_BIG = 4096;
    static readonly string?[] CACHE = new string?[CACHED];
    [ProcessWide] static readonly Dictionary<int, string> BIG = new(256);

    /// <summary>Makes every small text now, at the battle's start, rather than on the first hit of each value.</summary>
    public static void Warm()
    {
        for (int i = 0; i < CACHED; i++) CACHE[i] ??= Make(i);
    }

    public static string Of(int _value)
    {
        if (_value >= 0 && _value < CACHED) return CACHE[_value] ??= Make(_value);
        if (BIG.TryGetValue(_value, out string? text)) return text;
        text = Make(_value);
        if (BIG.Count < MAX_BIG) BIG[_value] = text;
        return text;
    }

    static string Make(int _value) => "-" + _value.ToString(CultureInfo.InvariantCulture);
}
