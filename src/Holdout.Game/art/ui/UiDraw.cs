using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>Drawing moves shared by the UI recipes.</summary>
public static class UiDraw
{
    public const float Line = 3f;
    public static readonly Color ShadowColor = new(0f, 0f, 0f, 0.35f);
    public static readonly ShapeStyle Style = new() { outline = UiPalette.Outline, outlineWidth = Line };
    public static readonly ShapeStyle Thin = new() { outline = UiPalette.Outline, outlineWidth = 2f };
    public static readonly ShapeStyle Flat = new() { outline = UiPalette.Outline, outlineWidth = Line, shade = 0f, highlight = 0f };

    /// <summary>
    /// A bevelled slab: a darker lip at the bottom, the face above it and a flat highlight
    /// band across the top of the face, all inside one dark outline.
    /// </summary>
    public static void Slab(VectorCanvas c, float x, float y, float w, float h, float r, float lip,
        Color face, Color dark, Color light, bool shadow = true, bool gloss = true)
    {
        var whole = VectorPath.RoundedRect(x, y, w, h, r);
        if (shadow) c.DropShadow(whole, ShadowColor, 0f, 3f, 3f);
        c.Fill(whole, dark);
        var top = VectorPath.RoundedRect(x, y, w, h - lip, r);
        c.Fill(top, face);
        c.Save();
        c.Clip(top);
        float bandH = (h - lip) * 0.46f;
        c.Fill(VectorPath.RoundedRect(x + 4f, y + 3f, w - 8f, bandH, MathF.Max(2f, r - 4f)), light);
        c.Fill(VectorPath.Rect(x, y + h - lip - 3f, w, 3f), UiPalette.Shade(face, 0.88f));
        c.Restore();
        // Gloss dots sell the plastic look of a mobile button (not of wood or steel).
        float g = MathF.Min(w, h - lip);
        if (gloss) c.FillEllipse(x + r * 0.9f + 2f, y + g * 0.2f + 2f, g * 0.09f, g * 0.06f, new Color(1f, 1f, 1f, 0.75f));
        if (gloss) c.FillCircle(x + r * 0.9f + g * 0.16f + 2f, y + g * 0.2f + 2f, g * 0.035f, new Color(1f, 1f, 1f, 0.7f));
        c.OutlineOnly(whole, UiPalette.Outline, Line);
    }

    /// <summary>Round version of <see cref="Slab"/>.</summary>
    public static void RoundSlab(VectorCanvas c, float cx, float cy, float rad, float lip, Color face, Color dark, Color light, bool shadow = true)
    {
        var whole = VectorPath.Ellipse(cx, cy + lip * 0.5f, rad, rad + lip * 0.5f);
        if (shadow) c.DropShadow(whole, ShadowColor, 0f, 3f, 3f);
        c.Fill(whole, dark);
        var top = VectorPath.Circle(cx, cy, rad);
        c.Fill(top, face);
        c.Save();
        c.Clip(top);
        c.Fill(VectorPath.Ellipse(cx, cy - rad * 0.45f, rad * 0.82f, rad * 0.5f), light);
        c.Restore();
        c.FillEllipse(cx - rad * 0.42f, cy - rad * 0.55f, rad * 0.16f, rad * 0.1f, new Color(1f, 1f, 1f, 0.75f));
        c.OutlineOnly(whole, UiPalette.Outline, Line);
    }

    /// <summary>Additive soft light along a stroke (rings and frames that glow).</summary>
    public static void GlowStroke(VectorCanvas c, VectorPath path, float width, Color color, float blur)
    {
        var m = c.StrokeMask(path, width, LineCap.Round, LineJoin.Round, blur * 1.2f + 2f);
        m.Blur(blur);
        var old = c.Blend;
        c.Blend = CanvasBlend.Additive;
        c.FillMask(m, color);
        c.Blend = old;
    }

    /// <summary>
    /// A band along a rounded rectangle, filled as two contours: much cheaper than
    /// stroking the curved corners, and the same to the eye.
    /// </summary>
    public static VectorPath RoundRectRing(float x, float y, float w, float h, float r, float width)
    {
        float g = width / 2f;
        return VectorPath.RoundedRect(x - g, y - g, w + width, h + width, r + g).AddRoundedRect(x + g, y + g, w - width, h - width, MathF.Max(0f, r - g));
    }

    public static VectorPath EllipseRing(float cx, float cy, float rx, float ry, float width)
    {
        float g = width / 2f;
        return VectorPath.Ellipse(cx, cy, rx + g, ry + g).AddEllipse(cx, cy, MathF.Max(0.5f, rx - g), MathF.Max(0.5f, ry - g));
    }

    public static void FillRing(VectorCanvas c, VectorPath ring, Paint paint) => c.Fill(ring, paint, FillRule.EvenOdd);

    /// <summary>Additive soft light over a ring shape.</summary>
    public static void GlowRing(VectorCanvas c, VectorPath ring, Color color, float blur)
    {
        var m = c.Mask(ring, FillRule.EvenOdd, 0f, 0f, blur * 1.2f + 2f);
        m.Blur(blur);
        var old = c.Blend;
        c.Blend = CanvasBlend.Additive;
        c.FillMask(m, color);
        c.Blend = old;
    }

    /// <summary>Gold frame ring (selection marks): dark rim, gold band, a lit line on top.</summary>
    public static void GoldRing(VectorCanvas c, float x, float y, float w, float h, float r, float width, bool glow)
    {
        if (glow) GlowRing(c, RoundRectRing(x, y, w, h, r, width + 4f), new Color(1f, 0.8f, 0.2f, 0.8f), 5f);
        FillRing(c, RoundRectRing(x, y, w, h, r, width + 3f), UiPalette.Outline);
        FillRing(c, RoundRectRing(x, y, w, h, r, width - 1f), UiPalette.Gold);
        FillRing(c, RoundRectRing(x, y - width * 0.25f, w, h, r, width * 0.3f), UiPalette.GoldLight.WithAlpha(0.8f));
    }

    /// <summary>A rivet or bolt head.</summary>
    public static void Rivet(VectorCanvas c, float x, float y, float r)
    {
        var p = VectorPath.Circle(x, y, r);
        c.DropShadow(p, new Color(0f, 0f, 0f, 0.4f), 0.8f, 1.2f, 1f);
        c.Fill(p, UiPalette.SteelDark);
        c.FillCircle(x - r * 0.15f, y - r * 0.15f, r * 0.72f, UiPalette.Rivet);
        c.FillCircle(x - r * 0.35f, y - r * 0.35f, r * 0.28f, Color.white);
        c.OutlineOnly(p, UiPalette.Outline, 1.5f);
    }

    /// <summary>A nail head in wood.</summary>
    public static void Nail(VectorCanvas c, float x, float y, float r)
    {
        c.FillCircle(x, y + 0.8f, r + 0.8f, UiPalette.WoodDeep);
        c.FillCircle(x, y, r, UiPalette.GunmetalLight);
        c.FillCircle(x - r * 0.3f, y - r * 0.3f, r * 0.45f, UiPalette.SteelLight);
    }

    /// <summary>
    /// An icon made of several pieces that share one outline: every piece is outlined first,
    /// then filled with a darker lip at its bottom and the main colour above it.
    /// </summary>
    public static void Ink(VectorCanvas c, Color main, Color dark, params Piece[] pieces)
    {
        float sc = MathF.Max(1e-3f, c.Matrix.Scale);
        float ow = Line / sc;
        foreach (var p in pieces)
        {
            if (p.stroke > 0f) c.Stroke(p.path, UiPalette.Outline, p.stroke + ow * 2f, p.cap);
            else { c.Stroke(p.path, UiPalette.Outline, ow * 2f); c.Fill(p.path, UiPalette.Outline, p.rule); }
        }
        foreach (var p in pieces)
        {
            if (p.stroke > 0f) c.Stroke(p.path, dark, p.stroke, p.cap);
            else c.Fill(p.path, dark, p.rule);
        }
        // The main colour is the same shape lifted a few pixels, kept inside the shape,
        // which leaves a darker lip along the bottom edge.
        foreach (var p in pieces)
        {
            CoverageMask m;
            if (p.stroke > 0f)
            {
                c.Save();
                c.Translate(0f, -3f / sc);
                m = c.StrokeMask(p.path, p.stroke, p.cap);
                c.Restore();
                m.Intersect(c.StrokeMask(p.path, p.stroke, p.cap));
            }
            else
            {
                m = c.Mask(p.path, p.rule, 0f, -3f);
                m.Intersect(c.Mask(p.path, p.rule));
            }
            c.FillMask(m, main);
        }
    }

    /// <summary>Runs <paramref name="body"/> in a 100 x 100 box placed at (x, y) with side s.</summary>
    public static void InBox(VectorCanvas c, float x, float y, float s, Action body)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s / 100f);
        body();
        c.Restore();
    }


    /// <summary>Rotates the points of a polygon around (cx, cy).</summary>
    public static float[] Rotated(float cx, float cy, float deg, params float[] xy)
    {
        float a = deg * MathF.PI / 180f, cs = MathF.Cos(a), sn = MathF.Sin(a);
        var o = new float[xy.Length];
        for (int i = 0; i + 1 < xy.Length; i += 2)
        {
            float dx = xy[i] - cx, dy = xy[i + 1] - cy;
            o[i] = cx + dx * cs - dy * sn;
            o[i + 1] = cy + dx * sn + dy * cs;
        }
        return o;
    }
}
