using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Popups;

/// <summary>The one tip the game-over popup gives: the first of these that fits the lost battle.</summary>
public static class GameoverTip
{
    public const string USE_SUPPORTS = "提示：别忘了左下角的道具，一颗手雷能炸翻一群僵尸";
    public const string UPGRADE = "提示：去军械库升级武器，伤害会更高";
    public const string DEFENCE = "提示：在军械库装备一道防御，家园能多撑一会儿";
    public const string TRY_EASY = "提示：先在简单难度下打赢这一关";
    public const string EARN_AND_UPGRADE = "提示：打赢的关卡给你钻石，用来升级武器";

    /// <summary>Supports left unused, then an upgrade in reach, a defence to equip, an easier difficulty.</summary>
    public static string Pick(bool _supportsUnused, bool _upgradeAffordable, bool _defenceToEquip, bool _harderThanEasy)
    {
        if (_supportsUnused) return USE_SUPPORTS;
        if (_upgradeAffordable) return UPGRADE;
        if (_defenceToEquip) return DEFENCE;
        if (_harderThanEasy) return TRY_EASY;
        return EARN_AND_UPGRADE;
    }

    /// <summary>The tip for the battle just lost, from the arsenal, the record and the battle's statistics.</summary>
    public static string Now()
    {
        var weapons = TheWeaponManager.Instance;
        var data = TheDataManager.Instance;
        var battle = TheStatsManager.Instance?.battle;
        int gems = data != null ? data.thisPlayerData.iGem : 0;

        bool unused = false;
        if (weapons != null)
        {
            bool thrownAny = false;
            if (battle != null) for (int i = 0; i < battle.thrown.Length; i++) thrownAny |= battle.thrown[i] > 0;
            if (!thrownAny)
                foreach (var s in weapons.LIST_SUPPORT) unused |= s.m_data.iCurrentValue > 0;
        }

        bool upgrade = false, defence = false;
        if (weapons != null)
        {
            foreach (var g in weapons.LIST_EQUIPED_WEAPON)
                upgrade |= g.m_data.eLevel != ITEM_LEVEL.level_7 && gems >= g.GetPriceToUpgrade(g.m_data.eLevel);
            // the bare home, while a barricade is earned or in reach of the gems
            bool equipped = false, within = false;
            foreach (var d in weapons.LIST_DEFENSE)
            {
                if (d.m_Data.bDefault) continue;
                equipped |= d.m_Data.bEquiped;
                within |= d.m_Data.bUnlocked || gems >= d.iPriteToUnlock;
            }
            defence = !equipped && within;
        }
        bool harder = data != null && data.thisPlayerData.CURRENT_DIFFICUFT != DIFFICUFT.easy;
        return Pick(unused, upgrade, defence, harder);
    }
}
