/*
 * Draws a line through a list of points as one quad per neighbouring pair, with width and colour
 * interpolated by point index, not by length. Set positionCount before writing points beyond the
 * current array, or use SetPositions, which does both. It leaves worldBounds at the empty default,
 * so the pipeline does not cull it by view.
 */
namespace Holdout.Engine;

/// <summary>A polyline of quads in world space (lightning, aim lines).</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] _positions = new Vector3[2];
    private int _count = 2;
    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public Color startColor = Color.white;
    public Color endColor = Color.white;
    public Sprite? sprite;
    public BlendMode blend = BlendMode.Alpha;
    public bool useWorldSpace = true;

    public int positionCount
    {
        get => _count;
        set
        {
            // The array only grows; a smaller count keeps the old points stored but undrawn.
            if (value > _positions.Length) Array.Resize(ref _positions, value);
            _count = Math.Max(0, value);
        }
    }

    public void SetPosition(int index, Vector3 p) => _positions[index] = p;
    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPositions(Vector3[] points)
    {
        positionCount = points.Length;
        Array.Copy(points, _positions, points.Length);
    }

    public float widthMultiplier
    {
        get => startWidth;
        set { startWidth = value; endWidth = value; }
    }

    public override void Draw(RenderContext ctx)
    {
        if (_count < 2) return;
        Texture2D? tex = sprite?.texture;
        Rect src = sprite?.rect ?? default;
        for (int i = 0; i < _count - 1; i++)
        {
            Vector3 a = useWorldSpace ? _positions[i] : transform.TransformPoint(_positions[i]);
            Vector3 b = useWorldSpace ? _positions[i + 1] : transform.TransformPoint(_positions[i + 1]);
            // With three points the first segment runs from 0 to 0.5, so widths 0.2 to 0 give it
            // half-widths of 0.1 and 0.05.
            float t0 = i / (float)(_count - 1), t1 = (i + 1) / (float)(_count - 1);
            float w0 = Mathf.LerpUnclamped(startWidth, endWidth, t0) * 0.5f;
            float w1 = Mathf.LerpUnclamped(startWidth, endWidth, t1) * 0.5f;
            Vector2 d = new Vector2(b.x - a.x, b.y - a.y).normalized;
            // Left-hand normal: for a segment pointing right it points up, which makes the corners
            // below top-left, top-right, bottom-right, bottom-left.
            Vector2 n = new(-d.y, d.x);
            // A quad takes a single tint, so the colour is sampled at the segment's middle.
            Color c = Color.Lerp(startColor, endColor, (t0 + t1) * 0.5f);
            ctx.DrawWorldQuad(tex, src,
                new Vector2(a.x, a.y) + n * w0, new Vector2(b.x, b.y) + n * w1,
                new Vector2(b.x, b.y) - n * w1, new Vector2(a.x, a.y) - n * w0, c, blend);
        }
    }
}
