/*
 * Checks the zombie kinds and the levels that use them, adding each finding to the list that
 * ContentValidator.Validate returns. Zombies looks at the kinds on their own; Levels then checks
 * that the needed level files exist and goes through every loaded level. Roster and IsBossTemplate
 * compare a level's references with LIST_ZOMBIE, so one wrong kind there can also cause problems
 * in the levels that name it.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

// Zombie kinds and the levels that send them.
public static partial class ContentValidator
{
    static void Zombies(ContentSet _set, List<ContentException> _p)
    {
        const string file = "zombies.json";
        var seen = new int[EnumText<ZOMBIE>.Count];
        for (int i = 0; i < _set.LIST_ZOMBIE.Count; i++)
        {
            ZombieData z = _set.LIST_ZOMBIE[i];
            // Must come before the count below, because the enum's number is used as an array
            // index.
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
        // Looks for the numbers 1 to TOTAL_LEVEL_IN_GAME without gaps. A total of 0 or less skips
        // the loop and is reported by Validate instead.
        for (int n = 1; n <= _set.GAME.TOTAL_LEVEL_IN_GAME; n++)
            if (!_set.LEVELS.ContainsKey(LevelData.PATH + n))
                _p.Add(new("levels/Level_" + n + ".json", "(file)", "a definition for every level up to TOTAL_LEVEL_IN_GAME"));
        if (!_set.LEVELS.ContainsKey(LevelData.PATH_DEFAULT))
            _p.Add(new("levels/Level_default.json", "(file)", "the fallback level definition"));

        foreach (KeyValuePair<string, LevelData> entry in _set.LEVELS)
        {
            // Turns the resource path back into the file name for the message:
            // "Levels/Configs/Level_3" gives "levels/Level_3.json". The cut relies on the prefix
            // that ContentSet.LoadUnchecked puts on every key.
            string file = "levels/" + entry.Key.Substring("Levels/Configs/".Length) + ".json";
            LevelData level = entry.Value;
            // Both limits are allowed, so 3 and 10 waves pass while 2 and 11 are reported.
            if (level.iTotalWave < MIN_WAVES || level.iTotalWave > MAX_WAVES)
                _p.Add(new(file, "iTotalWave", MIN_WAVES + " to " + MAX_WAVES + " waves"));
            // This value is a percentage from 0 to 100, unlike the roster chances, which run from
            // 0 to 1.
            if (level.iConfigSpecialStatus < 0f || level.iConfigSpecialStatus > 100f)
                _p.Add(new(file, "iConfigSpecialStatus", "a percentage from 0 to 100"));
            if (level.LIST_ZOMBIE_IN_LEVEL.Count == 0)
                _p.Add(new(file, "LIST_ZOMBIE_IN_LEVEL", "at least one zombie kind"));
            // An empty path is allowed and means the level names no boss. Any other path must
            // equal the objPrefab of a kind marked bIsBoss, character for character.
            if (!string.IsNullOrEmpty(level.prefabBossPath) && !IsBossTemplate(_set, level.prefabBossPath))
                _p.Add(new(file, "prefabBoss", "the objPrefab of a boss kind in zombies.json"));

            for (int i = 0; i < level.LIST_ZOMBIE_IN_LEVEL.Count; i++)
                Roster(_set, file, "LIST_ZOMBIE_IN_LEVEL[" + i + "]", level.LIST_ZOMBIE_IN_LEVEL[i], _p);
        }
    }

    static void Roster(ContentSet _set, string _file, string _at, LevelData.Zombie _z, List<ContentException> _p)
    {
        ZombieData? kind = null;
        // The search also covers undefined ZOMBIE values, since a number that no entry in
        // zombies.json carries leaves kind null.
        foreach (ZombieData z in _set.LIST_ZOMBIE) if (z.eZombie == _z.ZOMBIE) { kind = z; break; }
        if (kind == null) _p.Add(new(_file, _at + ".ZOMBIE", "a kind defined in zombies.json"));
        else if (kind.bIsBoss) _p.Add(new(_file, _at + ".ZOMBIE", "no boss in a roster (bosses join through prefabBoss)"));
        if (!Defined(_z.eHat)) _p.Add(new(_file, _at + ".eHat", "a HAT_OF_ZOMBIE member"));
        if (!Defined(_z.eWeapon)) _p.Add(new(_file, _at + ".eWeapon", "a WEAPON_OF_ZOMBIE member"));
        if (!Defined(_z.eShield)) _p.Add(new(_file, _at + ".eShield", "a SHIELD_OF_ZOMBIE member"));
        // 0 and 1 are both allowed; 0.3 passes, while 30, written as a percentage, is reported.
        Fraction(_z.fPercent_HasHat, _file, _at + ".fPercent_HasHat", _p);
        Fraction(_z.fPercent_HasWeapon, _file, _at + ".fPercent_HasWeapon", _p);
        Fraction(_z.fPercent_HasShield, _file, _at + ".fPercent_HasShield", _p);
    }
}
