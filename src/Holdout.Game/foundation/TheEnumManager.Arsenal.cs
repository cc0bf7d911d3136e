/*
 * Declares the guns, item levels, packs, defenses, supports and upgrades as plain enumerations,
 * with WEAPON and SUPPORT also passed as arguments of the hit events in TheEventManager.
 */
namespace Holdout.Game.Foundation;

// Arsenal vocabulary. All of these except KIND_OF_IAP are saved by member name.
public static partial class TheEnumManager
{
    public enum WEAPON
    {
        colt_python,
        shotgun,
        shotgun2barrel,
        fn_p90,
        ak47,
        m16,
        m134,
        firegun,
        bazoka,
        stun_gun,
    }

    public enum ITEM_LEVEL
    {
        /// <summary>
        /// The value is one less than the number in the name: level_1 is 0, level_7 is 6.
        /// </summary>
        level_1,
        level_2,
        level_3,
        level_4,
        level_5,
        level_6,
        level_7,
    }

    public enum KIND_OF_IAP
    {
        pack_1,
        pack_2,
        pack_3,
        pack_4,
        pack_5,
        pack_6,
        watch_ad_to_free_gem,
    }

    public enum DEFENSE
    {
        home,
        metal,
        thorn,
    }

    public enum SUPPORT
    {
        grenade,
        freeze,
        poison,
        big_bomb,
    }

    /// <summary>The upgrade tree; the trailing number is the bonus as the screen shows it.</summary>
    public enum KIND_OF_UPGRADE
    {
        freeze_time50,
        freeze_range25,
        /// <summary>
        /// The spelling posion is saved text, as is the underscore in weapon_damage_10; correcting
        /// either would leave existing saves with an unmatched name.
        /// </summary>
        posion_damage50,
        posion_range25,
        poision_time25,
        grenade_damage25,
        grenade_range25,
        bigbom_damage25,
        weapon_damage5,
        weapon_damage_10,
        /// <summary>
        /// The defense pairs put the larger bonus first, unlike the weapon pair, so comparing
        /// values does not compare bonuses.
        /// </summary>
        home_defense25,
        home_defense15,
        metal_defense25,
        metal_defense15,
        thorn_defense25,
        thorn_defense15,
        zombie_all_speed10,
        zombie_infantry_speed20,
        zombie_airforce_speed20,
        zombie_damage20,
    }
}
