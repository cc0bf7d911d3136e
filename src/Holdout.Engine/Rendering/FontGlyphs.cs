namespace Holdout.Engine;

/// <summary>
/// The characters the game's texts use. The window backend bakes only these into its font
/// atlas (a CJK font has tens of thousands of glyphs; we need a few hundred). The game
/// hands over all its strings at start-up; a character first seen later bumps
/// <see cref="version"/> and the backend bakes again. Printable ASCII is always in.
/// </summary>
public static class FontGlyphs
{
    private static readonly HashSet<int> s_codepoints = new();
    private static readonly object s_lock = new();

    static FontGlyphs()
    {
        for (int c = 32; c < 127; c++) s_codepoints.Add(c);
    }

    /// <summary>Changes whenever a new character is added.</summary>
    public static int version { get; private set; }

    public static int count
    {
        get { lock (s_lock) return s_codepoints.Count; }
    }

    /// <summary>Adds every character of the text; answers true when one was new.</summary>
    public static bool Require(string? text)
    {
        if (string.IsNullOrEmpty(text)) return false;
        bool added = false;
        lock (s_lock)
        {
            for (int i = 0; i < text.Length; i++)
            {
                int cp = text[i];
                if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                {
                    cp = char.ConvertToUtf32(text[i], text[i + 1]);
                    i++;
                }
                if (cp < 32) continue; // control characters and newlines draw nothing
                if (s_codepoints.Add(cp)) added = true;
            }
            if (added) version++;
        }
        return added;
    }

    public static bool Contains(int codepoint)
    {
        lock (s_lock) return s_codepoints.Contains(codepoint);
    }

    /// <summary>All characters, sorted.</summary>
    public static int[] Snapshot()
    {
        lock (s_lock)
        {
            var a = new int[s_codepoints.Count];
            s_codepoints.CopyTo(a);
            Array.Sort(a);
            return a;
        }
    }
}
