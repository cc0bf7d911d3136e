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
        if (pool != null && pool.prefabBigBlood != null) Instantiate(pool.prefabBigBlood, centre, Quaternion.identity);
        StartCoroutine(IeSetBossActive(_gameobject, false, BOSS_HIDE_DELAY));
    }

    public void SetBossActive() => StartCoroutine(IeSetBossActive(_gameobject, false, BOSS_HIDE_DELAY));

    public IEnumerator IeSetBossActive(GameObject _object, bool _active, float _timedelay)
    {
        yield return new WaitForSeconds(_timedelay);
        Vector3 centre = tranOfCenter.position;
        TheObjectPoolingManager? pool = TheObjectPoolingManager.Instance;
        if (pool != null && pool.prefabExplosionBoss != null) Instantiate(pool.prefabExplosionBoss, centre, Quaternion.identity);
        if (pool != null && pool.prefabBloodBoss != null) Instantiate(pool.prefabBloodBoss, vCurrentPos, Quaternion.identity);
        BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_zombie_gruzz_boss);
        TheEventManager.ZombieEvent_Die(this);
        _object.SetActive(_active);
    }
}
