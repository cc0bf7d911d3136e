namespace Holdout.Game.Screens;

/// <summary>Tint of the arsenal rows that are not in the detail panel.</summary>
public static class TrackTint
{
    public static readonly Color OTHER = new(0.62f, 0.62f, 0.62f, 1f);

    public static void Tint(Button? _row, bool _chosen)
    {
        if (_row != null && _row.targetGraphic != null) _row.targetGraphic.color = _chosen ? Color.white : OTHER;
    }
}
