using System.Globalization;

namespace Holdout.Game.Battle.Player;

/// <summary>
/// Stock counts as text, made ahead of the battle: a held minigun changes its count ten
/// times a second and must not build a string each time.
/// </summary>
public static class AmmoText
{
    public const int MAX_CACHED = 10000;
    [ProcessWide] private static string[] s_texts = Array.Empty<string>();

    /// <summary>Makes the texts of 0..<paramref name="_upTo"/> (capped) once.</summary>
    public static void Warm(int _upTo)
    {
        int n = Math.Min(Math.Max(_upTo, 0), MAX_CACHED) + 1;
        if (n <= s_texts.Length) return;
        var texts = new string[n];
        Array.Copy(s_texts, texts, s_texts.Length);
        for (int i = s_texts.Length; i < n; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        s_texts = texts;
    }

    public static string Of(int _value)
    {
        if ((uint)_value < (uint)s_texts.Length) return s_texts[_value];
        return _value.ToString(CultureInfo.InvariantCulture);
    }
}
