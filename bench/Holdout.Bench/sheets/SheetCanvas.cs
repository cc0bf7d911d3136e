/*
 * Paints rigs onto a float canvas and writes it out as a PNG. DrawRig turns a pose into one matrix
 * per part, lays down the shadow and then hands the pictures to Blit from lowest to highest depth.
 * Blit walks the sheet pixels a part may cover, reads the picture through Sample and mixes the
 * colour in with Over. Successive calls stack on the same canvas, so call order decides what
 * covers what, and Save converts the result to bytes.
 */
using Holdout.Engine;
namespace Holdout.Bench.Sheets;

/// <summary>
/// Software compositor for contact sheets: poses a rig with plain forward kinematics and
/// draws its part pictures, so the cast can be looked at without a window.
/// </summary>
public sealed class SheetCanvas
{
    public readonly int width, height;
    public readonly byte[] rgba;
    /// <summary>
    /// Working colours, nominally 0 to 1, four per pixel; rgba stays zero until Save. Floats avoid
    /// rounding at each of many overlaid layers.
    /// </summary>
    readonly float[] acc;

    public SheetCanvas(int width, int height, uint background)
    {
        this.width = width; this.height = height;
        rgba = new byte[width * height * 4];
        acc = new float[width * height * 4];
        var bg = Color.FromHex(background);
        for (int i = 0; i < width * height; i++)
        {
            acc[i * 4] = bg.r; acc[i * 4 + 1] = bg.g; acc[i * 4 + 2] = bg.b; acc[i * 4 + 3] = 1f;
        }
    }

    /// <summary>Draws the rig with its feet at pixel (ox, oy) (y down), ppu pixels per world unit.</summary>
    public void DrawRig(RigDef rig, Dictionary<PartDef, PartImage> images, Pose pose, float ox, float oy, float ppu, float artPpu, float rootScale = 1f)
    {
        int n = rig.parts.Count;
        var m = new float[n, 6]; // a b c d tx ty : world = [a c; b d] * local + t
        // One pass is enough only because a parent comes before its children in rig.parts; its
        // matrix must be ready when m[p] is read.
        for (int i = 0; i < n; i++)
        {
            var part = rig.parts[i];
            float ang = (part.restRot + pose.rot[i]) * MathF.PI / 180f;
            float sx = part.restScale * pose.scale[i].x, sy = part.restScale * pose.scale[i].y;
            float ca = MathF.Cos(ang), sa = MathF.Sin(ang);
            float la = ca * sx, lb = sa * sx, lc = -sa * sy, ld = ca * sy;
            float lx = part.joint.x + pose.off[i].x, ly = part.joint.y + pose.off[i].y;
            if (part.parent < 0)
            {
                // Applied to roots alone, joint offset included; children inherit it through their
                // parent's matrix.
                la *= rootScale; lb *= rootScale; lc *= rootScale; ld *= rootScale; lx *= rootScale; ly *= rootScale;
                m[i, 0] = la; m[i, 1] = lb; m[i, 2] = lc; m[i, 3] = ld; m[i, 4] = lx; m[i, 5] = ly;
            }
            else
            {
                int p = part.parent;
                // Parent matrix times local matrix, so a part turns, scales and moves with its
                // parent.
                m[i, 0] = m[p, 0] * la + m[p, 2] * lb;
                m[i, 1] = m[p, 1] * la + m[p, 3] * lb;
                m[i, 2] = m[p, 0] * lc + m[p, 2] * ld;
                m[i, 3] = m[p, 1] * lc + m[p, 3] * ld;
                m[i, 4] = m[p, 0] * lx + m[p, 2] * ly + m[p, 4];
                m[i, 5] = m[p, 1] * lx + m[p, 3] * ly + m[p, 5];
            }
        }
        // Drawn before the parts so that they cover it.
        Shadow(ox + rig.shadowOffset.x * ppu, oy, rig.shadowWidth * 0.5f * ppu * rootScale, rig.shadowWidth * 0.12f * ppu * rootScale);
        var order = new List<int>();
        for (int i = 0; i < n; i++) if (images.ContainsKey(rig.parts[i])) order.Add(i);
        // Lower depth is painted first. List.Sort does not keep the order of equal items, so
        // overlapping parts need different depths.
        order.Sort((x, y) => rig.parts[x].depth.CompareTo(rig.parts[y].depth));
        foreach (int i in order)
        {
            var img = images[rig.parts[i]];
            Blit(img, m[i, 0], m[i, 1], m[i, 2], m[i, 3], m[i, 4], m[i, 5], ox, oy, ppu, artPpu, pose.alpha, pose.flash);
        }
    }

    void Shadow(float cx, float cy, float rx, float ry)
    {
        for (int y = (int)(cy - ry * 2); y <= (int)(cy + ry * 2); y++)
            for (int x = (int)(cx - rx * 1.5f); x <= (int)(cx + rx * 1.5f); x++)
            {
                if (x < 0 || y < 0 || x >= width || y >= height) continue;
                float dx = (x - cx) / rx, dy = (y - cy) / ry;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // Full strength 0.35 up to distance 0.2, then fading to nothing at 1.2; at 0.7 it
                // is 0.175. The loop bounds above reach beyond 1.2 radii.
                float a = 0.35f * Math.Clamp(1.2f - d, 0f, 1f);
                Over((y * width + x) * 4, 0f, 0f, 0f, a);
            }
    }

    void Blit(PartImage img, float a, float b, float c, float d, float tx, float ty, float ox, float oy, float ppu, float artPpu, float alpha, float flash)
    {
        // Local art units -> sprite pixels: u = (lx / 1 * artPpu) + pivot.x * w ...
        float det = a * d - b * c;
        // A part scaled to nothing has no inverse and covers no area, so it is skipped.
        if (MathF.Abs(det) < 1e-8f) return;
        float ia = d / det, ib = -b / det, ic = -c / det, id = a / det;
        float px0 = -img.pivot.x * img.width / artPpu, py0 = -img.pivot.y * img.height / artPpu;
        float w = img.width / artPpu, h = img.height / artPpu;
        float minx = float.MaxValue, miny = float.MaxValue, maxx = float.MinValue, maxy = float.MinValue;
        // The two bits of k choose the corner, k = 3 being the far one, to find the box around the
        // turned picture.
        for (int k = 0; k < 4; k++)
        {
            float lx = px0 + (k & 1) * w, ly = py0 + (k >> 1) * h;
            float wx = a * lx + c * ly + tx, wy = b * lx + d * ly + ty;
            minx = MathF.Min(minx, wx); maxx = MathF.Max(maxx, wx); miny = MathF.Min(miny, wy); maxy = MathF.Max(maxy, wy);
        }
        // Clamped to the sheet with a pixel to spare for soft edges; maxy gives the top row
        // because sheet y runs down.
        int x0 = Math.Max(0, (int)(ox + minx * ppu) - 1), x1 = Math.Min(width - 1, (int)(ox + maxx * ppu) + 1);
        int y0 = Math.Max(0, (int)(oy - maxy * ppu) - 1), y1 = Math.Min(height - 1, (int)(oy - miny * ppu) + 1);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                // Goes from the pixel's centre back to the picture, so enlarged or rotated parts
                // leave no holes.
                float wx = (x + 0.5f - ox) / ppu - tx, wy = (oy - y - 0.5f) / ppu - ty;
                float lx = ia * wx + ic * wy, ly = ib * wx + id * wy;
                // Flips y, since picture rows run down while rig units run up; the half pixel
                // aligns sample points with pixel centres.
                float sx = (lx - px0) * artPpu - 0.5f, sy = (h - (ly - py0)) * artPpu - 0.5f;
                Sample(img, sx, sy, out float r, out float g, out float bl, out float al);
                if (al <= 0f) continue;
                // At flash 1, red moves halfway to full while green and blue lose 40 percent.
                r = r + (1f - r) * flash * 0.5f; g *= 1f - flash * 0.4f; bl *= 1f - flash * 0.4f;
                Over((y * width + x) * 4, r, g, bl, al * alpha);
            }
    }

    static void Sample(PartImage img, float sx, float sy, out float r, out float g, out float b, out float a)
    {
        int x0 = (int)MathF.Floor(sx), y0 = (int)MathF.Floor(sy);
        float fx = sx - x0, fy = sy - y0;
        r = g = b = a = 0f;
        for (int k = 0; k < 4; k++)
        {
            int xx = x0 + (k & 1), yy = y0 + (k >> 1);
            if (xx < 0 || yy < 0 || xx >= img.width || yy >= img.height) continue;
            float wgt = ((k & 1) == 1 ? fx : 1f - fx) * ((k >> 1) == 1 ? fy : 1f - fy);
            int i = (yy * img.width + xx) * 4;
            // Colours are weighted by alpha and divided by the total afterwards, so the hidden
            // colour of transparent pixels does not tint edges. Neighbours outside the picture
            // count as transparent.
            float al = img.rgba[i + 3] / 255f * wgt;
            r += img.rgba[i] / 255f * al; g += img.rgba[i + 1] / 255f * al; b += img.rgba[i + 2] / 255f * al; a += al;
        }
        if (a > 0f) { r /= a; g /= a; b /= a; }
    }

    /// <summary>
    /// Leaves the fourth channel alone: the canvas starts opaque and stays so.
    /// </summary>
    void Over(int k, float r, float g, float b, float a)
    {
        float keep = 1f - a;
        acc[k] = r * a + acc[k] * keep;
        acc[k + 1] = g * a + acc[k + 1] * keep;
        acc[k + 2] = b * a + acc[k + 2] * keep;
    }

    public void Save(string path)
    {
        for (int i = 0; i < width * height; i++)
        {
            // Adding 0.5 rounds to nearest: 0.5 becomes 128.
            rgba[i * 4] = (byte)Math.Clamp(acc[i * 4] * 255f + 0.5f, 0, 255);
            rgba[i * 4 + 1] = (byte)Math.Clamp(acc[i * 4 + 1] * 255f + 0.5f, 0, 255);
            rgba[i * 4 + 2] = (byte)Math.Clamp(acc[i * 4 + 2] * 255f + 0.5f, 0, 255);
            rgba[i * 4 + 3] = 255;
        }
        PngFile.Write(path, width, height, rgba);
    }
}
