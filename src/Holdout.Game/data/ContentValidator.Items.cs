/*
 * Checks the weapons, defences, supports and upgrades that the player can own. Each method walks
 * one list, counts how often each key occurs, adds a problem for each broken rule and ends with
 * Once, which reports keys that are missing or repeated. Nothing is thrown here: the problems
 * collect in the list shared by all checks, and ContentSet.Load throws the first. Weapons runs
 * before all other checks, so its problems are the ones seen first.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

// The arsenal: one asset per key, complete level lists, owned starting items.
public static partial class ContentValidator
{
    static void Weapons(ContentSet _set, List<ContentException> _p)
    {
        const string file = "weapons.json";
        // One counter per member, indexed by the member's numeric value. This works only while the
        // enum is numbered from 0 without gaps, and the same holds for the other counters here.
        var seen = new int[EnumText<WEAPON>.Count];
        for (int i = 0; i < _set.LIST_WEAPON.Count; i++)
        {
            GunData g = _set.LIST_WEAPON[i];
            string at = "[" + i + "]";
            // An undefined value could fall outside the counters, so the entry is dropped before
            // it is counted. The key it was meant to have then also shows up in Once as missing.
            if (!Defined(g.ORIGINAL_DATA.eWeapon)) { _p.Add(new(file, at + ".ORIGINAL_DATA.eWeapon", "a WEAPON member")); continue; }
            seen[(int)g.ORIGINAL_DATA.eWeapon]++;
            if (g.LIST_DAMAGE.Count != LEVELS_OF_ITEM)
                _p.Add(new(file, at + ".LIST_DAMAGE", "7 entries, one per level (found " + g.LIST_DAMAGE.Count + ")"));
            // Equal neighbours pass: 10, 10, 12 is accepted, while 10, 9, 12 is reported at index
            // 1. The first entry has nothing before it and only needs to be above 0.
            for (int k = 0; k < g.LIST_DAMAGE.Count; k++)
                if (g.LIST_DAMAGE[k] <= 0 || (k > 0 && g.LIST_DAMAGE[k] < g.LIST_DAMAGE[k - 1]))
                    _p.Add(new(file, at + ".LIST_DAMAGE[" + k + "]", "a positive damage no lower than the level before"));
            // One price fewer than there are levels, because the last level has nothing to upgrade
            // to. Extra entries are accepted.
            if (g.LIST_UPGRADE_PRICE.Count < LEVELS_OF_ITEM - 1)
                _p.Add(new(file, at + ".LIST_UPGRADE_PRICE", "at least 6 entries, level_1 to level_6"));
            if (g.iAmmoInMagazine <= 0) _p.Add(new(file, at + ".iAmmoInMagazine", "a magazine of at least 1"));
            if (g.fTimeloadOrBullet <= 0f) _p.Add(new(file, at + ".fTimeloadOrBullet", "a cooldown above 0"));
            if (g.fRangeOfBullet <= 0f) _p.Add(new(file, at + ".fRangeOfBullet", "a radius above 0"));
            // Only a gun marked as default is held to this; the others may start locked or
            // unequipped.
            if (g.ORIGINAL_DATA.bIsDefaultGun && !(g.ORIGINAL_DATA.bUnlocked && g.ORIGINAL_DATA.bEquiped))
                _p.Add(new(file, at + ".ORIGINAL_DATA", "the default gun to start unlocked and equipped"));
        }
        // A key without an entry is reported as "found 0" and one listed twice as "found 2".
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
            // DefenseData.GetDefense adds nothing to this base at level_1, so a base of 0 would
            // mean a new defence without hit points.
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
            // Skips the range and stock checks as well, so an entry with an undefined key gives
            // one problem of its own however many other values are wrong.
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
            // No upgrade may be free: a cost of 0 is reported like a negative one.
            if (u.iStar <= 0) _p.Add(new(file, "[" + i + "].iStar", "a star cost of at least 1"));
        }
        Once(seen, EnumText<KIND_OF_UPGRADE>.Names, file, "ORIGINAL_DATA.eUpgrade", _p);
    }
}
