/*
 * Computes small square textures pixel by pixel, with no image files. Each shape method decides a
 * colour and an opacity for each pixel from its position, stores them through Put, and calls Apply
 * once after the loops. Pixels outside a disc or star are skipped and keep what the new texture
 * holds.
 */
using Holdout.Engine;

namespace Holdout.Desktop.Demo;

/// <summary>Pictures for the demo scene, drawn by code into textures.</summary>
public static class DemoArt
{
    /// <summary>A filled disc with a soft rim and a darker core.</summary>
    public static Texture2D Disc(int size, Color rim, Color core)
    {
        var t = new Texture2D(size, size, "demo-disc");
        float r = size * 0.5f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Adding 0.5 measures from the pixel's centre, which keeps the disc symmetric: at
                // size 64 the first and last columns are at -31.5 and 31.5.
                float dx = x + 0.5f - r, dy = y + 0.5f - r;
                float d = MathF.Sqrt(dx * dx + dy * dy) / r;
                if (d > 1f) continue;
                // Squaring the distance keeps the core colour wide: halfway out, only a quarter of
                // the rim colour is mixed in.
                var c = Color.Lerp(core, rim, d * d);
                // (1 - d) * r is the distance to the edge in pixels, so opacity rises from 0 at
                // the edge to 1 two pixels inside.
                float a = Mathf.Clamp01((1f - d) * r * 0.5f);
                Put(t, x, y, c, a);
            }
        t.Apply();
        return t;
    }

    /// <summary>A five-pointed star.</summary>
    public static Texture2D Star(int size, Color color)
    {
        var t = new Texture2D(size, size, "demo-star");
        float r = size * 0.5f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // The vertical axis is flipped so that up means towards row 0, and the angle below
                // is 0 straight up, which puts one point there.
                float dx = x + 0.5f - r, dy = r - (y + 0.5f);
                float ang = MathF.Atan2(dy, dx) - MathF.PI / 2f;
                float k = MathF.Cos(5f * ang) * 0.5f + 0.5f; // 1 at the points
                // The outline swings between 0.45 r in the notches and 0.95 r at the points. The
                // cube makes the points slim: at k = 0.5 the radius is only about 0.51 r.
                float limit = r * (0.45f + 0.5f * MathF.Pow(k, 3f));
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d > limit) continue;
                // White is mixed in at 40 % in the centre, fading to none at the outline, and the
                // last pixel before the outline fades out.
                Put(t, x, y, Color.Lerp(color, Color.white, 0.4f * (1f - d / limit)), Mathf.Clamp01(limit - d));
            }
        t.Apply();
        return t;
    }

    /// <summary>A plain block with a border, like a crate.</summary>
    public static Texture2D Crate(int size, Color body, Color edge)
    {
        var t = new Texture2D(size, size, "demo-crate");
        // A tenth of the size, but at least 2 pixels, so the border still shows on small crates: 6
        // at size 64, 2 at size 12.
        int b = Math.Max(2, size / 10);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // The last two tests add both diagonals as braces in the edge colour.
                bool border = x < b || y < b || x >= size - b || y >= size - b || Math.Abs(x - y) < b || Math.Abs(x + y - size) < b;
                Put(t, x, y, border ? edge : body, 1f);
            }
        t.Apply();
        return t;
    }

    /// <summary>
    /// Writes four bytes per pixel, red, green, blue and alpha, row after row; at width 64, pixel
    /// (2, 1) starts at byte 264. Clamping comes before the cast, which would otherwise wrap values
    /// above 255. The shape's opacity is multiplied by the colour's own alpha, so a translucent
    /// colour stays translucent.
    /// </summary>
    private static void Put(Texture2D t, int x, int y, Color c, float alpha)
    {
        int i = (y * t.width + x) * 4;
        t.pixels[i] = (byte)(Mathf.Clamp01(c.r) * 255);
        t.pixels[i + 1] = (byte)(Mathf.Clamp01(c.g) * 255);
        t.pixels[i + 2] = (byte)(Mathf.Clamp01(c.b) * 255);
        t.pixels[i + 3] = (byte)(Mathf.Clamp01(alpha * c.a) * 255);
    }
}
