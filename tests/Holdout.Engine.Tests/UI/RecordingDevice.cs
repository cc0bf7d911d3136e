/*
 * Stands in for a graphics device by storing draw calls in lists instead of drawing them.
 * BeginFrame empties the lists and EndFrame leaves them alone, so a test can read a frame's
 * geometry after rendering. The order list adds a shared sequence of quads, texts and clip changes
 * across the separate lists.
 */
using Holdout.Engine;

namespace Holdout.Engine.Tests.UI;

/// <summary>Keeps every quad, triangle, text and clip of a frame so tests can look at the geometry.</summary>
internal sealed class RecordingDevice : IGraphicsDevice, ITriangleDevice
{
    public readonly record struct Quad(Texture2D? texture, Rect source, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color tint);
    public readonly record struct Tri(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 uv0, Vector2 uv1, Vector2 uv2);
    public readonly record struct TextCall(string text, Vector2 topLeft, float size, Color color);

    public readonly List<Quad> quads = new();
    public readonly List<Tri> triangles = new();
    public readonly List<TextCall> texts = new();
    public readonly List<Rect> clips = new();
    public readonly List<string> order = new();
    /// <summary>
    /// Clips pushed and not yet popped; zero after balanced calls. BeginFrame does not reset it.
    /// </summary>
    public int depth;

    public int width => Screen.width;
    public int height => Screen.height;
    /// <summary>
    /// Texts are not counted.
    /// </summary>
    public int drawCalls => quads.Count + triangles.Count;

    public void BeginFrame(Color clear)
    {
        quads.Clear(); triangles.Clear(); texts.Clear(); clips.Clear(); order.Clear();
    }

    public void DrawQuad(Texture2D? texture, in Rect source, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color tint, BlendMode blend)
    {
        quads.Add(new Quad(texture, source, tl, tr, br, bl, tint));
        order.Add("quad");
    }

    /// <summary>
    /// Takes texture coordinates before positions, while Tri stores positions first. Triangles
    /// leave no entry in order.
    /// </summary>
    public void DrawTriangle(Texture2D? texture, Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 p0, Vector2 p1, Vector2 p2, Color tint, BlendMode blend)
    {
        triangles.Add(new Tri(p0, p1, p2, uv0, uv1, uv2));
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color color)
    {
        texts.Add(new TextCall(text, topLeft, fontSize, color));
        order.Add("text:" + text);
    }

    /// <summary>
    /// Needs no font: each character is half the font size wide, so four characters at size 20
    /// measure 40 × 20.
    /// </summary>
    public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize * 0.5f, fontSize);

    public void PushClip(Rect screenRect)
    {
        // Popping does not remove this, so clips lists every rect pushed during the frame.
        clips.Add(screenRect);
        depth++;
        order.Add("push");
    }

    public void PopClip()
    {
        depth--;
        order.Add("pop");
    }

    public void EndFrame() { }
}
