/*
 * Puts the gallery screen together from the catalog: a scrolling grid, the stage that draws the
 * characters, the view that runs it, and a header and footer on a canvas above. Build makes the
 * section list once and hands the same list to the view and the header, so a section's index means
 * the same in both. The header adds its button faces to the view and the footer returns the text
 * the view keeps as its info line. The view's layout is started last, when all these fields are
 * set.
 */
namespace Holdout.Game.Screens.Gallery;

/// <summary>
/// The gallery: every sprite, every character clip, every sound and track of the game in
/// one scrolling grid, for looking the art over and listening to the sounds. Started with
/// --scene Gallery.
/// </summary>
public static class GalleryScene
{
    public const string Name = "Gallery";
    /// <summary>
    /// Fits the title line, 44 high and 6 below the top, and the button row, 42 high and 10 above
    /// the bottom: 102 of the 104 units.
    /// </summary>
    public const float HeaderHeight = 104f;
    public const float FooterHeight = 30f;

    public static void Build()
    {
        var sections = GalleryCatalog.Build();

        var grid = UiFactory.Canvas("GalleryGrid", 0);
        var back = UiFactory.Image("Backdrop", grid, Vector2.zero, GalleryLook.Backdrop);
        back.rectTransform.Stretch();
        back.raycastTarget = false;
        var scroll = UiFactory.ScrollView("Scroll", grid, Vector2.zero, 0f);
        // Keeps the scrolling area clear of both bars. The dolls are clipped to this same
        // rectangle, so they stay off the bars too.
        scroll.rectTransform.Stretch(0f, FooterHeight, 0f, HeaderHeight);
        scroll.horizontal = false;
        scroll.scrollSensitivity = 110f;
        scroll.decelerationRate = 0.08f;

        var viewGo = new GameObject("Gallery");
        var stage = viewGo.AddComponent<DollStage>();
        stage.canvas = grid;
        stage.viewport = scroll.rectTransform;
        // Must stay between the grid canvas at 0 and the header canvas at 10, or the dolls would
        // vanish behind the tiles or cover the bars.
        stage.order = 5;
        var view = viewGo.AddComponent<GalleryView>();
        view.sections = sections;
        view.scroll = scroll;
        view.content = scroll.content;
        view.stage = stage;
        view.sfx = viewGo.AddComponent<AudioSource>();
        view.music = viewGo.AddComponent<AudioSource>();

        var top = UiFactory.Canvas("GalleryHeader", 10);
        Header(top, sections, view);
        view.info = Footer(top);
        // Comes after the header and footer, so the view already has its buttons and info text
        // when it lays out the rows.
        view.Relayout();
    }

    static void Header(Canvas top, List<GallerySection> sections, GalleryView view)
    {
        var bar = UiFactory.Image("Header", top, Vector2.zero, GalleryLook.Bar);
        var rt = bar.rectTransform;
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(1f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.sizeDelta = new Vector2(0f, HeaderHeight);
        rt.anchoredPosition = Vector2.zero;
        var edge = UiFactory.Image("Edge", bar, Vector2.zero, GalleryLook.BarEdge);
        edge.rectTransform.anchorMin = Vector2.zero;
        edge.rectTransform.anchorMax = new Vector2(1f, 0f);
        edge.rectTransform.pivot = new Vector2(0.5f, 0f);
        edge.rectTransform.sizeDelta = new Vector2(0f, 3f);
        edge.rectTransform.anchoredPosition = Vector2.zero;
        edge.raycastTarget = false;

        var title = GalleryTiles.Label("Title", bar, "GALLERY", 30, UiLook.TextGold, TextAnchor.MiddleLeft);
        title.rectTransform.Place(new Vector2(0f, 1f), new Vector2(240f, 44f), new Vector2(16f, -6f));
        title.outlineWidth = 3f;
        var counts = GalleryTiles.Label("Counts", bar, Counts(sections), 15, GalleryLook.Dim, TextAnchor.MiddleRight);
        counts.rectTransform.anchorMin = new Vector2(0f, 1f);
        counts.rectTransform.anchorMax = new Vector2(1f, 1f);
        counts.rectTransform.pivot = new Vector2(1f, 1f);
        // The width is relative to the bar: in a bar 1000 wide the text is 740 wide and ends 16
        // before the right edge, leaving the left to the title.
        counts.rectTransform.sizeDelta = new Vector2(-260f, 44f);
        counts.rectTransform.anchoredPosition = new Vector2(-16f, -6f);

        // One button per section; the row shrinks its buttons to fit a narrow window.
        var jump = UiFactory.Rect("Sections", bar, Vector2.zero);
        jump.anchorMin = new Vector2(0f, 0f);
        jump.anchorMax = new Vector2(1f, 0f);
        jump.pivot = new Vector2(0.5f, 0f);
        // Leaves 12 units free at each side, the same 24 that are taken off the room for the
        // buttons below.
        jump.sizeDelta = new Vector2(-24f, 42f);
        jump.anchoredPosition = new Vector2(0f, 10f);
        float total = 0f;
        var widths = new float[sections.Count];
        for (int i = 0; i < sections.Count; i++) total += widths[i] = MathF.Max(72f, TextLayout.Width(sections[i].title, 17f) + 34f);
        float room = top.size.x - 24f, gap = 6f;
        // Only ever shrinks. With room 1000, ten sections and a total of 1200, the nine gaps take
        // 54 and k is 946 / 1200, about 0.79. The gaps and the text size are not scaled. The inner
        // Max avoids dividing by zero when there are no sections.
        float k = MathF.Min(1f, (room - gap * (sections.Count - 1)) / MathF.Max(1f, total));
        float x = 0f;
        string sprite = UiSprites.Button("blue", "small", "normal");
        for (int i = 0; i < sections.Count; i++)
        {
            // Each listener needs its own copy: the loop variable is shared by all the lambdas,
            // and every button would otherwise pass the value it has after the loop.
            int index = i;
            float w = widths[i] * k;
            var b = UiLook.Button("Jump " + sections[i].title, jump, new Vector2(w, 40f), sections[i].title, sprite, default, 17);
            b.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0.5f), new Vector2(w, 40f), new Vector2(x, 0f));
            b.onClick.AddListener(() => view.JumpTo(index));
            if (b.targetGraphic is Image face) view.jumps.Add(face);
            x += w + gap;
        }
    }

    static Text Footer(Canvas top)
    {
        var bar = UiFactory.Image("Footer", top, Vector2.zero, GalleryLook.Bar);
        var rt = bar.rectTransform;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = new Vector2(1f, 0f);
        rt.pivot = new Vector2(0.5f, 0f);
        rt.sizeDelta = new Vector2(0f, FooterHeight);
        rt.anchoredPosition = Vector2.zero;
        var t = GalleryTiles.Label("Info", bar, "Wheel or drag to scroll, arrows to step, a section button to jump. Click a tile to see its name, play its sound or restart its clip.", 13, GalleryLook.Dim, TextAnchor.MiddleLeft);
        t.rectTransform.Stretch(16f, 2f, 16f, 2f);
        // Keeps a long line in one piece instead of wrapping it, as the bar has height for a
        // single line.
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        return t;
    }

    /// <summary>
    /// Tallies items by kind. Frames of a run still count as sprites besides the run itself, and
    /// characters are counted by distinct name, so three characters with five clips each read as 15
    /// clips on 3 characters.
    /// </summary>
    static string Counts(List<GallerySection> sections)
    {
        int sprites = 0, books = 0, clips = 0, sounds = 0, tracks = 0;
        var characters = new HashSet<string>(StringComparer.Ordinal);
        foreach (var s in sections)
            foreach (var it in s.items)
                switch (it.kind)
                {
                    case GalleryItemKind.Sprite: sprites++; break;
                    case GalleryItemKind.Flipbook: books++; break;
                    case GalleryItemKind.Doll: clips++; characters.Add(it.character!.name); break;
                    case GalleryItemKind.Sound: sounds++; break;
                    case GalleryItemKind.Music: tracks++; break;
                }
        return sprites + " sprites   " + books + " frame runs   " + clips + " clips on " + characters.Count + " characters   " + sounds + " sounds   " + tracks + " tracks";
    }
}
