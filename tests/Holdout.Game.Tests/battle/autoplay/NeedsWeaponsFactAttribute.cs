namespace Holdout.Game.Tests.Battle.Autoplay;

/// <summary>A test of the whole battle that means nothing until the hand weapons exist.</summary>
public sealed class NeedsWeaponsFactAttribute : FactAttribute
{
    public NeedsWeaponsFactAttribute()
    {
        if (!StandIns.RealWeaponsExist) Skip = "no hand weapon system in the game yet (HandOfWeapon): the automatic player has nothing to shoot with";
    }
}
