namespace Holdout.Game.Screens;

public partial class MainCode_Weapon
{
    /// <summary>The three panels of the arsenal screen.</summary>
    public enum PANEL
    {
        weapon,
        defense,
        exploisives,
    }
}
