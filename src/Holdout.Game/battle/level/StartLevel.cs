/*
 * Turns the first hit on the start target into the start of the wave. While enabled it listens for
 * finished bullets and support items; a hit that counts reaches LoadWave, which starts the level,
 * shows the blast and hides the target. Hiding runs OnDisable, which drops both subscriptions, so
 * later hits are not heard.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Level;

/// <summary>The target the player hits to start the first wave; any hit in reach starts it, whatever is left of its bar.</summary>
public class StartLevel : MonoBehaviour
{
    public const float BULLET_REACH = 2.0f;
    public const float GRENADE_REACH = 4.0f;
    public const float FULL_HP = 20f;

    public int iHp = 20;
    public float _dis;
    public Vector3 vHpScale = new(1f, 0.9f, 1f);
    public Transform? _tranOfHpBar;

    // made once: the hit that starts the level unsubscribes without making new ones
    TheEventManager.BulletEvent? _onBullet;
    TheEventManager.SupportEvent? _onSupport;

    protected override void OnEnable()
    {
        TheEventManager.OnBulletCompleted += _onBullet ??= BeginLevel;
        TheEventManager.OnSupportCompleted += _onSupport ??= HandleSupport;
    }

    protected override void OnDisable()
    {
        TheEventManager.OnBulletCompleted -= _onBullet;
        TheEventManager.OnSupportCompleted -= _onSupport;
    }

    /// <summary>
    /// Reach is measured from the target's centre to the landing point, and exactly 2.0 still
    /// counts.
    /// </summary>
    public void BeginLevel(WEAPON _weapon, Vector2 _pos, float _range, int _dam)
    {
        Vector3 here = transform.position;
        _dis = Vector2.Distance(new Vector2(here.x, here.y), _pos);
        if (_dis > BULLET_REACH) return;
        iHp -= _dam;
        ShowHpBar();
        LoadWave();
    }

    void HandleSupport(SUPPORT _support, Vector2 _pos)
    {
        Vector3 here = transform.position;
        float dis = Vector2.Distance(new Vector2(here.x, here.y), _pos);
        // A grenade must land within 4 units, a big bomb counts at any distance, and other support
        // is ignored.
        if ((_support == SUPPORT.grenade && dis <= GRENADE_REACH) || _support == SUPPORT.big_bomb) LoadWave();
    }

    public void ShowHpBar()
    {
        if (_tranOfHpBar == null) return;
        // FULL_HP is a float, so this is no integer division: 5 damage leaves 15 / 20 = 0.75 of
        // the width.
        vHpScale.x = iHp / FULL_HP;
        _tranOfHpBar.localScale = vHpScale;
    }

    public void LoadWave()
    {
        // Falls back to the level above it in the hierarchy; with neither, the target still
        // explodes and hides.
        TheLevel? level = TheLevel.Instance;
        if (level == null) level = GetComponentInParent<TheLevel>();
        if (level != null) level.LoadWave();
        BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_explosion_grenade);
        BattleEffects.Show(POOLING_OBJECT.main_exploison, transform.position);
        gameObject.SetActive(false);
    }
}
