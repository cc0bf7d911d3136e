/*
 * Turns the canvas's float pixels, whose colour is premultiplied by alpha, into straight-alpha
 * values. ToTexture fills a texture of the canvas's size through WriteRgba8, which can also place
 * the canvas inside a larger image. BleedColour then runs as a second pass over the same area. The
 * canvas pixels are only read.
 */
using System.Runtime.CompilerServices;
using Holdout.Engine;

namespace Holdout.Procedural;

public sealed partial class VectorCanvas
{
    /// <summary>Straight-alpha colour of one pixel (for tests and probes).</summary>
    public Color GetPixel(int x, int y)
    {
        int i = (y * width + x) * 4;
        float a = pixels[i + 3];
        // Avoids dividing by an alpha near zero.
        if (a <= 1e-6f) return Color.clear;
        return new Color(MathF.Min(1f, pixels[i] / a), MathF.Min(1f, pixels[i + 1] / a), MathF.Min(1f, pixels[i + 2] / a), MathF.Min(1f, a));
    }

    public Texture2D ToTexture(string name = "")
    {
        var tex = new Texture2D(width, height, name);
        WriteRgba8(tex.pixels, width, 0, 0);
        return tex;
    }

    /// <summary>
    /// Writes straight-alpha RGBA8 into a larger buffer at (dx, dy). Fully transparent pixels
    /// next to drawn ones take their neighbours' colour so bilinear filtering leaves no dark fringe.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void WriteRgba8(byte[] dst, int dstWidth, int dx, int dy)
    {
        var px = pixels;
        for (int y = 0; y < height; y++)
        {
            int src = y * width * 4;
            // Nothing is clipped, so the whole canvas must fit in the destination at (dx, dy).
            int o = ((dy + y) * dstWidth + dx) * 4;
            for (int x = 0; x < width; x++, src += 4, o += 4)
            {
                float a = px[src + 3];
                // Below half a byte step alpha would round to 0 anyway. BleedColour uses the same
                // threshold, so both passes agree on which pixels are drawn.
                if (a <= 0.5f / 255f)
                {
                    dst[o] = dst[o + 1] = dst[o + 2] = dst[o + 3] = 0;
                    continue;
                }
                float ia = 1f / a;
                dst[o] = ToByte(px[src] * ia);
                dst[o + 1] = ToByte(px[src + 1] * ia);
                dst[o + 2] = ToByte(px[src + 2] * ia);
                dst[o + 3] = ToByte(a);
            }
        }
        // Must follow the loop, as it reads the finished bytes of neighbours to the right and
        // below.
        BleedColour(dst, dstWidth, dx, dy);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BleedColour(byte[] dst, int dstWidth, int dx, int dy)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int o = ((dy + y) * dstWidth + dx + x) * 4;
                if (dst[o + 3] != 0) continue;
                int r = 0, g = 0, b = 0, n = 0;
                for (int k = 0; k < 4; k++)
                {
                    int nx = x + (k == 0 ? -1 : k == 1 ? 1 : 0), ny = y + (k == 2 ? -1 : k == 3 ? 1 : 0);
                    // Neighbours outside the canvas may belong to other content in the larger
                    // image, so they are not read.
                    if ((uint)nx >= (uint)width || (uint)ny >= (uint)height) continue;
                    // Tests the canvas, not the bytes, so filled-in colour is not passed on and
                    // the bleed stays one pixel wide.
                    if (pixels[(ny * width + nx) * 4 + 3] <= 0.5f / 255f) continue;
                    int q = ((dy + ny) * dstWidth + dx + nx) * 4;
                    r += dst[q]; g += dst[q + 1]; b += dst[q + 2]; n++;
                }
                if (n == 0) continue;
                // Averages the drawn neighbours and leaves alpha at 0, so the pixel stays
                // invisible.
                dst[o] = (byte)(r / n); dst[o + 1] = (byte)(g / n); dst[o + 2] = (byte)(b / n);
            }
        }
    }

    private static byte ToByte(float v)
    {
        // Adding 0.5 rounds to nearest: 0.5 becomes 128. Values outside 0 to 1 are clamped, since
        // a bare byte cast would wrap.
        int i = (int)(v * 255f + 0.5f);
        return (byte)(i < 0 ? 0 : i > 255 ? 255 : i);
    }
}
