using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

/// <summary>
/// Lint over the whole content set: every key a formula or screen asks for exists once, every
/// level list is complete, every roster and gear value names a known kind.
/// </summary>
public static class ContentValidator
{
    public const int LEVELS_OF_ITEM = 7;
    public const int MIN_WAVES = 5;
    public const int MAX_WAVES = 10;

    public static List<ContentException> Validate(ContentSet _set)
    {
        var p = new List<ContentException>();
        Weapons(_set, p);
        Defenses(_set, p);
        Supports(_set, p);
        Upgrades(_set, p);
        Zombies(_set, p);
        Levels(_set, p);
        Rewards(_set, p);
        Shop(_set, p);
        Info(_set, p);
        if (_set.PRICE_CONFIG.fUnitPriceGem_Defense <= 0f)
            p.Add(new ContentException("price_config.json", "fUnitPriceGem_Defense", "a price above 0"));
        if (_set.GAME.TOTAL_LEVEL_IN_GAME <= 0)
            p.Add(new ContentException("game.json", "TOTAL_LEVEL_IN_GAME", "a level count above 0"));
        return p;
    }

    static void Weapons(ContentSet _set, List<ContentException> _p)
    {
        const string file = "weapons.json";
        var seen = new int[EnumText<WEAPON>.Count];
        for (int i = 0; i < _set.LIST_WEAPON.Count; i++)
        {
            GunData g = _set.LIST_WEAPON[i];
            string at = "[" + i + "]";
            if (!Defined(g.ORIGINAL_DATA.eWeapon)) { _p.Add(new(file, at + ".ORIGINAL_DATA.eWeapon", "a WEAPON member")); continue; }
            seen[(int)g.ORIGINAL_DATA.eWeapon]++;
            if (g.LIST_DAMAGE.Count != LEVELS_OF_ITEM)
                _p.Add(new(file, at + ".LIST_DAMAGE", "7 entries, one per level (found " + g.LIST_DAMAGE.Count + ")"));
            for (int k = 0; k < g.LIST_DAMAGE.Count; k++)
                if (g.LIST_DAMAGE[k] <= 0 || (k > 0 && g.LIST_DAMAGE[k] < g.LIST_DAMAGE[k - 1]))
                    _p.Add(new(file, at + ".LIST_DAMAGE[" + k + "]", "a positive damage no lower than the level before"));
            if (g.LIST_UPGRADE_PRICE.Count < LEVELS_OF_ITEM - 1)
                _p.Add(new(file, at + ".LIST_UPGRADE_PRICE", "at least 6 entries, level_1 to level_6"));
            if (g.iAmmoInMagazine <= 0) _p.Add(new(file, at + ".iAmmoInMagazine", "a magazine of at least 1"));
            if (g.fTimeloadOrBullet <= 0f) _p.Add(new(file, at + ".fTimeloadOrBullet", "a cooldown above 0"));
            if (g.fRangeOfBullet <= 0f) _p.Add(new(file, at + ".fRangeOfBullet", "a radius above 0"));
            if (g.ORIGINAL_DATA.bIsDefaultGun && !(g.ORIGINAL_DATA.bUnlocked && g.ORIGINAL_DATA.bEquiped))
                _p.Add(new(file, at + ".ORIGINAL_DATA", "the default gun to start unlocked and equipped"));
        }
        Once(seen, EnumText<WEAPON>.Names, file, "ORIGINAL_DATA.eWeapon", _p);
    }

    static void Defenses(ContentSet _set, List<ContentException> _p)
    {
        const string file = "defenses.json";
        var seen = new int[EnumText<DEFENSE>.Count];
        for (int i = 0; i < _set.LIST_DEFENSE.Count; i++)
        {
            DefenseData d = _set.LIST_DEFENSE[i];
            if (!Defined(d.ORIGINAL_DATA.eDefense)) { _p.Add(new(file, "[" + i + "].ORIGINAL_DATA.eDefense", "a DEFENSE member")); continue; }
            seen[(int)d.ORIGINAL_DATA.eDefense]++;
            if (d.iBaseDefense <= 0) _p.Add(new(file, "[" + i + "].iBaseDefense", "hit points above 0"));
            // The home has no unlock reward, so it must be owned from the start.
            if (d.ORIGINAL_DATA.eDefense == DEFENSE.home && !(d.ORIGINAL_DATA.bUnlocked && d.ORIGINAL_DATA.bEquiped && d.ORIGINAL_DATA.bDefault))
                _p.Add(new(file, "[" + i + "].ORIGINAL_DATA", "home to start unlocked, equipped and default"));
        }
        Once(seen, EnumText<DEFENSE>.Names, file, "ORIGINAL_DATA.eDefense", _p);
    }

    static void Supports(ContentSet _set, List<ContentException> _p)
    {
        const string file = "supports.json";
        var seen = new int[EnumText<SUPPORT>.Count];
        for (int i = 0; i < _set.LIST_SUPPORT.Count; i++)
        {
            SupportData s = _set.LIST_SUPPORT[i];
            if (!Defined(s.ORIGINAL_DATA._support)) { _p.Add(new(file, "[" + i + "].ORIGINAL_DATA._support", "a SUPPORT member")); continue; }
            seen[(int)s.ORIGINAL_DATA._support]++;
            if (s.fRange <= 0f) _p.Add(new(file, "[" + i + "].fRange", "a radius above 0"));
            if (s.iMaxValue <= 0) _p.Add(new(file, "[" + i + "].iMaxValue", "a stock ceiling above 0"));
        }
        Once(seen, EnumText<SUPPORT>.Names, file, "ORIGINAL_DATA._support", _p);
    }

    static void Upgrades(ContentSet _set, List<ContentException> _p)
    {
        const string file = "upgrades.json";
        var seen = new int[EnumText<KIND_OF_UPGRADE>.Count];
        for (int i = 0; i < _set.LIST_UPGRADE_IN_GAME.Count; i++)
        {
            UpgradeData u = _set.LIST_UPGRADE_IN_GAME[i];
            if (!Defined(u.ORIGINAL_DATA.eUpgrade)) { _p.Add(new(file, "[" + i + "].ORIGINAL_DATA.eUpgrade", "a KIND_OF_UPGRADE member")); continue; }
            seen[(int)u.ORIGINAL_DATA.eUpgrade]++;
            if (u.iStar <= 0) _p.Add(new(file, "[" + i + "].iStar", "a star cost of at least 1"));
        }
        Once(seen, EnumText<KIND_OF_UPGRADE>.Names, file, "ORIGINAL_DATA.eUpgrade", _p);
    }

    static void Zombies(ContentSet _set, List<ContentException> _p)
    {
        const string file = "zombies.json";
        var seen = new int[EnumText<ZOMBIE>.Count];
        for (int i = 0; i < _set.LIST_ZOMBIE.Count; i++)
        {
            ZombieData z = _set.LIST_ZOMBIE[i];
            if (!Defined(z.eZombie)) { _p.Add(new(file, "[" + i + "].eZombie", "a ZOMBIE member")); continue; }
            seen[(int)z.eZombie]++;
            if (z.iHpBase <= 0) _p.Add(new(file, "[" + i + "].iHpBase", "hit points above 0"));
            if (z.fSpeed <= 0f) _p.Add(new(file, "[" + i + "].fSpeed", "a speed above 0"));
            if (z.fReloadAttackTime <= 0f) _p.Add(new(file, "[" + i + "].fReloadAttackTime", "an attack period above 0"));
            if (string.IsNullOrEmpty(z.objPrefabPath)) _p.Add(new(file, "[" + i + "].objPrefab", "a template resource path"));
        }
        Once(seen, EnumText<ZOMBIE>.Names, file, "eZombie", _p);
    }

    static void Levels(ContentSet _set, List<ContentException> _p)
    {
        for (int n = 1; n <= _set.GAME.TOTAL_LEVEL_IN_GAME; n++)
            if (!_set.LEVELS.ContainsKey(LevelData.PATH + n))
                _p.Add(new("levels/Level_" + n + ".json", "(file)", "a definition for every level up to TOTAL_LEVEL_IN_GAME"));
        if (!_set.LEVELS.ContainsKey(LevelData.PATH_DEFAULT))
            _p.Add(new("levels/Level_default.json", "(file)", "the fallback level definition"));

        foreach (KeyValuePair<string, LevelData> entry in _set.LEVELS)
        {
            string file = "levels/" + entry.Key.Substring("Levels/Configs/".Length) + ".json";
            LevelData level = entry.Value;
            if (level.iTotalWave < MIN_WAVES || level.iTotalWave > MAX_WAVES)
                _p.Add(new(file, "iTotalWave", "5 to 10 waves"));
            if (level.iConfigSpecialStatus < 0f || level.iConfigSpecialStatus > 100f)
                _p.Add(new(file, "iConfigSpecialStatus", "a percentage from 0 to 100"));
            if (level.LIST_ZOMBIE_IN_LEVEL.Count == 0)
                _p.Add(new(file, "LIST_ZOMBIE_IN_LEVEL", "at least one zombie kind"));
            if (!string.IsNullOrEmpty(level.prefabBossPath) && !IsBossTemplate(_set, level.prefabBossPath))
                _p.Add(new(file, "prefabBoss", "the objPrefab of a boss kind in zombies.json"));

            for (int i = 0; i < level.LIST_ZOMBIE_IN_LEVEL.Count; i++)
                Roster(_set, file, "LIST_ZOMBIE_IN_LEVEL[" + i + "]", level.LIST_ZOMBIE_IN_LEVEL[i], _p);
        }
    }

    static void Roster(ContentSet _set, string _file, string _at, LevelData.Zombie _z, List<ContentException> _p)
    {
        ZombieData? kind = null;
        foreach (ZombieData z in _set.LIST_ZOMBIE) if (z.eZombie == _z.ZOMBIE) { kind = z; break; }
        if (kind == null) _p.Add(new(_file, _at + ".ZOMBIE", "a kind defined in zombies.json"));
        else if (kind.bIsBoss) _p.Add(new(_file, _at + ".ZOMBIE", "no boss in a roster (bosses join through prefabBoss)"));
        if (!Defined(_z.eHat)) _p.Add(new(_file, _at + ".eHat", "a HAT_OF_ZOMBIE member"));
        if (!Defined(_z.eWeapon)) _p.Add(new(_file, _at + ".eWeapon", "a WEAPON_OF_ZOMBIE member"));
        if (!Defined(_z.eShield)) _p.Add(new(_file, _at + ".eShield", "a SHIELD_OF_ZOMBIE member"));
        Fraction(_z.fPercent_HasHat, _file, _at + ".fPercent_HasHat", _p);
        Fraction(_z.fPercent_HasWeapon, _file, _at + ".fPercent_HasWeapon", _p);
        Fraction(_z.fPercent_HasShield, _file, _at + ".fPercent_HasShield", _p);
    }

    static void Rewards(ContentSet _set, List<ContentException> _p)
    {
        const string file = "rewards.json";
        var seen = new int[EnumText<REWARD>.Count];
        for (int i = 0; i < _set.LIST_REWARD.Count; i++)
        {
            RewardData r = _set.LIST_REWARD[i];
            if (!Defined(r.eReward)) { _p.Add(new(file, "[" + i + "].eReward", "a REWARD member")); continue; }
            seen[(int)r.eReward]++;
            bool grantsAmount = r.eReward == REWARD.ads_free_gem || r.eReward >= REWARD.victory_gem_easy;
            if (grantsAmount && r.iValue <= 0) _p.Add(new(file, "[" + i + "].iValue", "an amount above 0"));
            if (string.IsNullOrEmpty(r.strContent)) _p.Add(new(file, "[" + i + "].strContent", "a text for the reward popup"));
        }
        Once(seen, EnumText<REWARD>.Names, file, "eReward", _p);
    }

    static void Shop(ContentSet _set, List<ContentException> _p)
    {
        const string file = "shop.json";
        for (KIND_OF_IAP k = KIND_OF_IAP.pack_1; k <= KIND_OF_IAP.pack_6; k++)
        {
            int count = 0;
            foreach (ShopData s in _set.LIST_IAP_CONFIG_FILE)
                if (s.eKindOfIap == k)
                {
                    count++;
                    if (s.iValueToAdd <= 0) _p.Add(new(file, EnumText<KIND_OF_IAP>.Name(k) + ".iValueToAdd", "gems above 0"));
                }
            if (count != 1) _p.Add(new(file, "eKindOfIap", "exactly one pack " + EnumText<KIND_OF_IAP>.Name(k) + " (found " + count + ")"));
        }
    }

    static void Info(ContentSet _set, List<ContentException> _p)
    {
        foreach (InfoGame info in _set.LIST_INFO_GAME)
            if (info.ePlatform == PLATFROM.android)
            {
                if (string.IsNullOrEmpty(info.NAME_GAME)) _p.Add(new("info_game.json", "android.NAME_GAME", "the game's name"));
                if (string.IsNullOrEmpty(info.strEmailReport)) _p.Add(new("info_game.json", "android.strEmailReport", "a mail address"));
                return;
            }
        _p.Add(new("info_game.json", "ePlatform", "an entry for android"));
    }

    static bool IsBossTemplate(ContentSet _set, string _path)
    {
        foreach (ZombieData z in _set.LIST_ZOMBIE)
            if (z.bIsBoss && z.objPrefabPath == _path) return true;
        return false;
    }

    static void Fraction(float _value, string _file, string _at, List<ContentException> _p)
    {
        if (_value < 0f || _value > 1f) _p.Add(new(_file, _at, "a chance from 0 to 1"));
    }

    static void Once(int[] _seen, IReadOnlyList<string> _names, string _file, string _field, List<ContentException> _p)
    {
        for (int k = 0; k < _seen.Length; k++)
            if (_seen[k] != 1) _p.Add(new(_file, _field, "exactly one entry for " + _names[k] + " (found " + _seen[k] + ")"));
    }

    static bool Defined<T>(T _value) where T : struct, Enum => Enum.IsDefined(_value);
}
