using Holdout.Engine;

namespace Holdout.Game.Art;

/// <summary>One picture waiting to be drawn: its size, pivot and recipe, then where it landed.</summary>
public sealed class ArtEntry
{
    public readonly string group;
    public readonly string name;
    public readonly int width, height;
    /// <summary>Normalised, (0, 0) bottom-left, as on <see cref="Sprite"/>.</summary>
    public readonly Vector2 pivot;
    public readonly float pixelsPerUnit;
    internal readonly Action<VectorCanvas> draw;

    internal int page, x, y;
    /// <summary>How long its recipe took to draw the last time (benchmarks list the slow ones).</summary>
    public double drawMilliseconds;
    public Sprite? sprite;

    internal ArtEntry(string group, string name, int width, int height, Vector2 pivot, float pixelsPerUnit, Action<VectorCanvas> draw)
    {
        this.group = group;
        this.name = name;
        this.width = width;
        this.height = height;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        this.draw = draw;
    }

    /// <summary>Resource path: "Sprites/&lt;group&gt;/&lt;name&gt;".</summary>
    public string Path => ArtNames.PathOf(group, name);
}
