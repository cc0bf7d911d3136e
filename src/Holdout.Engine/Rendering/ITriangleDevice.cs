namespace Holdout.Engine;

/// <summary>
/// Optional device capability: textured triangles with their own texture coordinates
/// (texture pixels, origin top left). Radial fills use it for exact wedges; without it
/// they fall back to folded quads, which is exact for solid colour.
/// </summary>
public interface ITriangleDevice
{
    void DrawTriangle(Texture2D? texture, Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 p0, Vector2 p1, Vector2 p2, Color tint, BlendMode blend);
}
