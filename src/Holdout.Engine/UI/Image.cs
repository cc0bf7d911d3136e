namespace Holdout.Engine;

/// <summary>
/// A sprite (or a solid colour when none) stretched over the rectangle. Sliced draws the
/// sprite's nine-slice border at its pixel size; Filled shows part of it for bars and
/// cooldown pies. Draws through the same quad path as sprites in the world.
/// </summary>
public sealed class Image : Graphic
{
    public enum Type { Simple, Sliced, Filled }
    public enum FillMethod { Horizontal, Vertical, Radial360 }
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top.</summary>
    public enum OriginHorizontal { Left, Right }
    public enum OriginVertical { Bottom, Top }
    /// <summary>Where a pie starts: 0 top (the default), 1 right, 2 bottom, 3 left.</summary>
    public enum Origin360 { Top, Right, Bottom, Left }

    public Sprite? sprite;
    public Type type = Type.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    public float fillAmount = 1f;
    public int fillOrigin;
    public bool fillClockwise = true;
    public bool preserveAspect;
    /// <summary>Scale of the nine-slice border (1 = sprite pixels per canvas unit).</summary>
    public float pixelsPerUnitMultiplier = 1f;

    /// <summary>Sets the size to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (sprite is null) return;
        var rt = rectTransform;
        rt.sizeDelta = new Vector2(sprite.rect.width, sprite.rect.height) -
            new Vector2(rt.parentRect.width * (rt.anchorMax.x - rt.anchorMin.x), rt.parentRect.height * (rt.anchorMax.y - rt.anchorMin.y));
    }

    internal override void DrawGraphic(UiDrawContext ctx, in Rect rect, in Affine2D m, float alpha)
    {
        Color c = FinalColor(alpha);
        if (c.a <= 0f || rect.width <= 0f || rect.height <= 0f) return;
        Texture2D? tex = sprite?.texture;
        Rect src = sprite?.rect ?? new Rect(0, 0, 1, 1);
        Rect r = preserveAspect && sprite is not null ? FitAspect(rect, src.width, src.height) : rect;
        switch (type)
        {
            case Type.Sliced when sprite is not null && !sprite.border.IsZero:
                DrawSliced(ctx, r, m, src, sprite.border, c, tex);
                break;
            case Type.Filled:
                DrawFilled(ctx, r, m, src, c, tex);
                break;
            default:
                ctx.Quad(tex, src, m, r.xMin, r.yMin, r.xMax, r.yMax, c);
                break;
        }
    }

    /// <summary>The largest rectangle of the sprite's aspect centred in <paramref name="r"/>.</summary>
    public static Rect FitAspect(in Rect r, float w, float h)
    {
        if (w <= 0 || h <= 0) return r;
        float s = MathF.Min(r.width / w, r.height / h);
        float fw = w * s, fh = h * s;
        return new Rect(r.x + (r.width - fw) * 0.5f, r.y + (r.height - fh) * 0.5f, fw, fh);
    }

    private void DrawFilled(UiDrawContext ctx, in Rect r, in Affine2D m, in Rect src, Color c, Texture2D? tex)
    {
        if (fillMethod != FillMethod.Radial360)
        {
            bool vertical = fillMethod == FillMethod.Vertical;
            if (FillGeometry.Linear(r, src, fillAmount, vertical, fillOrigin == 1, out Rect shown, out Rect shownSrc))
                ctx.Quad(tex, shownSrc, m, shown.xMin, shown.yMin, shown.xMax, shown.yMax, c);
            return;
        }
        if (fillAmount >= 1f)
        {
            ctx.Quad(tex, src, m, r.xMin, r.yMin, r.xMax, r.yMax, c);
            return;
        }
        Span<Vector2> fan = stackalloc Vector2[8];
        int n = FillGeometry.Radial(r, fillAmount, (fillOrigin & 3) * 90f, fillClockwise, fan);
        if (n < 3) return;
        Vector2 centre = fan[0];
        Vector2 uc = FillGeometry.ToUv(r, src, centre);
        Vector2 wc = m.Apply(centre.x, centre.y);
        for (int i = 1; i < n - 1; i++)
        {
            Vector2 a = fan[i], b = fan[i + 1];
            ctx.Triangle(tex, uc, FillGeometry.ToUv(r, src, a), FillGeometry.ToUv(r, src, b),
                wc, m.Apply(a.x, a.y), m.Apply(b.x, b.y), c);
        }
    }

    private void DrawSliced(UiDrawContext ctx, in Rect r, in Affine2D m, in Rect src, Vector4Border b, Color c, Texture2D? tex)
    {
        float k = pixelsPerUnitMultiplier > 0 ? 1f / pixelsPerUnitMultiplier : 1f;
        float l = b.left * k, rt = b.right * k, bo = b.bottom * k, t = b.top * k;
        // Borders wider than the rectangle shrink together so the corners never overlap.
        if (l + rt > r.width && l + rt > 0) { float s = r.width / (l + rt); l *= s; rt *= s; }
        if (bo + t > r.height && bo + t > 0) { float s = r.height / (bo + t); bo *= s; t *= s; }
        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + l, r.xMax - rt, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + bo, r.yMax - t, r.yMax };
        // Texture columns left to right, rows top to bottom.
        Span<float> us = stackalloc float[] { src.xMin, src.xMin + b.left, src.xMax - b.right, src.xMax };
        Span<float> vs = stackalloc float[] { src.yMax, src.yMax - b.bottom, src.yMin + b.top, src.yMin };
        for (int yi = 0; yi < 3; yi++)
        {
            if (ys[yi + 1] - ys[yi] <= 0f) continue;
            for (int xi = 0; xi < 3; xi++)
            {
                if (xs[xi + 1] - xs[xi] <= 0f) continue;
                var s = new Rect(us[xi], vs[yi + 1], us[xi + 1] - us[xi], vs[yi] - vs[yi + 1]);
                ctx.Quad(tex, s, m, xs[xi], ys[yi], xs[xi + 1], ys[yi + 1], c);
            }
        }
    }
}
