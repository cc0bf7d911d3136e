using Holdout.Engine;

namespace Holdout.Engine.Tests.UI;

public class FillGeometryTests
{
    private static readonly Rect Box = new(0, 0, 100, 50);
    private static readonly Rect Src = new(10, 20, 40, 8); // texture pixels, y down

    public static TheoryData<float, bool, bool, float[], float[]> LinearCases => new()
    {
        // fill, vertical, fromEnd, shown {x,y,w,h}, source {x,y,w,h}
        { 0.25f, false, false, new float[] { 0, 0, 25, 50 }, new float[] { 10, 20, 10, 8 } },
        { 0.25f, false, true, new float[] { 75, 0, 25, 50 }, new float[] { 40, 20, 10, 8 } },
        { 0.5f, true, false, new float[] { 0, 0, 100, 25 }, new float[] { 10, 24, 40, 4 } }, // bottom half = lower texture rows
        { 0.5f, true, true, new float[] { 0, 25, 100, 25 }, new float[] { 10, 20, 40, 4 } },
        { 1.5f, false, false, new float[] { 0, 0, 100, 50 }, new float[] { 10, 20, 40, 8 } }, // clamped
    };

    [Theory]
    [MemberData(nameof(LinearCases))]
    public void Bar_fills_crop_the_rect_and_the_texture_alike(float fill, bool vertical, bool fromEnd, float[] shown, float[] src)
    {
        Assert.True(FillGeometry.Linear(Box, Src, fill, vertical, fromEnd, out Rect r, out Rect s));
        RectLayoutTests.AssertRect(new Rect(shown[0], shown[1], shown[2], shown[3]), r);
        RectLayoutTests.AssertRect(new Rect(src[0], src[1], src[2], src[3]), s);
    }

    [Fact]
    public void An_empty_bar_draws_nothing()
    {
        Assert.False(FillGeometry.Linear(Box, Src, 0f, false, false, out _, out _));
        Assert.False(FillGeometry.Linear(Box, Src, -1f, true, false, out _, out _));
    }

    public static TheoryData<float, float, bool, float[]> RadialCases => new()
    {
        // fill, start (deg clockwise from up), clockwise, fan points after the centre {x,y,...} on a 100×50 box
        { 0.125f, 0f, true, new float[] { 50, 50, 100, 50 } },                  // top middle to the top-right corner
        { 0.25f, 0f, true, new float[] { 50, 50, 100, 50, 100, 25 } },          // a quarter: to the right middle
        { 0.5f, 0f, true, new float[] { 50, 50, 100, 50, 100, 0, 50, 0 } },     // half: down to the bottom middle
        { 0.25f, 0f, false, new float[] { 50, 50, 0, 50, 0, 25 } },             // anticlockwise goes left
        { 0.25f, 90f, true, new float[] { 100, 25, 100, 0, 50, 0 } },           // starting at the right
        { 1f, 0f, true, new float[] { 50, 50, 100, 50, 100, 0, 0, 0, 0, 50, 50, 50 } },
    };

    [Theory]
    [MemberData(nameof(RadialCases))]
    public void Radial_fill_sweeps_a_fan_from_the_centre(float fill, float start, bool clockwise, float[] want)
    {
        Span<Vector2> fan = stackalloc Vector2[8];
        int n = FillGeometry.Radial(Box, fill, start, clockwise, fan);
        Assert.Equal(want.Length / 2 + 1, n);
        Assert.Equal(new Vector2(50, 25), fan[0]);
        for (int i = 1; i < n; i++)
        {
            Assert.Equal(want[(i - 1) * 2], fan[i].x, 3);
            Assert.Equal(want[(i - 1) * 2 + 1], fan[i].y, 3);
        }
    }

    [Fact]
    public void Radial_fill_between_corners_ends_on_the_edge_at_the_angle()
    {
        Span<Vector2> fan = stackalloc Vector2[8];
        // 60° clockwise from up in the box's square space: past the corner, on the right edge.
        int n = FillGeometry.Radial(Box, 60f / 360f, 0f, true, fan);
        Assert.Equal(4, n);
        Vector2 end = fan[3];
        Assert.Equal(100f, end.x, 3);
        Assert.Equal(25f + 25f * MathF.Cos(60f * Mathf.Deg2Rad) / MathF.Sin(60f * Mathf.Deg2Rad), end.y, 3);
        Assert.Equal(0, FillGeometry.Radial(Box, 0f, 0f, true, fan));
    }

    [Fact]
    public void Preserve_aspect_fits_and_centres()
    {
        RectLayoutTests.AssertRect(new Rect(25, 0, 50, 50), Image.FitAspect(Box, 64, 64));
        RectLayoutTests.AssertRect(new Rect(0, 12.5f, 100, 25), Image.FitAspect(Box, 200, 50));
    }
}
