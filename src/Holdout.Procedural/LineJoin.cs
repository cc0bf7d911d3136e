namespace Holdout.Procedural;

/// <summary>Corner shape where two stroke segments meet.</summary>
public enum LineJoin
{
    Round,
    Miter,
    Bevel,
}
