/*
 * Gives 2D queries a circle that stays round under uneven scaling, with its bounds and point test
 * both built on worldRadius.
 */
namespace Holdout.Engine;

public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    public float worldRadius
    {
        get
        {
            Vector3 s = transform.lossyScale;
            // The larger axis wins: radius 0.5 at scale (2, -3) gives 1.5.
            return radius * MathF.Max(MathF.Abs(s.x), MathF.Abs(s.y));
        }
    }

    public override Rect bounds
    {
        get
        {
            Vector2 c = worldCenter;
            float r = worldRadius;
            return new Rect(c.x - r, c.y - r, 2 * r, 2 * r);
        }
    }

    public override bool OverlapPoint(Vector2 p) => (p - worldCenter).sqrMagnitude <= worldRadius * worldRadius;
}
