using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine;

/// <summary>
/// Measures with the device the UI last drew with (the real font once a frame has been
/// rendered; the headless rough measure before that) and breaks text into lines: Latin at
/// spaces, CJK between any two characters, never putting closing punctuation at a line start.
/// </summary>
public static class TextLayout
{
    private static readonly HeadlessGraphicsDevice s_rough = new();
    private static readonly Dictionary<char, float> s_advance = new(256);
    private static IGraphicsDevice? s_device;
    private static IGraphicsDevice? s_cachedFor;
    private static int s_cachedGlyphs = -1;
    private const float ReferenceSize = 100f;

    /// <summary>Set by the UI pass; texts laid out by another device lay out again.</summary>
    public static IGraphicsDevice? device
    {
        get => s_device;
        set => s_device = value;
    }

    internal static IGraphicsDevice measurer => s_device ?? s_rough;

    /// <summary>Changes whenever measurements may have changed (new device, new glyphs baked).</summary>
    public static int measureVersion { get; private set; }

    // Our fonts do not kern, so a line is the sum of its characters' advances; caching
    // per character keeps wrapping free of substring measuring.
    private static void EnsureCache()
    {
        var dev = measurer;
        if (ReferenceEquals(dev, s_cachedFor) && s_cachedGlyphs == FontGlyphs.version) return;
        s_cachedFor = dev;
        s_cachedGlyphs = FontGlyphs.version;
        s_advance.Clear();
        measureVersion++;
    }

    internal static void Refresh() => EnsureCache();

    private static float Advance(char c)
    {
        if (s_advance.TryGetValue(c, out float a)) return a;
        a = measurer.MeasureText(c.ToString(), ReferenceSize).x / ReferenceSize;
        s_advance[c] = a;
        return a;
    }

    public static float Width(string s, float fontSize) => Width(s, 0, s.Length, fontSize);

    public static float Width(string s, int start, int end, float fontSize)
    {
        EnsureCache();
        float w = 0f;
        for (int i = start; i < end; i++)
        {
            char c = s[i];
            if (c == '\n' || c == '\r') continue;
            w += Advance(c);
        }
        return w * fontSize;
    }

    public static bool IsCjk(char c) =>
        (c >= 0x2E80 && c <= 0x9FFF) || (c >= 0xAC00 && c <= 0xD7AF) || (c >= 0xF900 && c <= 0xFAFF) || (c >= 0xFF00 && c <= 0xFFEF);

    /// <summary>Characters that must not begin a line.</summary>
    public static bool IsClosing(char c) => c switch
    {
        ',' or '.' or '!' or '?' or ':' or ';' or ')' or ']' or '}' or '%' => true,
        '，' or '。' or '！' or '？' or '、' or '：' or '；' or '）' or '」' or '』' or '】' or '》' or '〉' or '…' or '”' or '’' => true,
        _ => false,
    };

    /// <summary>
    /// Breaks <paramref name="text"/> into lines no wider than <paramref name="maxWidth"/>
    /// (infinity = only at line breaks). Lines and their widths are appended.
    /// </summary>
    public static void Wrap(string text, float fontSize, float maxWidth, List<string> lines, List<float> widths)
    {
        int start = 0;
        while (true)
        {
            int nl = text.IndexOf('\n', start);
            int end = nl < 0 ? text.Length : nl;
            WrapParagraph(text, start, end, fontSize, maxWidth, lines, widths);
            if (nl < 0) break;
            start = nl + 1;
        }
    }

    private static void WrapParagraph(string text, int start, int end, float size, float maxWidth, List<string> lines, List<float> widths)
    {
        if (end > start && text[end - 1] == '\r') end--;
        if (float.IsPositiveInfinity(maxWidth) || start == end)
        {
            Emit(text, start, end, size, lines, widths);
            return;
        }
        int lineStart = start;
        int i = start;
        while (i < end)
        {
            int tokenEnd = NextToken(text, i, end);
            if (Width(text, lineStart, TrimEnd(text, lineStart, tokenEnd), size) <= maxWidth + 0.01f)
            {
                i = tokenEnd;
                continue;
            }
            if (lineStart < i)
            {
                Emit(text, lineStart, i, size, lines, widths);
                lineStart = SkipSpaces(text, i, end);
                i = lineStart;
                continue;
            }
            // One token wider than the line: break it between characters.
            int cut = lineStart + 1;
            while (cut < tokenEnd && Width(text, lineStart, cut + 1, size) <= maxWidth + 0.01f) cut++;
            Emit(text, lineStart, cut, size, lines, widths);
            lineStart = SkipSpaces(text, cut, end);
            i = lineStart;
        }
        if (lineStart < end) Emit(text, lineStart, end, size, lines, widths);
    }

    private static int TrimEnd(string text, int a, int b)
    {
        while (b > a && text[b - 1] == ' ') b--;
        return b;
    }

    private static void Emit(string text, int a, int b, float size, List<string> lines, List<float> widths)
    {
        b = TrimEnd(text, a, b);
        lines.Add(text.Substring(a, b - a));
        widths.Add(Width(text, a, b, size));
    }

    private static int SkipSpaces(string text, int i, int end)
    {
        while (i < end && text[i] == ' ') i++;
        return i;
    }

    /// <summary>End of the unit that starts at <paramref name="i"/>: a word with its trailing spaces, or one CJK character.</summary>
    private static int NextToken(string text, int i, int end)
    {
        char c = text[i];
        int j = i + 1;
        if (!IsCjk(c) || IsClosing(c))
        {
            if (c != ' ')
                while (j < end && text[j] != ' ' && !IsCjk(text[j])) j++;
        }
        // Closing marks stay with what they close.
        while (j < end && IsClosing(text[j])) j++;
        while (j < end && text[j] == ' ') j++;
        return j;
    }
}
