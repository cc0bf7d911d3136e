namespace Holdout.Procedural;

/// <summary>How a fill lands on what is already drawn.</summary>
public enum CanvasBlend
{
    /// <summary>Paint over (source-over).</summary>
    Normal,
    /// <summary>Adds light: use for flashes, glows and sparks.</summary>
    Additive,
    /// <summary>Cuts the shape out of what is there.</summary>
    Erase,
    /// <summary>Paints only where something is already drawn, keeping its alpha.</summary>
    Atop,
}
