namespace Holdout.Game;

/// <summary>Tint of the arsenal rows that are not in the detail panel.</summary>
public static class TrackTint
{
    public static readonly Color OTHER = new(0.62f, 0.62f, 0.62f, 1f);
}
