/*
 * Measures the signed distance to a tapered capsule: the constructor prepares all that depends
 * only on the segment and radii, and Distance picks the end circle or slanted side to measure
 * from.
 */
namespace Holdout.Game.Art.Cast.Art;

/// <summary>Segment from a to b with radius ra at a and rb at b (a tapered limb).</summary>
public sealed class CapsuleShape : Shape
{
    readonly float ax, ay, bax, bay, r1, r2, l2, rr, a2, il2;

    public CapsuleShape(float ax, float ay, float bx, float by, float ra, float rb)
    {
        this.ax = ax; this.ay = ay; r1 = ra; r2 = rb;
        bax = bx - ax; bay = by - ay;
        l2 = bax * bax + bay * bay;
        // Coinciding ends would make il2 divide by zero, so a tiny length along x stands in.
        if (l2 < 1e-8f) { bax = 1e-4f; l2 = bax * bax; }
        rr = r1 - r2;
        a2 = l2 - rr * rr;
        il2 = 1f / l2;
        float r = MathF.Max(ra, rb);
        SetBounds(MathF.Min(ax, bx) - r, MathF.Min(ay, by) - r, MathF.Max(ax, bx) + r, MathF.Max(ay, by) + r);
    }

    public CapsuleShape(float ax, float ay, float bx, float by, float r) : this(ax, ay, bx, by, r, r) { }

    public override float Distance(float x, float y)
    {
        float pax = x - ax, pay = y - ay;
        float yv = pax * bax + pay * bay;
        float z = yv - l2;
        float qx = pax * l2 - bax * yv, qy = pay * l2 - bay * yv;
        float x2 = qx * qx + qy * qy;
        float y2 = yv * yv * l2;
        float z2 = z * z * l2;
        float k = MathF.Sign(rr) * rr * rr * x2;
        // Beyond b its circle is nearest, before a the other one; k tilts both limits with the
        // taper. Equal radii make k 0, leaving z > 0 and yv < 0.
        if (MathF.Sign(z) * a2 * z2 > k) return MathF.Sqrt(x2 + z2) * il2 - r2;
        if (MathF.Sign(yv) * a2 * y2 < k) return MathF.Sqrt(x2 + y2) * il2 - r1;
        return (MathF.Sqrt(x2 * a2 * il2) + yv * rr) * il2 - r1;
    }
}
