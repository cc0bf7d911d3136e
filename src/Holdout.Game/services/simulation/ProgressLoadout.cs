using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Services.Simulation;

/// <summary>
/// What a player plausibly owns on reaching a level: every earlier level won on easy and
/// normal (the usual way through the map) and this level on the easier difficulties, the gems those wins paid
/// with the home three-quarters standing, everything unlocked by progress, gems spent on
/// upgrades first and then ammunition and supports, and the stars allotted to upgrades.
/// </summary>
public static class ProgressLoadout
{
    /// <summary>Home left after a typical win, for the gems earlier wins paid.</summary>
    public const float TYPICAL_HOME_LEFT = 0.75f;
    /// <summary>Share of the gems a player puts into upgrades; the rest buys stock.</summary>
    public const float UPGRADE_SHARE = 0.65f;
    public const int WEAPON_SLOTS = 4;
    /// <summary>Earlier levels count as won on easy and normal.</summary>
    const int EARLIER_LEVELS_WON_UP_TO = (int)DIFFICUFT.normal;

    static readonly KIND_OF_UPGRADE[] StarOrder =
    {
        KIND_OF_UPGRADE.weapon_damage5, KIND_OF_UPGRADE.home_defense15, KIND_OF_UPGRADE.grenade_damage25,
        KIND_OF_UPGRADE.weapon_damage_10, KIND_OF_UPGRADE.home_defense25, KIND_OF_UPGRADE.zombie_all_speed10,
        KIND_OF_UPGRADE.metal_defense15, KIND_OF_UPGRADE.zombie_damage20, KIND_OF_UPGRADE.grenade_range25,
        KIND_OF_UPGRADE.metal_defense25, KIND_OF_UPGRADE.freeze_time50, KIND_OF_UPGRADE.zombie_infantry_speed20,
        KIND_OF_UPGRADE.thorn_defense15, KIND_OF_UPGRADE.thorn_defense25, KIND_OF_UPGRADE.bigbom_damage25,
        KIND_OF_UPGRADE.zombie_airforce_speed20, KIND_OF_UPGRADE.freeze_range25, KIND_OF_UPGRADE.posion_damage50,
        KIND_OF_UPGRADE.posion_range25, KIND_OF_UPGRADE.poision_time25,
    };

    /// <summary>Gems the player has earned by the time they play this level on this difficulty.</summary>
    public static int EarnedGems(TheDataManager _data, int _level, DIFFICUFT _difficulty)
    {
        int gems = 0;
        for (int l = 1; l <= _level; l++)
        {
            int upTo = l < _level ? EARLIER_LEVELS_WON_UP_TO : (int)_difficulty - 1;
            for (int d = 0; d <= upTo; d++)
            {
                RewardData? r = _data.GetReward((REWARD)((int)REWARD.victory_gem_easy + d));
                if (r != null) gems += Math.Max(10, (int)(TYPICAL_HOME_LEFT * r.iValue));
            }
        }
        return gems;
    }

    public static void Apply(TheDataManager _data, TheWeaponManager _weapons, TheUpgradeManager? _upgrades, int _level, DIFFICUFT _difficulty)
    {
        var player = _data.thisPlayerData;
        player.LIST_STAR.Clear();
        for (int l = 1; l < _level; l++) player.LIST_STAR.Add(EARLIER_LEVELS_WON_UP_TO + 1);
        if (_difficulty > DIFFICUFT.easy) player.LIST_STAR.Add((int)_difficulty);
        int playerLevel = player.GetTotalPlayerLevel();
        int gems = player.iGem + EarnedGems(_data, _level, _difficulty);

        // Unlocked by progress; equipped: the starting gun and the three latest (strongest) weapons.
        int equipped = 0;
        for (int i = _weapons.LIST_WEAPON.Count - 1; i >= 0; i--)
        {
            GunData g = _weapons.LIST_WEAPON[i];
            if (!g.m_data.bUnlocked && !g.bIsOnlyCoinUnlock && playerLevel >= g.iLevelToUnlock) g.m_data.bUnlocked = true;
            bool slot = g.m_data.bIsDefaultGun || (g.m_data.bUnlocked && equipped < WEAPON_SLOTS - 1);
            if (slot && !g.m_data.bIsDefaultGun) equipped++;
            g.m_data.bEquiped = slot && g.m_data.bUnlocked;
        }
        foreach (DefenseData d in _weapons.LIST_DEFENSE)
        {
            if (!d.m_Data.bUnlocked && !d.bIsOnlyCoinUnlock && playerLevel >= d.iLevelToUnlock) d.m_Data.bUnlocked = true;
            d.m_Data.bEquiped = d.m_Data.bUnlocked;
        }

        int upgradeBudget = (int)(gems * UPGRADE_SHARE);
        gems -= upgradeBudget - BuyUpgrades(_weapons, upgradeBudget);
        gems = BuyStock(_weapons, gems);
        player.iGem = gems;

        if (_upgrades != null)
        {
            int stars = player.GetTotalStar();
            foreach (KIND_OF_UPGRADE kind in StarOrder)
            {
                UpgradeData? u = _upgrades.GetUpgrade(kind);
                var entry = player.GetUpgarde(kind);
                if (u == null || entry == null || u.iStar > stars) continue;
                entry.bEquiped = true;
                stars -= u.iStar;
            }
        }
        _weapons.Init();
        _upgrades?.Init();
    }

    /// <summary>Cheapest next level first, over the equipped weapons and defences; returns the gems left.</summary>
    static int BuyUpgrades(TheWeaponManager _weapons, int _budget)
    {
        while (true)
        {
            int cheapest = int.MaxValue;
            GunData? gun = null;
            DefenseData? wall = null;
            foreach (GunData g in _weapons.LIST_WEAPON)
            {
                if (!g.m_data.bEquiped || g.m_data.eLevel == ITEM_LEVEL.level_7) continue;
                int p = g.GetPriceToUpgrade(g.m_data.eLevel);
                if (p < cheapest) { cheapest = p; gun = g; wall = null; }
            }
            foreach (DefenseData d in _weapons.LIST_DEFENSE)
            {
                if (!d.m_Data.bEquiped || d.m_Data.eLevel == ITEM_LEVEL.level_7) continue;
                int p = d.GetPriceToUpgrade(d.m_Data.eLevel);
                if (p < cheapest) { cheapest = p; wall = d; gun = null; }
            }
            if (cheapest == int.MaxValue || cheapest > _budget) return _budget;
            _budget -= cheapest;
            if (gun != null) gun.m_data.eLevel += 1;
            else wall!.m_Data.eLevel += 1;
        }
    }

    /// <summary>Ammunition for the equipped weapons, then supports, a purchase at a time in turn.</summary>
    static int BuyStock(TheWeaponManager _weapons, int _gems)
    {
        bool bought = true;
        while (bought)
        {
            bought = false;
            foreach (GunData g in _weapons.LIST_WEAPON)
            {
                if (!g.m_data.bEquiped || g.m_data.bIsDefaultGun || g.iAmmoToBuy <= 0) continue;
                if (g.iPriceToBuyAmmo > _gems || g.m_data.iCurrentAmmo + g.iAmmoToBuy > g.iMaxAmmo) continue;
                _gems -= g.iPriceToBuyAmmo;
                g.m_data.iCurrentAmmo += g.iAmmoToBuy;
                bought = true;
            }
            foreach (SupportData s in _weapons.LIST_SUPPORT)
            {
                if (s.iPrice > _gems || s.m_data.iCurrentValue >= s.iMaxValue) continue;
                _gems -= s.iPrice;
                s.m_data.iCurrentValue += 1;
                bought = true;
            }
        }
        return _gems;
    }
}
