namespace Holdout.Engine;

/// <summary>Maps world drawing onto the device for one camera (or for overlays).</summary>
public sealed class RenderContext
{
    public IGraphicsDevice device = null!;
    public Camera? camera;
    private float _ppu;
    private float _cx, _cy, _vx, _vy;

    internal void SetCamera(Camera? cam)
    {
        camera = cam;
        if (cam is null) return;
        var p = cam.pixelRect;
        _ppu = cam.pixelsPerUnit;
        Vector3 c = cam.transform.position;
        _cx = c.x; _cy = c.y;
        // viewport centre in device pixels (top-left origin)
        _vx = p.x + p.width * 0.5f;
        _vy = Screen.height - (p.y + p.height * 0.5f);
    }

    /// <summary>Moves everything drawn by this many device pixels (a bake with a margin round the view).</summary>
    internal void Shift(float dx, float dy)
    {
        _vx += dx;
        _vy += dy;
    }

    public float pixelsPerUnit => _ppu;

    /// <summary>World point → device pixel (top-left origin).</summary>
    public Vector2 WorldToDevice(float x, float y) => new(_vx + (x - _cx) * _ppu, _vy - (y - _cy) * _ppu);

    /// <summary>Draws a sprite placed by a world transform.</summary>
    public void DrawSprite(Sprite sprite, in Affine2D world, Color tint, bool flipX = false, bool flipY = false, BlendMode blend = BlendMode.Alpha, float sizeX = -1f, float sizeY = -1f)
    {
        Rect rect = sprite.rect;
        float w = sizeX >= 0 ? sizeX : rect.width / sprite.pixelsPerUnit;
        float h = sizeY >= 0 ? sizeY : rect.height / sprite.pixelsPerUnit;
        float x0 = -sprite.pivot.x * w, x1 = x0 + w;
        float y0 = -sprite.pivot.y * h, y1 = y0 + h;
        if (!sprite.trim.Get(sprite, out Rect t) || rect.width <= 0 || rect.height <= 0)
        {
            Corners(sprite.texture, rect, world, x0, y0, x1, y1, flipX, flipY, tint, blend);
            return;
        }
        if (t.width <= 0 || t.height <= 0) return; // nothing in it shows
        float sx = w / rect.width, sy = h / rect.height;
        Rect[]? pieces = sprite.trim.pieces;
        // pieces meet along rows: exact only while the rows stay level on the screen
        if (pieces is not null && world.b == 0f && world.c == 0f)
        {
            for (int i = 0; i < pieces.Length; i++)
            {
                Rect p = pieces[i];
                // one formula for every row edge, so neighbouring rows meet without a gap or an overlap
                Corners(sprite.texture, p, world,
                    x0 + (p.x - rect.x) * sx, y1 - (p.y + p.height - rect.y) * sy,
                    x0 + (p.x + p.width - rect.x) * sx, y1 - (p.y - rect.y) * sy, flipX, flipY, tint, blend);
            }
            return;
        }
        // the same mapping from texels to the quad, over the part that shows; an untrimmed edge stays put
        Corners(sprite.texture, t, world,
            x0 + (t.x - rect.x) * sx, y0 + (rect.y + rect.height - (t.y + t.height)) * sy,
            x1 - (rect.x + rect.width - (t.x + t.width)) * sx, y1 - (t.y - rect.y) * sy, flipX, flipY, tint, blend);
    }

    /// <summary>The quad of a source region placed at local x0..x1 (left to right) and y0..y1 (bottom to top).</summary>
    private void Corners(Texture2D texture, in Rect src, in Affine2D world, float x0, float y0, float x1, float y1, bool flipX, bool flipY, Color tint, BlendMode blend)
    {
        if (flipX) { x0 = -x0; x1 = -x1; }
        if (flipY) { y0 = -y0; y1 = -y1; }
        Vector2 tl = world.Apply(x0, y1), tr = world.Apply(x1, y1), br = world.Apply(x1, y0), bl = world.Apply(x0, y0);
        device.DrawQuad(texture, src,
            WorldToDevice(tl.x, tl.y), WorldToDevice(tr.x, tr.y), WorldToDevice(br.x, br.y), WorldToDevice(bl.x, bl.y),
            tint, blend);
    }

    /// <summary>Solid or textured quad from four world corners (tl, tr, br, bl).</summary>
    public void DrawWorldQuad(Texture2D? tex, in Rect src, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color tint, BlendMode blend = BlendMode.Alpha)
    {
        device.DrawQuad(tex, src, WorldToDevice(tl.x, tl.y), WorldToDevice(tr.x, tr.y), WorldToDevice(br.x, br.y), WorldToDevice(bl.x, bl.y), tint, blend);
    }
}
