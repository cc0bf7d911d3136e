/*
 * Records a shape as two lists: a command byte per segment, and the coordinates of all segments
 * run together in data. MoveTo, LineTo, QuadTo, CubicTo and Close append to them and track the
 * contour's start and current point. Arcs and the Add shapes are built from those calls, except
 * AddPath, which copies another path's lists whole, and the static factories run an Add method or
 * the basic calls on a new path. Nothing is transformed or flattened here.
 */
namespace Holdout.Procedural;

/// <summary>
/// A shape made of contours of lines and Bézier curves, in canvas pixels (y down).
/// Angles are in degrees, measured clockwise on screen from +x. Arcs are stored as cubics
/// so any transform keeps them exact. Methods return the path so calls can chain.
/// </summary>
public sealed class VectorPath
{
    /// <summary>
    /// A reader must take exactly the right number of floats from data per command: 2 for move and
    /// line, 4 for quad, 6 for cubic and none for close. One wrong count shifts every later point.
    /// </summary>
    internal const byte CmdMove = 0, CmdLine = 1, CmdQuad = 2, CmdCubic = 3, CmdClose = 4;

    internal readonly List<byte> commands = new();
    internal readonly List<float> data = new();
    private float curX, curY, startX, startY;
    /// <summary>
    /// Stays true after Close, so a LineTo that follows goes on from the closed contour's start
    /// without a new move.
    /// </summary>
    private bool hasCurrent;

    public bool IsEmpty => commands.Count == 0;

    public VectorPath MoveTo(float x, float y)
    {
        commands.Add(CmdMove); data.Add(x); data.Add(y);
        curX = startX = x; curY = startY = y; hasCurrent = true;
        return this;
    }

    public VectorPath LineTo(float x, float y)
    {
        // With no current point there is nothing to draw from, so the first LineTo only starts the
        // contour.
        if (!hasCurrent) return MoveTo(x, y);
        commands.Add(CmdLine); data.Add(x); data.Add(y);
        curX = x; curY = y;
        return this;
    }

    public VectorPath QuadTo(float cx, float cy, float x, float y)
    {
        // On an empty path the control point doubles as the start, so that a curve command always
        // has a point before it.
        if (!hasCurrent) MoveTo(cx, cy);
        commands.Add(CmdQuad); data.Add(cx); data.Add(cy); data.Add(x); data.Add(y);
        curX = x; curY = y;
        return this;
    }

    public VectorPath CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        if (!hasCurrent) MoveTo(c1x, c1y);
        commands.Add(CmdCubic);
        data.Add(c1x); data.Add(c1y); data.Add(c2x); data.Add(c2y); data.Add(x); data.Add(y);
        curX = x; curY = y;
        return this;
    }

    public VectorPath Close()
    {
        if (!hasCurrent) return this;
        commands.Add(CmdClose);
        // The pen returns to the contour's start, not to its last point.
        curX = startX; curY = startY;
        return this;
    }

    /// <summary>Circular arc around (cx, cy); joins the current point with a line, or starts a contour.</summary>
    public VectorPath Arc(float cx, float cy, float radius, float startDeg, float endDeg) =>
        EllipticArc(cx, cy, radius, radius, startDeg, endDeg);

    public VectorPath EllipticArc(float cx, float cy, float rx, float ry, float startDeg, float endDeg)
    {
        float a0 = startDeg * (MathF.PI / 180f), a1 = endDeg * (MathF.PI / 180f);
        float sx = cx + rx * MathF.Cos(a0), sy = cy + ry * MathF.Sin(a0);
        // Straight after a Close the arc begins its own contour; a LineTo would tie it to the
        // shape just closed.
        if (hasCurrent && commands[^1] != CmdClose) LineTo(sx, sy); else MoveTo(sx, sy);
        float sweep = a1 - a0;
        // Each cubic covers at most 90 degrees: 100 degrees becomes two pieces of 50. The small
        // tolerance stops rounding error from giving a full circle a fifth piece. A zero sweep
        // still yields one cubic.
        int n = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / (MathF.PI / 2f) - 1e-4f));
        float step = sweep / n;
        // Handle length for a unit circle, about 0.552 for 90 degrees. It takes the sign of the
        // step, so arcs that run backwards need no separate case.
        float k = 4f / 3f * MathF.Tan(step / 4f);
        float a = a0;
        for (int i = 0; i < n; i++)
        {
            float b = a + step;
            float ca = MathF.Cos(a), sa = MathF.Sin(a), cb = MathF.Cos(b), sb = MathF.Sin(b);
            // Each handle lies on the tangent at its end of the piece, so neighbouring pieces meet
            // without a corner.
            CubicTo(cx + rx * (ca - k * sa), cy + ry * (sa + k * ca),
                    cx + rx * (cb + k * sb), cy + ry * (sb - k * cb),
                    cx + rx * cb, cy + ry * sb);
            a = b;
        }
        return this;
    }

    public VectorPath AddCircle(float cx, float cy, float r) => AddEllipse(cx, cy, r, r);

    public VectorPath AddEllipse(float cx, float cy, float rx, float ry)
    {
        // Starts a new contour at the arc's first point; without it the arc would draw a line from
        // whatever open contour came before.
        MoveTo(cx + rx, cy);
        EllipticArc(cx, cy, rx, ry, 0, 360);
        return Close();
    }

    public VectorPath AddRect(float x, float y, float w, float h) =>
        MoveTo(x, y).LineTo(x + w, y).LineTo(x + w, y + h).LineTo(x, y + h).Close();

    public VectorPath AddRoundedRect(float x, float y, float w, float h, float r)
    {
        // Limits the radius to half the shorter side, so opposite corners cannot overlap: 30 on a
        // 100 x 20 box becomes 10. Negative radii or sizes become 0 and give a plain rectangle.
        r = MathF.Max(0f, MathF.Min(r, MathF.Min(w, h) * 0.5f));
        if (r <= 0f) return AddRect(x, y, w, h);
        MoveTo(x + r, y);
        LineTo(x + w - r, y);
        // Corners run clockwise from the top right, and each arc starts where the edge before it
        // ended; -90 degrees points up because y grows downwards.
        Arc(x + w - r, y + r, r, -90, 0);
        LineTo(x + w, y + h - r);
        Arc(x + w - r, y + h - r, r, 0, 90);
        LineTo(x + r, y + h);
        Arc(x + r, y + h - r, r, 90, 180);
        LineTo(x, y + r);
        Arc(x + r, y + r, r, 180, 270);
        return Close();
    }

    /// <summary>Closed polygon from x, y pairs.</summary>
    public VectorPath AddPolygon(params float[] xy)
    {
        // Fewer than two points add nothing, and a leftover odd value at the end is ignored.
        if (xy.Length < 4) return this;
        MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) LineTo(xy[i], xy[i + 1]);
        return Close();
    }

    /// <summary>Open polyline from x, y pairs (for strokes).</summary>
    public VectorPath AddPolyline(params float[] xy)
    {
        if (xy.Length < 2) return this;
        MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) LineTo(xy[i], xy[i + 1]);
        return this;
    }

    /// <summary>Star with <paramref name="points"/> tips; rotation 0 puts the first tip straight up.</summary>
    public VectorPath AddStar(float cx, float cy, float outer, float inner, int points, float rotationDeg = 0f)
    {
        int n = Math.Max(2, points) * 2;
        for (int i = 0; i < n; i++)
        {
            // Corners alternate between outer and inner radius at equal angles: 5 tips make 10
            // corners 36 degrees apart.
            float ang = (rotationDeg - 90f + i * 360f / n) * (MathF.PI / 180f);
            float r = (i & 1) == 0 ? outer : inner;
            float x = cx + r * MathF.Cos(ang), y = cy + r * MathF.Sin(ang);
            if (i == 0) MoveTo(x, y); else LineTo(x, y);
        }
        return Close();
    }

    /// <summary>Regular polygon; rotation 0 puts a corner straight up.</summary>
    public VectorPath AddRegularPolygon(float cx, float cy, float r, int sides, float rotationDeg = 0f)
    {
        // Fewer than three sides are raised to a triangle.
        sides = Math.Max(3, sides);
        for (int i = 0; i < sides; i++)
        {
            float ang = (rotationDeg - 90f + i * 360f / sides) * (MathF.PI / 180f);
            float x = cx + r * MathF.Cos(ang), y = cy + r * MathF.Sin(ang);
            if (i == 0) MoveTo(x, y); else LineTo(x, y);
        }
        return Close();
    }

    /// <summary>Appends every contour of another path.</summary>
    public VectorPath AddPath(VectorPath other)
    {
        commands.AddRange(other.commands);
        data.AddRange(other.data);
        // The pen state comes from the other path too, so a following LineTo continues its last
        // contour. Adding an empty path clears hasCurrent, and the next LineTo then starts a new
        // contour.
        curX = other.curX; curY = other.curY; startX = other.startX; startY = other.startY;
        hasCurrent = other.hasCurrent;
        return this;
    }

    public void Clear()
    {
        commands.Clear();
        data.Clear();
        // Enough to forget the old pen position, since the next segment must then begin with a
        // move.
        hasCurrent = false;
    }

    public static VectorPath Circle(float cx, float cy, float r) => new VectorPath().AddCircle(cx, cy, r);
    public static VectorPath Ellipse(float cx, float cy, float rx, float ry) => new VectorPath().AddEllipse(cx, cy, rx, ry);
    public static VectorPath Rect(float x, float y, float w, float h) => new VectorPath().AddRect(x, y, w, h);
    public static VectorPath RoundedRect(float x, float y, float w, float h, float r) => new VectorPath().AddRoundedRect(x, y, w, h, r);
    public static VectorPath Polygon(params float[] xy) => new VectorPath().AddPolygon(xy);
    public static VectorPath Polyline(params float[] xy) => new VectorPath().AddPolyline(xy);
    public static VectorPath Star(float cx, float cy, float outer, float inner, int points, float rotationDeg = 0f) =>
        new VectorPath().AddStar(cx, cy, outer, inner, points, rotationDeg);
    public static VectorPath Line(float x0, float y0, float x1, float y1) => new VectorPath().MoveTo(x0, y0).LineTo(x1, y1);
    public static VectorPath RegularPolygon(float cx, float cy, float r, int sides, float rotationDeg = 0f) =>
        new VectorPath().AddRegularPolygon(cx, cy, r, sides, rotationDeg);
}
