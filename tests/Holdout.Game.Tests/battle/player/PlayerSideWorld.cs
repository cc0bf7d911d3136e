using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Player;

/// <summary>
/// The real battle scene with a loadout and home of the test's own: the given weapons and
/// defences replace the content's before the data manager binds them, so the soldier starts
/// the battle with exactly these. Records shots, empty-stock posts and area hits with their time.
/// </summary>
sealed class PlayerSideWorld : IDisposable
{
    public readonly HeadlessHost host;
    public readonly DesktopHost bridge = new() { standIns = true, confirm = (_, _) => { } };
    public readonly string dir = Path.Combine(Path.GetTempPath(), "holdout-player-" + Guid.NewGuid().ToString("N"));
    public readonly List<(double time, GunData gun)> shots = new();
    public readonly List<(double time, GunData gun)> dry = new();
    public readonly List<(double time, WEAPON weapon, Vector2 pos, float range, int damage)> hits = new();

    public PlayerSideWorld(IReadOnlyList<GunData>? _loadout = null, IReadOnlyList<DefenseData>? _home = null, int _seed = 5, bool _battleLessons = false)
    {
        GameBoot.Register(withSounds: false);
        host = new HeadlessHost(_seed, dir);
        GameController.host = bridge;
        World.LoadSceneNow("Gameplay");
        TheTutorialManager.SetBattleLessonsSeen(!_battleLessons); // unless asked, the battle's lessons stay out of the way
        TheWeaponManager weapons = TheWeaponManager.Instance!;
        if (_loadout != null) weapons.LIST_WEAPON = new List<GunData>(_loadout);
        if (_home != null) weapons.LIST_DEFENSE = new List<DefenseData>(_home);
        TheEventManager.OnWeaponShot += g => shots.Add((Time.timeAsDouble, g));
        TheEventManager.OnWeaponNoBullet += g => dry.Add((Time.timeAsDouble, g));
        TheEventManager.OnBulletCompleted += (w, p, r, d) => hits.Add((Time.timeAsDouble, w, p, r, d));
        host.Step(2);
    }

    public void Dispose()
    {
        host.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    public static Soldier TheSoldier => Soldier.Instance!;
    public static WeaponSystems Weapons => TheSoldier.WEAPON_MANAGER;
    public static DefenseSystems Home => TheSoldier.DEFENSE_MANAGER;
    /// <summary>
    /// Looked up anew on each use, so keep a copy to go on watching a hand after a switch. It is
    /// null until Ready has run.
    /// </summary>
    public static HandOfWeapon Hand => Weapons.CURRENT_WEAPON!;
    public static MainCode_Gameplay Main => MainCode_Gameplay.Instance!;

    /// <summary>Runs past the first button's choice so the first weapon is in hand and loaded.</summary>
    public void Ready()
    {
        host.RunFor(0.25f);
        Assert.NotNull(Weapons.CURRENT_WEAPON);
    }

    /// <summary>
    /// Runs one frame only; a newly drawn gun needs a further one to load its magazine.
    /// </summary>
    public void Choose(WEAPON _weapon)
    {
        Weapons.ChooseWeapon(_weapon);
        host.Step();
    }

    /// <summary>A weapon of the test's own figures, drawn and behaving as the named hand template.</summary>
    public static GunData Gun(WEAPON _weapon, int _stock, int _magazine = 10, float _cooldown = 0.2f, bool _default = false,
        string? _hand = null, float _range = 0.5f, int _damage = 10)
    {
        string name = EnumText<WEAPON>.Name(_weapon);
        return new GunData
        {
            ORIGINAL_DATA = new GunData.WeData
            {
                eWeapon = _weapon, eLevel = ITEM_LEVEL.level_1, bUnlocked = true, bEquiped = true,
                iCurrentAmmo = _stock, bIsDefaultGun = _default,
            },
            strNAME = name,
            objPrefabHandPath = "Prefabs/Weapons/hand_" + (_hand ?? name),
            sprBulletPath = "Sprites/Effects/bullet_" + name,
            fRangeOfBullet = _range,
            fTimeloadOrBullet = _cooldown,
            LIST_DAMAGE = new List<int> { _damage, _damage, _damage, _damage, _damage, _damage, _damage },
            iAmmoInMagazine = _magazine,
            iMaxAmmo = _stock,
        };
    }

    public static DefenseData Defence(DEFENSE _kind, int _hp, bool _default = false)
    {
        return new DefenseData
        {
            ORIGINAL_DATA = new DefenseData.DeData { eDefense = _kind, eLevel = ITEM_LEVEL.level_1, bDefault = _default, bUnlocked = true, bEquiped = true },
            strName = _kind.ToString(),
            bjPrefabPath = _default ? "" : "Prefabs/Defenses/" + _kind,
            iBaseDefense = _hp,
        };
    }

    /// <summary>The hand made for this weapon.</summary>
    public T Find<T>(GunData _gun) where T : HandOfWeapon
    {
        // Matches the very object, not the weapon kind, and also finds hands that are not
        // currently drawn.
        foreach (WeaponSystems.Weapon entry in Weapons.LIST_WEAPON)
            if (ReferenceEquals(entry.GUN_DATA, _gun)) return entry.objHandWeapon!.GetComponent<T>()!;
        throw new InvalidOperationException("no hand for " + _gun.strNAME);
    }

    public void Hold(Vector2 _world) => host.PressWorld(_world);

    /// <summary>
    /// Includes one frame so that the game sees the pointer lifted; count it when timing frames.
    /// </summary>
    public void Release()
    {
        host.PointerUp();
        host.Step();
    }
}
