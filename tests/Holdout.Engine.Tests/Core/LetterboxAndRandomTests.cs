/*
 * Checks the letterbox arithmetic in both directions and the rules of the engine's static random
 * generator. None of it needs a host, but the generator's state is shared, so the random test
 * seeds it before relying on a sequence.
 */
namespace Holdout.Engine.Tests.Core;

public class LetterboxAndRandomTests
{
    /// <summary>
    /// For 1280 by 1024 the width limits the scale to 1, and the 304 spare rows split into bars of
    /// 152.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1280, 1024, 0, 152, 1280, 720)]   // taller: bars top and bottom
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]  // wider: bars left and right
    [InlineData(640, 720, 0, 180, 640, 360)]
    public void Letterbox_keeps_16_by_9_centred(int ww, int wh, float x, float y, float w, float h)
    {
        var r = Letterbox.Fit(1280, 720, ww, wh);
        Assert.Equal(new Rect(x, y, w, h), r);
    }

    [Fact]
    public void Window_pixels_map_back_to_the_virtual_screen_with_the_origin_at_the_bottom()
    {
        var fit = Letterbox.Fit(1280, 720, 2560, 1080);
        var v = Letterbox.WindowToVirtual(new Vector2(320, 0), fit, 1280, 720);
        // The picture's top-left corner maps to y 720, as window y runs down and virtual y up.
        Assert.Equal(new Vector2(0, 720), v);
        v = Letterbox.WindowToVirtual(new Vector2(320 + 960, 540), fit, 1280, 720);
        Assert.Equal(640f, v.x, 3);
        Assert.Equal(360f, v.y, 3);
    }

    [Fact]
    public void Random_ranges_follow_the_rules_and_a_seed_repeats()
    {
        Random.InitState(42);
        var first = new int[50];
        bool sawMin = false, sawTop = false;
        for (int i = 0; i < 50; i++) first[i] = Random.Range(0, 3);
        for (int i = 0; i < 10000; i++)
        {
            int r = Random.Range(0, 3);
            // The integer upper bound is exclusive; equal bounds, tested below, return that value.
            Assert.InRange(r, 0, 2);
            float f = Random.Range(1f, 2f);
            Assert.InRange(f, 1f, 2f);
            sawMin |= r == 0;
            sawTop |= r == 2;
        }
        Assert.True(sawMin && sawTop);
        Assert.Equal(5, Random.Range(5, 5));
        Random.InitState(42);
        for (int i = 0; i < 50; i++) Assert.Equal(first[i], Random.Range(0, 3));
        Assert.True(Random.insideUnitCircle.sqrMagnitude <= 1f);
    }
}
