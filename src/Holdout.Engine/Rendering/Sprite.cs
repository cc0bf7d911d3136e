namespace Holdout.Engine;

/// <summary>
/// A region of a texture drawn as a quad. <see cref="rect"/> is in texture pixels from the
/// top-left corner; <see cref="pivot"/> is normalised with (0, 0) the bottom-left of the
/// region and (0.5, 0.5) its centre. World size is rect size / pixelsPerUnit.
/// </summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 64f;

    public Texture2D texture;
    public Rect rect;
    public Vector2 pivot;
    public float pixelsPerUnit;
    public string name;
    /// <summary>Nine-slice borders in pixels (left, bottom, right, top); zero means stretch whole.</summary>
    public Vector4Border border;
    internal readonly SpriteTrim trim = new();

    public Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit, string name = "")
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        this.name = name;
        texture.Track(this);
    }

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit, string name = "") =>
        new(texture, rect, pivot, pixelsPerUnit, name);

    /// <summary>Whole texture, centred pivot.</summary>
    public static Sprite FromTexture(Texture2D texture, float pixelsPerUnit = DefaultPixelsPerUnit) =>
        new(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit, texture.name);

    /// <summary>Size in world units.</summary>
    public Vector2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);
}
