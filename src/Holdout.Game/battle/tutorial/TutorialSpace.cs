namespace Holdout.Game.Battle.Tutorial;

/// <summary>
/// Screen and world points for the tutorial's tap targets. Targets and the tap test go through
/// the same camera, so a scene without one still matches them (screen space stands in).
/// </summary>
public static class TutorialSpace
{
    public static Vector2 ScreenToWorld(Vector2 _screen)
    {
        Camera? cam = Camera.main;
        if (cam == null) return _screen;
        Vector3 w = cam.ScreenToWorldPoint(new Vector3(_screen.x, _screen.y, 0f));
        return new Vector2(w.x, w.y);
    }

    public static Vector2 WorldToScreen(Vector2 _world)
    {
        Camera? cam = Camera.main;
        if (cam == null) return _world;
        Vector3 s = cam.WorldToScreenPoint(new Vector3(_world.x, _world.y, 0f));
        return new Vector2(s.x, s.y);
    }

    /// <summary>A screen rectangle as world corners.</summary>
    public static Rect ScreenToWorld(in Rect _screen)
    {
        Vector2 a = ScreenToWorld(new Vector2(_screen.xMin, _screen.yMin));
        Vector2 b = ScreenToWorld(new Vector2(_screen.xMax, _screen.yMax));
        return Span(a, b);
    }

    /// <summary>A world rectangle as screen pixels (origin bottom left).</summary>
    public static Rect WorldToScreen(in Rect _world)
    {
        Vector2 a = WorldToScreen(new Vector2(_world.xMin, _world.yMin));
        Vector2 b = WorldToScreen(new Vector2(_world.xMax, _world.yMax));
        return Span(a, b);
    }

    static Rect Span(Vector2 _a, Vector2 _b)
    {
        float x0 = MathF.Min(_a.x, _b.x), y0 = MathF.Min(_a.y, _b.y);
        return new Rect(x0, y0, MathF.Max(_a.x, _b.x) - x0, MathF.Max(_a.y, _b.y) - y0);
    }
}
