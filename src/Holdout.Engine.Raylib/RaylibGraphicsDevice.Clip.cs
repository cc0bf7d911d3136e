using Rlgl = Raylib_cs.Rlgl;

namespace Holdout.Engine.Raylib;

// Clip rectangles as a stack of scissor boxes.
public sealed partial class RaylibGraphicsDevice
{
    /// <summary>Clip rectangle in virtual-screen pixels, top-left origin like every other coordinate here.</summary>
    public void PushClip(Rect screenRect)
    {
        Rect r = screenRect;
        if (_clips.Count > 0) r = Intersect(_clips.Peek(), r);
        _clips.Push(r);
        ApplyClip();
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        ApplyClip();
    }

    private void ApplyClip()
    {
        if (!_inFrame) return;
        Flush();
        if (_clips.Count == 0) { Rlgl.DisableScissorTest(); return; }
        Rect r = _clips.Peek();
        int x = (int)MathF.Floor(r.x), y = (int)MathF.Floor(r.y);
        int w = Math.Max(0, (int)MathF.Ceiling(r.xMax) - x), h = Math.Max(0, (int)MathF.Ceiling(r.yMax) - y);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, _targetHeight - (y + h), w, h); // GL counts rows from the bottom
    }

    public static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.x, b.x), y0 = MathF.Max(a.y, b.y);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
