/*
 * Describes the panel sprites as recipes whose callbacks paint them on a vector canvas. Most
 * panels are built in layers: shadow, dark body, a shorter face that leaves a lip below, clipped
 * shading, then outlines and fittings such as nails or rivets. Later layers cover earlier ones, so
 * the order of calls matters. WoodBoard, MetalPlate, Planks and Inset take their size or place as
 * arguments, while the private painters are tied to the size given in All.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>Wooden boards, metal plates, popup frames, ribbons, tabs and the other panels.</summary>
public static class UiBoardRecipes
{
    /// <summary>
    /// Slice borders must enclose the corner details, or these stretch with the panel. Changing a
    /// size here does not rescale a painter with fixed coordinates, such as RowPlate or ItemSlot;
    /// both must be changed together.
    /// </summary>
    public static IEnumerable<UiRecipe> All()
    {
        yield return new UiRecipe(UiSprites.BoardWood, 192, 192, c => WoodBoard(c, 192, 192, UiPalette.Wood, UiPalette.WoodDark, UiPalette.WoodLight), UiRecipe.Border(52));
        // The dark board is the same drawing with the palette moved one step down: WoodDark
        // becomes the face, WoodDeep the frame and Wood the highlight.
        yield return new UiRecipe(UiSprites.BoardWoodDark, 192, 192, c => WoodBoard(c, 192, 192, UiPalette.WoodDark, UiPalette.WoodDeep, UiPalette.Wood), UiRecipe.Border(52));
        yield return new UiRecipe(UiSprites.PlateMetal, 160, 160, c => MetalPlate(c, 160, 160, UiPalette.Steel, UiPalette.SteelDark, UiPalette.SteelLight), UiRecipe.Border(40));
        yield return new UiRecipe(UiSprites.PlateMetalDark, 160, 160, c => MetalPlate(c, 160, 160, UiPalette.Gunmetal, UiPalette.SteelDeep, UiPalette.GunmetalLight), UiRecipe.Border(40));
        yield return new UiRecipe(UiSprites.PanelInset, 96, 96, c => Inset(c, 2, 2, 92, 92, 16), UiRecipe.Border(28));
        yield return new UiRecipe(UiSprites.RowPlate, 128, 112, c => RowPlate(c, false), UiRecipe.Border(36, 40, 36, 32));
        yield return new UiRecipe(UiSprites.RowPlateSelected, 128, 112, c => RowPlate(c, true), UiRecipe.Border(36, 40, 36, 32));
        yield return new UiRecipe(UiSprites.ItemSlot, 112, 112, ItemSlot, UiRecipe.Border(34));
        // The corner brackets reach 62 units in from the sides and 67 up from the bottom, so a
        // border of 96 keeps them whole.
        yield return new UiRecipe(UiSprites.PopupFrame, 320, 320, PopupFrame, UiRecipe.Border(96));
        yield return new UiRecipe(UiSprites.PopupFrameSmall, 240, 240, PopupFrameSmall, UiRecipe.Border(76));
        // The zero borders leave no top or bottom slices, so this is meant to grow in width. The
        // tails and folds end 64 units in, inside the 96 unit ends.
        yield return new UiRecipe(UiSprites.PopupRibbon, 400, 104, Ribbon, UiRecipe.Border(96, 0, 96, 0));
        yield return new UiRecipe(UiSprites.Tab, 176, 76, Tab, UiRecipe.Border(40, 16, 40, 30));
        yield return new UiRecipe(UiSprites.White, 8, 8, c => c.Clear(Color.white));
        yield return new UiRecipe(UiSprites.Ray, 256, 256, Ray);
        yield return new UiRecipe(UiSprites.Marker, 128, 128, Marker, UiRecipe.Border(44));
        yield return new UiRecipe(UiSprites.SelectRing, 144, 144, SelectRing);
    }

    public static void WoodBoard(VectorCanvas c, float w, float h, Color wood, Color dark, Color light)
    {
        // The body ends at h - 6, which leaves room below it for the shadow, dropped by 4.
        var outer = VectorPath.RoundedRect(3, 3, w - 6, h - 9, 22);
        c.DropShadow(outer, UiDraw.ShadowColor, 0, 4, 4);
        c.Fill(outer, dark);
        // Frame bevel: lit along the top, a darker band along the bottom.
        c.Save();
        c.Clip(outer);
        c.Fill(VectorPath.Rect(0, 3, w, 6), light.WithAlpha(0.7f));
        // Runs from h - 16 to h - 6, exactly the bottom edge of the body.
        c.Fill(VectorPath.Rect(0, h - 16, w, 10), UiPalette.Shade(dark, 0.75f));
        // Ends differ by one unit, so the frame's grain tilts slightly. These lines and the
        // upright ones below stop short of the corners, where the nails go.
        c.Stroke(VectorPath.Line(24, 10, w - 24, 11).AddPolyline(24, h - 13, w - 24, h - 12), UiPalette.Shade(dark, 0.7f).WithAlpha(0.7f), 1.4f);
        c.Stroke(VectorPath.Line(9, 24, 10, h - 30).AddPolyline(w - 9, 24, w - 10, h - 30), UiPalette.Shade(dark, 0.7f).WithAlpha(0.7f), 1.4f);
        c.Restore();
        // At 192 × 192 the face is 160 × 156. The frame shows 13 units at the sides and top and 14
        // at the bottom.
        float ix = 16, iy = 16, iw = w - 32, ih = h - 36;
        var inner = VectorPath.RoundedRect(ix, iy, iw, ih, 10);
        // The face stays smooth so the board can stretch across a whole screen: a soft
        // gradient and faint long grain, no seams that would smear when sliced.
        c.Fill(inner, Paint.Linear(0, iy, 0, iy + ih, ArtColor.Lighten(wood, 0.08f), ArtColor.Darken(wood, 0.08f)));
        c.Save();
        c.Clip(inner);
        for (int k = 0; k < 6; k++)
        {
            // Spaces six lines evenly with 14 units free at both ends, hence the division by 5,
            // the number of gaps. With ih = 156 they run from y = 30 to 158 in steps of 25.6.
            float gy = iy + 14 + k * (ih - 28) / 5f;
            var grain = new VectorPath().MoveTo(ix, gy).CubicTo(ix + iw * 0.3f, gy - 2, ix + iw * 0.6f, gy + 2, ix + iw, gy);
            c.Stroke(grain, UiPalette.Shade(wood, 0.85f).WithAlpha(0.35f), 1.2f);
        }
        // Starts 10 units outside the face so that its blurred top and side edges are clipped
        // away. What stays is a shadow cast by the frame onto the top of the board.
        c.FillSoft(VectorPath.Rect(ix - 10, iy - 10, iw + 20, 18), new Color(0, 0, 0, 0.4f), 4);
        c.Restore();
        // Both outlines wait until the clip is gone, and the nails come last so nothing covers
        // them.
        c.OutlineOnly(inner, UiPalette.Outline, 2f);
        c.OutlineOnly(outer, UiPalette.Outline, UiDraw.Line);
        UiDraw.Nail(c, 10, 10, 3.2f);
        UiDraw.Nail(c, w - 10, 10, 3.2f);
        UiDraw.Nail(c, 10, h - 15, 3.2f);
        UiDraw.Nail(c, w - 10, h - 15, 3.2f);
    }

    /// <summary>Horizontal planks with seams and a little grain, inside a clip already set.</summary>
    public static void Planks(VectorCanvas c, float x, float y, float w, float h, Color wood, Color dark, Color light)
    {
        // Aims at planks about 38 units high, with at least one. A height of 266 gives 7 planks,
        // 68 gives 2, and 10 rounds to 0 and is raised to 1. An exact half rounds to the even
        // number, so 95 gives 2.
        int n = Math.Max(1, (int)MathF.Round(h / 38f));
        // Dividing the height by the rounded count makes the planks fill it exactly, with no strip
        // left over.
        float ph = h / n;
        for (int i = 0; i < n; i++)
        {
            float py = y + i * ph;
            // Adds just the lit edge, shade, seams and grain. The plank face is not painted, so
            // the caller must fill the area with wood first.
            c.Fill(VectorPath.Rect(x, py + 2, w, 3), light.WithAlpha(0.55f));
            c.Fill(VectorPath.Rect(x, py + ph - 5, w, 5), UiPalette.Shade(wood, 0.86f));
            // The first plank has no seam, since its top is the edge of the area. A seam covers py
            // - 1 to py + 2, overlapping the shade of the plank above, which is already drawn.
            if (i > 0) c.Fill(VectorPath.Rect(x, py - 1, w, 3), UiPalette.Shade(dark, 0.8f));
            // Grain lines: a few soft waves per plank, fixed so every start draws the same board.
            for (int k = 0; k < 2; k++)
            {
                float gy = py + ph * (0.35f + 0.3f * k);
                // Varies the grain by plank and line number within 0 to 59. For i = 1, k = 1 it is
                // 90 % 60 = 30, so the line starts 9 units in and ends 6 units short of three
                // quarters of the width.
                float off = (i * 37 + k * 53) % 60;
                var grain = new VectorPath().MoveTo(x + off * 0.3f, gy)
                    .CubicTo(x + w * 0.3f, gy - 3, x + w * 0.5f, gy + 3, x + w * 0.75f - off * 0.2f, gy);
                c.Stroke(grain, UiPalette.Shade(wood, 0.8f).WithAlpha(0.6f), 1.6f);
            }
        }
    }

    public static void MetalPlate(VectorCanvas c, float w, float h, Color face, Color dark, Color light)
    {
        var outer = VectorPath.RoundedRect(3, 3, w - 6, h - 9, 16);
        c.DropShadow(outer, UiDraw.ShadowColor, 0, 4, 4);
        c.Fill(outer, dark);
        // Five units shorter than the body, so the dark colour shows as a lip along the bottom.
        var top = VectorPath.RoundedRect(3, 3, w - 6, h - 14, 16);
        // Smooth face so it stretches cleanly; the lit top edge and the rivets carry the metal.
        c.Fill(top, Paint.Linear(0, 3, 0, h - 11, ArtColor.Lighten(face, 0.1f), ArtColor.Darken(face, 0.06f)));
        c.Save();
        c.Clip(top);
        c.Fill(VectorPath.RoundedRect(7, 6, w - 14, 6, 3), light);
        c.Restore();
        c.OutlineOnly(outer, UiPalette.Outline, UiDraw.Line);
        float m = 15;
        UiDraw.Rivet(c, m, m, 5);
        UiDraw.Rivet(c, w - m, m, 5);
        // The extra 6 units lift the lower rivets clear of the lip and onto the face, whose bottom
        // is at h - 11.
        UiDraw.Rivet(c, m, h - m - 6, 5);
        UiDraw.Rivet(c, w - m, h - m - 6, 5);
    }

    /// <summary>A recessed dark well for lists and texts.</summary>
    public static void Inset(VectorCanvas c, float x, float y, float w, float h, float r)
    {
        var p = VectorPath.RoundedRect(x, y, w, h, r);
        // Partly transparent, so whatever was painted beneath still tints the well.
        c.Fill(p, new Color(0.08f, 0.05f, 0.03f, 0.55f));
        c.Save();
        c.Clip(p);
        c.FillSoft(VectorPath.Rect(x - 10, y - 10, w + 20, 16), new Color(0, 0, 0, 0.45f), 4);
        c.Restore();
        // Stops r short of both sides because the corners curve away there, so w should exceed 2r.
        c.Stroke(VectorPath.Line(x + r, y + h - 1, x + w - r, y + h - 1), new Color(1, 1, 1, 0.22f), 2f);
        c.OutlineOnly(p, new Color(0.1f, 0.06f, 0.04f, 0.9f), 2f);
    }

    private static void RowPlate(VectorCanvas c, bool selected)
    {
        UiDraw.Slab(c, 3, 3, 122, 102, 16, 7, UiPalette.WoodLight, UiPalette.WoodDark, Color.FromHex(0xE6B27A), true, false);
        c.Save();
        // The clip is 95 high, the slab's 102 less its depth of 7, which keeps the planks off the
        // lower edge.
        c.Clip(VectorPath.RoundedRect(3, 3, 122, 95, 16));
        // Starts at y = 30, leaving the upper part of the slab smooth. The 68 units make two
        // planks of 34.
        Planks(c, 3, 30, 122, 68, UiPalette.WoodLight, UiPalette.Wood, Color.FromHex(0xE6B27A));
        c.Restore();
        // Has to follow the planks, which run to both side edges and would paint over it.
        c.OutlineOnly(VectorPath.RoundedRect(3, 3, 122, 102, 16), UiPalette.Outline, UiDraw.Line);
        UiDraw.Nail(c, 14, 14, 3f);
        UiDraw.Nail(c, 114, 14, 3f);
        // Selection changes nothing but this ring, so both row sprites line up and can share the
        // same borders.
        if (selected) UiDraw.GoldRing(c, 6, 6, 116, 96, 14, 5f, false);
    }

    private static void ItemSlot(VectorCanvas c)
    {
        var outer = VectorPath.RoundedRect(3, 3, 106, 104, 20);
        c.DropShadow(outer, UiDraw.ShadowColor, 0, 3, 3);
        c.Fill(outer, UiPalette.SteelDark);
        c.Fill(VectorPath.RoundedRect(3, 3, 106, 100, 20), UiPalette.Steel);
        c.Save();
        c.Clip(outer);
        c.Fill(VectorPath.Rect(0, 4, 112, 4), UiPalette.SteelLight);
        c.Restore();
        // Called after Restore because Inset sets a clip of its own.
        Inset(c, 12, 12, 88, 84, 12);
        c.OutlineOnly(outer, UiPalette.Outline, UiDraw.Line);
    }

    private static void PopupFrame(VectorCanvas c)
    {
        // Must equal the size in All, since the frame, wood and brackets are all placed from these
        // two.
        const float w = 320, h = 320;
        var outer = VectorPath.RoundedRect(3, 3, w - 6, h - 9, 30);
        c.DropShadow(outer, new Color(0, 0, 0, 0.45f), 0, 5, 6);
        c.Fill(outer, UiPalette.SteelDark);
        var face = VectorPath.RoundedRect(3, 3, w - 6, h - 14, 30);
        c.Fill(face, UiPalette.Steel);
        c.Save();
        c.Clip(face);
        c.Fill(VectorPath.RoundedRect(8, 6, w - 16, 7, 4), UiPalette.SteelLight);
        c.Restore();
        c.OutlineOnly(outer, UiPalette.Outline, UiDraw.Line);
        float ix = 24, iy = 24, iw = w - 48, ih = h - 54;
        var inner = VectorPath.RoundedRect(ix, iy, iw, ih, 14);
        // Supplies the wood face that Planks leaves unpainted.
        c.Fill(inner, UiPalette.Wood);
        c.Save();
        c.Clip(inner);
        Planks(c, ix, iy, iw, ih, UiPalette.Wood, UiPalette.WoodDark, UiPalette.WoodLight);
        // Comes after the planks so that the frame's shadow falls across them.
        c.FillSoft(VectorPath.Rect(ix - 10, iy - 10, iw + 20, 20), new Color(0, 0, 0, 0.5f), 5);
        c.Restore();
        c.OutlineOnly(inner, UiPalette.Outline, UiDraw.Line);
        // Corner brackets bolt the metal to the wood.
        foreach (var (bx, by, sx, sy) in new[] { (0f, 0f, 1f, 1f), (w, 0f, -1f, 1f), (0f, h - 5, 1f, -1f), (w, h - 5, -1f, -1f) })
        {
            // One L shape with arms 14 wide serves four corners: sx and sy of 1 or -1 mirror it
            // inwards from (bx, by). The lower corners start from h - 5, so the bracket's edge
            // lands on 309, the bottom of the steel face, and not on the lip.
            var br = VectorPath.Polygon(bx + sx * 6, by + sy * 6, bx + sx * 62, by + sy * 6, bx + sx * 62, by + sy * 20,
                bx + sx * 20, by + sy * 20, bx + sx * 20, by + sy * 62, bx + sx * 6, by + sy * 62);
            c.OutlinedShape(br, UiPalette.Gunmetal, UiDraw.Style);
            UiDraw.Rivet(c, bx + sx * 13, by + sy * 13, 4.5f);
            UiDraw.Rivet(c, bx + sx * 46, by + sy * 13, 3.5f);
            UiDraw.Rivet(c, bx + sx * 13, by + sy * 46, 3.5f);
        }
    }

    private static void PopupFrameSmall(VectorCanvas c)
    {
        const float w = 240, h = 240;
        var outer = VectorPath.RoundedRect(3, 3, w - 6, h - 9, 24);
        c.DropShadow(outer, new Color(0, 0, 0, 0.45f), 0, 5, 6);
        c.Fill(outer, UiPalette.WoodDark);
        c.Save();
        c.Clip(outer);
        c.Fill(VectorPath.Rect(0, 3, w, 6), UiPalette.Wood);
        c.Fill(VectorPath.Rect(0, h - 18, w, 12), UiPalette.WoodDeep);
        c.Restore();
        c.OutlineOnly(outer, UiPalette.Outline, UiDraw.Line);
        var paper = VectorPath.RoundedRect(20, 20, w - 40, h - 46, 12);
        c.Fill(paper, UiPalette.Paper);
        c.Save();
        c.Clip(paper);
        // The 14 unit band ends at h - 26, the bottom edge of the paper, and the clip rounds its
        // corners.
        c.Fill(VectorPath.Rect(20, h - 40, w - 40, 14), Color.FromHex(0xE2CFA6));
        c.FillSoft(VectorPath.Rect(10, 10, w - 20, 18), new Color(0.3f, 0.15f, 0.05f, 0.35f), 5);
        c.Restore();
        c.OutlineOnly(paper, UiPalette.Outline, 2.5f);
        UiDraw.Nail(c, 11, 11, 3.5f);
        UiDraw.Nail(c, w - 11, 11, 3.5f);
        UiDraw.Nail(c, 11, h - 17, 3.5f);
        UiDraw.Nail(c, w - 11, h - 17, 3.5f);
    }

    private static void Ribbon(VectorCanvas c)
    {
        const float w = 400;
        // Tails sit behind the band and fold away from the viewer.
        foreach (int side in new[] { -1, 1 })
        {
            float ex = side < 0 ? 4 : w - 4;
            float ix = side < 0 ? 64 : w - 64;
            // The last point cuts the notch: subtracting side × 20 moves it inwards at both ends,
            // to x = 24 on the left and 376 on the right.
            var tail = VectorPath.Polygon(ex, 34, ix, 34, ix, 92, ex, 92, ex - side * 20, 63);
            c.OutlinedShape(tail, UiPalette.RedDark, UiDraw.Flat);
            // A dark triangle joins the tail to the band. Its top lies at 76, two units above the
            // band's lower edge at 78, so the band drawn later hides the join.
            var fold = VectorPath.Polygon(ix, 76, ix + side * 26, 76, ix, 92);
            c.OutlinedShape(fold, UiPalette.Shade(UiPalette.RedDark, 0.6f), UiDraw.Flat);
        }
        UiDraw.Slab(c, 34, 8, w - 68, 70, 10, 6, UiPalette.Red, UiPalette.RedDark, UiPalette.RedLight, true, false);
        c.Stroke(VectorPath.Line(46, 16, w - 46, 16), UiPalette.GoldLight.WithAlpha(0.9f), 2.5f);
        c.Stroke(VectorPath.Line(46, 66, w - 46, 66), UiPalette.Gold.WithAlpha(0.9f), 2.5f);
    }

    private static void Tab(VectorCanvas c)
    {
        const float w = 176, h = 76, r = 22;
        // The bottom corners stay square while the top ones are quarter arcs. The left arc goes
        // from (4, 26) at 180 degrees to (26, 4) at 270, so it meets the straight edges without a
        // gap.
        var p = new VectorPath().MoveTo(4, h - 2).LineTo(4, 4 + r).Arc(4 + r, 4 + r, r, 180, 270)
            .LineTo(w - 4 - r, 4).Arc(w - 4 - r, 4 + r, r, 270, 360).LineTo(w - 4, h - 2).Close();
        c.Fill(p, UiPalette.WoodDark);
        // Same outline ending 6 units higher, which leaves a wooden strip below the yellow face.
        var face = new VectorPath().MoveTo(4, h - 8).LineTo(4, 4 + r).Arc(4 + r, 4 + r, r, 180, 270)
            .LineTo(w - 4 - r, 4).Arc(w - 4 - r, 4 + r, r, 270, 360).LineTo(w - 4, h - 8).Close();
        c.Fill(face, UiPalette.Yellow);
        c.Save();
        c.Clip(face);
        c.Fill(VectorPath.RoundedRect(9, 7, w - 18, 24, 12), UiPalette.YellowLight);
        c.Restore();
        c.OutlineOnly(p, UiPalette.Outline, UiDraw.Line);
    }

    private static void Ray(VectorCanvas c)
    {
        const float cx = 128, cy = 128, r = 126;
        var rays = new VectorPath();
        const int n = 14;
        for (int i = 0; i < n; i++)
        {
            // A ray fills the first half of its 360 / 14 = 25.7 degree step, so rays and gaps are
            // both about 12.9 degrees wide. Math functions take radians, hence the conversion.
            float a0 = (i * 360f / n) * MathF.PI / 180f, a1 = ((i + 0.5f) * 360f / n) * MathF.PI / 180f;
            rays.MoveTo(cx, cy).LineTo(cx + r * MathF.Cos(a0), cy + r * MathF.Sin(a0)).LineTo(cx + r * MathF.Cos(a1), cy + r * MathF.Sin(a1)).Close();
        }
        // Alpha reaches 0 at the radius where the wedges end, so their straight outer edges do not
        // show.
        var paint = Paint.Radial(cx, cy, r, new[] { 0f, 0.35f, 1f },
            new[] { new Color(1f, 1f, 0.85f, 0.95f), new Color(1f, 0.85f, 0.35f, 0.6f), new Color(1f, 0.75f, 0.2f, 0f) });
        c.Fill(rays, paint);
        c.Fill(VectorPath.Circle(cx, cy, r * 0.5f), Paint.Radial(cx, cy, r * 0.5f, new Color(1f, 1f, 0.9f, 0.7f), new Color(1f, 0.9f, 0.5f, 0f)));
    }

    private static void Marker(VectorCanvas c) => UiDraw.GoldRing(c, 12, 12, 104, 104, 22, 7f, true);

    private static void SelectRing(VectorCanvas c)
    {
        // Painted from widest to narrowest, with the last ring argument going 12, 11, 7, 2, so the
        // dark ring stays visible around the gold. The highlight sits 1.5 units higher, as if lit
        // from above.
        UiDraw.GlowRing(c, UiDraw.EllipseRing(72, 72, 60, 60, 12), new Color(1f, 0.85f, 0.2f, 0.8f), 6f);
        UiDraw.FillRing(c, UiDraw.EllipseRing(72, 72, 60, 60, 11), UiPalette.Outline);
        UiDraw.FillRing(c, UiDraw.EllipseRing(72, 72, 60, 60, 7), UiPalette.Gold);
        UiDraw.FillRing(c, UiDraw.EllipseRing(72, 70.5f, 60, 60, 2), UiPalette.GoldLight);
    }
}
