/*
 * Holds three lists that map hat, weapon and shield values to their sprites. ItemsSystem queries
 * them through the sprite manager each time it dresses a zombie, so the lists must be filled
 * before then. Lookups are linear scans, and a duplicate value later in a list is never reached.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

/// <summary>The gear sprites by value; each lookup answers the first entry with that value.</summary>
public class ItemsForZombie
{
    public List<HatItemForZombie> LIST_HAT_FOR_ZOMBIE = new();
    public List<WeaponItemForZombie> LIST_WEAPON_FOR_ZOMBIE = new();
    public List<ShieldItemForZombie> LIST_SHIELD_FOR_ZOMBIE = new();

    /// <summary>
    /// Returns null when no entry matches; ItemsSystem then puts a null sprite on the renderer but
    /// still records the hat as worn.
    /// </summary>
    public HatItemForZombie? GetHat(HAT_OF_ZOMBIE _hat)
    {
        for (int i = 0; i < LIST_HAT_FOR_ZOMBIE.Count; i++)
            if (LIST_HAT_FOR_ZOMBIE[i].eHat == _hat) return LIST_HAT_FOR_ZOMBIE[i];
        return null;
    }

    public WeaponItemForZombie? GetWeapon(WEAPON_OF_ZOMBIE _weapon)
    {
        for (int i = 0; i < LIST_WEAPON_FOR_ZOMBIE.Count; i++)
            if (LIST_WEAPON_FOR_ZOMBIE[i].eWeapon == _weapon) return LIST_WEAPON_FOR_ZOMBIE[i];
        return null;
    }

    public ShieldItemForZombie? GetShield(SHIELD_OF_ZOMBIE _shield)
    {
        for (int i = 0; i < LIST_SHIELD_FOR_ZOMBIE.Count; i++)
            if (LIST_SHIELD_FOR_ZOMBIE[i].eShield == _shield) return LIST_SHIELD_FOR_ZOMBIE[i];
        return null;
    }
}
