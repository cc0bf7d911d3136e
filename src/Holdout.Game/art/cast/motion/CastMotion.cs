namespace Holdout.Game.Art.Cast.Motion;

/// <summary>
/// Poses a family of skeletons. Implementations write offsets into the pose and must not
/// allocate: they run every frame for every character on screen.
/// </summary>
public abstract class CastMotion
{
    /// <param name="t">Normalised clip time (loops already wrapped by the caller).</param>
    public abstract void Sample(ClipKind clip, RigDef rig, float t, Pose pose);

    public static CastMotion For(CastFamily family) => family switch
    {
        CastFamily.Walker => HumanMotion.Instance,
        CastFamily.BossBrute => BossMotion.Instance,
        CastFamily.Dog => DogMotion.Instance,
        CastFamily.Spider => SpiderMotion.Instance,
        CastFamily.Flyer => FlyerMotion.Instance,
        CastFamily.BossFrog => FrogMotion.Instance,
        CastFamily.Hand => HandMotion.Instance,
        _ => SoldierMotion.Instance,
    };
}
