namespace Holdout.Game.Battle.Tutorial;

/// <summary>
/// The tutorial's own pictures beside the kit's hand and bubble: the dark pane with a soft
/// rounded hole that frames a target, and the warm glowing frame around it. Both nine-slice.
/// </summary>
public static class TutorialArt
{
    public const string HOLE = "tutorial_hole";
    public const string GLOW = "tutorial_glow";
    public const int SIZE = 128;
    public const float BORDER = 44f;

    public static string HolePath => ArtNames.PathOf(ArtNames.UI, HOLE);
    public static string GlowPath => ArtNames.PathOf(ArtNames.UI, GLOW);

    public static void AddTo(ArtLibrary _lib)
    {
        if (!_lib.Contains(ArtNames.UI, HOLE)) _lib.Add(ArtNames.UI, HOLE, SIZE, SIZE, 0.5f, 0.5f, DrawHole);
        if (!_lib.Contains(ArtNames.UI, GLOW)) _lib.Add(ArtNames.UI, GLOW, SIZE, SIZE, 0.5f, 0.5f, DrawGlow);
    }

    /// <summary>The sprite with its nine-slice border (the library hands out borderless sprites).</summary>
    public static Sprite? Sliced(string _path)
    {
        Sprite? s = Resources.Load<Sprite>(_path);
        if (s != null && s.border.IsZero) s.border = new Vector4Border(BORDER, BORDER, BORDER, BORDER);
        return s;
    }

    // Opaque black outside a rounded hole whose edge fades over a few pixels. The outermost
    // pixels stay clear (filtering would bleed the atlas into them); the dark panes around the
    // picture reach over them, tinted alike, so the two meet without a seam.
    static void DrawHole(VectorCanvas _c)
    {
        const float e = TutorialHint.HOLE_EDGE;
        _c.Save();
        _c.Clip(VectorPath.Rect(e, e, SIZE - 2f * e, SIZE - 2f * e));
        var shape = VectorPath.Rect(-24f, -24f, SIZE + 48f, SIZE + 48f)
            .AddRoundedRect(TutorialHint.HOLE_INSET, TutorialHint.HOLE_INSET, SIZE - 2f * TutorialHint.HOLE_INSET, SIZE - 2f * TutorialHint.HOLE_INSET, 22f);
        _c.FillSoft(shape, Color.black, 2.5f, FillRule.EvenOdd);
        _c.Restore();
    }

    static void DrawGlow(VectorCanvas _c)
    {
        const float inset = TutorialHint.GLOW_INSET, side = SIZE - 2f * TutorialHint.GLOW_INSET, r = 20f;
        UiDraw.GlowRing(_c, UiDraw.RoundRectRing(inset, inset, side, side, r, 12f), new Color(1f, 0.78f, 0.25f, 0.9f), 7f);
        UiDraw.FillRing(_c, UiDraw.RoundRectRing(inset, inset, side, side, r, 7f), UiPalette.Outline.WithAlpha(0.85f));
        UiDraw.FillRing(_c, UiDraw.RoundRectRing(inset, inset, side, side, r, 4.5f), UiPalette.GoldLight);
        UiDraw.FillRing(_c, UiDraw.RoundRectRing(inset, inset - 0.8f, side, side, r, 1.5f), new Color(1f, 1f, 0.92f, 0.9f));
    }
}
