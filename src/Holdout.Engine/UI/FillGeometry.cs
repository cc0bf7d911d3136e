namespace Holdout.Engine;

/// <summary>The shapes of filled images, in local rectangle space (y up).</summary>
public static class FillGeometry
{
    /// <summary>
    /// The visible part of a bar fill. <paramref name="src"/> is the texture region (pixels,
    /// origin top left, y down); the result crops both alike. False when nothing shows.
    /// </summary>
    public static bool Linear(in Rect r, in Rect src, float fill, bool vertical, bool fromEnd, out Rect shown, out Rect shownSrc)
    {
        fill = Mathf.Clamp01(fill);
        shown = r;
        shownSrc = src;
        if (fill <= 0f) return false;
        if (!vertical)
        {
            float w = r.width * fill, sw = src.width * fill;
            shown = fromEnd ? new Rect(r.xMax - w, r.y, w, r.height) : new Rect(r.x, r.y, w, r.height);
            shownSrc = fromEnd ? new Rect(src.xMax - sw, src.y, sw, src.height) : new Rect(src.x, src.y, sw, src.height);
        }
        else
        {
            float h = r.height * fill, sh = src.height * fill;
            // fromEnd = fill down from the top; texture rows run top to bottom.
            shown = fromEnd ? new Rect(r.x, r.yMax - h, r.width, h) : new Rect(r.x, r.y, r.width, h);
            shownSrc = fromEnd ? new Rect(src.x, src.y, src.width, sh) : new Rect(src.x, src.yMax - sh, src.width, sh);
        }
        return true;
    }

    /// <summary>
    /// A pie fill as a fan: <paramref name="fan"/>[0] is the centre, then the boundary points in
    /// sweep order. Angles are taken in the rectangle's own square space, so 1/8 reaches a corner.
    /// <paramref name="startDegrees"/> is measured clockwise from straight up. Returns the
    /// number of points written (0 when nothing shows, at most 7).
    /// </summary>
    public static int Radial(in Rect r, float fill, float startDegrees, bool clockwise, Span<Vector2> fan)
    {
        fill = Mathf.Clamp01(fill);
        if (fill <= 0f) return 0;
        float sweep = fill * 360f;
        float dir = clockwise ? 1f : -1f;
        int n = 0;
        fan[n++] = r.center;
        fan[n++] = OnEdge(r, startDegrees);
        // Corners sit at 45°, 135°, 225°, 315° clockwise from up.
        float rel = Mathf.Repeat(clockwise ? 45f - startDegrees : startDegrees - 315f, 90f);
        if (rel == 0f) rel = 90f;
        for (float a = rel; a < sweep - 1e-4f; a += 90f)
            fan[n++] = OnEdge(r, startDegrees + dir * a);
        fan[n++] = OnEdge(r, startDegrees + dir * sweep);
        return n;
    }

    /// <summary>Where the ray from the centre at this angle (clockwise from up) meets the rectangle.</summary>
    public static Vector2 OnEdge(in Rect r, float degrees)
    {
        float a = degrees * Mathf.Deg2Rad;
        float dx = MathF.Sin(a), dy = MathF.Cos(a);
        float m = MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        dx /= m;
        dy /= m;
        // Snap float noise so corners and edge midpoints land exactly.
        if (MathF.Abs(dx) < 1e-5f) dx = 0f;
        if (MathF.Abs(dy) < 1e-5f) dy = 0f;
        return new Vector2(r.center.x + dx * r.width * 0.5f, r.center.y + dy * r.height * 0.5f);
    }

    /// <summary>Texture coordinate (pixels, y down) of a local point.</summary>
    public static Vector2 ToUv(in Rect r, in Rect src, Vector2 p) =>
        new(src.x + (p.x - r.x) / r.width * src.width, src.y + (1f - (p.y - r.y) / r.height) * src.height);
}
