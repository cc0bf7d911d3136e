namespace Holdout.Game.Art.Cast.Art;

/// <summary>
/// Shape helpers in "forward" coordinates: u grows toward where the character looks, v up.
/// The same recipe draws a left-facing zombie (facing -1) or the right-facing soldier, and
/// at any size (outlines keep their width, so big characters stay crisp).
/// </summary>
public readonly struct Pen
{
    public readonly float f;
    public readonly float s;

    public Pen(float facing, float scale = 1f) { f = facing < 0f ? -1f : 1f; s = scale; }

    public EllipseShape Circle(float u, float v, float r) => new(u * f * s, v * s, r * s, r * s);
    public EllipseShape Oval(float u, float v, float ru, float rv, float angle = 0f) => new(u * f * s, v * s, ru * s, rv * s, angle * f);
    public CapsuleShape Cap(float u0, float v0, float u1, float v1, float r0, float r1) => new(u0 * f * s, v0 * s, u1 * f * s, v1 * s, r0 * s, r1 * s);
    public CapsuleShape Cap(float u0, float v0, float u1, float v1, float r) => Cap(u0, v0, u1, v1, r, r);
    public BoxShape Box(float u, float v, float hu, float hv, float round = 0f, float angle = 0f) => new(u * f * s, v * s, hu * s, hv * s, round * s, angle * f);

    public PolyShape Poly(float round, params float[] uv) => new(Flip(uv), round * s);
    public PolyShape Smooth(float round, params float[] uv) => PolyShape.Smooth(Flip(uv), round * s);

    float[] Flip(float[] uv)
    {
        var p = new float[uv.Length];
        for (int i = 0; i < uv.Length; i += 2) { p[i] = uv[i] * f * s; p[i + 1] = uv[i + 1] * s; }
        return p;
    }
}
