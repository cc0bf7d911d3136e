/*
 * Text becomes quads in the shared batch: the font gives cached glyph indices and atlas boxes, and
 * Emit queues one quad per visible glyph.
 */
namespace Holdout.Engine.Raylib;

// Text as glyph quads from the font atlas.
public sealed partial class RaylibGraphicsDevice
{
    public void DrawText(string text, Vector2 topLeft, float fontSize, Color color)
    {
        if (!_inFrame || string.IsNullOrEmpty(text) || fontSize <= 0f) return;
        // Comes before Use, because switching flushes the batch and closes the open run.
        if (_blend != BlendMode.Alpha) SwitchBlend(BlendMode.Alpha);
        int[] glyphs = _font.Glyphs(text);
        var white = _font.whiteTexel;
        // Without a white texel both are -1, which makes a later solid quad call UseSolid.
        Use(_font.textureId, white is Vector2 wt ? wt.x / _font.atlasWidth : -1, white is Vector2 wv ? wv.y / _font.atlasHeight : -1);
        // Metrics are in baked pixels: size 16 on a 64-pixel bake scales by 0.25.
        float scale = fontSize / _font.baseSize;
        float iw = 1f / _font.atlasWidth, ih = 1f / _font.atlasHeight;
        float pen = topLeft.x, top = topLeft.y;
        for (int i = 0; i < glyphs.Length; i++)
        {
            int g = glyphs[i];
            // A line break is negative, so it must not reach the metric arrays.
            if (g < 0) { pen = topLeft.x; top += _font.LineHeight(fontSize); continue; }
            if (!_font.IsBlank(g))
            {
                _font.GlyphQuad(g, pen, top, scale, out Rect dst, out Rect src);
                Emit(new Vector2(dst.x, dst.y), new Vector2(dst.xMax, dst.y), new Vector2(dst.xMax, dst.yMax), new Vector2(dst.x, dst.yMax),
                    src.x * iw, src.y * ih, src.xMax * iw, src.yMax * ih, color);
            }
            // Blank glyphs still move the pen.
            pen += _font.Advance(g) * scale;
        }
    }

    public Vector2 MeasureText(string text, float fontSize) => _font.Measure(text, fontSize);
}
