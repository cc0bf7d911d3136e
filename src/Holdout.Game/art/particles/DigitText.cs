using Holdout.Engine;

namespace Holdout.Game.Art.Particles;

/// <summary>
/// Shows a number ("-25") with the drawn damage digits. It can mirror a world text on the
/// same object (text and fading colour) and hide it, so code that writes the text keeps
/// working while players see the outlined digits. Glyphs come from a fixed set of children.
/// </summary>
public sealed class DigitText : MonoBehaviour
{
    public TextMesh? source;
    public string text = "";
    public Color color = Color.white;
    /// <summary>Glyph height in world units.</summary>
    public float height = 0.5f;
    public int sortingOrder = 50;
    public int maxGlyphs = 8;

    private SpriteRenderer[] _glyphs = Array.Empty<SpriteRenderer>();
    private readonly Sprite?[] _font = new Sprite?[DigitPainter.Glyphs.Length];
    private string? _shown;
    private Color _shownColor;

    protected override void Awake()
    {
        _glyphs = new SpriteRenderer[maxGlyphs];
        for (int i = 0; i < maxGlyphs; i++)
        {
            var go = new GameObject("glyph");
            go.transform.SetParent(transform, false);
            _glyphs[i] = go.AddComponent<SpriteRenderer>();
            _glyphs[i].sortingOrder = sortingOrder;
            go.SetActive(false);
        }
        for (int i = 0; i < _font.Length; i++)
            _font[i] = Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Digits, EffectsArt.Digit(DigitPainter.Glyphs[i])));
        if (source != null) source.enabled = false;
    }

    protected override void OnEnable() => _shown = null;

    protected override void LateUpdate()
    {
        string t = source != null ? source.text : text;
        Color c = source != null ? source.color : color;
        if (!ReferenceEquals(t, _shown)) Layout(t);
        if (c != _shownColor)
        {
            _shownColor = c;
            for (int i = 0; i < _glyphs.Length; i++) _glyphs[i].color = c;
        }
    }

    private void Layout(string t)
    {
        _shown = t;
        int n = 0;
        for (int i = 0; i < t.Length && n < _glyphs.Length; i++) if (GlyphIndex(t[i]) >= 0) n++;
        float scale = height / (DigitPainter.Height / Sprite.DefaultPixelsPerUnit);
        // Glyph bodies are narrower than their cells; pack them like a bold font.
        float advance = 21f / Sprite.DefaultPixelsPerUnit * scale;
        float x = -(n - 1) * advance * 0.5f;
        int g = 0;
        for (int i = 0; i < t.Length && g < n; i++)
        {
            int gi = GlyphIndex(t[i]);
            if (gi < 0) continue;
            var sr = _glyphs[g++];
            sr.sprite = _font[gi];
            sr.transform.localPosition = new Vector3(x, 0f, 0f);
            sr.transform.localScale = new Vector3(scale, scale, 1f);
            sr.gameObject.SetActive(true);
            x += advance;
        }
        for (; g < _glyphs.Length; g++) _glyphs[g].gameObject.SetActive(false);
        _shownColor = new Color(-1f, 0f, 0f, 0f);
    }

    private static int GlyphIndex(char ch) => ch >= '0' && ch <= '9' ? ch - '0' : ch == '-' ? 10 : -1;
}
