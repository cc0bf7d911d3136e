/*
 * Turns battle events into sound, camera shake and pooled visuals. While enabled it listens to
 * TheEventManager's bullet, support and zombie bullet events, and each handler switches on the
 * kind of hit. Shared looks come from the scene's pool through Show; the poison cloud, stun flash
 * and white flash come from three private pools through Own and ShowOwn. Both paths place an
 * object before activating it, and both show nothing when their pool is missing.
 */
using static Holdout.Game.Foundation.TheEnumManager;
using PoolingObject = Holdout.Game.Foundation.TheObjectPoolingManager.PoolingObject;

namespace Holdout.Game.Battle.Effects;

/// <summary>
/// Shows what a hit looks and sounds like: it hears the same area hits as the zombies and
/// answers by weapon, support or shooter kind. It never changes the game's state.
/// </summary>
public class TheEffectManager : MonoBehaviour
{
    public const int SHOTGUN_SPARKS = 5;

    public GameObject? _effectOfBullet;
    public GameObject? _effectOfSupport;
    public GameObject? _effectOfFreeze;

    /// <summary>The lingering poison cloud and the stun gun's flash: looks of our own with no pool kind.</summary>
    public Prefab? prefabPoisonCloud;
    public Prefab? prefabLightningFlash;
    /// <summary>A flash that hides itself when done, shown again for every big bomb instead of a new one each time.</summary>
    public Prefab? prefabWhiteFlash;
    /// <summary>
    /// Private pools, null until Own builds them; they are separate from the scene's pool even
    /// though they borrow its tags.
    /// </summary>
    PoolingObject? _clouds;
    PoolingObject? _flashes;
    PoolingObject? _whites;

    // Made on first use: the templates are set after the component is added.
    static PoolingObject? Own(ref PoolingObject? _pool, Prefab? _template, POOLING_OBJECT _tag)
    {
        // A pool already made is kept, and without a template the result stays null, so callers
        // may ask again on each hit.
        if (_pool != null || _template == null) return _pool;
        _pool = new PoolingObject(_tag, _template, 3);
        _pool.Init();
        return _pool;
    }

    /// <summary>
    /// EffectsScene.Build sets the templates right after adding the component, before Start, so the
    /// pools can be built here ahead of the first hit.
    /// </summary>
    protected override void Start()
    {
        Own(ref _clouds, prefabPoisonCloud, POOLING_OBJECT.support_poison);
        Own(ref _flashes, prefabLightningFlash, POOLING_OBJECT.exploison_bullet);
        Own(ref _whites, prefabWhiteFlash, POOLING_OBJECT.support_bigbom);
    }

    protected override void OnEnable()
    {
        TheEventManager.OnBulletCompleted += EffectOfBullet;
        TheEventManager.OnSupportCompleted += EffectOfSupport;
        TheEventManager.OnZombieBulletCompleted += EffectOfZombieBullet;
    }

    /// <summary>
    /// Mirrors OnEnable: a handler left behind would keep being called while disabled, and would
    /// answer twice after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        TheEventManager.OnBulletCompleted -= EffectOfBullet;
        TheEventManager.OnSupportCompleted -= EffectOfSupport;
        TheEventManager.OnZombieBulletCompleted -= EffectOfZombieBullet;
    }

    public void EffectOfBullet(WEAPON _weapon, Vector2 _pos, float _range, int _damage)
    {
        switch (_weapon)
        {
            case WEAPON.shotgun:
            case WEAPON.shotgun2barrel:
                // Each spark is a separate pooled object, up to one unit from the hit.
                for (int i = 0; i < SHOTGUN_SPARKS; i++) Show(ref _effectOfBullet, POOLING_OBJECT.exploison_bullet, _pos + Random.insideUnitCircle);
                break;
            case WEAPON.firegun:
                break;
            case WEAPON.bazoka:
                EffectCamera.Shake(EffectCamera.LEVEL.level_1);
                BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_explosion_grenade);
                Show(ref _effectOfBullet, POOLING_OBJECT.main_exploison, _pos);
                break;
            default:
                Show(ref _effectOfBullet, POOLING_OBJECT.exploison_bullet, _pos);
                // The stun gun shows its flash as well as the usual spark; a life of 0 leaves the
                // template's 0.2 s.
                if (_weapon == WEAPON.stun_gun) ShowOwn(Own(ref _flashes, prefabLightningFlash, POOLING_OBJECT.exploison_bullet), _pos, 0f);
                break;
        }
    }

    public void EffectOfSupport(SUPPORT _support, Vector2 _pos)
    {
        // The blast goes up last, over the extras.
        _effectOfSupport = BattleEffects.Take(POOLING_OBJECT.main_exploison);
        // Only placed here; activation waits until after the switch. A null from the pool drops
        // the blast, while sound, shake and extras still go ahead.
        if (_effectOfSupport != null) _effectOfSupport.transform.position = new Vector3(_pos.x, _pos.y, 0f);

        switch (_support)
        {
            case SUPPORT.grenade:
                BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_explosion_grenade);
                EffectCamera.Shake(EffectCamera.LEVEL.level_3);
                break;
            case SUPPORT.freeze:
                BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_break);
                BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_explosion_freeze);
                EffectCamera.Shake(EffectCamera.LEVEL.level_1);
                Show(ref _effectOfFreeze, POOLING_OBJECT.freeze_range, _pos);
                break;
            case SUPPORT.poison:
                BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_break);
                EffectCamera.Shake(EffectCamera.LEVEL.level_1);
                ShowOwn(Own(ref _clouds, prefabPoisonCloud, POOLING_OBJECT.support_poison), _pos, PoisonTime());
                break;
            case SUPPORT.big_bomb:
                BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_explosion_bigbomb);
                // level_6 sets (5 + 1) * 0.03 = 0.18, which at the default decreaseFactor of 0.5
                // lasts about 0.36 s; level_1 lasts about 0.06 s.
                EffectCamera.Shake(EffectCamera.LEVEL.level_6);
                // The reusable flash wins; the pool's prefab is instantiated, anew for each bomb,
                // only when this manager has no template.
                if (prefabWhiteFlash != null)
                {
                    ShowOwn(Own(ref _whites, prefabWhiteFlash, POOLING_OBJECT.support_bigbom), _pos, 0f);
                    break;
                }
                TheObjectPoolingManager? pool = TheObjectPoolingManager.Instance;
                if (pool != null && pool.prefabWhitOfBigBom != null) Instantiate(pool.prefabWhitOfBigBom, new Vector3(_pos.x, _pos.y, 0f), Quaternion.identity);
                break;
        }

        if (_effectOfSupport != null) _effectOfSupport.SetActive(true);
    }

    public void EffectOfZombieBullet(ZOMBIE _zombie, Vector2 _pos)
    {
        switch (_zombie)
        {
            case ZOMBIE.boss_mug:
            case ZOMBIE.boss_soldier:
            case ZOMBIE.boss_frog:
                BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_explosion_grenade);
                Show(ref _effectOfBullet, POOLING_OBJECT.main_exploison, _pos);
                break;
            default:
                // This kind adds a sound but still shares the default spark.
                if (_zombie == ZOMBIE.ruoi) BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_zom_bullet_explosion);
                Show(ref _effectOfBullet, POOLING_OBJECT.exploison_bullet, _pos);
                break;
        }
    }

    static void Show(ref GameObject? _last, POOLING_OBJECT _kind, Vector2 _pos)
    {
        _last = BattleEffects.Take(_kind);
        if (_last == null) return;
        // Position first: EffectBursts, for one, fires its particles in OnEnable, so the object
        // must already be at the hit when it is activated.
        _last.transform.position = new Vector3(_pos.x, _pos.y, 0f);
        _last.SetActive(true);
    }

    // The cloud lingers as long as the poison ticks; other looks keep their own life.
    static void ShowOwn(PoolingObject? _pool, Vector2 _pos, float _life)
    {
        if (_pool == null) return;
        GameObject look = _pool.GetObject();
        look.transform.position = new Vector3(_pos.x, _pos.y, 0f);
        // A life of 0 changes nothing, so the look keeps the value it already has.
        if (_life > 0f && look.GetComponent<TimeLife>() is TimeLife life) life.fTimeLife = _life;
        look.SetActive(true);
    }

    /// <summary>
    /// Without a weapon manager or poison data this is 0, so ShowOwn leaves the cloud's own life, 3
    /// s in the template.
    /// </summary>
    static float PoisonTime()
    {
        SupportData? data = TheWeaponManager.Instance?.GetSupport(SUPPORT.poison);
        return data == null ? 0f : data.GetTime();
    }
}
