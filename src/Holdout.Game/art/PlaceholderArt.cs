namespace Holdout.Game.Art;

/// <summary>
/// Stand-in pictures for a template whose drawn art is not registered: an outlined rounded
/// block in one colour. Made once per colour and size and shared.
/// </summary>
public static class PlaceholderArt
{
    [ProcessWide] static readonly Dictionary<(uint, int, int, float, float), Sprite> CACHE = new();

    /// <summary>A block of w × h pixels at 64 px a unit, pivot at the given point (0..1, bottom-left origin).</summary>
    public static Sprite Block(uint _rgb, int _w, int _h, float _pivotX = 0.5f, float _pivotY = 0.5f)
    {
        if (CACHE.TryGetValue((_rgb, _w, _h, _pivotX, _pivotY), out Sprite? cached)) return cached;
        Color fill = Color.FromHex(_rgb);
        var pixels = new byte[_w * _h * 4];
        float radius = MathF.Min(_w, _h) * 0.25f;
        for (int y = 0; y < _h; y++)
        {
            for (int x = 0; x < _w; x++)
            {
                float d = EdgeDistance(x + 0.5f, y + 0.5f, _w, _h, radius);
                if (d < 0f) continue;
                bool outline = d < 2.5f;
                float shade = outline ? 0.25f : (y < _h * 0.3f ? 1.15f : 1f);
                int i = (y * _w + x) * 4;
                pixels[i] = ToByte(fill.r * shade);
                pixels[i + 1] = ToByte(fill.g * shade);
                pixels[i + 2] = ToByte(fill.b * shade);
                pixels[i + 3] = ToByte(MathF.Min(1f, d));
            }
        }
        var texture = new Texture2D(_w, _h, pixels);
        var sprite = new Sprite(texture, new Rect(0, 0, _w, _h), new Vector2(_pivotX, _pivotY), 64f, "placeholder");
        CACHE[(_rgb, _w, _h, _pivotX, _pivotY)] = sprite;
        return sprite;
    }

    // Distance to the edge of a rounded rectangle (negative outside).
    static float EdgeDistance(float _x, float _y, int _w, int _h, float _r)
    {
        float cx = MathF.Min(MathF.Max(_x, _r), _w - _r);
        float cy = MathF.Min(MathF.Max(_y, _r), _h - _r);
        if (cx != _x && cy != _y)
        {
            float dx = _x - cx, dy = _y - cy;
            return _r - MathF.Sqrt(dx * dx + dy * dy);
        }
        return MathF.Min(MathF.Min(_x, _w - _x), MathF.Min(_y, _h - _y));
    }

    static byte ToByte(float _v) => (byte)Math.Clamp((int)(_v * 255f), 0, 255);
}
