/*
 * Turns size, offset and transform scale into a world rectangle, computed afresh on each read.
 */
namespace Holdout.Engine;

/// <summary>Axis-aligned box (scaled by the transform, rotation ignored).</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.one;

    public override Rect bounds
    {
        get
        {
            Vector2 c = worldCenter;
            Vector3 s = transform.lossyScale;
            // Abs keeps a mirrored object's extent positive: size (1, 2) at scale (-3, 1) gives 3
            // by 2.
            float w = MathF.Abs(size.x * s.x), h = MathF.Abs(size.y * s.y);
            return new Rect(c.x - w * 0.5f, c.y - h * 0.5f, w, h);
        }
    }

    /// <summary>
    /// Inclusive on all four edges, unlike Rect.Contains.
    /// </summary>
    public override bool OverlapPoint(Vector2 p)
    {
        Rect b = bounds;
        return p.x >= b.xMin && p.x <= b.xMax && p.y >= b.yMin && p.y <= b.yMax;
    }
}
