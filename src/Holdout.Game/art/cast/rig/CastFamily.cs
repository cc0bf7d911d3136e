namespace Holdout.Game.Art.Cast.Rig;

/// <summary>Which skeleton layout and motion set a character uses.</summary>
public enum CastFamily
{
    Walker,
    Dog,
    Spider,
    Flyer,
    BossBrute,
    BossFrog,
    Soldier,
    Hand,
}
