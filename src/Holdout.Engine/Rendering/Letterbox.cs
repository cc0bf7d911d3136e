namespace Holdout.Engine;

/// <summary>Fits a fixed virtual screen into a window, keeping its aspect with black bars.</summary>
public static class Letterbox
{
    /// <summary>The window rectangle (top-left origin, pixels) the virtual screen occupies.</summary>
    public static Rect Fit(int virtualWidth, int virtualHeight, int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Rect(0, 0, 0, 0);
        float scale = MathF.Min(windowWidth / (float)virtualWidth, windowHeight / (float)virtualHeight);
        float w = virtualWidth * scale, h = virtualHeight * scale;
        return new Rect(MathF.Floor((windowWidth - w) * 0.5f), MathF.Floor((windowHeight - h) * 0.5f), w, h);
    }

    /// <summary>Window pixel (top-left origin) → virtual-screen pixel (bottom-left origin, like Input).</summary>
    public static Vector2 WindowToVirtual(Vector2 windowPx, Rect fit, int virtualWidth, int virtualHeight)
    {
        if (fit.width <= 0 || fit.height <= 0) return Vector2.zero;
        float x = (windowPx.x - fit.x) / fit.width * virtualWidth;
        float yTop = (windowPx.y - fit.y) / fit.height * virtualHeight;
        return new Vector2(x, virtualHeight - yTop);
    }
}
