/*
 * Carries four edge widths as plain floats; a default value has all four at zero, so IsZero holds
 * for it.
 */
namespace Holdout.Engine;

/// <summary>Nine-slice border widths in pixels.</summary>
public struct Vector4Border
{
    public float left, bottom, right, top;
    public Vector4Border(float left, float bottom, float right, float top) { this.left = left; this.bottom = bottom; this.right = right; this.top = top; }
    public readonly bool IsZero => left == 0 && bottom == 0 && right == 0 && top == 0;
}
