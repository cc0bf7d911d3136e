using Holdout.Engine;

namespace Holdout.Procedural;

public sealed partial class VectorCanvas
{
    /// <summary>
    /// The house style in one call: optional soft shadow, flat fill, darker crescent away from
    /// the light, highlight on the lit edge, dark outline on top.
    /// </summary>
    public void OutlinedShape(VectorPath path, Color fill, ShapeStyle? style = null, FillRule rule = FillRule.NonZero)
    {
        var s = style ?? ShapeStyle.Default;
        if (s.shadow.a > 0f) DropShadow(path, s.shadow, s.shadowX, s.shadowY, s.shadowBlur);
        var body = Mask(path, rule);
        if (body.IsEmpty) return;
        // Outline first at twice the width, fill over it: only the outer half shows, so
        // overlapping contours of one shape read as one silhouette with no inner lines.
        if (s.outlineWidth > 0f) OutlineOnly(path, s.outline, s.outlineWidth * 2f);
        FillMask(body, fill);
        ShadeAndHighlight(path, body, fill, s, rule);
    }

    /// <summary>Just the dark outline of a path, width in canvas pixels whatever the transform.</summary>
    public void OutlineOnly(VectorPath path, Color color, float pixelWidth = 2.5f)
    {
        float sc = state.matrix.Scale;
        Stroke(path, color, sc > 1e-6f ? pixelWidth / sc : pixelWidth, LineCap.Round, LineJoin.Round);
    }

    /// <summary>
    /// A thick line drawn in the house style (limbs, ropes, pipes): outline, body colour, a
    /// thin highlight line along it. Width is in path units.
    /// </summary>
    public void OutlinedStroke(VectorPath path, Color fill, float strokeWidth, LineCap cap = LineCap.Round, ShapeStyle? style = null)
    {
        var s = style ?? ShapeStyle.Default;
        float sc = state.matrix.Scale;
        float ow = sc > 1e-6f ? s.outlineWidth / sc : s.outlineWidth;
        if (s.outlineWidth > 0f) Stroke(path, s.outline, strokeWidth + ow * 2f, cap, LineJoin.Round);
        Stroke(path, fill, strokeWidth, cap, LineJoin.Round);
        if (s.shade > 0f)
        {
            Save();
            Translate(-s.lightX * strokeWidth * 0.18f, -s.lightY * strokeWidth * 0.18f);
            var shadeMask = StrokeMask(path, strokeWidth * 0.45f, cap, LineJoin.Round);
            Restore();
            var bodyMask = StrokeMask(path, strokeWidth, cap, LineJoin.Round);
            shadeMask.Intersect(bodyMask);
            FillMask(shadeMask, ArtColor.Darken(fill, s.shade * 0.8f));
        }
        if (s.highlight > 0f)
        {
            Save();
            Translate(s.lightX * strokeWidth * 0.22f, s.lightY * strokeWidth * 0.22f);
            Stroke(path, ArtColor.Alpha(ArtColor.Lighten(fill, s.highlight), 0.8f), strokeWidth * 0.22f, cap, LineJoin.Round);
            Restore();
        }
    }

    private void ShadeAndHighlight(VectorPath path, CoverageMask body, Color fill, ShapeStyle s, FillRule rule)
    {
        float size = MathF.Min(body.width, body.height);
        float ll = MathF.Sqrt(s.lightX * s.lightX + s.lightY * s.lightY);
        float lx = ll > 0 ? s.lightX / ll : 0f, ly = ll > 0 ? s.lightY / ll : -1f;
        if (s.shade > 0f)
        {
            float w = s.shadeWidth > 0 ? s.shadeWidth : Math.Clamp(size * 0.16f, 2f, 16f);
            var shade = body.Clone();
            // What is left once the shape slides toward the light is the side in shadow.
            shade.Subtract(Mask(path, rule, lx * w, ly * w));
            FillMask(shade, ArtColor.Darken(fill, s.shade));
        }
        if (s.highlight > 0f)
        {
            float w = s.highlightWidth > 0 ? s.highlightWidth : Math.Clamp(size * 0.07f, 1.5f, 7f);
            var hi = body.Clone();
            hi.Subtract(Mask(path, rule, -lx * w, -ly * w));
            FillMask(hi, ArtColor.Alpha(ArtColor.Lighten(fill, s.highlight), 0.95f));
        }
    }

    // ---- conveniences ----

    public void FillCircle(float cx, float cy, float r, Paint paint) => Fill(VectorPath.Circle(cx, cy, r), paint);

    public void FillEllipse(float cx, float cy, float rx, float ry, Paint paint) => Fill(VectorPath.Ellipse(cx, cy, rx, ry), paint);

    public void FillRect(float x, float y, float w, float h, Paint paint) => Fill(VectorPath.Rect(x, y, w, h), paint);

    public void FillRoundedRect(float x, float y, float w, float h, float r, Paint paint) => Fill(VectorPath.RoundedRect(x, y, w, h, r), paint);

    public void StrokeLine(float x0, float y0, float x1, float y1, Paint paint, float strokeWidth, LineCap cap = LineCap.Round) =>
        Stroke(VectorPath.Line(x0, y0, x1, y1), paint, strokeWidth, cap, LineJoin.Round);
}
