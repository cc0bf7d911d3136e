namespace Holdout.Game.Data;

/// <summary>Gem price units.</summary>
public class PriceUnitConfig
{
    /// <summary>Authored only; no formula reads it.</summary>
    public float fUnitPriceGem_Damage;

    /// <summary>Gems per hit point when a defence goes up a level.</summary>
    public float fUnitPriceGem_Defense;
}
