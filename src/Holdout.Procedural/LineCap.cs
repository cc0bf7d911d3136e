namespace Holdout.Procedural;

/// <summary>End shape of an open stroke.</summary>
public enum LineCap
{
    Butt,
    Round,
    Square,
}
