namespace Holdout.Engine;

/// <summary>
/// Text in a rectangle: wrapped to its width (Latin at spaces, CJK per character), aligned,
/// with optional outline, shadow and best-fit shrinking. Lines are laid out once and kept
/// until the text, size, rectangle or measuring device change, so drawing every frame
/// allocates nothing.
/// </summary>
public sealed class Text : Graphic
{
    private string _text = "";

    // Labels over the battlefield must not eat its presses; a button's own image takes them.
    public Text() => raycastTarget = false;
    public int fontSize = 28;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    /// <summary>Distance between baselines as a multiple of the font size.</summary>
    public float lineSpacing = 1f;
    public bool resizeTextForBestFit;
    public int resizeTextMinSize = 10;
    public int resizeTextMaxSize = 40;
    public Color outlineColor = new(0f, 0f, 0f, 1f);
    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float outlineWidth;
    public Color shadowColor = new(0f, 0f, 0f, 0f);
    public Vector2 shadowOffset = new(2f, -2f);

    /// <summary>
    /// Parallel to _widths: index i in both is the same line. Widths are in canvas units at
    /// _usedSize.
    /// </summary>
    private readonly List<string> _lines = new(2);
    private readonly List<float> _widths = new(2);
    /// <summary>
    /// The _laid fields hold the inputs of the last layout. A new setting that affects wrapping or
    /// size needs one here, compared and stored in EnsureLayout, or changing it leaves stale lines.
    /// </summary>
    private string? _laidText;
    private float _laidFont, _laidW, _laidH, _laidSpacing;
    private int _laidMin, _laidMax;
    private bool _laidBestFit;
    private HorizontalWrapMode _laidWrap;
    private int _laidMeasure = -1;
    private float _usedSize;

    /// <summary>
    /// Turns a text as the game wrote it into the words shown (the player's language); set by
    /// the game. <see cref="text"/> keeps what was written, so switching language needs no
    /// rewrite of any text: bump <see cref="translationVersion"/> and each lays itself out again.
    /// </summary>
    public static Func<string, string>? translate;
    public static int translationVersion { get; private set; }
    /// <summary>Smallest share of its size a translated text may shrink to, to stay in its box.</summary>
    public const float TranslationShrink = 0.7f;

    public static void SetTranslator(Func<string, string>? _translate)
    {
        translate = _translate;
        translationVersion++;
    }

    private string _shown = "", _shownFor = "";
    private int _shownVersion = -1;

    /// <summary>What is drawn: <see cref="text"/> in the player's language.</summary>
    public string shownText
    {
        get
        {
            if (_shownVersion != translationVersion || !ReferenceEquals(_shownFor, _text))
            {
                _shownFor = _text;
                _shownVersion = translationVersion;
                _shown = translate is null || _text.Length == 0 ? _text : translate(_text);
                FontGlyphs.Require(_shown);
            }
            return _shown;
        }
    }

    public string text
    {
        get => _text;
        set
        {
            value ??= "";
            if (string.Equals(value, _text, StringComparison.Ordinal)) return;
            _text = value;
            FontGlyphs.Require(value); // so the window font has the characters before the first draw
        }
    }

    /// <summary>The size actually drawn (smaller than fontSize after a best-fit shrink).</summary>
    public float resolvedFontSize { get { EnsureLayout(rectTransform.rect); return _usedSize; } }

    /// <summary>
    /// Hands out the live list, which the next layout clears and refills; copy it to keep the
    /// lines.
    /// </summary>
    public IReadOnlyList<string> lines { get { EnsureLayout(rectTransform.rect); return _lines; } }

    /// <summary>Width of the widest line, unwrapped when the wrap mode overflows.</summary>
    public float preferredWidth
    {
        get
        {
            EnsureLayout(rectTransform.rect);
            float w = 0f;
            for (int i = 0; i < _widths.Count; i++) w = MathF.Max(w, _widths[i]);
            return w;
        }
    }

    public float preferredHeight { get { EnsureLayout(rectTransform.rect); return BlockHeight(_lines.Count, _usedSize); } }

    /// <summary>
    /// One full size for the first line plus a step for each further one: 3 lines at size 20 with
    /// spacing 1.5 give 20 * (1 + 2 * 1.5) = 80.
    /// </summary>
    private float BlockHeight(int count, float size) => count == 0 ? 0f : size * (1f + (count - 1) * lineSpacing);

    internal void EnsureLayout(in Rect rect)
    {
        TextLayout.Refresh();
        int measure = TextLayout.measureVersion;
        string shown = shownText;
        if (string.Equals(_laidText, shown, StringComparison.Ordinal) && _laidFont == fontSize && _laidW == rect.width && _laidH == rect.height &&
            _laidSpacing == lineSpacing && _laidBestFit == resizeTextForBestFit && _laidMin == resizeTextMinSize &&
            _laidMax == resizeTextMaxSize && _laidWrap == horizontalOverflow && _laidMeasure == measure)
            return;
        _laidText = shown;
        _laidFont = fontSize;
        _laidW = rect.width;
        _laidH = rect.height;
        _laidSpacing = lineSpacing;
        _laidBestFit = resizeTextForBestFit;
        _laidMin = resizeTextMinSize;
        _laidMax = resizeTextMaxSize;
        _laidWrap = horizontalOverflow;
        _laidMeasure = measure;

        float maxW = horizontalOverflow == HorizontalWrapMode.Wrap ? MathF.Max(1f, rect.width) : float.PositiveInfinity;
        if (!resizeTextForBestFit)
        {
            _usedSize = fontSize;
            Relayout(fontSize, maxW);
            // a translation longer than the words the box was made for shrinks a little to fit
            if (ReferenceEquals(shown, _text) || Fits(fontSize, rect)) return;
            float floor = MathF.Max(resizeTextMinSize, fontSize * TranslationShrink);
            for (float f = fontSize - 1f; f >= floor; f--)
            {
                _usedSize = f;
                Relayout(f, maxW);
                if (Fits(f, rect)) return;
            }
            return;
        }
        int size = Math.Max(resizeTextMaxSize, resizeTextMinSize);
        for (; size > resizeTextMinSize; size--)
        {
            Relayout(size, maxW);
            if (Fits(size, rect)) break;
        }
        if (size <= resizeTextMinSize) Relayout(resizeTextMinSize, maxW);
        _usedSize = Math.Max(size, resizeTextMinSize);
    }

    /// <summary>Whether the laid-out text runs past its box (after any best-fit shrink).</summary>
    public bool overflows
    {
        get
        {
            Rect r = rectTransform.rect;
            EnsureLayout(r);
            if (horizontalOverflow == HorizontalWrapMode.Overflow)
                return BlockHeight(_lines.Count, _usedSize) > r.height + 0.01f;
            return !Fits(_usedSize, r);
        }
    }

    private bool Fits(float size, in Rect rect)
    {
        // The small tolerance keeps rounding in the summed widths from rejecting a size that just
        // fits.
        if (BlockHeight(_lines.Count, size) > rect.height + 0.01f) return false;
        for (int i = 0; i < _widths.Count; i++) if (_widths[i] > rect.width + 0.01f) return false;
        return true;
    }

    private void Relayout(float size, float maxW)
    {
        _lines.Clear();
        _widths.Clear();
        string shown = shownText;
        if (shown.Length == 0) return;
        TextLayout.Wrap(shown, size, maxW, _lines, _widths);
    }

    internal override void DrawGraphic(UiDrawContext ctx, in Rect rect, in Affine2D m, float alpha)
    {
        if (shownText.Length == 0) return;
        Color c = FinalColor(alpha);
        if (c.a <= 0f) return;
        EnsureLayout(rect);
        float size = _usedSize;
        float sy = MathF.Sqrt(m.c * m.c + m.d * m.d);
        float deviceSize = size * sy * ctx.scale;
        if (deviceSize < 1f) return;
        int col = (int)alignment % 3, row = (int)alignment / 3;
        float block = BlockHeight(_lines.Count, size);
        float top = row == 0 ? rect.yMax : row == 1 ? rect.center.y + block * 0.5f : rect.yMin + block;
        float step = size * lineSpacing;
        bool outline = outlineWidth > 0f && outlineColor.a > 0f;
        bool shadow = shadowColor.a > 0f;
        Color oc = outlineColor.WithAlpha(outlineColor.a * c.a);
        Color sc = shadowColor.WithAlpha(shadowColor.a * c.a);
        float o = outlineWidth * sy * ctx.scale;
        for (int i = 0; i < _lines.Count; i++)
        {
            string line = _lines[i];
            if (line.Length == 0) continue;
            float w = _widths[i];
            float x = col == 0 ? rect.xMin : col == 1 ? rect.center.x - w * 0.5f : rect.xMax - w;
            Vector2 at = ctx.ToDevice(m.Apply(x, top - i * step));
            if (shadow)
            {
                Vector2 so = new(shadowOffset.x * sy * ctx.scale, -shadowOffset.y * sy * ctx.scale);
                ctx.device.DrawText(line, at + so, deviceSize, sc);
            }
            if (outline)
            {
                ctx.device.DrawText(line, new Vector2(at.x - o, at.y), deviceSize, oc);
                ctx.device.DrawText(line, new Vector2(at.x + o, at.y), deviceSize, oc);
                ctx.device.DrawText(line, new Vector2(at.x, at.y - o), deviceSize, oc);
                ctx.device.DrawText(line, new Vector2(at.x, at.y + o), deviceSize, oc);
                if (o >= 2f)
                {
                    float d = o * 0.7071f;
                    ctx.device.DrawText(line, new Vector2(at.x - d, at.y - d), deviceSize, oc);
                    ctx.device.DrawText(line, new Vector2(at.x + d, at.y - d), deviceSize, oc);
                    ctx.device.DrawText(line, new Vector2(at.x - d, at.y + d), deviceSize, oc);
                    ctx.device.DrawText(line, new Vector2(at.x + d, at.y + d), deviceSize, oc);
                }
            }
            ctx.device.DrawText(line, at, deviceSize, c);
        }
    }
}
