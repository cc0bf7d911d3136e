/*
 * Draws text straight to the device at the transform's projected position. Draw turns the line
 * height into pixels, measures the text, shifts the start point by the anchor, then paints the
 * outline copies before the fill so the fill stays on top.
 */
namespace Holdout.Engine;

/// <summary>Text placed in the world (damage numbers). Size is in world units of line height.</summary>
public sealed class TextMesh : Renderer
{
    public string text = "";
    /// <summary>Line height in world units at scale 1.</summary>
    public float characterSize = 0.5f;
    public Color color = Color.white;
    public TextAnchor anchor = TextAnchor.MiddleCenter;
    public Color outlineColor = new(0, 0, 0, 0.85f);
    public float outlineWidth = 2f;

    public override void Draw(RenderContext ctx)
    {
        if (string.IsNullOrEmpty(text) || color.a <= 0f) return;
        Vector3 p = transform.position;
        float size = characterSize * MathF.Abs(transform.lossyScale.y) * ctx.pixelsPerUnit;
        // Text under one pixel high is dropped before the cost of measuring it.
        if (size < 1f) return;
        Vector2 m = ctx.device.MeasureText(text, size);
        Vector2 at = ctx.WorldToDevice(p.x, p.y);
        // Reads the anchor as a cell in rows of three: value 5 gives column 2, row 1, so the text
        // moves left by its full width and up by half its height.
        int col = (int)anchor % 3, row = (int)anchor / 3;
        at.x -= m.x * col * 0.5f;
        at.y -= m.y * row * 0.5f;
        if (outlineWidth > 0f && outlineColor.a > 0f)
        {
            // Scaling by the text's alpha fades both together: 0.85 at text alpha 0.5 draws at
            // 0.425.
            Color oc = outlineColor.WithAlpha(outlineColor.a * color.a);
            float o = outlineWidth;
            ctx.device.DrawText(text, new Vector2(at.x - o, at.y), size, oc);
            ctx.device.DrawText(text, new Vector2(at.x + o, at.y), size, oc);
            ctx.device.DrawText(text, new Vector2(at.x, at.y - o), size, oc);
            ctx.device.DrawText(text, new Vector2(at.x, at.y + o), size, oc);
        }
        ctx.device.DrawText(text, at, size, color);
    }

    public override Rect worldBounds => default;
}
