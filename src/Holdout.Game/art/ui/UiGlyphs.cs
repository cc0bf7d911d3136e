using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>
/// The small white symbols that sit on buttons (close, arrows, pause, gear...), drawn in a
/// 100 x 100 box and placed by centre and size.
/// </summary>
public static class UiGlyphs
{
    public static readonly string[] Names =
    {
        "close", "back", "next", "prev", "play", "pause", "reload", "speed", "settings", "music", "sound",
        "shop", "video", "upgrade", "mail", "home", "replay", "check", "plus", "info", "like", "more", "map",
        "music_off", "sound_off", "repair", "stats",
    };

    public static readonly Color Main = Color.FromHex(0xFFFCF2);
    public static readonly Color Dark = Color.FromHex(0xC2CCD6);

    public static void Draw(VectorCanvas c, string kind, float cx, float cy, float size, Color? main = null, Color? dark = null)
    {
        var m = main ?? (kind == "check" ? UiPalette.GreenLight : kind == "like" ? UiPalette.RedLight : Main);
        var d = dark ?? (kind == "check" ? UiPalette.Green : kind == "like" ? UiPalette.Red : Dark);
        UiDraw.InBox(c, cx - size / 2f, cy - size / 2f, size, () =>
        {
            UiDraw.Ink(c, m, d, Pieces(kind));
            // The envelope flap is a fold, not a separate piece: draw it in ink over the face.
            if (kind == "mail") c.Stroke(VectorPath.Polyline(14, 28, 50, 56, 86, 28), UiPalette.Outline, 5f);
            if (kind == "skull")
            {
                c.Fill(VectorPath.Circle(36, 44, 11).AddCircle(64, 44, 11).AddPolygon(50, 56, 44, 68, 56, 68), UiPalette.Outline);
                c.Stroke(VectorPath.Line(42, 76, 42, 88).AddPolyline(58, 76, 58, 88), UiPalette.Outline, 4f);
            }
            if (kind.EndsWith("_off"))
            {
                var slash = VectorPath.Line(14, 86, 86, 14);
                c.Stroke(slash, UiPalette.Outline, 18f);
                c.Stroke(slash, UiPalette.Red, 11f);
            }
        });
    }

    public static Piece[] Pieces(string kind)
    {
        if (kind.EndsWith("_off")) kind = kind[..^4];
        switch (kind)
        {
            case "repair":
            {
                // Wrench: a round head with a square jaw cut out, on a straight handle.
                var head = new VectorPath().Arc(66, 32, 24, 10, 280).LineTo(68, 24).LineTo(78, 34).Close();
                return new[] { Piece.Line(VectorPath.Polyline(56, 44, 20, 80), 17f), Piece.Fill(head) };
            }
            case "skull":
            {
                var skull = new VectorPath().AddCircle(50, 42, 36).AddRoundedRect(30, 60, 40, 30, 8);
                return new[] { Piece.Fill(skull) };
            }
            case "close":
                return new[] { Piece.Fill(VectorPath.Polygon(UiDraw.Rotated(50, 50, 45, CrossPoints(50, 50, 42, 10)))) };
            case "plus":
                return new[] { Piece.Fill(VectorPath.Polygon(CrossPoints(50, 50, 40, 11))) };
            case "check":
                return new[] { Piece.Line(VectorPath.Polyline(16, 52, 40, 76, 84, 26), 18f) };
            case "next":
                return new[] { Piece.Fill(RoundTri(30, 16, 30, 84, 82, 50)) };
            case "prev":
                return new[] { Piece.Fill(RoundTri(70, 16, 70, 84, 18, 50)) };
            case "play":
                return new[] { Piece.Fill(RoundTri(30, 14, 30, 86, 86, 50)) };
            case "pause":
                return new[]
                {
                    Piece.Fill(VectorPath.RoundedRect(22, 16, 20, 68, 6)),
                    Piece.Fill(VectorPath.RoundedRect(58, 16, 20, 68, 6)),
                };
            case "speed":
                return new[] { Piece.Fill(RoundTri(10, 20, 10, 80, 52, 50)), Piece.Fill(RoundTri(48, 20, 48, 80, 90, 50)) };
            case "back":
            {
                var arc = new VectorPath().Arc(54, 54, 26, -90, 110);
                var head = RoundTri(12, 28, 50, 6, 50, 50);
                return new[] { Piece.Line(arc, 15f, LineCap.Butt), Piece.Fill(head), Piece.Line(VectorPath.Line(50, 28, 56, 28), 15f, LineCap.Butt) };
            }
            case "reload":
            case "replay":
            {
                bool ccw = kind == "replay";
                var arc = ccw ? new VectorPath().Arc(50, 52, 30, -60, 200) : new VectorPath().Arc(50, 52, 30, -120, 140);
                float a = (ccw ? -60f : -120f) * MathF.PI / 180f;
                float tx = 50 + 30 * MathF.Cos(a), ty = 52 + 30 * MathF.Sin(a);
                var head = ccw
                    ? RoundTri(tx - 18, ty - 14, tx + 16, ty - 16, tx + 2, ty + 18)
                    : RoundTri(tx + 18, ty - 14, tx - 16, ty - 16, tx - 2, ty + 18);
                return new[] { Piece.Line(arc, 14f, LineCap.Butt), Piece.Fill(head) };
            }
            case "settings":
            {
                var gear = new VectorPath();
                int teeth = 8;
                for (int i = 0; i < teeth * 4; i++)
                {
                    float ang = (i / (float)(teeth * 4)) * MathF.PI * 2f - MathF.PI / 2f;
                    float r = (i % 4 == 1 || i % 4 == 2) ? 44f : 33f;
                    float x = 50 + r * MathF.Cos(ang), y = 50 + r * MathF.Sin(ang);
                    if (i == 0) gear.MoveTo(x, y); else gear.LineTo(x, y);
                }
                gear.Close();
                gear.AddCircle(50, 50, 14);
                return new[] { Piece.Fill(gear, FillRule.EvenOdd) };
            }
            case "music":
                return new[]
                {
                    Piece.Fill(VectorPath.Ellipse(28, 76, 14, 11)),
                    Piece.Fill(VectorPath.Ellipse(72, 68, 14, 11)),
                    Piece.Fill(VectorPath.Polygon(36, 76, 36, 22, 84, 12, 84, 68, 78, 68, 78, 30, 42, 38, 42, 76)),
                };
            case "sound":
                return new[]
                {
                    Piece.Fill(VectorPath.Polygon(10, 38, 28, 38, 52, 16, 52, 84, 28, 62, 10, 62)),
                    Piece.Line(new VectorPath().Arc(54, 50, 18, -45, 45), 8f),
                    Piece.Line(new VectorPath().Arc(54, 50, 34, -45, 45), 8f),
                };
            case "shop":
                return new[]
                {
                    Piece.Line(VectorPath.Polyline(6, 18, 20, 18, 30, 64, 80, 64), 8f),
                    Piece.Fill(VectorPath.Polygon(22, 26, 92, 26, 82, 56, 30, 56)),
                    Piece.Fill(VectorPath.Circle(36, 80, 9)),
                    Piece.Fill(VectorPath.Circle(74, 80, 9)),
                };
            case "video":
                return new[]
                {
                    Piece.Fill(VectorPath.RoundedRect(6, 26, 64, 50, 10)),
                    Piece.Fill(VectorPath.Polygon(66, 46, 94, 28, 94, 74, 66, 56)),
                };
            case "upgrade":
                return new[] { Piece.Fill(VectorPath.Polygon(50, 6, 90, 48, 66, 48, 66, 92, 34, 92, 34, 48, 10, 48)) };
            case "mail":
            {
                return new[]
                {
                    Piece.Fill(VectorPath.RoundedRect(8, 20, 84, 60, 8)),
                };
            }
            case "home":
            {
                var house = VectorPath.Polygon(50, 8, 94, 48, 82, 48, 82, 90, 18, 90, 18, 48, 6, 48);
                house.AddRect(41, 62, 18, 28);
                return new[] { Piece.Fill(house, FillRule.EvenOdd) };
            }
            case "info":
                return new[]
                {
                    Piece.Fill(VectorPath.Circle(50, 20, 11)),
                    Piece.Fill(VectorPath.Polygon(34, 38, 60, 38, 60, 80, 70, 80, 70, 92, 30, 92, 30, 80, 40, 80, 40, 50, 34, 50)),
                };
            case "like":
            {
                var heart = new VectorPath().MoveTo(50, 88)
                    .CubicTo(20, 66, 4, 48, 8, 30).CubicTo(12, 12, 40, 8, 50, 28)
                    .CubicTo(60, 8, 88, 12, 92, 30).CubicTo(96, 48, 80, 66, 50, 88).Close();
                return new[] { Piece.Fill(heart) };
            }
            case "more":
                return new[]
                {
                    Piece.Fill(VectorPath.RoundedRect(10, 10, 34, 34, 8)), Piece.Fill(VectorPath.RoundedRect(56, 10, 34, 34, 8)),
                    Piece.Fill(VectorPath.RoundedRect(10, 56, 34, 34, 8)), Piece.Fill(VectorPath.RoundedRect(56, 56, 34, 34, 8)),
                };
            case "map":
            {
                var map = VectorPath.Polygon(6, 22, 34, 12, 66, 24, 94, 14, 94, 80, 66, 90, 34, 78, 6, 88);
                return new[]
                {
                    Piece.Fill(map),
                    Piece.Line(VectorPath.Line(34, 16, 34, 76), 4f), Piece.Line(VectorPath.Line(66, 28, 66, 86), 4f),
                };
            }
            case "stats":
                return new[]
                {
                    Piece.Fill(VectorPath.RoundedRect(10, 54, 22, 36, 5)), Piece.Fill(VectorPath.RoundedRect(39, 32, 22, 58, 5)),
                    Piece.Fill(VectorPath.RoundedRect(68, 10, 22, 80, 5)),
                };
            default:
                return new[] { Piece.Fill(VectorPath.Circle(50, 50, 30)) };
        }
    }

    private static float[] CrossPoints(float cx, float cy, float arm, float half) => new[]
    {
        cx - half, cy - arm, cx + half, cy - arm, cx + half, cy - half, cx + arm, cy - half,
        cx + arm, cy + half, cx + half, cy + half, cx + half, cy + arm, cx - half, cy + arm,
        cx - half, cy + half, cx - arm, cy + half, cx - arm, cy - half, cx - half, cy - half,
    };

    /// <summary>Triangle with softened corners.</summary>
    public static VectorPath RoundTri(float ax, float ay, float bx, float by, float qx, float qy)
    {
        var p = new VectorPath();
        float[] xs = { ax, bx, qx }, ys = { ay, by, qy };
        const float k = 0.16f;
        for (int i = 0; i < 3; i++)
        {
            int prev = (i + 2) % 3, next = (i + 1) % 3;
            float sx = xs[i] + (xs[prev] - xs[i]) * k, sy = ys[i] + (ys[prev] - ys[i]) * k;
            float ex = xs[i] + (xs[next] - xs[i]) * k, ey = ys[i] + (ys[next] - ys[i]) * k;
            if (i == 0) p.MoveTo(sx, sy); else p.LineTo(sx, sy);
            p.QuadTo(xs[i], ys[i], ex, ey);
        }
        return p.Close();
    }
}
