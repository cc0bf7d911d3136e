namespace Holdout.Game.Art.Cast.Art;

/// <summary>
/// A filled 2D shape given by its signed distance (negative inside), in part units
/// (world units, y up, origin at the part's joint). Only used while drawing at start-up.
/// </summary>
public abstract class Shape
{
    public float minX, minY, maxX, maxY;

    public abstract float Distance(float x, float y);

    protected void SetBounds(float x0, float y0, float x1, float y1)
    {
        minX = x0; minY = y0; maxX = x1; maxY = y1;
    }
}
