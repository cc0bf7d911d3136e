using System.Collections;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

public partial class Zombie
{
    public const float BOSS_HIDE_DELAY = 3.0f;

    // Everything stops at once; an ordinary zombie reports and goes back to its pool, a boss
    // lies still and reports 3 s later.
    void Die()
    {
        ALIVE = false;
        StopAllCoroutines();
        CancelInvoke();
        StopEffectTimers();
        RemoveFireOfFiregun();
        AnimatorPlay(ZOMBIE_STATUS.die);

        Vector3 centre = tranOfCenter.position;
        if (IsWalking) _effBlood = BattleEffects.Show(POOLING_OBJECT.blood_of_zombie, _tranOfThis.position);
        BattleEffects.Show(POOLING_OBJECT.zombie_blood_exploison, centre);
        TheSoundManager.Instance?.ZombieExplosion();
        RemoveObjFreeze();

        if (!DATA.bIsBoss)
        {
            TheEventManager.ZombieEvent_Die(this);
            _tranOfThis.position = new Vector3(PARK, PARK, 0f);
            _gameobject.SetActive(false);
            return;
        }

        if (m_animator != null) m_animator.speed = 0f;
        TheObjectPoolingManager? pool = TheObjectPoolingManager.Instance;
        if (pool != null && pool.prefabBigBlood != null) Show(ref _bigBloodAhead, pool.prefabBigBlood, centre);
        if (_hideAhead != null && !_hideAhead.Busy) _hideAhead.Run(this);
        else StartCoroutine(IeSetBossActive(_gameobject, false, BOSS_HIDE_DELAY));
    }

    public void SetBossActive() => StartCoroutine(IeSetBossActive(_gameobject, false, BOSS_HIDE_DELAY));

    public IEnumerator IeSetBossActive(GameObject _object, bool _active, float _timedelay)
    {
        yield return new WaitForSeconds(_timedelay);
        BossGone(_object, _active);
    }

    void BossGone(GameObject _object, bool _active)
    {
        Vector3 centre = tranOfCenter.position;
        TheObjectPoolingManager? pool = TheObjectPoolingManager.Instance;
        if (pool != null && pool.prefabExplosionBoss != null) Show(ref _explosionAhead, pool.prefabExplosionBoss, centre);
        if (pool != null && pool.prefabBloodBoss != null) Show(ref _bloodAhead, pool.prefabBloodBoss, vCurrentPos);
        BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_zombie_gruzz_boss);
        TheEventManager.ZombieEvent_Die(this);
        _object.SetActive(_active);
    }

    // A boss's fall, built when the level builds the boss (see BuildAhead): its bursts of blood,
    // its last blast, the pool it leaves and the wait before it goes. Each is used once, as
    // though made at that moment, so the fall builds nothing and plays as it always did.
    GameObject? _bigBloodAhead, _explosionAhead, _bloodAhead;
    AfterDelay? _hideAhead;
    static readonly WaitForSeconds s_hideWait = new(BOSS_HIDE_DELAY);

    /// <summary>Builds now what this zombie would otherwise make in the middle of the fight (a boss: the pieces of its fall).</summary>
    public virtual void BuildAhead()
    {
        TheObjectPoolingManager? pool = TheObjectPoolingManager.Instance;
        if (pool == null) return;
        Vector3 park = new(PARK, PARK, 0f);
        if (_bigBloodAhead == null && pool.prefabBigBlood != null) _bigBloodAhead = pool.prefabBigBlood.InstantiateParked(park);
        if (_explosionAhead == null && pool.prefabExplosionBoss != null) _explosionAhead = pool.prefabExplosionBoss.InstantiateParked(park);
        if (_bloodAhead == null && pool.prefabBloodBoss != null) _bloodAhead = pool.prefabBloodBoss.InstantiateParked(park);
        if (_hideAhead == null)
        {
            _hideAhead = new AfterDelay(s_hideWait, () => BossGone(_gameobject, false));
            _hideAhead.Prepare(this);
        }
    }

    // The piece built ahead if there is one, else a new one, shown at the point.
    static void Show(ref GameObject? _ahead, Prefab _template, Vector3 _at)
    {
        GameObject? ready = _ahead;
        _ahead = null;
        if (ready == null)
        {
            Instantiate(_template, _at, Quaternion.identity);
            return;
        }
        ready.transform.position = _at;
        ready.transform.rotation = Quaternion.identity;
        ready.ActivateAsNew();
    }
}
