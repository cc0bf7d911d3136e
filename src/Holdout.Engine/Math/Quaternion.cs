/*
 * Reduces rotation to one angle in degrees, so combining two rotations is an addition. The stored
 * angle is not wrapped and may pass 360 or drop below 0; eulerAngles wraps it on reading, while
 * comparison and blending work on Mathf.DeltaAngle.
 */
namespace Holdout.Engine;

/// <summary>
/// Rotation for a 2D scene: only the angle about the viewing axis is kept. Named like the
/// 3D type so gameplay code reads naturally (Quaternion.Euler(0, 0, angle)).
/// </summary>
public struct Quaternion : IEquatable<Quaternion>
{
    /// <summary>Angle about the viewing axis in degrees.</summary>
    public float z;

    public Quaternion(float zDegrees) { z = zDegrees; }

    public static Quaternion identity => new(0f);
    public static Quaternion Euler(float x, float y, float z) => new(z);
    public static Quaternion Euler(Vector3 e) => new(e.z);
    /// <summary>
    /// Only the sign of the axis's z matters: an axis pointing to negative z reverses the turn.
    /// </summary>
    public static Quaternion AngleAxis(float angle, Vector3 axis) => new(axis.z >= 0 ? angle : -angle);

    public readonly Vector3 eulerAngles => new(0f, 0f, Normalise(z));

    public static Quaternion operator *(Quaternion a, Quaternion b) => new(a.z + b.z);
    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        // Turns x and y and passes z through: at 90 degrees (1, 0) becomes (0, 1).
        float r = q.z * Mathf.Deg2Rad;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector3(v.x * c - v.y * s, v.x * s + v.y * c, v.z);
    }
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => new(a.z + Mathf.DeltaAngle(a.z, b.z) * Mathf.Clamp01(t));
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Lerp(a, b, t);
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float d = Mathf.DeltaAngle(from.z, to.z);
        // Within reach the target itself is returned, so the turn ends on it without overshooting.
        // Otherwise a difference of -50 with a limit of 10 lowers the angle by 10.
        if (MathF.Abs(d) <= maxDegrees) return to;
        return new Quaternion(from.z + MathF.Sign(d) * maxDegrees);
    }

    internal static float Normalise(float deg)
    {
        // The remainder keeps the sign of its input, hence the correction below: -90 becomes 270,
        // and 450 becomes 90.
        deg %= 360f;
        return deg < 0f ? deg + 360f : deg;
    }

    public static bool operator ==(Quaternion a, Quaternion b) => MathF.Abs(Mathf.DeltaAngle(a.z, b.z)) < 1e-4f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);
    public readonly bool Equals(Quaternion other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Quaternion q && this == q;
    public override readonly int GetHashCode() => Normalise(z).GetHashCode();
}
