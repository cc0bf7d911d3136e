/*
 * Turns vector shapes into pixels in two stages: a path is flattened under the current matrix and
 * rasterized into a coverage mask, then FillMask blends a paint through that mask into the float
 * buffer. Fill, Stroke, FillSoft, DropShadow and Glow all end in FillMask and differ in how they
 * build, blur or scale the mask. Matrix, clip, opacity and blend travel together as one immutable
 * state value, which drawing calls read and Save and Restore push and pop. Set the state before
 * drawing, because a mask takes the matrix when it is built, and FillMask reads the rest when it
 * blends.
 */
using System.Runtime.CompilerServices;
using Holdout.Engine;

namespace Holdout.Procedural;

/// <summary>
/// Software vector canvas: paths filled and stroked with anti-aliasing into a premultiplied
/// RGBA float buffer, then turned into a texture. Canvas space is pixels, origin top-left,
/// y down. Not thread-safe: use one canvas per thread (recipes may run in parallel).
/// </summary>
public sealed partial class VectorCanvas
{
    public readonly int width;
    public readonly int height;
    /// <summary>Premultiplied RGBA, row-major, row 0 at the top.</summary>
    public readonly float[] pixels;

    /// <summary>
    /// Shared by mask builds rather than allocated per call; two threads on one canvas would
    /// overwrite each other's polylines.
    /// </summary>
    private readonly Rasterizer rasterizer = new();
    private readonly Polylines flat = new();
    private readonly Polylines strokePoly = new();
    private readonly Stack<CanvasState> stack = new();
    private CanvasState state = new(Affine.Identity, null, 1f, CanvasBlend.Normal);

    /// <summary>
    /// Immutable, so a copy pushed by Save cannot be altered by later changes; each change builds a
    /// whole new value and must carry the other three fields over.
    /// </summary>
    private readonly struct CanvasState
    {
        public readonly Affine matrix;
        /// <summary>
        /// Null means unclipped. The mask is in canvas pixels, so later transforms do not move it.
        /// </summary>
        public readonly CoverageMask? clip;
        public readonly float opacity;
        public readonly CanvasBlend blend;

        public CanvasState(Affine matrix, CoverageMask? clip, float opacity, CanvasBlend blend)
        {
            this.matrix = matrix; this.clip = clip; this.opacity = opacity; this.blend = blend;
        }
    }

    public VectorCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "canvas size must be positive");
        this.width = width;
        this.height = height;
        // Four floats per pixel, all zero at first, which is transparent black.
        pixels = new float[width * height * 4];
    }

    // ---- state ----

    public Affine Matrix => state.matrix;

    /// <summary>Multiplies every later fill's alpha (saved and restored with the state).</summary>
    public float Opacity
    {
        get => state.opacity;
        // Replaces the opacity rather than multiplying it: setting 0.5 while it is already 0.5
        // leaves 0.5, not 0.25.
        set => state = new CanvasState(state.matrix, state.clip, Math.Clamp(value, 0f, 1f), state.blend);
    }

    public CanvasBlend Blend
    {
        get => state.blend;
        set => state = new CanvasState(state.matrix, state.clip, state.opacity, value);
    }

    public void Save() => stack.Push(state);

    public void Restore()
    {
        // An unmatched Restore is ignored and keeps the current state.
        if (stack.Count > 0) state = stack.Pop();
    }

    /// <summary>
    /// The new transform acts on points before the ones already set, so the last call made is the
    /// first applied. RotateAround relies on this: its final Translate moves the pivot to the
    /// origin before the rotation.
    /// </summary>
    public void Transform(Affine m) => state = new CanvasState(state.matrix.Then(m), state.clip, state.opacity, state.blend);
    public void Translate(float x, float y) => Transform(Affine.Translation(x, y));
    public void Rotate(float degrees) => Transform(Affine.Rotation(degrees));
    public void Scale(float s) => Transform(Affine.Scaling(s, s));
    public void Scale(float sx, float sy) => Transform(Affine.Scaling(sx, sy));

    /// <summary>Rotates by <paramref name="degrees"/> about a point.</summary>
    public void RotateAround(float x, float y, float degrees)
    {
        Translate(x, y);
        Rotate(degrees);
        Translate(-x, -y);
    }

    /// <summary>
    /// The clip stays in place, since it is already in canvas pixels.
    /// </summary>
    public void ResetTransform() => state = new CanvasState(Affine.Identity, state.clip, state.opacity, state.blend);

    /// <summary>Limits later drawing to the inside of the path (intersects with any clip already set).</summary>
    public void Clip(VectorPath path, FillRule rule = FillRule.NonZero)
    {
        var m = Mask(path, rule);
        // The mask was just created for this call, so narrowing it leaves the clip held by saved
        // states as it was.
        if (state.clip != null) m.Intersect(state.clip);
        state = new CanvasState(state.matrix, m, state.opacity, state.blend);
    }

    // ---- masks ----

    /// <summary>Coverage of a filled path, optionally shifted in canvas pixels and grown by a margin (for blurs).</summary>
    public CoverageMask Mask(VectorPath path, FillRule rule = FillRule.NonZero, float shiftX = 0f, float shiftY = 0f, float margin = 0f)
    {
        // The shift is applied after the matrix, so it stays in canvas pixels: under a scale of 2,
        // a point at 5 shifted by 3 lands at 13, not 16.
        flat.Flatten(path, Affine.Translation(shiftX, shiftY).Then(state.matrix));
        return MaskOf(flat, rule, margin);
    }

    /// <summary>Coverage of a stroked path; width is in path units.</summary>
    public CoverageMask StrokeMask(VectorPath path, float strokeWidth, LineCap cap = LineCap.Round, LineJoin join = LineJoin.Round, float margin = 0f)
    {
        var m = state.matrix;
        flat.Flatten(path, m);
        // The path is already in canvas space here, so the width must be scaled to match. One
        // factor serves both axes, so an uneven scale does not make the line thicker in one
        // direction.
        Stroker.Build(flat, strokePoly, strokeWidth * m.Scale, cap, join);
        return MaskOf(strokePoly, FillRule.NonZero, margin);
    }

    private CoverageMask MaskOf(Polylines poly, FillRule rule, float margin)
    {
        if (poly.count == 0) return new CoverageMask(0, 0, 0, 0);
        poly.Bounds(out float x0, out float y0, out float x1, out float y1);
        // The box gets a spare pixel on each side and is cut to the canvas, which lets FillMask
        // index the buffer without bounds checks. Bounds of 10.3 to 20.6 with no margin give 9 to
        // 22, a mask 13 pixels wide.
        int ix0 = Math.Max(0, (int)MathF.Floor(x0 - margin) - 1);
        int iy0 = Math.Max(0, (int)MathF.Floor(y0 - margin) - 1);
        int ix1 = Math.Min(width, (int)MathF.Ceiling(x1 + margin) + 1);
        int iy1 = Math.Min(height, (int)MathF.Ceiling(y1 + margin) + 1);
        // A shape wholly outside the canvas ends up here: a right edge at -5 gives ix1 = -4
        // against ix0 = 0.
        if (ix1 <= ix0 || iy1 <= iy0) return new CoverageMask(0, 0, 0, 0);
        var mask = new CoverageMask(ix0, iy0, ix1 - ix0, iy1 - iy0);
        rasterizer.Fill(poly, rule, mask);
        return mask;
    }

    // ---- drawing ----

    public void Clear(Color c)
    {
        // Premultiplied once, then written over every pixel; clip, opacity and blend mode are not
        // consulted.
        float r = c.r * c.a, g = c.g * c.a, b = c.b * c.a, a = c.a;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = r; pixels[i + 1] = g; pixels[i + 2] = b; pixels[i + 3] = a;
        }
    }

    public void Fill(VectorPath path, Paint paint, FillRule rule = FillRule.NonZero) => FillMask(Mask(path, rule), paint);

    public void Stroke(VectorPath path, Paint paint, float strokeWidth, LineCap cap = LineCap.Round, LineJoin join = LineJoin.Round) =>
        FillMask(StrokeMask(path, strokeWidth, cap, join), paint);

    /// <summary>Fills with edges blurred by about <paramref name="blur"/> canvas pixels.</summary>
    public void FillSoft(VectorPath path, Paint paint, float blur, FillRule rule = FillRule.NonZero)
    {
        // The margin leaves room for the blur to spread past the outline, which would otherwise be
        // cut off at the mask's edge. A blur of 10 gives 14 pixels.
        var m = Mask(path, rule, 0, 0, blur * 1.2f + 2);
        m.Blur(blur);
        FillMask(m, paint);
    }

    /// <summary>Soft shadow of a shape, offset in canvas pixels.</summary>
    public void DropShadow(VectorPath path, Color color, float offsetX, float offsetY, float blur)
    {
        var m = Mask(path, FillRule.NonZero, offsetX, offsetY, blur * 1.2f + 2);
        m.Blur(blur);
        FillMask(m, color);
    }

    /// <summary>Additive halo of light around a shape.</summary>
    public void Glow(VectorPath path, Color color, float radius, float strength = 1f)
    {
        var m = Mask(path, FillRule.NonZero, 0, 0, radius * 1.2f + 2);
        m.Blur(radius);
        if (strength != 1f) m.Multiply(strength);
        // Only the blend mode is swapped and put back, so the caller's clip and opacity still
        // apply to the glow.
        var old = Blend;
        Blend = CanvasBlend.Additive;
        FillMask(m, color);
        Blend = old;
    }

    /// <summary>Composites a coverage mask with a paint, through the clip, opacity and blend mode.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FillMask(CoverageMask mask, Paint paint)
    {
        if (mask.IsEmpty) return;
        float opacity = state.opacity;
        if (opacity <= 0f) return;
        var clip = state.clip;
        var blend = state.blend;
        // Gradient coordinates are in path units, so each pixel centre is mapped back through the
        // matrix in force now, which may differ from the one the mask was built with.
        var inv = state.matrix.Inverse();
        float sr = 0, sg = 0, sb = 0, sa = 0;
        float[]? lut = null;
        float gdx = 0, gdy = 0, gscale = 0;
        if (paint.kind == PaintKind.Solid)
        {
            var c = paint.color;
            sa = c.a; sr = c.r * sa; sg = c.g * sa; sb = c.b * sa;
        }
        else
        {
            lut = paint.Lut();
            if (paint.kind == PaintKind.Linear)
            {
                gdx = paint.x1 - paint.x0; gdy = paint.y1 - paint.y0;
                float l2 = gdx * gdx + gdy * gdy;
                // Dividing by the squared length makes t run from 0 at the start point to 1 at the
                // end: for a gradient from x = 0 to 100, x = 25 gives 25 * 100 / 10000 = 0.25. A
                // gradient of almost no length gets 0, so t stays 0 and the first table entry is
                // used.
                gscale = l2 > 1e-9f ? 1f / l2 : 0f;
            }
            else gscale = paint.radius > 1e-6f ? 1f / paint.radius : 0f;
        }
        var px = pixels;
        var vals = mask.values;
        for (int ly = 0; ly < mask.height; ly++)
        {
            int cy = mask.y + ly;
            int mrow = ly * mask.width;
            int crow = cy * width;
            for (int lx = 0; lx < mask.width; lx++)
            {
                float cov = vals[mrow + lx];
                if (cov <= 0f) continue;
                int cx = mask.x + lx;
                if (clip != null)
                {
                    cov *= clip.At(cx, cy);
                    if (cov <= 0f) continue;
                }
                cov *= opacity;
                if (lut != null)
                {
                    inv.Apply(cx + 0.5f, cy + 0.5f, out float ux, out float uy);
                    float t;
                    if (paint.kind == PaintKind.Linear) t = ((ux - paint.x0) * gdx + (uy - paint.y0) * gdy) * gscale;
                    else
                    {
                        float dx = ux - paint.x0, dy = uy - paint.y0;
                        t = MathF.Sqrt(dx * dx + dy * dy) * gscale;
                    }
                    // Rounds t to one of 256 table entries, so 0.25 gives 64. Clamping extends the
                    // end colours beyond the gradient's range.
                    int li = (int)(t * 255f + 0.5f);
                    li = li < 0 ? 0 : li > 255 ? 255 : li;
                    li *= 4;
                    sr = lut[li]; sg = lut[li + 1]; sb = lut[li + 2]; sa = lut[li + 3];
                }
                int i = (crow + cx) * 4;
                float a = sa * cov;
                switch (blend)
                {
                    // Source-over on premultiplied values: the source is scaled by coverage alone,
                    // because its alpha is already in the colour.
                    case CanvasBlend.Normal:
                    {
                        float k = 1f - a;
                        px[i] = sr * cov + px[i] * k;
                        px[i + 1] = sg * cov + px[i + 1] * k;
                        px[i + 2] = sb * cov + px[i + 2] * k;
                        px[i + 3] = a + px[i + 3] * k;
                        break;
                    }
                    // Only alpha is capped at 1; colour sums may go above it and stay so in the
                    // buffer.
                    case CanvasBlend.Additive:
                        px[i] += sr * cov;
                        px[i + 1] += sg * cov;
                        px[i + 2] += sb * cov;
                        px[i + 3] = MathF.Min(1f, px[i + 3] + a);
                        break;
                    // The paint's colour is ignored; its alpha decides how much of all four
                    // channels is removed.
                    case CanvasBlend.Erase:
                    {
                        float k = 1f - a;
                        px[i] *= k; px[i + 1] *= k; px[i + 2] *= k; px[i + 3] *= k;
                        break;
                    }
                    case CanvasBlend.Atop:
                    {
                        // Weighting the source by the alpha already there keeps paint inside
                        // existing shapes. Alpha itself is not written, since a * da + da * (1 -
                        // a) is da again.
                        float da = px[i + 3], k = 1f - a;
                        px[i] = sr * cov * da + px[i] * k;
                        px[i + 1] = sg * cov * da + px[i + 1] * k;
                        px[i + 2] = sb * cov * da + px[i + 2] * k;
                        break;
                    }
                }
            }
        }
    }
}
