using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>
/// Lint over the whole content set: every key a formula or screen asks for exists once, every
/// level list is complete, every roster and gear value names a known kind.
/// </summary>
public static partial class ContentValidator
{
    public const int LEVELS_OF_ITEM = 7;
    // a first level of three waves (60 walkers) is what a newcomer can hold
    public const int MIN_WAVES = 3;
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

    /// <summary>
    /// Every picture and template path the set names that nothing has registered yet. Run it
    /// after art and templates are built; the set itself loads fine without them.
    /// </summary>
    public static List<string> MissingAssets(ContentSet _set)
    {
        var missing = new List<string>();
        foreach (GunData g in _set.LIST_WEAPON)
        {
            Sprite(g.sprIconPath, missing); Sprite(g.sprIcon_grayPath, missing);
            Sprite(g.spriteOfWeaponShellPath, missing); Sprite(g.sprBulletPath, missing);
            Template(g.objPrefabHandPath, missing);
        }
        foreach (DefenseData d in _set.LIST_DEFENSE) { Sprite(d.sprIconPath, missing); Template(d.bjPrefabPath, missing); }
        foreach (SupportData s in _set.LIST_SUPPORT) Sprite(s.sprIconPath, missing);
        foreach (UpgradeData u in _set.LIST_UPGRADE_IN_GAME) { Sprite(u.sprIconPath, missing); Sprite(u.sprIcon_grayPath, missing); }
        foreach (ZombieData z in _set.LIST_ZOMBIE) Template(z.objPrefabPath, missing);
        foreach (LevelData l in _set.LEVELS.Values) { Sprite(l.sprBackgroundPath, missing); Sprite(l.sprBackgroundFramePath, missing); }
        foreach (RewardData r in _set.LIST_REWARD) Sprite(r.sprIconPath, missing);
        foreach (InfoGame i in _set.LIST_INFO_GAME) Sprite(i.sprLogoPNGPath, missing);
        return missing;
    }

    static void Sprite(string _path, List<string> _missing)
    {
        // An empty path means no asset is named and is passed over; Contains lists a path shared
        // by several entries once. The path must not be null, as its length is read first.
        if (_path.Length > 0 && Resources.Load<Sprite>(_path) == null && !_missing.Contains(_path)) _missing.Add(_path);
    }

    static void Template(string _path, List<string> _missing)
    {
        if (_path.Length > 0 && Resources.Load<Prefab>(_path) == null && !_missing.Contains(_path)) _missing.Add(_path);
    }

    static bool IsBossTemplate(ContentSet _set, string _path)
    {
        // The boss flag counts as well as the path, so a template used just by ordinary zombies is
        // refused.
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
        // Index k is the enum value, so _names must be in value order and at least as long as
        // _seen. Counts of 0 and 2 both fail.
        for (int k = 0; k < _seen.Length; k++)
            if (_seen[k] != 1) _p.Add(new(_file, _field, "exactly one entry for " + _names[k] + " (found " + _seen[k] + ")"));
    }

    /// <summary>
    /// An enum variable can hold a number that has no member, so the list checks call this before
    /// using one as an array index.
    /// </summary>
    static bool Defined<T>(T _value) where T : struct, Enum => Enum.IsDefined(_value);
}
