namespace Holdout.Game.Battle.Effects;

public partial class EffectCamera
{
    /// <summary>Shake strength; level value v shakes for (v + 1) * 0.03.</summary>
    public enum LEVEL
    {
        level_1,
        level_2,
        level_3,
        level_4,
        level_5,
        level_6,
    }
}
