using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

// Knock-back, burning, freezing and poison. Each is a timer on the zombie, advanced in its
// Update in game time, rather than a routine per hit: a hit on hundreds of zombies then
// allocates nothing. The waits restart from the frame they end in, as routine waits do, and
// a knock-back ends after the zombie's own step of that frame, where a routine would.
public partial class Zombie
{
    public const float MOVE_BACK_TIME = 0.1f;
    public const float FIRE_TICK = 0.25f;
    public const int FIRE_TICKS = 15;
    public const float POISON_TICK = 0.8f;
    const double EPSILON = 1e-6;

    struct PoisonDose
    {
        public double nextAt;
        public int ticksLeft;
        public float damage;
    }

    // One end per push still waiting; pushes come in time order, so the oldest ends first.
    readonly Queue<double> _moveBackEnds = new(8);
    double _fireNextAt;
    int _fireTicksDone;
    int _fireDamagePerTick;
    double _freezeEnd;
    float _speedBeforeFreeze;
    readonly List<PoisonDose> _poisons = new(4);

    /// <summary>Doses of poison still ticking on this zombie.</summary>
    public int iPoisonCount => _poisons.Count;

    static bool Due(double _at) => Time.timeAsDouble + EPSILON >= _at;

    /// <summary>Knock-back for 0.1 s, walkers only. Every push waits out its own 0.1 s, and
    /// each end clears the flag: pushes that overlap stop with the first end.</summary>
    public void IeMoveBack()
    {
        if (eStatus != ZOMBIE_STATUS.moving) return;
        bMoveBack = true;
        _moveBackEnds.Enqueue(Time.timeAsDouble + MOVE_BACK_TIME);
    }

    /// <summary>Run after the zombie has stepped this frame, so a push moves it on the frame it ends.</summary>
    void EndMoveBacks()
    {
        while (_moveBackEnds.Count > 0 && Due(_moveBackEnds.Peek()))
        {
            _moveBackEnds.Dequeue();
            bMoveBack = false;
        }
    }

    /// <summary>Burning: 15 ticks 0.25 s apart, the first at once; a second flame while burning does nothing.</summary>
    public void IeHitFire(int _damage)
    {
        if (_hitFire) return;
        _hitFire = true;
        _fire = BattleEffects.Take(POOLING_OBJECT.fire_of_enemies);
        if (_fire != null)
        {
            // Sized in the world first and attached keeping that size, like the ice: a big
            // special zombie gets a flame 1.3 times larger, not that times its own scale too.
            Transform fire = _fire.transform;
            fire.localScale = SPECIAL_STATUS ? vScaleOfFire * SPECIAL_EFFECT_SCALE : vScaleOfFire;
            fire.SetParent(tranOfCenter, true);
            fire.localPosition = Vector3.zero;
            _fire.SetActive(true);
        }
        _fireDamagePerTick = _damage / FIRE_TICKS;
        _fireTicksDone = 1;
        _fireNextAt = Time.timeAsDouble + FIRE_TICK;
        HEALTH.ReduceHp(_fireDamagePerTick);
    }

    public void RemoveFireOfFiregun()
    {
        _hitFire = false;
        if (_fire == null) return;
        _fire.transform.SetParent(null);
        _fire.SetActive(false);
        _fire = null;
    }

    /// <summary>Frozen in place for the support's time; freezes neither stack nor extend.</summary>
    public void IeGetFreeze(float _time)
    {
        if (fSpeedMove == 0f) return;
        IsFreezing = true;
        _effectFreeze = BattleEffects.Take(POOLING_OBJECT.effect_freeze);
        if (_effectFreeze != null)
        {
            Transform anchor = _tranOfFreeze ?? tranOfCenter;
            Transform ice = _effectFreeze.transform;
            ice.localScale = SPECIAL_STATUS ? vScaleOfFree * SPECIAL_EFFECT_SCALE : vScaleOfFree;
            ice.position = anchor.position;
            ice.SetParent(anchor, true);
            _effectFreeze.SetActive(true);
        }
        _speedBeforeFreeze = fSpeedMove;
        fSpeedMove = 0f;
        if (m_animator != null) m_animator.speed = 0f;
        _freezeEnd = Time.timeAsDouble + _time;
    }

    public void RemoveObjFreeze()
    {
        IsFreezing = false;
        if (_effectFreeze != null)
        {
            // Detached even when its own life already hid it, so the pool never hands out a piece still riding this zombie.
            _effectFreeze.transform.SetParent(null);
            if (_effectFreeze.activeSelf) _effectFreeze.SetActive(false);
        }
        _effectFreeze = null;
    }

    /// <summary>Poison ticks ⌈time⌉ times, 0.8 s apart, for 1 % of the spawn hit points plus the base; doses stack.</summary>
    public void IeGetPoison(float _time, int _basedamage)
    {
        float damage = HEALTH.iOriginalHp * 0.01f + _basedamage;
        int ticks = 0;
        for (int i = 0; i < _time; i++) ticks++;
        if (ticks == 0) return;
        _poisons.Add(new PoisonDose { nextAt = Time.timeAsDouble + POISON_TICK, ticksLeft = ticks, damage = damage });
    }

    void StopEffectTimers()
    {
        bMoveBack = false;
        _moveBackEnds.Clear();
        _fireTicksDone = 0;
        _poisons.Clear();
    }

    void TickEffects()
    {
        if (_hitFire && Due(_fireNextAt))
        {
            if (_fireTicksDone >= FIRE_TICKS)
            {
                RemoveFireOfFiregun();
            }
            else
            {
                _fireTicksDone++;
                _fireNextAt = Time.timeAsDouble + FIRE_TICK;
                HEALTH.ReduceHp(_fireDamagePerTick);
                if (!ALIVE) return;
            }
        }

        if (IsFreezing && Due(_freezeEnd))
        {
            RemoveObjFreeze();
            fSpeedMove = _speedBeforeFreeze;
            if (m_animator != null) m_animator.speed = 1f;
            IsFreezing = false;
        }

        for (int i = _poisons.Count - 1; i >= 0; i--)
        {
            if (i >= _poisons.Count) continue;
            PoisonDose dose = _poisons[i];
            if (!Due(dose.nextAt)) continue;
            dose.ticksLeft--;
            dose.nextAt = Time.timeAsDouble + POISON_TICK;
            if (dose.ticksLeft <= 0) _poisons.RemoveAt(i);
            else _poisons[i] = dose;
            HEALTH.ReduceHp(dose.damage);
            if (!ALIVE) return;
        }
    }
}
