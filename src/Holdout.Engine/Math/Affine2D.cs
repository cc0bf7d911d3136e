/*
 * Composes, applies and inverts 2D maps held as two axis columns, (a, b) and (c, d), plus an
 * offset. Transform builds local maps with TRS, chains them with Multiply and uses Inverse to get
 * back to local space.
 */
namespace Holdout.Engine;

/// <summary>2D affine map: (x, y) → (a·x + c·y + tx, b·x + d·y + ty).</summary>
public struct Affine2D
{
    public float a, b, c, d, tx, ty;

    public static Affine2D Identity => new() { a = 1, d = 1 };

    public static Affine2D TRS(float x, float y, float degrees, float sx, float sy)
    {
        float r = degrees * Mathf.Deg2Rad;
        float cs = MathF.Cos(r), sn = MathF.Sin(r);
        // Scale acts first, then rotation, then the offset: 90 degrees with sx 2 sends (1, 0) to
        // (0, 2) plus (x, y).
        return new Affine2D { a = cs * sx, b = sn * sx, c = -sn * sy, d = cs * sy, tx = x, ty = y };
    }

    /// <summary>this ∘ m: apply m first, then this.</summary>
    public readonly Affine2D Multiply(in Affine2D m) => new()
    {
        a = a * m.a + c * m.b,
        b = b * m.a + d * m.b,
        c = a * m.c + c * m.d,
        d = b * m.c + d * m.d,
        tx = a * m.tx + c * m.ty + tx,
        ty = b * m.tx + d * m.ty + ty,
    };

    public readonly Vector2 Apply(float x, float y) => new(a * x + c * y + tx, b * x + d * y + ty);
    public readonly Vector2 ApplyVector(float x, float y) => new(a * x + c * y, b * x + d * y);

    public readonly Affine2D Inverse()
    {
        float det = a * d - b * c;
        // A zero scale on either axis makes the determinant 0; identity avoids the division and
        // leaves points unchanged.
        if (MathF.Abs(det) < 1e-12f) return Identity;
        float id = 1f / det;
        return new Affine2D
        {
            a = d * id, b = -b * id, c = -c * id, d = a * id,
            tx = (c * ty - d * tx) * id,
            ty = (b * tx - a * ty) * id,
        };
    }
}
