namespace Holdout.Procedural;

/// <summary>
/// 2D affine transform: x' = a*x + c*y + e, y' = b*x + d*y + f. Canvas space is pixels,
/// y down, so a positive rotation turns clockwise on screen.
/// </summary>
public readonly struct Affine
{
    public readonly float a, b, c, d, e, f;

    public Affine(float a, float b, float c, float d, float e, float f)
    {
        this.a = a; this.b = b; this.c = c; this.d = d; this.e = e; this.f = f;
    }

    public static Affine Identity => new(1, 0, 0, 1, 0, 0);

    public static Affine Translation(float x, float y) => new(1, 0, 0, 1, x, y);

    public static Affine Scaling(float sx, float sy) => new(sx, 0, 0, sy, 0, 0);

    public static Affine Rotation(float degrees)
    {
        float r = degrees * (MathF.PI / 180f);
        float cs = MathF.Cos(r), sn = MathF.Sin(r);
        return new Affine(cs, sn, -sn, cs, 0, 0);
    }

    /// <summary>Applies <paramref name="inner"/> first, then this.</summary>
    public Affine Then(Affine inner) => new(
        a * inner.a + c * inner.b,
        b * inner.a + d * inner.b,
        a * inner.c + c * inner.d,
        b * inner.c + d * inner.d,
        a * inner.e + c * inner.f + e,
        b * inner.e + d * inner.f + f);

    public float Determinant => a * d - b * c;

    /// <summary>Average length scale, used to size stroke widths and curve steps.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(Determinant));

    public Affine Inverse()
    {
        float det = Determinant;
        if (MathF.Abs(det) < 1e-12f) return Identity;
        float id = 1f / det;
        return new Affine(d * id, -b * id, -c * id, a * id, (c * f - d * e) * id, (b * e - a * f) * id);
    }

    public void Apply(float x, float y, out float ox, out float oy)
    {
        ox = a * x + c * y + e;
        oy = b * x + d * y + f;
    }
}
