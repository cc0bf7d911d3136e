using Holdout.Engine;

namespace Holdout.Game.Art.Ui;

/// <summary>
/// One UI picture: its resource name, canvas size in pixels, nine-slice border and the
/// code that draws it. A grey recipe draws the same picture and then drains its colour.
/// </summary>
public sealed class UiRecipe
{
    public readonly string name;
    public readonly int width;
    public readonly int height;
    public readonly Vector4Border border;
    public readonly Action<VectorCanvas> draw;
    public readonly bool gray;
    /// <summary>The recipe whose picture this one starts from (a grey twin's normal picture).</summary>
    private readonly UiRecipe? source;
    private bool shared;
    private float[]? cache;
    private readonly object gate = new();

    public UiRecipe(string name, int width, int height, Action<VectorCanvas> draw, Vector4Border border = default, bool gray = false)
        : this(name, width, height, draw, border, gray, null)
    {
    }

    private UiRecipe(string name, int width, int height, Action<VectorCanvas> draw, Vector4Border border, bool gray, UiRecipe? source)
    {
        this.name = name;
        this.width = width;
        this.height = height;
        this.draw = draw;
        this.border = border;
        this.gray = gray;
        this.source = source;
    }

    /// <summary>A grey twin that reuses this recipe's drawing instead of drawing it twice.</summary>
    public UiRecipe AsGray(string grayName)
    {
        shared = true;
        return new UiRecipe(grayName, width, height, draw, border, true, this);
    }

    /// <summary>Draws the picture (with its grey pass) onto a canvas of the recipe's size.</summary>
    public void DrawOn(VectorCanvas canvas)
    {
        var from = source ?? (shared ? this : null);
        if (from == null) draw(canvas);
        else Array.Copy(from.SharedPixels(), canvas.pixels, canvas.pixels.Length);
        if (gray) UiGray.Apply(canvas);
    }

    private float[] SharedPixels()
    {
        lock (gate)
        {
            if (cache == null)
            {
                var c = new VectorCanvas(width, height);
                draw(c);
                cache = c.pixels;
            }
            return cache;
        }
    }

    /// <summary>Same border on all four sides.</summary>
    public static Vector4Border Border(float all) => new(all, all, all, all);

    public static Vector4Border Border(float left, float bottom, float right, float top) => new(left, bottom, right, top);
}
