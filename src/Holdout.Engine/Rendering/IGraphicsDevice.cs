namespace Holdout.Engine;

/// <summary>
/// What a backend draws with. Coordinates are virtual-screen pixels with the origin at the
/// top left, y down. Quads come as four corners: top-left, top-right, bottom-right,
/// bottom-left of the source region. A null texture draws solid colour.
/// </summary>
public interface IGraphicsDevice
{
    int width { get; }
    int height { get; }

    void BeginFrame(Color clear);
    void DrawQuad(Texture2D? texture, in Rect source, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color tint, BlendMode blend);
    /// <summary>Draws one line of text with its top-left corner at <paramref name="topLeft"/>.</summary>
    void DrawText(string text, Vector2 topLeft, float fontSize, Color color);
    Vector2 MeasureText(string text, float fontSize);
    /// <summary>Restricts drawing to a screen rectangle (nested clips intersect).</summary>
    void PushClip(Rect screenRect);
    void PopClip();
    void EndFrame();
    /// <summary>Draw calls issued in the last frame (batches).</summary>
    int drawCalls { get; }
}
