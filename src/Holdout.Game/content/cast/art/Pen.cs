namespace Holdout.Game.Content.Cast;

/// <summary>
/// Shape helpers in "forward" coordinates: u grows toward where the character looks, v up.
/// The same recipe draws a left-facing zombie (facing -1) or the right-facing soldier.
/// </summary>
public readonly struct Pen
{
    public readonly float f;

    public Pen(float facing) { f = facing < 0f ? -1f : 1f; }

    public EllipseShape Circle(float u, float v, float r) => new(u * f, v, r, r);
    public EllipseShape Oval(float u, float v, float ru, float rv, float angle = 0f) => new(u * f, v, ru, rv, angle * f);
    public CapsuleShape Cap(float u0, float v0, float u1, float v1, float r0, float r1) => new(u0 * f, v0, u1 * f, v1, r0, r1);
    public CapsuleShape Cap(float u0, float v0, float u1, float v1, float r) => new(u0 * f, v0, u1 * f, v1, r, r);
    public BoxShape Box(float u, float v, float hu, float hv, float round = 0f, float angle = 0f) => new(u * f, v, hu, hv, round, angle * f);

    public PolyShape Poly(float round, params float[] uv) => new(Flip(uv), round);
    public PolyShape Smooth(float round, params float[] uv) => PolyShape.Smooth(Flip(uv), round);

    float[] Flip(float[] uv)
    {
        var p = new float[uv.Length];
        for (int i = 0; i < uv.Length; i += 2) { p[i] = uv[i] * f; p[i + 1] = uv[i + 1]; }
        return p;
    }
}
