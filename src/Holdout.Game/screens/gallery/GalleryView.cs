namespace Holdout.Game.Screens.Gallery;

/// <summary>
/// Runs the gallery: lays the catalog out for the view's width, makes each row the first
/// time it scrolls near the view and switches off the rows away from it (so only a screen's
/// worth of tiles is ever drawn, hit-tested or animated), jumps to sections, and plays the
/// sounds and tracks clicked.
/// </summary>
public sealed class GalleryView : MonoBehaviour
{
    /// <summary>Rows this far outside the view are kept on, so a flick does not show holes.</summary>
    public const float CullMargin = 180f;
    public const float KeyScroll = 90f;
    /// <summary>Space left above a section title jumped to.</summary>
    public const float TitleGap = GalleryLayout.Margin * 0.5f;

    public List<GallerySection> sections = new();
    public ScrollRect? scroll;
    public RectTransform? content;
    public DollStage? stage;
    public Text? info;
    public AudioSource? sfx;
    public AudioSource? music;
    /// <summary>The header's section buttons, one per section; the one being read is lit.</summary>
    public readonly List<Image> jumps = new();
    int _lit = -1;

    public GalleryLayout? layout { get; private set; }
    /// <summary>The track playing, or null.</summary>
    public GalleryItem? playingTrack { get; private set; }

    readonly List<GalleryRow> _shown = new();
    readonly Dictionary<string, GalleryTile> _tiles = new(StringComparer.Ordinal);
    GalleryTile? _trackTile;
    IGraphicsDevice? _measuredWith;

    public IReadOnlyDictionary<string, GalleryTile> builtTiles => _tiles;

    public int builtRows
    {
        get
        {
            int n = 0;
            if (layout != null) foreach (var r in layout.rows) if (r.go != null) n++;
            return n;
        }
    }

    public int shownRows => _shown.Count;

    float viewHeight => scroll == null ? 0f : scroll.rectTransform.rect.height;
    float viewWidth => scroll == null ? 0f : scroll.rectTransform.rect.width;

    /// <summary>Lays the catalog out for the current width; rows already made are dropped and remade on demand.</summary>
    public void Relayout()
    {
        if (content == null) return;
        // Keep the same section at the top: its rows reflow, but the reader stays where they were.
        int keep = SectionAt(content.anchoredPosition.y);
        float into = layout == null ? content.anchoredPosition.y : content.anchoredPosition.y - layout.sectionTops[keep];
        foreach (var r in _shown) r.go?.SetActive(false);
        _shown.Clear();
        if (layout != null)
            foreach (var r in layout.rows)
                if (r.go != null) Destroy(r.go);
        _tiles.Clear();
        _trackTile = null;
        _hover = null;
        _measuredWith = TextLayout.device;
        layout = new GalleryLayout(sections, viewWidth);
        content.sizeDelta = new Vector2(0f, layout.height);
        float y = keep < layout.sectionTops.Length ? layout.sectionTops[keep] + into : into;
        ScrollTo(MathF.Min(y, layout.height));
    }

    protected override void LateUpdate()
    {
        if (layout == null) return;
        // Tile widths follow the label font, which is only known once the window has drawn.
        if (MathF.Abs(viewWidth - layout.width) > 0.5f || !ReferenceEquals(_measuredWith, TextLayout.device)) Relayout();
        Keys();
        Cull();
        LightSection();
        Hover();
    }

    GalleryTile? _hover;

    // The tile under the pointer gets a bright edge, so it is clear what a click will hit.
    void Hover()
    {
        var over = EventSystem.Hover()?.GetComponent<GalleryTile>();
        if (over != null && (scroll?.isDragging ?? false)) over = null;
        if (over == _hover) return;
        if (_hover != null) _hover.GetComponent<Image>()!.color = EdgeOf(_hover);
        _hover = over;
        if (over != null) over.GetComponent<Image>()!.color = GalleryLook.TileHoverEdge;
    }

    Color EdgeOf(GalleryTile t) =>
        t.item == playingTrack && t.item != null ? GalleryLook.TileHotEdge
        : t.item?.kind == GalleryItemKind.Flipbook ? GalleryLook.TileMovingEdge
        : GalleryLook.TileEdge;

    void LightSection()
    {
        if (content == null || jumps.Count == 0) return;
        int s = SectionAt(content.anchoredPosition.y);
        if (s == _lit) return;
        _lit = s;
        for (int i = 0; i < jumps.Count; i++) jumps[i].color = i == s ? Color.white : GalleryLook.JumpIdle;
    }

    void Keys()
    {
        if (content == null || scroll == null) return;
        float dy = 0f;
        if (Input.GetKey(KeyCode.DownArrow)) dy += KeyScroll * 0.25f;
        if (Input.GetKey(KeyCode.UpArrow)) dy -= KeyScroll * 0.25f;
        if (Input.GetKeyDown(KeyCode.Space)) dy += viewHeight * 0.9f;
        if (dy != 0f) ScrollTo(content.anchoredPosition.y + dy);
        if (Input.GetKeyDown(KeyCode.RightArrow)) JumpTo(SectionAt(content.anchoredPosition.y) + 1);
        if (Input.GetKeyDown(KeyCode.LeftArrow)) JumpTo(SectionAt(content.anchoredPosition.y - 1f) - (AtSectionTop() ? 1 : 0));
    }

    bool AtSectionTop()
    {
        if (layout == null || content == null) return false;
        int s = SectionAt(content.anchoredPosition.y);
        return s >= 0 && MathF.Abs(layout.sectionTops[s] - TitleGap - content.anchoredPosition.y) < 2f;
    }

    /// <summary>The section whose rows sit at the top of the view when scrolled to <paramref name="y"/>.</summary>
    public int SectionAt(float y)
    {
        if (layout == null) return 0;
        int s = 0;
        for (int i = 0; i < layout.sectionTops.Length; i++) if (layout.sectionTops[i] - TitleGap <= y + 1f) s = i;
        return s;
    }

    /// <summary>Scrolls so a section's title sits at the top of the view.</summary>
    public void JumpTo(int section)
    {
        if (layout == null || layout.sectionTops.Length == 0) return;
        section = Math.Clamp(section, 0, layout.sectionTops.Length - 1);
        ScrollTo(layout.sectionTops[section] - TitleGap);
    }

    public void JumpTo(string title)
    {
        int i = sections.FindIndex(s => s.title == title);
        if (i >= 0) JumpTo(i);
    }

    /// <summary>Scrolls so the row holding a tile sits at the top of the view.</summary>
    public bool ScrollToItem(string key)
    {
        if (layout == null) return false;
        foreach (var r in layout.rows)
            foreach (var it in r.items)
                if (it.key == key)
                {
                    ScrollTo(r.top - TitleGap);
                    return true;
                }
        return false;
    }

    public void ScrollTo(float y)
    {
        if (layout == null || content == null) return;
        float max = MathF.Max(0f, layout.height - viewHeight);
        scroll?.StopMovement();
        content.anchoredPosition = new Vector2(0f, Math.Clamp(y, 0f, max));
        Cull();
    }

    /// <summary>Makes the rows near the view and switches off the ones that left it.</summary>
    public void Cull()
    {
        if (layout == null || content == null) return;
        float top = content.anchoredPosition.y - CullMargin, bottom = content.anchoredPosition.y + viewHeight + CullMargin;
        for (int i = _shown.Count - 1; i >= 0; i--)
        {
            var r = _shown[i];
            if (r.bottom < top || r.top > bottom)
            {
                r.go?.SetActive(false);
                _shown.RemoveAt(i);
            }
        }
        for (int i = layout.FirstRowBelow(top); i < layout.rows.Count && layout.rows[i].top <= bottom; i++)
        {
            var r = layout.rows[i];
            if (r.go == null) Build(r);
            else if (r.go.activeSelf) continue;
            else r.go.SetActive(true);
            _shown.Add(r);
        }
    }

    /// <summary>Makes every row at once (a test looking at every tile; the game never needs it).</summary>
    public void BuildAll()
    {
        if (layout == null) return;
        foreach (var r in layout.rows)
            if (r.go == null)
            {
                Build(r);
                if (!_shown.Contains(r)) r.go!.SetActive(false);
            }
        Cull();
    }

    void Build(GalleryRow row)
    {
        var rt = UiFactory.Rect(row.isTitle ? "Title " + sections[row.section].title : "Row", content!, Vector2.zero);
        rt.Place(new Vector2(0f, 1f), new Vector2(layout!.width, row.height), new Vector2(0f, -row.top));
        row.go = rt.gameObject;
        var section = sections[row.section];
        if (row.isTitle)
        {
            GalleryTiles.Title(rt, section);
            return;
        }
        for (int i = 0; i < row.items.Count; i++)
        {
            var item = row.items[i];
            var (x, w) = row.slots[i];
            GalleryTile tile = item.kind switch
            {
                GalleryItemKind.Doll => GalleryTiles.DollTileFor(rt, item, layout.boxHeights[row.section], x, w, row.height, stage!, Clicked),
                GalleryItemKind.Sound or GalleryItemKind.Music => GalleryTiles.AudioTile(rt, item, x, w, row.height, Clicked),
                _ => GalleryTiles.SpriteTile(rt, item, layout.boxHeights[row.section], x, w, row.height, Clicked),
            };
            _tiles[item.key] = tile;
            if (playingTrack == item)
            {
                _trackTile = tile;
                Light(tile, true);
            }
        }
    }

    void Clicked(GalleryTile tile)
    {
        var item = tile.item;
        if (item == null) return;
        switch (item.kind)
        {
            case GalleryItemKind.Sound:
                sfx?.PlayOneShot(item.audio);
                Say(item.key + "   |   " + item.detail);
                break;
            case GalleryItemKind.Music:
                ToggleTrack(tile);
                break;
            case GalleryItemKind.Doll:
                tile.GetComponentInChildren<DollTile>()?.Restart();
                Say(item.character!.name + "   |   clip \"" + item.clip!.name + "\"   |   " + item.clip.length.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + " s" + (item.clip.loop ? ", loops" : ", once"));
                break;
            case GalleryItemKind.Flipbook:
                Say(item.key + "   |   " + item.detail + " at " + GalleryFlipbook.FramesPerSecond + " a second");
                break;
            default:
                var s = item.sprite;
                Say(item.key + (s == null ? "" : "   |   " + item.detail + " px   |   pivot " + s.pivot.x.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + ", " + s.pivot.y.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)));
                break;
        }
    }

    void ToggleTrack(GalleryTile tile)
    {
        var item = tile.item!;
        if (_trackTile != null) Light(_trackTile, false);
        if (playingTrack == item)
        {
            music?.Stop();
            playingTrack = null;
            _trackTile = null;
            Say(item.key + " stopped");
            return;
        }
        if (music != null)
        {
            music.clip = item.audio;
            music.loop = true;
            music.Play();
        }
        playingTrack = item;
        _trackTile = tile;
        Light(tile, true);
        Say(item.key + " playing   |   click again to stop");
    }

    void Light(GalleryTile tile, bool on)
    {
        if (tile.frame != null) tile.frame.color = on ? GalleryLook.TileHot : GalleryLook.TileFace;
        var edge = tile.GetComponent<Image>();
        if (edge != null && tile != _hover) edge.color = on ? GalleryLook.TileHotEdge : GalleryLook.TileEdge;
        if (tile.detail != null && tile.item != null) tile.detail.text = on ? "playing" : tile.item.detail;
    }

    void Say(string s)
    {
        if (info != null) info.text = s;
    }
}
