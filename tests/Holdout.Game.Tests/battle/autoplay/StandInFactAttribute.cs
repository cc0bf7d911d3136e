namespace Holdout.Game.Tests.Battle.Autoplay;

/// <summary>A battle test on the stand-in gun; once the real weapons exist the tests on them take over.</summary>
public sealed class StandInFactAttribute : FactAttribute
{
    public StandInFactAttribute()
    {
        if (StandIns.RealWeaponsExist) Skip = "the real hand weapons exist; the whole-battle tests run on them";
    }
}
