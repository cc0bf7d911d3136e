using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Foundation;

/// <summary>
/// Static publish/subscribe hub for components that do not hold each other.
/// Each event is a multicast delegate: += and -= swap in a new invocation list with a
/// compare-and-swap loop, and a post invokes the list it read once, so handlers that
/// subscribe or unsubscribe during a post only change later posts. The two hit events that
/// every zombie joins and leaves keep their handlers in a <see cref="HandlerList{T}"/> with
/// the same rules, so zombies coming and going allocate nothing. Handlers run in
/// subscription order; a throwing handler ends the post and the exception reaches the poster.
/// Lists live for the whole run and are not cleared on scene loads.
/// </summary>
public static class TheEventManager
{
    public delegate void ZombieEvent(Zombie _zombie);
    public delegate void ZombieAttack(float _damage);
    public delegate void GameEvent();
    public delegate void BulletEvent(WEAPON eWeapon, Vector2 _pos, float _range, int _damage);
    public delegate void ZombieBulletEvent(ZOMBIE _zombie, Vector2 _pos);
    public delegate void WeaponEven(GunData _gundata);
    public delegate void DefenseEven(DefenseData _defense);
    public delegate void EventReward(REWARD _reward);
    public delegate void EventOfPopup(TheUiManager.POP_UP _popup);
    public delegate void SupportEvent(SUPPORT _support, Vector2 _pos);

    public static event ZombieEvent? OnZombieDie;
    public static event ZombieEvent? OnZombieBorn;
    public static event ZombieAttack? OnZombieAttack;
    public static event GameEvent? OnGameWin;
    public static event GameEvent? OnGameover;
    public static event GameEvent? OnStartLevel;
    public static event GameEvent? OnStartNewWave;
    public static event GameEvent? OnStartNewScene;
    public static event GameEvent? OnUpdatedBoard;
    public static event GameEvent? OnResetMagazinBullet;
    public static event GameEvent? OnAdsOpening;
    public static event GameEvent? OnAdsClosed;
    static readonly HandlerList<BulletEvent> s_bulletCompleted = new();
    public static event BulletEvent? OnBulletCompleted { add => s_bulletCompleted.Add(value); remove => s_bulletCompleted.Remove(value); }
    public static event ZombieBulletEvent? OnZombieBulletCompleted;
    public static event WeaponEven? OnWeaponNoBullet;
    public static event WeaponEven? OnWeaponShot;
    public static event WeaponEven? OnAddToEquipedWeaponList;
    public static event WeaponEven? OnRemoveFromEquipedWeaponList;
    public static event WeaponEven? OnChangedWeapon;
    public static event DefenseEven? OnAddToEquipedDefenseList;
    public static event DefenseEven? OnRemoveToEquipedDefenseList;
    public static event EventReward? OnGetReward;
    public static event EventOfPopup? OnShowPopup;
    public static event EventOfPopup? OnHidePopup;
    static readonly HandlerList<SupportEvent> s_supportCompleted = new();
    public static event SupportEvent? OnSupportCompleted { add => s_supportCompleted.Add(value); remove => s_supportCompleted.Remove(value); }
    /// <summary>A player's shot that hurt a zombie: once for every zombie it hurt (the statistics count a shot's hits from it).</summary>
    public static event BulletEvent? OnBulletHit;

    /// <summary>Room on the two hit events for <paramref name="_more"/> more listeners (a level's biggest wave), made as the battle loads.</summary>
    public static void ReserveHitListeners(int _more)
    {
        s_bulletCompleted.Reserve(_more);
        s_supportCompleted.Reserve(_more);
    }

    // Each post reads its list once (?.Invoke), then calls that snapshot.
    public static void ZombieEvent_Die(Zombie _zombie) => OnZombieDie?.Invoke(_zombie);
    public static void ZombieEvent_Born(Zombie _zombie) => OnZombieBorn?.Invoke(_zombie);
    public static void ZombieEvent_OnZombieAttack(float _damage)
    {
        lastAttacker = null;
        OnZombieAttack?.Invoke(_damage);
    }

    /// <summary>A blow of a known kind; the game-over popup names the kind whose blow came last.</summary>
    public static void ZombieEvent_OnZombieAttack(float _damage, ZOMBIE _from)
    {
        lastAttacker = _from;
        OnZombieAttack?.Invoke(_damage);
    }

    /// <summary>The kind of the last blow at the home, when its poster said.</summary>
    public static ZOMBIE? lastAttacker;
    public static void PostEvent_OnGameWin() => OnGameWin?.Invoke();
    public static void PostEvent_OnGameover() => OnGameover?.Invoke();
    public static void PostEvent_OnStartLevel() => OnStartLevel?.Invoke();
    public static void PostEvent_OnStartNewWave() => OnStartNewWave?.Invoke();
    public static void PostEvent_OnStartNewScene() => OnStartNewScene?.Invoke();
    public static void PostEvent_OnUpdatedBoard() => OnUpdatedBoard?.Invoke();
    public static void PostEvent_OnResetMagazinBullet() => OnResetMagazinBullet?.Invoke();
    public static void PostEvent_OnAdsOpening() => OnAdsOpening?.Invoke();
    public static void PostEvent_OnAdsClosed() => OnAdsClosed?.Invoke();

    public static void PostEvent_OnBulletCompleted(WEAPON eWeapon, Vector2 _pos, float _range, int _damage)
    {
        BulletEvent[] handlers = s_bulletCompleted.Begin(out int count);
        try
        {
            for (int i = 0; i < count; i++) handlers[i](eWeapon, _pos, _range, _damage);
        }
        finally
        {
            s_bulletCompleted.End(handlers, count);
        }
    }

    public static void PostEvent_OnBulletHit(WEAPON eWeapon, Vector2 _pos, float _range, int _damage)
        => OnBulletHit?.Invoke(eWeapon, _pos, _range, _damage);

    public static void PostEvent_OnZombieBulletCompleted(ZOMBIE _zombie, Vector2 _pos)
        => OnZombieBulletCompleted?.Invoke(_zombie, _pos);

    public static void Weapon_OnWeaponNoBullet(GunData _gundata) => OnWeaponNoBullet?.Invoke(_gundata);
    public static void Weapon_OnWeaponShot(GunData _gundata) => OnWeaponShot?.Invoke(_gundata);
    public static void Weapon_OnAddToEquipedWeaponList(GunData _gundata) => OnAddToEquipedWeaponList?.Invoke(_gundata);
    public static void Weapon_OnRemoveFromEquipedWeaponList(GunData _gundata) => OnRemoveFromEquipedWeaponList?.Invoke(_gundata);
    public static void Weapon_OnChangedWeapon(GunData _gundata) => OnChangedWeapon?.Invoke(_gundata);
    public static void Defense_OnAddToEquipedDefenseList(DefenseData _defense) => OnAddToEquipedDefenseList?.Invoke(_defense);
    public static void Defense_OnRemoveToEquipedDefenseList(DefenseData _defense) => OnRemoveToEquipedDefenseList?.Invoke(_defense);
    public static void PostEvent_OnGetReward(REWARD _reward) => OnGetReward?.Invoke(_reward);
    public static void PostEvent_OnShowPopup(TheUiManager.POP_UP _popup) => OnShowPopup?.Invoke(_popup);
    public static void PostEvent_OnHidePopup(TheUiManager.POP_UP _popup) => OnHidePopup?.Invoke(_popup);

    public static void PostEvent_OnSupportCompleted(SUPPORT _support, Vector2 _pos)
    {
        SupportEvent[] handlers = s_supportCompleted.Begin(out int count);
        try
        {
            for (int i = 0; i < count; i++) handlers[i](_support, _pos);
        }
        finally
        {
            s_supportCompleted.End(handlers, count);
        }
    }

    /// <summary>Drops every subscriber. For test harnesses: the game itself never clears the bus.</summary>
    public static void ResetAll()
    {
        OnZombieDie = null;
        OnZombieBorn = null;
        OnZombieAttack = null;
        lastAttacker = null;
        OnGameWin = null;
        OnGameover = null;
        OnStartLevel = null;
        OnStartNewWave = null;
        OnStartNewScene = null;
        OnUpdatedBoard = null;
        OnResetMagazinBullet = null;
        OnAdsOpening = null;
        OnAdsClosed = null;
        s_bulletCompleted.Clear();
        OnZombieBulletCompleted = null;
        OnWeaponNoBullet = null;
        OnWeaponShot = null;
        OnAddToEquipedWeaponList = null;
        OnRemoveFromEquipedWeaponList = null;
        OnChangedWeapon = null;
        OnAddToEquipedDefenseList = null;
        OnRemoveToEquipedDefenseList = null;
        OnGetReward = null;
        OnShowPopup = null;
        OnHidePopup = null;
        s_supportCompleted.Clear();
        OnBulletHit = null;
    }
}
