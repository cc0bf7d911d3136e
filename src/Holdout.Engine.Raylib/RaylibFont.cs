using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;
using RFont = Raylib_cs.Font;
using RImage = Raylib_cs.Image;
using RRect = Raylib_cs.Rectangle;

namespace Holdout.Engine.Raylib;

/// <summary>
/// The font atlas the window draws text with: one face baked at a large size with
/// mipmaps, holding only the characters in <see cref="FontGlyphs"/>. Strings are turned
/// into glyph indices once and cached, so drawing text each frame marshals nothing.
/// </summary>
internal sealed class RaylibFont : IDisposable
{
    public const int BakeSize = 64;
    private const int StringCacheLimit = 8192;

    private RFont _font;
    private bool _owned;
    private byte[]? _faceData;
    // A Latin face for the characters the Chinese face lacks (Droid Sans Fallback has no
    // Latin letters, digits or punctuation at all).
    private byte[]? _fallbackData;
    private int _bakedVersion = -1;
    private readonly Dictionary<int, int> _indexOf = new();
    private readonly Dictionary<string, int[]> _strings = new(StringComparer.Ordinal);

    // glyph metrics in baked pixels
    private float[] _offX = Array.Empty<float>(), _offY = Array.Empty<float>(), _adv = Array.Empty<float>();
    private float[] _rx = Array.Empty<float>(), _ry = Array.Empty<float>(), _rw = Array.Empty<float>(), _rh = Array.Empty<float>();
    private int _fallbackGlyph;
    private float _padding;

    public uint textureId => _font.Texture.Id;
    public float atlasWidth => _font.Texture.Width;
    public float atlasHeight => _font.Texture.Height;
    public bool hasCjk { get; private set; }
    public string? sourcePath { get; private set; }
    /// <summary>Atlas pixel (centre) known to be opaque white, or null.</summary>
    public Vector2? whiteTexel { get; private set; }

    private sealed record Prepared(List<FontCandidate> candidates, byte[]? firstFace, string? latin);
    private static Task<Prepared>? s_prepared;

    /// <summary>
    /// Looks for the fonts and reads the likeliest face on a worker thread, so that is done
    /// by the time the window is open and <see cref="Load"/> bakes it. Start-up only.
    /// </summary>
    public static void Prefetch()
    {
        s_prepared ??= Task.Run(() =>
        {
            var list = FontFinder.FindCjkFonts();
            byte[]? face = null;
            if (list.Count > 0)
            {
                try { face = TrueTypeCollection.ExtractFace(File.ReadAllBytes(list[0].path), list[0].faceIndex); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException) { }
            }
            return new Prepared(list, face, FontFinder.FindLatinFont());
        });
    }

    /// <summary>Finds and bakes a font. Never fails: without fonts it uses raylib's built-in one.</summary>
    public void Load()
    {
        var prepared = s_prepared?.GetAwaiter().GetResult();
        s_prepared = null;
        var candidates = prepared?.candidates ?? FontFinder.FindCjkFonts();
        string? latin = prepared is null ? FontFinder.FindLatinFont() : prepared.latin;
        for (int k = 0; k < candidates.Count; k++)
        {
            var c = candidates[k];
            try
            {
                byte[] data = k == 0 && prepared?.firstFace is { } read ? read : TrueTypeCollection.ExtractFace(File.ReadAllBytes(c.path), c.faceIndex);
                _faceData = data;
                _fallbackData = latin is not null && latin != c.path ? ReadFace(latin) : null;
                var clock = System.Diagnostics.Stopwatch.StartNew();
                if (Bake())
                {
                    hasCjk = true;
                    sourcePath = c.path;
                    Debug.Log($"Font: {c.family} ({Path.GetFileName(c.path)}, face {c.faceIndex}), {_font.GlyphCount} glyphs in {clock.ElapsedMilliseconds} ms");
                    return;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException)
            {
                // try the next one
            }
            _faceData = null;
        }

        Debug.LogWarning("No Chinese font found: Chinese text will not show. Install fonts-noto-cjk or fonts-droid-fallback.");
        _fallbackData = null;
        if (latin is not null)
        {
            try
            {
                _faceData = TrueTypeCollection.ExtractFace(File.ReadAllBytes(latin), 0);
                if (Bake()) { sourcePath = latin; return; }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException) { }
            _faceData = null;
        }
        UseDefaultFont();
    }

    /// <summary>Bakes again when the game asked for characters the atlas lacks.</summary>
    public void RefreshIfNeeded()
    {
        if (_faceData is null || _bakedVersion == FontGlyphs.version) return;
        var old = _font;
        bool wasOwned = _owned;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        if (Bake())
        {
            if (wasOwned) RL.UnloadFont(old);
            Debug.Log($"Font: baked again for new characters, {_font.GlyphCount} glyphs in {clock.ElapsedMilliseconds} ms");
        }
        else
        {
            _font = old;
            _owned = wasOwned;
            _bakedVersion = FontGlyphs.version; // don't retry every frame
        }
    }

    private static byte[]? ReadFace(string path)
    {
        try { return TrueTypeCollection.ExtractFace(File.ReadAllBytes(path), 0); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException) { return null; }
    }

    private unsafe bool Bake()
    {
        int[] cps = FontGlyphs.Snapshot();
        int version = FontGlyphs.version;
        RFont f;
        if (_fallbackData is not null) f = BakeMerged(cps);
        else
        {
            fixed (byte* data = _faceData)
            fixed (int* cp = cps)
            fixed (byte* ext = ".ttf\0"u8)
            {
                f = RL.LoadFontFromMemory((sbyte*)ext, data, _faceData!.Length, BakeSize, cp, cps.Length);
            }
        }
        // raylib answers its built-in font when it cannot read the file
        if (f.Texture.Id == 0 || f.Texture.Id == RL.GetFontDefault().Texture.Id || f.GlyphCount == 0)
            return false;
        RL.GenTextureMipmaps(ref f.Texture);
        RL.SetTextureFilter(f.Texture, Raylib_cs.TextureFilter.Trilinear);
        _font = f;
        _owned = true;
        _bakedVersion = version;
        ReadMetrics();
        return true;
    }

    private const int GlyphPadding = 4; // what raylib pads its own baked fonts with

    /// <summary>
    /// Bakes the main face, taking every character it has no outline for from the Latin
    /// face, into one atlas (the same steps raylib's own loader takes for one face).
    /// </summary>
    private unsafe RFont BakeMerged(int[] cps)
    {
        RFont f = default;
        Raylib_cs.GlyphInfo* glyphs;
        fixed (byte* data = _faceData)
        fixed (int* cp = cps)
            glyphs = RL.LoadFontData(data, _faceData!.Length, BakeSize, cp, cps.Length, Raylib_cs.FontType.Default);
        if (glyphs == null) return f;

        var missing = new List<int>();
        for (int i = 0; i < cps.Length; i++)
            if (glyphs[i].Image.Data == null && !IsBlankByNature(cps[i])) missing.Add(i);
        if (missing.Count > 0)
        {
            int[] wanted = missing.Select(i => cps[i]).ToArray();
            Raylib_cs.GlyphInfo* extra;
            fixed (byte* data = _fallbackData)
            fixed (int* cp = wanted)
                extra = RL.LoadFontData(data, _fallbackData!.Length, BakeSize, cp, wanted.Length, Raylib_cs.FontType.Default);
            if (extra != null)
            {
                for (int k = 0; k < missing.Count; k++)
                {
                    if (extra[k].Image.Data == null) continue;
                    int i = missing[k];
                    RL.UnloadImage(glyphs[i].Image);
                    glyphs[i] = extra[k];
                    extra[k].Image = default; // now owned by the merged set
                }
                RL.UnloadFontData(extra, wanted.Length);
            }
        }

        RRect* recs = null;
        RImage atlas = RL.GenImageFontAtlas(glyphs, &recs, cps.Length, BakeSize, GlyphPadding, 0);
        f.Texture = RL.LoadTextureFromImage(atlas);
        for (int i = 0; i < cps.Length; i++)
        {
            RL.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = RL.ImageFromImage(atlas, recs[i]);
        }
        RL.UnloadImage(atlas);
        f.BaseSize = BakeSize;
        f.GlyphCount = cps.Length;
        f.GlyphPadding = GlyphPadding;
        f.Glyphs = glyphs;
        f.Recs = recs;
        return f;
    }

    /// <summary>The characters of the text this font has no outline for (drawn as the fallback mark or nothing).</summary>
    public string MissingCharacters(string text)
    {
        FontGlyphs.Require(text);
        RefreshIfNeeded();
        var missing = new System.Text.StringBuilder();
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            if (IsBlankByNature(cp)) continue;
            if (!_indexOf.TryGetValue(cp, out int gi) || IsBlank(gi)) missing.Append(char.ConvertFromUtf32(cp));
        }
        return missing.ToString();
    }

    private static bool IsBlankByNature(int cp) =>
        cp <= 32 || (cp <= 0xFFFF && char.IsWhiteSpace((char)cp)) || cp == 0x200B;

    private void UseDefaultFont()
    {
        _font = RL.GetFontDefault();
        _owned = false;
        sourcePath = null;
        ReadMetrics();
    }

    private unsafe void ReadMetrics()
    {
        int n = _font.GlyphCount;
        _offX = new float[n]; _offY = new float[n]; _adv = new float[n];
        _rx = new float[n]; _ry = new float[n]; _rw = new float[n]; _rh = new float[n];
        _indexOf.Clear();
        _strings.Clear();
        for (int i = 0; i < n; i++)
        {
            var g = _font.Glyphs[i];
            RRect r = _font.Recs[i];
            _offX[i] = g.OffsetX; _offY[i] = g.OffsetY;
            _adv[i] = g.AdvanceX != 0 ? g.AdvanceX : r.Width;
            _rx[i] = r.X; _ry[i] = r.Y; _rw[i] = r.Width; _rh[i] = r.Height;
            _indexOf.TryAdd(g.Value, i);
        }
        _fallbackGlyph = _indexOf.TryGetValue('?', out int q) ? q : 0;
        _padding = _font.GlyphPadding;
        whiteTexel = FindWhiteCorner();
        if (whiteTexel is Vector2 w)
            RL.SetShapesTexture(_font.Texture, new RRect(w.x - 0.5f, w.y - 0.5f, 1, 1));
    }

    // raylib bakes a 3x3 white block into the bottom-right corner of its atlases so shapes
    // and text can share one texture; check it is there before relying on it.
    private unsafe Vector2? FindWhiteCorner()
    {
        if (!_owned) return null;
        RImage img = RL.LoadImageFromTexture(_font.Texture);
        try
        {
            int w = img.Width, h = img.Height;
            if (w < 3 || h < 3) return null;
            for (int dy = 1; dy <= 3; dy++)
                for (int dx = 1; dx <= 3; dx++)
                {
                    var c = RL.GetImageColor(img, w - dx, h - dy);
                    if (c.R < 250 || c.A < 250) return null;
                }
            return new Vector2(w - 1.5f, h - 1.5f);
        }
        finally { RL.UnloadImage(img); }
    }

    /// <summary>Glyph indices of a string (−1 for a line break), cached.</summary>
    public int[] Glyphs(string text)
    {
        if (_strings.TryGetValue(text, out var cached)) return cached;
        if (_strings.Count >= StringCacheLimit) _strings.Clear(); // texts built on the fly must not grow it forever
        var list = new List<int>(text.Length);
        bool missing = false;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            if (cp == '\n') { list.Add(-1); continue; }
            if (cp < 32) continue;
            if (_indexOf.TryGetValue(cp, out int gi)) list.Add(gi);
            else
            {
                list.Add(_fallbackGlyph);
                missing = true;
            }
        }
        var arr = list.ToArray();
        if (missing && _faceData is not null)
        {
            FontGlyphs.Require(text);
            return arr; // baked again next frame; don't cache the stand-in glyphs
        }
        _strings[text] = arr;
        return arr;
    }

    public float LineHeight(float fontSize) => fontSize;

    public Vector2 Measure(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, fontSize);
        int[] g = Glyphs(text);
        float scale = fontSize / _font.BaseSize;
        float w = 0, best = 0;
        int lines = 1;
        for (int i = 0; i < g.Length; i++)
        {
            if (g[i] < 0) { best = MathF.Max(best, w); w = 0; lines++; continue; }
            w += _adv[g[i]] * scale;
        }
        return new Vector2(MathF.Max(best, w), lines * LineHeight(fontSize));
    }

    /// <summary>Placement of glyph <paramref name="gi"/> drawn with its pen at (penX, top).</summary>
    public void GlyphQuad(int gi, float penX, float top, float scale, out Rect dst, out Rect src)
    {
        float p = _padding;
        src = new Rect(_rx[gi] - p, _ry[gi] - p, _rw[gi] + 2 * p, _rh[gi] + 2 * p);
        dst = new Rect(penX + (_offX[gi] - p) * scale, top + (_offY[gi] - p) * scale, src.width * scale, src.height * scale);
    }

    public float Advance(int gi) => _adv[gi];
    public int baseSize => _font.BaseSize;
    public bool IsBlank(int gi) => _rw[gi] <= 0 || _rh[gi] <= 0;

    public void Dispose()
    {
        if (_owned) RL.UnloadFont(_font);
        _owned = false;
        _faceData = null;
        _fallbackData = null;
    }
}
