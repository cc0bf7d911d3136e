namespace Holdout.Engine;

/// <summary>Draws a sprite at its transform.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX;
    public bool flipY;
    public BlendMode blend = BlendMode.Alpha;
    /// <summary>When set (≥ 0), the drawn size in world units instead of the sprite's own.</summary>
    public Vector2 size = new(-1f, -1f);

    public override void Draw(RenderContext ctx)
    {
        if (sprite is null || color.a <= 0f) return;
        ctx.DrawSprite(sprite, transform.localToWorld, color, flipX, flipY, blend, size.x, size.y);
    }

    public override Rect worldBounds
    {
        get
        {
            if (sprite is null) return default;
            var p = transform.position;
            var s = transform.lossyScale;
            float w = (size.x >= 0 ? size.x : sprite.size.x) * MathF.Abs(s.x), h = (size.y >= 0 ? size.y : sprite.size.y) * MathF.Abs(s.y);
            float r = MathF.Max(w, h); // loose: covers any rotation and pivot
            return new Rect(p.x - r, p.y - r, 2 * r, 2 * r);
        }
    }
}
