/*
 * Checks the vector rasteriser by drawing simple shapes whose result can be worked out by hand.
 * Geometry tests take a coverage mask and compare its area or single values, while paint, blend,
 * clip and shading tests draw on the canvas and read pixels back. Transform, clip and blend mode
 * are state on the canvas that affects later calls, so the order of calls inside a test matters.
 * Each test starts from a new canvas, and pixels are sampled at their centres, which explains the
 * half-pixel offsets in several expected values.
 */
using Holdout.Engine;
using Holdout.Procedural;

namespace Holdout.Procedural.Tests;

public class VectorCanvasTests
{
    [Theory]
    [InlineData(10f, 32.3f, 31.7f)]
    [InlineData(37.5f, 50f, 50f)]
    [InlineData(3f, 8.5f, 8.25f)]
    public void FilledCircleCoversItsArea(float r, float cx, float cy)
    {
        var c = new VectorCanvas(100, 100);
        var mask = c.Mask(VectorPath.Circle(cx, cy, r));
        float expected = MathF.PI * r * r;
        Assert.InRange(mask.Area(), expected * 0.99f, expected * 1.01f);
    }

    /// <summary>
    /// The share is the part of the circle left on the canvas: a corner centre keeps a quarter, a
    /// centre on the right edge half, and x = -30 with radius 20 ends at -10, so nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.25f)]
    [InlineData(100f, 50f, 0.5f)]
    [InlineData(-30f, 50f, 0f)]
    public void ShapesCutByTheCanvasEdgeKeepOnlyTheirInsidePart(float cx, float cy, float share)
    {
        var c = new VectorCanvas(100, 100);
        var mask = c.Mask(VectorPath.Circle(cx, cy, 20));
        float expected = MathF.PI * 400f * share;
        // The extra 0.5 keeps the range usable when the expected area is 0.
        Assert.InRange(mask.Area(), expected * 0.98f - 0.5f, expected * 1.02f + 0.5f);
    }

    [Fact]
    public void StrokeWidthFollowsTheTransformScale()
    {
        var c = new VectorCanvas(200, 60);
        c.Scale(2f);
        var m = c.StrokeMask(VectorPath.Line(10, 15, 90, 15), 3f, LineCap.Butt);
        // Scale 2 doubles both the length, 80 to 160, and the width, 3 to 6; butt caps add no
        // length.
        Assert.InRange(m.Area(), 160 * 6 * 0.99f, 160 * 6 * 1.01f);
    }

    [Fact]
    public void EdgesAreAntiAliased()
    {
        var c = new VectorCanvas(64, 64);
        c.FillCircle(32, 32, 20, Color.white);
        int partial = 0;
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
            {
                float a = c.GetPixel(x, y).a;
                // Counts only rim pixels, since the inside has alpha near 1 and the outside near
                // 0.
                if (a > 0.05f && a < 0.95f) partial++;
            }
        // The rim of a 20 px circle is about 2*pi*20 pixels long.
        Assert.InRange(partial, 60, 200);
        Assert.Equal(1f, c.GetPixel(32, 32).a, 3);
        Assert.Equal(0f, c.GetPixel(2, 2).a, 3);
    }

    [Fact]
    public void AxisAlignedRectangleHasExactFractionalEdges()
    {
        var c = new VectorCanvas(20, 20);
        var m = c.Mask(VectorPath.Rect(2.25f, 3f, 5.5f, 4f));
        // The rectangle runs from x = 2.25 to 7.75, so columns 2 and 7 are each three quarters
        // covered; the area is 5.5 * 4 = 22.
        Assert.Equal(0.75f, m.At(2, 4), 2);
        Assert.Equal(1f, m.At(4, 4), 3);
        Assert.Equal(0.75f, m.At(7, 4), 2);
        Assert.Equal(22f, m.Area(), 1);
    }

    [Theory]
    [InlineData(FillRule.EvenOdd, 0f)]
    [InlineData(FillRule.NonZero, 1f)]
    public void InnerContourOfSameWindingIsAHoleOnlyForEvenOdd(FillRule rule, float centreAlpha)
    {
        var c = new VectorCanvas(60, 60);
        var p = new VectorPath().AddCircle(30, 30, 25).AddCircle(30, 30, 10);
        c.Fill(p, Color.white, rule);
        // Both circles wind the same way, so the centre has winding 2: even, hence a hole under
        // EvenOdd, but not zero, hence filled under NonZero.
        Assert.Equal(centreAlpha, c.GetPixel(30, 30).a, 3);
        // This point is about 18 from the centre, between the radii 10 and 25, so both rules fill
        // it.
        Assert.Equal(1f, c.GetPixel(30, 12).a, 3);
    }

    [Fact]
    public void OverlappingStrokeSegmentsDoNotCancel()
    {
        // A zig-zag folds its stroke polygons over each other; the union must stay solid.
        var c = new VectorCanvas(60, 60);
        c.Stroke(VectorPath.Polyline(5, 30, 30, 10, 30, 50, 55, 30), Color.white, 8f);
        // The samples lie near the upper fold, halfway down the middle segment, and on the first
        // segment.
        Assert.Equal(1f, c.GetPixel(30, 12).a, 2);
        Assert.Equal(1f, c.GetPixel(30, 30).a, 2);
        Assert.Equal(1f, c.GetPixel(17, 20).a, 2);
    }

    [Fact]
    public void StrokeWidthMatchesItsArea()
    {
        var c = new VectorCanvas(100, 40);
        var m = c.StrokeMask(VectorPath.Line(10, 20, 90, 20), 6f, LineCap.Butt);
        Assert.InRange(m.Area(), 80 * 6 * 0.99f, 80 * 6 * 1.01f);
        var sq = c.StrokeMask(VectorPath.Line(10, 20, 90, 20), 6f, LineCap.Square);
        // Square caps reach half the width, 3, past each end: 80 + 6 = 86.
        Assert.InRange(sq.Area(), 86 * 6 * 0.99f, 86 * 6 * 1.01f);
    }

    [Fact]
    public void TransformStackMovesRotatesScalesAndRestores()
    {
        var c = new VectorCanvas(100, 100);
        c.Save();
        // The last transform set applies to points first: (10, 0) scales to (20, 0), turns to (0,
        // 20), then moves to (50, 70).
        c.Translate(50, 50);
        c.Rotate(90);
        c.Scale(2f);
        // A 10x2 bar along +x becomes a 4x20 bar pointing down (y is down) from the centre.
        var m = c.Mask(VectorPath.Rect(0, -1, 10, 2));
        c.Restore();
        Assert.Equal(1f, m.At(50, 65), 2);
        // The bar would cover this point if the rotation were lost.
        Assert.Equal(0f, m.At(65, 50), 2);
        Assert.InRange(m.Area(), 79f, 81f);

        // With the transform restored, the same small numbers land at the canvas corner; a
        // leftover transform would put them near (50, 50).
        var after = c.Mask(VectorPath.Rect(0, 0, 10, 10));
        Assert.Equal(1f, after.At(5, 5), 2);
        Assert.Equal(0f, after.At(50, 50), 2);
    }

    [Fact]
    public void ClipLimitsLaterFillsUntilRestore()
    {
        var c = new VectorCanvas(40, 40);
        c.Save();
        c.Clip(VectorPath.Rect(0, 0, 20, 40));
        c.FillRect(0, 0, 40, 40, Color.white);
        c.Restore();
        Assert.Equal(1f, c.GetPixel(10, 10).a, 3);
        Assert.Equal(0f, c.GetPixel(30, 10).a, 3);
        // The same rectangle as before now reaches x = 30, which shows that Restore dropped the
        // clip.
        c.FillRect(0, 0, 40, 40, Color.red);
        Assert.Equal(1f, c.GetPixel(30, 10).r, 3);
    }

    [Fact]
    public void GradientsInterpolateAlongTheirAxis()
    {
        var c = new VectorCanvas(101, 10);
        c.FillRect(0, 0, 101, 10, Paint.Linear(0, 0, 101, 0, Color.black, Color.white));
        Assert.InRange(c.GetPixel(0, 5).r, 0f, 0.02f);
        // Pixel 50 has its centre at 50.5, exactly half of 101.
        Assert.InRange(c.GetPixel(50, 5).r, 0.47f, 0.53f);
        Assert.InRange(c.GetPixel(100, 5).r, 0.98f, 1f);

        var r = new VectorCanvas(41, 41);
        r.FillRect(0, 0, 41, 41, Paint.Radial(20.5f, 20.5f, 20f, Color.white, Color.black));
        Assert.InRange(r.GetPixel(20, 20).r, 0.97f, 1f);
        // The centre of pixel 30 is 10 from the gradient's centre, half the radius of 20.
        Assert.InRange(r.GetPixel(30, 20).r, 0.45f, 0.55f);
    }

    [Fact]
    public void BlendModesCombineAsExpected()
    {
        var c = new VectorCanvas(10, 10);
        c.FillRect(0, 0, 10, 10, new Color(0.2f, 0.2f, 0.2f, 1f));
        c.Blend = CanvasBlend.Additive;
        c.FillRect(0, 0, 5, 10, new Color(0.5f, 0f, 0f, 1f));
        c.Blend = CanvasBlend.Erase;
        c.FillRect(5, 0, 5, 10, new Color(0, 0, 0, 0.5f));
        // Additive sums the colours, 0.2 + 0.5 = 0.7. Erase at alpha 0.5 halves the alpha but
        // leaves the colour at 0.2.
        Assert.Equal(0.7f, c.GetPixel(2, 2).r, 2);
        Assert.Equal(0.5f, c.GetPixel(7, 2).a, 2);
        Assert.Equal(0.2f, c.GetPixel(7, 2).r, 2);
    }

    [Fact]
    public void DropShadowIsSoftAndOffset()
    {
        var c = new VectorCanvas(80, 80);
        c.DropShadow(VectorPath.Circle(40, 40, 15), Color.black, 6, 6, 8);
        Assert.True(c.GetPixel(46, 46).a > 0.8f);
        // The offset moves the shadow's centre to (46, 46), so 15 below it is the blurred rim,
        // where alpha is partial.
        float edge = c.GetPixel(46, 46 + 15).a;
        Assert.InRange(edge, 0.2f, 0.8f);
        Assert.True(c.GetPixel(20, 20).a < 0.05f);
    }

    [Fact]
    public void OutlinedShapeHasDarkRimLitSideAndShadedSide()
    {
        var c = new VectorCanvas(100, 100);
        var fill = Color.FromHex(0x8FA36A);
        c.OutlinedShape(VectorPath.Circle(50, 50, 40), fill);
        // The outline sits just outside the silhouette.
        var rim = c.GetPixel(50, 8);
        Assert.True(rim.r < 0.2f && rim.a > 0.9f, $"rim {rim}");
        Assert.Equal(fill.g, c.GetPixel(50, 50).g, 2);
        // Both samples lie inside the radius of 40, one up and left of the centre, the other down
        // and right, so the light comes from the upper left.
        Assert.True(c.GetPixel(34, 17).g > fill.g + 0.05f, "lit side is lighter");
        Assert.True(c.GetPixel(72, 78).g < fill.g - 0.05f, "far side is darker");
    }

    [Fact]
    public void OverlappingContoursOfOneShapeShowNoInnerOutline()
    {
        var c = new VectorCanvas(100, 60);
        var fill = Color.FromHex(0x8FA36A);
        c.OutlinedShape(new VectorPath().AddCircle(35, 30, 20).AddCircle(65, 30, 20), fill, ShapeStyle.Flat);
        // Where the two circles overlap, their boundaries cross at x = 50: still plain fill there.
        var mid = c.GetPixel(50, 30);
        Assert.Equal(fill.g, mid.g, 2);
        // This point is 22 above the left circle's centre, just beyond its radius of 20.
        Assert.True(c.GetPixel(35, 8).r < 0.2f, "outer rim is dark");
    }

    [Fact]
    public void TextureKeepsStraightAlphaAndBleedsColourIntoClearNeighbours()
    {
        var c = new VectorCanvas(8, 8);
        c.FillRect(0, 0, 4, 8, new Color(1f, 0.5f, 0f, 0.5f));
        var t = c.ToTexture("t");
        var p = t.GetPixel(1, 1);
        // Red reads 1 and not 0.5, so the colour is not multiplied by alpha.
        Assert.Equal(1f, p.r, 2);
        Assert.Equal(0.5f, p.g, 2);
        Assert.Equal(0.5f, p.a, 2);
        // Column 4 is the first clear one beside the fill. It keeps alpha 0 but takes the
        // neighbour's colour, so filtered sampling at the edge does not mix in black.
        var bled = t.GetPixel(4, 1);
        Assert.Equal(0f, bled.a, 3);
        Assert.Equal(1f, bled.r, 2);
    }
}
