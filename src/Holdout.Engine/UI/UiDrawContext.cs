namespace Holdout.Engine;

/// <summary>Maps canvas space (origin bottom left, y up) to device pixels (origin top left) for one canvas.</summary>
internal sealed class UiDrawContext
{
    public IGraphicsDevice device = null!;
    public ITriangleDevice? triangles;
    public float scale = 1f;
    private float _ox, _oy, _screenH;

    public void Begin(Canvas canvas, IGraphicsDevice dev)
    {
        device = dev;
        triangles = dev as ITriangleDevice;
        Rect p = canvas.pixelRect;
        scale = canvas.scaleFactor;
        _ox = p.x;
        _oy = p.y;
        _screenH = Screen.height;
    }

    public Vector2 ToDevice(Vector2 c) => new(_ox + c.x * scale, _screenH - (_oy + c.y * scale));

    /// <summary>A quad from local corners through the element's matrix.</summary>
    public void Quad(Texture2D? tex, in Rect src, in Affine2D m, float x0, float y0, float x1, float y1, Color tint)
    {
        device.DrawQuad(tex, src,
            ToDevice(m.Apply(x0, y1)), ToDevice(m.Apply(x1, y1)),
            ToDevice(m.Apply(x1, y0)), ToDevice(m.Apply(x0, y0)), tint, BlendMode.Alpha);
    }

    public void Triangle(Texture2D? tex, Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 p0, Vector2 p1, Vector2 p2, Color tint)
    {
        Vector2 d0 = ToDevice(p0), d1 = ToDevice(p1), d2 = ToDevice(p2);
        if (triangles is not null)
        {
            triangles.DrawTriangle(tex, uv0, uv1, uv2, d0, d1, d2, tint, BlendMode.Alpha);
            return;
        }
        // Folded quad: exact in shape; the texture is only approximate across the wedge.
        float ux0 = MathF.Min(uv0.x, MathF.Min(uv1.x, uv2.x)), ux1 = MathF.Max(uv0.x, MathF.Max(uv1.x, uv2.x));
        float uy0 = MathF.Min(uv0.y, MathF.Min(uv1.y, uv2.y)), uy1 = MathF.Max(uv0.y, MathF.Max(uv1.y, uv2.y));
        device.DrawQuad(tex, new Rect(ux0, uy0, ux1 - ux0, uy1 - uy0), d0, d1, d2, d2, tint, BlendMode.Alpha);
    }

    /// <summary>Device-space bounds of a local rectangle.</summary>
    public Rect DeviceBounds(in Rect r, in Affine2D m)
    {
        Rect b = RectTransform.Bounds(r, m);
        Vector2 tl = ToDevice(new Vector2(b.xMin, b.yMax));
        return new Rect(tl.x, tl.y, b.width * scale, b.height * scale);
    }
}
