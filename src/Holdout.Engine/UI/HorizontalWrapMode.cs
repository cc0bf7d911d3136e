namespace Holdout.Engine;

public enum HorizontalWrapMode
{
    /// <summary>Break lines at the rectangle's width.</summary>
    Wrap,
    /// <summary>One line per paragraph, however wide.</summary>
    Overflow,
}
