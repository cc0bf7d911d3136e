using Holdout.Engine;

namespace Holdout.Game.Content;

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

    public UiRecipe(string name, int width, int height, Action<VectorCanvas> draw, Vector4Border border = default, bool gray = false)
    {
        this.name = name;
        this.width = width;
        this.height = height;
        this.draw = draw;
        this.border = border;
        this.gray = gray;
    }

    public UiRecipe AsGray(string grayName) => new(grayName, width, height, draw, border, true);

    /// <summary>Same border on all four sides.</summary>
    public static Vector4Border Border(float all) => new(all, all, all, all);

    public static Vector4Border Border(float left, float bottom, float right, float top) => new(left, bottom, right, top);
}
