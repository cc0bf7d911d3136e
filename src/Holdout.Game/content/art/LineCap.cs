namespace Holdout.Game.Content;

/// <summary>End shape of an open stroke.</summary>
public enum LineCap
{
    Butt,
    Round,
    Square,
}
