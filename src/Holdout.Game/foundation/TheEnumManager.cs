namespace Holdout.Game.Foundation;

/// <summary>
/// Holder of the game's shared enumerations. Every enumeration counts from 0 in the order
/// written here; members of the ones used as text (save file) must never be renamed.
/// </summary>
public static partial class TheEnumManager
{
    public enum PLATFROM
    {
        android,
        ios,
        facebook,
        info_default,
    }

    /// <summary>Saved by name. A win at difficulty d is worth d + 1 stars.</summary>
    public enum DIFFICUFT
    {
        easy,
        normal,
        nightmare,
    }

    public enum SOLDIER_STATUS
    {
        idie,
        shooting,
        walk,
    }

    /// <summary>The last three are the bosses.</summary>
    public enum ZOMBIE
    {
        zombie_1,
        zombie_2,
        zombie_3,
        zombie_4,
        zombie_5,
        zombie_6,
        dog,
        spdier_blue,
        spider_yellow,
        ruoi,
        muoi,
        boss_mug,
        boss_soldier,
        boss_frog,
    }

    public enum ZOMBIE_STATUS
    {
        moving,
        die,
        attack,
    }

    public enum KIND_OF_ITEM_FOR_ZOMBIE
    {
        not,
        hat,
        weapon,
        shield,
    }

    public enum HAT_OF_ZOMBIE
    {
        NO_HAT,
        Hat_Ong,
        Hat_MuBaoHiem,
        Hat_MuThep,
        Hat_MuPhot,
        Hat_MatNaGo,
        Hat_Viking,
    }

    public enum WEAPON_OF_ZOMBIE
    {
        NO_WEAPON,
        weapon_GayGo,
        Weapon_ChuyThep,
        Weapon_ChuyGo,
        Weapon_Cole,
    }

    public enum SHIELD_OF_ZOMBIE
    {
        NO_SHIELD,
        shield_wood,
        shield_steel,
    }

    /// <summary>Key of each pool of reusable battle objects.</summary>
    public enum POOLING_OBJECT
    {
        bullet,
        exploison_bullet,
        bullet_of_shotgun,
        bullet_of_bazoka,
        blood_of_zombie,
        zombie_blood_exploison,
        bullet_fire,
        smock_of_bazoka,
        main_exploison,
        support_grenade,
        support_freeze,
        support_bigbom,
        support_poison,
        effect_freeze,
        bullet_of_zombie,
        main_exploison_small,
        fire_of_enemies,
        remove_item,
        text_blood,
        freeze_range,
        bullet_bezier_of_zombie,
    }
}
